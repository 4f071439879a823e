using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace WarWagon.Engine;

/// <summary>
/// Finds which colliders overlap each trigger after the steps and reports the changes. A pair
/// counts when one of the two is a trigger, they are on different bodies, their layers collide and
/// their true outlines overlap. Bodies are not needed: a trigger moved by its transform (a bullet
/// under a tween) reports a static collider as well as a moving one. Enter and exit go to every behaviour of both objects (and of the
/// objects of their bodies), disabled ones included, inactive objects excepted. A collider that is
/// disabled, deactivated or destroyed while inside exits at once. Events raised while events are
/// being delivered are delivered after them, in order.
/// </summary>
internal sealed class TriggerTracker
{
    private struct Touch
    {
        public Collider2D trigger, other;
        public Rigidbody2D? triggerBody, otherBody;
        public int pass;
    }

    private readonly record struct TriggerEvent(Touch touch, bool enter);

    private readonly AetherWorld aether;
    private readonly LayerCollisionMatrix matrix;
    private readonly Dictionary<long, Touch> touching = new();
    private readonly List<TriggerEvent> pending = new();
    private readonly QueryReportFixtureDelegate onCandidate;
    private int pass;
    private bool delivering;
    private Collider2D? probe;
    private ColliderShape probeShape;

    public TriggerTracker(AetherWorld aether, LayerCollisionMatrix matrix)
    {
        this.aether = aether;
        this.matrix = matrix;
        onCandidate = OnCandidate;
    }

    public void Update(List<Collider2D> colliders)
    {
        pass++;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.isTrigger && c.fixture != null && c.fixture.Body.Enabled) Probe(c);
        }
        foreach (var (key, touch) in touching)
        {
            if (touch.pass == pass) continue;
            pending.Add(new TriggerEvent(touch, enter: false));
            touching.Remove(key);
        }
        Deliver();
    }

    /// <summary>A collider left the world: everything it touched exits now.</summary>
    public void Forget(Collider2D collider)
    {
        foreach (var (key, touch) in touching)
        {
            if (touch.trigger != collider && touch.other != collider) continue;
            pending.Add(new TriggerEvent(touch, enter: false));
            touching.Remove(key);
        }
        Deliver();
    }

    private void Probe(Collider2D trigger)
    {
        probe = trigger;
        probeShape = trigger.WorldShape();
        var bounds = AetherConversions.BoundsOf(probeShape.center, probeShape.boundsExtents);
        aether.QueryAABB(onCandidate, ref bounds);
        probe = null;
    }

    private bool OnCandidate(Fixture fixture)
    {
        var trigger = probe!;
        var other = (Collider2D)fixture.Tag;
        if (fixture.Body == trigger.fixture!.Body) return true;
        if (other.isTrigger && other.id < trigger.id) return true; // that trigger's own probe reports the pair
        if (!matrix.Collide(trigger.physicsLayer, other.physicsLayer)) return true;
        if (!probeShape.Overlaps(other.WorldShape())) return true;

        long key = (long)Math.Min(trigger.id, other.id) << 32 | (uint)Math.Max(trigger.id, other.id);
        ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(touching, key, out bool known);
        if (!known)
        {
            touch = new Touch { trigger = trigger, other = other, triggerBody = trigger.carrier, otherBody = other.carrier };
            pending.Add(new TriggerEvent(touch, enter: true));
        }
        touch.pass = pass;
        return true;
    }

    private void Deliver()
    {
        if (delivering) return;
        delivering = true;
        try
        {
            for (int i = 0; i < pending.Count; i++)
            {
                var (touch, enter) = pending[i];
                Send(touch.trigger, touch.triggerBody, touch.other, enter);
                Send(touch.other, touch.otherBody, touch.trigger, enter);
            }
        }
        finally
        {
            pending.Clear();
            delivering = false;
        }
    }

    private static void Send(Collider2D receiver, Rigidbody2D? receiverBody, Collider2D other, bool enter)
    {
        SendTo(receiver.gameObject, other, enter);
        if (receiverBody != null && receiverBody.gameObject != receiver.gameObject) SendTo(receiverBody.gameObject, other, enter);
    }

    private static void SendTo(GameObject target, Collider2D other, bool enter)
    {
        if (!target.activeInHierarchy) return;
        var components = target.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || !b.awoken || b.destroyed) continue;
            if (enter) b.OnTriggerEnter2D(other);
            else b.OnTriggerExit2D(other);
        }
    }
}
