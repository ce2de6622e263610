using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>A main camera off the origin, tilted down and turned, alone in a fresh runtime.</summary>
static class TiltedCamera
{
    public static Camera Create(bool orthographic = false)
    {
        var runtime = new Runtime(new SceneRegistry());
        var obj = runtime.ActiveScene.Create("Main Camera");
        obj.Transform.Position = new Vector3(1f, 2f, -3f);
        obj.Transform.EulerAngles = new Vector3(15f, 30f, 0f);
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.OrthographicSize = 5f;
        return camera;
    }
}
