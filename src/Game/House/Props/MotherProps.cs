using Household.Engine;

namespace Household.Game;

/// <summary>Hangs every prop on the mother at its carry spot, all switched off, for the level scripts to show one at a time.</summary>
public static class MotherProps
{
    /// <summary>
    /// Builds the props on a mother made from her template: <c>objects</c> ("Prop0 LaundryBasket"
    /// ...) for her own props array, <c>handObjects</c> ("HandProp0 Bread" ...) under her "Hand".
    /// </summary>
    public static (SceneObject[] objects, SceneObject[] handObjects) Attach(SceneObject mother)
    {
        var rightArm = Part(mother, "RightArm");
        var parts = new Dictionary<CarryPart, SceneObject>
        {
            [CarryPart.Body] = mother,
            [CarryPart.RightArm] = rightArm,
            [CarryPart.LeftArm] = Part(mother, "LeftArm"),
            [CarryPart.Hand] = Part(rightArm, "Hand"),
        };
        var objects = new List<SceneObject>();
        var handObjects = new List<SceneObject>();
        foreach (var row in PropTable.Rows)
        {
            bool inHand = row.Spot.Part == CarryPart.Hand;
            var list = inHand ? handObjects : objects;
            var prop = PropModels.Build(row.Kind, parts[row.Spot.Part], $"{(inHand ? "HandProp" : "Prop")}{list.Count} {row.Kind}");
            row.Spot.Place(prop.Transform);
            prop.SetActive(false);
            list.Add(prop);
        }
        return (objects.ToArray(), handObjects.ToArray());
    }

    static SceneObject Part(SceneObject under, string name) =>
        under.Transform.Find(name)?.SceneObject ?? throw new SceneDataException($"'{under.Name}' has no part \"{name}\" to carry props on.");
}
