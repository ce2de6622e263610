/*
 * Holds one message at a time: Show stores its content and opens it, Update runs the countdown and
 * the click test, and Draw paints it. A second Show replaces the message and its time. Update and
 * Draw both take the rectangle from Layout, so what is clicked and what is seen agree for the same
 * screen size.
 */
using System.Numerics;
using Household.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Household.Desktop;

/// <summary>
/// A message drawn over the game: a title, a text and a button. A click on it closes it; it
/// may also close itself after some seconds. While it shows, it keeps the pointer from the game.
/// </summary>
public sealed class MessageBox(TextPainter text)
{
    const float FadeSeconds = 0.5f;
    static readonly Vector2 BoxSize = new(660f, 320f);

    string title = "", body = "", buttonLabel = "";
    /// <summary>
    /// Null means no time limit: the box then stays, unfaded, until it is clicked.
    /// </summary>
    float? secondsLeft;
    bool dim;

    /// <summary>
    /// Area keeps its last value after the box closes, so it means something only while this is
    /// true.
    /// </summary>
    public bool Visible { get; private set; }

    /// <summary>Where the box is on the window, in window pixels.</summary>
    public Rectangle Area { get; private set; }

    public void Show(string heading, string message, string button, float? seconds, bool dimGame)
    {
        title = heading;
        body = message;
        buttonLabel = button;
        secondsLeft = seconds;
        dim = dimGame;
        Visible = true;
    }

    /// <summary>Counts down and takes clicks; true in the frame the player closed it.</summary>
    public bool Update(float realSeconds, Vector2 screen)
    {
        if (!Visible) return false;
        Area = Layout(screen);
        if (secondsLeft is { } left)
        {
            // The countdown comes before the click test, so in the frame the time runs out a click
            // is not taken and Update returns false.
            secondsLeft = left - realSeconds;
            if (secondsLeft <= 0f) Visible = false;
        }
        // The whole box takes the click, not just the drawn button, and it counts on release.
        if (Visible && Raylib.IsMouseButtonReleased(MouseButton.Left) && Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), Area))
        {
            Visible = false;
            return true;
        }
        return false;
    }

    public void Draw(Vector2 screen)
    {
        if (!Visible) return;
        float scale = Canvas.Scale(screen);
        // Only the last half second fades: with 0.25 s left the fade is 0.5, with 2 s left it is
        // clamped to 1.
        float fade = secondsLeft is { } left ? Math.Clamp(left / FadeSeconds, 0f, 1f) : 1f;
        if (dim) Raylib.DrawRectangle(0, 0, (int)screen.X, (int)screen.Y, Faded(new Color(20, 24, 36, 170), fade));
        var box = Area = Layout(screen);
        Raylib.DrawRectangleRounded(box with { Y = box.Y + 6f * scale }, 0.12f, 10, Faded(new Color(0, 0, 0, 60), fade));
        Raylib.DrawRectangleRounded(box, 0.12f, 10, Faded(Palette.Cream, fade));
        Raylib.DrawRectangleRoundedLinesEx(box, 0.12f, 10, 3f * scale, Faded(Palette.Peach, fade));
        float pad = 30f * scale;
        var heading = new Rectangle(box.X + pad, box.Y + pad * 0.7f, box.Width - 2f * pad, 48f * scale);
        text.DrawBlock(title, heading, 34f * scale, Faded(Palette.Ink, fade), TextAlign.Center, bold: true);
        // At scale 1 the text gets 320 - 48 - 110 = 162 of height, from 69 to 231 below the box's
        // top, which ends it 9 above the button at 240.
        var message = new Rectangle(box.X + pad, heading.Y + heading.Height, box.Width - 2f * pad, box.Height - heading.Height - 110f * scale);
        text.DrawBlock(body, message, 23f * scale, Faded(Palette.Ink, fade), TextAlign.Center, bold: false);
        var button = new Rectangle(box.X + box.Width * 0.5f - 100f * scale, box.Y + box.Height - 80f * scale, 200f * scale, 56f * scale);
        Raylib.DrawRectangleRounded(button, 0.5f, 10, Faded(Palette.Peach, fade));
        text.DrawBlock(buttonLabel, button, 26f * scale, Faded(Color.White, fade), TextAlign.Center, bold: true);
    }

    static Rectangle Layout(Vector2 screen)
    {
        float scale = Canvas.Scale(screen);
        var size = BoxSize * scale;
        return new Rectangle((screen.X - size.X) * 0.5f, (screen.Y - size.Y) * 0.5f, size.X, size.Y);
    }

    static Color Faded(Color color, float fade) => color with { A = (byte)(color.A * fade) };
}
