using System.Numerics;
using Household.Engine;
using Household.Game;

namespace Household.Desktop;

/// <summary>
/// The app from start to quit, the same for the window and the headless run: the data folder,
/// the log file, the saved progress store, the command-line choices, the automation script.
/// </summary>
public sealed class GameSession : IDisposable
{
    readonly SqlitePrefsStore store;
    readonly ScriptRunner? script;

    GameSession(Runtime runtime, SqlitePrefsStore store, ScriptRunner? script)
    {
        Runtime = runtime;
        this.store = store;
        this.script = script;
    }

    public Runtime Runtime { get; }

    /// <summary>
    /// The next message for the player about their saved progress (a file kept aside, progress
    /// not being saved), once each; the store has already logged it.
    /// </summary>
    public string? TakeStoreNotice() => store.TakeNotice();

    /// <summary>0, or the script's result once it has run.</summary>
    public int ExitCode => script?.ExitCode ?? ExitCodes.Ok;

    /// <summary>
    /// Starts the app, up to the first scene. A new runtime clears all app-lifetime state, so
    /// every choice is applied after it exists. A script that cannot be read throws
    /// <see cref="ScriptParseException"/> before anything has run. The audio device is asked for
    /// only once the store is open, so it may be opening meanwhile.
    /// </summary>
    public static GameSession Open(DataFolder folder, HostOptions options, SceneRegistry scenes, IInputSource input,
        Func<IAudioBackend> audio, IScreenshotHost? screenshots = null, Func<Vector2>? screenSize = null)
    {
        var runtime = new Runtime(scenes, input);
        Log.UseFile(folder.LogPath);
        var store = SqlitePrefsStore.Open(folder.StorePath);
        try
        {
            Prefs.Use(store);
            GameSettings.Open(folder.FolderPath);
            Audio.Backend = audio();
            AdService.Mode = options.Ads;
            if (options.AdPacing is { } pacing && AdService.Network is LocalAdNetwork ads)
            {
                ads.FirstInterstitialSeconds = pacing.First;
                ads.InterstitialGapSeconds = pacing.Gap;
            }
            WebPage.Use(SystemBrowser.Setting(typeof(GameSession).Assembly));
            if (!options.Headless) WebPage.Opener = new SystemBrowser();
            if (options.Seed is { } seed) GameRandom.Seed(seed);
            var script = options.Script is { } path ? ScriptRunner.Load(path, runtime, screenshots, screenSize) : null;
            return new GameSession(runtime, store, script);
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    /// <summary>Before each frame: true when the run is over because its script has ended.</summary>
    public bool ScriptEnded() => script?.BeforeFrame() == true;

    /// <summary>The host runs no more frames (the game quit, the window closed, the frame limit).</summary>
    public void Stopped() => script?.HostStopped();

    public void Dispose()
    {
        store.Save();
        store.Dispose();
    }
}
