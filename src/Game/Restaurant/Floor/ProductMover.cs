/*
 * Moves one ingredient through its life as a chain of states driven by Update and three
 * coroutines. The first release either stacks a ready item on the plate or puts a raw one on the
 * grill, where processRawIngredient times cooking and then burning. Once cooked, a new pick starts
 * followInputTimeIndependent, which carries it to the plate; once burnt, discardIngredient carries
 * it to the bin. Along the way it writes GrillController's flags, MainGameController's plate stack
 * and the hand lock in IngredientsController, so these have to change in step with the item.
 */
using System.Collections;
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// An ingredient in play: carried from its dispenser to the plate, or, when raw, to the grill,
/// where it cooks, keeps warm while the player is busy, and burns if left alone; a cooked one
/// is carried on to the plate, a burnt one into the trash bin.
/// </summary>
public sealed class ProductMover : Component
{
    static readonly Vector3 OnGrill = new(0f, 0.75f, -0.1f);

    public int factoryID;
    public bool needsProcess;
    public Material[] beforeAfterMat = [];
    public Template? money3dText;

    bool processFlag, isProcessing, isProcessed, isOverburned;
    SceneObject? target;
    bool canGetDragged;
    SceneObject? serverPlate, grill, trashBin;
    bool isFinished;
    float minDeliveryDistance;
    float myDistance;

    GrillController? Grill => grill?.GetComponent<GrillController>();

    protected override void Start()
    {
        canGetDragged = true;
        minDeliveryDistance = 1f;
        processFlag = isProcessing = isProcessed = isOverburned = isFinished = false;
        serverPlate = Find.WithTag("serverPlate");
        grill = Find.WithTag("grill");
        trashBin = Find.WithTag("trashbin");
        target = needsProcess ? grill : serverPlate;
    }

    protected override void Update()
    {
        // Covers only the first drag, from dispenser to drop; later drags move the item from their
        // own coroutines.
        if (Input.GetMouseButton(0) && canGetDragged) followInputPosition();
        if (RestaurantPointer.Released && !isFinished)
        {
            canGetDragged = false;
            if (needsProcess) checkCorrectPlacementOnProcessor();
            else checkCorrectPlacement();
            // PlaceOnPlate disables this component, so a stacked item must not go on to the drag
            // checks below.
            if (!IsActiveAndEnabled) return;
        }
        bool handsFree = !MainGameController.deliveryQueueIsFull && !IngredientsController.itemIsInHand;
        if (needsProcess && isProcessed && !isOverburned && handsFree) manageSecondDrag();
        if (needsProcess && isProcessed && isOverburned && handsFree) manageDiscard();
        // Tints the target while a raw or ready item is first carried, and again once a cooked one
        // can go to the plate; processFlag keeps the grill untinted during cooking.
        if (!processFlag || (isProcessed && target == serverPlate)) changeTargetsColor(target);
    }

    void followInputPosition() => Transform.Position = RestaurantPointer.DragPoint();

    void checkCorrectPlacement()
    {
        if (serverPlate is not null && Vector3.Distance(Transform.Position, serverPlate.Transform.Position) < minDeliveryDistance)
            PlaceOnPlate();
        else
            SceneManager.Destroy(SceneObject);
        isFinished = true;
    }

    void checkCorrectPlacementOnProcessor()
    {
        var station = Grill;
        // The grill takes one item at a time, so a raw item dropped while it is occupied is
        // destroyed wherever it was let go.
        if (grill is null || station is null || !station.isEmpty)
        {
            SceneManager.Destroy(SceneObject);
            if (grill is not null) StationLook.SetColor(grill, Color.White);
        }
        else if (Vector3.Distance(Transform.Position, grill.Transform.Position) < minDeliveryDistance)
        {
            PutOnGrill();
            StationLook.SetColor(grill, Color.White);
            StartCoroutine(processRawIngredient());
        }
        else
        {
            SceneManager.Destroy(SceneObject);
        }
        isFinished = true;
    }

    void PutOnGrill()
    {
        Transform.SetParent(grill!.Transform);
        Transform.Position = grill.Transform.Position + OnGrill;
    }

    /// <summary>Stacks the item on the plate: each one higher and nearer the camera than the last.</summary>
    void PlaceOnPlate()
    {
        var plate = serverPlate!;
        int n = MainGameController.deliveryQueueItems;
        Transform.SetParent(plate.Transform);
        var at = plate.Transform.Position;
        // n is the count before this item: the first (n = 0) sits level with the plate and 0.1
        // nearer, the third (n = 2) 0.7 higher and 0.5 nearer.
        Transform.Position = new Vector3(at.X, at.Y + 0.35f * n, at.Z - (0.2f * n + 0.1f));
        MainGameController.deliveryQueueItems = n + 1;
        // Ids are added in stacking order, so the list reads from the plate up, as a product's
        // ingredient ids do.
        MainGameController.deliveryQueueItemsContent.Add(factoryID);
        StationLook.SetColor(plate, Color.White);
        Enabled = false;
    }

    IEnumerator processRawIngredient()
    {
        processFlag = true;
        isProcessing = true;
        isProcessed = false;
        isOverburned = false;
        float cookTime = GrillController.grillTimer;
        float keepWarmTime = GrillController.grillKeepWarmTimer;
        var station = Grill!;
        station.isOn = true;
        station.isEmpty = false;
        station.playSfx(station.frySfx);

        float t = 0f;
        do
        {
            // t is the share of the cooking done: at 3 seconds, a frame of 0.03 seconds adds 0.01,
            // so about 100 such frames finish it.
            t += GameClock.DeltaTime / cookTime;
            yield return null;
        } while (t < 1f);

        isProcessing = false;
        isProcessed = true;
        station.isWarm = true;
        station.playSfx(station.readySfx);
        // manageSecondDrag picks by this tag, so the item can be lifted only from here on. The
        // name loses its last four characters, the "-RAW" that the dispenser added.
        SceneObject.Tag = "ingredient";
        SceneObject.Name = SceneObject.Name[..Math.Max(0, SceneObject.Name.Length - 4)];
        // beforeAfterMat needs at least three entries: index 1 is used for cooked and index 2 for
        // burnt.
        StationLook.SetMaterial(SceneObject, beforeAfterMat[1]);
        target = serverPlate;

        // Anything in hand holds the burning back: the player is busy, not neglectful.
        float v = 0f;
        do
        {
            // A full hand pauses the countdown without resetting it: after 2 of 5 seconds v stays
            // at 0.4 until the hand is free.
            if (!IngredientsController.itemIsInHand) v += GameClock.DeltaTime / keepWarmTime;
            Log.Write("Time to OverBurn: " + CounterText.Of(1f - v));
            yield return null;
        } while (v < 1f);

        // An item that has reached the plate carries this tag; burning it now would also overwrite
        // the flags of a grill that may already hold another item.
        if (SceneObject.Tag == "deliveryQueueItem" || IngredientsController.itemIsInHand) yield break;
        isProcessing = false;
        isProcessed = true;
        isOverburned = true;
        StationLook.SetMaterial(SceneObject, beforeAfterMat[2]);
        station.playSfx(station.overburnSfx);
        // The burnt item still occupies the grill, so isEmpty stays false and no raw item is
        // accepted until discardIngredient clears it.
        station.isEmpty = false;
        station.isWarm = false;
        station.isOn = true;
        station.isOverburned = true;
        SceneObject.Tag = "overburnedIngredient";
        target = trashBin;
    }

    void manageSecondDrag()
    {
        if (!RestaurantPointer.Picks("ingredient", Name)) return;
        // Taking the hand lock keeps dispensers from handing out items and holds back the burning
        // while this one is carried.
        IngredientsController.itemIsInHand = true;
        target = serverPlate;
        StartCoroutine(followInputTimeIndependent());
    }

    IEnumerator followInputTimeIndependent()
    {
        while (true)
        {
            // A dispenser may clear the lock in the release frame before this runs, so the lock
            // alone can't end the loop or the drop would be missed. After a miss the target is the
            // grill, and the next pass with the lock clear ends it.
            if (!IngredientsController.itemIsInHand && target != serverPlate) yield break;
            followInputPosition();
            if (RestaurantPointer.Released)
            {
                if (serverPlate is not null && Vector3.Distance(Transform.Position, serverPlate.Transform.Position) <= minDeliveryDistance)
                {
                    Log.Write("Landed on Plate in: " + CounterText.Of(GameClock.Time));
                    var station = Grill!;
                    // The grill is freed only when the item lands on the plate, not when it is
                    // lifted, because a missed drop brings it back.
                    station.isEmpty = true;
                    station.isWarm = false;
                    station.isOn = false;
                    SceneObject.Tag = "deliveryQueueItem";
                    var collider = GetComponent<BoxCollider>();
                    if (collider is not null) collider.Enabled = false;
                    PlaceOnPlate();
                    yield break;
                }
                target = grill;
                // The grill's flags were left as they were, so the item is simply warm on the
                // grill again and can be picked once more.
                PutOnGrill();
            }
            yield return null;
        }
    }

    void manageDiscard()
    {
        if (!RestaurantPointer.Picks("overburnedIngredient", Name)) return;
        IngredientsController.itemIsInHand = true;
        target = trashBin;
        StartCoroutine(discardIngredient());
    }

    IEnumerator discardIngredient()
    {
        var bin = trashBin?.GetComponent<TrashBinController>();
        while (true)
        {
            if (!IngredientsController.itemIsInHand && target != trashBin) yield break;
            followInputPosition();
            // Without a bin the distance is infinite, so a release takes the item back to the
            // grill and the code that needs trashBin is not reached.
            float d = trashBin is null ? float.PositiveInfinity : Vector3.Distance(Transform.Position, trashBin.Transform.Position);
            bin?.updateDoorState(d <= minDeliveryDistance ? 1 : 0);
            if (RestaurantPointer.Released)
            {
                if (d <= minDeliveryDistance)
                {
                    bin?.playSfx(bin.deleteSfx);
                    MainGameController.totalMoneyMade -= MainGameController.globalTrashLoss;
                    FloatingMoney.Show(money3dText, trashBin!.Transform.Position, "- $" + NumberText.Of(MainGameController.globalTrashLoss));
                    var station = Grill!;
                    station.isEmpty = true;
                    station.isWarm = false;
                    station.isOn = false;
                    // Unlike the plate route, this one also clears isOverburned, or the light
                    // would stay on its burnt material for the next item.
                    station.isOverburned = false;
                    SceneManager.Destroy(SceneObject);
                    yield break;
                }
                // Changing the target lets the check at the top of the loop end this drag, as in
                // followInputTimeIndependent.
                target = grill;
                PutOnGrill();
            }
            yield return null;
        }
    }

    void changeTargetsColor(SceneObject? _target)
    {
        // With the hand empty nothing is recoloured here, so the placement methods turn the target
        // white themselves.
        if (!IngredientsController.itemIsInHand || _target is null) return;
        myDistance = Vector3.Distance(Transform.Position, _target.Transform.Position);
        StationLook.SetColor(_target, myDistance < minDeliveryDistance ? StationLook.InReach : Color.White);
    }
}
