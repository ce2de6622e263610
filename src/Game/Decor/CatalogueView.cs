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
    const float Back = 5.5f, Up = 5.5f;

    public SceneObject view = null!;
    public SceneObject[] putAway = [];

    protected override void OnEnable()
    {
        var category = FurnitureCategories.ForTask(Prefs.GetInt(PrefKeys.Task));
        if (category is null) return;
        foreach (var other in putAway) other.SetActive(false);
        var target = category.ViewTarget;
        var front = Vector3.Transform(Vector3.UnitZ, Shapes.Yaw(category.ViewYaw));
        view.Transform.Position = target + front * Back + Vector3.UnitY * Up;
        // Aimed a little below the piece, so it sits in the upper part of the screen, clear of the panel.
        view.Transform.LookAt(target - Vector3.UnitY * Up * 0.3f);
        view.SetActive(true);
    }
}
