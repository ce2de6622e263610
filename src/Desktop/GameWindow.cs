using System.Diagnostics;
using System.Numerics;
using Household.Engine;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The game in the window: each frame reads the devices into the runtime, runs the frame, then
/// draws the world, the interface and any message over them. An error stops the game and
/// shows what happened until the player closes it.
/// </summary>
public sealed class GameWindow : IScreenshotHost, IDisposable
{
    const float LongestFrame = 0.1f;

    readonly HostOptions options;
    readonly IAudioBackend audio;
    readonly WindowMemory placement;
    readonly RaylibInput input = new();
    readonly UnitMeshes meshes = new();
    readonly LitShader shader = new();
    readonly Textures textures;
    readonly Fonts fonts;
    readonly TextPainter text;
    readonly SceneDrawer scene;
    readonly UiDrawer ui;
    readonly LoadingScreen loading;
    readonly MessageBox message;
    readonly FrameTimes? frameTimes;
    GameSession? session;
    Runtime? runtime;
    string? fault;
    string? screenshotFile;
    bool screenshotFailed;
    bool closeRequested;
    int appliedFrameCap = int.MinValue;
    bool everFocused, pauseReported;

    public GameWindow(HostOptions options, IAudioBackend audio, WindowMemory placement, StartupArt art)
    {
        this.options = options;
        this.audio = audio;
        this.placement = placement;
        textures = new Textures(art.Pixels);
        fonts = new Fonts(art.Faces);
        text = new TextPainter(fonts);
        scene = new SceneDrawer(meshes, shader, textures, new WorldLabels(fonts));
        ui = new UiDrawer(text);
        loading = new LoadingScreen(text);
        message = new MessageBox(text);
        if (options.FrameTimes) frameTimes = new FrameTimes();
    }

    static Vector2 Screen => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public int Run(DataFolder folder, SceneRegistry scenes, TextWriter error)
    {
        try
        {
            session = GameSession.Open(folder, options, scenes, input, audio, this, () => Screen);
            runtime = session.Runtime;
            runtime.LoadProgress += (_, progress) => loading.Draw(progress);
            runtime.LoadSceneNow(options.StartScene);
        }
        catch (ScriptParseException e)
        {
            error.WriteLine($"Household: {e.Message}");
            return ExitCodes.BadUsage;
        }
        catch (Exception e)
        {
            Stop(e);
        }
        try
        {
            for (int frame = 0; !RunOver(); frame++)
            {
                if (Raylib.WindowShouldClose() || closeRequested || runtime?.QuitRequested == true || frame == options.Frames)
                {
                    session?.Stopped();
                    break;
                }
                long start = Stopwatch.GetTimestamp();
                Step();
                long stepped = Stopwatch.GetTimestamp();
                Draw(tally: false);
                frameTimes?.Add(start, stepped, Stopwatch.GetTimestamp());
            }
            if (frameTimes is not null)
            {
                // Counting what a frame draws holds the frame up, so an extra frame, not timed, does it.
                Draw(tally: true);
                Console.WriteLine(frameTimes.Report());
            }
            // The state has not moved since the last frame was drawn, so drawing it again shows that frame.
            if (options.Screenshot is { } file)
            {
                screenshotFile = file;
                Draw(tally: false);
            }
        }
        finally
        {
            session?.Dispose();
        }
        if (fault is not null) return ExitCodes.GameFault;
        int code = session?.ExitCode ?? ExitCodes.Ok;
        return code == ExitCodes.Ok && screenshotFailed ? ExitCodes.ScreenshotFailed : code;
    }

    /// <summary>
    /// A script ends the run when it has ended, or when the game stopped on an error; without a
    /// script an error stays on screen until the player closes it.
    /// </summary>
    bool RunOver() => fault is null ? session!.ScriptEnded() : options.Script is not null;

    /// <summary>For scripts: the next drawn frame is saved to the file.</summary>
    public void Save(string path) => screenshotFile = path;

    void Step()
    {
        float realSeconds = Math.Min(Raylib.GetFrameTime(), LongestFrame);
        float frameSeconds = options.UsesFixedStep ? FixedStep.FrameSeconds : realSeconds;
        ApplyFrameCap();
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
        placement.Track();
        if (message.Update(realSeconds, Screen) && fault is not null) closeRequested = true;
        ShowStoreNotice();
        input.Blocked = message.Visible ? message.Area : null;
        if (runtime is null || fault is not null) return;
        try
        {
            TrackFocus(runtime);
            runtime.Frame(frameSeconds);
        }
        catch (Exception e)
        {
            Stop(e);
            return;
        }
        audio.SetPaused(AudioListener.Pause || Raylib.IsWindowMinimized());
        (audio as RaylibAudio)?.Update();
    }

    /// <summary>
    /// Tells the player about their saved progress when the store has news, one message at a
    /// time and never over a fault. It stays until the player closes it: it may say that
    /// nothing is being saved.
    /// </summary>
    void ShowStoreNotice()
    {
        if (message.Visible || fault is not null || session?.TakeStoreNotice() is not { } notice) return;
        message.Show("Saved progress", notice, "OK", seconds: null, dimGame: false);
    }

    void Draw(bool tally)
    {
        Raylib.BeginDrawing();
        if (tally) DrawTally.Begin();
        if (runtime is not null && fault is null)
        {
            try
            {
                scene.Draw(runtime);
                ui.Draw(runtime, Screen);
            }
            catch (Exception e)
            {
                Raylib.EndScissorMode();
                Stop(e);
            }
        }
        if (fault is not null) Raylib.ClearBackground(Palette.Night);
        message.Draw(Screen);
        if (tally) frameTimes!.Drawn = DrawTally.End(Raylib.GetRenderWidth() * Raylib.GetRenderHeight());
        if (screenshotFile is not null && !Screenshots.Save(screenshotFile)) screenshotFailed = true;
        screenshotFile = null;
        Raylib.EndDrawing();
    }

    void Stop(Exception error)
    {
        fault = GameFault.Report(error, runtime?.ActiveScene.Name ?? "");
        audio.SetPaused(true);
        message.Show("Something went wrong", fault, "Close", seconds: null, dimGame: true);
    }

    /// <summary>
    /// Tells the game when the window loses focus and when it comes back, once it has had focus.
    /// A pad unplugged mid-game tells it the same, at once taken back, so play stops behind the
    /// pause panel without the app staying paused.
    /// </summary>
    void TrackFocus(Runtime game)
    {
        if (input.Pad.Lost && !pauseReported)
        {
            game.SetApplicationPaused(true);
            game.SetApplicationPaused(false);
        }
        bool focused = Raylib.IsWindowFocused();
        everFocused |= focused;
        if (!focused && everFocused && !pauseReported)
        {
            pauseReported = true;
            game.SetApplicationPaused(true);
        }
        else if (focused && pauseReported)
        {
            pauseReported = false;
            game.SetApplicationPaused(false);
        }
    }

    void ApplyFrameCap()
    {
        // Measuring frame times asks how fast the frames can go, so nothing may hold them back.
        int cap = frameTimes is null ? GameClock.TargetFrameRate : 0;
        if (cap == appliedFrameCap) return;
        appliedFrameCap = cap;
        Raylib.SetTargetFPS(Math.Max(0, cap));
    }

    public void Dispose()
    {
        scene.Dispose();
        fonts.Dispose();
        textures.Dispose();
        shader.Dispose();
        meshes.Dispose();
    }
}
