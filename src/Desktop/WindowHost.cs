using System.Numerics;
using Household.Engine;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>Opens the window and the audio device around a run of the game, and closes them after.</summary>
public static class WindowHost
{
    public static int Run(DataFolder folder, HostOptions options, SceneRegistry scenes, TextWriter error)
    {
        if (!DisplayCheck.CanOpenWindow())
        {
            error.WriteLine("Household: there is no display to open the window on; --headless runs the game without one.");
            return ExitCodes.GameFault;
        }
        var art = new StartupArt();
        var input = new RaylibInput();
        var screenshots = new NextScreenshot();
        var start = SessionStart.Begin(folder, options, scenes, input, screenshots, () => ScreenSize(options.WindowSize));
        return WindowThread.Invoke(() => RunInWindow(folder, options, start, art, input, screenshots, error));
    }

    static int RunInWindow(DataFolder folder, HostOptions options, SessionStart start, StartupArt art, RaylibInput input,
        NextScreenshot screenshots, TextWriter error)
    {
        Open(options.WindowSize);
        if (!Raylib.IsWindowReady())
        {
            Log.Error("The game window could not be opened on this display; --headless runs the game without one.");
            Close(start.Finish(_ => { }));
            return ExitCodes.GameFault;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        // Flat shapes are drawn without culling; the world turns it on while it draws.
        Rlgl.DisableBackfaceCulling();
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        WindowIcon.Apply();
        var placement = new WindowMemory(folder.FolderPath);
        SessionStart.Started? started = null;
        try
        {
            // The bar alone needs no fonts: it shows while they, the textures and the scene are made.
            WindowOpening.Show(start, new LoadingScreen(null).Draw, () =>
            {
                // A size asked for on the command line wins over the one remembered.
                if (options.WindowSize == WindowSize.Default) placement.Restore();
                else Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            });
            // The title joins the bar on the next loading frame, if the start is not done by then.
            using var window = new GameWindow(options, placement, art, input, screenshots);
            started = start.Finish(window.ShowLoading, window.Prepare);
            return window.Run(started, error);
        }
        finally
        {
            placement.Keep();
            Close(started ?? start.Finish(_ => { }));
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// A window holding only a message, until the player closes it (or the frame limit): for a
    /// copy that will not run the game. Without a display the caller's line on the terminal is all.
    /// </summary>
    public static void Tell(HostOptions options, string heading, string text)
    {
        if (!DisplayCheck.CanOpenWindow()) return;
        WindowThread.Invoke(() =>
        {
            TellInWindow(options, heading, text);
            return 0;
        });
    }

    static void TellInWindow(HostOptions options, string heading, string text)
    {
        Open(options.WindowSize);
        if (Raylib.IsWindowReady())
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            using var fonts = new Fonts(Fonts.Rasterize());
            var message = new MessageBox(new TextPainter(fonts));
            var screenshots = new NextScreenshot();
            message.Show(heading, text, "Close", seconds: null, dimGame: false);
            for (int frame = 0; !Raylib.WindowShouldClose() && frame != options.Frames; frame++)
            {
                if (message.Update(Raylib.GetFrameTime(), GameWindow.Screen)) break;
                if (frame + 1 == options.Frames && options.Screenshot is { } file) screenshots.Save(file);
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Palette.Night);
                message.Draw(GameWindow.Screen);
                screenshots.WriteIfAsked();
                Raylib.EndDrawing();
            }
        }
        Raylib.CloseWindow();
    }

    /// <summary>The window's size, or until it is open the size it opens at.</summary>
    static Vector2 ScreenSize(WindowSize opening) =>
        Raylib.IsWindowReady() ? GameWindow.Screen : new Vector2(opening.Width, opening.Height);

    /// <summary>Saves and closes the progress store, then the audio device.</summary>
    static void Close(SessionStart.Started started)
    {
        started.Session?.Dispose();
        (started.Audio as IDisposable)?.Dispose();
    }

    /// <summary>The window at the size asked for: the one opened early, or a new one.</summary>
    static void Open(WindowSize size)
    {
        if (!Raylib.IsWindowReady()) OpenHidden(size);
        else if (Raylib.GetScreenWidth() != size.Width || Raylib.GetScreenHeight() != size.Height) Raylib.SetWindowSize(size.Width, size.Height);
    }

    /// <summary>
    /// Opens the window, hidden until its first frame is drawn and it is where it was last time,
    /// and opens it again with smoothed edges unless the processor draws.
    /// The window is first opened without them because raylib only ever adds to the flags it
    /// opens windows with: the hint could not be taken back for a second window.
    /// </summary>
    public static void OpenHidden(WindowSize size)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(size.Width, size.Height, "Household");
        if (!Raylib.IsWindowReady()) return;
        string? renderer = GraphicsRenderer.CurrentName();
        bool antiAliased = !GraphicsRenderer.IsSoftware(renderer);
        if (antiAliased)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(size.Width, size.Height, "Household");
            if (!Raylib.IsWindowReady()) return;
        }
        Log.Write($"Drawing with {renderer ?? "an unknown renderer"}, anti-aliasing {(antiAliased ? "on" : "off")}");
    }
}
