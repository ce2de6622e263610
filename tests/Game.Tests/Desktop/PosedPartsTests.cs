/*
 * Checks how PosedParts combines the motions of figures and limbs into the matrix a part is drawn
 * with. Figures and limbs are added first, Resolve then works out what each part inherits, and
 * Posed is asked part by part. The scene nests one figure, the rider, inside another to show where
 * inheritance stops.
 */
using System.Numerics;
using Household.Desktop;
using Household.Engine;

namespace Household.Game.Tests;

public class PosedPartsTests
{
    /// <summary>
    /// The rotation makes the order matter: World * move and move * World give different results,
    /// so a swapped product would fail.
    /// </summary>
    static readonly Matrix4x4 World = Matrix4x4.CreateRotationY(0.3f) * Matrix4x4.CreateTranslation(0f, 0f, 2f);
    static readonly Matrix4x4 Walk = Matrix4x4.CreateTranslation(1f, 0f, 0f);
    static readonly Matrix4x4 ArmSwing = Matrix4x4.CreateRotationZ(0.5f);
    static readonly Matrix4x4 RiderMotion = Matrix4x4.CreateScale(2f);
    static readonly Matrix4x4 RiderSwing = Matrix4x4.CreateTranslation(0f, 3f, 0f);

    [Fact]
    public void A_part_moves_with_its_limbs_up_to_the_nearest_figure_and_with_that_figure_alone()
    {
        var scenes = new SceneRegistry();
        scenes.Register("Figures", scene =>
        {
            scene.Create("Outside");
            var figure = scene.Create("Figure");
            scene.Create("Body", figure);
            // The inner call runs first, so the hand hangs below the arm and the arm below the
            // figure.
            scene.Create("Hand", scene.Create("Arm", figure));
            scene.Create("Hat", scene.Create("Rider", figure));
        });
        new Runtime(scenes).LoadSceneNow("Figures");
        SceneObject Part(string name) => Find.ByName(name)!;

        var posed = new PosedParts();
        // The rider, a figure of its own and a limb of the outer one, comes in first.
        posed.AddFigure(Part("Rider"), RiderMotion);
        posed.AddLimb(Part("Rider"), RiderSwing);
        posed.AddFigure(Part("Figure"), Walk);
        posed.AddLimb(Part("Arm"), ArmSwing);
        posed.Resolve();

        // With row vectors the left factor acts first: the hand is drawn at World * ArmSwing *
        // Walk, the limb's swing before the figure's motion. The rider and its hat take nothing
        // from Walk although they hang below the figure, and null marks a part that nothing moves.
        var expected = new (string Part, Matrix4x4? Move)[]
        {
            ("Outside", null),
            ("Figure", Walk),
            ("Body", Walk),
            ("Arm", ArmSwing * Walk),
            ("Hand", ArmSwing * Walk),
            ("Rider", RiderSwing * RiderMotion),
            ("Hat", RiderSwing * RiderMotion),
        };
        foreach (var (part, move) in expected)
        {
            var drawn = posed.Posed(Part(part), World, out bool animated);
            Assert.Equal(move is not null, animated);
            Assert.Equal(move is { } m ? World * m : World, drawn);
        }
        Assert.Equal(new[] { "Figure", "Rider" }, posed.Figures.Select(f => f.Name).Order());

        // After Clear the hand must be back at its plain world matrix, so no motion from the last
        // frame lingers.
        posed.Clear();
        posed.Resolve();
        Assert.Equal(World, posed.Posed(Part("Hand"), World, out bool stillAnimated));
        Assert.False(stillAnimated);
    }
}
