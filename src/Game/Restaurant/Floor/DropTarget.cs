using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Who takes what the player lets go of over the customers.</summary>
public static class DropTarget
{
    /// <summary>Of the customers in reach of the dropped thing, the one nearest where it was dropped; null if none is in reach.</summary>
    public static CustomerController? Nearest(List<SceneObject> customers, Vector3 drop, Func<CustomerController, bool> inReach)
    {
        CustomerController? nearest = null;
        float best = float.MaxValue;
        foreach (var obj in customers)
        {
            var customer = obj.GetComponent<CustomerController>();
            if (customer is null || !inReach(customer)) continue;
            float distance = customer.DistanceTo(drop);
            if (distance < best) (nearest, best) = (customer, distance);
        }
        return nearest;
    }
}
