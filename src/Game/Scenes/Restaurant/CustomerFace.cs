/*
 * Polls the body's material in LateUpdate and restyles the face only when a different material
 * instance is worn. The material's position in the customer's mood array becomes the mood number,
 * and Show turns that number into one complete look. The customer, body and face parts must be
 * assigned from outside before the first LateUpdate.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// Gives a customer the face of its mood: it watches which of the customer's mood materials the
/// body wears and sets mouth, brows, cheeks and skin to match.
/// </summary>
public sealed class CustomerFace : Component
{
    public CustomerController customer = null!;
    public MeshRenderer body = null!;
    public MeshRenderer skin = null!;
    public Color skinColor = Color.White;
    public SceneObject mouth = null!;
    public SceneObject leftBrow = null!;
    public SceneObject rightBrow = null!;
    public SceneObject cheeks = null!;
    public SceneObject sweat = null!;

    /// <summary>
    /// Starts as null, so the first material found counts as a change and sets the opening face.
    /// </summary>
    Material? shown;

    static readonly Color Angry = Color.Hex("#E5533D");
    static readonly Color Pale = Color.Hex("#F2E6B8");

    protected override void LateUpdate()
    {
        var worn = body.Material;
        if (ReferenceEquals(worn, shown)) return;
        shown = worn;
        // A material missing from the array gives -1, which Show handles like mood 0 through its
        // default case.
        Show(Array.IndexOf(customer.customerMoods, worn));
    }

    void Show(int mood)
    {
        // Each case sets mouth, brows, skin, cheeks and sweat, so nothing is left over from the
        // previous mood. A new case has to do the same.
        switch (mood)
        {
            case 1:
                Set(mouth, new Vector3(0.22f, 0.035f, 0.05f));
                Brows(-14f);
                // Blends from the stored skinColor, not from the current colour, so repeated mood
                // changes do not build up a tint.
                skin.Material.Color = Color.Lerp(skinColor, Pale, 0.5f);
                cheeks.SetActive(false);
                sweat.SetActive(true);
                break;
            case 2:
                Set(mouth, new Vector3(0.3f, 0.12f, 0.05f));
                Brows(8f);
                skin.Material.Color = skinColor;
                cheeks.SetActive(true);
                sweat.SetActive(false);
                break;
            case 3:
                Set(mouth, new Vector3(0.24f, 0.05f, 0.05f));
                Brows(24f);
                skin.Material.Color = Color.Lerp(skinColor, Angry, 0.6f);
                cheeks.SetActive(false);
                sweat.SetActive(false);
                break;
            default:
                Set(mouth, new Vector3(0.2f, 0.06f, 0.05f));
                Brows(0f);
                skin.Material.Color = skinColor;
                cheeks.SetActive(false);
                sweat.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// The brows turn as mirror images. At 24 the inner ends drop into a scowl; at -14 they rise
    /// into a worried look.
    /// </summary>
    void Brows(float frown)
    {
        leftBrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, frown);
        rightBrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, -frown);
    }

    static void Set(SceneObject part, Vector3 scale) => part.Transform.LocalScale = scale;
}
