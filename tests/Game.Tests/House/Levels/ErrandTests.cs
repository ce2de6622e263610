namespace Household.Game.Tests;

/// <summary>Each level's record keeps its errand where it says: its points in the errand's rooms, its finish in the last.</summary>
public sealed class ErrandTests
{
    public static TheoryData<int> Levels => new(Enumerable.Range(0, LevelTable.LevelCount));

    [Fact]
    public void TheRecordsAreTheTrackInOrder()
    {
        // The level table, the step table and the screens read a level's record by its number.
        Assert.Equal(LevelTable.LevelCount, HouseLevels.All.Length);
        for (int number = 0; number < HouseLevels.All.Length; number++) Assert.Equal(number, HouseLevels.All[number].Number);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheLevelsPointsLieInTheRoomsOfItsErrand(int number)
    {
        var level = HouseLevels.All[number];
        foreach (var spot in level.Points)
            Assert.True(Array.Exists(level.Errand.Rooms, room => RoomAreas.Contains(room, spot.At)),
                $"point \"{spot.Tag}\" of level {number} lies in {RoomAreas.Of(spot.At)?.ToString() ?? "no room"}, not in {string.Join(", ", level.Errand.Rooms)}");
        Assert.True(RoomAreas.Contains(level.Errand.EndsIn, level.Finish),
            $"level {number} ends in {RoomAreas.Of(level.Finish)?.ToString() ?? "no room"}, not in {level.Errand.EndsIn}");
    }

    /// <summary>The mission card's text box holds four lines of about forty characters of its type.</summary>
    const int CardLines = 4, LineCharacters = 38;

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheMissionFitsItsCard(int number)
    {
        var mission = HouseLevels.All[number].Mission;
        int lines = 1, line = 0;
        foreach (var word in mission.Split(' '))
        {
            int width = line == 0 ? word.Length : line + 1 + word.Length;
            if (width > LineCharacters) (lines, line) = (lines + 1, word.Length);
            else line = width;
        }
        Assert.True(lines <= CardLines, $"the mission of level {number} takes {lines} lines: {mission}");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EachRoomOfTheErrandIsVisited(int number)
    {
        var level = HouseLevels.All[number];
        var places = level.Points.Select(spot => spot.At).Append(level.Finish).ToArray();
        foreach (var room in level.Errand.Rooms)
            Assert.True(Array.Exists(places, at => RoomAreas.Contains(room, at)), $"level {number} names {room} but no point of it lies there");
    }
}
