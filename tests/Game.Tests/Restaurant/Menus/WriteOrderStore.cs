/*
 * Reads pass straight through to a MemoryPrefsStore, while each setter adds its key to Written
 * before passing the value on.
 */
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>An in-memory store that also keeps the keys in the order they were written.</summary>
sealed class WriteOrderStore : IPrefsStore
{
    readonly MemoryPrefsStore inner = new();

    /// <summary>
    /// Holds keys without their values; a key set twice appears twice, and reads add nothing.
    /// </summary>
    public List<string> Written { get; } = new();

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);
    public bool HasKey(string key) => inner.HasKey(key);

    public void SetInt(string key, int value)
    {
        Written.Add(key);
        inner.SetInt(key, value);
    }

    public void SetFloat(string key, float value)
    {
        Written.Add(key);
        inner.SetFloat(key, value);
    }

    public void SetString(string key, string value)
    {
        Written.Add(key);
        inner.SetString(key, value);
    }

    /// <summary>
    /// Values live in memory only, so there is nothing to flush, and a call leaves no trace in
    /// Written.
    /// </summary>
    public void Save() { }
    public void Dispose() { }
}
