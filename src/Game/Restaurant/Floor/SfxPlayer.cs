using Household.Engine;

namespace Household.Game;

/// <summary>
/// Plays one of its clips by index, for controls and animations that call it. The diner's
/// scenes carry none: their buttons are 3D boxes picked by ray in the menus' own code, which
/// plays any tap sound itself, and no animation here raises events.
/// </summary>
public sealed class SfxPlayer : Component
{
    public AudioClip[] Sfx = Array.Empty<AudioClip>();

    public void playSfx(int index)
    {
        var source = GetComponent<AudioSource>()!;
        source.Clip = Sfx[index];
        if (!source.IsPlaying) source.Play();
    }
}
