using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// A trail of footprints on the floor: pairs of soles spaced along a path, each pair turned the
/// way the path goes. The pairs are the prints a <see cref="footIndicator"/> group switches; they
/// sit under one object named after the trail.
/// </summary>
public static class FootprintTrail
{
    const string Colour = "#4CC9F0";
    const float Height = 0.025f;
    public const float DefaultSpacing = 0.9f;

    /// <param name="path">Corners of the walk on the floor, in the parent's frame; heights are ignored.</param>
    /// <param name="shown">Whether the prints are on from the start.</param>
    public static SceneObject[] Build(SceneObject parent, string name, IReadOnlyList<Vector3> path, bool shown = false, float spacing = DefaultSpacing)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spacing);
        var trail = Shapes.Group(parent, parent.Scene, name, Vector3.Zero);
        var paint = Shapes.Glow(Colour);
        var prints = new List<SceneObject>();
        // Half a stride in, so the first pair does not lie under the point the walk starts from.
        float along = spacing * 0.5f;
        for (int i = 0; i + 1 < path.Count; i++)
        {
            var from = Flat(path[i]);
            var leg = Flat(path[i + 1]) - from;
            float length = leg.Length();
            if (length < 1e-3f) continue;
            var direction = leg / length;
            float yaw = MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;
            for (; along <= length; along += spacing)
            {
                var pair = Pair(trail, $"{name}{prints.Count}", from + direction * along, yaw, paint);
                pair.SetActive(shown);
                prints.Add(pair);
            }
            along -= length;
        }
        return [.. prints];
    }

    static SceneObject Pair(SceneObject trail, string name, Vector3 at, float yaw, Material paint)
    {
        var pair = Shapes.Group(trail, trail.Scene, name, at, yaw);
        var sole = new Vector3(0.17f, 0.015f, 0.34f);
        Shapes.Sphere(pair, "Left", new Vector3(-0.13f, Height, -0.2f), sole, paint);
        Shapes.Sphere(pair, "Right", new Vector3(0.13f, Height, 0.2f), sole, paint);
        return pair;
    }

    static Vector3 Flat(Vector3 point) => new(point.X, 0f, point.Z);
}
