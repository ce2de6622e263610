using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>A short burst on an interface picture: hidden until the burst is enabled, then its size pulses and a ring fills round it.</summary>
public sealed class Twinkle : Component
{
    public UIImage? ring;
    public float seconds = 2f;

    UIRect? rect;
    Vector2 size;
    float started;

    protected override void Awake()
    {
        rect = GetComponent<UIRect>();
        if (rect is null) return;
        size = rect.Size;
        rect.Size = Vector2.Zero;
    }

    protected override void OnEnable() => started = GameClock.Time;

    protected override void Update()
    {
        float t = (GameClock.Time - started) / seconds;
        if (ring is not null) ring.FillAmount = Math.Clamp(t, 0f, 1f);
        if (rect is not null) rect.Size = size * (1f + 0.15f * MathF.Sin(t * MathF.Tau * 2f));
    }
}
