using System.Numerics;

namespace Household.Game.Tests;

/// <summary>The licence kiosk's fee card of level 2 stands clear of the level's talk cards along the bottom and of the countdown above.</summary>
public sealed class LicenceCardLayoutTests
{
    /// <summary>Reference pixels between two cards for them to read apart rather than as one run into the other.</summary>
    const float Gap = 16f;

    static readonly string[] Neighbours = ["WifeHusbandDialogue", "LisceneDialoguePanel", "Countdown"];

    [Theory]
    [MemberData(nameof(ScreenRect.WindowShapes), MemberType = typeof(ScreenRect))]
    public void The_fee_card_keeps_clear_of_the_talks_and_the_countdown(int width, int height)
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 2));
        var screen = new Vector2(width, height);
        house.Game.Input.ScreenSize = screen;

        foreach (var part in new[] { "LiscenePanel Card", "LiscenePanel Card Ribbon" })
        {
            var fee = ScreenRect.Of(house.Game.Object(part), screen);
            var around = new ScreenRect(fee.Min - new Vector2(Gap), fee.Max + new Vector2(Gap));
            Assert.True(ScreenRect.Whole(screen).Holds(fee), $"\"{part}\" at {fee} leaves the screen");
            foreach (var neighbour in Neighbours)
            {
                var other = ScreenRect.Of(house.Game.Object(neighbour), screen);
                Assert.False(around.Overlaps(other), $"at {width}x{height} \"{part}\" {fee} runs into \"{neighbour}\" {other}");
            }
        }
    }
}
