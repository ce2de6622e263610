namespace Household.Engine;

/// <summary>
/// What a window host gives scripts for the "screenshot" command: the picture of the next drawn
/// frame written as a PNG to <c>path</c>. Headless runs have none.
/// </summary>
public interface IScreenshotHost
{
    void Save(string path);
}
