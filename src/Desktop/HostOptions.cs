using Household.Engine;
using Household.Game;

namespace Household.Desktop;

/// <summary>How the executable was asked to run, after the command line was checked.</summary>
public sealed record HostOptions
{
    public string? DataDir { get; init; }
    public string FirstScene { get; init; } = GameScenes.Splash;
    public string? Scene { get; init; }
    public bool Headless { get; init; }
    public bool FixedStep { get; init; }
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public string? Script { get; init; }
    public AdsMode Ads { get; init; } = AdsMode.On;
    /// <summary>The local ad network's interstitial pacing in seconds of play, or null for its own.</summary>
    public (float First, float Gap)? AdPacing { get; init; }
    public int? Seed { get; init; }
    /// <summary>Prints the mean frame rate at the end, with the frame cap lifted (window only).</summary>
    public bool FrameTimes { get; init; }
    /// <summary>Every log line goes to the terminal, not only warnings and errors.</summary>
    public bool Verbose { get; init; }
    public WindowSize WindowSize { get; init; } = WindowSize.Default;

    /// <summary>The scene the app opens on: the named one, else the chosen first scene.</summary>
    public string StartScene => Scene ?? FirstScene;

    /// <summary>Headless runs always step 1/60 s a frame, so they repeat exactly.</summary>
    public bool UsesFixedStep => FixedStep || Headless;
}
