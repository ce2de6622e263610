using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Keeps a surface's texture running, for moving things such as a pouring stream.</summary>
public sealed class TextureScroller : Component
{
    float offset;
    float damper = 5f;
    MeshRenderer? surface;

    protected override void Awake() => surface = GetComponent<MeshRenderer>();

    protected override void LateUpdate()
    {
        offset += damper * GameClock.DeltaTime;
        if (surface is not null) surface.Material.TextureOffset = new Vector2(0f, offset);
    }
}
