using System.Globalization;

namespace Household.Floor;

/// <summary>What the floor draws each frame, read from its command line.</summary>
public sealed record FloorLoad(int Draws, long Triangles, double Screens, int Frames)
{
    public static bool TryParse(string[] args, out FloorLoad load, out string problem)
    {
        load = new FloorLoad(1, 2, 1, 300);
        problem = "";
        for (int i = 0; i < args.Length; i += 2)
        {
            if (i + 1 >= args.Length || !double.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || value < 0)
            {
                problem = $"{args[i]} wants a number (0 or more) after it";
                return false;
            }
            switch (args[i])
            {
                case "--draws": load = load with { Draws = Math.Max(1, (int)value) }; break;
                case "--triangles": load = load with { Triangles = (long)value }; break;
                case "--screens": load = load with { Screens = value }; break;
                case "--frames": load = load with { Frames = Math.Max(2, (int)value) }; break;
                default:
                    problem = $"there is no option {args[i]}";
                    return false;
            }
        }
        return true;
    }
}
