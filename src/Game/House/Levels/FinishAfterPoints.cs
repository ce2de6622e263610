using Household.Engine;

namespace Household.Game;

/// <summary>
/// Keeps the finish out of the house until each of the level's points has done its step, so a
/// finish that is armed from the start cannot be won with the errand left undone, and the
/// guidance leads to the points first.
/// </summary>
public sealed class FinishAfterPoints : Component
{
    public SceneObject finish = null!;
    public PickPointScript[] points = [];

    protected override void Update()
    {
        bool done = Array.TrueForAll(points, point => point.performed);
        if (finish.ActiveSelf != done) finish.SetActive(done);
        if (done) Enabled = false;
    }
}
