using System.Numerics;

namespace Household.Engine;

/// <summary>What commands drive and read: the game's runtime, the script's input, the host.</summary>
internal sealed class ScriptContext(Runtime runtime, VirtualInput input, IScreenshotHost? screenshots, long logMark)
{
    public Runtime Runtime { get; } = runtime;
    public VirtualInput Input { get; } = input;
    public IScreenshotHost? Screenshots { get; } = screenshots;
    /// <summary>The log's line count when the script started.</summary>
    public long LogMark { get; } = logMark;
    public Vector2 Screen => Input.ScreenSize;
    /// <summary>Saved whole numbers noted by "note-pref", by key, for later changes to be measured against.</summary>
    public Dictionary<string, int> NotedPrefs { get; } = new(StringComparer.Ordinal);
}
