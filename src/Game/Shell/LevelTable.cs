namespace Household.Game;

/// <summary>What a level's row does besides the countdown, the bonus base and the payouts.</summary>
public enum LevelExtra
{
    None,
    /// <summary>The boy and the girl are children 0 and 1 of the level's content.</summary>
    BoyAndGirlFromLevel,
    /// <summary>The boy is child 0 of the level's content.</summary>
    BoyFromLevel,
    /// <summary>The husband is child 0 of the level's content, and the tagged husband leaves 4 s later.</summary>
    HusbandFromLevel,
    Lev4BoyOn,
    CarOn,
    Car1On,
}

/// <summary>
/// One level: its countdown in seconds, the bonus base (null: the countdown the scene had before
/// the row, so the bonus counts the distance from that), whether the finish is armed from the
/// start, the coins a decoration task pays, and the extra action.
/// </summary>
public readonly record struct LevelRow(int Countdown, int? BonusBase, bool Finish = false, LevelExtra Extra = LevelExtra.None, int Coins = 100);

/// <summary>The house levels' rows, one per level number, as each level's record holds its own.</summary>
public static class LevelTable
{
    /// <summary>The level numbers, 0 to 59: every table of the house levels has a row for each.</summary>
    public const int LevelCount = 60;

    /// <summary>
    /// The level that Next never leads to: the track plays 0 to 58 in order and wraps back to 0
    /// from here; the last row is reached only from the level screen.
    /// </summary>
    public const int WrapsAt = LevelCount - 1;

    public static readonly LevelRow[] Rows = Array.ConvertAll(HouseLevels.All, level => level.Row);

    public static bool Has(int level) => level >= 0 && level < Rows.Length;
}
