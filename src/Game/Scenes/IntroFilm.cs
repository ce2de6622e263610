using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The intro's little film, played in real time: the sun crosses the sky over the house while
/// the mother hurries from chore to chore, the children join her and a caption tells the story.
/// </summary>
public sealed class IntroFilm : Component
{
    static readonly Color Dawn = Color.Hex("#FFB4A2");
    static readonly Color Noon = Color.Hex("#8ECAE6");
    static readonly Color Dusk = Color.Hex("#B8A1D9");

    public UIImage sky = null!;
    public UIRect sun = null!, mother = null!, child = null!, heart = null!;
    public UIText caption = null!;

    float played;
    int shownCaption = -1;

    protected override void Update()
    {
        played += GameClock.UnscaledDeltaTime;
        float t = Math.Clamp(played / callScene.IntroSeconds, 0f, 1f);

        sky.Color = t < 0.5f ? Color.Lerp(Dawn, Noon, t * 2f) : Color.Lerp(Noon, Dusk, t * 2f - 1f);
        float arc = MathF.Sin(t * MathF.PI);
        sun.Position = new Vector2(-560f + 1120f * t, 140f - 270f * arc);

        // She walks back and forth in front of the house, with a little bob in her step.
        float stroll = MathF.Sin(played * 0.6f);
        float bob = MathF.Abs(MathF.Sin(played * 6f)) * 8f;
        mother.Position = new Vector2(stroll * 360f, 150f - bob);
        child.Position = new Vector2(stroll * 360f - 130f, 190f - bob * 0.6f);
        heart.Position = new Vector2(stroll * 360f - 65f, 10f - 20f * MathF.Sin(played * 2f));

        var captions = ShellTexts.IntroCaptions;
        float each = callScene.IntroSeconds / captions.Length;
        int index = Math.Min(captions.Length - 1, (int)(played / each));
        if (index != shownCaption)
        {
            shownCaption = index;
            caption.Text = captions[index];
        }
        float into = played - index * each;
        caption.Color = InterfacePalette.Ink.WithAlpha(Math.Clamp(MathF.Min(into, each - into) / 0.6f, 0f, 1f));
    }
}
