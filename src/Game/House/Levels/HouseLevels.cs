using System.Numerics;

namespace Household.Game;

/// <summary>The 60 house levels, by level number; each file holds a stretch of the track.</summary>
static partial class HouseLevels
{
    public static readonly HouseLevel[] All = [.. First(), .. Middle(), .. Last()];

    /// <summary>A row's bonus base that is the countdown the scene had before the row.</summary>
    public static readonly int? Initial = null;

    /// <summary>The record of that level number, or none outside the track.</summary>
    public static HouseLevel? Of(int number) => number >= 0 && number < All.Length ? All[number] : null;

    /// <summary>A point on the floor.</summary>
    static Vector3 At(float x, float z) => new(x, 0f, z);

    /// <summary>A point at a height, for things on tables, counters and beds.</summary>
    static Vector3 At(float x, float y, float z) => new(x, y, z);

    static Spot P(string tag, Vector3 at, Look? lying = null, params string[] then) => new(tag, at, lying, then);

    static Trail Feet(string group, params Vector3[] path) => new(group, path);

    static ActivityResult Result(string operation, int prop) => new(operation, prop);
    const string ControlChange = nameof(PickPointScript.ControlChange);
    const string ControlChangeLevel19 = nameof(PickPointScript.ControlChangeLevel19);

    static CloseStep Wake(Companion who) => new(CloseAct.Wake, Who: who);
    static CloseStep Swap(int shown, int taken) => new(CloseAct.Swap, shown, taken);
    static CloseStep FoldedClothes(int taken) => new(CloseAct.FoldedClothes, Taken: taken);
    static CloseStep Rest => new(CloseAct.Rest);

    /// <summary>An errand that shows done by the prop of that look in her hands.</summary>
    static Errand Carrying(Look prop, params Room[] rooms) => new(Carried(prop), rooms);

    /// <summary>An errand that shows done by an object of that name.</summary>
    static Errand Showing(string name, params Room[] rooms) => new(name, rooms);

    /// <summary>The name of her prop of that look, as her props are built.</summary>
    static string Carried(Look prop) => $"Prop{(int)prop} {PropTable.Rows[(int)prop].Kind}";

    /// <summary>What the player does after entering a point whose step stops play with a hint.</summary>
    const string ConfirmHint = "press Panelhide";

    /// <summary>Reads a dialogue through: each sentence typed out, then its continue button.</summary>
    static string[] Talk(Line[] lines)
    {
        var steps = new List<string> { "wait 0.3", "press NextSentence" };
        for (int i = 1; i < lines.Length; i++)
        {
            steps.Add(WaitFor(lines[i].Text.Length * Dialogue.DefaultTypingSpeed));
            steps.Add("press NextSentence");
        }
        return [.. steps];
    }

    /// <summary>Waits out an activity of that many seconds, with a little to spare.</summary>
    static string WaitFor(float seconds) => FormattableString.Invariant($"wait {seconds + 0.3f:0.0#}");

    // Doorways and the spots just outside them, for paths between rooms.
    static Vector3 ChildrenDoor => At(-8.2f, 0f);
    static Vector3 BedroomDoor => At(-2.2f, 0f);
    static Vector3 BathroomDoor => At(9f, 0f);
    static Vector3 KitchenArch => At(0f, -3.6f);
    static Vector3 FrontDoorIn => At(-10.3f, -7.2f);
    static Vector3 FrontDoorOut => At(-10.3f, -9.2f);
    static Vector3 TerraceDoorIn => At(6.1f, -7.2f);
    static Vector3 TerraceDoorOut => At(6.1f, -9.0f);
    static Vector3 GardenDoorIn => At(11.2f, -5.3f);
    static Vector3 GardenDoorOut => At(13.6f, -5.3f);
}
