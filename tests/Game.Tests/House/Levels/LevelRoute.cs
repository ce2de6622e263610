using System.Globalization;
using System.Text;

namespace Household.Game.Tests;

/// <summary>
/// The automation script that plays one level the way its record leads: confirm the mission,
/// walk to each point in turn, do what the point asks (confirm a hint, wait an activity out),
/// then end the level as the record says, and expect the completion screen.
/// </summary>
static class LevelRoute
{
    public static string Script(HouseLevel level)
    {
        var script = new StringBuilder();
        script.AppendLine(CultureInfo.InvariantCulture, $"# Level {level.Number}: {level.Mission}");
        script.AppendLine("wait-scene GamePlay 10");
        script.AppendLine("wait 0.5");
        foreach (var line in Steps(level)) script.AppendLine(line);
        script.AppendLine(Won);
        return script.ToString();
    }

    /// <summary>What the player does from the mission card to the level's end, a script line each.</summary>
    public static List<string> Steps(HouseLevel level)
    {
        var steps = new List<string> { "press TextOK", "wait 0.2" };
        steps.AddRange(level.Opening);
        foreach (var spot in level.Points)
        {
            steps.Add(string.Create(CultureInfo.InvariantCulture, $"walk-to {spot.Tag} 60"));
            steps.AddRange(spot.Then);
        }
        steps.AddRange(level.Ending);
        return steps;
    }

    /// <summary>The lines that wait for the completion screen after the level's end.</summary>
    public const string Won = "wait 1.8\nexpect-active completePanel true";
}
