/*
 * Checks the props that MotherProps attaches to the mother and the models that PropModels builds.
 * NewMother loads her template into a bare scene with preferences kept in memory, and the helpers
 * below it collect renderers, test ancestry and find a part's lowest point. The order of PropKind
 * matters throughout: her own props take the kinds from 0, and the hand props continue where those
 * end.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class PropsTests
{
    /// <summary>
    /// Also the first PropKind of the hand props, so HandProp0 to HandProp2 are kinds 28 to 30.
    /// </summary>
    const int MotherPropCount = 28;

    [Fact]
    public void The_mother_gets_every_prop_switched_off_at_its_index_on_her_own_parts()
    {
        var mother = NewMother();
        var hand = mother.Transform.Find("RightArm/Hand")!.SceneObject;

        var (objects, handObjects) = MotherProps.Attach(mother);

        Assert.Equal(MotherPropCount, objects.Length);
        Assert.Equal(3, handObjects.Length);
        // The distinct count must be 28 + 3 = 31, so no object may fill two places within or
        // across the arrays.
        Assert.Equal(objects.Length + handObjects.Length, objects.Concat(handObjects).Distinct().Count());
        for (int i = 0; i < objects.Length; i++)
            Assert.Equal($"Prop{i} {(PropKind)i}", objects[i].Name);
        for (int i = 0; i < handObjects.Length; i++)
        {
            Assert.Equal($"HandProp{i} {(PropKind)(MotherPropCount + i)}", handObjects[i].Name);
            Assert.Same(hand, handObjects[i].Parent);
        }
        foreach (var prop in objects.Concat(handObjects))
        {
            Assert.False(prop.ActiveSelf, prop.Name);
            Assert.NotEmpty(Renderers(prop));
            Assert.True(IsWithin(prop, mother), prop.Name);
        }
    }

    [Fact]
    public void Nothing_she_carries_comes_up_in_front_of_her_face()
    {
        var mother = NewMother();
        var (objects, handObjects) = MotherProps.Attach(mother);
        var head = mother.Transform.Find("Head")!;
        var face = head.Find("Face")!;
        // Half the face's height below the centre of the head; a part above this line could cover
        // the face.
        float chin = head.Position.Y - face.LossyScale.Y / 2;

        foreach (var prop in objects.Concat(handObjects))
        {
            prop.SetActive(true);
            foreach (var part in Renderers(prop))
            {
                // In the mother's own space +Z is ahead of her. A part, judged by its centre, is
                // before the face when it lies further ahead than half the face's depth and no
                // further sideways than half its width.
                var at = mother.Transform.InverseTransformPoint(part.Transform.Position);
                bool beforeFace = at.Z > face.LossyScale.Z / 2 && MathF.Abs(at.X) < face.LossyScale.X / 2;
                Assert.False(beforeFace && at.Y > chin, $"{prop.Name} {part.SceneObject.Name}");
            }
            prop.SetActive(false);
        }
    }

    [Fact]
    public void Every_model_builds_small_and_stands_on_its_origin()
    {
        var scene = NewMother().Scene;
        foreach (var kind in Enum.GetValues<PropKind>())
        {
            var model = PropModels.Build(kind, scene.Create("Shelf"), kind.ToString());
            var parts = Renderers(model);

            Assert.Equal(kind.ToString(), model.Name);
            Assert.InRange(parts.Count, 2, 10);
            // The lowest of the parts decides, so the model may neither float above its origin nor
            // sink below it by more than 0.015.
            Assert.InRange(parts.Min(Bottom), -0.015f, 0.015f);
        }
    }

    static SceneObject NewMother()
    {
        // Filled by the scene's builder below, which runs inside LoadSceneNow, so it is set before
        // the method returns.
        SceneObject mother = null!;
        var scenes = new SceneRegistry();
        scenes.Register("Props", _ =>
        {
            MotherTemplate.Register();
            mother = Resources.Load(MotherTemplate.Name).Instantiate();
        });
        // Set before the scene loads, so that whatever reads preferences during loading finds the
        // memory store.
        Prefs.Use(new MemoryPrefsStore());
        Log.ToConsole = false;
        new Runtime(scenes, new VirtualInput()).LoadSceneNow("Props");
        return mother;
    }

    static List<MeshRenderer> Renderers(SceneObject obj)
    {
        var into = new List<MeshRenderer>();
        // Attached props are switched off, so without the inactive ones the list would come back
        // empty for them.
        obj.GetComponentsInChildren(into, includeInactive: true);
        return into;
    }

    static bool IsWithin(SceneObject obj, SceneObject root)
    {
        // Begins at the parent, so an object does not count as within itself; a top object has no
        // parent, which ends the loop.
        for (var up = obj.Parent; up is not null; up = up.Parent)
            if (up == root) return true;
        return false;
    }

    /// <summary>The lowest point of a unit primitive's bounding box in the world, from the columns of its matrix.</summary>
    static float Bottom(MeshRenderer part)
    {
        var m = part.Transform.LocalToWorld;
        // M42 is the height of the centre, and M12, M22 and M32 are the world heights of the three
        // local axes. A unit box reaches 0.5 along each, whatever its turn. An upright part 0.2
        // high with its centre at 0.1 gives 0.1 - 0.5 * 0.2 = 0.
        return m.M42 - 0.5f * (MathF.Abs(m.M12) + MathF.Abs(m.M22) + MathF.Abs(m.M32));
    }
}
