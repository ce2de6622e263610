using Household.Engine;

namespace Household.Game;

/// <summary>
/// The shading of counter objects: a station's look is the first renderer of its model, which
/// is greyed while something carried is within reach and shows its own colour otherwise.
/// </summary>
public static class StationLook
{
    public static readonly Color InReach = new(0.5f, 0.5f, 0.5f);

    public static MeshRenderer? RendererOf(SceneObject obj) => obj.GetComponentInChildren<MeshRenderer>(includeInactive: true);

    public static void SetColor(SceneObject obj, Color color)
    {
        var renderer = RendererOf(obj);
        if (renderer is not null) renderer.Material.Color = color with { A = renderer.Material.Alpha };
    }

    public static void SetAlpha(SceneObject obj, float alpha)
    {
        var renderer = RendererOf(obj);
        if (renderer is not null) renderer.Material.Alpha = alpha;
    }

    public static void SetMaterial(SceneObject obj, Material material)
    {
        var renderer = RendererOf(obj);
        if (renderer is not null) renderer.Material = material;
    }

    /// <summary>Makes the clip current and starts it only if the object's source is idle.</summary>
    public static void PlayIfIdle(AudioSource? source, AudioClip? clip)
    {
        if (source is null) return;
        source.Clip = clip;
        if (!source.IsPlaying) source.Play();
    }
}
