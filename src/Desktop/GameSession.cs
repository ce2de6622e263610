using Household.Engine;

namespace Household.Desktop;

/// <summary>
/// The app from start to quit, the same for the window and the headless run: the data folder,
/// the log file, the saved progress store, the command-line choices and the first scene.
/// </summary>
public sealed class GameSession : IDisposable
{
    readonly SqlitePrefsStore store;

    GameSession(Runtime runtime, SqlitePrefsStore store, string? recoveryNotice)
    {
        Runtime = runtime;
        this.store = store;
        RecoveryNotice = recoveryNotice;
    }

    public Runtime Runtime { get; }

    /// <summary>Set when the store file could not be read and a fresh one started; shown once.</summary>
    public string? RecoveryNotice { get; }

    /// <summary>
    /// Starts the app. A new runtime clears all app-lifetime state, so every choice is applied
    /// after it exists and before the first scene loads.
    /// </summary>
    public static GameSession Open(DataFolder folder, HostOptions options, SceneRegistry scenes, IInputSource input, IAudioBackend audio)
    {
        var runtime = new Runtime(scenes, input);
        Log.UseFile(folder.LogPath);
        var store = SqlitePrefsStore.Open(folder.StorePath);
        Prefs.Use(store);
        var notice = Prefs.TakeRecoveryNotice();
        if (notice is not null) Log.Write(notice);
        Audio.Backend = audio;
        if (options.Seed is { } seed) GameRandom.Seed(seed);
        return new GameSession(runtime, store, notice);
    }

    public void Dispose()
    {
        store.Save();
        store.Dispose();
    }
}
