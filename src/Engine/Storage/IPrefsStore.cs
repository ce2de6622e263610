namespace Household.Engine;

/// <summary>
/// The saved progress store: case-sensitive string keys holding a 32-bit int, a 32-bit float or a
/// string. A key holds the kind it was last written with. Reads of a missing key return the
/// reader's default and never fail. Writes are durable as soon as the call returns.
/// </summary>
public interface IPrefsStore : IDisposable
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    bool HasKey(string key);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void Save();
}
