using Household.Engine;

namespace Household.Game;

/// <summary>Plays one of its clips by index, for controls and animations that call it.</summary>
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
