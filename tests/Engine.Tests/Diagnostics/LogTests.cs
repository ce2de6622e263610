/*
 * Sends one plain line, one warning and one error through Log and checks which reach the terminal
 * and which reach the file. Log and Console are static, so the constructor redirects them for each
 * test and Dispose puts them back.
 */
using Household.Engine;

namespace Household.Engine.Tests;

public sealed class LogTests : IDisposable
{
    readonly string file = Path.Combine(Path.GetTempPath(), "household-log-" + Guid.NewGuid().ToString("N") + ".log");
    /// <summary>
    /// Field initialisers run before the constructor body, so these hold the real console writers,
    /// not the replacements.
    /// </summary>
    readonly TextWriter output = Console.Out, error = Console.Error;
    readonly bool toConsole = Log.ToConsole;
    readonly StringWriter terminal = new(), terminalErrors = new();

    public LogTests()
    {
        Log.UseFile(file);
        Log.ToConsole = true;
        Console.SetOut(terminal);
        Console.SetError(terminalErrors);
    }

    public void Dispose()
    {
        Console.SetOut(output);
        Console.SetError(error);
        Log.ToConsole = toConsole;
        Log.Verbose = false;
        // The log is pointed away from the file before the file is deleted.
        Log.UseFile(null);
        File.Delete(file);
    }

    void WriteOneOfEach()
    {
        Log.Write("Time to OverBurn: 0.5");
        Log.Warn("screenshot a.png: skipped, no window");
        Log.Error("The screenshot could not be saved to /x/a.png.");
    }

    [Fact]
    public void The_terminal_shows_only_warnings_and_errors_while_the_file_keeps_every_line()
    {
        WriteOneOfEach();

        Assert.Equal("", terminal.ToString());
        Assert.Equal(["screenshot a.png: skipped, no window", "The screenshot could not be saved to /x/a.png."],
            terminalErrors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(3, File.ReadAllLines(file).Length);
    }

    [Fact]
    public void Verbose_shows_the_games_own_lines_on_the_terminal_too()
    {
        Log.Verbose = true;
        WriteOneOfEach();

        // Only the plain line goes to standard output; the other two belong to the error writer.
        Assert.Equal("Time to OverBurn: 0.5" + Environment.NewLine, terminal.ToString());
        Assert.Equal(3, File.ReadAllLines(file).Length);
    }
}
