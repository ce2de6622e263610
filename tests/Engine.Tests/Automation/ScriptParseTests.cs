/*
 * Checks how script text is parsed, mostly without running it. Bad lines must raise
 * ScriptParseException with a message that starts with the file name and, for a bad command, its
 * line number. One test also runs a parsed script, to show that quoted text and hashes reach the
 * preferences unchanged.
 */
namespace Household.Engine.Tests;

public class ScriptParseTests
{
    /// <summary>
    /// Some rows sit on a boundary. "key 5" and "key A,B" must be refused although .NET enum
    /// parsing accepts numbers and comma lists. A quoted "3" counts as text, so &gt;= is refused
    /// for it, and walk-to does not take a screen point.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "test.txt:2: unknown command \"jump\"")]
    [InlineData("wait", "test.txt:2: \"wait\" needs a number of seconds")]
    [InlineData("wait soon", "test.txt:2: \"wait\" needs a number of seconds, found \"soon\"")]
    [InlineData("wait-scene Menu -1", "test.txt:2: \"wait-scene\" needs a number of seconds, found \"-1\"")]
    [InlineData("frames 2.5", "test.txt:2: \"frames\" needs a frame count as a whole number, found \"2.5\"")]
    [InlineData("key Jump", "test.txt:2: \"key\" knows no key \"Jump\"")]
    [InlineData("key 5", "test.txt:2: \"key\" knows no key \"5\"")]
    [InlineData("key A,B", "test.txt:2: \"key\" knows no key \"A,B\"")]
    [InlineData("expect-pref Level ~ 3", "test.txt:2: \"expect-pref\" knows no comparison \"~\"")]
    [InlineData("expect-pref Name < Ann", "test.txt:2: \"expect-pref\" compares text only with == or !=, found \"<\"")]
    [InlineData("expect-pref Level >= \"3\"", "test.txt:2: \"expect-pref\" compares text only with == or !=, found \">=\"")]
    [InlineData("set-pref Level number 3", "test.txt:2: \"set-pref\" needs a kind of int, float or string, found \"number\"")]
    [InlineData("set-pref Level int 3.5", "test.txt:2: \"set-pref\" needs an int value, found \"3.5\"")]
    [InlineData("expect-count Coin == 3", "test.txt:2: \"expect-count\" needs tag:TAG, found \"Coin\"")]
    [InlineData("expect-active Hidden maybe", "test.txt:2: \"expect-active\" needs true or false, found \"maybe\"")]
    [InlineData("walk-to 10,20", "test.txt:2: \"walk-to\" needs an object name or tag:TAG, found \"10,20\"")]
    [InlineData("press Count twice", "test.txt:2: \"press\" does not take \"twice\"")]
    [InlineData("click \"Count", "test.txt:2: a double quote is never closed")]
    [InlineData("expect-text Title", "test.txt:2: \"expect-text\" needs the text")]
    public void A_bad_line_is_reported_with_its_file_and_line_before_anything_runs(string line, string message)
    {
        var error = Assert.Throws<ScriptParseException>(() => Script.Parse("test.txt", "set-pref Ran int 1 # a comment\n" + line));
        Assert.StartsWith(message, error.Message);
    }

    [Fact]
    public void Comments_and_blank_lines_are_skipped_and_quotes_keep_spaces_and_hashes()
    {
        // Three commands remain once the comment, the empty line and the line of spaces with a
        // carriage return are dropped. A hash starts a comment before "trailing", but not inside
        // quotes or at the end of the word Game-c#.
        var script = Script.Parse("test.txt", "# setup\n\n   \r\nset-pref Name string \"Ann # 1\"  # trailing\nset-pref Scene string Game-c#\nexpect-text \"Title\" Hello room\n");

        Assert.Equal(3, script.CommandCount);
        var runtime = AutomationRoom.Start();
        var runner = new ScriptRunner(script, runtime);
        // True means the script has finished. None of these commands needs a frame, so a single
        // call runs all three.
        Assert.True(runner.BeforeFrame());
        Assert.Equal("Ann # 1", Prefs.GetString("Name"));
        Assert.Equal("Game-c#", Prefs.GetString("Scene"));
        Assert.Equal(ScriptRunner.PassedExitCode, runner.ExitCode);
    }

    [Fact]
    public void An_unreadable_file_is_a_parse_error_naming_it()
    {
        // A new GUID makes the name one that does not exist, so the load fails and there is no
        // file to clean up.
        var path = Path.Combine(Path.GetTempPath(), Guid.NewGuid() + ".txt");
        var error = Assert.Throws<ScriptParseException>(() => Script.Load(path));
        Assert.StartsWith(path + ": cannot be read", error.Message);
    }
}
