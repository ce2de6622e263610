using System.Numerics;
using Household.Engine;
using Microsoft.Data.Sqlite;

namespace Household.Desktop;

/// <summary>
/// Opens the audio device and the saved progress, builds the first scene and starts its
/// components on a worker thread, while the window opens on the main one: none of it draws,
/// and the window takes as long to open as all of it takes to do. Until it is done the main
/// thread may show how far the build has come.
/// </summary>
public sealed class SessionStart
{
    readonly Task<Started> work;
    float progress;

    /// <summary>
    /// What the start came to. The audio device is always there to close; the session is
    /// missing when it could not be opened, and <see cref="Fault"/> says why, or why the first
    /// scene could not be built.
    /// </summary>
    public sealed record Started(IAudioBackend Audio, GameSession? Session, Exception? Fault);

    SessionStart(Func<SessionStart, Started> start) => work = Task.Run(() => start(this));

    public static SessionStart Begin(DataFolder folder, HostOptions options, SceneRegistry scenes, IInputSource input,
        IScreenshotHost screenshots, Func<Vector2> screenSize) =>
        new(start =>
        {
            // The saved progress's database library takes 15 ms or more to load and set itself up
            // the first time, and the audio device 15-30 ms to open: each is done on a spare core
            // while the runtime is made and the store opened, which is given the audio device only
            // once it is open. Should the library fail to load, the store's own opening reports it.
            _ = Task.Run(LoadDatabaseLibrary);
            var opening = Task.Run(RaylibAudio.Open);
            IAudioBackend Audio() => opening.GetAwaiter().GetResult();
            GameSession session;
            try
            {
                session = GameSession.Open(folder, options, scenes, input, Audio, screenshots, screenSize);
            }
            catch (Exception e)
            {
                return new Started(Audio(), null, e);
            }
            var audio = Audio();
            void Note(string scene, float share) => Volatile.Write(ref start.progress, share);
            session.Runtime.LoadProgress += Note;
            try
            {
                session.Runtime.LoadSceneNow(options.StartScene);
                session.Runtime.StartLoaded();
                return new Started(audio, session, null);
            }
            catch (Exception e)
            {
                return new Started(audio, session, e);
            }
            finally
            {
                session.Runtime.LoadProgress -= Note;
            }
        });

    static void LoadDatabaseLibrary()
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
    }

    /// <summary>How far the first scene's build has come, 0 to 1.</summary>
    public float Progress => Volatile.Read(ref progress);

    /// <summary>
    /// Waits for the start, showing its progress every so often while it is not done; if it is
    /// not done yet, does <paramref name="meanwhile"/> first.
    /// </summary>
    public Started Finish(Action<float> showProgress, Action? meanwhile = null)
    {
        if (!work.IsCompleted) meanwhile?.Invoke();
        while (!work.Wait(TimeSpan.FromMilliseconds(15))) showProgress(Progress);
        return work.Result;
    }
}
