namespace Household.Engine;

/// <summary>The display in use, the headless twin until a window installs its own.</summary>
public static class Display
{
    static Display() => AppLifetime.Register(() => Host = new HeadlessDisplay());

    public static IDisplayHost Host { get; set; } = new HeadlessDisplay();
}
