namespace Household.Engine;

/// <summary>
/// A progress store that lives only in memory. Tests use it as the durable store's twin, and the
/// durable store keeps one as its read cache.
/// </summary>
public sealed class MemoryPrefsStore : IPrefsStore, IFreshStart
{
    // The boxed type of each value is its kind: int, float or string.
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) && value is int number ? number : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var value) && value is float number ? number : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var value) && value is string text ? text : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => values[key] = value;

    public void SetFloat(string key, float value) => values[key] = value;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        values[key] = value;
    }

    /// <summary>Every key with its value, boxed as its kind; for the durable store to write back.</summary>
    internal IEnumerable<(string Key, object Value)> Entries(IEnumerable<string>? keys = null) =>
        (keys ?? values.Keys).Select(key => (key, values[key]));

    /// <summary>Clears every key; with no file there is nothing to keep aside.</summary>
    public bool StartOver(out string? keptAt)
    {
        values.Clear();
        keptAt = null;
        return true;
    }

    internal void Clear() => values.Clear();

    public void Save()
    {
    }

    public void Dispose()
    {
    }
}
