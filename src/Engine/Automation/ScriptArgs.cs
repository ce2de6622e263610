using System.Globalization;

namespace Household.Engine;

/// <summary>
/// The words of one script line, read in order by the command that owns the line. A word is a
/// run of non-blank characters or a double-quoted span (for names with spaces); a trailing text
/// argument is the rest of the line, unquoted when it is wholly quoted.
/// </summary>
internal sealed class ScriptArgs
{
    readonly string text;
    int position;

    ScriptArgs(string text)
    {
        this.text = text;
        Command = NextWord()!;
    }

    public string Command { get; }

    /// <summary>The line's words, or null for a blank or comment-only line.</summary>
    public static ScriptArgs? FromLine(string line)
    {
        var text = StripComment(line).Trim();
        return text.Length == 0 ? null : new ScriptArgs(text);
    }

    public string Word(string what) => NextWord() ?? throw Error($"needs {what}");

    public int Int(string what)
    {
        var word = Word(what);
        if (!int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) || value < 0)
            throw Error($"needs {what} as a whole number, found \"{word}\"");
        return value;
    }

    public float Seconds(string what) => ParseSeconds(Word(what), what);

    public float OptionalSeconds(float fallback)
    {
        var word = NextWord();
        return word is null ? fallback : ParseSeconds(word, "a number of seconds");
    }

    public bool Bool()
    {
        var word = Word("true or false");
        return word.ToLowerInvariant() switch
        {
            "true" => true,
            "false" => false,
            _ => throw Error($"needs true or false, found \"{word}\""),
        };
    }

    public Key Key()
    {
        var word = Word("a key name");
        // Only a key's own name: the enum parser would also take numbers and comma lists.
        if (!Enum.TryParse<Key>(word, ignoreCase: true, out var key) || key == Engine.Key.None ||
            !string.Equals(key.ToString(), word, StringComparison.OrdinalIgnoreCase))
            throw Error($"knows no key \"{word}\" (keys are named like Escape, W, Space, Alpha1)");
        return key;
    }

    public CompareOp Op()
    {
        var word = Word("a comparison (== != < <= > >=)");
        return Comparison.TryParse(word, out var op) ? op : throw Error($"knows no comparison \"{word}\" (use == != < <= > >=)");
    }

    public ScriptTarget Target(TargetKinds allowed)
    {
        var word = Word(TargetKindsText(allowed));
        var target = ScriptTarget.Parse(word) ?? throw Error($"needs {TargetKindsText(allowed)}, found \"{word}\"");
        if ((target.Kind & allowed) == 0) throw Error($"needs {TargetKindsText(allowed)}, found \"{word}\"");
        return target;
    }

    /// <summary>The rest of the line as text; surrounding double quotes are removed.</summary>
    public string Rest(string what)
    {
        var rest = text[position..].Trim();
        position = text.Length;
        if (rest.Length >= 2 && rest[0] == '"' && rest[^1] == '"') return rest[1..^1];
        if (rest.Length == 0) throw Error($"needs {what}");
        return rest;
    }

    /// <summary>Whether the rest of the line is wholly quoted (a text, never a number).</summary>
    public bool RestIsQuoted
    {
        get
        {
            var rest = text[position..].Trim();
            return rest.Length >= 2 && rest[0] == '"' && rest[^1] == '"';
        }
    }

    public void End()
    {
        var extra = NextWord();
        if (extra is not null) throw Error($"does not take \"{extra}\"");
    }

    public ScriptSyntaxError Error(string message) => new($"\"{Command}\" {message}");

    string? NextWord()
    {
        while (position < text.Length && char.IsWhiteSpace(text[position])) position++;
        if (position >= text.Length) return null;
        if (text[position] == '"')
        {
            int close = text.IndexOf('"', position + 1);
            if (close < 0) throw new ScriptSyntaxError("a double quote is never closed");
            var quoted = text[(position + 1)..close];
            position = close + 1;
            return quoted;
        }
        int start = position;
        while (position < text.Length && !char.IsWhiteSpace(text[position])) position++;
        return text[start..position];
    }

    float ParseSeconds(string word, string what)
    {
        if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) ||
            !float.IsFinite(seconds) || seconds < 0f)
            throw Error($"needs {what}, found \"{word}\"");
        return seconds;
    }

    /// <summary>
    /// A comment starts with a '#' at the start of a word, outside quotes, so that names such as
    /// "Game-c#" need no quotes.
    /// </summary>
    static string StripComment(string line)
    {
        bool quoted = false;
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] == '"') quoted = !quoted;
            else if (line[i] == '#' && !quoted && (i == 0 || char.IsWhiteSpace(line[i - 1]))) return line[..i];
        }
        return line;
    }

    static string TargetKindsText(TargetKinds allowed) => allowed switch
    {
        TargetKinds.Tag => "tag:TAG",
        TargetKinds.Name | TargetKinds.Tag => "an object name or tag:TAG",
        _ => "an object name, tag:TAG or X,Y",
    };
}
