/*
 * Recolours a finished 3D person and swaps the one extra they wear. Dress finds the parts by name,
 * paints them, shows or hides the skirt, removes the old extra and then lets Extra build the new
 * one. The name in ExtraName ties the last two steps together, as it is the only record of what is
 * being worn.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// Dresses a person built by <see cref="CharacterModel"/> in an outfit: the clothes' colours, the
/// skirt or trousers, and the extra on the head or the front, which replaces the one worn before.
/// </summary>
static class OutfitLook
{
    /// <summary>
    /// Each extra's top object must carry this name, on the head or the body, or the next change of
    /// outfit will not find and remove it.
    /// </summary>
    const string ExtraName = "OutfitExtra";

    public static void Dress(SceneObject person, Outfit outfit)
    {
        // Body, Head and the left leg with its mesh and shoe must exist; a missing one ends in a
        // null reference error. The skirt alone is optional.
        var body = person.Transform.Find("Body")!.SceneObject;
        Paint(body, outfit.Top);
        // Painting the left leg is enough for both, since the change is made on the material they
        // share. Giving the right leg its own material would leave it in the old colour.
        Paint(person.Transform.Find("LeftLeg")!.Find("LeftLegMesh")!.SceneObject, outfit.Legs);
        Paint(person.Transform.Find("LeftLeg")!.Find("LeftLegShoe")!.SceneObject, outfit.Shoes);
        person.Transform.Find("Skirt")?.SceneObject.SetActive(outfit.Skirt);

        var head = person.Transform.Find("Head")!.SceneObject;
        // Hats and the tiara hang under the head, the scarf and apron under the body, so both are
        // searched. One result is enough because Dress leaves at most one extra behind.
        var old = head.Transform.Find(ExtraName) ?? body.Transform.Find(ExtraName);
        // This has to come before Extra, since the new piece has the same name and a later search
        // could pick it instead of the old one.
        if (old is not null) SceneManager.Destroy(old.SceneObject);
        Extra(head, body, outfit);
    }

    // The sleeves share the body's paint, the belt the legs' and both shoes one paint.
    static void Paint(SceneObject part, string hex) => part.GetComponent<MeshRenderer>()!.Material.Color = Color.Hex(hex);

    /// <summary>
    /// Builds the new extra under the part it should move with. A value without a case adds
    /// nothing, which leaves the person with no extra.
    /// </summary>
    static void Extra(SceneObject head, SceneObject body, Outfit outfit)
    {
        var paint = Shapes.Paint(outfit.ExtraColor);
        switch (outfit.Extra)
        {
            case OutfitExtra.SunHat:
            {
                // The group gives brim and crown a single named parent, so removing that one
                // object takes both away.
                var hat = Shapes.Group(head, head.Scene, ExtraName, new Vector3(0f, 0.16f, 0f));
                Shapes.Cylinder(hat, "Brim", Vector3.Zero, new Vector3(0.5f, 0.02f, 0.5f), paint);
                Shapes.Cylinder(hat, "Crown", new Vector3(0f, 0.06f, 0f), new Vector3(0.26f, 0.12f, 0.26f), paint);
                break;
            }
            case OutfitExtra.ChefHat:
            {
                var hat = Shapes.Group(head, head.Scene, ExtraName, new Vector3(0f, 0.17f, 0f));
                Shapes.Cylinder(hat, "Band", Vector3.Zero, new Vector3(0.27f, 0.08f, 0.27f), paint);
                Shapes.Sphere(hat, "Puff", new Vector3(0f, 0.12f, 0f), new Vector3(0.34f, 0.22f, 0.34f), paint);
                break;
            }
            case OutfitExtra.Tiara:
            {
                var tiara = Shapes.Group(head, head.Scene, ExtraName, new Vector3(0f, 0.16f, 0.03f));
                Shapes.Cylinder(tiara, "Band", Vector3.Zero, new Vector3(0.24f, 0.03f, 0.24f), paint);
                Shapes.Sphere(tiara, "Jewel", new Vector3(0f, 0.04f, 0.11f), new Vector3(0.05f), Shapes.Paint("#7B2CBF"));
                break;
            }
            case OutfitExtra.Scarf:
                // A single shape needs no group and carries the shared name itself.
                Shapes.Cylinder(body, ExtraName, new Vector3(0f, 0.48f, 0f), new Vector3(0.6f, 0.12f, 0.9f), paint);
                break;
            case OutfitExtra.Apron:
                Shapes.Box(body, ExtraName, new Vector3(0f, -0.12f, 0.5f), new Vector3(0.7f, 0.6f, 0.08f), paint);
                break;
        }
    }
}
