/*
 * Runs the headless command line twice over one data folder: the first script changes settings and
 * the second checks that they are still there. The scripts do the checking inside the run, so the
 * test mostly looks at the exit code, where 0 means success.
 */
namespace Household.Game.Tests;

/// <summary>The settings script on the executable's headless command line, and what the next run of it finds.</summary>
public sealed class SettingsScriptTests : IDisposable
{
    readonly HeadlessRunFixture run = new();

    /// <summary>
    /// The runs below ask for the menu scene by name, so it has to be registered before them.
    /// </summary>
    public SettingsScriptTests() => run.Scenes.Register(SceneNames.Menu, MenuScene.Build);

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_volume_and_a_key_changed_by_the_script_are_there_at_the_next_start()
    {
        Assert.Equal(0, run.RunHeadless("--scene", SceneNames.Menu, "--script", ScriptPath("settings.txt")));
        Assert.True(File.Exists(Path.Combine(run.DataDir, SettingsFile.FileName)));

        int again = run.RunHeadless("--scene", SceneNames.Menu, "--script", ScriptPath("settings-kept.txt"));

        // The log goes into the failure message, since the exit code alone does not tell what went
        // wrong.
        Assert.True(again == 0, string.Join("\n", run.LogLines));
    }

    /// <summary>
    /// Climbs from the folder of the test binaries towards the root until tests/scripts holds the
    /// file, so it does not depend on the working directory or on how deep the build output lies.
    /// </summary>
    static string ScriptPath(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "tests", "scripts", name);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException($"No script \"{name}\" above {AppContext.BaseDirectory}.");
    }
}
