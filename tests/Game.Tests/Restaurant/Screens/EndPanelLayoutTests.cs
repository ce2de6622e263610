/*
 * Brings a shift to each of its endings in two window shapes and measures the end panel's buttons
 * as the camera shows them. Ended plays the shift until the panel is up, and Span turns a box into
 * its left and right edges in pixels. The test then checks which buttons are shown and how they
 * stand on the card.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>However a shift ends, the end panel's buttons stand side by side in the middle of its card.</summary>
public sealed class EndPanelLayoutTests
{
    public static TheoryData<string, int, int> EndingsAndShapes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var ending in new[] { "career won", "career lost", "free play ended" })
            foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
                data.Add(ending, width, height);
        return data;
    }

    [Theory]
    [MemberData(nameof(EndingsAndShapes))]
    public void The_shown_buttons_are_centred_on_the_card_without_touching(string ending, int width, int height)
    {
        var game = Ended(ending, new Vector2(width, height));

        // Only a won career level offers the next one, so the row has three buttons then and two
        // otherwise, and must be centred in both cases.
        string[] expected = ending == "career won" ? ["End-Restart", "End-Menu", "End-Next"] : ["End-Restart", "End-Menu"];
        var shown = new[] { "End-Restart", "End-Menu", "End-Next" }.Where(name => game.Object(name).ActiveInHierarchy).ToArray();
        Assert.Equal(expected, shown);

        var spans = shown.Select(name => Span(game.Object(name))).OrderBy(span => span.Left).ToArray();
        var card = Span(game.Object("endGamePlaneCard"));
        float middle = (spans[0].Left + spans[^1].Right) / 2f;
        // One pixel of slack absorbs rounding in the projection.
        Assert.True(MathF.Abs(middle - (card.Left + card.Right) / 2f) < 1f,
            $"the buttons' middle is at {middle} px, the card's at {(card.Left + card.Right) / 2f} px");
        for (int i = 1; i < spans.Length; i++)
            Assert.True(spans[i].Left > spans[i - 1].Right, $"{shown[i]} touches the button to its left");
        Assert.True(spans[0].Left > card.Left && spans[^1].Right < card.Right, "a button reaches past the card");
    }

    static TestGame Ended(string ending, Vector2 screen)
    {
        var game = ending == "free play ended" ? Diner.Freeplay() : Diner.Career(300, 20);
        // Set before the first frame, so the whole shift runs in this window shape.
        game.Input.ScreenSize = screen;
        switch (ending)
        {
            case "career won":
                game.Quarters(4);
                MainGameController.totalMoneyMade = 300;
                game.Quarters(1);
                break;
            case "career lost":
                // One second more than the 20 s limit, with nothing sold.
                game.Quarters(21 * 4);
                break;
            default:
                // Three customers are the whole shift, so sending them all off with wrong orders
                // ends it on the panel. Three correct orders would load the house instead.
                foreach (var customer in game.AllThreeSeated()) customer.OrderIsIncorrect();
                game.Quarters(1);
                break;
        }
        Assert.True(game.Object("endGamePlane").ActiveSelf);
        return game;
    }

    /// <summary>Where a box's front face lies across the window, in pixels.</summary>
    static (float Left, float Right) Span(SceneObject box)
    {
        var centre = box.Transform.Position;
        var half = box.Transform.LossyScale / 2f;
        var camera = Camera.Main!;
        // The face at -Z is the one measured. LossyScale is taken as the box's full size, so half
        // of it reaches from the centre to an edge.
        float left = camera.WorldToScreenPoint(centre + new Vector3(-half.X, 0f, -half.Z)).X;
        float right = camera.WorldToScreenPoint(centre + new Vector3(half.X, 0f, -half.Z)).X;
        return (MathF.Min(left, right), MathF.Max(left, right));
    }
}
