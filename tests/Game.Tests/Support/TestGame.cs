using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// The real game on a headless runtime with a fixed step and a fresh in-memory store. Buttons
/// are pressed through the pointer, as a player's click would.
/// </summary>
public sealed class TestGame
{
    public TestGame(string? scene = null, IPrefsStore? store = null)
    {
        Input = new VirtualInput();
        Runtime = new Runtime(GameScenes.CreateRegistry(), Input);
        // A runtime start resets the random source to an unseeded one; tests repeat exactly.
        GameRandom.Seed(1);
        Store = store ?? new MemoryPrefsStore();
        Prefs.Use(Store);
        Log.ToConsole = false;
        if (scene is not null) Load(scene);
    }

    /// <summary>The saved progress the game sees; fill it before loading to set up a case.</summary>
    public IPrefsStore Store { get; }

    public Runtime Runtime { get; }
    public VirtualInput Input { get; }
    public string SceneName => Runtime.ActiveScene.Name;

    public TestGame Load(string scene)
    {
        Runtime.LoadSceneNow(scene);
        Frames(1);
        return this;
    }

    public void Frames(int count) => Runtime.RunFrames(count);
    public void Seconds(float seconds) => Runtime.RunSeconds(seconds);

    public SceneObject Object(string name) =>
        Find.ByName(name, includeInactive: true) ?? throw new Xunit.Sdk.XunitException($"No object \"{name}\" in scene \"{SceneName}\".");

    public T Component<T>(string name) where T : class =>
        Object(name).GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"\"{name}\" has no {typeof(T).Name}.");

    /// <summary>Clicks the button object through the pointer; fails if nothing clickable is there.</summary>
    public void Press(string buttonName)
    {
        var button = Component<Button>(buttonName);
        if (!button.CanClick) throw new Xunit.Sdk.XunitException($"Button \"{buttonName}\" is not clickable.");
        var rect = button.GetComponent<UIRect>()!;
        var screen = Input.ScreenSize;
        ClickAt(Canvas.ReferenceToScreen(rect.Center(Canvas.ReferenceSize(screen)), screen));
    }

    public void ClickAt(Vector2 screenPoint)
    {
        Input.MousePosition = screenPoint;
        Input.MouseHeld = true;
        Frames(1);
        Input.MouseHeld = false;
        Frames(1);
    }

    public void Key(Key key, int frames = 1)
    {
        Input.Hold(key);
        Frames(frames);
        Input.Release(key);
        Frames(1);
    }
}
