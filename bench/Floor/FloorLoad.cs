/*
 * Turns the command line into the immutable set of figures a floor run draws from. TryParse starts
 * from defaults and replaces one property for each pair of option and value, stopping at the first
 * bad pair with a message for the caller to print. The textured figures are a share of the
 * interface totals, not an addition: FloorShapes subtracts them to find what plain shapes draw.
 */
using System.Globalization;

namespace Household.Floor;

/// <summary>
/// What the floor draws each frame, read from its command line: meshes with their triangles
/// and the screens of fragments they cover, and the interface's 2D draw calls, the batches they
/// are sent in, their triangles and screens, and how many of each read a font's atlas.
/// </summary>
public sealed record FloorLoad(int Draws, long Triangles, double Screens, int Frames)
{
    public int UiDraws { get; init; }
    public int UiBatches { get; init; }
    public long UiTriangles { get; init; }
    public double UiScreens { get; init; }
    public int TexturedUiDraws { get; init; }
    public long TexturedUiTriangles { get; init; }
    public double TexturedUiScreens { get; init; }

    public const string Usage = "usage: floor --draws N --triangles N --screens X --frames N "
        + "[--ui-draws N --ui-batches N --ui-triangles N --ui-screens X --ui-textured-draws N --ui-textured-triangles N --ui-textured-screens X]";

    public static bool TryParse(string[] args, out FloorLoad load, out string problem)
    {
        // On failure load keeps whatever was parsed before the bad pair, so read it only when the
        // result is true.
        load = new FloorLoad(1, 2, 1, 300);
        problem = "";
        for (int i = 0; i < args.Length; i += 2)
        {
            // The invariant culture makes 1.5 read the same under every locale. An option left
            // without a value at the end also fails here, before its name is checked.
            if (i + 1 >= args.Length || !double.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || value < 0)
            {
                problem = $"{args[i]} wants a number (0 or more) after it";
                return false;
            }
            switch (args[i])
            {
                // Casts to whole numbers drop the fraction, so 2.9 gives 2 draws.
                case "--draws": load = load with { Draws = (int)value }; break;
                case "--triangles": load = load with { Triangles = (long)value }; break;
                case "--screens": load = load with { Screens = value }; break;
                // The report takes the worst and median of the frames after the first, so one
                // frame would leave it nothing to read.
                case "--frames": load = load with { Frames = Math.Max(2, (int)value) }; break;
                case "--ui-draws": load = load with { UiDraws = (int)value }; break;
                case "--ui-batches": load = load with { UiBatches = (int)value }; break;
                case "--ui-triangles": load = load with { UiTriangles = (long)value }; break;
                case "--ui-screens": load = load with { UiScreens = value }; break;
                case "--ui-textured-draws": load = load with { TexturedUiDraws = (int)value }; break;
                case "--ui-textured-triangles": load = load with { TexturedUiTriangles = (long)value }; break;
                case "--ui-textured-screens": load = load with { TexturedUiScreens = value }; break;
                default:
                    problem = $"there is no option {args[i]}";
                    return false;
            }
        }
        return true;
    }
}
