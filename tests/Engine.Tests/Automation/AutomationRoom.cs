using System.Numerics;

namespace Household.Engine.Tests;

/// <summary>
/// A small scene for scripts: a canvas with a counting button, a covered button and an inactive
/// panel; a walled room seen by a camera turned a quarter to the right, with a player that walks
/// by the movement axes and a trigger behind inner walls (a wall with a gap at one end in
/// "Room"), plus one trigger outside the room.
/// </summary>
internal static class AutomationRoom
{
    public const string Room = "Room";
    public const string Other = "Other";

    /// <summary>The same room with other inner walls: a door 0.8 m wide, a cup open away from the goal.</summary>
    public const string Doorway = "Doorway";
    public const string Trap = "Trap";
    /// <summary>Gaps at both ends of the inner wall; the near one shuts just after the walk starts.</summary>
    public const string Gate = "Gate";
    /// <summary>A card with two buttons, "Okay" its main one, and a typing label; no room.</summary>
    public const string Card = "Card";

    public static Runtime Start(string sceneName = Room)
    {
        var scenes = new SceneRegistry();
        scenes.Register(Room, scene => Build(scene, [(new(-1f, 1f, 0f), new(8f, 2f, 0.2f))]));
        scenes.Register(Doorway, scene => Build(scene, [(new(-1.75f, 1f, 0f), new(6.5f, 2f, 0.2f)), (new(3.65f, 1f, 0f), new(2.7f, 2f, 0.2f))]));
        scenes.Register(Trap, scene => Build(scene,
            [(new(-3f, 1f, -1.5f), new(3.2f, 2f, 0.2f)), (new(-4.5f, 1f, -2.75f), new(0.2f, 2f, 2.5f)), (new(-1.5f, 1f, -2.75f), new(0.2f, 2f, 2.5f))]));
        scenes.Register(Gate, scene =>
        {
            Build(scene, [(new(-0.25f, 1f, 0f), new(6.5f, 2f, 0.2f))]);
            var gate = Wall(scene, new Vector3(-4.2f, 1f, 0f), new Vector3(1.4f, 2f, 0.2f));
            gate.SetActive(false);
            gate.AddComponent<ShutAfter>().Seconds = 0.3f;
        });
        scenes.Register(Other, scene => scene.Create("Nothing"));
        scenes.Register(Card, BuildCard);
        var runtime = new Runtime(scenes);
        Prefs.Use(new MemoryPrefsStore());
        runtime.LoadSceneNow(sceneName);
        runtime.Frame(FixedStep.FrameSeconds);
        return runtime;
    }

    /// <summary>Runs the script to its end before frames, as a host does.</summary>
    public static ScriptRunner Run(Runtime runtime, string script, Func<Vector2>? screenSize = null)
    {
        var runner = new ScriptRunner(Script.Parse("test.txt", script), runtime, screenshots: null, screenSize);
        for (int frame = 0; !runner.BeforeFrame(); frame++)
        {
            Assert.True(frame < 20_000, "the script never ended");
            runtime.Frame(FixedStep.FrameSeconds);
        }
        return runner;
    }

    public static T Component<T>(string name) where T : class =>
        Find.ByName(name, includeInactive: true)!.GetComponent<T>()!;

    static void Build(Scene scene, (Vector3 Center, Vector3 Size)[] innerWalls)
    {
        var canvas = Ui.Canvas(scene, "Canvas");
        var topLeft = Vector2.Zero;
        var count = Ui.Button(canvas, "Count", "Count", topLeft, new Vector2(120, 70), new Vector2(160, 60), Color.White);
        count.AddListener(count.SceneObject.AddComponent<ClickCounter>(), "Count");
        var covered = Ui.Button(canvas, "Covered", "Covered", topLeft, new Vector2(520, 70), new Vector2(160, 60), Color.White);
        covered.AddListener(covered.SceneObject.AddComponent<ClickCounter>(), "Count");
        Ui.Panel(canvas, "Cover", Color.Black, topLeft, new Vector2(500, 50), new Vector2(200, 100));
        Ui.Text(canvas, "Title", "Hello room", topLeft, new Vector2(800, 20), new Vector2(300, 40));
        var hidden = Ui.Panel(canvas, "Hidden", Color.Black, topLeft, new Vector2(800, 300), new Vector2(300, 200));
        Ui.Text(hidden, "Secret", "hidden words", topLeft, Vector2.Zero, new Vector2(300, 40));
        Ui.Button(hidden, "SecretButton", "", topLeft, new Vector2(0, 100), new Vector2(100, 40), Color.White);
        hidden.SetActive(false);
        canvas.AddComponent<PointerRecorder>();

        var camera = scene.Create("Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 18f, 0f);
        camera.Transform.EulerAngles = new Vector3(85f, 90f, 0f);

        // Outer walls round x, z in [-5, 5]; the player starts at (-3, -3), the goal is at (-3, 3).
        Wall(scene, new Vector3(0f, 1f, 5f), new Vector3(10.4f, 2f, 0.2f));
        Wall(scene, new Vector3(0f, 1f, -5f), new Vector3(10.4f, 2f, 0.2f));
        Wall(scene, new Vector3(5f, 1f, 0f), new Vector3(0.2f, 2f, 10.4f));
        Wall(scene, new Vector3(-5f, 1f, 0f), new Vector3(0.2f, 2f, 10.4f));
        foreach (var (center, size) in innerWalls) Wall(scene, center, size);

        var player = scene.Create("Player");
        player.Tag = "Player";
        player.Transform.Position = new Vector3(-3f, 0f, -3f);
        player.AddComponent<CharacterMover>();
        var body = player.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.6f, 1.7f, 0.6f);
        body.Center = new Vector3(0f, 0.85f, 0f);
        player.AddComponent<AxisWalker>();

        var goal = Trigger(scene, "Goal", new Vector3(-3f, 1f, 3f));
        var sign = scene.Create("Sign", goal);
        sign.AddComponent<TextLabel3D>().Text = "Goal here";
        Trigger(scene, "Vault", new Vector3(8f, 1f, 0f));

        // A mouse under a shed's roof, seen from above only through it; a kite far out of the view.
        scene.Create("Mouse").Transform.Position = new Vector3(3f, 0f, 3f);
        Wall(scene, new Vector3(3f, 1.5f, 3f), new Vector3(1.5f, 0.2f, 1.5f)).Name = "ShedRoof";
        scene.Create("Kite").Transform.Position = new Vector3(80f, 0f, 0f);

        for (int i = 0; i < 3; i++)
        {
            var coin = scene.Create("Coin " + i);
            coin.Tag = "Coin";
            coin.SetActive(i < 2);
        }
    }

    static void BuildCard(Scene scene)
    {
        var canvas = Ui.Canvas(scene, "Canvas");
        var card = Ui.Panel(canvas, "Card", Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(600, 400));
        Ui.Button(card, "Later", "Later", new Vector2(0.5f), new Vector2(-150, 120), new Vector2(200, 60), Color.Black);
        Ui.Button(card, "Okay", "Okay", new Vector2(0.5f), new Vector2(150, 120), new Vector2(200, 60), Color.Black).IsMain = true;
        Ui.Text(card, "Typed", "", new Vector2(0.5f), new Vector2(0, -100), new Vector2(500, 60)).SceneObject.AddComponent<Typist>();
    }

    static SceneObject Wall(Scene scene, Vector3 center, Vector3 size)
    {
        var wall = scene.Create("Wall");
        wall.Transform.Position = center;
        wall.AddComponent<BoxCollider>().Size = size;
        return wall;
    }

    static SceneObject Trigger(Scene scene, string name, Vector3 center)
    {
        var obj = scene.Create(name);
        obj.Transform.Position = center;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = new Vector3(1f, 2f, 1f);
        box.IsTrigger = true;
        obj.AddComponent<TriggerCounter>();
        return obj;
    }
}

internal sealed class ClickCounter : Component
{
    public int Clicks { get; private set; }

    public void Count() => Log.Write($"{Name} counted {++Clicks}");
}

internal sealed class TriggerCounter : Component
{
    public int Entered { get; private set; }

    protected internal override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Player") Entered++;
    }
}

/// <summary>Types "Hello" a letter every tenth of a second of game time.</summary>
internal sealed class Typist : Component
{
    float elapsed;

    protected internal override void Update()
    {
        elapsed += GameClock.DeltaTime;
        GetComponent<UIText>()!.Text = "Hello"[..Math.Min(5, (int)(elapsed / 0.1f))];
    }
}

/// <summary>Switches its inactive object on after some game time, as a closing door would.</summary>
internal sealed class ShutAfter : Component
{
    public float Seconds { get; set; }

    protected internal override void Awake() => Invoke(nameof(Shut), Seconds);

    void Shut() => SceneObject.SetActive(true);
}

/// <summary>Walks by "Horizontal" and "Vertical" relative to the main camera's flattened axes.</summary>
internal sealed class AxisWalker : Component
{
    const float Speed = 4f;

    protected internal override void Update()
    {
        var camera = Camera.Main!.Transform;
        var forward = Vector3.Normalize(camera.Forward with { Y = 0f });
        var right = Vector3.Normalize(camera.Right with { Y = 0f });
        var move = forward * Input.GetAxis("Vertical") + right * Input.GetAxis("Horizontal");
        if (move.LengthSquared() > 1f) move = Vector3.Normalize(move);
        GetComponent<CharacterMover>()!.Move(move * Speed * GameClock.DeltaTime);
    }
}

/// <summary>What the pointer and the space key did, as a game component sees it.</summary>
internal sealed class PointerRecorder : Component
{
    public Vector2? PressedAt { get; private set; }
    public Vector2? ReleasedAt { get; private set; }
    public int HeldFrames { get; private set; }
    public int SpaceFrames { get; private set; }
    public int SpacePresses { get; private set; }
    public string? WorldHit { get; private set; }

    protected internal override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            PressedAt = Input.MousePosition;
            if (Physics.Raycast(Camera.Main!.ScreenPointToRay(Input.MousePosition), out var hit)) WorldHit = hit.SceneObject.Name;
        }
        if (Input.GetMouseButtonUp(0)) ReleasedAt = Input.MousePosition;
        if (Input.GetMouseButton(0)) HeldFrames++;
        if (Input.GetKey(Key.Space)) SpaceFrames++;
        if (Input.GetKeyDown(Key.Space)) SpacePresses++;
    }
}
