using Household.Engine;

namespace Household.Desktop;

/// <summary>
/// What the player is told when the game cannot go on: one clear sentence, never a stack
/// trace. Saved progress is left exactly as the game last wrote it.
/// </summary>
public static class GameFault
{
    public static string Describe(Exception error, string scene)
    {
        var where = scene.Length == 0 ? "" : $" in scene \"{scene}\"";
        return error switch
        {
            SceneDataException => $"The game could not read its scene data{where}: {error.Message} Your saved progress was not changed.",
            _ => $"The game stopped after an unexpected error{where}: {error.Message} Your saved progress was not changed.",
        };
    }

    /// <summary>Writes the message to the console and the log, and hands it back for the window.</summary>
    public static string Report(Exception error, string scene)
    {
        var message = Describe(error, scene);
        Log.Error(message);
        return message;
    }
}
