using System.Runtime.InteropServices;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// A font atlas kept as one byte of coverage a pixel instead of raylib's two (a gray that is
/// always white, and the coverage as alpha): the card holds the atlas, mipmaps and all, for the
/// whole run, and a software renderer holds it in main memory. The texture reads the byte as
/// alpha under white, so text draws exactly as before. Where the GL library has no known name
/// the atlas keeps raylib's layout.
/// </summary>
public static unsafe partial class CoverageAtlas
{
    const int Texture2D = 0x0DE1, SwizzleRgba = 0x8E46, One = 1, Red = 0x1903;

    public static bool Supported => OperatingSystem.IsLinux();

    /// <summary>The coverage of a gray-and-alpha atlas, one byte a pixel; the given image is unloaded.</summary>
    public static Image FromGrayAlpha(Image atlas)
    {
        int pixels = atlas.Width * atlas.Height;
        var coverage = (byte*)Raylib.MemAlloc((uint)pixels);
        var source = (byte*)atlas.Data;
        for (int i = 0; i < pixels; i++) coverage[i] = source[2 * i + 1];
        // Made and let go on a worker, whose heap keeps what it frees resident.
        NativeHeap.Free(atlas.Data);
        return new Image { Data = coverage, Width = atlas.Width, Height = atlas.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
    }

    /// <summary>Reads the uploaded atlas's one channel as alpha under white; call once the window is open.</summary>
    public static void ReadAsAlpha(Texture2D texture)
    {
        int* swizzle = stackalloc int[] { One, One, One, Red };
        Rlgl.EnableTexture(texture.Id);
        glTexParameteriv(Texture2D, SwizzleRgba, swizzle);
        Rlgl.DisableTexture();
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glTexParameteriv(int target, int name, int* values);
}
