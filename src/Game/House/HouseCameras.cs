using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The play camera behind the mother, the living-room view and the task view.</summary>
static class HouseCameras
{
    static readonly Color Sky = Color.Hex("#9FD3F2");
    static readonly Vector3 BehindAndAbove = new(0f, 8.2f, -5.2f);

    public static void Build(Scene scene, HouseWorld world)
    {
        world.camera = Follower(scene, "PlayCamera");

        var living = scene.Create("Livingcamera");
        living.Tag = "MainCamera";
        living.AddComponent<Camera>().Background = Sky;
        living.Transform.Position = new Vector3(-0.7f, 4.6f, -7.6f);
        living.Transform.LookAt(new Vector3(-6.4f, 0.2f, -2.6f));
        world.Livingcamera = living;
    }

    /// <summary>The view for a level that follows a decoration task: the same view as the play camera, its own object.</summary>
    public static SceneObject TaskCamera(HouseWorld world)
    {
        var camera = Follower(world.camera.Scene, "TaskCamera");
        camera.SetActive(false);
        world.taskCamera = camera;
        return camera;
    }

    static SceneObject Follower(Scene scene, string name)
    {
        var obj = scene.Create(name);
        obj.Tag = "MainCamera";
        obj.AddComponent<Camera>().Background = Sky;
        var follow = obj.AddComponent<FollowCamera>();
        follow.offset = BehindAndAbove;
        follow.lookHeight = 0.9f;
        follow.sharpness = 4f;
        obj.Transform.Position = HouseWorld.MotherHomePosition + BehindAndAbove;
        obj.Transform.LookAt(HouseWorld.MotherHomePosition);
        return obj;
    }
}
