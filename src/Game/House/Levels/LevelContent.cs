using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// Builds the house levels' content roots from their records: for the saved level, the family
/// members it needs, its objects, its footprints, its trigger points with what lies there, the
/// arrow and the registry of its points. Every way into another level reloads the scene, so
/// the other roots stay empty; each root stays switched off until its level starts.
/// </summary>
static class LevelContent
{
    /// <summary>Footprint groups that the steps switch off, so they are on when the level starts.</summary>
    static readonly HashSet<string> ShownAtStart = ["Always", "foothide", "footer6", "foot11In", "foot16In", "foot25In"];

    /// <summary>The footprints of the leg after the points, shown once they are done.</summary>
    const string NextLeg = "Then";

    /// <summary>A point worked at the furniture beside it fires only once she has stepped up to it.</summary>
    const float FurnitureWidth = 0.4f;

    static readonly string[] IndicatorGroups = ["In", "Out", "3", "4", "5", "6", "7"];

    public static void Build(Scene scene, HouseWorld world)
    {
        var levels = scene.Create("Levels");
        var spawns = scene.Create("MomSpawners");
        var finishes = scene.Create("FinishPointSpawners");
        int saved = Prefs.GetInt(PrefKeys.Level);
        foreach (var level in HouseLevels.All)
        {
            int n = level.Number;
            world.momSpawner[n] = Shapes.Group(spawns, scene, $"momSpawner{n}", level.Start, level.StartYaw);
            world.FinishPointSpawner[n] = Shapes.Group(finishes, scene, $"FinishPointSpawner{n}", level.Finish);
            world.levels[n] = scene.Create($"Level{n}", levels);
        }
        // The level's arrow turns to the finish once its points are done, so the finish comes first.
        FinishMarker.Build(scene, world);
        foreach (var level in HouseLevels.All)
        {
            var root = world.levels[level.Number];
            if (level.Number == saved) Fill(root, world, level);
            root.SetActive(false);
        }
        // The rides of the licence and skate levels come out with their level.
        world.motorcycle.Transform.SetParent(world.levels[Array.Find(HouseLevels.All, l => l.Ride == Ride.Motorcycle)!.Number].Transform);
        world.motorcycle.SetActive(true);
        world.SkatePos = [Shapes.Group(spawns, scene, "SkatePos0", new Vector3(-22f, 0f, -14.9f), 90f)];
        SceneProps.Build(scene, world);
    }

    static void Fill(SceneObject root, HouseWorld world, HouseLevel level)
    {
        int n = level.Number;
        var scene = root.Scene;
        var named = new Dictionary<string, SceneObject>();
        foreach (var person in level.People) named[person.Name] = Person(scene, root, person);
        foreach (var thing in level.Things)
        {
            var obj = ThingModels.Build(thing.Look, root, thing.Name);
            obj.Transform.LocalPosition = thing.At;
            obj.Transform.LocalRotation = Shapes.Yaw(thing.Yaw);
            obj.SetActive(thing.Active);
            named[thing.Name] = obj;
        }
        foreach (var group in Footprints(root, level)) named[group.Key] = group.Value;
        AddIndicator(root, named);

        var points = new List<PickPointScript>();
        foreach (var spot in level.Points)
        {
            var marker = PickPointMarker.Build(root, spot.Tag, spot.At, spot.Tag, spot.AtFurniture ? FurnitureWidth : PickPointMarker.OpenFloorWidth);
            named[spot.Tag] = marker;
            var script = marker.AddComponent<PickPointScript>();
            AddCue(marker, script);
            marker.AddComponent<AudioSource>();
            if (spot.Lying is Look lying)
            {
                var item = ThingModels.Build(lying, root, spot.Tag + " placedObject");
                item.Transform.LocalPosition = spot.LyingAt ?? spot.At + new Vector3(0f, Street.FloorTop(spot.At), 0f);
                item.SetActive(!spot.LyingHidden);
                script.placedObject = item;
                script.takesPlacedObject = spot.Taken;
            }
            if (PickPointTable.Smokes(n, spot.Tag)) script.smoke = ThingModels.Smoke(root, spot.At);
            if (PickPointTable.QuietActivity(n, spot.Tag) is float seconds) AddActivityShow(marker, script, seconds, level, named);
            points.Add(script);
        }
        foreach (var script in points) Refer(script, named);
        world.pickPoints.AddRange(points);
        if (points.Count > 0)
        {
            var gate = root.AddComponent<AfterThePoints>();
            gate.points = [.. points];
            gate.finish = FinishWaits(level) ? world.finishPoint : null;
            gate.finishLook = [.. Children(world.finishPoint)];
            gate.shown = named.GetValueOrDefault(NextLeg) is { } after ? [after] : [];
        }

        if (level.WonByActivity) world.finishPoint.SetActive(false);
        // An arrow that is never turned would point nowhere in particular: those levels have none.
        if (level.ArrowTurns) AddArrow(root, level, world);
        var registry = root.AddComponent<DestroyPickupPoints>();
        registry.pickPOints = Registry(root, level, named);
        if (level.PoseSwap != PosePair.None) AddPoseSwap(root, level, named);
        if (named.TryGetValue("Tray", out var tray) && named.TryGetValue("JuiceTray", out var juice)) AddTray(root, tray, juice);
        if (level.Finale.Length > 0) AddFinale(root, level, named);
    }

    /// <summary>The finale's names: the level's own objects, and else her props.</summary>
    static void AddFinale(SceneObject root, HouseLevel level, Dictionary<string, SceneObject> named)
    {
        var finale = root.AddComponent<LevelFinale>();
        finale.shown = [.. level.Finale.Where(named.ContainsKey).Select(name => named[name])];
        finale.props = [.. level.Finale.Where(name => !named.ContainsKey(name))];
    }

    static IEnumerable<SceneObject> Children(SceneObject parent)
    {
        for (int i = 0; i < parent.Transform.ChildCount; i++) yield return parent.Transform.GetChild(i).SceneObject;
    }

    /// <summary>
    /// Where the finish is armed before the errand's last point is done (from the start, or by an
    /// earlier point), the finish waits for the points.
    /// </summary>
    static bool FinishWaits(HouseLevel level) =>
        level.Points.Length > 0 && (LevelTable.Rows[level.Number].Finish || !PickPointTable.Arms(level.Number, level.Points[^1].Tag));

    static void AddActivityShow(SceneObject marker, PickPointScript script, float seconds, HouseLevel level, Dictionary<string, SceneObject> named)
    {
        // On the level, not the point: the point goes when the activity ends, and the bar with it.
        var show = marker.Transform.Parent!.SceneObject.AddComponent<ActivityShow>();
        show.point = script;
        show.seconds = seconds;
        show.doing = [.. level.WhileBusy.Where(named.ContainsKey).Select(name => named[name])];
    }

    /// <summary>The point's ring and marker show while its turn has come.</summary>
    static void AddCue(SceneObject marker, PickPointScript script)
    {
        var turn = marker.AddComponent<TurnCue>();
        turn.point = script;
        turn.cue = marker.Transform.Find("Cue")!.SceneObject;
    }

    static SceneObject Person(Scene scene, SceneObject root, Person person)
    {
        var obj = Characters.Person(scene, root, person.Name, person.Look, person.At, person.Yaw);
        if (person.Tag is not null) obj.Tag = person.Tag;
        if (person.Lying) Sleeper.LieDown(obj, person.Yaw);
        obj.SetActive(person.Active);
        return obj;
    }

    static Dictionary<string, SceneObject> Footprints(SceneObject root, HouseLevel level)
    {
        var groups = new Dictionary<string, SceneObject>();
        foreach (var trail in level.Footprints)
        {
            if (!groups.TryGetValue(trail.Group, out var group))
            {
                group = root.Scene.Create(GroupName(trail.Group), root);
                groups[trail.Group] = group;
            }
            FootprintTrail.Build(group, group.Name + " Prints", trail.Path, shown: true);
        }
        foreach (var (name, group) in groups) group.SetActive(ShownAtStart.Contains(name));
        return groups;
    }

    static string GroupName(string group) => Array.IndexOf(IndicatorGroups, group) >= 0 ? "foot" + group : group;

    static void AddIndicator(SceneObject root, Dictionary<string, SceneObject> named)
    {
        if (!named.ContainsKey("In")) return;
        var indicator = root.AddComponent<footIndicator>();
        indicator.footInArray = Group(named, "In");
        indicator.footOutArray = Group(named, "Out");
        indicator.foot3 = Group(named, "3");
        indicator.foot4 = Group(named, "4");
        indicator.foot5 = Group(named, "5");
        indicator.foot6 = Group(named, "6");
        indicator.foot7 = Group(named, "7");
    }

    static SceneObject[] Group(Dictionary<string, SceneObject> named, string name) =>
        named.TryGetValue(name, out var group) ? [group] : [];

    /// <summary>The level's own objects that a point's steps switch, by the point's field names.</summary>
    static void Refer(PickPointScript script, Dictionary<string, SceneObject> named)
    {
        SceneObject? Get(string name) => named.GetValueOrDefault(name);
        script.pick1 = Get("pick1");
        script.pick2 = Get("pick2");
        script.pick3 = Get("pick3");
        script.bread = Get("bread");
        script.SingleMom = Get("SingleMom");
        script.Wire = Get("Wire");
        script.Milk = Get("Milk");
        script.Momm = Get("Momm");
        script.water = Get("water");
        script.child = Get("child");
        script.foothide = Get("foothide");
        script.footLiscene = Get("footLiscene");
        script.liscenemom = Get("liscenemom");
        script.foot5 = Get("foot5");
        script.foot10 = Get("foot10");
        script.foot11 = Get("foot11");
        script.foot11In = Get("foot11In");
        script.foot11cat = Get("foot11cat");
        script.foot16 = Get("foot16");
        script.foot16In = Get("foot16In");
        script.foot18 = Get("foot18");
        script.foot25 = Get("foot25");
        script.foot25In = Get("foot25In");
        script.footer = Get("footer");
        script.footer6 = Get("footer6");
    }

    static void AddArrow(SceneObject root, HouseLevel level, HouseWorld world)
    {
        var arrow = GuideArrow.Build(root, "Arrow", world.finishPoint);
        if (level.Waypoint is not Vector3 at) return;
        GuideArrow.Waypoint(root, "stepPoint", at, arrow);
        arrow.SceneObject.AddComponent<WaypointArrow>().rotator = arrow;
    }

    /// <summary>Seven slots, as the steps index them; a slot the level does not use holds a spare empty object.</summary>
    static SceneObject[] Registry(SceneObject root, HouseLevel level, Dictionary<string, SceneObject> named)
    {
        var spare = root.Scene.Create("UnusedPickPoint", root);
        spare.SetActive(false);
        var registry = new SceneObject[7];
        for (int i = 0; i < registry.Length; i++)
        {
            string? name = i < level.PickPoints.Length ? level.PickPoints[i] : null;
            registry[i] = name is null ? spare : named[name];
        }
        return registry;
    }

    /// <summary>The tray that fills with glasses when the mother comes up to it.</summary>
    static void AddTray(SceneObject root, SceneObject tray, SceneObject juice)
    {
        var spot = Shapes.Group(root, root.Scene, "TrayTrigger", tray.Transform.LocalPosition with { Y = 0f });
        var trigger = spot.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(3.6f, 2f, 3.6f);
        trigger.Center = new Vector3(0f, 1f, 0f);
        var filling = spot.AddComponent<TriggerScript>();
        filling.Tray = tray;
        filling.JuiceTray = juice;
    }

    /// <summary>The person of the pair before and after: "boy1" and "boy2", "girl1" and "girl2", "man1" and "man2".</summary>
    static void AddPoseSwap(SceneObject root, HouseLevel level, Dictionary<string, SceneObject> named)
    {
        var spot = Shapes.Group(root, root.Scene, "PoseSwap", level.Points[0].At);
        var trigger = spot.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(1.4f, 2f, 1.4f);
        trigger.Center = new Vector3(0f, 1f, 0f);
        var poses = spot.AddComponent<animator>();
        string who = level.PoseSwap.ToString().ToLowerInvariant();
        var (from, to) = (named[who + "1"], named[who + "2"]);
        switch (level.PoseSwap)
        {
            case PosePair.Boy: (poses.boy1, poses.boy2) = (from, to); break;
            case PosePair.Man: (poses.man1, poses.man2) = (from, to); break;
            default: (poses.girl1, poses.girl2) = (from, to); break;
        }
    }
}
