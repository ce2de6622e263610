using Household.Engine;

namespace Household.Game;

/// <summary>
/// Turns the guide arrow towards the level's next pick point that is still active, or the finish
/// once none is. In some levels it first points at a waypoint (<see cref="stepPoint"/>) until the
/// mother has reached it.
/// </summary>
public sealed class ArrowRotator : Component
{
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
        // The levels whose record gives a waypoint lead there first.
        if (HouseLevels.Of(Prefs.GetInt(PrefKeys.Level))?.Waypoint is null) return;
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
        int candidates = HouseLevels.Of(Prefs.GetInt(PrefKeys.Level))?.ArrowCandidates ?? 0;
        if (candidates == 0) return;
        var target = FirstActive(candidates) ?? FPoint;
        if (target is not null) Transform.LookAt(target.Transform.Position);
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
