using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>Where an interface piece lies on the canvas of a window of a given size, in reference pixels.</summary>
public readonly record struct ScreenRect(Vector2 Min, Vector2 Max)
{
    /// <summary>The window shapes the game is laid out for, from 4:3 to 21:9.</summary>
    public static TheoryData<int, int> WindowShapes => new() { { 1024, 768 }, { 1280, 720 }, { 1920, 800 }, { 2560, 1080 } };

    public static ScreenRect Of(SceneObject piece, Vector2 screen)
    {
        var (min, size) = piece.GetComponent<UIRect>()!.Resolve(Canvas.ReferenceSize(screen));
        return new ScreenRect(min, min + size);
    }

    public static ScreenRect Whole(Vector2 screen) => new(Vector2.Zero, Engine.Canvas.ReferenceSize(screen));

    public bool Overlaps(ScreenRect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public bool Holds(ScreenRect other) =>
        other.Min.X >= Min.X && other.Min.Y >= Min.Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y;
}
