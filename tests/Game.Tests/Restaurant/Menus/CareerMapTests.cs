/*
 * Drives the career map scene: which page it opens on, which levels are open, how stars are shown,
 * and what a tap on a level or arrow does. The saved advance, the number of levels won, decides
 * most of this, so it is stored before the map loads. Pages lie 20 units apart, and the X of
 * masterHolder tells which one is in view.
 */
using Household.Engine;

namespace Household.Game.Tests;

public class CareerMapTests
{
    const string Map = "LevelSelection-c#";

    static TestGame MapWithAdvance(int advance) => MenuTaps.Start(Map, (PrefKeys.UserLevelAdvance, advance));

    static float HolderX(TestGame game) => game.Object("masterHolder").Transform.Position.X;

    static CareerLevelSetup Level(TestGame game, int id) => game.Component<CareerLevelSetup>("Level " + id);

    /// <summary>
    /// The next level is the advance plus one, with eight levels to a page: 7 still shows level 8
    /// on the first page, and 8 moves on to level 9 at -20. At 24 no level is left, and the map
    /// opens on the first page.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(7, 0f)]
    [InlineData(8, -20f)]
    [InlineData(15, -20f)]
    [InlineData(16, -40f)]
    [InlineData(23, -40f)]
    [InlineData(24, 0f)]
    public void Opens_on_the_page_of_the_next_level(int advance, float holderX)
    {
        var game = MapWithAdvance(advance);
        game.Seconds(0.3f);
        Assert.Equal(holderX, HolderX(game), 3);
    }

    [Fact]
    public void A_fresh_career_opens_level_one_alone_and_makes_it_pulse()
    {
        var game = MenuTaps.Start(Map);
        var first = Level(game, 1);
        Assert.Equal("1", first.label.GetComponent<TextLabel3D>()!.Text);
        Assert.True(first.GetComponent<BoxCollider>()!.Enabled);
        Assert.Same(first.starMats[0], first.levelStarsGo.GetComponent<MeshRenderer>()!.Material);
        for (int id = 2; id <= 24; id++)
            Assert.Equal("Locked", Level(game, id).label.GetComponent<TextLabel3D>()!.Text);

        float rest = first.Transform.LocalScale.X, largest = rest;
        // The pulse is followed for 30 frames and its largest size kept, because the peak of 1.1
        // times the resting scale may fall on any of them.
        for (int frame = 0; frame < 30; frame++)
        {
            game.Frames(1);
            largest = MathF.Max(largest, first.Transform.LocalScale.X);
        }
        Assert.Equal(rest * 1.1f, largest, 3);
    }

    [Fact]
    public void Won_levels_stay_open_without_a_pulse_and_levels_past_the_next_are_locked()
    {
        var game = MapWithAdvance(3);
        for (int id = 1; id <= 4; id++)
        {
            var level = Level(game, id);
            Assert.True(level.GetComponent<BoxCollider>()!.Enabled);
            Assert.Equal(id.ToString(), level.label.GetComponent<TextLabel3D>()!.Text);
            Assert.Equal(Color.White, level.GetComponent<MeshRenderer>()!.Material.Color);
            // With three levels won, level 4 is the next one and the only one of these four to
            // pulse.
            Assert.Equal(id == 4, level.GetComponent<HeartBeatAnimationEffect>()!.Enabled);
        }

        var locked = Level(game, 5);
        Assert.False(locked.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(locked.GetComponent<HeartBeatAnimationEffect>()!.Enabled);
        Assert.Equal(0.5f, locked.GetComponent<MeshRenderer>()!.Material.Color.A);
        var stars = locked.levelStarsGo.GetComponent<MeshRenderer>()!.Material;
        Assert.Equal(locked.starMats[0].Texture, stars.Texture);
        Assert.Equal(Color.White.WithAlpha(0.5f), stars.Color);
        // The locked level shows the same texture at half alpha, but starMats[0] itself must stay
        // opaque, so the fading has to act on a separate material.
        Assert.Equal(1f, locked.starMats[0].Color.A);
    }

    [Fact]
    public void A_locked_level_lets_the_tap_pass_and_starts_nothing()
    {
        var game = MapWithAdvance(0);
        game.Tap("Level 2");
        game.Seconds(0.5f);
        Assert.Equal(Map, game.SceneName);
        // The missing key shows that the tap wrote no level record, not merely that the scene
        // stayed.
        Assert.False(game.Store.HasKey(PrefKeys.CareerLevelID));
    }

    [Theory]
    [InlineData(61f, 3)]
    [InlineData(60f, 2)]
    [InlineData(30f, 1)]
    [InlineData(0f, 0)]
    public void Stars_follow_the_seconds_left_at_the_win(float secondsLeft, int stars)
    {
        var game = new TestGame();
        game.Store.SetInt(PrefKeys.UserLevelAdvance, 1);
        // The store holds the seconds used, so the time left is subtracted from the limit. The
        // bounds are strict: 61 left earns three stars, exactly 60 two, exactly 30 one and 0 none.
        game.Store.SetFloat(PrefKeys.CareerLevelTime(1), CareerLevels.All[0].TimeLimit - secondsLeft);
        game.Load(Map);

        var level = Level(game, 1);
        Assert.Same(level.starMats[stars], level.levelStarsGo.GetComponent<MeshRenderer>()!.Material);
        var picture = level.levelStarsGo.GetComponent<StarPicture>()!;
        Assert.Equal(stars, picture.stars.Count(star => star.Material.Color == picture.lit));
    }

    [Fact]
    public void Choosing_a_level_writes_its_record_in_order_and_starts_the_game()
    {
        var store = new WriteOrderStore();
        var game = new TestGame(store: store).WithEmptyScene("Game-c#");
        store.SetInt(PrefKeys.UserLevelAdvance, 4);
        game.Load(Map);
        var level = Level(game, 3);
        // Changed after loading, so the record must be built from the level's values at the moment
        // of the tap.
        level.availableProducts = [2, 5, 7];
        level.canUseCandy = false;
        // Drops the writes made during the setup, leaving those of the tap to compare.
        store.Written.Clear();

        game.Tap("Level 3");

        // The order counts as well as the content: availableProducts gives the number of products,
        // and the numbered keys follow from 0.
        Assert.Equal(
            ["gameMode", "careerLevelID", "careerPrize", "careerGoalBallance", "careerAvailableTime",
             "availableProducts", "careerProduct_0", "careerProduct_1", "careerProduct_2", "canUseCandy"],
            store.Written);
        Assert.Equal("CAREER", store.GetString("gameMode"));
        Assert.Equal(3, store.GetInt("careerLevelID"));
        Assert.Equal(level.levelPrize, store.GetInt("careerPrize"));
        Assert.Equal(level.careerGoalBallance, store.GetInt("careerGoalBallance"));
        Assert.Equal(level.careerAvailableTime, store.GetInt("careerAvailableTime"));
        Assert.Equal(3, store.GetInt("availableProducts"));
        Assert.Equal([2, 5, 7], new[] { store.GetInt("careerProduct_0"), store.GetInt("careerProduct_1"), store.GetInt("careerProduct_2") });
        Assert.Equal(0, store.GetInt("canUseCandy"));

        // The record is written at once, but the scene changes only after a short delay.
        Assert.Equal(Map, game.SceneName);
        game.Seconds(0.25f);
        Assert.Equal("Game-c#", game.SceneName);
    }

    /// <summary>
    /// The arrows stop at both ends and do not wrap: previous on the first page stays at 0, and
    /// next on the last stays at -40.
    /// </summary>
    [Theory]
    [InlineData(0, "ArrowPrev", 0f)]
    [InlineData(0, "ArrowNext", -20f)]
    [InlineData(8, "ArrowNext", -40f)]
    [InlineData(8, "ArrowPrev", 0f)]
    [InlineData(16, "ArrowNext", -40f)]
    [InlineData(16, "ArrowPrev", -20f)]
    public void Arrows_page_within_the_three_pages(int advance, string arrow, float holderX)
    {
        var game = MapWithAdvance(advance);
        game.Seconds(0.3f);
        game.Tap(arrow);
        game.Seconds(0.5f);
        Assert.Equal(holderX, HolderX(game), 3);
    }

    [Fact]
    public void Taps_wait_until_the_page_has_arrived()
    {
        var game = MapWithAdvance(0);
        game.Tap("ArrowNext");
        // Sent while the page is still moving, this tap must be dropped and not queued; otherwise
        // the holder would end at -40.
        game.Tap("ArrowNext");
        game.Seconds(0.5f);
        Assert.Equal(-20f, HolderX(game), 3);

        game.Tap("ArrowNext");
        game.Seconds(0.5f);
        Assert.Equal(-40f, HolderX(game), 3);
    }

    [Fact]
    public void Back_and_escape_return_to_the_restaurant_menu()
    {
        var tapped = MapWithAdvance(0);
        tapped.Tap("BackButton");
        tapped.Seconds(0.2f);
        Assert.Equal("Menu-c#", tapped.SceneName);

        // A second map is opened because the first has already left the scene. Escape leaves
        // without the wait that the button needs.
        var escaped = MapWithAdvance(0);
        escaped.Key(Key.Escape);
        Assert.Equal("Menu-c#", escaped.SceneName);
    }
}
