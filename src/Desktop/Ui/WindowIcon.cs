using System.Numerics;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>The window's icon, painted in code: a little house on a warm round tile.</summary>
public static class WindowIcon
{
    public static void Apply()
    {
        var icon = Raylib.GenImageColor(64, 64, Color.Blank);
        Raylib.ImageDrawCircle(ref icon, 32, 32, 31, Palette.Cream);
        Raylib.ImageDrawTriangle(ref icon, new Vector2(32, 9), new Vector2(10, 31), new Vector2(54, 31), Palette.Peach);
        Raylib.ImageDrawRectangle(ref icon, 16, 30, 32, 22, Palette.Peach);
        Raylib.ImageDrawRectangle(ref icon, 28, 38, 9, 14, Palette.Night);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }
}
