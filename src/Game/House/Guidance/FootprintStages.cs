namespace Household.Game;

/// <summary>The footprint groups of a <see cref="footIndicator"/>: In, Out, then 3 to 7.</summary>
public enum FootGroup { In, Out, G3, G4, G5, G6, G7 }

/// <summary>
/// When the footprints move from group to group, by the program a level's record names: the
/// reset when an indicator is enabled, and the stages it walks as the footprint flag flips. A
/// program or a combination of stage and flag that no row lists leaves the footprints as they are.
/// </summary>
public static class FootprintStages
{
    /// <summary>A row that holds at any stage, or a row after which the stage stays.</summary>
    public const int Any = -1, Keep = -1;

    public sealed record Reset(FootProgram[] Programs, bool RestartsStage, bool ShowsIn);

    /// <summary>At stage <paramref name="At"/> with the flag at <paramref name="Flag"/>: the switches in order, then the new stage.</summary>
    public sealed record Stage(FootProgram[] Programs, int At, bool Flag, (FootGroup Group, bool Shown)[] Switches, int Next, bool ClearsFlag = false);

    static readonly FootProgram[] Standard = [FootProgram.Standard];
    static readonly FootProgram[] StandardAndSix = [FootProgram.Standard, FootProgram.EndsOnSix];
    static readonly FootProgram[] FromTheFirstLeg = [FootProgram.Standard, FootProgram.EndsOnSix, FootProgram.FirstLeg];
    static readonly FootProgram[] InThenOut = [FootProgram.InThenOut];
    static readonly FootProgram[] OutAtOnce = [FootProgram.OutAtOnce];

    // Static fields start in order: the program lists above come before the rows that use them.
    public static readonly Reset[] Resets =
    [
        new(InThenOut, RestartsStage: true, ShowsIn: false),
        new(FromTheFirstLeg, RestartsStage: true, ShowsIn: true),
        new(OutAtOnce, RestartsStage: false, ShowsIn: true),
    ];

    public static readonly Stage[] Stages =
    [
        //  programs          stage flag   switches, in order                                                        new stage
        new(FromTheFirstLeg,  0, true,  [Show(FootGroup.Out), Hide(FootGroup.In)],                                    1),
        new(FromTheFirstLeg,  1, false, [Hide(FootGroup.Out), Hide(FootGroup.In), Show(FootGroup.G3)],                2),
        new(StandardAndSix,   2, true,  [.. HideUpTo(FootGroup.G3), Show(FootGroup.G4)],                              3),
        new(StandardAndSix,   3, false, [.. HideUpTo(FootGroup.G4), Show(FootGroup.G5)],                              4),
        new(Standard,         4, true,  [.. HideUpTo(FootGroup.G5), Show(FootGroup.G6)],                              5),
        new(Standard,         5, false, [.. HideUpTo(FootGroup.G6), Show(FootGroup.G7)],                              6),
        // Ending on group 6, shown again every frame while the flag is true.
        new([FootProgram.EndsOnSix], 4, true, [.. HideUpTo(FootGroup.G5), Show(FootGroup.G6)],                        Keep),
        // In on the first leg, and Out, over and over, once that leg is done.
        new(InThenOut,        0, true,  [Show(FootGroup.In)],                                                         1),
        new(InThenOut,        1, false, [Show(FootGroup.Out), Hide(FootGroup.In)],                                    Keep),
        // Each raised flag answered at once and lowered again.
        new(OutAtOnce,        Any, true, [Show(FootGroup.Out), Hide(FootGroup.In)],                                   Keep, ClearsFlag: true),
    ];

    public static Reset? ResetFor(FootProgram program)
    {
        foreach (var reset in Resets)
            if (Array.IndexOf(reset.Programs, program) >= 0) return reset;
        return null;
    }

    public static Stage? Find(FootProgram program, int stage, bool flag)
    {
        foreach (var row in Stages)
            if (row.Flag == flag && (row.At == Any || row.At == stage) && Array.IndexOf(row.Programs, program) >= 0) return row;
        return null;
    }

    static (FootGroup, bool) Show(FootGroup group) => (group, true);
    static (FootGroup, bool) Hide(FootGroup group) => (group, false);

    /// <summary>Hides Out, In, then 3 up to <paramref name="last"/>.</summary>
    static (FootGroup, bool)[] HideUpTo(FootGroup last)
    {
        var hides = new List<(FootGroup, bool)> { Hide(FootGroup.Out), Hide(FootGroup.In) };
        for (var group = FootGroup.G3; group <= last; group++) hides.Add(Hide(group));
        return [.. hides];
    }
}
