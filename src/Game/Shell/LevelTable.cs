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

/// <summary>The house levels, one row per level number.</summary>
public static class LevelTable
{
    /// <summary>The level numbers, 0 to 59: every table of the house levels has a row for each.</summary>
    public const int LevelCount = 60;

    static readonly int? Initial = null;

    public static readonly LevelRow[] Rows =
    [
        /* 0 */ new(70, 70, Finish: true, Extra: LevelExtra.BoyAndGirlFromLevel),
        /* 1 */ new(80, 80, Coins: 150),
        /* 2 */ new(220, 220, Coins: 200),
        /* 3 */ new(40, 40),
        /* 4 */ new(100, 100, Extra: LevelExtra.Lev4BoyOn),
        /* 5 */ new(50, 50),
        /* 6 */ new(70, 70),
        /* 7 */ new(160, 160),
        /* 8 */ new(140, 140, Finish: true, Extra: LevelExtra.CarOn),
        /* 9 */ new(100, 100),
        /* 10 */ new(70, 70, Extra: LevelExtra.BoyFromLevel),
        /* 11 */ new(60, 60),
        /* 12 */ new(70, 70, Finish: true),
        /* 13 */ new(120, 120, Extra: LevelExtra.Car1On),
        /* 14 */ new(70, 70),
        /* 15 */ new(70, 70),
        /* 16 */ new(70, 70, Extra: LevelExtra.BoyFromLevel),
        /* 17 */ new(60, 60),
        /* 18 */ new(170, 170, Extra: LevelExtra.HusbandFromLevel),
        /* 19 */ new(180, 180),
        /* 20 */ new(60, 60),
        /* 21 */ new(100, Initial),
        /* 22 */ new(40, Initial),
        /* 23 */ new(40, Initial),
        /* 24 */ new(40, Initial),
        /* 25 */ new(40, Initial),
        /* 26 */ new(40, Initial, Finish: true),
        /* 27 */ new(140, Initial, Finish: true),
        /* 28 */ new(140, Initial, Finish: true),
        /* 29 */ new(140, Initial, Finish: true),
        /* 30 */ new(60, 60),
        /* 31 */ new(70, 70),
        /* 32 */ new(70, Initial),
        /* 33 */ new(60, Initial, Finish: true),
        /* 34 */ new(80, Initial),
        /* 35 */ new(80, Initial),
        /* 36 */ new(70, Initial, Finish: true),
        /* 37 */ new(60, 60, Finish: true),
        /* 38 */ new(60, 60, Finish: true),
        /* 39 */ new(140, Initial, Finish: true),
        /* 40 */ new(140, Initial),
        /* 41 */ new(80, 80),
        /* 42 */ new(70, 70),
        /* 43 */ new(140, Initial, Finish: true),
        /* 44 */ new(140, Initial),
        /* 45 */ new(170, 170, Extra: LevelExtra.BoyFromLevel),
        /* 46 */ new(60, 60),
        /* 47 */ new(40, 40),
        /* 48 */ new(60, 60, Finish: true),
        /* 49 */ new(70, 70, Extra: LevelExtra.BoyFromLevel),
        /* 50 */ new(60, 60),
        /* 51 */ new(60, 60),
        /* 52 */ new(70, 70, Finish: true),
        /* 53 */ new(60, 60),
        /* 54 */ new(60, 60),
        /* 55 */ new(60, 60, Finish: true),
        /* 56 */ new(40, Initial, Finish: true),
        /* 57 */ new(140, Initial, Finish: true),
        /* 58 */ new(140, Initial, Finish: true),
        /* 59 */ new(140, Initial, Finish: true),
    ];

    public static bool Has(int level) => level >= 0 && level < Rows.Length;
}
