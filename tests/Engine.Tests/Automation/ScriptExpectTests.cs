/*
 * Checks the script commands that state expectations, both when they hold and when they fail. Each
 * case starts a fresh AutomationRoom, runs a short script to its end and then reads the runner's
 * Failure and ExitCode. The expected values come from the room's objects plus the preferences and
 * the log line written by the test itself. Preferences have to be set after Start, because Start
 * installs a new empty store.
 */
namespace Household.Engine.Tests;

public class ScriptExpectTests
{
    /// <summary>
    /// A null failure means the script must pass. Several rows fix less obvious rules: 3.0 does not
    /// equal a stored int 3, a missing preference compares as 0, and an unknown tag counts as
    /// inactive while an unknown name is a failure. The coin count is 2 because the room creates
    /// three coins and deactivates the last.
    /// </summary>
    [Theory]
    [InlineData("expect-pref Level == 3", null)]
    [InlineData("expect-pref Level >= 4", "expected pref \"Level\" >= 4, found 3")]
    [InlineData("expect-pref Volume < 0.75", null)]
    [InlineData("expect-pref Volume == 1.0", "expected pref \"Volume\" == 1.0, found 0.5")]
    [InlineData("expect-pref Level == 3.0", "expected pref \"Level\" == 3.0, found 3 (stored as int)")]
    [InlineData("expect-pref Name == Ann Lee", null)]
    [InlineData("expect-pref Name != Ann Lee", "expected pref \"Name\" != \"Ann Lee\", found \"Ann Lee\"")]
    [InlineData("expect-pref Missing == 0", null)]
    [InlineData("expect-pref Missing > 0", "expected pref \"Missing\" > 0, found 0 (not set)")]
    [InlineData("set-pref Level int 7\nexpect-pref Level == 7", null)]
    [InlineData("set-pref Volume float 0.25\nexpect-pref Volume <= 0.25", null)]
    [InlineData("expect-active Hidden false", null)]
    [InlineData("expect-active Hidden true", "expected \"Hidden\" active, found it inactive")]
    [InlineData("expect-active Secret true", "expected \"Secret\" active, found it inactive under inactive \"Hidden\"")]
    [InlineData("expect-active Title false", "expected \"Title\" inactive, found it active")]
    [InlineData("expect-active tag:Coin true", null)]
    [InlineData("expect-active tag:Ghost false", null)]
    [InlineData("expect-active Nobody true", "expected an object named \"Nobody\", found none")]
    [InlineData("expect-text Title Hello room", null)]
    [InlineData("expect-text Title Goodbye", "expected \"Title\" to show \"Goodbye\", found \"Hello room\"")]
    [InlineData("expect-text Goal Goal here", null)]
    [InlineData("expect-text Count \"Count\"", null)]
    [InlineData("expect-text Wall Wall", "expected \"Wall\" to show \"Wall\", found no text on it")]
    [InlineData("expect-text Secret hidden words", "expected \"Secret\" to be active, found it inactive")]
    [InlineData("expect-count tag:Coin == 2", null)]
    [InlineData("expect-count tag:Coin > 2", "expected the count of active objects tagged \"Coin\" > 2, found 2")]
    [InlineData("expect-scene Room", null)]
    [InlineData("expect-scene Other", "expected scene \"Other\", found \"Room\"")]
    [InlineData("load-scene Other\nexpect-scene Other", null)]
    [InlineData("load-scene Nowhere", "expected a scene named \"Nowhere\", found none")]
    [InlineData("wait-scene Room", null)]
    [InlineData("wait-scene Other 0.5", "expected scene \"Other\" within 0.5 s, found \"Room\"")]
    [InlineData("press Count\nexpect-log Count counted 1", null)]
    [InlineData("expect-log counted", "expected a log line containing \"counted\", found no lines since the script started")]
    [InlineData("screenshot shot.png\nexpect-log shot.png", null)]
    public void Expectations_hold_or_fail_at_their_line_saying_what_was_expected_and_found(string script, string? failure)
    {
        var runtime = AutomationRoom.Start();
        Prefs.SetInt("Level", 3);
        Prefs.SetFloat("Volume", 0.5f);
        Prefs.SetString("Name", "Ann Lee");
        // Written before the runner exists, so expect-log must ignore it. The row looking for
        // "counted" relies on this: the text is in the log, yet the command has to report no lines
        // since the script started.
        Log.Write("Count counted 1 before the script");

        var runner = AutomationRoom.Run(runtime, "frames 1\n" + script);

        if (failure is null)
        {
            Assert.Null(runner.Failure);
            Assert.Equal(ScriptRunner.PassedExitCode, runner.ExitCode);
            return;
        }
        int line = script.Split('\n').Length + 1;
        // Only the start is compared, which lets the runner add further detail after the expected
        // text.
        Assert.StartsWith($"test.txt:{line}: {failure}", runner.Failure);
        Assert.Equal(ScriptRunner.FailedExitCode, runner.ExitCode);
        // The failure must also reach the log, looked for from the last written line on.
        Assert.Contains(runner.Failure, Log.Since(Log.LinesWritten - 1));
    }

    [Fact]
    public void The_first_failing_command_ends_the_script()
    {
        var runtime = AutomationRoom.Start();

        var runner = AutomationRoom.Run(runtime, "expect-scene Other\nset-pref After int 1");

        Assert.StartsWith("test.txt:1:", runner.Failure);
        // The store is new for this run, so the key could only exist if the second command had run
        // after the failure.
        Assert.False(Prefs.HasKey("After"));
    }
}
