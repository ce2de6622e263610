namespace Household.Engine;

/// <summary>
/// The main loop: one scene at a time, objects that survive loads, the frame order of
/// <see cref="Component"/>, scene loads at the end of the frame that asked for them.
/// Hosts (the window, the headless runner, tests) create one and call <see cref="Frame"/>.
/// </summary>
public sealed class Runtime
{
    const int MaxFixedStepsPerFrame = 8;

    readonly List<Component> components = new();
    readonly List<Component> pending = new();
    readonly List<Component> building = new();
    readonly List<SceneObject> destroyQueue = new();
    /// <summary>
    /// What may need its Start: every component as it joins, and every one that becomes active
    /// and enabled since. The thousands that stay switched off are not looked at every frame.
    /// </summary>
    readonly List<Component> toStart = new();
    readonly ComponentIndex byKind;
    long joined;
    int buildDepth;
    bool componentsRetired;
    float fixedAccumulator;
    string? sceneToLoad;

    public Runtime(SceneRegistry scenes, IInputSource? input = null)
    {
        AppLifetime.ResetAll();
        Scenes = scenes;
        Input = new InputState(input ?? new NullInputSource());
        byKind = new ComponentIndex(components);
        Persistent = new Scene(this, "DontDestroyOnLoad");
        ActiveScene = new Scene(this, "");
        Current = this;
    }

    /// <summary>The runtime of the app; components and templates reach the world through it.</summary>
    public static Runtime Current { get; private set; } = null!;

    public SceneRegistry Scenes { get; }
    public Scene ActiveScene { get; private set; }
    public Scene Persistent { get; }
    public InputState Input { get; }
    public Scheduler Scheduler { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public IReadOnlyList<Component> Components => components;

    /// <summary>The components of one kind, in the order of <see cref="Components"/>.</summary>
    public IReadOnlyList<T> ComponentsOf<T>() where T : Component => byKind.Of<T>();

    public bool QuitRequested { get; private set; }

    /// <summary>Reported while a scene loads: its name and the share done, 0 to 1.</summary>
    public event Action<string, float>? LoadProgress;
    public event Action<string>? SceneLoaded;

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every live component that the app was paused or resumed.</summary>
    public void SetApplicationPaused(bool paused)
    {
        foreach (var c in components.ToArray())
            if (!c.IsDestroyed && c.IsActiveAndEnabled) c.OnApplicationPause(paused);
    }

    /// <summary>Asks for a scene; it replaces the current one at the end of this frame.</summary>
    public void LoadScene(string name)
    {
        Scenes.Get(name);
        sceneToLoad = name;
    }

    /// <summary>Loads a scene at once; for hosts starting the app and for tests.</summary>
    public void LoadSceneNow(string name)
    {
        sceneToLoad = null;
        var build = Scenes.Get(name);
        LoadProgress?.Invoke(name, 0f);
        Unload();
        ActiveScene = new Scene(this, name);
        GameClock.SceneLoaded();
        fixedAccumulator = 0f;
        Build(() => { build(ActiveScene); LoadProgress?.Invoke(name, 0.7f); return 0; });
        JoinPending();
        LoadProgress?.Invoke(name, 1f);
        SceneLoaded?.Invoke(name);
    }

    /// <summary>Runs one frame of <paramref name="realDeltaSeconds"/> of real time.</summary>
    public void Frame(float realDeltaSeconds)
    {
        GameClock.Advance(realDeltaSeconds);
        Input.BeginFrame();
        JoinPending();
        UiEvents.Process(this);
        StartPending();

        fixedAccumulator += GameClock.DeltaTime;
        int steps = 0;
        while (fixedAccumulator >= GameClock.FixedDeltaTime && steps++ < MaxFixedStepsPerFrame)
        {
            fixedAccumulator -= GameClock.FixedDeltaTime;
            var fixedSteppers = byKind.Calling(FrameCalls.FixedUpdate);
            for (int i = 0; i < fixedSteppers.Count; i++)
            {
                var c = fixedSteppers[i];
                if (c.Started && c.IsActiveAndEnabled) c.FixedUpdate();
            }
            Physics.Step(this);
        }
        if (steps > MaxFixedStepsPerFrame) fixedAccumulator = 0f;

        var updaters = byKind.Calling(FrameCalls.Update);
        for (int i = 0; i < updaters.Count; i++)
        {
            var c = updaters[i];
            if (c.Started && c.IsActiveAndEnabled) c.Update();
        }
        Scheduler.Run(GameClock.DeltaTime, realDeltaSeconds);
        var lateUpdaters = byKind.Calling(FrameCalls.LateUpdate);
        for (int i = 0; i < lateUpdaters.Count; i++)
        {
            var c = lateUpdaters[i];
            if (c.Started && c.IsActiveAndEnabled) c.LateUpdate();
        }
        Flush();
        if (sceneToLoad is not null) LoadSceneNow(sceneToLoad);
    }

    /// <summary>Creates objects in a batch: their components wake once all of them exist.</summary>
    internal T Build<T>(Func<T> create)
    {
        // A template instantiated while another batch wakes (from an Awake) is a batch of its
        // own: it wakes before its Instantiate returns, and the outer batch goes on after it.
        int batchStart = buildDepth == 0 ? building.Count : -1;
        buildDepth++;
        T result;
        try { result = create(); }
        finally { buildDepth--; }
        if (buildDepth == 0) WakeBuilt(batchStart);
        return result;
    }

    void WakeBuilt(int start)
    {
        for (int i = start; i < building.Count; i++)
        {
            var c = building[i];
            if (c.IsDestroyed || c.Awoken) continue;
            c.Awoken = true;
            c.Awake();
        }
        for (int i = start; i < building.Count; i++)
        {
            var c = building[i];
            if (!c.IsDestroyed && c.IsActiveAndEnabled && !c.EnableCalled) { c.EnableCalled = true; c.OnEnable(); }
        }
        for (int i = start; i < building.Count; i++) pending.Add(building[i]);
        building.RemoveRange(start, building.Count - start);
    }

    internal void ComponentAdded(Component component)
    {
        if (buildDepth > 0) { building.Add(component); return; }
        component.Awoken = true;
        component.Awake();
        if (component.IsActiveAndEnabled && !component.EnableCalled) { component.EnableCalled = true; component.OnEnable(); }
        pending.Add(component);
    }

    internal void ActiveChanged(Component component, bool active)
    {
        if (!component.Awoken) return;
        if (active && !component.Started) toStart.Add(component);
        if (active && !component.EnableCalled) { component.EnableCalled = true; component.OnEnable(); }
        else if (!active && component.EnableCalled) { component.EnableCalled = false; component.OnDisable(); }
    }

    void JoinPending()
    {
        if (pending.Count == 0) return;
        foreach (var c in pending)
        {
            c.Takes = FrameCallsOf.Kind(c.GetType());
            c.JoinedAs = joined++;
        }
        components.AddRange(pending);
        toStart.AddRange(pending);
        pending.Clear();
        byKind.Changed();
    }

    /// <summary>
    /// Starts what the scene just loaded holds, ahead of its first frame, for a host that loads
    /// the first scene away from the thread that draws: its first frame then only updates.
    /// </summary>
    public void StartLoaded() => StartPending();

    /// <summary>
    /// Starts, in the runtime's order, the components that have joined or become active since
    /// and are active and enabled now; one that is not waits until it becomes so. One a Start
    /// switches on is started in the same pass.
    /// </summary>
    void StartPending()
    {
        JoinPending();
        if (toStart.Count == 0) return;
        if (!InJoinedOrder(toStart)) toStart.Sort(static (a, b) => a.JoinedAs.CompareTo(b.JoinedAs));
        for (int i = 0; i < toStart.Count; i++)
        {
            var c = toStart[i];
            if (!c.Started && c.JoinedAs >= 0 && c.IsActiveAndEnabled) { c.Started = true; c.Start(); }
        }
        toStart.Clear();
    }

    static bool InJoinedOrder(List<Component> list)
    {
        for (int i = 1; i < list.Count; i++)
            if (list[i - 1].JoinedAs > list[i].JoinedAs) return false;
        return true;
    }

    public void Destroy(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        MarkDestroyed(obj);
        destroyQueue.Add(obj);
    }

    static void MarkDestroyed(SceneObject obj)
    {
        obj.IsDestroyed = true;
        foreach (var c in obj.Components) c.IsDestroyed = true;
        foreach (var child in obj.Transform.Children) MarkDestroyed(child.SceneObject);
    }

    public void Destroy(Component component)
    {
        if (component.IsDestroyed) return;
        component.IsDestroyed = true;
        if (component.EnableCalled) { component.EnableCalled = false; component.OnDisable(); }
        component.OnDestroy();
        component.SceneObject.RemoveComponent(component);
        componentsRetired = true;
    }

    /// <summary>Keeps a root object and its children alive across scene loads.</summary>
    public void DontDestroyOnLoad(SceneObject obj)
    {
        var root = obj;
        while (root.Parent is not null) root = root.Parent;
        if (root.Scene == Persistent) return;
        Move(root, Persistent);
    }

    static void Move(SceneObject obj, Scene to)
    {
        obj.Scene.Remove(obj);
        obj.Scene = to;
        to.objects.Add(obj);
        foreach (var child in obj.Transform.Children) Move(child.SceneObject, to);
    }

    void Flush()
    {
        JoinPending();
        if (destroyQueue.Count == 0 && !componentsRetired) return;
        for (int i = 0; i < destroyQueue.Count; i++) Retire(destroyQueue[i]);
        destroyQueue.Clear();
        componentsRetired = false;
        if (components.RemoveAll(static c => c.IsDestroyed) > 0) byKind.Changed();
    }

    void Retire(SceneObject obj)
    {
        foreach (var child in obj.Transform.Children.ToArray()) Retire(child.SceneObject);
        foreach (var c in obj.Components.ToArray())
        {
            if (c.EnableCalled) { c.EnableCalled = false; c.OnDisable(); }
            c.OnDestroy();
        }
        Scheduler.Forget(c => c.SceneObject == obj);
        obj.Transform.Parent?.DetachChild(obj.Transform);
        obj.Scene.Remove(obj);
    }

    void Unload()
    {
        var leaving = ActiveScene;
        foreach (var c in components.Concat(pending).ToArray())
        {
            if (c.SceneObject.Scene != leaving || c.IsDestroyed) continue;
            c.IsDestroyed = true;
            if (c.EnableCalled) { c.EnableCalled = false; c.OnDisable(); }
            c.OnDestroy();
        }
        foreach (var obj in leaving.objects) obj.IsDestroyed = true;
        Scheduler.Forget(c => c.SceneObject.Scene == leaving);
        if (components.RemoveAll(static c => c.IsDestroyed) > 0) byKind.Changed();
        pending.RemoveAll(static c => c.IsDestroyed);
        toStart.RemoveAll(static c => c.IsDestroyed);
        destroyQueue.Clear();
        leaving.objects.Clear();
    }
}
