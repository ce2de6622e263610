namespace Household.Engine;

/// <summary>
/// wait-text TARGET TEXT [TIMEOUT_S]: frames pass until some active text on the object or its
/// children reads exactly TEXT, as a text typed a letter at a time does once it is whole. The
/// text goes in double quotes when a timeout follows; "\n" in it stands for a line break.
/// </summary>
internal sealed class WaitTextCommand : ScriptCommand
{
    const float DefaultTimeoutSeconds = 30f;

    readonly ScriptTarget target;
    readonly string text;
    readonly float timeout;

    public WaitTextCommand(ScriptArgs args)
    {
        target = args.Target(TargetKinds.Name | TargetKinds.Tag);
        text = args.Word("the text").Replace("\\n", "\n");
        timeout = args.OptionalSeconds(DefaultTimeoutSeconds);
    }

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        List<string> shown = [];
        var clock = new FrameClock();
        while (true)
        {
            var obj = target.Find(includeInactive: false);
            shown = obj is null ? [] : ShownTexts.On(obj);
            if (shown.Contains(text)) yield break;
            if (clock.Reached(timeout)) break;
            yield return NextFrame;
        }
        throw shown.Count == 0
            ? new ScriptFailure($"expected {target} to show \"{ShownTexts.Escape(text)}\" within {timeout:0.##} s, found no text shown on it")
            : new ScriptFailure($"expected {target} to show \"{ShownTexts.Escape(text)}\" within {timeout:0.##} s, found {ShownTexts.List(shown)}");
    }
}
