using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Keeps an object hovering over the mother's head wherever she walks.</summary>
public sealed class FollowOverhead : Component
{
    public Transform? target;
    public float height = 2.4f;

    protected override void Start() => target ??= Find.WithTag("Player")?.Transform;

    protected override void Update()
    {
        if (target is not null) Transform.Position = target.Position + new Vector3(0f, height, 0f);
    }
}
