using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// Everything 3D of the gameplay scene, as <see cref="HouseBuilder.Build"/> made it: the house,
/// the companions, the vehicles and the level points, ready to be wired into the level and
/// screen logic.
/// <para>
/// The mother is not part of it. <see cref="HouseBuilder.Build"/> registers her template
/// <see cref="MotherTemplate.Name"/> in the resources; the level manager instantiates it at its
/// creation and hands her to <see cref="AttachMother"/>, which places her in the living room,
/// lets the play camera follow her and gives her the on-screen stick.
/// </para>
/// </summary>
public sealed class HouseWorld
{
    /// <summary>
    /// Where she stands before a level places her, as on the home screen: on the open floor west
    /// of the sofa and the coffee table, so neither the view behind her nor the living-room view
    /// shows her in a piece of furniture, whatever its style.
    /// </summary>
    public static readonly Vector3 MotherHomePosition = new(-8.2f, 0f, -5.4f);

    public SceneObject? momPlayer;

    /// <summary>The play camera that follows the mother; tag "MainCamera".</summary>
    public SceneObject camera = null!;
    /// <summary>The fixed view over the living room into the children's room; tag "MainCamera". Only one of the two is active.</summary>
    public SceneObject Livingcamera = null!;
    /// <summary>A second follow view, for a level that opens after a decoration task; one of <see cref="ThingsToTurnOff4"/>.</summary>
    public SceneObject taskCamera = null!;

    public SceneObject boy = null!, girl = null!, husband = null!, neighbourr = null!, man = null!, lev4Boy = null!;

    /// <summary>
    /// Content roots by level number, inactive. Where a level has companions they are its first
    /// children, each with an animator: the son and the daughter asleep in level 0, the son in
    /// levels 10, 16 and 49, the husband in 18 and 45.
    /// </summary>
    public SceneObject[] levels = new SceneObject[LevelTable.LevelCount];
    public SceneObject[] momSpawner = new SceneObject[LevelTable.LevelCount];
    public SceneObject[] FinishPointSpawner = new SceneObject[LevelTable.LevelCount];
    /// <summary>Content roots by decoration task number, inactive.</summary>
    public SceneObject[] Task = new SceneObject[TaskTrack.TaskNumbers];
    public SceneObject[] momTaskSpawner = new SceneObject[TaskTrack.TaskNumbers];
    /// <summary>The furniture styles by category (No. 1 first) and style index; one of each category shown.</summary>
    public SceneObject[][] furnitureStyles = [];

    /// <summary>The finish marker "FinishPoint": a glowing ring on the floor with a trigger collider.</summary>
    public SceneObject finishPoint = null!;

    public Joystick joyStick = null!;
    /// <summary>The canvas the stick sits on.</summary>
    public SceneObject joyStickCanvas = null!;

    public SceneObject CarController = null!, CarController1 = null!, motorcycle = null!, skateboard = null!;
    /// <summary>The skateboard's follow camera, switched on with the ride.</summary>
    public SceneObject skateCamera = null!;
    public SceneObject carCanvasLevel8 = null!, carCanvasLevel9 = null!, carCnvasLevel10 = null!, motorcycleCanvas = null!, skateCanvas = null!;
    /// <summary>The checkpoint gates along the street and the sidewalk, tagged "CheckPoint".</summary>
    public SceneObject[] checkPoints = [];
    /// <summary>Start positions of the skateboard ride; element 0 is where the mother steps on.</summary>
    public SceneObject[] SkatePos = [];

    /// <summary>The family gathered in the living room for the story; put away once the first run is over.</summary>
    public SceneObject[] ThingsToTurnOff = [];
    /// <summary>The movement stick's canvas, put away while the in-house menu's level panel is up.</summary>
    public SceneObject[] ThingsToTurnOff1 = [];
    /// <summary>The story family again: they leave the living room when a level starts.</summary>
    public SceneObject[] ThingsToTurnOff2 = [];
    /// <summary>What a level opened after the first decoration task plays with: the task view and the stick.</summary>
    public SceneObject[] ThingsToTurnOff4 = [];

    /// <summary>Every level's trigger points; they take the mother's hand once she exists.</summary>
    public List<PickPointScript> pickPoints = [];
    /// <summary>What closing scenes and late steps set down in the house, by index; all hidden at first.</summary>
    public SceneObject[] obj = new SceneObject[SceneProps.Count];
    /// <summary>Clean clothes folded on the kitchen counter, shown by the laundry levels.</summary>
    public SceneObject level12cloths = null!;

    /// <summary>The house's background sound, started with the scene.</summary>
    public AudioSource thi = null!;

    /// <summary>Hooks the mother into the world; call once, right after instantiating her template.</summary>
    public void AttachMother(SceneObject mother)
    {
        momPlayer = mother;
        mother.Transform.SetPositionAndRotation(MotherHomePosition, Quaternion.Identity);
        camera.GetComponent<FollowCamera>()!.target = mother.Transform;
        taskCamera.GetComponent<FollowCamera>()!.target = mother.Transform;
        mother.GetComponent<MotherMovement>()!.joyStick = joyStick;
        var hand = mother.Transform.Find("RightArm/Hand")!.SceneObject;
        foreach (var point in pickPoints) point.Hand = hand;
        foreach (var ride in new[] { CarController, CarController1, motorcycle, skateboard })
        {
            var seat = ride.GetComponent<DriverSeat>()!;
            seat.mother = mother;
            seat.walkingControls = joyStickCanvas;
        }
    }
}
