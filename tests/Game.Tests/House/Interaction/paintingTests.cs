/*
 * Checks the painting component on a wall added to a started level 11. PaintedWall builds the
 * wall; one test touches it with a brush and follows the delay to the new material, the completion
 * panel and the saved progress, the other shows that the player's own touch changes nothing.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class paintingTests
{
    static readonly Vector3 Wall = new(0f, 30f, 0f);

    static (HouseGame House, MeshRenderer Surface, Material Fresh) PaintedWall()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 11));
        house.StartLevel();
        var wall = SmallScene.Trigger(house.Game.Runtime.ActiveScene, "Wall", Wall);
        var surface = wall.AddComponent<MeshRenderer>();
        // Switched off here so that the brush test can see it being turned on within the one frame
        // run below.
        surface.Enabled = false;
        var fresh = new Material(Color.Hex("#7FB069"));
        wall.AddComponent<painting>().materal = fresh;
        house.Frames(1);
        return (house, surface, fresh);
    }

    [Fact]
    public void TheBrushColoursTheWallTwoSecondsLaterAndTheLevelIsDone()
    {
        var (house, surface, fresh) = PaintedWall();
        Assert.True(surface.Enabled);
        long mark = Log.LinesWritten;

        SmallScene.Walker(house.Game.Runtime.ActiveScene, "Brush", "brush", Wall);
        // 1.9 s stays just short of the two-second delay; the further 0.2 s makes 2.1 s and
        // crosses it.
        house.Seconds(1.9f);
        Assert.Contains("change the color", Log.Since(mark));
        Assert.NotSame(fresh, surface.Material);
        Assert.False(house.Active("completePanel"));

        house.Seconds(0.2f);
        Assert.Same(fresh, surface.Material);
        house.Seconds(1.6f);
        Assert.True(house.Active("completePanel"));
        Assert.Equal(2, house.Stars);
        Assert.Equal(1, house.Store.GetInt(PrefKeys.ULockLevel));
    }

    [Fact]
    public void TheMotherHerselfDoesNotPaint()
    {
        var (house, surface, fresh) = PaintedWall();
        SmallScene.Walker(house.Game.Runtime.ActiveScene, "Hand", "Player", Wall);
        // Longer than the brush's two seconds, so a repaint started by the wrong visitor would
        // show.
        house.Seconds(2.5f);
        Assert.NotSame(fresh, surface.Material);
        Assert.False(house.Active("completePanel"));
    }
}
