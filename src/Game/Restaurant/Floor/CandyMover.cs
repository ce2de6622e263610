/*
 * Follows the pointer while the button is held, and on release goes to a customer whose own reach
 * check has flagged it; the candy is destroyed either way.
 */
using Household.Engine;

namespace Household.Game;

/// <summary>A candy in hand: let go over a waiting customer, it refills that customer's patience.</summary>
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
        CustomerController? receiver = null;
        foreach (var obj in customers)
        {
            var customer = obj.GetComponent<CustomerController>();
            // The loop has no early exit, so when several customers are in reach the last one
            // found receives the candy.
            if (customer is not null && customer.isCloseEnoughToCandy) receiver = customer;
        }
        if (receiver is not null)
        {
            receiver.receiveCandy();
            // Stock drops on delivery only; a candy let go elsewhere costs nothing.
            CandyController.availableCandy--;
        }
        SceneManager.Destroy(SceneObject);
    }
}
