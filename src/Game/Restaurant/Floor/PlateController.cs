/*
 * Polls the pointer each frame; a pick on the plate starts a coroutine that follows the pointer
 * until release, then tries the customers, then the bin, and puts the plate back. The order exists
 * twice, as MainGameController's static queue fields and as scene objects tagged
 * "deliveryQueueItem", and both must be emptied together. A static flag closes dragging after each
 * drop until a second coroutine reopens it.
 */
using System.Collections;
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The serving plate: the player drags the stacked order onto a customer, or into the trash
/// bin at a cost; either way it springs back to its place and rests a moment before the next drag.
/// </summary>
public sealed class PlateController : Component
{
    public static bool canDeliverOrder = true;

    /// <summary>
    /// A static outlives the scene, so Awake sets it again too: a rest cut short by a scene change
    /// must not leave the next plate locked.
    /// </summary>
    static PlateController() => AppLifetime.Register(() => canDeliverOrder = true);

    public AudioClip? trashSfx;
    public Template? money3dText;

    Vector3 initialPosition;
    SceneObject? trashbin;
    AudioSource? source;
    readonly List<SceneObject> found = new();

    protected override void Awake()
    {
        canDeliverOrder = true;
        initialPosition = Transform.Position;
        trashbin = Find.WithTag("trashbin");
        source = GetComponent<AudioSource>();
    }

    protected override void Update() => manageDeliveryDrag();

    void manageDeliveryDrag()
    {
        if (!IngredientsController.itemIsInHand && RestaurantPointer.Picks("serverPlate", Name))
            StartCoroutine(createDeliveryPackage());
    }

    IEnumerator createDeliveryPackage()
    {
        // With nothing on the plate the loop body never runs, so an empty plate stays put.
        while (canDeliverOrder && MainGameController.deliveryQueueItems != 0)
        {
            Transform.Position = RestaurantPointer.DragPoint();
            StationLook.SetAlpha(SceneObject, 0.5f);
            if (RestaurantPointer.Released)
            {
                found.Clear();
                Find.AllWithTag("customer", found);
                // Delivery comes before the reset because the nearest customer is measured from
                // where the plate was dropped.
                if (found.Count > 0) DeliverToCustomerInReach();
                resetPosition();
                yield break;
            }
            yield return null;
        }
    }

    void DeliverToCustomerInReach()
    {
        var receiver = DropTarget.Nearest(found, Transform.Position, static customer => customer.isCloseEnoughToDelivery);
        // With no customer in reach the order stays on the plate.
        if (receiver is null) return;
        var content = MainGameController.deliveryQueueItemsContent;
        for (int i = 0; i < content.Count; i++)
            Log.Write("Delivery Items ID " + CounterText.Of(i) + " = " + CounterText.Of(content[i]));
        // This passes the shared list itself, which EmptyPlate clears right after, so the receiver
        // must copy whatever it keeps.
        receiver.receiveOrder(content);
        EmptyPlate();
    }

    void EmptyPlate()
    {
        MainGameController.deliveryQueueItems = 0;
        // Cleared here so that dispensers need not wait for MainGameController's next Update to
        // recompute it.
        MainGameController.deliveryQueueIsFull = false;
        MainGameController.deliveryQueueItemsContent.Clear();
        found.Clear();
        Find.AllWithTag("deliveryQueueItem", found);
        foreach (var item in found) SceneManager.Destroy(item);
    }

    void resetPosition()
    {
        var bin = trashbin?.GetComponent<TrashBinController>();
        if (bin is not null && bin.isCloseEnoughToTrashbin)
        {
            playSfx(trashSfx);
            // The charge is per throw, not per ingredient, and may take the total below zero: 10
            // less 15 leaves -5.
            MainGameController.totalMoneyMade -= MainGameController.globalTrashLoss;
            FloatingMoney.Show(money3dText, trashbin!.Transform.Position, "- $" + NumberText.Of(MainGameController.globalTrashLoss));
            EmptyPlate();
        }
        Log.Write("Back to where we belong");
        Transform.Position = initialPosition;
        StationLook.SetAlpha(SceneObject, 1f);
        canDeliverOrder = false;
        StartCoroutine(reactivate());
    }

    IEnumerator reactivate()
    {
        yield return Wait.Seconds(0.25f);
        canDeliverOrder = true;
    }

    public void playSfx(AudioClip? _sfx) => StationLook.PlayIfIdle(source, _sfx);
}
