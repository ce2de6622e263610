using System.Numerics;

namespace Household.Game;

/// <summary>The parts of the house and its grounds that a level's errand can take her through.</summary>
enum Room { LivingRoom, Kitchen, ChildrenRoom, Bedroom, Bathroom, Terrace, Garden, FrontYard, Street }

/// <summary>
/// What a level's errand is about: the object that shows it done when the level is won (a prop
/// in her hands such as "Prop19 FryingPan", or an object of the level or the house), and the
/// rooms it takes her through, the last being where it ends.
/// </summary>
readonly record struct Errand(string Shows, params Room[] Rooms)
{
    public Room EndsIn => Rooms[^1];
}

/// <summary>Where each room lies on the floor plan, as rectangles of X and Z.</summary>
static class RoomAreas
{
    static readonly Dictionary<Room, RoomArea[]> Areas = new()
    {
        [Room.LivingRoom] = [Rooms.LivingRoom],
        [Room.Kitchen] = [new("Kitchen", 0f, 12f, -8f, 0f)],
        [Room.ChildrenRoom] = [Rooms.ChildrenRoom],
        [Room.Bedroom] = [new("Bedroom", -4f, 4f, 0f, 8f)],
        [Room.Bathroom] = [new("Bathroom", 4f, 12f, 0f, 8f)],
        [Room.Terrace] = [new("Terrace", 0f, 12f, -13.4f, -8f)],
        [Room.Garden] = [new("Garden", 12f, 40f, -14f, 14f), new("BackGarden", -12f, 12f, 8f, 14f)],
        // The front path and the drive, and the strip of lawn west of the house.
        [Room.FrontYard] = [new("FrontYard", -40f, 0f, -14f, -8f), new("WestLawn", -40f, -12f, -8f, 14f)],
        [Room.Street] = [new("Street", -70f, 70f, -30f, -14f)],
    };

    public static bool Contains(Room room, Vector3 at) =>
        Array.Exists(Areas[room], a => at.X >= a.X0 && at.X <= a.X1 && at.Z >= a.Z0 && at.Z <= a.Z1);

    /// <summary>The room a spot lies in, if any.</summary>
    public static Room? Of(Vector3 at)
    {
        foreach (var room in Enum.GetValues<Room>())
            if (Contains(room, at)) return room;
        return null;
    }
}
