using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The parts of the mother a prop can ride on.</summary>
enum CarryPart
{
    /// <summary>Her root, which moves as one piece with her body (the body mesh itself is scaled, so nothing hangs from it).</summary>
    Body,
    /// <summary>The right arm's shoulder pivot: what hangs here swings with her walk.</summary>
    RightArm,
    LeftArm,
    /// <summary>The object tagged "Hand" at her right hand.</summary>
    Hand,
}

/// <summary>
/// Where a prop rides on the mother: the part it hangs from, the point in that part's frame
/// where it sits, its turn there in Euler degrees, and the point of the model (its handle, the
/// rim it is gripped by) that sits on that point.
/// </summary>
readonly record struct CarrySpot(CarryPart Part, Vector3 At, Vector3 Turn, Vector3 Grip)
{
    /// <summary>
    /// From the shoulder pivot to the middle of the right hand, nudged out and forward so what she
    /// holds clears her skirt and shows past her when she walks away from the camera.
    /// </summary>
    static readonly Vector3 RightPalm = new(0.04f, -0.6f, 0.03f);
    static readonly Vector3 LeftPalm = RightPalm with { X = -RightPalm.X };

    /// <summary>On her body, the model's bottom centre at a point of her root's frame (feet at 0, facing +Z).</summary>
    public static CarrySpot OnBody(float height, float reach, float tilt = 0f, float yaw = 0f) =>
        new(CarryPart.Body, new Vector3(0f, height, reach), new Vector3(tilt, yaw, 0f), Vector3.Zero);

    /// <summary>Held in the right hand by the model's point <paramref name="grip"/>.</summary>
    public static CarrySpot RightHand(Vector3 grip, float tilt = 0f, float yaw = 0f) =>
        new(CarryPart.RightArm, RightPalm, new Vector3(tilt, yaw, 0f), grip);

    public static CarrySpot LeftHand(Vector3 grip, float tilt = 0f, float yaw = 0f) =>
        new(CarryPart.LeftArm, LeftPalm, new Vector3(tilt, yaw, 0f), grip);

    /// <summary>On an arm away from the hand (over the shoulder, under the arm), the model's bottom centre at a point of the arm's frame.</summary>
    public static CarrySpot OnArm(CarryPart arm, Vector3 at, Vector3 turn) => new(arm, at, turn, Vector3.Zero);

    /// <summary>In the "Hand" object, by the model's point <paramref name="grip"/>.</summary>
    public static CarrySpot InHand(Vector3 grip, float tilt = 0f) =>
        new(CarryPart.Hand, Vector3.Zero, new Vector3(tilt, 0f, 0f), grip);

    /// <summary>Puts a prop, already parented to the part, in its place.</summary>
    public void Place(Transform prop)
    {
        var turn = EulerMath.FromEuler(Turn);
        prop.LocalRotation = turn;
        prop.LocalPosition = At - Vector3.Transform(Grip, turn);
    }
}
