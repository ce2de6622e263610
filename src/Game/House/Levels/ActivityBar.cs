using Household.Engine;

namespace Household.Game;

/// <summary>The activity's progress bar: it fills over the activity's usual length each time it is shown.</summary>
public sealed class ActivityBar : Component
{
    /// <summary>How long the cooking activities take.</summary>
    public const float CookingSeconds = 5f;

    public UIImage? fill;
    public float seconds = CookingSeconds;

    float shownAt;

    protected override void OnEnable()
    {
        shownAt = GameClock.Time;
        if (fill is not null) fill.FillAmount = 0f;
    }

    protected override void Update()
    {
        if (fill is not null) fill.FillAmount = Math.Clamp((GameClock.Time - shownAt) / seconds, 0f, 1f);
    }
}
