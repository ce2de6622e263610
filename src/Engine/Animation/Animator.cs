namespace Household.Engine;

/// <summary>
/// Plays a swappable controller with float, bool and trigger parameters and a playback speed.
/// A trigger stays set until something consumes it (<see cref="ConsumeTrigger"/>) or resets it;
/// the game time it was last set is kept so the host can play the motion from that moment.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, float> floats = new();
    readonly Dictionary<string, bool> bools = new();
    readonly Dictionary<string, float> triggers = new();

    public AnimationController? Controller { get; set; }
    public float Speed { get; set; } = 1f;
    /// <summary>Seconds of animation played, scaled by <see cref="Speed"/> and game time.</summary>
    public float Phase { get; private set; }

    /// <summary>Swaps in a controller and plays its motion from its start.</summary>
    public void Play(AnimationController controller)
    {
        Controller = controller;
        Phase = 0f;
    }

    public void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name) => floats.TryGetValue(name, out var v) ? v : 0f;
    public void SetBool(string name, bool value) => bools[name] = value;
    public bool GetBool(string name) => bools.TryGetValue(name, out var v) && v;
    public void SetTrigger(string name) => triggers[name] = GameClock.Time;
    public void ResetTrigger(string name) => triggers.Remove(name);
    public bool IsTriggerSet(string name) => triggers.ContainsKey(name);

    /// <summary>Game time the trigger was last set, or null when it never was.</summary>
    public float? TriggerTime(string name) => triggers.TryGetValue(name, out var t) ? t : null;

    public bool ConsumeTrigger(string name) => triggers.Remove(name);

    protected internal override void Update() => Phase += GameClock.DeltaTime * Speed;
}
