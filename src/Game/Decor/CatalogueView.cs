using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// While the catalogue is open its camera looks at the current task's furniture from in front and
/// above, over the panel, so each tapped style shows at once. The house's own views stand aside;
/// every way out of the task reloads the scene and brings them back.
/// </summary>
public sealed class CatalogueView : Component
{
    const float Back = 4.6f, Up = 5f, Under = 0.3f;

    public SceneObject view = null!;
    public SceneObject[] putAway = [];
    /// <summary>The tasks' markers by task number; the current one would stand between the view and the piece.</summary>
    public SceneObject[] markers = [];

    protected override void OnEnable()
    {
        int task = Prefs.GetInt(PrefKeys.Task);
        var category = FurnitureCategories.ForTask(task);
        if (category is null) return;
        foreach (var other in putAway) other.SetActive(false);
        markers[task].SetActive(false);
        var target = category.ViewTarget;
        var front = Vector3.Transform(Vector3.UnitZ, Shapes.Yaw(category.ViewYaw));
        view.Transform.Position = target + front * Back + Vector3.UnitY * Up;
        // Aimed a little under the piece, so it sits between the task's text and the panel.
        view.Transform.LookAt(target - Vector3.UnitY * Under);
        view.SetActive(true);
    }
}
