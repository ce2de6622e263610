namespace Household.Engine;

/// <summary>
/// One command of a script, its arguments checked when the script is parsed. Running it is a
/// sequence: each <see cref="NextFrame"/> it yields lets one frame of the game run; a
/// <see cref="ScriptFailure"/> ends the script.
/// </summary>
internal abstract class ScriptCommand
{
    protected const object? NextFrame = null;

    public abstract IEnumerable<object?> Run(ScriptContext context);

    protected static IEnumerable<object?> Frames(int count)
    {
        for (int i = 0; i < count; i++) yield return NextFrame;
    }

    /// <summary>Frames until <paramref name="seconds"/> have passed on a <see cref="FrameClock"/>; none for 0.</summary>
    protected static IEnumerable<object?> Seconds(float seconds)
    {
        for (var clock = new FrameClock(); !clock.Reached(seconds);) yield return NextFrame;
    }
}
