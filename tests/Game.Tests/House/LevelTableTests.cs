/*
 * Checks the numbers a level starts with and the time bonus worked out from them. The level and
 * task are stored before the house is built, because the values are read from its GameManager
 * straight after construction. The bonus test goes on to start, play and win the level, and the
 * last tests check which companions or cars belong to a level.
 */
namespace Household.Game.Tests;

public sealed class LevelTableTests
{
    // Level, countdown, bonus base (50 is the scene's countdown before an "initial" row), finish armed, task coins.
    [Theory]
    [InlineData(0, 70, 70, true, 100)]
    [InlineData(1, 80, 80, false, 150)]
    [InlineData(2, 220, 220, false, 200)]
    [InlineData(8, 140, 140, true, 100)]
    [InlineData(12, 70, 70, true, 100)]
    [InlineData(18, 170, 170, false, 100)]
    [InlineData(21, 100, 50, false, 100)]
    [InlineData(22, 40, 50, false, 100)]
    [InlineData(26, 40, 50, true, 100)]
    [InlineData(32, 70, 50, false, 100)]
    [InlineData(37, 60, 60, true, 100)]
    [InlineData(44, 140, 50, false, 100)]
    [InlineData(56, 40, 50, true, 100)]
    [InlineData(59, 140, 50, true, 100)]
    [InlineData(60, 50, 0, false, 0)]
    [InlineData(-1, 50, 0, false, 0)]
    public void TheLevelsRowSetsCountdownBonusBaseAndFinish(int level, int countdown, int bonusBase, bool armed, int coins)
    {
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, level);
            // Task 30 lets the row's own coins show, 150 in level 1 and 200 in level 2; with the
            // lower tasks of the next test both levels give 100.
            s.SetInt(PrefKeys.Task, 30);
        });

        Assert.Equal(countdown, house.Gm.timeCount);
        Assert.Equal(bonusBase, house.Gm.TimeStart);
        Assert.Equal(armed, house.Gm.finishPoint.canFinish);
        Assert.Equal(coins, house.Gm.Coins);
        // A level with a row starts with one star. The numbers 60 and -1 are tried as levels
        // outside the table, where the countdown stays at 50 and the bonus base, coins and stars
        // are 0.
        Assert.Equal(LevelTable.Has(level) ? 1 : 0, house.Gm.stars);
    }

    // The task price replaces the row's coins, also in levels 1 and 2.
    [Theory]
    [InlineData(0, 0, 1, 100)]
    [InlineData(1, 7, 2, 100)]
    [InlineData(2, 0, 1, 100)]
    [InlineData(2, 29, 2, 100)]
    public void TheTaskIsPricedInStars(int level, int task, int starsToDeduct, int coins)
    {
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, level);
            // Level 2 still gives 100 coins at task 29 and gives 200 at task 30 in the test above,
            // so the two tests enclose the point where the price changes.
            s.SetInt(PrefKeys.Task, task);
        });
        Assert.Equal(starsToDeduct, house.Gm.starsToDeduct);
        Assert.Equal(coins, house.Gm.Coins);
    }

    // Level, seconds played, time bonus.
    [Theory]
    [InlineData(21, 20, 60)]
    [InlineData(21, 70, 40)]
    [InlineData(5, 20, 60)]
    [InlineData(0, 0, 140)]
    public void TheTimeBonusPaysTwoCoinsPerSecondOfDistance(int level, int seconds, int bonus)
    {
        // The distance is between the bonus base and the seconds played, whichever is larger.
        // Level 21 has base 50: 20 s give 2 * (50 - 20) = 60, and 70 s give 2 * (70 - 50) = 40.
        // Level 0 won at once gives 2 * 70 = 140.
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, level));
        // Taken before play, so that the later check measures just what the win added.
        int coins = house.Coins;
        house.StartLevel();
        while (GameManager.Getcount < seconds) house.Frames(1);

        house.Win();

        Assert.Equal(bonus, house.Gm.bonus);
        Assert.Equal(coins + bonus, house.Coins);
        Assert.Equal(bonus.ToString(), house.Gm.bonusText.Text);
    }

    [Fact]
    public void CompanionsComeFromTheLevelsContent()
    {
        var house = new HouseGame();
        var content = house.Gm.levels[0].Transform;
        Assert.Same(content.GetChild(0).SceneObject, house.Gm.boy);
        Assert.Same(content.GetChild(1).SceneObject, house.Gm.girl);
    }

    [Theory]
    [InlineData(4, "lev4Boy")]
    [InlineData(8, "CarController")]
    [InlineData(13, "CarController1")]
    public void ALevelSwitchesOnItsOwnCompanionOrCar(int level, string field)
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, level));
        var gm = house.Gm;
        // The theory data can carry only the field's name, as the object exists only once the
        // house is built. The last arm takes any other name, here CarController1.
        var obj = field switch { "lev4Boy" => gm.lev4Boy, "CarController" => gm.CarController, _ => gm.CarController1 };
        Assert.True(obj.ActiveSelf);
    }
}
