using System.Collections;
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// Floating money text: it grows to twice its width frame by frame while rising, then drifts up
/// for 2 seconds of game time and removes itself.
/// </summary>
public sealed class TextMeshController : Component
{
    public string myText = "";

    protected override void Start() => StartCoroutine(scaleUp());

    public IEnumerator scaleUp()
    {
        var label = GetComponent<TextLabel3D>();
        if (label is not null) label.Text = myText;

        while (Transform.LocalScale.X < 2f)
        {
            var scale = Transform.LocalScale;
            Transform.LocalScale = new Vector3(scale.X + 0.045f, scale.Y + 0.045f, scale.Z);
            Transform.Position += new Vector3(0f, 0.025f, 0f);
            yield return null;
        }

        float t = 2f;
        do
        {
            t -= GameClock.DeltaTime;
            Transform.Position += new Vector3(0f, 0.01f, 0f);
            if (t <= 0f) SceneManager.Destroy(SceneObject);
            yield return null;
        } while (t > 0f);
    }
}
