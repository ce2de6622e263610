using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// How the game's textures are read: smoothed within the nearest mipmap level rather than
/// blended between two levels, which halves the texture reads per pixel (most of a frame's
/// work when the processor draws) and still keeps far patterns and small text from shimmering.
/// One way of reading for all of them also spares a software renderer building a variant of
/// its pixel code for each.
/// </summary>
public static class Sampling
{
    const int MinFilter = 0x2801;

    /// <summary>For a texture uploaded with its mipmaps.</summary>
    public static void Apply(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Rlgl.TextureParameters(texture.Id, MinFilter, (int)TextureFilters.LinearMipNearest);
    }
}
