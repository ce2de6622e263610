/*
 * Each call to Run hands DesktopCommand two string writers and then copies their text, so Output
 * and Error describe the last run, while LogLines grows over all runs of one fixture. The scenes
 * registered here are the only ones a run can open. FrameCounter reports through static fields,
 * which a test reads after the run has ended. The log and those fields are shared by the whole
 * process, so two runs at the same time would mix their results.
 */
using Household.Desktop;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// Runs the executable's command line in-process on a small scene registry and a temporary
/// data folder, so a run can be checked from its exit code, its messages and what it saved.
/// </summary>
public sealed class HeadlessRunFixture : IDisposable
{
    public HeadlessRunFixture()
    {
        Log.ToConsole = false;
        // A new name for each fixture, and only a name: the folder is not created here, so a test
        // can tell whether the run made it.
        DataDir = Path.Combine(Path.GetTempPath(), "household-desktop-" + Guid.NewGuid().ToString("N"));
        Scenes = new SceneRegistry();
        Scenes.Register("Counting", scene => scene.Create("Counter").AddComponent<FrameCounter>());
        Scenes.Register(GameScenes.Splash, scene => scene.Create("Logo"));
        Scenes.Register(GameScenes.Intro, scene => scene.Create("Film"));
        // Thrown while the scene is being built, before any of its frames, unlike the component in
        // the next scene.
        Scenes.Register("Broken", _ => throw new SceneDataException("The button \"Go\" names no operation \"Went\"."));
        Scenes.Register("Crashing", scene => scene.Create("Crasher").AddComponent<CrashOnThirdFrame>());
    }

    public string DataDir { get; }
    public SceneRegistry Scenes { get; }
    public string Output { get; private set; } = "";
    public string Error { get; private set; } = "";
    public List<string> LogLines { get; } = new();

    public int Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        // The log is shared, so the count is taken before the run and only lines written after it
        // are picked up.
        long mark = Log.LinesWritten;
        int code = DesktopCommand.Run(args, Scenes, output, error);
        Output = output.ToString();
        Error = error.ToString();
        LogLines.AddRange(Log.Since(mark));
        return code;
    }

    public int RunHeadless(params string[] args) => Run(["--headless", "--data-dir", DataDir, .. args]);

    /// <summary>Writes a script file beside the data folder and returns its path.</summary>
    public string Script(string text)
    {
        // The name follows from DataDir, so Dispose can find the file without keeping a list. A
        // second call on the same fixture overwrites the first script.
        var path = DataDir + ".script.txt";
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose()
    {
        if (Directory.Exists(DataDir)) Directory.Delete(DataDir, recursive: true);
        // File.Delete does nothing when no script was written.
        File.Delete(DataDir + ".script.txt");
    }

    public sealed class FrameCounter : Component
    {
        public static int Frames;
        public static int FirstRoll;

        protected override void Awake()
        {
            // Set back for each scene load, so a count from an earlier run does not leak into the
            // next.
            Frames = 0;
            // The wide range makes it unlikely that two different seeds give the same first roll.
            FirstRoll = GameRandom.Range(0, 1_000_000);
        }

        protected override void Update() => Frames++;
    }

    public sealed class CrashOnThirdFrame : Component
    {
        int frames;

        protected override void Update()
        {
            if (++frames == 3) throw new InvalidOperationException("The kettle has no water.");
        }
    }
}
