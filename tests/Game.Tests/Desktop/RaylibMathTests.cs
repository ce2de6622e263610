/*
 * Checks that RaylibMath.ToRaylib converts points and matrices consistently between the engine's
 * axes and raylib's, where z points the other way. The main test reaches each point by two routes,
 * and both must end at the same place.
 */
using System.Numerics;
using Household.Desktop;

namespace Household.Game.Tests;

public sealed class RaylibMathTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 1f, 1f)]
    [InlineData(90f, 0f, 0f, 1f, 1f, 1f)]
    [InlineData(30f, -20f, 10f, 2f, 0.5f, 3f)]
    [InlineData(-135f, 60f, -45f, 1f, 4f, 0.25f)]
    public void A_converted_world_matrix_puts_every_point_where_the_engine_does_mirrored_in_z(
        float yaw, float pitch, float roll, float sx, float sy, float sz)
    {
        const float radians = MathF.PI / 180f;
        var engine = Matrix4x4.CreateScale(sx, sy, sz)
            * Matrix4x4.CreateFromYawPitchRoll(yaw * radians, pitch * radians, roll * radians)
            * Matrix4x4.CreateTranslation(3f, -1f, 7f);
        // raylib keeps matrices for column vectors; transposed back, System.Numerics can apply it.
        var raylib = Matrix4x4.Transpose(RaylibMath.ToRaylib(engine));

        // The origin shows the translation and the three unit points show the axes, which together
        // settle the whole matrix. The last point mixes them.
        foreach (var local in new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, new Vector3(0.5f, -0.5f, 0.5f) })
        {
            // One route moves the point in the engine and then converts it, the other converts it
            // first and then applies the converted matrix.
            var expected = RaylibMath.ToRaylib(Vector3.Transform(local, engine));
            var actual = Vector3.Transform(RaylibMath.ToRaylib(local), raylib);
            Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{local}: expected {expected}, found {actual}");
        }
    }

    [Fact]
    public void The_right_of_the_world_stays_on_the_right_and_forward_turns_into_raylib_depth()
    {
        Assert.Equal(new Vector3(2f, 0f, 0f), RaylibMath.ToRaylib(new Vector3(2f, 0f, 0f)));
        // Only z changes sign: 5 forward in the engine is -5 in raylib.
        Assert.Equal(new Vector3(0f, 0f, -5f), RaylibMath.ToRaylib(new Vector3(0f, 0f, 5f)));
    }
}
