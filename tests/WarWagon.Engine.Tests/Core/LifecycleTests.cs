/*
 * Checks when the engine calls a behaviour's lifecycle methods and in what order. Probe appends
 * each callback to the shared calls list under its label, and tests compare that list after
 * building, ticking, toggling or destroying objects. Two kinds of delay shape the results: a build
 * scope holds back Awake and OnEnable until it closes, and Destroy waits for the end of the frame.
 */
namespace WarWagon.Engine.Tests.Core;

[Collection("World")]
public sealed class LifecycleTests : IDisposable
{
    private readonly World world = new();
    /// <summary>
    /// Static, so probes can reach it without a reference to the test; the constructor clears it
    /// because it outlives each test instance.
    /// </summary>
    private static readonly List<string> calls = new();

    public LifecycleTests() => calls.Clear();
    public void Dispose() => world.Dispose();

    private sealed class Probe : Behaviour
    {
        public string label = "";
        /// <summary>
        /// Code to run inside a callback. When onAwake is set, a second "Awake done" entry is
        /// written after it, so whatever it woke shows up between the two.
        /// </summary>
        public Action? onUpdate, onAwake;
        protected internal override void Awake()
        {
            calls.Add(label + ".Awake");
            onAwake?.Invoke();
            if (onAwake != null) calls.Add(label + ".Awake done");
        }
        protected internal override void OnEnable() => calls.Add(label + ".OnEnable");
        protected internal override void Start() => calls.Add(label + ".Start");
        protected internal override void Update() { calls.Add(label + ".Update"); onUpdate?.Invoke(); }
        protected internal override void LateUpdate() => calls.Add(label + ".LateUpdate");
        protected internal override void OnDisable() => calls.Add(label + ".OnDisable");
        protected internal override void OnDestroy() => calls.Add(label + ".OnDestroy");
    }

    /// <summary>
    /// The build scope lets the label be set before Awake logs it. Called inside another open
    /// scope, the probe stays asleep until the outer one closes, and the caller can still change
    /// its fields.
    /// </summary>
    private static Probe Make(string label, Transform? parent = null)
    {
        using (World.current!.Build())
        {
            var go = new GameObject(label, parent);
            var p = go.AddComponent<Probe>();
            p.label = label;
            return p;
        }
    }

    /// <summary>
    /// Start comes once, with the first tick, and is not repeated after the object is switched off
    /// and on. The destroyed object still gets Update and LateUpdate in the third tick, then
    /// OnDisable and OnDestroy at its end.
    /// </summary>
    [Fact]
    public void FullLifeRunsEachCallbackInOrderAndOnceWhereOnce()
    {
        var p = Make("a");
        world.Tick(1 / 60f);
        world.Tick(1 / 60f);
        p.gameObject.SetActive(false);
        p.gameObject.SetActive(true);
        EngineObject.Destroy(p.gameObject);
        Assert.True(EngineObject.IsAlive(p.gameObject)); // deferred to the end of the frame
        world.Tick(1 / 60f);
        Assert.False(EngineObject.IsAlive(p.gameObject));
        Assert.Equal(new[]
        {
            "a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate",
            "a.OnDisable", "a.OnEnable", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy",
        }, calls);
    }

    /// <summary>
    /// activeSelf stays true while the parent is inactive; what counts for waking is
    /// activeInHierarchy. After the first wake, toggling the parent calls OnDisable and OnEnable at
    /// once, without a tick and without a second Awake.
    /// </summary>
    [Fact]
    public void ChildOfInactiveParentWaitsForItsAwakeAndGetsNoUpdate()
    {
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var child = Make("child", parent.transform);
        world.Tick(1 / 60f);
        Assert.Empty(calls);
        Assert.True(child.gameObject.activeSelf);
        Assert.False(child.gameObject.activeInHierarchy);

        parent.SetActive(true);
        world.Tick(1 / 60f);
        Assert.Equal(new[] { "child.Awake", "child.OnEnable", "child.Start", "child.Update", "child.LateUpdate" }, calls);

        calls.Clear();
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal(new[] { "child.OnDisable", "child.OnEnable" }, calls);
    }

    /// <summary>
    /// Make closes its own inner scope before the label changes, yet nothing wakes: the outer scope
    /// decides. That is why the log says "wired", not "built".
    /// </summary>
    [Fact]
    public void BuildScopeWakesObjectsOnlyWhenTheTreeIsComplete()
    {
        Probe p;
        using (world.Build())
        {
            p = Make("built");
            p.label = "wired"; // a builder wires fields after adding the component
            Assert.Empty(calls);
        }
        Assert.Equal(new[] { "wired.Awake", "wired.OnEnable" }, calls);
    }

    /// <summary>
    /// While the outer batch is waking, a scope opened in A's Awake wakes its objects as it closes,
    /// so code in that Awake can use a finished copy. B, already waiting, comes after A. OnEnable
    /// follows each object's own Awake and does not wait for the batch.
    /// </summary>
    [Fact]
    public void ScopeOpenedFromAnAwakeWakesItsOwnObjectsBeforeTheRestOfTheOuterBatch()
    {
        var copy = new Template("copy", parent =>
        {
            var go = new GameObject("copy", parent);
            go.AddComponent<Probe>().label = "copy";
            return go;
        });
        using (world.Build())
        {
            var a = Make("A");
            a.onAwake = () => copy.Instantiate();
            Make("B");
            Make("C").onAwake = () => Make("C.child");
        }
        Assert.Equal(new[]
        {
            "A.Awake", "copy.Awake", "copy.OnEnable", "A.Awake done", "A.OnEnable",
            "B.Awake", "B.OnEnable",
            "C.Awake", "C.child.Awake", "C.child.OnEnable", "C.Awake done", "C.OnEnable",
        }, calls);
    }

    /// <summary>
    /// The tick while disabled adds nothing, and enabling again brings neither Awake nor Start.
    /// </summary>
    [Fact]
    public void DisablingTheComponentStopsUpdatesButKeepsItAwake()
    {
        var p = Make("a");
        world.Tick(1 / 60f);
        calls.Clear();
        p.enabled = false;
        world.Tick(1 / 60f);
        p.enabled = true;
        world.Tick(1 / 60f);
        Assert.Equal(new[] { "a.OnDisable", "a.OnEnable", "a.Update", "a.LateUpdate" }, calls);
    }

    /// <summary>
    /// The killer changes the set of live objects while Update is running. Its callback clears
    /// itself, so the second tick neither destroys nor spawns again. Two ticks leave the newborn
    /// with exactly one Update.
    /// </summary>
    [Fact]
    public void DestroyAndCreateDuringUpdateAreSafe()
    {
        var victim = Make("victim");
        var killer = Make("killer");
        Probe? spawned = null;
        killer.onUpdate = () =>
        {
            EngineObject.Destroy(victim.gameObject);
            spawned ??= Make("spawn");
            killer.onUpdate = null;
        };
        world.Tick(1 / 60f);
        world.Tick(1 / 60f);
        Assert.False(EngineObject.IsAlive(victim));
        // The victim still finished the frame it was destroyed in; the newborn starts next frame.
        Assert.Equal(1, calls.Count(c => c == "victim.Update"));
        Assert.Equal(new[] { "spawn.Awake", "spawn.OnEnable", "spawn.Start", "spawn.Update", "spawn.LateUpdate" },
            calls.Where(c => c.StartsWith("spawn")));
    }

    /// <summary>
    /// Destroying the parent is enough: the child gets its own OnDestroy, and a later search finds
    /// no probe.
    /// </summary>
    [Fact]
    public void DestroyingAParentDestroysChildrenAndDetachesFromTheScene()
    {
        var parent = Make("p");
        var child = Make("c", parent.transform);
        EngineObject.Destroy(parent.gameObject);
        world.Tick(1 / 60f);
        Assert.False(EngineObject.IsAlive(child.gameObject));
        Assert.DoesNotContain(parent.gameObject, world.rootObjects);
        Assert.Contains("c.OnDestroy", calls);
        Assert.Null(EngineObject.FindFirstObjectOfType<Probe>());
    }

    /// <summary>
    /// The hidden probe is made first, so the search has to pass over it to return the shown one.
    /// GetComponentsInChildren counts the object itself: 1 without the inactive child, 2 with it.
    /// </summary>
    [Fact]
    public void FindFirstSkipsInactiveObjectsAndComponentQueriesHonourTheFlag()
    {
        var hidden = Make("hidden");
        hidden.gameObject.SetActive(false);
        var shown = Make("shown");
        var child = Make("child", shown.transform);
        child.gameObject.SetActive(false);

        Assert.Same(shown, EngineObject.FindFirstObjectOfType<Probe>());
        Assert.Single(shown.GetComponentsInChildren<Probe>());
        Assert.Equal(2, shown.GetComponentsInChildren<Probe>(includeInactive: true).Count);
        Assert.Same(child, child.GetComponentInParent<Probe>()); // self first, then up the chain
        Assert.Same(shown, child.transform.parent!.GetComponentInParent<Probe>());
    }
}
