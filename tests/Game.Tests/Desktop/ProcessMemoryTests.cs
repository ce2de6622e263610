/*
 * Checks that memory figures are parsed from a Linux-style rollup text, and that the text counts
 * as unusable when a needed figure is missing.
 */
using Household.Desktop;

namespace Household.Game.Tests;

public sealed class ProcessMemoryTests
{
    /// <summary>
    /// The values all differ, so a figure taken from a neighbouring line with a similar name gives
    /// a wrong result.
    /// </summary>
    const string Rollup = """
        55a5d25bd000-7fff8d29b000 ---p 00000000 00:00 0                          [rollup]
        Rss:              216000 kB
        Pss:              138000 kB
        Pss_Anon:          90000 kB
        Pss_File:          48000 kB
        Shared_Clean:      80000 kB
        Anonymous:         91000 kB
        AnonHugePages:      2048 kB
        """;

    [Fact]
    public void The_figures_are_read_from_their_own_lines_in_kilobytes_of_1024_bytes_and_given_in_megabytes()
    {
        var figures = ProcessMemory.Parse(Rollup)!;

        Assert.Equal(216000 * 1024 / 1e6, figures.ResidentMegabytes, 6);
        Assert.Equal(138000 * 1024 / 1e6, figures.ProportionalMegabytes, 6);
        // Anonymous, not Pss_Anon nor AnonHugePages, which start alike.
        Assert.Equal(91000 * 1024 / 1e6, figures.AnonymousMegabytes, 6);
        // 216000 kB is 221.184 MB, 138000 kB is 141.312 MB and 91000 kB is 93.184 MB, each rounded
        // to a whole number; the time is passed in milliseconds.
        Assert.Equal("Memory at 10.0 s: resident 221 MB, Pss 141 MB, anonymous 93 MB", ProcessMemory.Line(figures, 10_000));
    }

    [Theory]
    [InlineData("Rss:")]
    [InlineData("Pss:")]
    [InlineData("Anonymous:")]
    public void A_summary_missing_a_figure_gives_none(string missing)
    {
        // The colon in the prefix matters: removing "Pss:" leaves Pss_Anon and Pss_File in place,
        // and neither may stand in for it.
        var rollup = string.Join('\n', Rollup.Split('\n').Where(line => !line.StartsWith(missing, StringComparison.Ordinal)));

        Assert.Null(ProcessMemory.Parse(rollup));
    }
}
