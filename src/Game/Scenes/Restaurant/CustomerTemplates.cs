/*
 * Turns a short table of looks into customer templates and holds the building code they run. Build
 * makes the bubble-size ingredient icons once, then wraps BuildCustomer in one template per look,
 * so the customers share the same product, icon, side-request and sound objects. BuildCustomer
 * assembles the figure from primitive shapes under a scaled root, then the bubble and its anchors,
 * and last adds the controller and the face, because both are handed objects made before them.
 * Offsets meant in world units are divided by the scales above them.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The diner's customers: a few looks, each a template with the body, the face that shows its
/// mood, the speech bubble with its anchors and the hidden patience bar. Customers are built
/// turned to face the camera, so their local +Z points at the viewer and local +X to the left.
/// </summary>
public static class CustomerTemplates
{
    const float Size = 1.45f;
    const float BubbleScale = 0.75f;
    /// <summary>
    /// The combined scale a child of the bubble inherits, 1.45 * 0.75 = 1.0875. Dividing a local
    /// position by it gives an offset in world units, as long as nothing above the customer's root
    /// is scaled.
    /// </summary>
    const float BubbleWorld = Size * BubbleScale;
    const int IconSlots = 6;
    // The icons stand in a column at the bubble's right, away from the customer's head, the bottom of the plate at the bottom,
    // as the picture beside them stacks the same layers.
    const float IconColumnX = 1.25f;
    const float IconSpacing = 0.3f;
    const float IconShrink = 0.3f;
    /// <summary>
    /// Applies to local Z only, which runs up and down the screen once the icon is turned: 0.135 *
    /// 0.3 * 1.7 = 0.06885, against 0.0405 without it.
    /// </summary>
    const float IconStretch = 1.7f;

    /// <summary>
    /// Hair also colours the brows and Sleeves the shoulders. There is no colour for the torso,
    /// because the root's own capsule wears the mood material.
    /// </summary>
    sealed record Look(string Name, Color Skin, Color Hair, Color Sleeves, Color Pants, bool Cap, bool Glasses);

    /// <summary>
    /// The order here is the order of the templates Build returns.
    /// </summary>
    static readonly Look[] Looks =
    {
        new("customer-ana", Color.Hex("#F1C27D"), Color.Hex("#6B3E26"), Color.Hex("#E76F51"), Color.Hex("#264653"), false, false),
        new("customer-ben", Color.Hex("#C68642"), Color.Hex("#1B1B1B"), Color.Hex("#2A9D8F"), Color.Hex("#3D405B"), true, false),
        new("customer-cleo", Color.Hex("#FFDBAC"), Color.Hex("#E9C46A"), Color.Hex("#8E7DBE"), Color.Hex("#6D597A"), false, true),
    };

    /// <summary>Customers ordering from these arrays, indexed as the catalogue numbers them.</summary>
    public static Template[] Build(Template[] products, Template[] sideRequests, Sounds sounds)
    {
        // Made once, outside the loop, so the looks share a single set of icon templates.
        var ingredients = BubbleIcons();
        var templates = new Template[Looks.Length];
        for (int i = 0; i < Looks.Length; i++)
        {
            // A local of the loop body, so each lambda captures its own look; capturing i instead
            // would leave them sharing one counter that ends at Looks.Length.
            var look = Looks[i];
            templates[i] = new Template(look.Name, root => BuildCustomer(root, look, products, ingredients, sideRequests, sounds));
        }
        return templates;
    }

    /// <summary>The clips every customer plays.</summary>
    public sealed record Sounds(AudioClip OrderIsOk, AudioClip OrderIsNotOk, AudioClip ReceivedSomethingGood);

    /// <summary>
    /// Fills an empty root with one customer. The shapes come first and the components that refer
    /// to them last; positions and sizes are written in the root's unscaled units and grow by Size.
    /// </summary>
    static void BuildCustomer(SceneObject root, Look look, Template[] products, Template[] ingredients, Template[] sideRequests, Sounds sounds)
    {
        root.Tag = "customer";
        root.Transform.LocalScale = new Vector3(Size);
        var body = root.AddComponent<MeshRenderer>();
        body.Mesh = PrimitiveMesh.Capsule;
        // Created anew in each run, so one customer's materials are not shared with another's.
        // They are handed to the controller by position, so keep their order; the first is also
        // the one worn at the start.
        var moods = new[]
        {
            new Material(Color.White),
            new Material(Color.White, "stripes"),
            new Material(Color.White, "dots"),
            new Material(Color.White, "checker"),
        };
        body.Material = moods[0];
        root.AddComponent<AudioSource>();

        Part(root, "Legs", PrimitiveMesh.Capsule, new Vector3(0f, -0.75f, -0.02f), new Vector3(0.8f, 1.1f, 0.8f), look.Pants);
        // The arms mirror each other: both the x offset and the tilt change sign, so change them
        // as a pair.
        Arm(root, "ArmLeft", 0.56f, 12f, look.Sleeves);
        Arm(root, "ArmRight", -0.56f, -12f, look.Sleeves);
        // After the quarter turn about Z, the second scale value runs across the body and the
        // first runs up it.
        Part(root, "Shoulders", PrimitiveMesh.Capsule, new Vector3(0f, 0.36f, 0f), new Vector3(1.05f, 0.34f, 0.7f), look.Sleeves)
            .Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        Part(root, "Collar", PrimitiveMesh.Box, new Vector3(0f, 0.46f, 0.33f), new Vector3(0.3f, 0.1f, 0.05f), Color.White);
        var head = Part(root, "Head", PrimitiveMesh.Sphere, new Vector3(0f, 0.9f, 0f), new Vector3(0.8f), look.Skin);
        Part(root, "Hair", PrimitiveMesh.Sphere, new Vector3(0f, 1.1f, -0.06f), new Vector3(0.86f, 0.5f, 0.84f), look.Hair);
        if (look.Cap)
        {
            Part(root, "Cap", PrimitiveMesh.Cylinder, new Vector3(0f, 1.24f, 0f), new Vector3(0.82f, 0.24f, 0.82f), Color.Hex("#E63946"));
            Part(root, "CapBrim", PrimitiveMesh.Box, new Vector3(0f, 1.15f, 0.38f), new Vector3(0.66f, 0.04f, 0.34f), Color.Hex("#E63946"));
        }
        foreach (float side in new[] { 1f, -1f })
        {
            Part(root, "Eye", PrimitiveMesh.Sphere, new Vector3(0.14f * side, 0.94f, 0.36f), new Vector3(0.1f, 0.12f, 0.06f), Color.Hex("#1D1D1D"));
            // A cylinder's flat ends lie along its local Y, so the quarter turn about X points the
            // thin disc at the viewer. Its z of 0.39 puts it in front of the eye at 0.36.
            if (look.Glasses)
                Part(root, "Lens", PrimitiveMesh.Cylinder, new Vector3(0.14f * side, 0.94f, 0.39f), new Vector3(0.22f, 0.02f, 0.22f), Color.Hex("#3A3A3A"))
                    .Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        }
        // Blended 30% of the way from the skin to a fixed brown, so the nose stands out from the
        // face on each skin colour yet still follows it.
        Part(root, "Nose", PrimitiveMesh.Sphere, new Vector3(0f, 0.86f, 0.4f), new Vector3(0.08f), Color.Lerp(look.Skin, Color.Hex("#B5651D"), 0.3f));
        var mouth = Part(root, "Mouth", PrimitiveMesh.Box, new Vector3(0f, 0.74f, 0.36f), new Vector3(0.2f, 0.06f, 0.05f), Color.Hex("#8B1E3F"));
        var leftBrow = Part(root, "BrowLeft", PrimitiveMesh.Box, new Vector3(0.14f, 1.06f, 0.37f), new Vector3(0.15f, 0.035f, 0.03f), look.Hair);
        var rightBrow = Part(root, "BrowRight", PrimitiveMesh.Box, new Vector3(-0.14f, 1.06f, 0.37f), new Vector3(0.15f, 0.035f, 0.03f), look.Hair);
        // Groups both cheeks under one parent, so the face can handle the pair through a single
        // reference.
        var cheeks = root.Scene.Create("Cheeks", root);
        foreach (float side in new[] { 1f, -1f })
            Part(cheeks, "Cheek", PrimitiveMesh.Sphere, new Vector3(0.23f * side, 0.8f, 0.32f), new Vector3(0.11f, 0.07f, 0.04f), Color.Hex("#FF8FA3"));
        var sweat = Part(root, "Sweat", PrimitiveMesh.Sphere, new Vector3(-0.3f, 1.02f, 0.27f), new Vector3(0.07f, 0.11f, 0.05f), Color.Hex("#8ED1FC"));

        var barBG = Part(root, "patienceBarBG", PrimitiveMesh.Box, new Vector3(0f, 1.55f, 0f), new Vector3(0.7f, 0.08f, 0.02f), Color.Hex("#333333"));
        // Sits 0.02 nearer the viewer than its backing, at the same height, so the backing does
        // not cover it.
        var barFG = Part(root, "patienceBarFG", PrimitiveMesh.Box, new Vector3(0f, 1.55f, 0.02f), new Vector3(1f, 0.08f, 0.02f), Color.Hex("#52B788"));

        var bubble = root.Scene.Create("requestBubble", root);
        // Divided by Size alone, since the bubble hangs directly under the root: it ends up 1.7
        // world units to the viewer's right, 2.4 up and 0.45 nearer. Its own scale does not affect
        // its position.
        bubble.Transform.LocalPosition = new Vector3(-1.7f, 2.4f, 0.45f) / Size;
        bubble.Transform.LocalScale = new Vector3(BubbleScale);
        // The bubble is layered by z, larger being nearer the viewer: rim at -0.2, tail at -0.18,
        // paper at -0.15. The rim is 0.15 larger than the paper each way, which leaves an even
        // border of 0.075 on every side.
        Part(bubble, "BubbleRim", PrimitiveMesh.Box, new Vector3(0f, 0f, -0.2f), new Vector3(3.2f, 2.8f, 0.05f), Color.Hex("#F4A261"));
        Part(bubble, "BubbleBack", PrimitiveMesh.Box, new Vector3(0f, 0f, -0.15f), new Vector3(3.05f, 2.65f, 0.06f), Color.Hex("#FFFDF7"));
        // A square turned to stand on its corner. The paper hides its upper part, so just the tip
        // shows below the rim, on the left where the head is.
        Part(bubble, "BubbleTail", PrimitiveMesh.Box, new Vector3(1.25f, -1.35f, -0.18f), new Vector3(0.5f, 0.5f, 0.05f), Color.Hex("#F4A261"))
            .Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        var anchor = root.Scene.Create("positionDummy", bubble);
        // The product picture's anchor, 0.1 world units below the bubble's centre and in front of
        // the paper.
        anchor.Transform.LocalPosition = new Vector3(0f, -0.1f, 0.1f) / BubbleWorld;
        var dummies = new SceneObject[IconSlots];
        for (int i = 0; i < IconSlots; i++)
        {
            dummies[i] = root.Scene.Create("helperIngredientDummy", bubble);
            // Centres the column on the bubble: slot 0 lies at (0 - 2.5) * 0.3 = -0.75 and slot 5
            // at 0.75, so slot 0 is the bottom one. The 2f keeps the half; integer division would
            // give 2 and shift the column.
            float screenY = (i - (IconSlots - 1) / 2f) * IconSpacing;
            dummies[i].Transform.LocalPosition = new Vector3(-IconColumnX, screenY, 0.1f) / BubbleWorld;
        }

        var customer = root.AddComponent<CustomerController>();
        customer.customerMoods = moods;
        customer.positionDummy = anchor;
        customer.helperIngredientDummies = dummies;
        customer.requestBubble = bubble;
        customer.patienceBarBG = barBG;
        customer.patienceBarFG = barFG;
        // These three arrays are passed on as they are, not copied per customer, so a change to an
        // element reaches the other customers too.
        customer.availableProducts = products;
        customer.availableIngredients = ingredients;
        customer.availableSideReqs = sideRequests;
        customer.money3dText = RestaurantGameScene.PaymentText;
        customer.wrongOrderText = RestaurantGameScene.LossText;
        customer.orderIsOkSfx = sounds.OrderIsOk;
        customer.orderIsNotOkSfx = sounds.OrderIsNotOk;
        customer.receivedSomethingGoodSfx = sounds.ReceivedSomethingGood;

        // Added after the controller because it keeps a reference to it, along with the parts it
        // needs from above.
        var face = root.AddComponent<CustomerFace>();
        face.customer = customer;
        face.body = body;
        // Relies on Shape having given the head a MeshRenderer; the ! only silences the null
        // warning and checks nothing.
        face.skin = head.GetComponent<MeshRenderer>()!;
        face.skinColor = look.Skin;
        face.mouth = mouth;
        face.leftBrow = leftBrow;
        face.rightBrow = rightBrow;
        face.cheeks = cheeks;
        face.sweat = sweat;
    }

    /// <summary>
    /// Twins of the ingredient templates at the size of a bubble icon, numbered alike; a dispensed
    /// ingredient is far too big to list six of them in a speech bubble. They show what goes on
    /// the plate: a grilled ingredient cooked.
    /// </summary>
    static Template[] BubbleIcons() => Array.ConvertAll(RestaurantCatalogue.Ingredients, ingredient => new Template(ingredient.Name, root =>
    {
        // Turn and scale must be set before Build, which expects a root placed as dispensed. The
        // icon's smaller scale is applied only afterwards, so the finished model shrinks as a
        // whole.
        root.Transform.LocalRotation = IngredientModels.Turn;
        root.Transform.LocalScale = IngredientModels.Scale;
        IngredientModels.Build(root, ingredient with { Color = ingredient.CookedColor }, IngredientModels.Turn);
        // Taller than true, so a thin slice still reads as itself at a bubble icon's size.
        root.Transform.LocalScale = IngredientModels.Scale * IconShrink * new Vector3(1f, 1f, IconStretch);
        root.AddComponent<ProductMover>();
    }));

    static SceneObject Arm(SceneObject root, string name, float x, float tilt, Color color)
    {
        var arm = Part(root, name, PrimitiveMesh.Capsule, new Vector3(x, 0.02f, 0.05f), new Vector3(0.28f, 0.8f, 0.28f), color);
        arm.Transform.LocalEulerAngles = new Vector3(0f, 0f, tilt);
        return arm;
    }

    static SceneObject Part(SceneObject parent, string name, PrimitiveMesh mesh, Vector3 position, Vector3 scale, Color color) =>
        RestaurantGameScene.Shape(parent, name, mesh, position, scale, color);
}
