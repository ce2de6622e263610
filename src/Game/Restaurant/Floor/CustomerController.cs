using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>A diner customer (tag "customer"): walks to its seat, orders, is served and leaves.</summary>
public sealed class CustomerController : Component
{
    public int mySeat;
    public Vector3 destination;
}
