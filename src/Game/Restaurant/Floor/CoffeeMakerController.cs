/*
 * Copies isOn into the light and the pouring object every frame. The class only reads isOn, so
 * other code starts and stops the machine by setting it.
 */
using Household.Engine;

namespace Household.Game;

/// <summary>The coffee maker: holds one side-request item while it is made; light and pouring show it working.</summary>
public sealed class CoffeeMakerController : Component
{
    public static float processTimer = 5f;

    static CoffeeMakerController() => AppLifetime.Register(() => processTimer = 5f);

    public bool isOn;
    public bool isEmpty = true;
    public AudioClip? processSfx;
    public SceneObject? lightGO, pourGO;
    public Material[] statusMat = [];

    AudioSource? source;

    protected override void Awake() => source = GetComponent<AudioSource>();

    protected override void Start() => Show(working: false);

    protected override void Update() => Show(isOn);

    void Show(bool working)
    {
        int index = working ? 1 : 0;
        // Material 0 is idle and 1 is working. The length check leaves the light unchanged when
        // the list has no entry for the state.
        if (lightGO is not null && index < statusMat.Length) StationLook.SetMaterial(lightGO, statusMat[index]);
        pourGO?.SetActive(working);
    }

    public void playSfx() => StationLook.PlayIfIdle(source, processSfx);
}
