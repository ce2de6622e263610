/*
 * Builds the career map's objects and hands them to CareerMapManager and CareerLevelSetup. Build
 * makes the manager and its masterHolder first, then one group per entry of CareerLevels.All:
 * ring, button, label and star row, hung on the holder so that a page slide moves them together.
 * The arrows and the back button get no holder and stay put. One set of four star materials is
 * shared by the levels, and StarPicture tells them apart by texture.
 */
using System.Numerics;
using Household.Engine;
using static Household.Game.InterfacePalette.Diner;
using static Household.Game.RestaurantMenuLook;

namespace Household.Game;

/// <summary>
/// "LevelSelection-c#": the career map, three pages of eight level buttons on one holder that
/// slides along x, 20 units a page.
/// </summary>
public static class CareerMapScene
{
    public const string Name = "LevelSelection-c#";

    const float PageWidth = 20f;
    const int Columns = 4;
    /// <summary>
    /// Two rows of Columns. LevelButton knows only an upper and a lower row, so a larger value
    /// would stack buttons on top of each other.
    /// </summary>
    const int PerPage = 8;

    public static void Build(Scene scene)
    {
        Room(scene, "Career");

        var map = scene.Create("CareerMapManager");
        var manager = map.AddComponent<CareerMapManager>();
        map.AddComponent<AudioSource>();
        manager.menuTap = TapSound();
        manager.masterHolder = scene.Create("masterHolder");

        var stars = StarPictures();
        foreach (var level in CareerLevels.All)
            LevelButton(scene, manager.masterHolder, level, stars);

        Arrow(scene, "ArrowPrev", -8.9f, 90f);
        Arrow(scene, "ArrowNext", 8.9f, -90f);
        BackButton(scene, "Back", RestaurantMenuScene.Name);
    }

    static void LevelButton(Scene scene, SceneObject holder, CareerLevel level, Material[] stars)
    {
        // Level IDs count from 1. Level 14 has index 13, so page 1 and slot 5: column 1 of the
        // lower row, at x = 20 - 5.7 + 3.8 = 18.1 and y = -2.15.
        int index = level.LevelID - 1;
        int page = index / PerPage, slot = index % PerPage;
        var at = new Vector3(page * PageWidth - 5.7f + slot % Columns * 3.8f, slot < Columns ? 1.75f : -2.15f, 0f);

        Block(scene, "Level Ring " + level.LevelID, at + new Vector3(0f, 0f, 0.25f), new Vector3(2.75f, 2.75f, 0.3f),
            new Material(RingColor(page)), holder, PrimitiveMesh.Sphere);

        // Ring, label and stars are the button's siblings, because its uneven scale would stretch
        // any child.
        var button = scene.Create("Level " + level.LevelID, holder);
        button.Tag = "levelSelectionItem";
        button.Transform.LocalPosition = at;
        button.Transform.LocalScale = new Vector3(2.3f, 2.3f, 0.45f);
        button.AddComponent<BoxCollider>();
        var look = button.AddComponent<MeshRenderer>();
        look.Mesh = PrimitiveMesh.Sphere;
        look.Material = new Material(Color.White);
        var setup = button.AddComponent<CareerLevelSetup>();
        button.AddComponent<HeartBeatAnimationEffect>().Enabled = false;

        setup.label = Label(scene, "Level Label " + level.LevelID, "", at + new Vector3(0f, 0.05f, -0.45f), 0.6f, Cocoa, holder);
        setup.lockedCharacterSize = 0.34f;
        // The row and the setup share one array: StarPicture looks the row's texture up in it, and
        // a texture it does not hold counts as no stars.
        setup.levelStarsGo = StarRow(scene, holder, level.LevelID, at + new Vector3(0f, -1.6f, -0.3f), stars);
        setup.starMats = stars;
        setup.levelID = level.LevelID;
        setup.levelPrize = level.Prize;
        setup.careerGoalBallance = level.Goal;
        setup.careerAvailableTime = level.TimeLimit;
        setup.canUseCandy = level.CanUseCandy;
        setup.availableProducts = level.Products;
    }

    /// <summary>The 0, 1, 2 and 3 star pictures, in that order.</summary>
    static Material[] StarPictures() =>
        Enumerable.Range(0, 4).Select(stars => new Material(Cocoa, "stars-" + stars)).ToArray();

    /// <summary>A plate under the button with three eight-pointed stars that show the picture.</summary>
    static SceneObject StarRow(Scene scene, SceneObject holder, int levelId, Vector3 at, Material[] pictures)
    {
        var row = Block(scene, "Level Stars " + levelId, at, new Vector3(2.2f, 0.7f, 0.1f), pictures[0], holder);
        var picture = row.AddComponent<StarPicture>();
        picture.pictures = pictures;
        picture.lit = Mustard;
        picture.dim = Color.Hex("#A08C7A");
        picture.stars = new MeshRenderer[3];
        for (int i = 0; i < 3; i++)
        {
            // Hung on the holder and not on the row, whose flat plate shape would distort the
            // squares.
            var star = scene.Create("Star " + levelId + "-" + i, holder);
            star.Transform.LocalPosition = at + new Vector3((i - 1) * 0.68f, 0f, -0.12f);
            var material = new Material(picture.dim);
            // Two squares, one turned by 45 degrees, make an eight-pointed star sharing one material.
            for (int k = 0; k < 2; k++)
            {
                var point = Block(scene, "Star Point", Vector3.Zero, new Vector3(0.38f, 0.38f, 0.05f), material, star);
                point.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f * k);
            }
            // One renderer per star is enough, since its material also colours the second square.
            // Each star has a material of its own, so it can shine while its neighbour stays dim.
            picture.stars[i] = star.GetComponentInChildren<MeshRenderer>()!;
        }
        return row;
    }

    static Color RingColor(int page) => page switch
    {
        0 => Tomato,
        1 => Mint,
        _ => Plum,
    };

    /// <summary>A flat triangle pointing sideways; a cone's tip turned by the roll angle.</summary>
    static void Arrow(Scene scene, string name, float x, float roll)
    {
        var arrow = scene.Create(name);
        arrow.Transform.Position = new Vector3(x, -0.2f, -0.2f);
        arrow.Transform.EulerAngles = new Vector3(0f, 0f, roll);
        // The scale applies before the roll: 1.3 runs along the tip and 1.6 across the base, so a
        // quarter turn leaves an arrow 1.3 wide and 1.6 high.
        arrow.Transform.LocalScale = new Vector3(1.6f, 1.3f, 0.35f);
        var renderer = arrow.AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMesh.Cone;
        renderer.Material = new Material(Mustard);
        arrow.AddComponent<BoxCollider>();
    }
}
