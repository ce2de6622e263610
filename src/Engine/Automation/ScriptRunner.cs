using System.Numerics;

namespace Household.Engine;

/// <summary>
/// Plays an automation script against the real game, headless or in the window. It takes over
/// the game's input with a <see cref="VirtualInput"/> (pointer, keys, movement axes) so that
/// every press goes through the engine's own hit-testing, as a player's would.
/// <para>A host runs it like this:</para>
/// <code>
/// var runtime = new Runtime(scenes, hostInput);
/// ScriptRunner runner;
/// try { runner = ScriptRunner.Load(path, runtime, screenshots, () => windowSize); }
/// catch (ScriptParseException e) { Console.Error.WriteLine(e.Message); return ScriptRunner.UnreadableExitCode; }
/// runtime.LoadSceneNow(firstScene);
/// while (!runner.BeforeFrame()) { runtime.Frame(dt); if (runtime.QuitRequested) { runner.HostStopped(); break; } }
/// return runner.ExitCode;
/// </code>
/// <list type="bullet">
/// <item>Create it after the runtime (it installs its input as <c>runtime.Input.Source</c>) and
/// before the first scene loads, so "expect-log" sees that scene's lines.</item>
/// <item><see cref="BeforeFrame"/> goes once before every <c>runtime.Frame</c>; it returns true
/// when the script has ended, and then <see cref="ExitCode"/> is 0 (every command held) or 3
/// (<see cref="Failure"/> reads "FILE:LINE: what was expected, what was found", also logged).</item>
/// <item>Durations count the seconds the frames step the game by (<see cref="FrameClock"/>): game time at any frame rate, still counting while game time is stopped.</item>
/// <item><c>screenSize</c> gives the window's size in pixels (asked every frame); without it the
/// virtual screen stays 1280x720. <c>screenshots</c> is null headless: "screenshot" then only logs.</item>
/// <item>If the game quits or the window closes first, call <see cref="HostStopped"/>: what can
/// still finish without a frame does, otherwise the script fails at the line it was on.</item>
/// </list>
/// </summary>
public sealed class ScriptRunner
{
    public const int PassedExitCode = 0;
    public const int FailedExitCode = 3;
    /// <summary>For hosts: a script that cannot be read or parsed is a bad argument.</summary>
    public const int UnreadableExitCode = 2;

    readonly Script script;
    readonly ScriptContext context;
    readonly Func<Vector2>? screenSize;
    IEnumerator<object?>? running;
    int index;

    public ScriptRunner(Script script, Runtime runtime, IScreenshotHost? screenshots = null, Func<Vector2>? screenSize = null)
    {
        this.script = script;
        this.screenSize = screenSize;
        Input = new VirtualInput();
        if (screenSize is not null) Input.ScreenSize = screenSize();
        runtime.Input.Source = Input;
        context = new ScriptContext(runtime, Input, screenshots, Log.LinesWritten);
    }

    /// <summary>Reads and parses the file; a bad line throws <see cref="ScriptParseException"/> before anything runs.</summary>
    public static ScriptRunner Load(string path, Runtime runtime, IScreenshotHost? screenshots = null, Func<Vector2>? screenSize = null) =>
        new(Script.Load(path), runtime, screenshots, screenSize);

    /// <summary>The input the script drives; the game reads it as its devices.</summary>
    public VirtualInput Input { get; }
    public bool Finished { get; private set; }
    /// <summary>0 when every command held, 3 at the first that did not; read it once finished.</summary>
    public int ExitCode { get; private set; }
    public string? Failure { get; private set; }

    /// <summary>Runs commands up to the next frame they need; true when the script has ended.</summary>
    public bool BeforeFrame()
    {
        if (Finished) return true;
        if (screenSize is not null) Input.ScreenSize = screenSize();
        while (index < script.Lines.Count)
        {
            var line = script.Lines[index];
            try
            {
                running ??= line.Command.Run(context).GetEnumerator();
                if (running.MoveNext()) return false;
            }
            catch (ScriptFailure failure)
            {
                Fail(line, failure.Message);
                return true;
            }
            running.Dispose();
            running = null;
            index++;
        }
        Finish(PassedExitCode);
        Log.Write($"{script.FileName}: all {script.Lines.Count} commands held");
        return true;
    }

    /// <summary>The host stopped running frames (the game quit, the window closed).</summary>
    public void HostStopped()
    {
        if (BeforeFrame()) return;
        Fail(script.Lines[index], "expected the command to finish, found the game had stopped");
    }

    void Fail(ScriptLine line, string message)
    {
        Failure = $"{script.FileName}:{line.Number}: {message}";
        Finish(FailedExitCode);
        Log.Error(Failure);
    }

    void Finish(int exitCode)
    {
        running?.Dispose();
        running = null;
        Finished = true;
        ExitCode = exitCode;
        Input.MouseHeld = false;
        Input.MoveAxes = Vector2.Zero;
        Input.ReleaseAll();
    }
}
