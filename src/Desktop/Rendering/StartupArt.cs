namespace Household.Desktop;

/// <summary>
/// The art made without a window, the textures' pixels and the fonts' glyphs, started before
/// the window opens so that the work overlaps it; the window waits for it only when it needs it.
/// </summary>
public sealed class StartupArt
{
    readonly Task<Textures.Pixels> pixels = Task.Run(Textures.Paint);
    readonly Task<Fonts.Faces> faces = Task.Run(Fonts.Rasterize);

    public Textures.Pixels Pixels => pixels.GetAwaiter().GetResult();
    public Fonts.Faces Faces => faces.GetAwaiter().GetResult();
}
