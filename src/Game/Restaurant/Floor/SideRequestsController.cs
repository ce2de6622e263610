using System.Collections;
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// A side-request station (a cup stack, a drinks tap): a tap hands the player a new item of its
/// kind, ready to serve or raw for the coffee maker. Owns the side-request delivery gate.
/// </summary>
public sealed class SideRequestsController : Component
{
    public static bool canDeliverSideRequest;

    static SideRequestsController() => AppLifetime.Register(() => canDeliverSideRequest = false);

    static readonly Quaternion ItemTurn = EulerMath.FromEuler(0f, 180f, 0f);

    public bool needsProcess;
    public Material[] beforeAfterMat = [];
    public Template[] sideRequestsArray = [];
    public int sideReqID;
    public AudioClip? itemPick;

    float delayTime;
    bool canCreate = true;
    AudioSource? source;

    protected override void Awake()
    {
        delayTime = 1f;
        canDeliverSideRequest = false;
        source = GetComponent<AudioSource>();
        if (needsProcess && beforeAfterMat.Length > 0) StationLook.SetMaterial(SceneObject, beforeAfterMat[0]);
    }

    // A pick is over within the frame it happens, so the drag check runs as a plain call.
    protected override void Update() => managePlayerDrag();

    void managePlayerDrag()
    {
        if (!RestaurantPointer.Picks("sideRequest", Name) || IngredientsController.itemIsInHand) return;
        if (needsProcess) createRawSideRequest();
        else createSideRequest();
    }

    void createSideRequest()
    {
        var item = MakeItem("");
        if (item is null) return;
        item.Tag = "deliverySideRequest";
        canDeliverSideRequest = true;
        var collider = item.GetComponent<BoxCollider>();
        if (collider is not null) collider.Enabled = false;
        item.GetComponent<SideRequestMover>()!.sideReqID = sideReqID;
        Handed();
    }

    void createRawSideRequest()
    {
        var item = MakeItem("-RAW");
        if (item is null) return;
        item.Tag = "rawSideRequest";
        var mover = item.GetComponent<SideRequestMover>()!;
        mover.sideReqID = sideReqID;
        mover.needsProcess = true;
        Handed();
    }

    SceneObject? MakeItem(string suffix)
    {
        if (!canCreate || MainGameController.gameIsFinished) return null;
        var template = sideRequestsArray[sideReqID - 1];
        var item = template.Instantiate(Transform.Position + new Vector3(0f, 0f, -1f), ItemTurn);
        item.Name = template.Name + suffix;
        return item;
    }

    void Handed()
    {
        playSfx(itemPick);
        canCreate = false;
        IngredientsController.itemIsInHand = true;
        StartCoroutine(reactivate());
    }

    IEnumerator reactivate()
    {
        yield return Wait.Seconds(delayTime);
        canCreate = true;
    }

    public void playSfx(AudioClip? _sfx) => StationLook.PlayIfIdle(source, _sfx);
}
