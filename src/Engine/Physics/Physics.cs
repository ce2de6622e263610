/*
 * Forwards ray casts to the PhysicsWorld of the current Runtime, so components need no reference
 * to it and results follow its rules.
 */
namespace Household.Engine;

/// <summary>What components ask of physics: ray casts.</summary>
public static class Physics
{
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity) =>
        Runtime.Current.Physics.Raycast(ray, out hit, maxDistance);

    public static List<RaycastHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity) =>
        Runtime.Current.Physics.RaycastAll(ray, maxDistance);
}
