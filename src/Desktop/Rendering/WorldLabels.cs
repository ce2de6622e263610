using System.Numerics;
using System.Text;
using Household.Engine;
using Raylib_cs;
using Camera = Household.Engine.Camera;

namespace Household.Desktop;

/// <summary>
/// Text labels in the world: each letter a quad facing the camera at the label's position,
/// sized by its letter height in world units. They are drawn in the 3D pass with depth
/// testing, so a wall or a panel in front hides them, and without depth writes, so they
/// never hide each other.
/// </summary>
public sealed class WorldLabels(Fonts fonts)
{
    const float LineSpacing = 1.15f;
    const int CacheLimit = 256;
    static readonly Raylib_cs.Color Shadow = new(0, 0, 0, 80);

    /// <summary>Each text's lines, so a label whose text stays the same is not split again every frame.</summary>
    readonly Dictionary<string, string[]> split = new();

    /// <summary>Call inside the 3D pass, after everything else of the world.</summary>
    public void Draw(IReadOnlyList<TextLabel3D> labels, Camera camera)
    {
        var t = camera.Transform;
        var right = RaylibMath.ToRaylib(t.Right);
        var up = RaylibMath.ToRaylib(t.Up);
        var font = fonts.Bold;
        bool drewAny = false;
        for (int i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            if (!label.IsActiveAndEnabled || label.Text.Length == 0) continue;
            if (!drewAny)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.DisableDepthMask();
                // One texture for every label, so they all go to the card in one batch.
                Rlgl.SetTexture(font.Texture.Id);
                drewAny = true;
            }
            var centre = RaylibMath.ToRaylib(label.Transform.Position);
            float size = label.CharacterSize;
            var offset = (right * 0.03f - up * 0.06f) * size;
            var lines = Lines(label.Text);
            for (int line = 0; line < lines.Length; line++)
            {
                var lineCentre = centre - up * (size * LineSpacing * (line - (lines.Length - 1) * 0.5f));
                DrawText(font, lines[line], lineCentre + offset, right, up, size, Faded(Shadow, label.Color.A));
                DrawText(font, lines[line], lineCentre, right, up, size, RaylibMath.ToRaylib(label.Color));
            }
        }
        if (!drewAny) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableDepthMask();
    }

    string[] Lines(string text)
    {
        if (split.TryGetValue(text, out var lines)) return lines;
        if (split.Count > CacheLimit) split.Clear();
        return split[text] = text.Split('\n');
    }

    static unsafe void DrawText(Font font, string text, Vector3 centre, Vector3 right, Vector3 up, float size, Raylib_cs.Color color)
    {
        float scale = size / font.BaseSize;
        float spacing = font.BaseSize * 0.01f;
        float width = Raylib.MeasureTextEx(font, text, font.BaseSize, spacing).X * scale;
        var origin = centre - right * (width * 0.5f) + up * (size * 0.5f);
        float pen = 0f;
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        foreach (var rune in text.EnumerateRunes())
        {
            int index = Raylib.GetGlyphIndex(font, rune.Value);
            var glyph = font.Glyphs[index];
            var rec = font.Recs[index];
            if (rune.Value is not (' ' or '\t'))
                Quad(font, glyph, rec, origin + right * pen, right, up, scale);
            pen += ((glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX) + spacing) * scale;
        }
        Rlgl.End();
    }

    static void Quad(Font font, GlyphInfo glyph, Rectangle rec, Vector3 at, Vector3 right, Vector3 up, float scale)
    {
        float pad = font.GlyphPadding;
        float texWidth = font.Texture.Width, texHeight = font.Texture.Height;
        float x = (glyph.OffsetX - pad) * scale, y = (glyph.OffsetY - pad) * scale;
        float w = (rec.Width + 2f * pad) * scale, h = (rec.Height + 2f * pad) * scale;
        float u0 = (rec.X - pad) / texWidth, v0 = (rec.Y - pad) / texHeight;
        float u1 = (rec.X + rec.Width + pad) / texWidth, v1 = (rec.Y + rec.Height + pad) / texHeight;
        var topLeft = at + right * x - up * y;
        Vertex(topLeft, u0, v0);
        Vertex(topLeft - up * h, u0, v1);
        Vertex(topLeft - up * h + right * w, u1, v1);
        Vertex(topLeft + right * w, u1, v0);
    }

    static void Vertex(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    static Raylib_cs.Color Faded(Raylib_cs.Color color, float alpha) => color with { A = (byte)(color.A * Math.Clamp(alpha, 0f, 1f)) };
}
