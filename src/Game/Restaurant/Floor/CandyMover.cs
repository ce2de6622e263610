using Household.Engine;

namespace Household.Game;

/// <summary>A candy in hand: let go over a seated customer, it fills that customer's patience, and so its tip, again.</summary>
public sealed class CandyMover : Component
{
    bool canGetDragged = true;
    readonly List<SceneObject> customers = new();

    protected override void Update()
    {
        if (Input.GetMouseButton(0) && canGetDragged) followInputPosition();
        if (!RestaurantPointer.Released) return;
        canGetDragged = false;
        CandyController.canDeliverCandy = false;
        checkCorrectPlacement();
    }

    void followInputPosition() => Transform.Position = RestaurantPointer.DragPoint();

    void checkCorrectPlacement()
    {
        customers.Clear();
        Find.AllWithTag("customer", customers);
        var receiver = DropTarget.Nearest(customers, Transform.Position, static customer => customer.isCloseEnoughToCandy);
        if (receiver is not null)
        {
            receiver.receiveCandy();
            CandyController.availableCandy--;
        }
        SceneManager.Destroy(SceneObject);
    }
}
