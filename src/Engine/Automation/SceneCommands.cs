/*
 * Three script commands that wait for, request or check the active scene by name. Constructors
 * take their words from the line while the script is parsed; Run does its work later, as the
 * runner steps it before a frame. A yielded NextFrame hands control back so that the game can
 * advance, and a ScriptFailure ends the script.
 */
namespace Household.Engine;

/// <summary>wait-scene NAME [TIMEOUT_S]: frames pass until the scene is loaded.</summary>
internal sealed class WaitSceneCommand(ScriptArgs args) : ScriptCommand
{
    const float DefaultTimeoutSeconds = 10f;

    readonly string scene = args.Word("a scene name");
    readonly float timeout = args.OptionalSeconds(DefaultTimeoutSeconds);

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        // The clock is tested before the scene, so the loop can end without looking at what the
        // last frame loaded.
        for (var clock = new FrameClock(); !clock.Reached(timeout);)
        {
            if (context.Runtime.ActiveScene.Name == scene) yield break;
            yield return NextFrame;
        }
        // Read again here, so a scene that became active during the frame that used up the timeout
        // still passes.
        var found = context.Runtime.ActiveScene.Name;
        if (found != scene) throw new ScriptFailure($"expected scene \"{scene}\" within {timeout:0.##} s, found \"{found}\"");
    }
}

/// <summary>load-scene NAME: asks for the scene and lets the frame that loads it run.</summary>
internal sealed class LoadSceneCommand(ScriptArgs args) : ScriptCommand
{
    readonly string scene = args.Word("a scene name");

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        // Checked at run time because parsing has no runtime to ask.
        if (!context.Runtime.Scenes.Contains(scene))
            throw new ScriptFailure($"expected a scene named \"{scene}\", found none among {string.Join(", ", context.Runtime.Scenes.Names)}");
        context.Runtime.LoadScene(scene);
        yield return NextFrame;
    }
}

/// <summary>expect-scene NAME: the loaded scene is the one named.</summary>
internal sealed class ExpectSceneCommand(ScriptArgs args) : ScriptCommand
{
    readonly string scene = args.Word("a scene name");

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        var found = context.Runtime.ActiveScene.Name;
        if (found != scene) throw new ScriptFailure($"expected scene \"{scene}\", found \"{found}\"");
        // Makes this an iterator that asks for no frame, so the next command runs before the same
        // frame.
        yield break;
    }
}
