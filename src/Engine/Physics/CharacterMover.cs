using System.Numerics;

namespace Household.Engine;

/// <summary>
/// Moves a character on the floor plane; solid colliders (walls, furniture) stop it. Its own
/// footprint is an upright box of <see cref="Radius"/> and <see cref="Height"/>.
/// </summary>
public sealed class CharacterMover : Component
{
    public float Radius { get; set; } = 0.3f;
    public float Height { get; set; } = 1.7f;

    /// <summary>True when the last move was cut short by something solid.</summary>
    public bool Blocked { get; private set; }

    public Bounds FootprintAt(Vector3 position) =>
        new(position - new Vector3(Radius, 0f, Radius) + new Vector3(0f, 0.05f, 0f),
            position + new Vector3(Radius, Height, Radius));

    /// <summary>Moves by a world delta, axis by axis, so that a wall hit at a slant still slides.</summary>
    public void Move(Vector3 delta)
    {
        var physics = SceneObject.Scene.Runtime.Physics;
        var position = Transform.Position;
        Blocked = false;
        var stepX = position + new Vector3(delta.X, 0f, 0f);
        if (!physics.BlocksAt(FootprintAt(stepX), SceneObject)) position = stepX;
        else Blocked = true;
        var stepZ = position + new Vector3(0f, 0f, delta.Z);
        if (!physics.BlocksAt(FootprintAt(stepZ), SceneObject)) position = stepZ;
        else Blocked = true;
        position.Y += delta.Y;
        Transform.Position = position;
    }
}
