/*
 * Repeats a pulse on its own object for as long as each beat finishes where it should. Start
 * records the resting and enlarged sizes, Update launches one beat whenever animationFlag is up,
 * and the beat raises the flag again at its end.
 */
using System.Collections;
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>A slow beat of the object's size: quick growth, slower return, a short rest.</summary>
public sealed class HeartBeatAnimationEffect : Component
{
    public float intensity = 1.1f;
    public float animSpeed = 1f;

    bool animationFlag;
    float startScaleX;
    float startScaleY;
    float endScaleX;
    float endScaleY;

    protected override void Start()
    {
        animationFlag = true;
        startScaleX = Transform.LocalScale.X;
        startScaleY = Transform.LocalScale.Y;
        endScaleX = startScaleX * intensity;
        endScaleY = startScaleY * intensity;
    }

    protected override void Update()
    {
        if (!animationFlag) return;
        // Lowered before the beat starts, so two beats never scale the object at once.
        animationFlag = false;
        StartCoroutine(animatePulse(SceneObject));
    }

    IEnumerator animatePulse(SceneObject _btn)
    {
        var button = _btn.Transform;
        var start = new Vector2(startScaleX, startScaleY);
        var end = new Vector2(endScaleX, endScaleY);
        yield return Wait.Seconds(0.1f);
        // At animSpeed 1, growth takes about 0.18 s and the return about 0.5 s.
        yield return MenuTween.ScaleXY(button, start, end, 5.5f * animSpeed);
        // If the size is not at its goal, the beat stops with the flag still down, and no further
        // beat follows.
        if (!MenuTween.Reached(button.LocalScale.X, endScaleX)) yield break;
        yield return MenuTween.ScaleXY(button, end, start, 2f * animSpeed);
        if (button.LocalScale.X > startScaleX && !MenuTween.Reached(button.LocalScale.X, startScaleX)) yield break;
        yield return Wait.Seconds(0.1f);
        animationFlag = true;
    }
}
