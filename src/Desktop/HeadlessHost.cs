/*
 * Opens a session on null input and audio, loads the start scene and steps it in a loop.
 * Exceptions while opening, loading or stepping are reported and become exit codes; a run that
 * ends normally takes its code from the session.
 */
using Household.Engine;

namespace Household.Desktop;

/// <summary>
/// The game without a window or an audio device: 1/60 s a frame, as fast as the machine goes,
/// until the frame limit, the script's end or a quit.
/// </summary>
public static class HeadlessHost
{
    public static int Run(DataFolder folder, HostOptions options, SceneRegistry scenes, TextWriter error)
    {
        GameSession session;
        try
        {
            session = GameSession.Open(folder, options, scenes, new NullInputSource(), () => new NullAudioBackend());
        }
        catch (ScriptParseException e)
        {
            error.WriteLine($"Household: {e.Message}");
            return ExitCodes.BadUsage;
        }
        catch (Exception e)
        {
            GameFault.Report(e, "");
            return ExitCodes.GameFault;
        }
        using (session)
        {
            var runtime = session.Runtime;
            try
            {
                runtime.LoadSceneNow(options.StartScene);
                int frame = 0;
                while (!session.ScriptEnded())
                {
                    // With no limit, Frames is null and never equals the count. With 2, frames 0
                    // and 1 run and the third check stops; 0 runs none. The script's end is tested
                    // first, so ending exactly at the limit skips Stopped.
                    if (runtime.QuitRequested || frame++ == options.Frames)
                    {
                        session.Stopped();
                        break;
                    }
                    runtime.Frame(FixedStep.FrameSeconds);
                }
            }
            catch (Exception e)
            {
                GameFault.Report(e, runtime.ActiveScene.Name);
                return ExitCodes.GameFault;
            }
            if (options.Screenshot is { } file) Log.Warn($"--screenshot {file}: skipped, no window");
            return session.ExitCode;
        }
    }
}
