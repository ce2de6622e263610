using System.Numerics;
using Household.Engine;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// A frame drawn each time a scene load reports progress: a title and a bar. With no text
/// painter, before the fonts are made, the bar alone.
/// </summary>
public sealed class LoadingScreen(TextPainter? text)
{
    public void Draw(float progress)
    {
        var screen = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        float scale = Canvas.Scale(screen);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Palette.Night);
        var title = new Rectangle(0f, screen.Y * 0.5f - 120f * scale, screen.X, 90f * scale);
        text?.DrawBlock("Loading...", title, 56f * scale, Palette.Cream, TextAlign.Center, bold: true);
        var track = new Rectangle(screen.X * 0.5f - 300f * scale, screen.Y * 0.5f, 600f * scale, 30f * scale);
        Raylib.DrawRectangleRounded(track, 1f, 12, Palette.Track);
        float inset = 5f * scale;
        float share = Math.Clamp(progress, 0f, 1f);
        if (share > 0f)
        {
            var bar = new Rectangle(track.X + inset, track.Y + inset, MathF.Max(track.Height - 2f * inset, (track.Width - 2f * inset) * share), track.Height - 2f * inset);
            Raylib.DrawRectangleRounded(bar, 1f, 12, Palette.Peach);
        }
        Raylib.EndDrawing();
    }
}
