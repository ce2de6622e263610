/*
 * Creates one group per category at its spot and turn, then one child per look, which the
 * category's Model fills with shapes. The results go into world.furnitureStyles, indexed first by
 * position in FurnitureCategories.All and then by style, so both orders must stay in step with
 * that table.
 */
using System.Globalization;
using Household.Engine;

namespace Household.Game;

/// <summary>Puts every style of every furniture category into the house, each under an object named after its array.</summary>
static class FurnitureStyles
{
    public static void Build(Scene scene, HouseWorld world)
    {
        var root = scene.Create("Furniture");
        var categories = FurnitureCategories.All;
        world.furnitureStyles = new SceneObject[categories.Length][];
        for (int c = 0; c < categories.Length; c++)
        {
            var category = categories[c];
            var group = Shapes.Group(root, scene, category.Styles, category.At, category.Yaw);
            var styles = new SceneObject[category.Looks.Length];
            for (int k = 0; k < styles.Length; k++)
            {
                // The name joins the category's Styles text and the index, such as rug0 to rug2;
                // the invariant culture keeps the digits independent of the player's locale.
                styles[k] = scene.Create(category.Styles + k.ToString(CultureInfo.InvariantCulture), group);
                category.Model(styles[k], k, category.Looks[k]);
                // All styles are built up front but only the first starts active, so the pieces
                // sharing one spot don't show through each other.
                styles[k].SetActive(k == 0);
            }
            world.furnitureStyles[c] = styles;
        }
    }
}
