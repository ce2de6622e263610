namespace Household.Desktop;

/// <summary>
/// The window's first frames while the start goes on beside them: the loading bar is drawn into
/// the still hidden window, which is shown only then and drawn again at once. A window shown
/// before its first frame stayed black for as long as a loaded machine took over the fonts, the
/// textures and the first scene.
/// </summary>
public static class WindowOpening
{
    public static void Show(SessionStart start, Action<float> drawLoading, Action show)
    {
        drawLoading(start.Progress);
        show();
        drawLoading(start.Progress);
    }
}
