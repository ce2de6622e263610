using Household.Engine;

namespace Household.Game;

/// <summary>
/// Turns the guide arrow towards the level's next pick point that is still active, or the finish
/// once none is. In some levels it first points at a waypoint (<see cref="stepPoint"/>) until the
/// mother has reached it.
/// </summary>
public sealed class ArrowRotator : Component
{
    static readonly int[] StepLevels = [1, 6, 7, 12];

    /// <summary>How many of the points "Point", "Point1" ... a level's arrow looks through, in that order.</summary>
    static readonly (int[] Levels, int Candidates)[] CandidatesByLevel =
    [
        ([15, 17, 21], 3),
        ([18], 4),
        ([19], 6),
        ([20], 2),
    ];

    public SceneObject? point;
    public SceneObject? FPoint;
    public SceneObject? stepPoint;
    public bool stepTrigger;

    SceneObject? point1, point2, point3, point4, point5;

    protected override void Start()
    {
        point = Find.WithTag("Point");
        point1 = Find.WithTag("Point1");
        point2 = Find.WithTag("Point2");
        point3 = Find.WithTag("Point3");
        point4 = Find.WithTag("Point4");
        point5 = Find.WithTag("Point5");
        if (Array.IndexOf(StepLevels, Prefs.GetInt(PrefKeys.Level)) < 0) return;
        stepPoint?.SetActive(true);
        stepTrigger = true;
    }

    protected override void Update()
    {
        if (stepTrigger)
        {
            if (stepPoint is not null) Transform.LookAt(stepPoint.Transform.Position);
            return;
        }
        if (point is null) return;
        int candidates = CandidatesFor(Prefs.GetInt(PrefKeys.Level));
        if (candidates == 0) return;
        var target = FirstActive(candidates) ?? FPoint;
        if (target is not null) Transform.LookAt(target.Transform.Position);
    }

    /// <summary>Whether the arrow is ever turned in that level: toward its waypoint first, or along its candidates.</summary>
    public static bool Turns(int level) => Array.IndexOf(StepLevels, level) >= 0 || CandidatesFor(level) > 0;

    static int CandidatesFor(int level)
    {
        foreach (var (levels, candidates) in CandidatesByLevel)
            if (Array.IndexOf(levels, level) >= 0) return candidates;
        return 0;
    }

    // A point the level does not have was not found at the start: it is passed over.
    SceneObject? FirstActive(int candidates)
    {
        for (int i = 0; i < candidates; i++)
        {
            var candidate = Candidate(i);
            if (candidate is not null && candidate.ActiveInHierarchy) return candidate;
        }
        return null;
    }

    SceneObject? Candidate(int index) => index switch
    {
        0 => point,
        1 => point1,
        2 => point2,
        3 => point3,
        4 => point4,
        _ => point5,
    };
}
