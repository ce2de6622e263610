/*
 * Supplies the settings screen's wording as fixed constants plus a few methods that turn a value
 * into a label. The methods keep no state, so they can be called in any order. Numbers are
 * formatted with the invariant culture, so they read the same under every system language.
 */
using Household.Engine;

namespace Household.Game;

/// <summary>The words of the settings screen, its key list and its start-over question.</summary>
public static class SettingsTexts
{
    public const string Title = "Settings";
    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string FullScreen = "Full screen";
    public const string WindowSize = "Window size";
    public const string FrameCap = "Frame cap";
    public const string VSync = "Vertical sync";
    public const string InterfaceScale = "Interface size";
    public const string KeyBindings = "Keys";
    public const string StartOver = "Start over";
    public const string Back = "Back";
    public const string On = "On";
    public const string Off = "Off";
    public const string NoLimit = "None";
    public const string ResetKeys = "Defaults";
    public const string PressAKey = "Press a key...";
    public const string KeysHint = "Choose an action, then press its new key. The arrow keys always walk and drive, Space always confirms.";
    public const string KeyTaken = "That key stays with the menus: choose another.";
    public const string StartOverQuestion = "Start over from the first level?";
    /// <summary>
    /// A promise to the player: what starting over clears and keeps has to match this list.
    /// </summary>
    public const string StartOverLoss =
        "Your levels, coins, stars, furniture, outfits and everything in the restaurant will be cleared. " +
        "The old save is kept aside as a file in the data folder; your settings stay.";
    public const string StartOverYes = "Start over";
    public const string StartOverNo = "Keep playing";
    public const string StartOverFailed = "The old save could not be moved aside, so nothing was cleared.";

    /// <summary>
    /// Spelled out whole rather than built from Music and On or Off, so rewording those constants
    /// leaves this label unchanged.
    /// </summary>
    public static string MusicSwitch(bool on) => on ? "Music: on" : "Music: off";

    public static string SoundSwitch(bool on) => on ? "Sound: on" : "Sound: off";

    public static string Rate(int framesPerSecond) => framesPerSecond.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Wraps the plain number from Rate, so 60 gives "Screen (60)".
    /// </summary>
    public static string DisplayRate(int hertz) => "Screen (" + Rate(hertz) + ")";

    /// <summary>
    /// An action without its own arm falls through to "Confirm", so a new KeyAction needs an arm
    /// here or it is mislabelled.
    /// </summary>
    public static string Action(KeyAction action) => action switch
    {
        KeyAction.WalkForward => "Walk forward",
        KeyAction.WalkBack => "Walk back",
        KeyAction.WalkLeft => "Walk left",
        KeyAction.WalkRight => "Walk right",
        KeyAction.DriveOn => "Drive on",
        KeyAction.DriveBack => "Brake, back",
        KeyAction.Pause => "Pause, back",
        _ => "Confirm",
    };

    /// <summary>
    /// Digit keys are named by their distance from Alpha0, so Alpha7 gives "7"; this relies on the
    /// ten digits being consecutive in Key. Without that arm they would show their enum names, as
    /// the remaining keys do.
    /// </summary>
    public static string KeyName(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Enter => "Enter",
        Key.Backspace => "Backspace",
        Key.LeftControl => "Ctrl",
        >= Key.Alpha0 and <= Key.Alpha9 => ((int)(key - Key.Alpha0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => key.ToString(),
    };
}
