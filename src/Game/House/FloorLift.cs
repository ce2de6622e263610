using Household.Engine;

namespace Household.Game;

/// <summary>
/// Keeps a ring that lies on the floor on top of what is under its point: the house and the
/// lawns are at ground level, but the sidewalks along the street stand higher and would hide
/// a ring laid at ground level. Its point may move (the finish does, level by level).
/// </summary>
public sealed class FloorLift : Component
{
    /// <summary>How high over the floor's top it lies.</summary>
    public float height;

    protected override void LateUpdate()
    {
        var parent = Transform.Parent;
        if (parent is null) return;
        float lift = height + Street.FloorTop(parent.Position);
        var local = Transform.LocalPosition;
        if (local.Y != lift) Transform.LocalPosition = local with { Y = lift };
    }
}
