using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// A tiled gable roof over the house. The house is played from above, so the roof is only put
/// on while a ride's view looks at the house from the street.
/// </summary>
static class Roof
{
    const float WallTop = 2.4f, Ridge = 5.0f, Eave = 2.3f, HalfDepth = 8.6f, HalfWidth = 12.5f;

    public static SceneObject Build(SceneObject house)
    {
        var roof = Shapes.Group(house, house.Scene, "Roof", Vector3.Zero);
        var tiles = Shapes.Tiled("#B5523B", "brick", new Vector2(10, 5));
        float rise = Ridge - Eave;
        float slope = MathF.Sqrt(HalfDepth * HalfDepth + rise * rise);
        float angle = MathF.Atan2(rise, HalfDepth) * 180f / MathF.PI;
        foreach (var side in new[] { 1f, -1f })
        {
            var slab = Shapes.Box(roof, "RoofSide", new Vector3(0f, (Ridge + Eave) / 2, side * HalfDepth / 2), new Vector3(HalfWidth * 2, 0.25f, slope + 0.1f), tiles);
            slab.Transform.LocalRotation = EulerMath.FromEuler(side * angle, 0f, 0f);
        }
        Shapes.Box(roof, "RidgeCap", new Vector3(0f, Ridge + 0.08f, 0f), new Vector3(HalfWidth * 2 + 0.1f, 0.2f, 0.5f), Shapes.Paint("#8C3B2A"));
        var gable = Shapes.Tiled("#C7775C", "brick", new Vector2(6, 1));
        const int bands = 5;
        float band = (Ridge - WallTop) / bands;
        foreach (var x in new[] { -12f, 12f })
            for (int i = 0; i < bands; i++)
            {
                float middle = WallTop + band * (i + 0.5f);
                float halfDepth = HalfDepth * (Ridge - middle) / rise;
                Shapes.Box(roof, "Gable", new Vector3(x, middle, 0f), new Vector3(0.3f, band, halfDepth * 2), gable);
            }
        roof.SetActive(false);
        return roof;
    }
}
