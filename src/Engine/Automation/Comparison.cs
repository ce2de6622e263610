/*
 * Turns a comparison's script spelling into an operator, applies it to a found and an expected
 * value, and turns it back into its spelling for failure messages. One table serves both
 * directions, so an operator added to the enum needs a row there and a case in Holds.
 */
namespace Household.Engine;

internal enum CompareOp { Equal, NotEqual, Less, LessOrEqual, Greater, GreaterOrEqual }

/// <summary>The comparisons of expect commands, by their script spelling.</summary>
internal static class Comparison
{
    static readonly (string Symbol, CompareOp Op)[] symbols =
    [
        ("==", CompareOp.Equal), ("!=", CompareOp.NotEqual), ("<", CompareOp.Less),
        ("<=", CompareOp.LessOrEqual), (">", CompareOp.Greater), (">=", CompareOp.GreaterOrEqual),
    ];

    public static bool TryParse(string text, out CompareOp op)
    {
        foreach (var (symbol, candidate) in symbols)
            if (symbol == text) { op = candidate; return true; }
        op = default;
        return false;
    }

    public static string Symbol(this CompareOp op) => Array.Find(symbols, s => s.Op == op).Symbol;

    public static bool IsEquality(this CompareOp op) => op is CompareOp.Equal or CompareOp.NotEqual;

    public static bool Holds<T>(this CompareOp op, T found, T expected) where T : IComparable<T>
    {
        // Only the sign counts: 3 against 5 is negative, so Less holds and Greater does not. For
        // floats CompareTo ranks NaN equal to itself, unlike the == operator.
        int order = found.CompareTo(expected);
        return op switch
        {
            CompareOp.Equal => order == 0,
            CompareOp.NotEqual => order != 0,
            CompareOp.Less => order < 0,
            CompareOp.LessOrEqual => order <= 0,
            CompareOp.Greater => order > 0,
            _ => order >= 0,
        };
    }
}
