/*
 * Checks how the footprints step from group to group as the static flag footIndicator.FootOutBool
 * is raised and lowered. Indicator builds a scene with one print per group and returns a function
 * that names the groups now on. The tests set the flag, run a frame so the indicator can see it,
 * and read that function. Since the flag is static it outlives a scene, so Indicator sets it anew
 * for each case.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class FootIndicatorTests
{
    /// <summary>
    /// The order matches the prints array: the index of a name here is the index of its print.
    /// </summary>
    static readonly string[] Groups = ["In", "Out", "3", "4", "5", "6", "7"];

    /// <summary>An indicator whose seven groups are one print each, all off as built.</summary>
    static (SmallScene Scene, Func<string> Shown) Indicator(int level, bool flagLeftOver = false)
    {
        SceneObject[] prints = new SceneObject[Groups.Length];
        var scene = new SmallScene(level, s =>
        {
            for (int i = 0; i < Groups.Length; i++)
            {
                prints[i] = s.Create($"Print{Groups[i]}");
                prints[i].SetActive(false);
            }
            var indicator = s.Create("Footprints").AddComponent<footIndicator>();
            indicator.footInArray = [prints[0]];
            indicator.footOutArray = [prints[1]];
            indicator.foot3 = [prints[2]];
            indicator.foot4 = [prints[3]];
            indicator.foot5 = [prints[4]];
            indicator.foot6 = [prints[5]];
            indicator.foot7 = [prints[6]];
            // A flag left raised by an earlier level, before the indicator is enabled.
            footIndicator.FootOutBool = flagLeftOver;
        });
        // Reads the prints at the time of the call. Two groups on at once would give "In+Out", and
        // none gives an empty string, so a group left on by mistake shows up in the comparison.
        return (scene, () => string.Join("+", Groups.Where((_, i) => prints[i].ActiveSelf)));
    }

    // Flips: T raises the flag, F lowers it, one frame each. Shown: the groups on at the start
    // and after each flip.
    [Theory]
    [InlineData(23, "TFTFTFT", "In|Out|3|4|5|6|7|7")]
    [InlineData(3, "TFTFTF", "In|Out|3|4|5|6|7")]
    [InlineData(18, "TFTFFTFT", "In|Out|3|4|5|5|6|6|6")]
    [InlineData(17, "TFTF", "In|Out|3|3|3")]
    [InlineData(6, "TFFTF", "|In|Out|Out|Out|Out")]
    [InlineData(5, "TF", "||")]
    public void TheFlipsOfTheFlagWalkTheFootprintsThroughTheirGroups(int level, string flips, string shown)
    {
        // Level 17 with "TFTF" starts on In, T gives Out, F gives 3, and the last two flips change
        // nothing: "In|Out|3|3|3". The list has one entry more than there are flips, for the state
        // before the first.
        var (scene, shownNow) = Indicator(level);
        var seen = new List<string> { shownNow() };
        foreach (var flip in flips)
        {
            footIndicator.FootOutBool = flip == 'T';
            scene.Frames(1);
            seen.Add(shownNow());
        }
        Assert.Equal(shown, string.Join("|", seen));
    }

    [Fact]
    public void InLevel16EachRaisedFlagShowsOutAndIsLoweredInTheSameFrame()
    {
        var (scene, shownNow) = Indicator(16);
        for (int leg = 0; leg < 2; leg++)
        {
            // In is switched on by hand before each leg, so reading "Out" alone proves that the
            // raised flag also hides In.
            scene.Object("PrintIn").SetActive(true);
            footIndicator.FootOutBool = true;
            scene.Frames(1);
            Assert.Equal("Out", shownNow());
            Assert.False(footIndicator.FootOutBool);
        }
    }

    [Fact]
    public void AFlagLeftRaisedByAnEarlierLevelIsLoweredWhenTheFootprintsAreEnabled()
    {
        var (scene, shownNow) = Indicator(21, flagLeftOver: true);
        // Had the raised flag survived, these frames would have given it time to move the prints
        // on from In.
        scene.Frames(3);
        Assert.False(footIndicator.FootOutBool);
        Assert.Equal("In", shownNow());
    }
}
