/*
 * Registers the test's scene beside an empty one named Other, loads the first at once, and gives
 * shortcuts for stepping frames and finding objects by name.
 */
using Household.Engine;

namespace Household.Engine.Tests;

/// <summary>A runtime with one scene built by the test, stepped at the fixed step.</summary>
public sealed class World
{
    public World(Action<Scene> build, VirtualInput? input = null)
    {
        Input = input ?? new VirtualInput();
        var scenes = new SceneRegistry();
        scenes.Register("Test", build);
        scenes.Register("Other", _ => { });
        Runtime = new Runtime(scenes, Input);
        // Probe.Shared is static and outlives a World, so it is emptied before the load, not
        // after.
        Tests.Probe.Shared.Clear();
        Runtime.LoadSceneNow("Test");
    }

    public Runtime Runtime { get; }
    public VirtualInput Input { get; }
    public Scene Scene => Runtime.ActiveScene;

    public void Frames(int n) => Runtime.RunFrames(n);
    public void Seconds(float s) => Runtime.RunSeconds(s);
    /// <summary>
    /// Inactive objects are found too, which lets a test fetch a hidden panel and switch it on.
    /// </summary>
    public SceneObject Object(string name) => Find.ByName(name, includeInactive: true)!;
    public Probe Probe(string name) => Object(name).GetComponent<Probe>()!;
}
