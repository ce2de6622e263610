using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// A row of 3D buttons that stands centred on its own place, counting only the buttons shown,
/// so a panel that hides one of them keeps the others in the middle.
/// </summary>
public sealed class CentredRow : Component
{
    /// <summary>From the centre of one button to the next.</summary>
    public float spacing;

    public void Arrange()
    {
        int shown = 0;
        foreach (var child in Transform.Children)
            if (child.SceneObject.ActiveSelf) shown++;
        float x = -spacing * (shown - 1) / 2f;
        foreach (var child in Transform.Children)
        {
            if (!child.SceneObject.ActiveSelf) continue;
            var place = child.LocalPosition;
            child.LocalPosition = new Vector3(x, place.Y, place.Z);
            x += spacing;
        }
    }
}
