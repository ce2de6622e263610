namespace Household.Engine;

/// <summary>
/// expect-active TARGET true|false: whether the object is active in the hierarchy (what a player
/// sees). By name an active object is looked for first, then an inactive one; by tag, having no
/// active object with the tag counts as inactive.
/// </summary>
internal sealed class ExpectActiveCommand(ScriptArgs args) : ScriptCommand
{
    readonly ScriptTarget target = args.Target(TargetKinds.Name | TargetKinds.Tag);
    readonly bool active = args.Bool();

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        var obj = target.Find(includeInactive: true);
        if (obj is null)
        {
            if (target.Kind == TargetKinds.Tag && !active) yield break;
            throw target.Kind == TargetKinds.Tag
                ? new ScriptFailure($"expected an active object tagged \"{target.Key}\", found none")
                : new ScriptFailure($"expected an object named {target}, found none");
        }
        if (obj.ActiveInHierarchy == active) yield break;
        throw new ScriptFailure($"expected {target} {(active ? "active" : "inactive")}, found it {Describe(obj)}");
    }

    static string Describe(SceneObject obj)
    {
        if (obj.ActiveInHierarchy) return "active";
        if (!obj.ActiveSelf) return "inactive";
        var parent = obj.Parent;
        while (parent is not null && parent.ActiveSelf) parent = parent.Parent;
        return $"inactive under inactive \"{parent?.Name}\"";
    }
}

/// <summary>
/// expect-text TARGET TEXT: some active text (UIText or TextLabel3D) on the object or its
/// children reads exactly TEXT; "\n" in TEXT stands for a line break.
/// </summary>
internal sealed class ExpectTextCommand(ScriptArgs args) : ScriptCommand
{
    readonly ScriptTarget target = args.Target(TargetKinds.Name | TargetKinds.Tag);
    readonly string text = args.Rest("the text").Replace("\\n", "\n");

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        var shown = ShownTexts.On(target.FindActive());
        if (shown.Contains(text)) yield break;
        throw shown.Count == 0
            ? new ScriptFailure($"expected {target} to show \"{ShownTexts.Escape(text)}\", found no text on it")
            : new ScriptFailure($"expected {target} to show \"{ShownTexts.Escape(text)}\", found {ShownTexts.List(shown)}");
    }
}

/// <summary>expect-count tag:TAG OP N: how many active objects bear the tag.</summary>
internal sealed class ExpectCountCommand(ScriptArgs args) : ScriptCommand
{
    readonly ScriptTarget target = args.Target(TargetKinds.Tag);
    readonly CompareOp op = args.Op();
    readonly int count = args.Int("a count");

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        int found = Find.AllWithTag(target.Key).Count;
        if (!op.Holds(found, count))
            throw new ScriptFailure($"expected the count of active objects tagged \"{target.Key}\" {op.Symbol()} {count}, found {found}");
        yield break;
    }
}

/// <summary>expect-log TEXT: a log line containing TEXT was written since the script started.</summary>
internal sealed class ExpectLogCommand(ScriptArgs args) : ScriptCommand
{
    readonly string text = args.Rest("the text to look for");

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        var lines = Log.Since(context.LogMark);
        if (lines.Exists(line => line.Contains(text, StringComparison.Ordinal))) yield break;
        throw lines.Count == 0
            ? new ScriptFailure($"expected a log line containing \"{text}\", found no lines since the script started")
            : new ScriptFailure($"expected a log line containing \"{text}\", found none among {lines.Count} lines since the script started (last: \"{lines[^1]}\")");
    }
}
