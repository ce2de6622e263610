using System.Numerics;

namespace Household.Engine;

/// <summary>
/// Moves a character on the floor plane; solid colliders (walls, furniture) stop it. Its own
/// footprint is an upright box of <see cref="Radius"/> and <see cref="Height"/>.
/// </summary>
public sealed class CharacterMover : Component
{
    static readonly float[] Sides = [-1f, 1f];

    public float Radius { get; set; } = 0.3f;
    public float Height { get; set; } = 1.7f;

    /// <summary>True when the last move was cut short by something solid.</summary>
    public bool Blocked { get; private set; }

    public Bounds FootprintAt(Vector3 position) =>
        new(position - new Vector3(Radius, 0f, Radius) + new Vector3(0f, 0.05f, 0f),
            position + new Vector3(Radius, Height, Radius));

    /// <summary>
    /// Moves by a world delta, axis by axis, so that a wall hit at a slant still slides. Held
    /// square against an edge that only her shoulder catches (a door jamb, a table's corner),
    /// she slips sideways round it rather than standing there.
    /// </summary>
    public void Move(Vector3 delta)
    {
        var physics = SceneObject.Scene.Runtime.Physics;
        var position = Transform.Position;
        Blocked = false;
        bool blockedX = false, blockedZ = false;
        var stepX = position + new Vector3(delta.X, 0f, 0f);
        if (!physics.BlocksAt(FootprintAt(stepX), SceneObject)) position = stepX;
        else Blocked = blockedX = true;
        var stepZ = position + new Vector3(0f, 0f, delta.Z);
        if (!physics.BlocksAt(FootprintAt(stepZ), SceneObject)) position = stepZ;
        else Blocked = blockedZ = true;
        float length = new Vector2(delta.X, delta.Z).Length();
        if (blockedZ && MathF.Abs(delta.Z) >= MathF.Abs(delta.X))
            position = SlipRound(physics, position, new Vector3(0f, 0f, delta.Z), Vector3.UnitX, length);
        else if (blockedX && MathF.Abs(delta.X) >= MathF.Abs(delta.Z))
            position = SlipRound(physics, position, new Vector3(delta.X, 0f, 0f), Vector3.UnitZ, length);
        position.Y += delta.Y;
        Transform.Position = position;
    }

    /// <summary>
    /// The nearest sideways offset, up to her radius, from which the blocked step would be free;
    /// she moves towards it by at most the length of this move. Further than that, it is a wall.
    /// </summary>
    Vector3 SlipRound(PhysicsWorld physics, Vector3 position, Vector3 step, Vector3 sideways, float length)
    {
        const float Probe = 0.02f;
        for (float offset = Probe; offset <= Radius + 1e-4f; offset += Probe)
        {
            foreach (float side in Sides)
            {
                var clear = position + sideways * side * offset;
                if (physics.BlocksAt(FootprintAt(clear), SceneObject) || physics.BlocksAt(FootprintAt(clear + step), SceneObject)) continue;
                var slipped = position + sideways * side * MathF.Min(offset, length);
                return physics.BlocksAt(FootprintAt(slipped), SceneObject) ? position : slipped;
            }
        }
        return position;
    }
}
