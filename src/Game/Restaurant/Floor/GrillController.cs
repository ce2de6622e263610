/*
 * Holds the grill's state as public flags that ProductMover sets and clears while an item cooks,
 * keeps warm, burns or leaves; this class only reads them, each frame, to choose the light's
 * material.
 */
using Household.Engine;

namespace Household.Game;

/// <summary>The grill: holds one raw ingredient while it cooks, keeps warm and burns; its light tells which.</summary>
public sealed class GrillController : Component
{
    public static float grillTimer = 3f;
    public static float grillKeepWarmTimer = 5f;

    static GrillController() => AppLifetime.Register(() => (grillTimer, grillKeepWarmTimer) = (3f, 5f));

    public bool isOn;
    public bool isEmpty = true;
    public bool isWarm;
    public bool isOverburned;
    public AudioClip? frySfx, readySfx, overburnSfx;
    public SceneObject? lightGO;
    public Material[] statusMat = [];

    AudioSource? source;

    protected override void Awake() => source = GetComponent<AudioSource>();

    protected override void Start() => ShowLight(0);

    /// <summary>
    /// Warm is tested before burnt, so isWarm has to be cleared when isOverburned is set, or index
    /// 2 would not show. Cooking shows index 0, the same as an empty grill.
    /// </summary>
    protected override void Update() => ShowLight(isWarm ? 1 : isOverburned ? 2 : 0);

    void ShowLight(int index)
    {
        if (lightGO is not null && index < statusMat.Length) StationLook.SetMaterial(lightGO, statusMat[index]);
    }

    public void playSfx(AudioClip? _sfx) => StationLook.PlayIfIdle(source, _sfx);
}
