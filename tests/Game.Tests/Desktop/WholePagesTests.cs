using Household.Desktop;

namespace Household.Game.Tests;

public sealed class WholePagesTests
{
    // A page handed back while a neighbour still uses part of it loses the neighbour's data, so
    // the pages start at the first boundary inside the buffer and end at the last one before its end.
    [Theory]
    [InlineData(8192, 3 * 4096, 8192, 3 * 4096)] // starts and ends on boundaries: all of it
    [InlineData(8192 + 16, 3 * 4096, 3 * 4096, 2 * 4096)] // both ends cut into pages shared with neighbours
    [InlineData(8192 + 16, 3 * 4096 - 16, 3 * 4096, 2 * 4096)] // ends on a boundary
    [InlineData(8192 - 16, 2 * 4096 + 16, 8192, 2 * 4096)] // starts just before a boundary
    [InlineData(8192 + 16, 4096, 3 * 4096, 0)] // a page's worth across a boundary holds no whole page
    [InlineData(8192 + 16, 100, 3 * 4096, 0)] // smaller than a page
    [InlineData(8192, 0, 8192, 0)]
    public void The_pages_handed_back_are_the_whole_ones_inside_the_buffer(long address, long bytes, long start, long length)
    {
        var pages = WholePages.Inside((nuint)address, (nuint)bytes, 4096);

        Assert.Equal(((nuint)start, (nuint)length), pages);
    }
}
