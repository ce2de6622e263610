/*
 * Checks where the window opens and how that is remembered between runs. Fit turns a kept
 * placement, or none, and the list of monitors into a window area, and Save and Load carry a
 * placement through a file in a folder. Load answers null for a missing or unreadable file, which
 * Fit takes as nothing kept.
 */
using Household.Desktop;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class WindowPlacementTests
{
    static readonly ScreenArea Wide = new(0, 0, 1920, 1080);
    static readonly ScreenArea Beside = new(1920, 0, 2560, 1440);
    static readonly ScreenArea Small = new(0, 0, 800, 600);

    /// <summary>
    /// On the small screen the window may fill nine tenths, 720 by 540. The default keeps its shape
    /// there, so 1280 by 720 becomes 720 by 405, centred at 97 after rounding down. A kept size is
    /// cut on each side separately instead, so 1000 by 700 becomes 720 by 540.
    /// </summary>
    public static TheoryData<string, WindowPlacement?, ScreenArea[], ScreenArea> Cases => new()
    {
        { "nothing kept: the default size, centred", null, [Wide], new(320, 180, 1280, 720) },
        { "nothing kept on a small screen: shrunk in shape", null, [Small], new(40, 97, 720, 405) },
        { "kept on the second monitor: back there", Kept(2000, 100, 1000, 700), [Wide, Beside], new(2000, 100, 1000, 700) },
        { "kept on a monitor since unplugged: centred on the first", Kept(5000, 100, 1000, 700), [Wide], new(460, 190, 1000, 700) },
        { "kept hanging over the edge: pulled in", Kept(1500, 600, 800, 600), [Wide], new(1120, 480, 800, 600) },
        { "kept larger than the screen now is: cut to it", Kept(0, 0, 1000, 700), [Small], new(0, 0, 720, 540) },
    };

    static WindowPlacement Kept(int x, int y, int width, int height) => new(new ScreenArea(x, y, width, height), FullScreen: false);

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_window_opens_where_it_was_on_a_screen_that_is_there_and_never_larger(
        string why, WindowPlacement? kept, ScreenArea[] monitors, ScreenArea expected)
    {
        // Compared through Assert.True so that a failure prints the case's description.
        Assert.True(expected == WindowPlacement.Fit(kept, monitors).Area, why);
    }

    [Fact]
    public void The_placement_and_full_screen_are_kept_beside_the_save_and_a_broken_file_means_the_default()
    {
        var folder = Directory.CreateTempSubdirectory("household-window-").FullName;
        try
        {
            // An empty folder has no file yet, and that must not throw.
            Assert.Null(WindowPlacement.Load(folder));
            var placement = new WindowPlacement(new ScreenArea(10, 20, 900, 500), FullScreen: true);
            placement.Save(folder);
            Assert.Equal(placement, WindowPlacement.Load(folder));
            Assert.True(WindowPlacement.Fit(WindowPlacement.Load(folder), [Wide]).FullScreen);
            Assert.Contains("\"FullScreen\": true", File.ReadAllText(Path.Combine(folder, WindowPlacement.FileName)));
            // A file written out by hand pins the layout on disk, which a save followed by a load
            // could not do alone.
            File.WriteAllText(Path.Combine(folder, WindowPlacement.FileName),
                "{\n  \"Area\": {\n    \"X\": 0,\n    \"Y\": 0,\n    \"Width\": 1280,\n    \"Height\": 720\n  },\n  \"FullScreen\": false\n}");
            Assert.Equal(new WindowPlacement(new ScreenArea(0, 0, 1280, 720), false), WindowPlacement.Load(folder));

            Log.ToConsole = false;
            // The cases run from broken syntax through wrong shapes to an empty size, a fractional
            // width and a number given as text. Each must be refused whole, not repaired in part.
            foreach (var broken in new[]
            {
                "{ not json", "[1, 2]", "{\"Area\":\"wide\"}", "{\"Area\":{\"Width\":0,\"Height\":0}}",
                "{\"Area\":{\"X\":0,\"Y\":0,\"Width\":900.5,\"Height\":500}}", "{\"Area\":{\"X\":0,\"Y\":0,\"Width\":\"900\",\"Height\":500}}",
            })
            {
                File.WriteAllText(Path.Combine(folder, WindowPlacement.FileName), broken);
                Assert.Null(WindowPlacement.Load(folder));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
