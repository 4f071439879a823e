
namespace WarWagon.Engine;

/// <summary>
/// The loaded scene and its frame loop. One world runs at a time (<see cref="current"/>).
/// <see cref="Tick"/> runs one frame in this fixed order:
/// 1. clock; 2. input and pointer events; 3. start queue; 4. physics steps (fixed 1/60 s of game
/// time) and trigger events; 5. updates; 6. delayed calls and routines; 7. tweens;
/// 8. skeletal animation; 9. late updates; 10. interface layout; 11. deferred destroys.
/// </summary>
public sealed class World : IDisposable
{
    private readonly List<GameObject> roots = new();
    private readonly List<Behaviour?> updateList = new();
    private readonly List<Behaviour?> lateUpdateList = new();
    private readonly List<Behaviour> startQueue = new();
    private readonly List<Behaviour> startBatch = new();
    private readonly Stack<List<Behaviour>> spareBuildLists = new();
    private readonly List<EngineObject> destroyQueue = new();
    // The behaviours waiting for the outermost open build scope; scopes opened inside it share it.
    private List<Behaviour>? openBuild;
    private int buildDepth;
    private bool updateListHasHoles;

    public static World? current { get; private set; }

    public IPlatform platform { get; }
    public Scheduler scheduler { get; }
    public TweenEngine tweens { get; }
    public PhysicsWorld physics { get; }
    public AnimationSystem animation { get; }
    public PointerRouter pointer { get; }
    public RenderSystem rendering { get; }
    public LayoutRebuilder layout { get; }

    public World(IPlatform? platform = null)
    {
        if (current != null) throw new InvalidOperationException("Another world is still running; dispose it first.");
        current = this;
        this.platform = platform ?? new NullPlatform();
        Time.Reset();
        Input.Reset();
        Layers.Reset();
        scheduler = new Scheduler();
        tweens = new TweenEngine();
        physics = new PhysicsWorld(this);
        animation = new AnimationSystem();
        pointer = new PointerRouter(this);
        rendering = new RenderSystem();
        layout = new LayoutRebuilder();
    }

    internal static World Require() => current ?? throw new InvalidOperationException("No world is running: create a World first.");

    public IReadOnlyList<GameObject> rootObjects => roots;

    /// <summary>One frame of <paramref name="dt"/> real seconds (clamped to <see cref="Time.maximumDeltaTime"/>).</summary>
    public void Tick(float dt)
    {
        Time.Advance(dt);
        Input.Capture(platform.input);
        pointer.Process();
        RunStartQueue();
        physics.Step(Time.deltaTime);
        RunUpdates(updateList, late: false);
        scheduler.Tick(Time.deltaTime, Time.unscaledDeltaTime);
        tweens.Tick(Time.deltaTime, Time.unscaledDeltaTime);
        animation.Tick(Time.deltaTime, Time.unscaledDeltaTime);
        RunUpdates(lateUpdateList, late: true);
        layout.Run();
        FlushDestroys();
        CompactUpdateLists();
    }

    /// <summary>Draws the scene through the platform's graphics: world renderers through the main camera, then the interface.</summary>
    public void Render() => rendering.Render(platform.graphics);

    /// <summary>
    /// Holds back awake/enable of everything created until the scope is disposed, so a builder can
    /// wire references first (as a scene file would) and the objects wake up complete. Scopes opened
    /// while another is still building join it; a scope opened from an Awake or OnEnable while an
    /// outer batch is waking owns what it creates and wakes it when it closes, before the rest of
    /// the outer batch, which carries on in creation order once that callback returns.
    /// </summary>
    public BuildScope Build()
    {
        if (buildDepth++ == 0) openBuild = spareBuildLists.Count > 0 ? spareBuildLists.Pop() : new List<Behaviour>();
        return new BuildScope(this);
    }

    public readonly struct BuildScope : IDisposable
    {
        private readonly World world;
        internal BuildScope(World world) => this.world = world;
        public void Dispose() => world.EndBuild();
    }

    private void EndBuild()
    {
        if (--buildDepth > 0) return;
        var batch = openBuild!;
        openBuild = null;
        // Whatever these callbacks create wakes at once, or in a scope of its own.
        for (int i = 0; i < batch.Count; i++)
        {
            var b = batch[i];
            b.pendingBuild = false;
            RefreshLiveness(b);
        }
        batch.Clear();
        spareBuildLists.Push(batch);
    }

    internal void OnBehaviourAdded(Behaviour behaviour)
    {
        if (openBuild != null)
        {
            behaviour.pendingBuild = true;
            openBuild.Add(behaviour);
            return;
        }
        RefreshLiveness(behaviour);
    }

    /// <summary>Brings a behaviour's awake/enable/disable state in line with its object's activity.</summary>
    internal void RefreshLiveness(Behaviour b)
    {
        if (b.pendingBuild || b.destroyed) return;
        var go = b.gameObject;
        bool activeInHierarchy = go.activeInHierarchy;
        if (!b.awoken && activeInHierarchy)
        {
            b.awoken = true;
            b.Awake();
            if (b.destroyed || go.destroyPending) return;
            activeInHierarchy = go.activeInHierarchy;
        }
        bool shouldLive = b.awoken && activeInHierarchy && b.enabled && !b.destroyed;
        if (shouldLive == b.live) return;
        b.live = shouldLive;
        if (shouldLive)
        {
            Register(b);
            if (b is Renderer r) rendering.Add(r);
            b.OnEnable();
        }
        else
        {
            Unregister(b);
            if (b is Renderer r) rendering.Remove(r);
            scheduler.OnDeactivated(b);
            b.OnDisable();
        }
    }

    private void Register(Behaviour b)
    {
        var hooks = LifecycleHooks.Of(b.GetType());
        if (hooks.update) { b.updateSlot = updateList.Count; updateList.Add(b); }
        if (hooks.lateUpdate) { b.lateUpdateSlot = lateUpdateList.Count; lateUpdateList.Add(b); }
        if (!b.started && !b.startQueued) { b.startQueued = true; startQueue.Add(b); }
    }

    private void Unregister(Behaviour b)
    {
        if (b.updateSlot >= 0) { updateList[b.updateSlot] = null; b.updateSlot = -1; updateListHasHoles = true; }
        if (b.lateUpdateSlot >= 0) { lateUpdateList[b.lateUpdateSlot] = null; b.lateUpdateSlot = -1; updateListHasHoles = true; }
    }

    private void RunStartQueue()
    {
        while (startQueue.Count > 0)
        {
            startBatch.AddRange(startQueue);
            startQueue.Clear();
            foreach (var b in startBatch)
            {
                b.startQueued = false;
                if (b.started || !b.live) continue;
                b.started = true;
                b.Start();
            }
            startBatch.Clear();
        }
    }

    private static void RunUpdates(List<Behaviour?> list, bool late)
    {
        // Behaviours added during the loop wait for their Start next frame, so only the ones present now run.
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var b = list[i];
            if (b == null || !b.started) continue;
            if (late) b.LateUpdate(); else b.Update();
        }
    }

    private void CompactUpdateLists()
    {
        if (!updateListHasHoles) return;
        Compact(updateList, late: false);
        Compact(lateUpdateList, late: true);
        updateListHasHoles = false;
    }

    private static void Compact(List<Behaviour?> list, bool late)
    {
        int write = 0;
        for (int read = 0; read < list.Count; read++)
        {
            var b = list[read];
            if (b == null) continue;
            if (late) b.lateUpdateSlot = write; else b.updateSlot = write;
            list[write++] = b;
        }
        list.RemoveRange(write, list.Count - write);
    }

    internal void QueueDestroy(EngineObject obj) => destroyQueue.Add(obj);

    /// <summary>Destroys now what was queued this frame (called at the end of every frame).</summary>
    public void FlushDestroys()
    {
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            switch (destroyQueue[i])
            {
                case GameObject go: DestroyObject(go); break;
                case Behaviour b: DestroyBehaviour(b, detach: true); break;
                case Component c when c is not Transform: DestroyComponent(c); break;
            }
        }
        destroyQueue.Clear();
    }

    private void DestroyObject(GameObject go)
    {
        if (go.destroyed) return;
        go.destroyPending = true;
        if (go.activeSelf) go.SetActive(false);
        for (int i = go.transform.children.Count - 1; i >= 0; i--)
            DestroyObject(go.transform.children[i].gameObject);
        // Components stay in the list while their callbacks run, so it is walked in place.
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour b) DestroyBehaviour(b, detach: false);
            else components[i].destroyed = true;
        }
        go.destroyed = true;
        var parent = go.transform.parent;
        if (parent != null) parent.children.Remove(go.transform);
        else roots.Remove(go);
    }

    private void DestroyBehaviour(Behaviour b, bool detach)
    {
        if (b.destroyed) return;
        if (b.live)
        {
            b.live = false;
            Unregister(b);
            if (b is Renderer r) rendering.Remove(r);
            b.OnDisable();
        }
        scheduler.OnDestroyed(b);
        if (b.awoken) b.OnDestroy();
        b.destroyed = true;
        if (detach) b.gameObject.RemoveComponent(b);
    }

    private static void DestroyComponent(Component c)
    {
        c.destroyed = true;
        c.gameObject.RemoveComponent(c);
    }

    internal void AddRoot(GameObject go) => roots.Add(go);
    internal void RemoveRoot(GameObject go) => roots.Remove(go);
    internal int RootIndex(GameObject go) => roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        roots.Remove(go);
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    internal T? FindFirst<T>() where T : class
    {
        foreach (var root in roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive: false);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Ends the scene: destroys every object (disable and destroy callbacks run) and frees the world slot.</summary>
    public void Dispose()
    {
        if (current != this) return;
        // Whatever a callback throws on the way out, the slot is freed so the next world can start.
        try
        {
            foreach (var root in roots.ToArray()) EngineObject.Destroy(root);
            FlushDestroys();
            tweens.KillAll(complete: false);
        }
        finally
        {
            physics.Dispose();
            // Layer names belong to the scene: the next session names its own.
            Layers.Reset();
            current = null;
        }
    }
}
