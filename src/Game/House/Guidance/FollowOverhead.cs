using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// Keeps an object hovering over the mother's head wherever she walks, a little ahead of her the
/// way the object faces, so that the camera behind her sees it clear of her head.
/// </summary>
public sealed class FollowOverhead : Component
{
    public Transform? target;
    public float height = 2.4f;
    public float lead = 1f;

    protected override void Start() => target ??= Find.WithTag("Player")?.Transform;

    protected override void Update()
    {
        if (target is null) return;
        var facing = Transform.Forward with { Y = 0f };
        var ahead = facing.LengthSquared() > 1e-6f ? Vector3.Normalize(facing) * lead : Vector3.Zero;
        Transform.Position = target.Position + new Vector3(0f, height, 0f) + ahead;
    }
}
