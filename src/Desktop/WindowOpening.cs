namespace Household.Desktop;

/// <summary>
/// The window's first frames while the start goes on beside them: the loading bar is drawn into
/// the still hidden window, which is shown only then and drawn again at once. A window shown
/// before its first frame stayed black for as long as a loaded machine took over the fonts, the
/// textures and the first scene.
/// </summary>
public static class WindowOpening
{
    /// <summary>When the window was last shown, in milliseconds after the process started.</summary>
    public static double? ShownAt { get; private set; }

    public static void Show(SessionStart start, Action<float> drawLoading, Action show)
    {
        drawLoading(start.Progress);
        show();
        ShownAt = ProcessClock.Milliseconds;
        drawLoading(start.Progress);
    }
}
