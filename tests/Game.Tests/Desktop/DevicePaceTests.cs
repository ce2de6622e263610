using Household.Desktop;

namespace Household.Game.Tests;

public sealed class DevicePaceTests
{
    const double Rate = 48000;
    const uint Period = 480;
    const double PeriodSeconds = Period / Rate;
    /// <summary>The periods a device may take ahead of the clock before it is held.</summary>
    const int SlackPeriods = (int)(DevicePace.Slack * Rate / Period);

    [Fact]
    public void A_device_that_takes_samples_as_fast_as_they_come_is_held_to_its_rate_once_a_little_ahead()
    {
        var pace = new DevicePace(Rate);
        double wall = 100;
        int unheld = 0;
        double wait;
        while ((wait = pace.Took(Period, wall)) == 0) unheld++;
        Assert.Equal(SlackPeriods, unheld);

        // Waiting as long as it is told keeps it at the rate, a period a period.
        for (int i = 0; i < 1000; i++)
        {
            wall += wait;
            wait = pace.Took(Period, wall);
            Assert.InRange(wait, PeriodSeconds * 0.5, PeriodSeconds * 1.5);
        }
    }

    [Theory]
    [InlineData(1.0)]
    [InlineData(1.0005)]
    [InlineData(0.9995)]
    public void A_device_that_plays_what_it_takes_is_never_held_up_for_an_hour_whichever_way_its_clock_drifts(double clockSpeed)
    {
        var pace = new DevicePace(Rate);
        double start = 7;
        // Its buffer of three periods is filled as it opens, then it takes a period each time one has played.
        for (int i = 0; i < 3; i++) Assert.Equal(0, pace.Took(Period, start));
        for (long played = 1; played < 3600 / PeriodSeconds; played++)
            Assert.Equal(0, pace.Took(Period, start + played * PeriodSeconds / clockSpeed));
    }

    [Fact]
    public void A_device_that_fell_behind_does_not_rush_to_catch_up()
    {
        var pace = new DevicePace(Rate);
        for (int i = 0; i < 10; i++) pace.Took(Period, i * PeriodSeconds);

        // Nothing mixed for five seconds (the machine was busy or asleep), then as fast as it comes.
        double wall = 5;
        int unheld = 0;
        while (pace.Took(Period, wall) == 0) unheld++;
        Assert.InRange(unheld, SlackPeriods, SlackPeriods + 1);
    }
}
