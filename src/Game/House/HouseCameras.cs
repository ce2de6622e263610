using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The play camera behind the mother, the living-room view (which also looks into the children's room) and the task view.</summary>
static class HouseCameras
{
    static readonly Color Sky = Color.Hex("#9FD3F2");
    static readonly Vector3 BehindAndAbove = new(0f, 9f, -5.2f);

    public static void Build(Scene scene, HouseWorld world)
    {
        world.camera = Follower(scene, "PlayCamera");

        var living = scene.Create("Livingcamera");
        living.Tag = "MainCamera";
        living.AddComponent<Camera>().Background = Sky;
        // Over the front wall: the living room up front, the children's room behind it, near
        // enough that the mother stays large enough to read on her way between the two.
        living.Transform.Position = new Vector3(-7.6f, 8.2f, -9.6f);
        living.Transform.LookAt(new Vector3(-7.8f, 0f, 1f));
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
