using Household.Engine;

namespace Household.Game;

/// <summary>The prop models, for the mother to carry and for the house to show lying where they are picked up or set down.</summary>
public static class PropModels
{
    /// <summary>A new object under <paramref name="parent"/> holding the model, its origin at the model's bottom centre, its front towards +Z.</summary>
    public static SceneObject Build(PropKind kind, SceneObject parent, string name)
    {
        var model = parent.Scene.Create(name, parent);
        Array.Find(PropTable.Rows, row => row.Kind == kind).Build(model);
        return model;
    }
}
