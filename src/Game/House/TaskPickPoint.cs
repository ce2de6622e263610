using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The trigger point of a decoration task. Its task's content brings it out; it puts the level
/// track's mother and the stick away and shows the task's marker. The mother reaching it opens
/// the furniture catalogue once, and the point goes.
/// </summary>
public sealed class TaskPickPoint : Component
{
    public const string PointTag = "Task1";

    /// <summary>The first point of the scene: the others reach the catalogue through it.</summary>
    public static TaskPickPoint? instance;

    static TaskPickPoint() => AppLifetime.Register(() => instance = null);

    public SceneObject TaskbuyPanel = null!;
    /// <summary>One object per task number 0..29; the current task's is shown.</summary>
    public SceneObject[] TastBuy = [];
    public SceneObject? Joystick;

    public SceneObject? player;
    public Vector3 p;
    public Quaternion r;
    public SceneObject? image, momNewSpawner;

    protected override void Awake()
    {
        if (instance is null) instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        GameManager.instance?.momPlayer.SetActive(false);
        Joystick?.SetActive(false);
        int task = Prefs.GetInt(PrefKeys.Task);
        if (task >= 0 && task < TastBuy.Length) TastBuy[task].SetActive(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Player") return;
        player = other.SceneObject;
        p = other.Transform.Position;
        r = other.Transform.Rotation;
        int task = Prefs.GetInt(PrefKeys.Task);
        if (task < 0 || task > TaskTrack.FinishedHome || SceneObject.Tag != PointTag) return;
        SceneObject.SetActive(false);
        TaskbuyPanel.SetActive(true);
    }

    /// <summary>The fade teleport and the instant win, as the level points have them.</summary>
    public void fadeIn()
    {
        image?.SetActive(true);
        Invoke(nameof(fadeOut), 2f);
        if (player is not null && momNewSpawner is not null) player.Transform.Position = momNewSpawner.Transform.Position;
    }

    public void fadeOut() => image?.SetActive(false);

    public void changeWaterColor() => UIManage.instance?.Complete();

    public void ControlChangeLevel25() { }
}
