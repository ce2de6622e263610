/*
 * Checks how a short sample clip is cut into fixed-size chunks, with and without looping. Each
 * test calls Fill repeatedly on one feed, because the feed keeps its place in the clip between
 * calls.
 */
using Household.Desktop;

namespace Household.Game.Tests;

public sealed class ClipFeedTests
{
    /// <summary>
    /// With the three samples 1, 2, 3 looping into chunks of seven, the first chunk ends after two
    /// rounds and one sample, so the second begins at 2.
    /// </summary>
    public static TheoryData<string, bool, int, float[][]> Feeds => new()
    {
        { "a clip longer than a chunk plays through, then silence", false, 2, [[1, 2], [3, 0], [0, 0]] },
        { "a clip that fits one chunk is padded with silence", false, 4, [[1, 2, 3, 0], [0, 0, 0, 0]] },
        { "a loop runs from its end into its start", true, 2, [[1, 2], [3, 1], [2, 3], [1, 2]] },
        { "a loop shorter than a chunk repeats within it", true, 7, [[1, 2, 3, 1, 2, 3, 1], [2, 3, 1, 2, 3, 1, 2]] },
    };

    [Theory]
    [MemberData(nameof(Feeds))]
    public void Chunks_carry_the_clip_in_order(string description, bool loop, int chunkSize, float[][] expected)
    {
        var feed = new ClipFeed([1, 2, 3], loop);
        var chunk = new float[chunkSize];

        foreach (var want in expected)
        {
            // The 9s stand for stale data, so the expected zeros appear only if Fill writes the
            // silence itself.
            chunk.AsSpan().Fill(9);
            feed.Fill(chunk);
            Assert.True(want.SequenceEqual(chunk), $"{description}: got [{string.Join(", ", chunk)}], wanted [{string.Join(", ", want)}]");
        }
    }

    [Fact]
    public void A_clip_that_does_not_loop_tells_when_its_last_sample_has_been_handed_over()
    {
        var feed = new ClipFeed([1, 2, 3], loop: false);
        var chunk = new float[2];

        Assert.True(feed.Fill(chunk));
        Assert.False(feed.Exhausted);
        // This chunk holds just the last sample and one zero, yet Fill still returns true; only
        // the call after it returns false.
        Assert.True(feed.Fill(chunk));
        Assert.True(feed.Exhausted);
        Assert.False(feed.Fill(chunk));
    }

    [Fact]
    public void A_loop_is_never_exhausted()
    {
        var feed = new ClipFeed([1, 2, 3], loop: true);
        var chunk = new float[5];

        for (int i = 0; i < 4; i++) Assert.True(feed.Fill(chunk));
        Assert.False(feed.Exhausted);
    }
}
