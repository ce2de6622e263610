/*
 * Checks how RoundDetail picks coarse or fine meshes for balls, by how large they look rather than
 * how large they are. The first test fixes the choice itself, the second measures real projected
 * outlines to show that the pixel scale behind it can be relied on, and the third checks the
 * radius taken from a world matrix. The first two place balls relative to the tilted camera from
 * TiltedCamera.
 */
using System.Numerics;
using Household.Desktop;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class RoundDetailTests
{
    static readonly Vector2 Screen = new(1280, 720);

    [Theory]
    [InlineData(false, 0.5f, 2f, false)]
    [InlineData(false, 0.5f, 30f, true)]
    [InlineData(false, 0.05f, 0.5f, false)]
    [InlineData(false, 0.05f, 3f, true)]
    [InlineData(false, 3f, 30f, false)]
    [InlineData(true, 0.2f, 10f, true)]
    [InlineData(true, 1f, 10f, false)]
    public void Only_a_ball_that_is_small_on_screen_is_cut_coarsely(bool orthographic, float radius, float distance, bool coarse)
    {
        // The ball sits straight ahead of the camera. In perspective a radius of 0.5 is fine at
        // distance 2 and coarse at 30, while the two orthographic rows share distance 10, so there
        // the radius alone decides.
        var camera = TiltedCamera.Create(orthographic);
        var view = new ViewVolume(camera, Screen);
        var centre = camera.Transform.Position + camera.Transform.Forward * distance;
        Assert.Equal(coarse, RoundDetail.CoarseWillDo(view, centre, radius, radius));
    }

    [Fact]
    public void No_ball_in_view_looks_bigger_than_the_pixel_scale_allows_nor_much_smaller()
    {
        var camera = TiltedCamera.Create();
        var view = new ViewVolume(camera, Screen);
        // The fixed seed makes each run try the same balls.
        var random = new Random(3);
        int tried = 0;
        while (tried < 40)
        {
            var centre = camera.Transform.Position + new Vector3(random.NextSingle() * 40f - 20f, random.NextSingle() * 40f - 20f, random.NextSingle() * 40f - 20f);
            var middle = camera.WorldToScreenPoint(centre);
            float radius = 0.05f + random.NextSingle() * 0.5f;
            // Balls nearer than four radii or centred off the screen are thrown away and do not
            // count towards the 40.
            if (middle.Z < radius * 4f || middle.X is < 0f or > 1280f || middle.Y is < 0f or > 720f) continue;
            tried++;
            var outline = new List<Vector2>();
            for (int i = 0; i < 300; i++)
            {
                var direction = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
                var p = camera.WorldToScreenPoint(centre + direction * radius);
                outline.Add(new Vector2(p.X, p.Y));
            }
            // Half the greatest distance between two outline points is the ball's radius in pixels
            // as it is really projected.
            float widest = outline.Max(a => outline.Max(b => Vector2.Distance(a, b))) / 2f;
            float allowed = radius * view.PixelsPerUnit(centre, radius);
            // The estimate may exceed the measured radius by up to half, but may fall short by
            // only a thousandth.
            Assert.InRange(widest, allowed / 1.5f, allowed * 1.001f);
        }
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 0f, 0.5f)]
    [InlineData(0.2f, 3f, 0.2f, 0f, 1.5f)]
    [InlineData(2f, 0.5f, 1f, 40f, 1f)]
    public void A_round_mesh_is_held_by_half_its_longest_axis(float x, float y, float z, float turn, float radius)
    {
        // Scale comes first, so turning and moving must not alter the result: axes 2, 0.5 and 1
        // turned by 40 degrees still give 1.
        var world = Matrix4x4.CreateScale(x, y, z) * Matrix4x4.CreateRotationY(turn * MathF.PI / 180f) * Matrix4x4.CreateTranslation(4f, 1f, -2f);
        Assert.Equal(radius, RoundDetail.Radius(world), 4);
    }
}
