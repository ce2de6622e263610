using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// The free-play savings line hangs between the two lamps and grows both ways with the amount;
/// even the largest amount a save can hold must end short of both lamp shades.
/// </summary>
public sealed class KeptLineLayoutTests
{
    /// <summary>Wider than the drawn face's average letter, as a share of the letter height, so the span here never falls short of the drawn one.</summary>
    const float LetterWidth = 0.55f;

    [Theory]
    [MemberData(nameof(ScreenRect.WindowShapes), MemberType = typeof(ScreenRect))]
    public void The_largest_amount_kept_stands_clear_of_the_lamps(int width, int height)
    {
        var game = Diner.Freeplay((PrefKeys.FreeplayMoney, int.MaxValue));
        game.Input.ScreenSize = new Vector2(width, height);
        game.Quarters(4);
        var kept = game.Component<TextLabel3D>("keptText");
        Assert.Equal(DinerTexts.KeptFromAllShifts(int.MaxValue), kept.Text);

        var camera = Camera.Main!;
        var centre = kept.Transform.Position;
        var half = new Vector3(kept.Text.Length * kept.CharacterSize * LetterWidth / 2f, 0f, 0f);
        float left = camera.WorldToScreenPoint(centre - half).X, right = camera.WorldToScreenPoint(centre + half).X;

        var shades = game.Runtime.ActiveScene.Objects.Where(o => o.Name == "LampShade").Select(Span).OrderBy(s => s.Left).ToArray();
        Assert.Equal(2, shades.Length);
        Assert.True(left > shades[0].Right, $"at {width}x{height} the line starts at {left} px, under the left lamp ending at {shades[0].Right} px");
        Assert.True(right < shades[1].Left, $"at {width}x{height} the line ends at {right} px, under the right lamp starting at {shades[1].Left} px");
    }

    /// <summary>Where a lamp shade's widest ring lies across the window, in pixels.</summary>
    static (float Left, float Right) Span(SceneObject shade)
    {
        var centre = shade.Transform.Position;
        var half = new Vector3(shade.Transform.LossyScale.X / 2f, 0f, 0f);
        var camera = Camera.Main!;
        float a = camera.WorldToScreenPoint(centre - half).X, b = camera.WorldToScreenPoint(centre + half).X;
        return (MathF.Min(a, b), MathF.Max(a, b));
    }
}
