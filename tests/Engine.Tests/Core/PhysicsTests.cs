/*
 * Tests movement against walls, trigger and collision reports, and picking through the camera.
 * Scenes are made of axis-aligned boxes with round sizes, so each expected limit follows from box
 * centres and half sizes. Move acts directly when called, whereas contacts need frames to be
 * stepped, and a Probe on each side records them as calls containing a colon.
 */
using System.Numerics;
using Household.Engine;

namespace Household.Engine.Tests;

public class PhysicsTests
{
    /// <summary>
    /// Position is the centre of the box, so its faces lie half a size away on each axis.
    /// </summary>
    static SceneObject Box(Scene scene, string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var obj = scene.Create(name);
        obj.Transform.Position = position;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return obj;
    }

    static World Room() => new(scene =>
    {
        var walker = scene.Create("Walker");
        walker.AddComponent<CharacterMover>();
        // Half the depth is 0.3, the figure used in the wall test's limit.
        walker.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 1.7f, 0.6f);
        walker.AddComponent<Probe>();
        Box(scene, "Wall", new Vector3(0, 1, 3), new Vector3(10, 2, 0.2f));
        Box(scene, "Zone", new Vector3(3, 1, 0), new Vector3(1, 2, 1), trigger: true).AddComponent<Probe>();
    });

    [Fact]
    public void A_wall_stops_the_mover_and_a_slanting_push_slides_along_it()
    {
        var world = Room();
        var mover = world.Object("Walker").GetComponent<CharacterMover>()!;
        // Unhindered, the hundred pushes would reach X 5 and Z 10, well past the wall at Z 3.
        for (int i = 0; i < 100; i++) mover.Move(new Vector3(0.05f, 0, 0.1f));
        var position = mover.Transform.Position;
        // The wall's near face is at 3 - 0.1 = 2.9 and the walker reaches 0.3 ahead of its centre,
        // so the centre may get to 2.6, with 0.01 allowed for rounding.
        Assert.True(position.Z < 3f - 0.1f - 0.3f + 0.01f, $"went through: {position}");
        // Sliding should keep nearly the whole 5 units of X; a mover that stopped dead on contact
        // would stay far below 4.
        Assert.True(position.X > 4f, $"did not slide: {position}");
        Assert.True(mover.Blocked);
    }

    [Fact]
    public void Triggers_report_enter_once_and_exit_once()
    {
        var world = Room();
        var walker = world.Object("Walker");
        var zone = world.Probe("Zone");
        world.Frames(3);
        // Zone spans X 2.5 to 3.5, so the walker lands inside it. Contacts are looked for in
        // frames, so each jump is followed by several of them; five also show that staying inside
        // brings no second Enter.
        walker.Transform.Position = new Vector3(3, 0, 0);
        world.Frames(5);
        walker.Transform.Position = new Vector3(-3, 0, 0);
        world.Frames(5);
        // The colon picks out the contact calls from the plain lifecycle calls in the same list.
        Assert.Equal(new[] { "Enter:Walker", "Exit:Walker" }, zone.Calls.Where(c => c.Contains(':')));
        Assert.Equal(new[] { "Enter:Zone", "Exit:Zone" }, world.Probe("Walker").Calls.Where(c => c.Contains(':')));
    }

    [Fact]
    public void A_body_driven_into_a_solid_stops_short_of_it_and_both_hear_of_the_collision_once()
    {
        var world = new World(scene =>
        {
            var car = Box(scene, "Car", Vector3.Zero, Vector3.One);
            car.AddComponent<Rigidbody>().IsKinematic = false;
            car.AddComponent<Probe>();
            Box(scene, "Goal", new Vector3(0, 0, 5), Vector3.One).AddComponent<Probe>();
        });
        var car = world.Object("Car");
        for (int step = 0; step < 120; step++)
        {
            // Pushed on every frame, as a driver holding the throttle would.
            car.GetComponent<Rigidbody>()!.Velocity = new Vector3(0, 0, 7.3f);
            world.Frames(1);
        }
        // Goal's near face is at 4.5 and the car's half length is 0.5, so touching means Z 4. One
        // 50 Hz step at 7.3 covers 0.146, which leaves the gap within the 0.2 allowed.
        Assert.InRange(car.Transform.Position.Z, 3.8f, 4f);
        // The car pushes against Goal for many frames, yet a single Hit is expected, since only
        // the beginning of a contact is reported.
        Assert.Equal(new[] { "Hit:Goal" }, world.Probe("Car").Calls.Where(c => c.Contains(':')));
        Assert.Equal(new[] { "Hit:Car" }, world.Probe("Goal").Calls.Where(c => c.Contains(':')));
    }

    [Fact]
    public void Without_a_moving_body_no_contact_is_reported()
    {
        var world = new World(scene =>
        {
            // The two boxes overlap completely and B is a trigger, so what keeps the contact from
            // being reported is that neither has a Rigidbody or a mover.
            Box(scene, "A", Vector3.Zero, Vector3.One).AddComponent<Probe>();
            Box(scene, "B", Vector3.Zero, Vector3.One, trigger: true).AddComponent<Probe>();
        });
        world.Frames(5);
        Assert.DoesNotContain(world.Probe("B").Calls, c => c.Contains(':'));
    }

    [Fact]
    public void A_ray_through_the_screen_centre_hits_the_nearest_collider_in_front()
    {
        var world = new World(scene =>
        {
            var cam = scene.Create("Cam");
            cam.AddComponent<Camera>();
            cam.Tag = "MainCamera";
            cam.Transform.Position = new Vector3(0, 0, -10);
            Box(scene, "Near", new Vector3(0, 0, 0), Vector3.One);
            Box(scene, "Far", new Vector3(0, 0, 5), Vector3.One);
            Box(scene, "Aside", new Vector3(4, 0, -2), Vector3.One);
        });
        // The default screen is 1280 x 720, so this is its centre.
        var ray = Camera.Main!.ScreenPointToRay(new Vector2(640, 360));
        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Equal("Near", hit.SceneObject.Name);
        // The camera stands at Z -10 and Near's front face is at -0.5, which gives 9.5; the hit is
        // on the surface, not at the centre.
        Assert.Equal(9.5f, hit.Distance, 3);

        // A point on the right of the screen is on the +X side of the world.
        var aside = Camera.Main.WorldToScreenPoint(new Vector3(4, 0, -2));
        Assert.True(aside.X > 640);
        Assert.True(Physics.Raycast(Camera.Main.ScreenPointToRay(new Vector2(aside.X, aside.Y)), out var side));
        Assert.Equal("Aside", side.SceneObject.Name);

        // Aside lies 8 units in front of the camera (-2 minus -10), so going back from the screen
        // at that depth must return its X and Z.
        var point = Camera.Main.ScreenToWorldPoint(new Vector2(aside.X, aside.Y), 8f);
        Assert.Equal(-2f, point.Z, 3);
        Assert.Equal(4f, point.X, 3);
    }
}
