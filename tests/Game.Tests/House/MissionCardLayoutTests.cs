using System.Numerics;
using Household.Desktop;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// The mission card's errand text is centred in its box, so lines beyond what the box holds spill
/// out above and below it; the longest errand must fit, and the box keep clear of the time row.
/// </summary>
public sealed class MissionCardLayoutTests
{
    /// <summary>Wider than the drawn face's average letter, so the wrap here never counts fewer lines than the window draws.</summary>
    const float LetterWidth = 0.5f;

    const float ClearGap = 8f;

    [Theory]
    [MemberData(nameof(ScreenRect.WindowShapes), MemberType = typeof(ScreenRect))]
    public void Every_errand_fits_its_box_above_the_time_row(int width, int height)
    {
        var house = new HouseGame();
        var screen = new Vector2(width, height);
        house.Game.Input.ScreenSize = screen;
        var label = house.Game.Object("MissionText").GetComponent<UIText>()!;
        var box = ScreenRect.Of(label.SceneObject, screen);
        var boxSize = box.Max - box.Min;

        for (int level = 0; level < MissionTexts.Levels.Length; level++)
        {
            var time = ScreenRect.Of(house.Game.Object("levelText" + level + " Time"), screen);
            float textHeight = Lines(MissionTexts.Levels[level], label.FontSize, boxSize.X) * label.FontSize * TextPainter.LineSpacing;
            Assert.True(textHeight <= boxSize.Y, $"at {width}x{height} level {level}'s errand needs {textHeight} but its box is {boxSize.Y} tall");
            Assert.True(box.Max.Y + ClearGap <= time.Min.Y, $"at {width}x{height} the errand's box {box} crowds level {level}'s time row {time}");
        }
    }

    /// <summary>How many lines a word wrap makes of the text, each letter as wide as <see cref="LetterWidth"/> of the size.</summary>
    static int Lines(string text, float size, float width)
    {
        float letter = size * LetterWidth;
        int lines = 1, used = 0;
        foreach (var word in text.Split(' '))
        {
            int needed = used == 0 ? word.Length : used + 1 + word.Length;
            if (used > 0 && needed * letter > width)
            {
                lines++;
                used = word.Length;
            }
            else used = needed;
        }
        return lines;
    }
}
