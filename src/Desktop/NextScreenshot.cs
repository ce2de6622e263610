using Household.Engine;

namespace Household.Desktop;

/// <summary>The picture asked of the next drawn frame, by a script or by --screenshot, and whether one failed.</summary>
public sealed class NextScreenshot : IScreenshotHost
{
    string? file;

    public bool Failed { get; private set; }

    public void Save(string path) => file = path;

    /// <summary>In a frame, before it ends: writes the picture if one was asked for.</summary>
    public void WriteIfAsked()
    {
        if (file is null) return;
        if (!Screenshots.Save(file)) Failed = true;
        file = null;
    }
}
