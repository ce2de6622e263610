/*
 * Wins levels and checks what a win leaves behind: the unlocked level, stars, bonus coins, the
 * completion screen, the next level and the count that governs the banner. A win is either played
 * through the house helper or made by calling the UI's completion steps directly, which lets a
 * test repeat them or look between them. Saved values are set before the game starts and read back
 * from its store.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class CompletionTests
{
    // Unlocked level, won level, unlocked level afterwards.
    [Theory]
    [InlineData(3, 5, 4)]
    [InlineData(3, 2, 3)]
    [InlineData(0, 0, 1)]
    [InlineData(7, 7, 8)]
    public void WinningRaisesTheUnlockedLevelOnlyFromTheFront(int unlocked, int level, int after)
    {
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.ULockLevel, unlocked);
            s.SetInt(PrefKeys.Level, level);
        });
        house.StartLevel();
        house.Win();
        // A win at or beyond the unlocked level raises it by one, not up to the level won: 3
        // unlocked and 5 won gives 4. A win behind it, 2 with 3 unlocked, changes nothing.
        Assert.Equal(after, house.Store.GetInt(PrefKeys.ULockLevel));
    }

    [Fact]
    public void TheCompletionScreenFollowsTheStarAfterASecondAndAHalf()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 5));
        house.StartLevel();
        house.Ui.Complete();
        // The star is paid at once, from 1 to 2, while the screen is still to come. The waits
        // below end at 1.4 and 1.6 seconds, on either side of its delay.
        Assert.Equal(2, house.Stars);
        house.Seconds(1.4f);
        Assert.False(house.Active("completePanel"));
        house.Seconds(0.2f);
        Assert.True(house.Active("completePanel"));
        Assert.Equal("2", house.Ui.Stars2.Text);
    }

    // First step, second step, seconds between them, stars the win pays. The outfit store ends a
    // level with the bonus alone.
    [Theory]
    [InlineData(nameof(UIManage.Complete), nameof(UIManage.Complete), 0.5f, 1)]
    [InlineData(nameof(UIManage.Complete), nameof(UIManage.Complete), 3f, 1)]
    [InlineData(nameof(UIManage.Complete), nameof(UIManage.CompleteWait), 0.5f, 1)]
    [InlineData(nameof(UIManage.Complete), nameof(UIManage.CompleteWait), 3f, 1)]
    [InlineData(nameof(UIManage.CompleteWait), nameof(UIManage.Complete), 0.5f, 0)]
    [InlineData(nameof(UIManage.CompleteWait), nameof(UIManage.CompleteWait), 3f, 0)]
    public void AWinPaysOnceHoweverManyStepsCompleteIt(string first, string second, float between, int stars)
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 5));
        house.StartLevel();
        while (GameManager.Getcount < 10) house.Frames(1);
        void Step(string step)
        {
            if (step == nameof(UIManage.Complete)) house.Ui.Complete();
            else house.Ui.CompleteWait();
        }

        Step(first);
        // Half a second puts the second step before the completion screen appears, and three
        // seconds puts it after.
        house.Seconds(between);
        Step(second);
        house.Seconds(3f);

        // The first step decides: Complete pays a star and raises the unlocked level, CompleteWait
        // does neither, and a later Complete cannot make up for it.
        Assert.Equal(1 + stars, house.Stars);
        Assert.Equal(stars, house.Store.GetInt(PrefKeys.ULockLevel));
        // Two coins for each second left: level 5 allows 50 and 10 are used, so 80. Paid once on
        // top of the starting 1000, that makes 1080.
        Assert.Equal(2 * (50 - 10), house.Gm.bonus);
        Assert.Equal(1000 + house.Gm.bonus, house.Coins);
        Assert.True(house.Active("completePanel"));
    }

    [Theory]
    [InlineData(57, 58)]
    [InlineData(58, 0)]
    [InlineData(4, 5)]
    public void NextStoresTheFollowingLevelAndReloads(int level, int next)
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, level));
        house.StartLevel();
        house.Win();
        house.Press(nameof(UIManage.Next));
        house.Reloaded();

        // The level after 58 is 0, so the row looked up below exists for the last level too.
        Assert.Equal(next, house.Level);
        Assert.Equal(1, house.Store.GetInt(PrefKeys.Start));
        Assert.Equal(0, house.Store.GetInt(PrefKeys.LevelCounter));
        Assert.NotSame(house.Ui, null);
        Assert.True(house.Active("TextPanel"));
        // The new level waits behind its mission text, so its countdown is still whole.
        Assert.Equal(LevelTable.Rows[next].Countdown, house.Gm.timeCount);
    }

    [Fact]
    public void TheFifthCompletionScreenHidesTheBanner()
    {
        var house = new HouseGame(ads: AdsMode.On);
        var ads = (LocalAdNetwork)AdService.Network;
        var counts = new List<int>();
        for (int round = 0; round < 5; round++)
        {
            house.Seconds(1f);
            Assert.True(ads.BannerShowing);
            house.Ui.TextOK();
            house.Win();
            house.Seconds(1.1f);
            // Each completion screen adds one to the stored count, and the fifth sets it back to
            // 0.
            counts.Add(house.Store.GetInt(PrefKeys.AdsVal));
            if (round < 4) Assert.True(ads.BannerShowing);
            house.Ui.Next();
            house.Reloaded();
        }
        Assert.Equal([1, 2, 3, 4, 0], counts);
        house.Seconds(1f);
        Assert.True(ads.BannerShowing);
    }

    [Fact]
    public void TheFifthScreenAlsoHidesTheBannerWhenTheStoreCountedFurther()
    {
        // Starting from 6 the count is already past five, so a test for exactly five would miss it
        // and the count would grow on.
        var house = new HouseGame(s => s.SetInt(PrefKeys.AdsVal, 6));
        house.StartLevel();
        house.Win();
        house.Seconds(1.1f);
        Assert.Equal(0, house.Store.GetInt(PrefKeys.AdsVal));
    }
}
