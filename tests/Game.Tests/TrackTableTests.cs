namespace Household.Game.Tests;

/// <summary>Each table keyed by a level or a task number has a row for every number of its track, and no more.</summary>
public sealed class TrackTableTests
{
    public static TheoryData<string, int, int> Tables() => new()
    {
        { "level table", LevelTable.Rows.Length, LevelTable.LevelCount },
        { "house levels", HouseLevels.All.Length, LevelTable.LevelCount },
        { "mission texts", MissionTexts.Levels.Length, LevelTable.LevelCount },
        { "task texts", TaskTexts.Tasks.Length, TaskTrack.TaskNumbers },
        { "furniture categories, one per task that buys", FurnitureCategories.All.Length, TaskTrack.LastTask + 1 },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_row_for_every_number(string table, int rows, int numbers) => Assert.True(rows == numbers, $"the {table} has {rows} rows for {numbers} numbers");
}
