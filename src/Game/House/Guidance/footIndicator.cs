using Household.Engine;

namespace Household.Game;

/// <summary>
/// Shows one group of footprints at a time and moves on to the next group each time the pick
/// points flip <see cref="FootOutBool"/>: true when a leg starts, false when it is done. Each
/// instance keeps its own groups and stage; the flag is shared by all of them.
/// </summary>
public sealed class footIndicator : Component
{
    public static bool FootOutBool;

    static footIndicator() => AppLifetime.Register(() => FootOutBool = false);

    public SceneObject[] footInArray = [], footOutArray = [], foot3 = [], foot4 = [], foot5 = [], foot6 = [], foot7 = [];

    int next;

    protected override void OnEnable()
    {
        var reset = FootprintStages.ResetFor(Program);
        if (reset is null) return;
        if (reset.RestartsStage) next = 0;
        if (reset.ShowsIn) Show(footInArray, true);
        FootOutBool = false;
    }

    protected override void Update()
    {
        var stage = FootprintStages.Find(Program, next, FootOutBool);
        if (stage is null) return;
        foreach (var (group, shown) in stage.Switches) Show(Group(group), shown);
        if (stage.ClearsFlag) FootOutBool = false;
        if (stage.Next != FootprintStages.Keep) next = stage.Next;
    }

    /// <summary>The saved level's footprint program, as its record names it.</summary>
    static FootProgram Program => HouseLevels.Of(Prefs.GetInt(PrefKeys.Level))?.Footsteps ?? FootProgram.None;

    SceneObject[] Group(FootGroup group) => group switch
    {
        FootGroup.In => footInArray,
        FootGroup.Out => footOutArray,
        FootGroup.G3 => foot3,
        FootGroup.G4 => foot4,
        FootGroup.G5 => foot5,
        FootGroup.G6 => foot6,
        _ => foot7,
    };

    static void Show(SceneObject[] prints, bool shown)
    {
        foreach (var print in prints) print.SetActive(shown);
    }
}
