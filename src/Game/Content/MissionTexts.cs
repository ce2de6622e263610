namespace Household.Game;

/// <summary>What each house level asks of the player, by level number, as the mission screen shows it; each level's record holds its text.</summary>
public static class MissionTexts
{
    public static readonly string[] Levels = Array.ConvertAll(HouseLevels.All, level => level.Mission);
}
