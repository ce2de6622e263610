/*
 * Turns the process arguments into one HostOptions and hands it to GameHost.Run, whose result
 * becomes the exit code. Run declares the options, attaches their checks and parsers, gathers them
 * under a root command, and only then parses. A bad value is recorded as a parse error rather than
 * thrown, so the game starts only when the error list is empty. MayOpenWindow stands apart from
 * this path: it looks at the raw arguments, so it can answer before or during the parse.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Household.Engine;
using Household.Game;

namespace Household.Desktop;

/// <summary>The command line: every option, its checks, and the run it starts.</summary>
public static class DesktopCommand
{
    /// <summary>
    /// A name added here also needs a case in the action in Run, which tests for "intro" alone and
    /// opens anything else on the splash scene.
    /// </summary>
    static readonly string[] FirstScenes = ["splash", "intro"];
    /// <summary>
    /// Each word must also be the name of an AdsMode member, apart from case, because Run passes it
    /// to Enum.Parse, which throws on an unknown name.
    /// </summary>
    static readonly string[] AdsModes = ["on", "off", "fail"];

    /// <summary>
    /// Compared with whole arguments, case included: "--headless=true" matches nothing here, so the
    /// answer is that a window may open.
    /// </summary>
    static readonly string[] NoWindowOptions = ["--headless", "--help", "-h", "-?", "/h", "/?", "--version"];

    /// <summary>
    /// Whether the run these arguments ask for may open the window, told before they are
    /// parsed so the window can start opening beside the parse: false only for the options that
    /// surely open none. A window opened for a run that then needs none is closed unseen.
    /// </summary>
    public static bool MayOpenWindow(string[] args) => !args.Any(arg => NoWindowOptions.Contains(arg));

    /// <summary>Parses the arguments and runs the game; returns the process exit code.</summary>
    public static int Run(string[] args, SceneRegistry scenes, TextWriter output, TextWriter error)
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for saved progress and the log", HelpName = "DIR" };
        var firstScene = new Option<string>("--first-scene") { Description = "Scene to open on: splash or intro", HelpName = "splash|intro", DefaultValueFactory = _ => "splash" };
        var scene = new Option<string?>("--scene") { Description = "Start in the scene with this name: " + string.Join(", ", scenes.Names), HelpName = "NAME" };
        var headless = new Option<bool>("--headless") { Description = "No window and no audio device; steps 1/60 s a frame" };
        var fixedStep = new Option<bool>("--fixed-step") { Description = "Every frame is exactly 1/60 s" };
        var frames = new Option<int?>("--frames") { Description = "Quit after this many frames", HelpName = "N" };
        var screenshot = new Option<string?>("--screenshot") { Description = "Save the last frame as a PNG (window only)", HelpName = "FILE" };
        var script = new Option<string?>("--script") { Description = "Run an automation script, then quit", HelpName = "FILE" };
        var ads = new Option<string>("--ads") { Description = "Adverts: on, off (never ready) or fail (loads fail)", HelpName = "on|off|fail", DefaultValueFactory = _ => "on" };
        // Nullable so that leaving the option out differs from any pair given: on null,
        // GameSession leaves the advert network's own pacing as it is.
        var adPacing = new Option<(float First, float Gap)?>("--ad-pacing")
        {
            Description = "Interstitial pacing: seconds of play before the first, and between two (default 60,120)", HelpName = "FIRST,GAP",
        };
        var frameTimes = new Option<bool>("--frame-times") { Description = "Print the mean frame rate and frame time at the end, frame cap lifted (window only)" };
        var seed = new Option<int?>("--seed") { Description = "Seed of the game's random choices, so a run repeats", HelpName = "N" };
        var verbose = new Option<bool>("--verbose") { Description = "Print every log line, not only warnings and errors" };
        var windowSize = new Option<WindowSize?>("--window-size") { Description = "Open the window at this size in pixels (window only)", HelpName = "WIDTHxHEIGHT" };

        OneOf(firstScene, FirstScenes);
        OneOf(ads, AdsModes);
        // Null means no scene was asked for and passes; a given name must be one the registry
        // holds.
        scene.Validators.Add(result =>
        {
            var name = result.GetValueOrDefault<string?>();
            if (name is not null && !scenes.Contains(name)) result.AddError($"--scene: no scene is named \"{name}\".");
        });
        // NumberStyles.None takes digits only, so "-5" and "+5" are refused. 0 is accepted, and
        // the window's loop then stops before its first frame.
        frames.CustomParser = result => WholeNumber(result, "--frames", NumberStyles.None, "a number of frames (0 or more)");
        seed.CustomParser = result => WholeNumber(result, "--seed", NumberStyles.AllowLeadingSign, "a whole number");
        adPacing.CustomParser = AdPacing;
        windowSize.CustomParser = result =>
        {
            var token = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
            if (WindowSize.TryParse(token, out var size)) return size;
            result.AddError($"--window-size: \"{token}\" is not a size from {WindowSize.Smallest} up, such as 1280x720.");
            return null;
        };
        // Checks only that the file exists. Its content is read when the session opens, and in the
        // window a script that cannot be parsed also ends in BadUsage.
        script.Validators.Add(result =>
        {
            var file = result.GetValueOrDefault<string?>();
            if (file is not null && !File.Exists(file)) result.AddError($"--script: there is no file \"{file}\".");
        });

        // An option missing from this list is unknown to the parser, even if it is declared above
        // and read below.
        var root = new RootCommand("Household: a cosy life-simulation game. In the window, F11 toggles full screen.")
        {
            dataDir, firstScene, scene, headless, fixedStep, frames, screenshot, script, ads, adPacing, seed, frameTimes, verbose, windowSize,
        };
        // Runs only from Invoke, after the error check, so the values read here have passed their
        // validators and parsers.
        root.SetAction(parsed => GameHost.Run(new HostOptions
        {
            DataDir = parsed.GetValue(dataDir),
            FirstScene = parsed.GetValue(firstScene) == "intro" ? GameScenes.Intro : GameScenes.Splash,
            Scene = parsed.GetValue(scene),
            Headless = parsed.GetValue(headless),
            FixedStep = parsed.GetValue(fixedStep),
            Frames = parsed.GetValue(frames),
            Screenshot = parsed.GetValue(screenshot),
            Script = parsed.GetValue(script),
            Ads = Enum.Parse<AdsMode>(parsed.GetValue(ads)!, ignoreCase: true),
            AdPacing = parsed.GetValue(adPacing),
            Seed = parsed.GetValue(seed),
            FrameTimes = parsed.GetValue(frameTimes),
            Verbose = parsed.GetValue(verbose),
            WindowSize = parsed.GetValue(windowSize) ?? WindowSize.Default,
        }, scenes, error));

        var result = root.Parse(args);
        // Several arguments may be wrong at once; only the first error is printed, and the game is
        // not started.
        if (result.Errors.Count > 0)
        {
            error.WriteLine($"Household: {result.Errors[0].Message} (see --help)");
            return ExitCodes.BadUsage;
        }
        // With the default handler off, an exception thrown by the action reaches the caller of
        // Run instead of being printed and turned into an exit code by the library.
        return result.Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// The null returned on failure always comes with an error, so it is not mistaken for an option
    /// left out. A number too large for an int, such as 3000000000, fails like any other bad text.
    /// </summary>
    static int? WholeNumber(ArgumentResult result, string option, NumberStyles styles, string expected)
    {
        var token = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        if (int.TryParse(token, styles, CultureInfo.InvariantCulture, out var value)) return value;
        result.AddError($"{option}: \"{token}\" is not {expected}.");
        return null;
    }

    /// <summary>
    /// "60,120" gives (60, 120). "60" has one part, "1,2,3" has three and "60," has an empty second
    /// one, so all three are refused.
    /// </summary>
    static (float, float)? AdPacing(ArgumentResult result)
    {
        var token = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        var parts = token.Split(',');
        if (parts.Length == 2 && Seconds(parts[0]) is { } first && Seconds(parts[1]) is { } gap) return (first, gap);
        result.AddError($"--ad-pacing: \"{token}\" is not two numbers of seconds (0 or more), such as 60,120.");
        return null;

        // The invariant culture keeps the point as the decimal mark, leaving the comma free to
        // separate the pair: "1.5,2" is 1.5 and 2 on every machine. Signs, spaces and exponents
        // are not allowed, so "-5" and "1e3" give null.
        static float? Seconds(string text) =>
            float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value) ? value : null;
    }

    /// <summary>
    /// The match is exact, so "ON" is refused for --ads even though Enum.Parse would later ignore
    /// case.
    /// </summary>
    static void OneOf(Option<string> option, string[] allowed) =>
        option.Validators.Add(result =>
        {
            var value = result.GetValueOrDefault<string>();
            if (!allowed.Contains(value)) result.AddError($"{option.Name}: \"{value}\" is not one of {string.Join(", ", allowed)}.");
        });
}
