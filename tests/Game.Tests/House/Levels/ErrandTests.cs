namespace Household.Game.Tests;

/// <summary>Each level's record keeps its errand where it says: its points in the errand's rooms, its finish in the last.</summary>
public sealed class ErrandTests
{
    public static TheoryData<int> Levels => new(Enumerable.Range(0, HouseWorld.LevelCount));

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
