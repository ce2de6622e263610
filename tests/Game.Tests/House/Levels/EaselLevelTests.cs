using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// The painting level played as its record leads: she carries her brush to the easel, the
/// canvas takes its new colour where the player sees it, and only then is the level won.
/// </summary>
public sealed class EaselLevelTests
{
    const int Level = 39;

    static HouseGame AtTheMission() => new(s =>
    {
        s.SetInt(PrefKeys.Level, Level);
        s.SetInt(PrefKeys.ULockLevel, Level);
        s.SetInt(PrefKeys.Start, 1);
        s.SetInt(PrefKeys.TaskFirst, 1);
    });

    /// <summary>Plays the level's route to its end, calling <paramref name="frame"/> after every frame with its number.</summary>
    static void PlayTheRoute(HouseGame house, Action<int> frame)
    {
        string[] route = ["wait 0.5", .. LevelRoute.Steps(HouseLevels.All[Level]), LevelRoute.Won];
        var runner = new ScriptRunner(Script.Parse("level39", string.Join('\n', route)), house.Game.Runtime);
        for (int n = 0; n < 60 * 240 && !runner.BeforeFrame(); n++)
        {
            house.Frames(1);
            frame(n);
        }
        Assert.True(runner.Finished, "the route did not finish within four minutes of play");
        Assert.True(runner.ExitCode == ScriptRunner.PassedExitCode, runner.Failure);
    }

    [Fact]
    public void HerBrushPaintsTheCanvasBeforeTheLevelIsWon()
    {
        var house = AtTheMission();
        var canvas = house.Game.Object("EaselCanvas");
        var fresh = canvas.GetComponent<painting>()!.materal;
        var surface = canvas.GetComponent<MeshRenderer>()!;
        int starsBefore = house.Stars;
        long mark = Log.LinesWritten;
        int? paintedAt = null, wonAt = null, panelAt = null;

        PlayTheRoute(house, frame =>
        {
            if (paintedAt is null && surface.Material == fresh) paintedAt = frame;
            if (wonAt is null && house.Stars > starsBefore) wonAt = frame;
            if (panelAt is null && house.Active("completePanel")) panelAt = frame;
        });

        Assert.Contains("change the color", Log.Since(mark));
        Assert.NotNull(paintedAt);
        Assert.NotNull(wonAt);
        Assert.True(paintedAt <= wonAt, $"the level was won at frame {wonAt}, the canvas painted at {paintedAt}");
        Assert.True(paintedAt < panelAt, $"the completion screen came at frame {panelAt}, the canvas painted at {paintedAt}");
        Assert.Equal(Level + 1, house.Store.GetInt(PrefKeys.ULockLevel));
    }

    /// <summary>A canvas a player can make out from the play camera: some 80 by 40 pixels of the 1280x720 view.</summary>
    const float ReadableArea = 80 * 40;

    /// <summary>How much of the canvas may lie behind her as it takes its colour.</summary>
    const float MostlyClear = 0.85f;

    [Fact]
    public void ThePlayerSeesTheCanvasTakeItsColourLargeEnoughAndClearOfHer()
    {
        var house = AtTheMission();
        var canvas = house.Game.Object("EaselCanvas");
        var fresh = canvas.GetComponent<painting>()!.materal;
        var surface = canvas.GetComponent<MeshRenderer>()!;
        (float Area, float Clear)? seen = null;

        PlayTheRoute(house, _ =>
        {
            if (seen is null && surface.Material == fresh) seen = Seen(canvas.Transform, house.Gm.momPlayer);
        });

        Assert.NotNull(seen);
        var (area, clear) = seen.Value;
        Assert.True(area >= ReadableArea, $"the canvas covers {area:0} pixels of the view as it takes its colour, under the {ReadableArea:0} a player makes out");
        Assert.True(clear >= MostlyClear, $"only {clear:P0} of the canvas shows beside her as it takes its colour");
    }

    /// <summary>
    /// The canvas's face toward the camera as the play camera draws it: the pixels it covers,
    /// and the share of its face that no part of her hides.
    /// </summary>
    static (float Area, float Clear) Seen(Transform canvas, SceneObject mother)
    {
        var camera = Camera.Main!;
        float face = Vector3.Dot(camera.Transform.Position - canvas.Position, canvas.Forward) > 0f ? 0.5f : -0.5f;
        Vector2 Corner(float x, float y) => Flat(camera.WorldToScreenPoint(canvas.TransformPoint(new Vector3(x, y, face))));
        Vector2[] corners = [Corner(-0.5f, -0.5f), Corner(0.5f, -0.5f), Corner(0.5f, 0.5f), Corner(-0.5f, 0.5f)];
        float area = 0f;
        for (int i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            area += a.X * b.Y - b.X * a.Y;
        }

        var parts = new List<MeshRenderer>();
        mother.GetComponentsInChildren(parts);
        var hiding = parts.Where(p => p.IsActiveAndEnabled).Select(p => ScreenBox(camera, p.Transform)).ToList();
        const int Grid = 12;
        int clear = 0;
        for (int i = 0; i < Grid; i++)
            for (int j = 0; j < Grid; j++)
            {
                var point = camera.WorldToScreenPoint(canvas.TransformPoint(new Vector3((i + 0.5f) / Grid - 0.5f, (j + 0.5f) / Grid - 0.5f, face)));
                if (!hiding.Exists(box => box.Near < point.Z && point.X >= box.Min.X && point.X <= box.Max.X && point.Y >= box.Min.Y && point.Y <= box.Max.Y)) clear++;
            }
        return (MathF.Abs(area) / 2f, clear / (float)(Grid * Grid));
    }

    /// <summary>The screen rectangle a part of her covers (its unit shape's corners), and how near its nearest corner is.</summary>
    static (Vector2 Min, Vector2 Max, float Near) ScreenBox(Camera camera, Transform part)
    {
        var (min, max, near) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        for (int k = 0; k < 8; k++)
        {
            var corner = new Vector3((k & 1) - 0.5f, ((k >> 1) & 1) - 0.5f, ((k >> 2) & 1) - 0.5f);
            var point = camera.WorldToScreenPoint(part.TransformPoint(corner));
            (min, max, near) = (Vector2.Min(min, Flat(point)), Vector2.Max(max, Flat(point)), MathF.Min(near, point.Z));
        }
        return (min, max, near);
    }

    static Vector2 Flat(Vector3 screen) => new(screen.X, screen.Y);
}
