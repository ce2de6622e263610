/*
 * An immutable colour with named constants, hex parsing and blending; components are stored as
 * given, without clamping.
 */
namespace Household.Engine;

/// <summary>A colour with components from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(0.9f, 0.2f, 0.2f);
    public static readonly Color Green = new(0.25f, 0.75f, 0.3f);
    public static readonly Color Yellow = new(1f, 0.85f, 0.2f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    /// <summary>From a hex string such as "#F4A261" or "F4A261CC".</summary>
    public static Color Hex(string hex)
    {
        // Six digits give alpha 1, eight set it: "F4A261CC" ends in 204 / 255 = 0.8. Fewer than
        // six digits, or characters that are not hex, throw.
        var s = hex.TrimStart('#');
        float Part(int i) => Convert.ToInt32(s.Substring(i * 2, 2), 16) / 255f;
        return new Color(Part(0), Part(1), Part(2), s.Length >= 8 ? Part(3) : 1f);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color Lerp(Color a, Color b, float t)
    {
        // Clamping keeps the result between the two colours when t overshoots. Alpha blends like
        // the other components, so halfway from Clear to White is half-transparent grey.
        t = Math.Clamp(t, 0f, 1f);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }
}
