/*
 * Guards the balance of the career's level table: each goal must be reachable, and goals, prizes
 * and page difficulty must progress in order. The tests read CareerLevels and RestaurantCatalogue
 * directly, with no scene.
 */
namespace Household.Game.Tests;

public class CareerLevelsTests
{
    public static TheoryData<int> LevelIds() => new(Enumerable.Range(1, 24));

    static CareerLevel Level(int id) => CareerLevels.All.Single(level => level.LevelID == id);

    [Fact]
    public void The_career_has_levels_one_to_twenty_four_in_order() =>
        Assert.Equal(Enumerable.Range(1, 24), CareerLevels.All.Select(level => level.LevelID));

    [Theory]
    [MemberData(nameof(LevelIds))]
    public void Every_goal_is_reachable_with_three_orders_of_the_cheapest_product(int id)
    {
        var level = Level(id);
        Assert.NotEmpty(level.Products);
        Assert.All(level.Products, number => Assert.InRange(number, 1, RestaurantCatalogue.Products.Length));
        Assert.Equal(level.Products.Length, level.Products.Distinct().Count());
        // A shift brings three customers, so three sales of the cheapest product must cover the
        // goal: at a price of 70 it could be at most 210.
        Assert.InRange(level.Goal, 1, 3 * Cheapest(level));
        // Three stars need more than a minute left, and three customers need about forty seconds.
        Assert.True(level.TimeLimit >= 100, $"level {id} is too short to earn three stars");
    }

    /// <summary>
    /// Product numbers start at 1 and the catalogue array at 0, hence the minus one.
    /// </summary>
    static int Cheapest(CareerLevel level) => level.Products.Min(number => RestaurantCatalogue.Products[number - 1].Price);

    [Fact]
    public void Goals_rise_steadily_and_each_page_asks_more_in_less_time_than_the_one_before()
    {
        var goals = CareerLevels.All.Select(level => level.Goal).ToArray();
        // Pairs each goal with the next one, so 24 goals give 23 steps to check.
        Assert.All(goals.Zip(goals.Skip(1), (before, after) => after - before), step => Assert.InRange(step, 5, 20));

        var pages = CareerLevels.All.Chunk(8).ToArray();
        // How much of the most the level's three customers can pay at the least the goal takes.
        var demand = pages.Select(page => page.Average(level => level.Goal / (3.0 * Cheapest(level)))).ToArray();
        var time = pages.Select(page => page.Average(level => level.TimeLimit)).ToArray();
        // Comparing with a sorted copy lets equal neighbours pass, so two pages may tie.
        Assert.Equal(demand.Order(), demand);
        Assert.Equal(time.OrderDescending(), time);
    }

    [Fact]
    public void Prizes_grow_and_every_product_is_opened_by_the_end()
    {
        var prizes = CareerLevels.All.Select(level => level.Prize).ToArray();
        Assert.Equal(prizes.Order(), prizes);
        // The sorted comparison alone would accept equal prizes; this makes the growth strict.
        Assert.Equal(prizes.Length, prizes.Distinct().Count());
        var opened = CareerLevels.All.SelectMany(level => level.Products).Distinct().Order();
        Assert.Equal(Enumerable.Range(1, RestaurantCatalogue.Products.Length), opened);
    }
}
