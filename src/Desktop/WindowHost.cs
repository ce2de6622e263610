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
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        OpenWindow(options.WindowSize);
        if (!Raylib.IsWindowReady())
        {
            Log.Error("The game window could not be opened on this display; --headless runs the game without one.");
            return ExitCodes.GameFault;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        // Flat shapes are drawn without culling; the world turns it on while it draws.
        Rlgl.DisableBackfaceCulling();
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        WindowIcon.Apply();
        var placement = new WindowMemory(folder.FolderPath);
        // A size asked for on the command line wins over the one remembered.
        if (options.WindowSize == WindowSize.Default) placement.Restore();
        var audio = RaylibAudio.Open();
        try
        {
            using var window = new GameWindow(options, audio, placement, art);
            return window.Run(folder, scenes, error);
        }
        finally
        {
            placement.Keep();
            (audio as IDisposable)?.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Opens the window, hidden until it is where it was last time, and opens it again with
    /// smoothed edges unless the processor draws.
    /// The window is first opened without them because raylib only ever adds to the flags it
    /// opens windows with: the hint could not be taken back for a second window.
    /// </summary>
    static void OpenWindow(WindowSize size)
    {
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
