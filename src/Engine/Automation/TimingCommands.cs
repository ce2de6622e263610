namespace Household.Engine;

/// <summary>wait SECONDS: frames for that many seconds of the game's frames (see <see cref="FrameClock"/>), whether or not game time runs.</summary>
internal sealed class WaitCommand(ScriptArgs args) : ScriptCommand
{
    readonly float seconds = args.Seconds("a number of seconds");

    public override IEnumerable<object?> Run(ScriptContext context) => Seconds(seconds);
}

/// <summary>frames N: lets that many frames run.</summary>
internal sealed class FramesCommand(ScriptArgs args) : ScriptCommand
{
    readonly int count = args.Int("a frame count");

    public override IEnumerable<object?> Run(ScriptContext context) => Frames(count);
}
