/*
 * Records the calls a component receives as short strings, so tests can compare whole sequences
 * with plain lists. Engine callbacks, the operations called by name and the steps of a timed
 * sequence all go through Note, which keeps them in order of arrival. Tests compare these texts
 * literally, so changing one breaks them.
 */
using System.Collections;
using Household.Engine;

namespace Household.Engine.Tests;

/// <summary>A component that writes down every lifecycle call it receives.</summary>
public sealed class Probe : Component
{
    public readonly List<string> Calls = new();
    /// <summary>
    /// One list serves all probes, so entries carry the object's name, as in A.Start.
    /// </summary>
    public static readonly List<string> Shared = new();

    void Note(string call)
    {
        Calls.Add(call);
        Shared.Add($"{Name}.{call}");
    }

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update() => Note("Update");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
    /// <summary>
    /// Contact entries name the other party after a colon, which tests use to filter them.
    /// </summary>
    protected internal override void OnTriggerEnter(Collider other) => Note("Enter:" + other.Name);
    protected internal override void OnTriggerExit(Collider other) => Note("Exit:" + other.Name);
    protected internal override void OnCollisionEnter(Collision collision) => Note("Hit:" + collision.SceneObject.Name);

    public void Ping() => Note("Ping");
    public void Take(int value) => Note("Take:" + value);

    /// <summary>
    /// Passes through three kinds of waiting in turn: game time, real time and a single frame. The
    /// note after each yield shows that its wait is over.
    /// </summary>
    public IEnumerator Sequence()
    {
        Note("seq:begin");
        yield return Wait.Seconds(1f);
        Note("seq:game1");
        yield return Wait.RealSeconds(1f);
        Note("seq:real1");
        yield return null;
        Note("seq:end");
    }
}
