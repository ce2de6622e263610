using Household.Engine;

namespace Household.Game;

/// <summary>
/// What waits for each of the level's points to have done its step: the footprints of the
/// errand's next leg, and, where the finish is armed before the errand is done, the finish
/// itself, so it cannot be won with the errand left undone and the guidance leads to the
/// points first.
/// </summary>
public sealed class AfterThePoints : Component
{
    public PickPointScript[] points = [];
    /// <summary>The finish, kept out of the house until the points are done; none where it need not wait.</summary>
    public SceneObject? finish;
    /// <summary>How the finish looks (its ring and beacon), shown only once the points are done, so the eye goes to them first.</summary>
    public SceneObject[] finishLook = [];
    /// <summary>What comes out once the points are done.</summary>
    public SceneObject[] shown = [];

    protected override void Update()
    {
        bool done = Array.TrueForAll(points, point => point.performed);
        if (finish is not null && finish.ActiveSelf != done) finish.SetActive(done);
        foreach (var part in finishLook)
            if (part.ActiveSelf != done) part.SetActive(done);
        if (!done) return;
        foreach (var obj in shown) obj.SetActive(true);
        Enabled = false;
    }
}
