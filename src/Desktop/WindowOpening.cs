using System.Diagnostics;

namespace Household.Desktop;

/// <summary>
/// The window's first frames while the start goes on beside them: the loading bar is drawn into
/// the still hidden window, which is shown only then and drawn again at once. A window shown
/// before its first frame stayed black for as long as a loaded machine took over the fonts, the
/// textures and the first scene.
/// </summary>
public static class WindowOpening
{
    static long? shownStamp;

    /// <summary>
    /// When the window was last shown, in milliseconds after the process started. The moment is
    /// noted on the steady clock and put in the process's terms only when asked for: finding
    /// when the process started takes over ten milliseconds, which the first frame would wait for.
    /// </summary>
    public static double? ShownAt =>
        shownStamp is { } stamp ? ProcessClock.Milliseconds - Stopwatch.GetElapsedTime(stamp).TotalMilliseconds : null;

    public static void Show(SessionStart start, Action<float> drawLoading, Action show)
    {
        drawLoading(start.Progress);
        show();
        shownStamp = Stopwatch.GetTimestamp();
        drawLoading(start.Progress);
    }
}
