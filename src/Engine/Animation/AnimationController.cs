namespace Household.Engine;

/// <summary>
/// A named animation asset that an animator plays. The desktop host turns each known motion
/// into simple procedural movement of the model's parts.
/// </summary>
public sealed record AnimationController(string Name, AnimationMotion Motion = AnimationMotion.Idle);

/// <summary>The procedural motions the desktop host knows how to play.</summary>
public enum AnimationMotion { Idle, Walk, PickUp, WakeUp, Drink, Sit, Wave, Spin }
