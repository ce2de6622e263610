using System.Diagnostics;
using System.Numerics;
using Household.Engine;
using Household.Game;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The game in the window: each frame reads the devices into the runtime, runs the frame, then
/// draws the world, the interface and any message over them. An error stops the game and
/// shows what happened until the player closes it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    const float LongestFrame = 0.1f;

    readonly HostOptions options;
    readonly WindowMemory placement;
    readonly RaylibInput input;
    readonly NextScreenshot screenshots;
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
    IAudioBackend audio = new NullAudioBackend();
    readonly RaylibDisplay display;
    GameSession? session;
    Runtime? runtime;
    string? fault;
    bool closeRequested;
    int appliedFrameCap = int.MinValue;
    bool everFocused, pauseReported, storeNoticeShown;

    public GameWindow(HostOptions options, WindowMemory placement, StartupArt art, RaylibInput input, NextScreenshot screenshots)
    {
        this.options = options;
        this.placement = placement;
        display = new RaylibDisplay(placement);
        this.input = input;
        this.screenshots = screenshots;
        textures = new Textures(art.Pixels);
        fonts = new Fonts(art.Faces);
        text = new TextPainter(fonts);
        scene = new SceneDrawer(meshes, shader, textures, new WorldLabels(fonts));
        ui = new UiDrawer(text);
        loading = new LoadingScreen(text);
        message = new MessageBox(text);
        if (options.FrameTimes) frameTimes = new FrameTimes();
    }

    /// <summary>The window's drawing area in pixels.</summary>
    internal static Vector2 Screen => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The loading screen, at this share of the load.</summary>
    public void ShowLoading(float progress) => loading.Draw(progress);

    /// <summary>Runs the game from its start until it quits; the caller closes the session after.</summary>
    public int Run(SessionStart.Started started, TextWriter error)
    {
        audio = started.Audio;
        session = started.Session;
        runtime = session?.Runtime;
        if (started.Fault is ScriptParseException unreadable)
        {
            error.WriteLine($"Household: {unreadable.Message}");
            return ExitCodes.BadUsage;
        }
        if (started.Fault is { } failed) Stop(failed);
        // The settings were read with the session; the window's part of them can be applied now it is open.
        Display.Host = display;
        GameSettings.ApplyToDisplay();
        if (runtime is not null) runtime.LoadProgress += (_, progress) => ShowLoading(progress);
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
            // The memory figures are read at the same age in every run: a short run draws its last frame again until then.
            while (!frameTimes.MemoryRead && !Raylib.WindowShouldClose())
            {
                Draw(tally: false);
                if (frameTimes.MemoryDue) frameTimes.ReadMemory();
            }
            // Counting what a frame draws holds the frame up, so an extra frame, not timed, does it.
            Draw(tally: true);
            frameTimes.WindowShown = WindowOpening.ShownAt;
            Console.WriteLine(frameTimes.Report());
        }
        // The state has not moved since the last frame was drawn, so drawing it again shows that frame.
        if (options.Screenshot is { } file)
        {
            screenshots.Save(file);
            Draw(tally: false);
        }
        if (fault is not null) return ExitCodes.GameFault;
        int code = session?.ExitCode ?? ExitCodes.Ok;
        return code == ExitCodes.Ok && screenshots.Failed ? ExitCodes.ScreenshotFailed : code;
    }

    /// <summary>
    /// A script ends the run when it has ended, or when the game stopped on an error; without a
    /// script an error stays on screen until the player closes it.
    /// </summary>
    bool RunOver() => fault is null ? session!.ScriptEnded() : options.Script is not null;

    void Step()
    {
        float realSeconds = Math.Min(Raylib.GetFrameTime(), LongestFrame);
        float frameSeconds = options.UsesFixedStep ? FixedStep.FrameSeconds : realSeconds;
        ApplyFrameCap();
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) display.FullScreen = !display.FullScreen;
        placement.Follow();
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
        (audio as AudioWorker)?.Update();
    }

    /// <summary>
    /// Tells the player about their saved progress when the store has news, never over a fault.
    /// It stays until the player closes it, since it may say that nothing is being saved, but
    /// newer news about the save takes its place: saving has worked again since, say.
    /// </summary>
    void ShowStoreNotice()
    {
        if (fault is not null || (message.Visible && !storeNoticeShown) || session?.TakeStoreNotice() is not { } notice) return;
        message.Show("Saved progress", notice, "OK", seconds: null, dimGame: false);
        storeNoticeShown = true;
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
        screenshots.WriteIfAsked();
        // What the load freed is not asked for again while the scene runs.
        if (scene.SceneSettled) LoadLeftovers.HandBack();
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

    /// <summary>
    /// The player's frame cap, and lower still where a scene asks for fewer frames than the
    /// game's usual rate (the diner).
    /// </summary>
    void ApplyFrameCap()
    {
        int cap = display.FrameCap;
        int asked = GameClock.TargetFrameRate;
        if (asked > 0 && asked < GameClock.DefaultFrameRate && (cap == 0 || asked < cap)) cap = asked;
        // Measuring frame times asks how fast the frames can go, so nothing may hold them back.
        if (frameTimes is not null) cap = 0;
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
