/*
 * Runs short scripts against the prepared scenes of AutomationRoom and compares the runner's
 * Failure with the sentence a script author would read. A null failure in a case stands for a
 * script that passes. The table covers the verdicts and their wording, while the last test reads
 * the game clock to tell how long a wait really lasted.
 */
namespace Household.Engine.Tests;

/// <summary>The commands that check what a player sees: the camera's view, the focus, a typed text, and a card that may come.</summary>
public class ScriptSightTests
{
    /// <summary>
    /// A failing case must fail on its last line, because the assertion works out the expected line
    /// number from the script's length. An absent button and a covered one differ: press-if-shown
    /// passes over SecretButton but fails on Covered.
    /// </summary>
    [Theory]
    [InlineData(AutomationRoom.Room, "expect-in-view tag:Player", null)]
    [InlineData(AutomationRoom.Room, "expect-in-view Goal", null)]
    [InlineData(AutomationRoom.Room, "expect-in-view Mouse", "expected \"Mouse\" in view of the main camera \"Camera\", found it hidden behind \"ShedRoof\"")]
    [InlineData(AutomationRoom.Room, "expect-in-view Kite", "expected \"Kite\" in view of the main camera \"Camera\", found it outside the 1280x720 window")]
    [InlineData(AutomationRoom.Room, "expect-in-view Secret", "expected \"Secret\" to be active, found it inactive")]
    [InlineData(AutomationRoom.Card, "expect-focus Okay", null)]
    [InlineData(AutomationRoom.Card, "key Tab\nexpect-focus Later", null)]
    [InlineData(AutomationRoom.Card, "expect-focus Later", "expected the focus on \"Later\", found it on \"Okay\"")]
    [InlineData(AutomationRoom.Room, "expect-focus Count", "expected the focus on \"Count\", found no button focused")]
    [InlineData(AutomationRoom.Card, "wait-text Typed Hello 1", null)]
    [InlineData(AutomationRoom.Card, "wait-text Typed \"Hello there\" 1", "expected \"Typed\" to show \"Hello there\" within 1 s, found \"Hello\"")]
    [InlineData(AutomationRoom.Card, "wait-text Nobody Hello 0.1", "expected \"Nobody\" to show \"Hello\" within 0.1 s, found no text shown on it")]
    [InlineData(AutomationRoom.Room, "press-if-shown SecretButton\npress-if-shown Count\nexpect-log Count counted 1", null)]
    [InlineData(AutomationRoom.Room, "press-if-shown Covered", "expected to press button \"Covered\", found it covered by \"Cover\"")]
    [InlineData(AutomationRoom.Room, "note-pref Level\nset-pref Level int 1\nexpect-pref-change Level == -2", null)]
    [InlineData(AutomationRoom.Room, "note-pref Level\nexpect-pref-change Level > 0", "expected pref \"Level\" to change by > 0 since it was noted at 3, found 3 (0)")]
    [InlineData(AutomationRoom.Room, "expect-pref-change Coins == 0", "expected a value of pref \"Coins\" noted before, found none")]
    public void A_sight_holds_or_fails_saying_what_the_player_would_see(string scene, string script, string? failure)
    {
        var runtime = AutomationRoom.Start(scene);
        // The preference cases count from this 3: setting Level to 1 is a change of -2, and
        // leaving it alone is a change of 0.
        Prefs.SetInt("Level", 3);

        // The extra first line lets one frame run before the case's own commands, and moves their
        // line numbers down by one.
        var runner = AutomationRoom.Run(runtime, "frames 1\n" + script);

        if (failure is null)
        {
            Assert.Null(runner.Failure);
            return;
        }
        // A one-line script fails at test.txt:2 and a two-line script at test.txt:3. Only the
        // start is compared, so the message may go on after the expected words.
        Assert.StartsWith($"test.txt:{script.Split('\n').Length + 1}: {failure}", runner.Failure);
    }

    [Fact]
    public void Waiting_for_a_typed_text_lets_the_frames_run_until_it_stands_whole()
    {
        var runtime = AutomationRoom.Start(AutomationRoom.Card);

        // The second command checks the text at once, without waiting, so it fails if the wait let
        // go too early.
        var runner = AutomationRoom.Run(runtime, "wait-text Typed Hello 2\nexpect-text Typed Hello");

        Assert.Null(runner.Failure);
        // The label reads "Hello" from half a second in; a wait that ran to its timeout would stand at 2 s.
        Assert.InRange(GameClock.TimeSinceSceneLoad, 0.5f, 0.6f);
    }
}
