using Household.Engine;

namespace Household.Desktop;

/// <summary>
/// The game without a window or an audio device: 1/60 s a frame, as fast as the machine goes,
/// until the frame limit, the script's end or a quit.
/// </summary>
public static class HeadlessHost
{
    public static int Run(DataFolder folder, HostOptions options, SceneRegistry scenes)
    {
        GameSession session;
        try
        {
            session = GameSession.Open(folder, options, scenes, new NullInputSource(), new NullAudioBackend());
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
                for (int frame = 0; !runtime.QuitRequested && (options.Frames is not { } limit || frame < limit); frame++)
                    runtime.Frame(FixedStep.FrameSeconds);
            }
            catch (Exception e)
            {
                GameFault.Report(e, runtime.ActiveScene.Name);
                return ExitCodes.GameFault;
            }
        }
        return ExitCodes.Ok;
    }
}
