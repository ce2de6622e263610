namespace Household.Engine;

/// <summary>
/// expect-focus NAME: the keyboard and pad focus is on the button named NAME where the player
/// sees it (a click could reach it), so Enter, Space or the pad's A would press it.
/// </summary>
internal sealed class ExpectFocusCommand(ScriptArgs args) : ScriptCommand
{
    readonly string name = args.Word("a button name");

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        var shown = UiFocus.Visible(context.Runtime);
        if (shown?.SceneObject.Name == name) yield break;
        if (shown is not null) throw new ScriptFailure($"expected the focus on \"{name}\", found it on \"{shown.SceneObject.Name}\"");
        throw UiFocus.Focused is { } hidden
            ? new ScriptFailure($"expected the focus on \"{name}\", found it on \"{hidden.SceneObject.Name}\", which a click cannot reach")
            : new ScriptFailure($"expected the focus on \"{name}\", found no button focused");
    }
}
