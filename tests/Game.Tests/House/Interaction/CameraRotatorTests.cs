/*
 * Checks how pointer movement turns the camera and how its pitch is held near 50 degrees either
 * way. Drag moves the pointer and runs one frame, so each call is one step of the camera, and the
 * limit takes effect a frame after it is passed.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class CameraRotatorTests
{
    static SmallScene Camera() => new(0, s => s.Create("Camera").AddComponent<CameraRotator>());

    /// <summary>Moves the pointer by that many pixels in one frame.</summary>
    static void Drag(SmallScene scene, float x, float y)
    {
        scene.Input.MousePosition += new Vector2(x, y);
        scene.Frames(1);
    }

    /// <summary>
    /// Euler angles come back as 0 to 360, so an upward pitch of -40 may read as 320.
    /// </summary>
    static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    [Fact]
    public void PitchReaching50IsShownOnceThenPulledBackTo49()
    {
        var scene = Camera();
        var camera = scene.Object("Camera").Transform;
        // 125 px down is -12.5 on "Mouse Y", which lifts the pitch by 25 degrees.
        Drag(scene, 0f, 125f);
        Assert.Equal(25f, Signed(camera.EulerAngles.X), 2);
        Drag(scene, 0f, 125f);
        Assert.Equal(50f, Signed(camera.EulerAngles.X), 2);

        // No movement, so the change from 50 to 49 comes from the limit alone.
        Drag(scene, 0f, 0f);
        Assert.Equal(49f, Signed(camera.EulerAngles.X), 2);
    }

    [Fact]
    public void ASwingPastTheLimitShowsForOneFrameAndTheNextStartsFrom49()
    {
        var scene = Camera();
        var camera = scene.Object("Camera").Transform;
        Drag(scene, 0f, -200f);
        Assert.Equal(-40f, Signed(camera.EulerAngles.X), 2);
        Drag(scene, 0f, -100f);
        Assert.Equal(-60f, Signed(camera.EulerAngles.X), 2);
        // 200 px gave 40 degrees, so 50 px sideways gives a yaw of 10. The pitch restarts from
        // -49, not from the -60 just shown.
        Drag(scene, 50f, 0f);
        Assert.Equal(-49f, Signed(camera.EulerAngles.X), 2);
        Assert.Equal(10f, camera.EulerAngles.Y, 2);
    }
}
