using System.Diagnostics;

namespace Household.Game.Tests;

/// <summary>
/// The built game started as a player starts it, in a process of its own, with a cache folder
/// of the test's choosing: for what only a separate process shows (a lock held by another
/// process, a runtime that reads its start-up profile before any of our code runs).
/// </summary>
public sealed class GameProcess : IDisposable
{
    readonly Process process;

    GameProcess(string cacheHome, string[] args)
    {
        var start = new ProcessStartInfo(DotNet, [Path.Combine(AppContext.BaseDirectory, "Household.dll"), .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_CACHE_HOME"] = cacheHome;
        process = Process.Start(start)!;
    }

    public bool HasExited => process.HasExited;

    public static GameProcess Start(string cacheHome, params string[] args) => new(cacheHome, args);

    /// <summary>Runs the game to its end: its exit code and what it printed on the terminal.</summary>
    public static (int Code, string Output, string Error) Run(string cacheHome, params string[] args)
    {
        using var game = Start(cacheHome, args);
        var output = game.process.StandardOutput.ReadToEndAsync();
        string error = game.process.StandardError.ReadToEnd();
        game.process.WaitForExit();
        return (game.process.ExitCode, output.Result, error);
    }

    /// <summary>Waits for the next line the game prints; null once it has ended.</summary>
    public string? NextLine() => process.StandardOutput.ReadLine();

    /// <summary>Ends the game as a crash or a kill would: it tidies nothing up.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        process.Dispose();
    }

    /// <summary>The dotnet host this test runs on, so the game runs on the same runtime.</summary>
    static string DotNet =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath!
        : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host
        : "dotnet";
}
