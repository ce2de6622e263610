using System.Collections;

namespace Household.Engine;

/// <summary>
/// Base of every behaviour attached to a scene object. The lifecycle, told once:
/// <list type="number">
/// <item><see cref="Awake"/> when the component is created, as its scene is built or its template
/// instantiated (after every object of that scene or template exists, so references resolve);
/// it runs whether or not the object is active.</item>
/// <item><see cref="OnEnable"/> right after, and whenever the component becomes active and enabled.</item>
/// <item><see cref="Start"/> once, before the first frame in which it is active and enabled.</item>
/// <item>Each frame: fixed steps (<see cref="FixedUpdate"/>, then physics with trigger and
/// collision calls) at 50 Hz of game time, then <see cref="Update"/>, then due delayed calls and
/// timed sequences, then <see cref="LateUpdate"/>.</item>
/// <item><see cref="OnDisable"/> when it stops being active and enabled; <see cref="OnDestroy"/> when
/// it or its object is destroyed, or its scene unloads.</item>
/// </list>
/// Objects and components added or destroyed during a frame join or leave the frame lists
/// between frames, so no list changes while it is walked. Game time stops at time scale 0;
/// real time never does. Delayed calls and waits count game time unless they say otherwise.
/// Deactivating an object ends the timed sequences of its components; delayed calls go on.
/// </summary>
public abstract class Component
{
    bool enabled = true;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;
    public string Tag => SceneObject.Tag;
    public bool IsDestroyed { get; internal set; }
    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool EnableCalled { get; set; }
    /// <summary>The frame calls its kind takes, noted as it joins the runtime's list.</summary>
    internal FrameCalls Takes { get; set; }
    /// <summary>Its place in the runtime's order, which is the order it joined in; -1 until it has joined.</summary>
    internal long JoinedAs { get; set; } = -1;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (SceneObject is not null && SceneObject.ActiveInHierarchy && !IsDestroyed)
                SceneObject.Scene.Runtime.ActiveChanged(this, value);
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    /// <summary>The app went to the background (true) or came back (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    Runtime Runtime => SceneObject.Scene.Runtime;

    /// <summary>Calls this component's own operation by name after a delay of game time.</summary>
    public void Invoke(string operation, float delaySeconds) =>
        Runtime.Scheduler.Schedule(this, operation, delaySeconds, repeatSeconds: 0f);

    /// <summary>Calls this component's operation after a delay, then every repeat interval.</summary>
    public void InvokeRepeating(string operation, float delaySeconds, float repeatSeconds) =>
        Runtime.Scheduler.Schedule(this, operation, delaySeconds, repeatSeconds);

    public void CancelInvoke() => Runtime.Scheduler.Cancel(this, null);
    public void CancelInvoke(string operation) => Runtime.Scheduler.Cancel(this, operation);
    public bool IsInvoking(string operation) => Runtime.Scheduler.IsScheduled(this, operation);

    /// <summary>
    /// Runs a timed sequence. It may yield null (one frame), <see cref="Wait.Seconds"/>,
    /// <see cref="Wait.RealSeconds"/> or another IEnumerator to run to its end first.
    /// </summary>
    public TimedSequence StartCoroutine(IEnumerator routine) => Runtime.Scheduler.Start(this, routine);

    public void StopCoroutine(TimedSequence sequence) => sequence.Stop();
    public void StopAllCoroutines() => Runtime.Scheduler.StopAll(this);

    public override string ToString() => $"{SceneObject?.Name}:{GetType().Name}";
}
