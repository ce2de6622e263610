/*
 * Carries one side-request item from the first press until it is handed over or destroyed. Update
 * follows the pointer until the first release; a ready item is then offered to a customer, while a
 * raw one goes to checkCorrectPlacementOnProcessor, which starts the making coroutine if the
 * machine takes it. A made item is picked again, and a second coroutine carries it instead of
 * Update. The static flags itemIsInHand and canDeliverSideRequest are shared with other classes,
 * and the machine's isEmpty stays false from placement until the item leaves.
 */
using System.Collections;
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// A side-request item in play: a ready one is carried straight to a customer; a raw one is
/// first made on the coffee maker, then carried from the machine to the customer.
/// </summary>
public sealed class SideRequestMover : Component
{
    static readonly Vector3 OnMachine = new(0.15f, -0.45f, -0.1f);
    static readonly Vector3 BackOnMachine = new(0.35f, -0.35f, -0.1f);

    public int sideReqID;
    public bool needsProcess;
    public Material[] beforeAfterMat = [];

    bool processFlag, isProcessing, isProcessed;
    /// <summary>
    /// Set once a raw item's drop has been judged without an early return, so later frames with the
    /// button up do not judge it again.
    /// </summary>
    bool isFinished;
    SceneObject? processorMachine;
    /// <summary>
    /// The object to tint as a drop target; null means no tint. It also helps decide when the
    /// second drag loop ends.
    /// </summary>
    SceneObject? target;
    bool canGetDragged;
    float minDeliveryDistance;
    float myDistance;
    readonly List<SceneObject> customers = new();

    /// <summary>True while the item is being made on the coffee maker.</summary>
    public bool IsProcessing => isProcessing;

    CoffeeMakerController? Machine => processorMachine?.GetComponent<CoffeeMakerController>();

    protected override void Awake()
    {
        // Allows only the first drag; the first release clears it for good.
        canGetDragged = true;
        isFinished = false;
        minDeliveryDistance = 1f;
        processorMachine = target = Find.WithTag("coffeeMaker");
    }

    protected override void Update()
    {
        bool released = RestaurantPointer.Released;
        if (Input.GetMouseButton(0) && canGetDragged) followInputPosition();
        if (released && !needsProcess && !isFinished)
        {
            canGetDragged = false;
            SideRequestsController.canDeliverSideRequest = false;
            checkCorrectPlacement();
            return;
        }
        if (released && needsProcess && !processFlag && !isFinished)
        {
            canGetDragged = false;
            checkCorrectPlacementOnProcessor();
            // A refused item has just been destroyed, so the rest of this frame's work is skipped.
            if (!IsActiveAndEnabled) return;
        }
        if (!needsProcess) return;
        if (isProcessed && !IngredientsController.itemIsInHand) manageSecondDrag();
        // Tints during the first carry and after making, but not while the machine is working.
        if (target is not null && (!processFlag || isProcessed)) changeTargetsColor(target);
    }

    void followInputPosition() => Transform.Position = RestaurantPointer.DragPoint();

    CustomerController? CustomerInReach()
    {
        // The list is a reused field, so the previous search must be emptied out first.
        customers.Clear();
        Find.AllWithTag("customer", customers);
        return DropTarget.Nearest(customers, Transform.Position, static customer => customer.isCloseEnoughToSideRequest);
    }

    void checkCorrectPlacement()
    {
        CustomerInReach()?.receiveSideRequest(sideReqID);
        // The item goes whether or not a customer took it, so a ready item dropped out of reach is
        // lost.
        SceneManager.Destroy(SceneObject);
    }

    void checkCorrectPlacementOnProcessor()
    {
        var machine = Machine;
        if (processorMachine is null || machine is null)
        {
            SceneManager.Destroy(SceneObject);
            return;
        }
        if (!machine.isEmpty)
        {
            SceneManager.Destroy(SceneObject);
            StationLook.SetColor(processorMachine, Color.White);
            return;
        }
        if (Vector3.Distance(processorMachine.Transform.Position, Transform.Position) < minDeliveryDistance)
        {
            PutOnMachine(OnMachine);
            StationLook.SetColor(processorMachine, Color.White);
            // Shrinks the item to two thirds, for example 0.9 to 0.6; nothing here scales it back.
            Transform.LocalScale /= 1.5f;
            StartCoroutine(processRawSideReq());
        }
        else
        {
            SceneManager.Destroy(SceneObject);
        }
        isFinished = true;
    }

    void PutOnMachine(Vector3 offset)
    {
        Transform.SetParent(processorMachine!.Transform);
        // Set after parenting, so the item ends at the machine's position plus the offset whatever
        // the parenting did to it.
        Transform.Position = processorMachine.Transform.Position + offset;
    }

    IEnumerator processRawSideReq()
    {
        processFlag = true;
        isProcessing = true;
        isProcessed = false;
        var machine = Machine!;
        machine.isOn = true;
        machine.isEmpty = false;
        machine.playSfx();
        float p = CoffeeMakerController.processTimer;

        float t = 0f;
        do
        {
            // Progress is a fraction of the making time: with p = 4 and frames of 0.5 s it grows
            // by 0.125 and ends after eight steps.
            t += GameClock.DeltaTime / p;
            yield return null;
        } while (t < 1f);

        isProcessing = false;
        isProcessed = true;
        // manageSecondDrag picks by this tag, so the item cannot be lifted before this point.
        SceneObject.Tag = "sideRequest";
        // Only isOn is cleared; isEmpty stays false, so another raw item is refused until this one
        // leaves.
        machine.isOn = false;
        if (beforeAfterMat.Length > 1) setMaterial(beforeAfterMat[1]);
        target = null;
    }

    void manageSecondDrag()
    {
        if (!RestaurantPointer.Picks("sideRequest", Name)) return;
        IngredientsController.itemIsInHand = true;
        target = null;
        StartCoroutine(followInputTimeIndependent());
    }

    IEnumerator followInputTimeIndependent()
    {
        // Runs until the item is back on the machine (target set) and itemIsInHand is false, a
        // flag this class sets but never clears.
        while (!(!IngredientsController.itemIsInHand && target is not null))
        {
            SceneObject.Tag = "deliverySideRequest";
            SideRequestsController.canDeliverSideRequest = true;
            followInputPosition();
            if (RestaurantPointer.Released)
            {
                customers.Clear();
                Find.AllWithTag("customer", customers);
                var machine = Machine!;
                if (customers.Count == 0)
                {
                    machine.isEmpty = true;
                    SideRequestsController.canDeliverSideRequest = false;
                    SceneManager.Destroy(SceneObject);
                    yield break;
                }
                var receiver = CustomerInReach();
                if (receiver is not null)
                {
                    receiver.receiveSideRequest(sideReqID);
                    machine.isEmpty = true;
                    StationLook.SetColor(processorMachine!, Color.White);
                    SideRequestsController.canDeliverSideRequest = false;
                    // During this short delay the tag is still "deliverySideRequest", so the
                    // served item cannot be picked again.
                    Invoke(nameof(removeItem), 0.05f);
                    yield break;
                }
                SceneObject.Tag = "sideRequest";
                SideRequestsController.canDeliverSideRequest = false;
                target = processorMachine;
                PutOnMachine(BackOnMachine);
            }
            yield return null;
        }
    }

    void removeItem() => SceneManager.Destroy(SceneObject);

    void changeTargetsColor(SceneObject _target)
    {
        // With nothing in hand the colour is left as it was, which is why the placement and
        // delivery steps reset it to white themselves.
        if (!IngredientsController.itemIsInHand) return;
        myDistance = Vector3.Distance(_target.Transform.Position, Transform.Position);
        StationLook.SetColor(_target, myDistance < minDeliveryDistance ? StationLook.InReach : Color.White);
    }

    public void setMaterial(Material _mat) => StationLook.SetMaterial(SceneObject, _mat);
}
