using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// A scene of a few objects built by the test, headless at 1/60 s a frame, with the saved
/// "Level" set before it loads. <see cref="Walker"/> makes a body that triggers notice.
/// </summary>
public sealed class SmallScene
{
    const string SceneName = "Small";

    public SmallScene(int level, Action<Scene> build)
    {
        Input = new VirtualInput();
        var scenes = new SceneRegistry();
        scenes.Register(SceneName, build);
        Runtime = new Runtime(scenes, Input);
        Prefs.Use(new MemoryPrefsStore());
        Prefs.SetInt(PrefKeys.Level, level);
        Log.ToConsole = false;
        Runtime.LoadSceneNow(SceneName);
        Frames(1);
    }

    public Runtime Runtime { get; }
    public VirtualInput Input { get; }

    public void Frames(int count) => Runtime.RunFrames(count);
    public void Seconds(float seconds) => Runtime.RunSeconds(seconds);

    public SceneObject Object(string name) =>
        Find.ByName(name, includeInactive: true) ?? throw new Xunit.Sdk.XunitException($"No object \"{name}\".");

    /// <summary>A moving body with a small box, as the mother or a vehicle is to a trigger.</summary>
    public static SceneObject Walker(Scene scene, string name, string tag, Vector3 at)
    {
        var walker = scene.Create(name);
        walker.Tag = tag;
        walker.Transform.Position = at;
        walker.AddComponent<Rigidbody>();
        walker.AddComponent<BoxCollider>().Size = new Vector3(0.4f, 1.6f, 0.4f);
        return walker;
    }

    /// <summary>A trigger box on a new object.</summary>
    public static SceneObject Trigger(Scene scene, string name, Vector3 at, string tag = "Untagged")
    {
        var obj = scene.Create(name);
        obj.Tag = tag;
        obj.Transform.Position = at;
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1f, 2f, 1f);
        return obj;
    }
}
