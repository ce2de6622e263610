using System.Collections;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// What the restaurant menu, shop and coin-pack scenes share: a release tap picks a 3D button
/// by name, and a pressed button's grow-and-shrink holds further taps until it is back.
/// </summary>
public abstract class RestaurantMenuController : Component
{
    public AudioClip? tapSfx;
    public SceneObject playerMoney = null!;

    protected readonly float buttonAnimationSpeed = 9f;
    protected bool canTap = true;
    protected RaycastHit hitInfo;
    protected Ray ray;

    protected override void Update()
    {
        // A frame without a tap would end the sequence at its first step; skip making one.
        if (canTap && PointerTap.Released(out _)) StartCoroutine(tapManager());
    }

    IEnumerator tapManager()
    {
        if (!PointerTap.Released(out var point)) yield break;
        if (!PointerTap.Pick(point, out ray, out hitInfo)) yield break;
        var action = OnTap(hitInfo.SceneObject);
        if (action is not null) yield return action;
    }

    /// <summary>What the tapped object does; null for a name not listed, which does nothing.</summary>
    protected abstract IEnumerator? OnTap(SceneObject hit);

    protected IEnumerator animateButton(SceneObject _btn)
    {
        canTap = false;
        var button = _btn.Transform;
        var start = MenuTween.XY(button.LocalScale);
        var target = start * 1.1f;
        yield return MenuTween.ScaleXY(button, start, target, buttonAnimationSpeed);
        if (!MenuTween.Reached(button.LocalScale.X, target.X)) yield break;
        yield return MenuTween.ScaleXY(button, target, start, buttonAnimationSpeed);
        canTap = true;
    }

    protected void playSfx(AudioClip? _clip)
    {
        var source = GetComponent<AudioSource>();
        if (source is null) return;
        source.Clip = _clip;
        if (!source.IsPlaying) source.Play();
    }

    protected void ShowBalance(string text) => playerMoney.GetComponent<TextLabel3D>()!.Text = text;

    /// <summary>Tap sound, the button's animation, a second's wait, then the scene.</summary>
    protected IEnumerator PressAndLoad(SceneObject button, string scene)
    {
        playSfx(tapSfx);
        StartCoroutine(animateButton(button));
        yield return Wait.Seconds(1f);
        SceneManager.LoadScene(scene);
    }
}
