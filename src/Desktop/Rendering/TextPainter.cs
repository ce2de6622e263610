using System.Numerics;
using Household.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Household.Desktop;

/// <summary>
/// Draws text: wrapped at word breaks inside a rect, aligned, with a soft shadow; bold with
/// the bold face, or drawn twice a little apart when the system has none.
/// </summary>
public sealed class TextPainter(Fonts fonts)
{
    public const float LineSpacing = 1.18f;
    const int CacheLimit = 1024;

    /// <summary>Each text's lines with their widths, so a text that stays the same is neither wrapped nor measured again.</summary>
    readonly Dictionary<(string Text, float Size, float Width, bool Bold), (string Text, float Width)[]> wrapped = new();

    public void DrawBlock(string text, Rectangle area, float size, Color color, TextAlign align, bool bold)
    {
        if (text.Length == 0 || size < 1f || color.A == 0) return;
        var lines = Wrap(text, size, area.Width, bold);
        float lineHeight = size * LineSpacing;
        float y = area.Y + (area.Height - lines.Length * lineHeight) * 0.5f + (lineHeight - size) * 0.5f;
        foreach (var (line, width) in lines)
        {
            float x = align switch
            {
                TextAlign.Left => area.X,
                TextAlign.Right => area.X + area.Width - width,
                _ => area.X + (area.Width - width) * 0.5f,
            };
            DrawLine(line, new Vector2(x, y), size, color, bold);
            y += lineHeight;
        }
    }

    public float Measure(string text, float size, bool bold) =>
        Raylib.MeasureTextEx(bold ? fonts.Bold : fonts.Regular, text, size, Spacing(size)).X;

    void DrawLine(string line, Vector2 position, float size, Color color, bool bold)
    {
        var font = bold ? fonts.Bold : fonts.Regular;
        float spacing = Spacing(size);
        var shadow = new Color((byte)0, (byte)0, (byte)0, (byte)(color.A * 0.3f));
        var shadowOffset = new Vector2(size * 0.03f, size * 0.06f);
        bool doubled = bold && !fonts.HasBoldFace;
        var boldOffset = new Vector2(MathF.Max(1f, size * 0.04f), 0f);
        Raylib.DrawTextEx(font, line, position + shadowOffset, size, spacing, shadow);
        Raylib.DrawTextEx(font, line, position, size, spacing, color);
        if (doubled) Raylib.DrawTextEx(font, line, position + boldOffset, size, spacing, color);
    }

    (string Text, float Width)[] Wrap(string text, float size, float width, bool bold) =>
        wrapped.TryGetValue((text, size, width, bold), out var cached) ? cached : WrapAnew(text, size, width, bold);

    /// <summary>Apart from <see cref="Wrap"/>, whose every call would otherwise make the closure this one's measuring needs.</summary>
    (string Text, float Width)[] WrapAnew(string text, float size, float width, bool bold)
    {
        if (wrapped.Count > CacheLimit) wrapped.Clear();
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var current = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && Measure(candidate, size, bold) > width)
                {
                    lines.Add(current);
                    current = word;
                }
                else current = candidate;
            }
            lines.Add(current);
        }
        return wrapped[(text, size, width, bold)] = lines.Select(line => (line, Measure(line, size, bold))).ToArray();
    }

    static float Spacing(float size) => size * 0.01f;
}
