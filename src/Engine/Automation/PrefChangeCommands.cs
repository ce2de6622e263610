using System.Globalization;

namespace Household.Engine;

/// <summary>note-pref KEY: remembers the saved whole number, so a later "expect-pref-change" can measure what a step paid or cost.</summary>
internal sealed class NotePrefCommand(ScriptArgs args) : ScriptCommand
{
    readonly string key = args.Word("a key");

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        context.NotedPrefs[key] = Prefs.GetInt(key);
        yield break;
    }
}

/// <summary>
/// expect-pref-change KEY OP N: the saved whole number less the one noted last for the key
/// compares as asked (N may be negative: a price paid).
/// </summary>
internal sealed class ExpectPrefChangeCommand : ScriptCommand
{
    readonly string key;
    readonly CompareOp op;
    readonly int change;

    public ExpectPrefChangeCommand(ScriptArgs args)
    {
        key = args.Word("a key");
        op = args.Op();
        var word = args.Word("a change");
        if (!int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out change))
            throw args.Error($"needs a change as a whole number, found \"{word}\"");
    }

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        if (!context.NotedPrefs.TryGetValue(key, out var noted))
            throw new ScriptFailure($"expected a value of pref \"{key}\" noted before, found none (note it with note-pref)");
        int now = Prefs.GetInt(key);
        if (!op.Holds(now - noted, change))
            throw new ScriptFailure($"expected pref \"{key}\" to change by {op.Symbol()} {Signed(change)} since it was noted at {noted}, found {now} ({Signed(now - noted)})");
        yield break;
    }

    static string Signed(int value) => value.ToString("+0;-0;0", CultureInfo.InvariantCulture);
}
