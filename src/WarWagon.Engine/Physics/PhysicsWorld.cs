using nkast.Aether.Physics2D.Dynamics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace WarWagon.Engine;

/// <summary>
/// The 2D physics of a world, on the Aether.Physics2D library. Each frame it runs fixed steps of
/// <see cref="Time.fixedDeltaTime"/> of game time from an accumulator (none while the time scale is
/// 0), carrying what is left of a step to the next frame, so physics keeps the game's time. Of a
/// frame that owes more than <see cref="MaxStepsPerFrame"/> steps the rest is dropped, so a slow
/// frame cannot snowball; the first drop of a session is logged. Before the steps it brings
/// bodies to where the game moved their transforms, after them it writes moving bodies back, then
/// it reports trigger enter and exit.
/// The game reaches it through <see cref="Physics2D"/>, <see cref="Rigidbody2D"/> and <see cref="Collider2D"/>.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>More steps than this in one frame are dropped.</summary>
    public const int MaxStepsPerFrame = 4;
    /// <summary>A frame this close to a whole number of steps gets that number (float noise of 1/60 s frames).</summary>
    private const float StepTolerance = 1e-3f;

    private readonly AetherWorld aether;
    private readonly List<Rigidbody2D> bodies = new();
    private readonly List<Collider2D> colliders = new();
    private readonly List<Collider2D> attachQueue = new();
    private readonly List<Collider2D> detachScratch = new();
    private float accumulator;
    private int enableCounter;
    private bool droppedTimeLogged;

    internal readonly LayerCollisionMatrix layerCollisions = new();
    internal readonly TriggerTracker triggers;
    internal readonly PhysicsQueries queries;
    internal bool queriesHitTriggers = true;
    /// <summary>Grows whenever bodies move (steps, teleports), so colliders know when their cached world outline is out of date.</summary>
    internal int poseVersion;

    internal PhysicsWorld(World world)
    {
        _ = world;
        // The library's continuous collision pass allocates on every step; nothing in the game moves
        // fast enough through thin walls to need it.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        aether = new AetherWorld(new Vector2(0f, -9.81f).ToAether());
        triggers = new TriggerTracker(aether, layerCollisions);
        queries = new PhysicsQueries(this, aether);
    }

    internal Vector2 gravity
    {
        get => aether.Gravity.ToNumerics();
        set => aether.Gravity = value.ToAether();
    }

    /// <summary>The collider drawn on top under a world point, on any layer, triggers included: the one nearest the camera (smallest z), and of those the one enabled last.</summary>
    public Collider2D? OverlapPoint(Vector2 worldPoint) => queries.TopMostAt(worldPoint, Physics2D.AllLayers, triggers: true);

    internal void Step(float gameDelta)
    {
        for (int i = 0; i < bodies.Count; i++) bodies[i].BeginFrame(gameDelta);
        float stepTime = Time.fixedDeltaTime;
        if (!(stepTime > 0f)) return;
        accumulator += gameDelta;
        int due = (int)(accumulator / stepTime + StepTolerance);
        if (due == 0) return;
        int steps = Math.Min(due, MaxStepsPerFrame);
        accumulator -= due * stepTime;
        if (due > steps) LogDroppedTime((due - steps) * stepTime);

        SyncTransforms(sweepKinematic: true);
        float impulseShare = 1f / (steps * stepTime);
        var g = gravity;
        for (int s = 0; s < steps; s++)
        {
            for (int i = 0; i < bodies.Count; i++) bodies[i].BeforeStep(s == 0, impulseShare, stepTime, g);
            aether.Step(stepTime);
            for (int i = 0; i < bodies.Count; i++) bodies[i].AfterStep();
        }
        poseVersion++;
        for (int i = 0; i < bodies.Count; i++)
        {
            bodies[i].EndSteppedFrame();
            bodies[i].SyncToTransform();
        }
        triggers.Update(colliders);
    }

    private void LogDroppedTime(float seconds)
    {
        if (droppedTimeLogged) return;
        droppedTimeLogged = true;
        Log.Warning(FormattableString.Invariant(
            $"Physics dropped {seconds:0.###} s of game time: a frame owed more than {MaxStepsPerFrame} steps. Later drops are not logged."));
    }

    /// <summary>
    /// Brings every body and collider to where the game has put its transform. With
    /// <paramref name="sweepKinematic"/> (before a step) kinematic bodies the game moved a short way
    /// travel there during the step and push what they meet, instead of jumping.
    /// </summary>
    internal void SyncTransforms(bool sweepKinematic = false)
    {
        EnsureAttached();
        for (int i = 0; i < bodies.Count; i++) bodies[i].SyncFromTransform(sweepKinematic);
        for (int i = 0; i < colliders.Count; i++) colliders[i].SyncFromTransform(this);
    }

    /// <summary>Puts colliders enabled (or changed) since the last step or query into the library's world.</summary>
    internal void EnsureAttached()
    {
        for (int i = 0; i < attachQueue.Count; i++)
        {
            var c = attachQueue[i];
            c.attachPending = false;
            if (c.registryIndex >= 0) c.Attach(this);
        }
        attachQueue.Clear();
    }

    internal void QueueAttach(Collider2D collider)
    {
        if (collider.attachPending) return;
        collider.attachPending = true;
        attachQueue.Add(collider);
    }

    internal void Add(Collider2D collider)
    {
        collider.registryIndex = colliders.Count;
        collider.enableOrder = ++enableCounter;
        colliders.Add(collider);
        QueueAttach(collider);
    }

    internal void Remove(Collider2D collider)
    {
        if (collider.registryIndex < 0) return;
        collider.Detach();
        RemoveAt(colliders, collider.registryIndex, static (c, i) => c.registryIndex = i);
        collider.registryIndex = -1;
        triggers.Forget(collider);
    }

    internal void Add(Rigidbody2D body)
    {
        body.registryIndex = bodies.Count;
        bodies.Add(body);
        body.Activate();
        // Colliders below it that stood alone or rode a body further up now ride this one.
        for (int i = 0; i < colliders.Count; i++)
            if (IsWithin(colliders[i].transform, body.transform)) QueueAttach(colliders[i]);
    }

    internal void Remove(Rigidbody2D body)
    {
        if (body.registryIndex < 0) return;
        detachScratch.AddRange(body.attachedColliders);
        foreach (var c in detachScratch)
        {
            c.Detach();
            QueueAttach(c);
        }
        detachScratch.Clear();
        body.Deactivate();
        RemoveAt(bodies, body.registryIndex, static (b, i) => b.registryIndex = i);
        body.registryIndex = -1;
    }

    internal Body CreateBody(BodyType type, Pose2D pose) => aether.CreateBody(pose.position.ToAether(), pose.angle, type);

    internal void Release(Body body)
    {
        if (body.World == aether) aether.Remove(body);
    }

    /// <summary>Wakes a body the game has moved and everything touching it, so resting neighbours react.</summary>
    internal static void WakeWithTouching(Body body)
    {
        if (body.BodyType != BodyType.Static) body.Awake = true;
        for (var edge = body.ContactList; edge != null; edge = edge.Next)
            if (edge.Other.BodyType != BodyType.Static) edge.Other.Awake = true;
    }

    private static bool IsWithin(Transform t, Transform root)
    {
        for (var x = t; x != null; x = x.parent)
            if (x == root) return true;
        return false;
    }

    /// <summary>Removes by swapping the last item into the hole (order does not matter, slots are kept in the items).</summary>
    private static void RemoveAt<T>(List<T> list, int index, Action<T, int> setSlot)
    {
        int last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            setSlot(list[index], index);
        }
        list.RemoveAt(last);
    }

    public void Dispose()
    {
        aether.Clear();
        bodies.Clear();
        colliders.Clear();
        attachQueue.Clear();
    }
}
