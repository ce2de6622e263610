/*
 * Builds a person from simple shapes, sized and coloured by a CharacterLook. Build derives one
 * scale from the height and applies it through V to the body and limbs, while the head uses a
 * larger scale of its own. Leg and Arm each make a pivot group first and hang the meshes below it,
 * so that turning the pivot swings the whole limb.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// A person made of primitives, standing on the root's origin and facing +Z. The limbs hang from
/// pivots named "LeftArm", "RightArm", "LeftLeg" and "RightLeg" (at shoulder and hip) and the head
/// is "Head", so the animation can swing them about their local X axis.
/// </summary>
static class CharacterModel
{
    public static void Build(SceneObject root, CharacterLook look)
    {
        // The measurements below are written for a person 1.7 tall. A boy of 1.1 gets about 0.65,
        // which also puts him under the 0.8 limit for a child's head.
        float s = look.Height / 1.7f;
        var skin = Shapes.Paint(look.Skin);
        var hair = Shapes.Paint(look.Hair);
        var top = Shapes.Paint(look.Top);
        var legs = Shapes.Paint(look.Legs);
        var shoes = Shapes.Paint(look.Shoes);

        Leg(root, "LeftLeg", -0.1f, s, legs, shoes);
        Leg(root, "RightLeg", 0.1f, s, legs, shoes);

        Shapes.Capsule(root, "Body", V(0f, 1.13f, 0f, s), V(0.36f, 0.62f, 0.25f, s), top);
        // Takes the colour of the top, so the two read as one dress. It hangs on the root and does
        // not swing with the legs.
        if (look.Skirt) Shapes.Cone(root, "Skirt", V(0f, 0.93f, 0f, s), V(0.56f, 0.62f, 0.46f, s), top);
        Shapes.Box(root, "Belt", V(0f, 0.88f, 0f, s), V(0.34f, 0.05f, 0.24f, s), legs);

        Arm(root, "LeftArm", -0.235f, s, top, skin);
        Arm(root, "RightArm", 0.235f, s, top, skin);

        Shapes.Cylinder(root, "Neck", V(0f, 1.45f, 0f, s), V(0.09f, 0.08f, 0.09f, s), skin);
        var head = Shapes.Group(root, root.Scene, "Head", V(0f, 1.59f, 0f, s));
        // Heads a little large for the body, a child's more so: faces stay readable from above.
        float h = s * (s < 0.8f ? 1.3f : 1.12f);
        // Everything on the head is scaled by h, positions as well as sizes, so eyes and mouth
        // stay on the face. For the boy h is about 0.84, making the face 0.22 wide instead of
        // 0.17.
        Shapes.Sphere(head, "Face", Vector3.Zero, new Vector3(0.26f, 0.28f, 0.26f) * h, skin);
        Shapes.Sphere(head, "Hair", new Vector3(0f, 0.04f, -0.02f) * h, new Vector3(0.29f, 0.27f, 0.29f) * h, hair);
        Shapes.Box(head, "Fringe", new Vector3(0f, 0.1f, 0.085f) * h, new Vector3(0.24f, 0.07f, 0.08f) * h, hair);
        if (look.LongHair)
            Shapes.Capsule(head, "Ponytail", new Vector3(0f, -0.1f, -0.14f) * h, new Vector3(0.13f, 0.3f, 0.1f) * h, hair);
        var eye = Shapes.Paint("#2A1E1A");
        Shapes.Sphere(head, "LeftEye", new Vector3(-0.055f, 0.01f, 0.12f) * h, new Vector3(0.04f) * h, eye);
        Shapes.Sphere(head, "RightEye", new Vector3(0.055f, 0.01f, 0.12f) * h, new Vector3(0.04f) * h, eye);
        Shapes.Box(head, "Smile", new Vector3(0f, -0.07f, 0.122f) * h, new Vector3(0.07f, 0.015f, 0.02f) * h, Shapes.Paint("#B04A4A"));
        var blush = Shapes.Paint("#F29A9A");
        Shapes.Sphere(head, "LeftCheek", new Vector3(-0.085f, -0.04f, 0.1f) * h, new Vector3(0.05f, 0.03f, 0.03f) * h, blush);
        Shapes.Sphere(head, "RightCheek", new Vector3(0.085f, -0.04f, 0.1f) * h, new Vector3(0.05f, 0.03f, 0.03f) * h, blush);
    }

    static void Leg(SceneObject root, string name, float x, float s, Material legs, Material shoes)
    {
        // The hip height equals the leg's length down to the sole: the shoe's underside is 0.86
        // below the pivot, which puts it on the floor at y 0. Change one and the other must
        // follow.
        var hip = Shapes.Group(root, root.Scene, name, V(x, 0.86f, 0f, s));
        Shapes.Capsule(hip, name + "Mesh", V(0f, -0.42f, 0f, s), V(0.15f, 0.84f, 0.15f, s), legs);
        Shapes.Box(hip, name + "Shoe", V(0f, -0.82f, 0.04f, s), V(0.14f, 0.08f, 0.24f, s), shoes);
    }

    static void Arm(SceneObject root, string name, float x, float s, Material sleeve, Material skin)
    {
        var shoulder = Shapes.Group(root, root.Scene, name, V(x, 1.37f, 0f, s));
        // The sleeve's upper end lies at the pivot, so the arm turns at the shoulder and not about
        // its middle.
        Shapes.Capsule(shoulder, name + "Mesh", V(0f, -0.28f, 0f, s), V(0.1f, 0.58f, 0.1f, s), sleeve);
        Shapes.Sphere(shoulder, name + "Hand", V(0f, -0.6f, 0f, s), V(0.1f, 0.1f, 0.1f, s), skin);
    }

    /// <summary>
    /// Scales positions and sizes alike, which keeps the parts joined at any height.
    /// </summary>
    static Vector3 V(float x, float y, float z, float s) => new Vector3(x, y, z) * s;
}
