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
        script.AppendLine("press TextOK");
        script.AppendLine("wait 0.2");
        foreach (var line in level.Opening) script.AppendLine(line);
        foreach (var spot in level.Points)
        {
            script.AppendLine(CultureInfo.InvariantCulture, $"walk-to {spot.Tag} 60");
            foreach (var line in spot.Then) script.AppendLine(line);
        }
        foreach (var line in level.Ending) script.AppendLine(line);
        script.AppendLine("wait 1.8");
        script.AppendLine("expect-active completePanel true");
        return script.ToString();
    }
}
