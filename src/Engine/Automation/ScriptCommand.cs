namespace Household.Engine;

/// <summary>
/// One command of a script, its arguments checked when the script is parsed. Running it is a
/// sequence: each <see cref="NextFrame"/> it yields lets one frame of the game run; a
/// <see cref="ScriptFailure"/> ends the script.
/// </summary>
internal abstract class ScriptCommand
{
    /// <summary>Frames count as sixtieths of a second, whatever the time scale or the window's pace.</summary>
    public const int FramesPerSecond = 60;

    protected const object? NextFrame = null;

    public abstract IEnumerable<object?> Run(ScriptContext context);

    protected static int FramesFor(float seconds) => (int)MathF.Round(seconds * FramesPerSecond);

    protected static IEnumerable<object?> Frames(int count)
    {
        for (int i = 0; i < count; i++) yield return NextFrame;
    }
}
