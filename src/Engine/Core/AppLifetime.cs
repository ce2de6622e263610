namespace Household.Engine;

/// <summary>
/// State that lives as long as the app runs is static. Each such class registers how to clear
/// itself here (usually from its static constructor), and every app or test host start calls
/// <see cref="ResetAll"/>, so one run never leaks into the next.
/// </summary>
public static class AppLifetime
{
    static readonly List<Action> resets = new();

    public static void Register(Action reset)
    {
        lock (resets) resets.Add(reset);
    }

    public static void ResetAll()
    {
        Action[] snapshot;
        lock (resets) snapshot = resets.ToArray();
        foreach (var reset in snapshot) reset();
    }
}
