/*
 * Measures the visible interface pieces in reference coordinates and compares them pair by pair.
 * `Shapes` crosses window sizes with the two screens, `Pieces` picks what is on show, `Bounds`
 * grows each piece's area over its visible children, and `Overlap` judges two areas. The window
 * size must be set before the scene runs on, so that the layout is measured for that shape.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The bar over play and the home screen laid out at every window shape from 4:3 to 21:9: no two pieces overlap.</summary>
public sealed class HudLayoutTests
{
    public static TheoryData<int, int, string> Shapes()
    {
        // Nine windows times two screens gives 18 cases.
        var data = new TheoryData<int, int, string>();
        (int, int)[] windows = [(1024, 768), (1280, 960), (1280, 800), (1680, 1050), (1280, 720), (1920, 1080), (1920, 800), (2560, 1080), (3440, 1440)];
        foreach (var (width, height) in windows)
            foreach (var screen in new[] { "home", "level" })
                data.Add(width, height, screen);
        return data;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void No_two_pieces_overlap(int width, int height, string screen)
    {
        // Adverts are switched on, against the helper's default, because the banner is one of the
        // pieces to be checked.
        var house = screen == "home"
            ? new HouseGame(s => { s.SetInt(PrefKeys.Level, 3); s.SetInt(PrefKeys.Neww, 1); s.SetInt(PrefKeys.Main, 1); }, ads: AdsMode.On)
            : new HouseGame(s => s.SetInt(PrefKeys.Level, 5), ads: AdsMode.On);
        house.Game.Input.ScreenSize = new Vector2(width, height);
        house.Seconds(1f);
        if (screen == "level") house.StartLevel();
        Assert.True(house.Active(screen == "home" ? "mainMenuPanel" : "Countdown"));

        var referenceSize = Canvas.ReferenceSize(house.Game.Input.ScreenSize);
        var pieces = Pieces(house).Select(piece => (piece.Name, Area: Bounds(piece.Transform, referenceSize))).ToList();
        // These two guard against an empty pass: with no pieces collected, the loops below would
        // find no overlap and succeed.
        Assert.Contains(pieces, piece => piece.Name == "Countdown");
        Assert.Contains(pieces, piece => piece.Name == "BannerAd");
        // Starting `j` at `i + 1` compares each pair once and keeps a piece from being compared
        // with itself.
        for (int i = 0; i < pieces.Count; i++)
            for (int j = i + 1; j < pieces.Count; j++)
            {
                var overlap = Overlap(pieces[i].Area, pieces[j].Area);
                Assert.True(overlap is null, $"at {width}x{height} on the {screen} screen \"{pieces[i].Name}\" and \"{pieces[j].Name}\" overlap by {overlap}");
            }
    }

    /// <summary>What stands over play: the pieces of the bar, the home screen's panels beside it, the advert banner.</summary>
    static IEnumerable<SceneObject> Pieces(HouseGame house)
    {
        // Takes direct children alone; what is nested deeper counts towards its piece's area, so a
        // label cannot clash with its own panel.
        foreach (var holder in new[] { house.Game.Object("Hud"), house.Game.Object("MenuCanvas") })
            for (int i = 0; i < holder.Transform.ChildCount; i++)
                if (holder.Transform.GetChild(i).SceneObject is { ActiveInHierarchy: true } piece && piece.GetComponent<UIRect>() is not null)
                    yield return piece;
        if (house.Game.Object("BannerAd") is { ActiveInHierarchy: true } banner) yield return banner;
    }

    /// <summary>The area a piece draws on: its own rect and those of everything shown inside it.</summary>
    static (Vector2 Min, Vector2 Max) Bounds(Transform node, Vector2 referenceSize)
    {
        var (min, size) = node.SceneObject.GetComponent<UIRect>()!.Resolve(referenceSize);
        var max = min + size;
        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            // `ActiveSelf` is enough because the recursion starts at a piece that is active in the
            // hierarchy and descends through active children. A child without a `UIRect` is
            // skipped along with everything under it.
            if (!child.SceneObject.ActiveSelf || child.SceneObject.GetComponent<UIRect>() is null) continue;
            var (childMin, childMax) = Bounds(child, referenceSize);
            min = Vector2.Min(min, childMin);
            max = Vector2.Max(max, childMax);
        }
        return (min, max);
    }

    static Vector2? Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b)
    {
        // The span is the shared width and height, negative where there is a gap. Areas
        // (0,0)-(100,40) and (90,30)-(200,80) share (10,10), which is returned; if the second
        // began at x = 100, the width would be 0 and the result null. Up to half a unit is
        // tolerated on either axis.
        var span = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return span.X > 0.5f && span.Y > 0.5f ? span : null;
    }
}
