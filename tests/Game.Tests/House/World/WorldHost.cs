using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// The house world alone in a scene, headless at 1/60 s a frame, with the mother instantiated and
/// attached the way the level manager does it.
/// </summary>
public sealed class WorldHost
{
    const string SceneName = "HouseWorld";

    public WorldHost()
    {
        Input = new VirtualInput();
        var scenes = new SceneRegistry();
        scenes.Register(SceneName, scene =>
        {
            World = HouseBuilder.Build(scene);
            World.AttachMother(Resources.Load(MotherTemplate.Name).Instantiate());
        });
        Runtime = new Runtime(scenes, Input);
        Prefs.Use(new MemoryPrefsStore());
        Log.ToConsole = false;
        Runtime.LoadSceneNow(SceneName);
        Runtime.RunFrames(1);
    }

    public Runtime Runtime { get; }
    public VirtualInput Input { get; }
    public HouseWorld World { get; private set; } = null!;
    public SceneObject Mother => World.momPlayer!;

    public void Frames(int count) => Runtime.RunFrames(count);
    public void Seconds(float seconds) => Runtime.RunSeconds(seconds);

    public void Place(SceneObject obj, Vector3 position, float yaw = 0f) =>
        obj.Transform.SetPositionAndRotation(position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f));

    /// <summary>Holds the movement axes for a while, as a stick held over.</summary>
    public void Steer(Vector2 axes, float seconds)
    {
        Input.MoveAxes = axes;
        Seconds(seconds);
        Input.MoveAxes = Vector2.Zero;
    }

    /// <summary>True when a walker's footprint at the point overlaps nothing solid.</summary>
    public bool IsFree(Vector3 point) =>
        !Runtime.Physics.BlocksAt(Mother.GetComponent<CharacterMover>()!.FootprintAt(point), Mother);
}
