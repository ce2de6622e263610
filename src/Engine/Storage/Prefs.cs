namespace Household.Engine;

/// <summary>
/// The progress store the game's components read and write. Until the app installs its store a
/// fresh in-memory one serves, so code run outside the app never finds it missing.
/// </summary>
public static class Prefs
{
    private static IPrefsStore store = new MemoryPrefsStore();

    public static IPrefsStore Store => store;

    /// <summary>Installs the store. The caller keeps owning it and disposes it at quit.</summary>
    public static void Use(IPrefsStore newStore)
    {
        ArgumentNullException.ThrowIfNull(newStore);
        store = newStore;
    }

    public static int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);

    public static bool HasKey(string key) => store.HasKey(key);

    public static void SetInt(string key, int value) => store.SetInt(key, value);

    public static void SetFloat(string key, float value) => store.SetFloat(key, value);

    public static void SetString(string key, string value) => store.SetString(key, value);

    public static void Save() => store.Save();

    /// <summary>Clears all progress, keeping the old aside where the store can; false when the store kept it all.</summary>
    public static bool StartOver(out string? keptAt)
    {
        keptAt = null;
        return store is IFreshStart fresh && fresh.StartOver(out keptAt);
    }
}
