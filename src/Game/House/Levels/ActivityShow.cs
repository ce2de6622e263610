using Household.Engine;

namespace Household.Game;

/// <summary>
/// For an activity whose step brings up no waiting card of its own (washing, ironing,
/// squeezing, brushing, sweeping): while she is at it, the progress bar fills over the
/// activity's length and what she is doing shows at the point.
/// </summary>
public sealed class ActivityShow : Component
{
    public PickPointScript point = null!;
    /// <summary>How long the activity lasts once play runs, in seconds of game time.</summary>
    public float seconds = 1f;
    /// <summary>What shows at the point while she is busy.</summary>
    public SceneObject[] doing = [];

    bool busy;

    protected override void Update()
    {
        bool now = point.performed && point.player?.GetComponent<Animator>()?.Controller is { } controller && controller == point.animcontroller;
        if (now == busy) return;
        busy = now;
        foreach (var obj in doing) obj.SetActive(busy);
        var bar = point.foodMakeBar;
        if (bar is null) return;
        if (bar.GetComponent<ActivityBar>() is { } fill) fill.seconds = busy ? seconds : ActivityBar.CookingSeconds;
        bar.SetActive(busy);
    }
}
