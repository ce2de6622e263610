using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// The hint bubble's lines run full width, left to right, so where they start and stop is where
/// the heart beside them ends and where the OK button's focus ring begins.
/// </summary>
public sealed class HintCardLayoutTests
{
    /// <summary>How far the gold focus ring reaches outside the button it marks, in reference pixels.</summary>
    const float FocusRingReach = 14f;

    [Theory]
    [MemberData(nameof(ScreenRect.WindowShapes), MemberType = typeof(ScreenRect))]
    public void Every_hint_stands_clear_of_the_heart_and_the_ringed_OK(int width, int height)
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 2));
        var screen = new Vector2(width, height);
        house.Game.Input.ScreenSize = screen;
        var panel = house.Game.Object("InterPanel");
        var heart = ScreenRect.Of(house.Game.Object("InterPanel Portrait"), screen);
        var ok = ScreenRect.Of(panel.GetComponentInChildren<Button>(includeInactive: true)!.SceneObject, screen);
        var ringed = new ScreenRect(ok.Min - new Vector2(FocusRingReach), ok.Max + new Vector2(FocusRingReach));

        for (int i = 0; i < HintTexts.All.Length; i++)
        {
            var text = ScreenRect.Of(house.Game.Object("InterText" + i), screen);
            Assert.False(text.Overlaps(heart), $"at {width}x{height} hint {i} {text} starts under the heart {heart}");
            Assert.False(text.Overlaps(ringed), $"at {width}x{height} hint {i} {text} runs into the OK button's ring {ringed}");
        }
    }
}
