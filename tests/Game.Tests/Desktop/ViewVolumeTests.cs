/*
 * Checks that ViewVolume skips only what cannot be seen. Random points compare its answer with the
 * camera's own projection, and hand-placed boxes then show that it does skip things, so a volume
 * that accepted everything would fail too.
 */
using System.Numerics;
using Household.Desktop;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class ViewVolumeTests
{
    static readonly Vector2 Screen = new(1280, 720);

    static Matrix4x4 Box(Vector3 position, float size) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(position);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whatever_the_camera_projects_onto_the_screen_is_drawn(bool orthographic)
    {
        var camera = TiltedCamera.Create(orthographic);
        var view = new ViewVolume(camera, Screen);
        var random = new Random(5);
        int onScreen = 0;
        for (int i = 0; i < 2000; i++)
        {
            var point = camera.Transform.Position + new Vector3(random.NextSingle() * 60f - 30f, random.NextSingle() * 60f - 30f, random.NextSingle() * 60f - 30f);
            var projected = camera.WorldToScreenPoint(point);
            // Visible means beyond the near clip and within the 1280 by 720 screen, edges
            // included.
            bool visible = projected.Z > camera.NearClip && projected.X is >= 0f and <= 1280f && projected.Y is >= 0f and <= 720f;
            if (!visible) continue;
            onScreen++;
            // The check runs one way: a visible point must be kept, while keeping an unseen one is
            // no failure.
            Assert.True(view.MayShow(Box(point, 0.01f)), $"{point} projects to {projected} but would be skipped");
        }
        // Guards against a run where hardly any point lands on screen and the loop proves nothing.
        Assert.True(onScreen > 50);
    }

    [Fact]
    public void Things_behind_the_camera_or_far_to_the_side_are_skipped_unless_big_enough_to_reach_in()
    {
        var camera = TiltedCamera.Create();
        var view = new ViewVolume(camera, Screen);
        var t = camera.Transform;

        Assert.False(view.MayShow(Box(t.Position - t.Forward * 5f, 1f)));
        Assert.False(view.MayShow(Box(t.Position + t.Forward * 5f + t.Right * 40f, 1f)));
        // Its centre is 40 to the side, but half of 90 is 45, so the box reaches back across the
        // line of sight.
        Assert.True(view.MayShow(Box(t.Position + t.Forward * 5f + t.Right * 40f, 90f)));
        Assert.True(view.MayShow(Box(t.Position + t.Forward * 5f, 1f)));
    }
}
