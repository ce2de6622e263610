using Household.Engine;
using Household.Game;

namespace Household.Bench;

/// <summary>The game on a headless runtime with a fresh in-memory store and a quiet log.</summary>
static class HeadlessGame
{
    public static Runtime Start(IInputSource? input = null)
    {
        var runtime = new Runtime(GameScenes.CreateRegistry(), input);
        Prefs.Use(new MemoryPrefsStore());
        Log.ToConsole = false;
        return runtime;
    }
}
