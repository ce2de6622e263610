using System.Globalization;

namespace Household.Engine;

internal enum PrefKind { Int, Float, String }

/// <summary>set-pref KEY int|float|string VALUE: writes the saved value, as the game would.</summary>
internal sealed class SetPrefCommand : ScriptCommand
{
    readonly string key;
    readonly PrefValue value;

    public SetPrefCommand(ScriptArgs args)
    {
        key = args.Word("a key");
        var kind = args.Word("a kind (int, float or string)");
        value = kind switch
        {
            "int" => PrefValue.ParseInt(args, args.Word("an int value")),
            "float" => PrefValue.ParseFloat(args, args.Word("a float value")),
            "string" => new PrefValue(PrefKind.String, 0, 0f, args.Rest("a text value")),
            _ => throw args.Error($"needs a kind of int, float or string, found \"{kind}\""),
        };
    }

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        switch (value.Kind)
        {
            case PrefKind.Int: Prefs.SetInt(key, value.Int); break;
            case PrefKind.Float: Prefs.SetFloat(key, value.Float); break;
            default: Prefs.SetString(key, value.Text); break;
        }
        yield break;
    }
}

/// <summary>
/// expect-pref KEY OP VALUE: the saved value, read as the kind VALUE is written in (a whole
/// number, a number with a point, or any other text), compares as asked. Text compares with ==
/// and != only. A missing key reads as that kind's default, as the game's reads do.
/// </summary>
internal sealed class ExpectPrefCommand : ScriptCommand
{
    readonly string key;
    readonly CompareOp op;
    readonly PrefValue expected;

    public ExpectPrefCommand(ScriptArgs args)
    {
        key = args.Word("a key");
        op = args.Op();
        bool quoted = args.RestIsQuoted;
        var text = args.Rest("a value");
        expected = quoted ? new PrefValue(PrefKind.String, 0, 0f, text) : PrefValue.Infer(text);
        if (expected.Kind == PrefKind.String && !op.IsEquality())
            throw args.Error($"compares text only with == or !=, found \"{op.Symbol()}\"");
    }

    public override IEnumerable<object?> Run(ScriptContext context)
    {
        bool holds = expected.Kind switch
        {
            PrefKind.Int => op.Holds(Prefs.GetInt(key), expected.Int),
            PrefKind.Float => op.Holds(Prefs.GetFloat(key), expected.Float),
            _ => op.Holds(Prefs.GetString(key), expected.Text),
        };
        if (!holds)
            throw new ScriptFailure($"expected pref \"{key}\" {op.Symbol()} {expected}, found {Stored()}");
        yield break;
    }

    /// <summary>What the store holds under the key, with its kind when it is not the one compared.</summary>
    string Stored()
    {
        if (!Prefs.HasKey(key)) return $"{new PrefValue(expected.Kind, 0, 0f, "")} (not set)";
        // A read returns its default for a value of another kind, so two defaults reveal the kind.
        var stored = Prefs.GetInt(key, 0) == Prefs.GetInt(key, 1)
            ? new PrefValue(PrefKind.Int, Prefs.GetInt(key), 0f, "")
            : Prefs.GetFloat(key, 0f) == Prefs.GetFloat(key, 1f)
                ? new PrefValue(PrefKind.Float, 0, Prefs.GetFloat(key), "")
                : new PrefValue(PrefKind.String, 0, 0f, Prefs.GetString(key));
        return stored.Kind == expected.Kind ? stored.ToString() : $"{stored} (stored as {stored.Kind.ToString().ToLowerInvariant()})";
    }
}

internal readonly record struct PrefValue(PrefKind Kind, int Int, float Float, string Text)
{
    public static PrefValue Infer(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i))
            return new PrefValue(PrefKind.Int, i, 0f, "");
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f))
            return new PrefValue(PrefKind.Float, 0, f, "");
        return new PrefValue(PrefKind.String, 0, 0f, text);
    }

    public static PrefValue ParseInt(ScriptArgs args, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i)
            ? new PrefValue(PrefKind.Int, i, 0f, "")
            : throw args.Error($"needs an int value, found \"{text}\"");

    public static PrefValue ParseFloat(ScriptArgs args, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f)
            ? new PrefValue(PrefKind.Float, 0, f, "")
            : throw args.Error($"needs a float value, found \"{text}\"");

    public override string ToString() => Kind switch
    {
        PrefKind.Int => Int.ToString(CultureInfo.InvariantCulture),
        PrefKind.Float => Float.ToString("0.0######", CultureInfo.InvariantCulture),
        _ => $"\"{Text}\"",
    };
}
