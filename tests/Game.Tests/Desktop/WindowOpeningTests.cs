/*
 * Opens a session behind a loading bar and checks what the window draws, and when.
 * SessionStart.Begin starts building the first scene away from the test's thread,
 * WindowOpening.Show draws and then calls back to show the window, and Finish draws on until the
 * build is done and hands over the session. The tests control the build through an event that the
 * scene "Slow" waits on, so the order of frames does not hang on machine speed. Each test ends the
 * session before the data folder under the temp path is deleted.
 */
using Household.Desktop;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class WindowOpeningTests : IDisposable
{
    readonly string dataDir = Path.Combine(Path.GetTempPath(), "household-opening-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }

    [Fact]
    public void The_window_is_shown_only_after_a_loading_frame_and_the_bar_goes_on_while_the_first_scene_is_not_built()
    {
        using var building = new ManualResetEventSlim();
        // The first scene's build waits until the window has drawn the loading bar a few times over.
        var start = BeginSlow(building);

        var frames = new List<string>();
        void Draw(float progress)
        {
            // Progress below 1 means the build still runs, and only those frames count towards
            // releasing it.
            frames.Add(progress < 1f ? "loading" : "loaded");
            // The fifth loading frame lets the build go. Were drawing to stop earlier, the event
            // would stay unset and the test would hang rather than fail.
            if (frames.Count(frame => frame == "loading") == 5) building.Set();
        }
        WindowOpening.Show(start, Draw, () => frames.Add("shown"));
        var started = start.Finish(Draw);
        try
        {
            Assert.Null(started.Fault);
            // Six entries are the five loading frames and "shown". How many follow depends on how
            // fast the build ends, so they are left out.
            Assert.Equal(["loading", "shown", "loading", "loading", "loading", "loading"], frames.Take(6));
            Assert.Contains(started.Session!.Runtime.ActiveScene.Objects, obj => obj.Name == "Built");
        }
        finally
        {
            started.Session?.Dispose();
            (started.Audio as IDisposable)?.Dispose();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_window_prepares_once_before_the_bar_while_the_first_scene_builds_and_not_at_all_when_it_is_built(bool builtFirst)
    {
        using var building = new ManualResetEventSlim(builtFirst);
        var start = BeginSlow(building);
        // The event starts out set here, so this call waits the build out and the second Finish
        // finds nothing left to draw.
        if (builtFirst) start.Finish(_ => { });

        var frames = new List<string>();
        var started = start.Finish(_ =>
        {
            frames.Add("loading");
            building.Set();
        }, () => frames.Add("prepared"));
        try
        {
            Assert.Null(started.Fault);
            if (builtFirst) Assert.Empty(frames);
            else
            {
                // The build is held until the first loading frame, so it cannot be ready before
                // the preparation has had its turn.
                Assert.Equal("prepared", frames[0]);
                Assert.Single(frames, frame => frame == "prepared");
            }
        }
        finally
        {
            started.Session?.Dispose();
            (started.Audio as IDisposable)?.Dispose();
        }
    }

    [Fact]
    public void The_moment_the_window_was_shown_is_read_on_the_process_clock_between_the_frames_around_it()
    {
        var scenes = new SceneRegistry();
        scenes.Register("Empty", _ => { });
        var start = SessionStart.Begin(DataFolder.Open(dataDir), new HostOptions { Scene = "Empty" }, scenes, new NullInputSource(),
            new NextScreenshot(), () => new System.Numerics.Vector2(1280, 720));
        double beforeShown = 0, afterShown = 0;
        bool shown = false;
        void Draw(float progress)
        {
            // Each draw overwrites its side, leaving the last moment before the showing and the
            // last one after it. Finish gets an empty callback below, so both readings come from
            // Show.
            if (shown) afterShown = ProcessClock.Milliseconds;
            else beforeShown = ProcessClock.Milliseconds;
        }
        WindowOpening.Show(start, Draw, () => shown = true);
        var started = start.Finish(_ => { });
        try
        {
            // The two clocks may disagree by a tick of the coarser one.
            Assert.InRange(WindowOpening.ShownAt!.Value, beforeShown - 1, afterShown + 1);
        }
        finally
        {
            started.Session?.Dispose();
            (started.Audio as IDisposable)?.Dispose();
        }
    }

    /// <summary>The start of a session whose first scene, "Slow", is built only once <paramref name="building"/> is set.</summary>
    SessionStart BeginSlow(ManualResetEventSlim building)
    {
        var scenes = new SceneRegistry();
        scenes.Register("Slow", scene =>
        {
            // Blocks the thread that builds the scene, so the event must be set by a draw or
            // beforehand.
            building.Wait();
            scene.Create("Built");
        });
        return SessionStart.Begin(DataFolder.Open(dataDir), new HostOptions { Scene = "Slow" }, scenes, new NullInputSource(),
            new NextScreenshot(), () => new System.Numerics.Vector2(1280, 720));
    }
}
