namespace Household.Engine;

/// <summary>
/// A parsed automation script: one command a line, <c>#</c> (outside double quotes) starts a
/// comment, blank lines are skipped. Every line is checked before anything runs.
/// </summary>
public sealed class Script
{
    Script(string fileName, IReadOnlyList<ScriptLine> lines)
    {
        FileName = fileName;
        Lines = lines;
    }

    public string FileName { get; }
    internal IReadOnlyList<ScriptLine> Lines { get; }
    public int CommandCount => Lines.Count;

    public static Script Load(string path)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ScriptParseException($"{path}: cannot be read: {e.Message}");
        }
        return Parse(path, text);
    }

    public static Script Parse(string fileName, string text)
    {
        var lines = new List<ScriptLine>();
        var raw = text.Split('\n');
        for (int i = 0; i < raw.Length; i++)
        {
            int number = i + 1;
            try
            {
                var args = ScriptArgs.FromLine(raw[i].TrimEnd('\r'));
                if (args is null) continue;
                lines.Add(new ScriptLine(number, ScriptCommands.Create(args)));
            }
            catch (ScriptSyntaxError e)
            {
                throw new ScriptParseException($"{fileName}:{number}: {e.Message}");
            }
        }
        return new Script(fileName, lines);
    }
}

internal sealed record ScriptLine(int Number, ScriptCommand Command);

/// <summary>What is wrong with one line; the parser adds the file and line.</summary>
internal sealed class ScriptSyntaxError(string message) : Exception(message);
