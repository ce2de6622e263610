/*
 * Spawns the floating loss text in a loaded freeplay shift and follows it from its first frame
 * until it is destroyed.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class FloatingTextTests
{
    [Theory]
    [InlineData(1f, 23)]
    [InlineData(2f, 0)]
    public void Floating_text_grows_frame_by_frame_then_drifts_for_two_seconds(float startScale, int growingFrames)
    {
        var game = Diner.Freeplay();
        game.Frames(1);
        var text = RestaurantGameScene.LossText.Instantiate(new Vector3(0f, 1f, -1f), Quaternion.Identity);
        text.Transform.LocalScale = new Vector3(startScale);
        text.GetComponent<TextMeshController>()!.myText = "- $15";

        int frames = 0;
        // One frame runs even at a start scale of 2, where the text only drifts up by 0.01. From
        // scale 1, growth of 0.045 a frame passes 2 on frame 23 (2.035, with Y at 1.575); the cap
        // of 40 ends the loop if growth stalls.
        while (frames < 40 && (frames == 0 || text.Transform.LocalScale.X < 2f)) { game.Frames(1); frames++; }
        Assert.Equal("- $15", text.GetComponent<TextLabel3D>()!.Text);
        Assert.Equal(Math.Max(1, growingFrames), frames);
        Assert.Equal(startScale + 0.045f * growingFrames, text.Transform.LocalScale.X, 4);
        Assert.Equal(1f + 0.025f * growingFrames + (growingFrames == 0 ? 0.01f : 0f), text.Transform.Position.Y, 4);

        game.Seconds(1.9f);
        Assert.False(text.IsDestroyed);
        game.Seconds(0.2f);
        Assert.True(text.IsDestroyed);
    }
}
