namespace Household.Engine;

/// <summary>screenshot FILE: the window saves its next frame; a headless run notes it and goes on.</summary>
internal sealed class ScreenshotCommand(ScriptArgs args) : ScriptCommand
{
    readonly string path = args.Rest("a file name");

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        if (context.Screenshots is null)
        {
            Log.Warn($"screenshot {path}: skipped, no window");
            yield break;
        }
        context.Screenshots.Save(path);
        yield return NextFrame;
    }
}
