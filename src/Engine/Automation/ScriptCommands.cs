/*
 * Turns the first word of a script line into a command object. Script.Parse calls Create for each
 * line that holds words, and the chosen constructor reads its arguments from the same ScriptArgs,
 * in order. Nothing runs here; a ScriptSyntaxError goes back to the parser, which adds file and
 * line.
 */
namespace Household.Engine;

/// <summary>The commands a script line may start with, each reading its own arguments.</summary>
internal static class ScriptCommands
{
    /// <summary>
    /// Keys match by exact case, so "Wait" is unknown. Each call builds a new command, since
    /// commands keep their line's arguments in fields.
    /// </summary>
    static readonly Dictionary<string, Func<ScriptArgs, ScriptCommand>> commands = new(StringComparer.Ordinal)
    {
        ["wait-scene"] = a => new WaitSceneCommand(a),
        ["load-scene"] = a => new LoadSceneCommand(a),
        ["expect-scene"] = a => new ExpectSceneCommand(a),
        ["press"] = a => new PressCommand(a),
        ["press-if-shown"] = a => new PressCommand(a, onlyIfShown: true),
        ["click"] = a => new ClickCommand(a),
        ["drag"] = a => new DragCommand(a),
        ["key"] = a => new KeyCommand(a),
        ["walk-to"] = a => new WalkToCommand(a),
        ["drive-to"] = a => new DriveToCommand(a),
        ["wait"] = a => new WaitCommand(a),
        ["frames"] = a => new FramesCommand(a),
        ["set-pref"] = a => new SetPrefCommand(a),
        ["expect-pref"] = a => new ExpectPrefCommand(a),
        ["note-pref"] = a => new NotePrefCommand(a),
        ["expect-pref-change"] = a => new ExpectPrefChangeCommand(a),
        ["expect-active"] = a => new ExpectActiveCommand(a),
        ["expect-text"] = a => new ExpectTextCommand(a),
        ["wait-text"] = a => new WaitTextCommand(a),
        ["expect-focus"] = a => new ExpectFocusCommand(a),
        ["expect-in-view"] = a => new ExpectInViewCommand(a),
        ["expect-count"] = a => new ExpectCountCommand(a),
        ["expect-log"] = a => new ExpectLogCommand(a),
        ["screenshot"] = a => new ScreenshotCommand(a),
    };

    public static ScriptCommand Create(ScriptArgs args)
    {
        if (!commands.TryGetValue(args.Command, out var create))
            throw new ScriptSyntaxError($"unknown command \"{args.Command}\"");
        var command = create(args);
        // Must follow the constructor, which moves the read position: in "load-scene Kitchen now"
        // it takes "Kitchen", and "now" is rejected here. Commands that read the rest of the line
        // leave nothing over.
        args.End();
        return command;
    }
}
