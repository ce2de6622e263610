using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Keeps the milk's surface flowing by scrolling its texture with the game clock.</summary>
public sealed class milkScript : Component
{
    public float scrollSpeed = 1f;
    public MeshRenderer rend = null!;

    protected override void Start()
    {
        rend = GetComponent<MeshRenderer>()!;
        // Its own copy, so milk elsewhere made of the same material does not flow along.
        rend.Material = rend.Material.Clone();
    }

    protected override void Update() => rend.Material.TextureOffset = new Vector2(0f, GameClock.Time * scrollSpeed);
}
