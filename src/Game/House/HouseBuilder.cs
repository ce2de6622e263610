/*
 * Fills one HouseWorld in a single pass. The fixed surroundings come first, then the builders that
 * take the world, several of which leave what they make in its fields. Later steps read those
 * fields, so the calls can't be reordered freely. AttachMother must run on the result before the
 * cameras have anyone to follow.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Builds the 3D world of the gameplay scene; see <see cref="HouseWorld"/> for how the mother joins it.</summary>
public static class HouseBuilder
{
    public static HouseWorld Build(Scene scene)
    {
        MotherTemplate.Register();
        var world = new HouseWorld();

        var sun = scene.Create("Sun").AddComponent<Light>();
        sun.Color = new Color(1f, 0.95f, 0.86f);
        sun.Ambient = new Color(0.56f, 0.56f, 0.64f);
        sun.Direction = Vector3.Normalize(new Vector3(-0.45f, -1f, 0.35f));

        var house = scene.Create("House");
        Rooms.Build(house);
        LivingRoomFurniture.Build(house);
        KitchenFurniture.Build(house);
        BedroomFurniture.Build(house);
        var roof = Roof.Build(house);
        var outside = scene.Create("Outside");
        Garden.Build(outside);
        world.checkPoints = Street.Build(outside);

        // Vehicle cameras come before the house cameras, so an active ride's view is the main one.
        Vehicles.Build(scene, world, roof);
        HouseCameras.Build(scene, world);
        HouseControls.Build(scene, world);
        Characters.Build(scene, world);
        LevelContent.Build(scene, world);
        TaskPoints.Build(scene, world);
        FurnitureStyles.Build(scene, world);

        var sound = scene.Create("HouseSound").AddComponent<AudioSource>();
        sound.Clip = HouseSounds.Ambience;
        sound.Loop = true;
        sound.Volume = 0.35f;
        world.thi = sound;

        var story = Characters.StoryFamily(world);
        // The lists take the references as they stand now, so HouseControls must already have set
        // joyStickCanvas.
        world.ThingsToTurnOff = [story];
        world.ThingsToTurnOff1 = [world.joyStickCanvas];
        world.ThingsToTurnOff2 = [story];
        // TaskCamera creates the view as well as returning it, taking its scene from world.camera,
        // and sets world.taskCamera, which AttachMother needs.
        world.ThingsToTurnOff4 = [HouseCameras.TaskCamera(world), world.joyStickCanvas];
        return world;
    }
}
