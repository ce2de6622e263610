/*
 * Checks when a playing voice becomes due to be asked whether it has ended, using wall times
 * passed in by hand so that no test has to wait.
 */
using Household.Desktop;

namespace Household.Game.Tests;

public sealed class VoiceEndsTests
{
    [Fact]
    public void A_voice_is_asked_about_only_from_just_before_its_end_and_each_start_of_a_loop_counts_again()
    {
        var ends = new VoiceEnds();
        ends.Start(1, seconds: 2.0, wall: 10.0);
        ends.Start(2, seconds: 0.5, wall: 10.0);

        Assert.Empty(ends.Due(10.3));
        Assert.Equal([2], ends.Due(10.45));
        // A due voice stays due on later calls until it is started again or forgotten.
        Assert.Equal([2], ends.Due(11.0));
        Assert.Equal([1, 2], ends.Due(11.95).Order());

        // Starting voice 1 again replaces its old end of 12.0 with 14.0, so it is not due at 13.0.
        ends.Start(1, seconds: 2.0, wall: 12.0);
        ends.Forget(2);
        Assert.Empty(ends.Due(13.0));
        Assert.Equal([1], ends.Due(14.0));
    }

    [Fact]
    public void Paused_time_does_not_count_towards_a_voice_s_end_and_nothing_is_asked_while_paused()
    {
        var ends = new VoiceEnds();
        ends.Start(1, seconds: 1.0, wall: 0.0);
        ends.SetPaused(true, wall: 0.5);
        Assert.Empty(ends.Due(5.0));

        // A voice started while paused waits for the sound to go on, too.
        ends.Start(2, seconds: 1.0, wall: 5.0);
        // Voice 1 had played 0.5 s before the pause, so it now ends at 10.5; voice 2 has its whole
        // second left and ends at 11.0.
        ends.SetPaused(false, wall: 10.0);
        Assert.Empty(ends.Due(10.3));
        Assert.Equal([1], ends.Due(10.45));
        Assert.Equal([1, 2], ends.Due(10.95).Order());
    }
}
