using System.Numerics;

namespace Household.Game;

/// <summary>
/// Everything one house level is made of, so that its mission text, its row of the level table,
/// its points and their steps, its ride, its footprints and arrow, its closing scene and its
/// finish tell the same errand. The house builder makes the level's content from it, the
/// screens and the points look it up by the saved level number, and the level table and the
/// step table are read from the records; the tests and scripts walk the same record. A new
/// level is one new record.
/// </summary>
sealed record HouseLevel(int Number, string Mission, Vector3 Start, float StartYaw, Vector3 Finish)
{
    /// <summary>
    /// The level's row: countdown, bonus base (<see cref="HouseLevels.Initial"/>: the countdown
    /// the scene had before the row), the finish armed from the start, the extra and the task's coins.
    /// </summary>
    public required LevelRow Row { get; init; }
    /// <summary>Where the errand takes her and what shows it done.</summary>
    public required Errand Errand { get; init; }
    /// <summary>
    /// What comes out as the level is won, in the moments before the completion screen: objects
    /// of the level by name, and props she then holds ("Prop10 WateringCan").
    /// </summary>
    public string[] Finale { get; init; } = [];
    /// <summary>Objects of the level that show while its activity runs, where the step brings up no card of its own.</summary>
    public string[] WhileBusy { get; init; } = [];
    /// <summary>The vehicle the level is ridden on, if any.</summary>
    public Ride Ride { get; init; }
    /// <summary>The talk that opens the level, if any.</summary>
    public OpeningTalk Talk { get; init; }
    /// <summary>The closing scene as the level is won, before the finale.</summary>
    public CloseStep[] Closing { get; init; } = [];
    /// <summary>Whether the next level taken from this one counts as a level-selecting path.</summary>
    public LevelPath Next { get; init; }
    /// <summary>
    /// On the first run, before any Next, the level is played in the fixed living-room view
    /// rather than behind her: every point and the finish lie in the rooms that view shows.
    /// </summary>
    public bool InLivingRoomView { get; init; }
    /// <summary>
    /// The level is won by its activity itself (the canvas she paints), not at the finish: the
    /// finish its row arms would win it first, with the work undone, so it stays out of the house.
    /// </summary>
    public bool WonByActivity { get; init; }
    /// <summary>The level where the decoration track is first offered: its task panel comes up once.</summary>
    public bool OffersFirstTask { get; init; }
    /// <summary>The props the ends of its activities show, by the operation that ends each.</summary>
    public ActivityResult[] Results { get; init; } = [];
    /// <summary>How its footprint groups follow the footprint flag.</summary>
    public FootProgram Footsteps { get; init; }
    /// <summary>How many of the points "Point", "Point1" ... the arrow looks through, in that order, before the finish.</summary>
    public int ArrowCandidates { get; init; }
    /// <summary>The element of the point registry that is off as the level starts, if any.</summary>
    public int? PickPointOffAtStart { get; init; }
    /// <summary>The family member who changes pose when she reaches them.</summary>
    public PosePair PoseSwap { get; init; }
    /// <summary>What its points do, row by row: the first row whose tag and step-counter condition match is performed.</summary>
    public PickRow[] Steps { get; init; } = [];
    /// <summary>The trigger points, in the order the errand visits them.</summary>
    public Spot[] Points { get; init; } = [];
    /// <summary>The hints this level's steps show, by their index in the hint panel.</summary>
    public (int Index, string Text)[] Hints { get; init; } = [];
    /// <summary>
    /// Footprint groups by the name of the field that switches them ("In", "Out", "3" .. "7", "foot5" ...),
    /// "Always" for a trail shown from the start, and "Then" for the leg shown once the points are done.
    /// </summary>
    public Trail[] Footprints { get; init; } = [];
    /// <summary>Where the arrow points first, in the levels that start it in step mode.</summary>
    public Vector3? Waypoint { get; init; }
    /// <summary>The family members in the level; the first ones are the companions the level table names.</summary>
    public Person[] People { get; init; } = [];
    /// <summary>Objects of the level that its steps switch by name, or that dress the errand's spots.</summary>
    public Thing[] Things { get; init; } = [];
    /// <summary>The level's registry of switchable points by index (names of its objects), where its steps use it.</summary>
    public string?[] PickPoints { get; init; } = [];
    /// <summary>What the player does as the level opens, before the first point: script lines.</summary>
    public string[] Opening { get; init; } = [];
    /// <summary>How the level ends once its points are done: script lines for the tests and the scripts.</summary>
    public string[] Ending { get; init; } = ["walk-to FinishPoint"];

    /// <summary>The prop that the operation ending an activity shows in this level, if any.</summary>
    public int? ResultOf(string operation) => Array.Find(Results, r => r.Operation == operation) is { Operation: not null } found ? found.Prop : null;

    /// <summary>Whether the arrow is ever turned: toward its waypoint first, or along its candidates.</summary>
    public bool ArrowTurns => Waypoint is not null || ArrowCandidates > 0;

    /// <summary>After a level-selecting path the odd levels open beside the level panel.</summary>
    public bool OpensBesideLevelPanel => Number % 2 != 0;
}

/// <summary>A trigger point: its tag, its place, what lies there until it is picked up, and what the player does after entering it.</summary>
readonly record struct Spot(string Tag, Vector3 At, Look? Lying = null, params string[] Then)
{
    /// <summary>Where the point's item lies when not on the floor at the point.</summary>
    public Vector3? LyingAt { get; init; }
    /// <summary>The item appears only when a step puts it there.</summary>
    public bool LyingHidden { get; init; }
    /// <summary>The item goes into her hands with the point's step, where the step itself leaves it lying.</summary>
    public bool Taken { get; init; }
    /// <summary>She works at the furniture the point lies against, so the point waits until she stands at it.</summary>
    public bool AtFurniture { get; init; }
}

/// <summary>A footprint group along a path on the floor.</summary>
readonly record struct Trail(string Group, params Vector3[] Path);

/// <summary>A family member placed in a level: standing, or lying in a bed.</summary>
readonly record struct Person(string Name, CharacterLook Look, Vector3 At, float Yaw, bool Lying = false, bool Active = true, string? Tag = null);

/// <summary>A named object of a level: a model at a place, shown or hidden when the level starts.</summary>
readonly record struct Thing(string Name, Look Look, Vector3 At, float Yaw = 0f, bool Active = true);
