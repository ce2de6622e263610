using Household.Engine;

namespace Household.Game;

/// <summary>
/// Paints a level's star picture with three star shapes. The object's renderer holds one of the
/// <see cref="pictures"/> (0 to 3 stars, told apart by their texture), and as many shapes as the
/// picture has stars shine; the rest stay dim, and all pale as the picture fades.
/// </summary>
public sealed class StarPicture : Component
{
    public Material[] pictures = [];
    public MeshRenderer[] stars = [];
    public Color lit = Color.Yellow;
    public Color dim = Color.Gray;

    MeshRenderer picture = null!;
    string? shownTexture;
    float shownAlpha = -1f;

    protected override void Awake() => picture = GetComponent<MeshRenderer>()!;

    protected override void LateUpdate()
    {
        var material = picture.Material;
        if (material.Texture == shownTexture && material.Alpha == shownAlpha) return;
        shownTexture = material.Texture;
        shownAlpha = material.Alpha;

        int count = 0;
        for (int i = 0; i < pictures.Length; i++)
            if (pictures[i].Texture == material.Texture) count = i;
        // A faded picture pales its stars instead of making them see-through, where the two
        // squares of a star would overlap into a darker patch.
        for (int i = 0; i < stars.Length; i++)
            stars[i].Material.Color = Color.Lerp(i < count ? lit : dim, Color.White, 1f - material.Alpha);
    }
}
