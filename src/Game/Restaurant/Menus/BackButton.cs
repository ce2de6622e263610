using System.Collections;
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// Goes back to a set scene: a press on the object named "BackButton", or Escape at once, unless
/// a purchase sheet is open, which Escape closes first.
/// </summary>
public sealed class BackButton : Component
{
    public string backTo = "";
    public AudioClip? menuClickSfx;

    RaycastHit hitInfo;
    Ray ray;

    protected override void Update()
    {
        if (PointerTap.Pressed(out _)) StartCoroutine(tapManager());
        if (Input.GetKeyDown(Key.Escape) && PurchaseService.Current.Pending is null) SceneManager.LoadScene(backTo);
    }

    IEnumerator tapManager()
    {
        if (!PointerTap.Pressed(out var point)) yield break;
        if (!PointerTap.Pick(point, out ray, out hitInfo)) yield break;
        var hit = hitInfo.SceneObject;
        if (hit.Name != "BackButton") yield break;
        playSFX(menuClickSfx);
        makeButtonBigger(hit);
        yield return Wait.Seconds(0.15f);
        SceneManager.LoadScene(backTo);
    }

    void playSFX(AudioClip? _sfx)
    {
        var source = GetComponent<AudioSource>();
        if (source is null) return;
        source.Clip = _sfx;
        if (!source.IsPlaying) source.Play();
    }

    static void makeButtonBigger(SceneObject _objectHit)
    {
        var scale = _objectHit.Transform.LocalScale;
        _objectHit.Transform.LocalScale = scale + new Vector3(0.25f, 0f, 0.25f * MathF.Sign(scale.Z));
    }
}
