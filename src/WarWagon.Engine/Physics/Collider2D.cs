using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace WarWagon.Engine;

/// <summary>
/// A 2D collision shape on an object. The nearest enabled <see cref="Rigidbody2D"/> on its object or
/// a parent carries it; without one it is a static collider of its own. Its outline follows its
/// transform (position, rotation about z, scale) and <see cref="offset"/>. A trigger is not solid:
/// it reports what enters and leaves it (<see cref="Behaviour.OnTriggerEnter2D"/>) instead.
/// While disabled or inactive it is out of the physics world.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private static int idCounter;

    private bool trigger;
    private Vector2 offsetValue;
    private float frictionValue = 0.4f;
    private float bouncinessValue;
    private int filterLayer = -1, filterVersion = -1;
    private Body? ownBody;
    private Pose2D ownBodyPose;
    private ColliderShape worldShape;
    private int worldShapeVersion = -1;
    private bool stale;

    internal readonly int id = Interlocked.Increment(ref idCounter);
    internal Fixture? fixture;
    /// <summary>The fixture kept while the collider is out of the world, so coming back (a pooled object reused) makes no new one.</summary>
    private Fixture? parkedFixture;
    internal Rigidbody2D? carrier;
    /// <summary>The outline in the frame of the body that carries it.</summary>
    internal ColliderShape localShape;
    internal int registryIndex = -1;
    internal int enableOrder;
    internal bool attachPending;

    public bool isTrigger
    {
        get => trigger;
        set { if (trigger != value) { trigger = value; Invalidate(); } }
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 offset
    {
        get => offsetValue;
        set { if (offsetValue != value) { offsetValue = value; Invalidate(); } }
    }

    public float friction
    {
        get => frictionValue;
        set { frictionValue = value; if (fixture != null) fixture.Friction = value; }
    }

    /// <summary>Restitution: 0 stops dead, 1 bounces back at full speed.</summary>
    public float bounciness
    {
        get => bouncinessValue;
        set { bouncinessValue = value; if (fixture != null) fixture.Restitution = value; }
    }

    /// <summary>The body that carries this collider, or null when it is static or out of the world.</summary>
    public Rigidbody2D? attachedRigidbody => fixture != null ? carrier : null;

    internal int physicsLayer => gameObject.layer & (Layers.Count - 1);
    private PhysicsWorld physics => gameObject.world.physics;

    protected internal override void OnEnable() => physics.Add(this);
    protected internal override void OnDisable() => physics.Remove(this);

    protected internal override void OnDestroy()
    {
        if (ownBody != null) physics.Release(ownBody);
    }

    /// <summary>The outline in world space, given the pose of the collider's own transform.</summary>
    internal abstract ColliderShape MeasureWorld(in Pose2D transformPose);

    /// <summary>The outline in world space where the physics world has it now (worked out once per move of the bodies).</summary>
    internal ColliderShape WorldShape()
    {
        int version = physics.poseVersion;
        if (worldShapeVersion != version)
        {
            worldShape = localShape.ToWorld(AetherConversions.PoseOf(fixture!.Body));
            worldShapeVersion = version;
        }
        return worldShape;
    }

    private protected Vector2 WorldCenter()
    {
        var c = transform.TransformPoint(new System.Numerics.Vector3(offsetValue, 0f));
        return new Vector2(c.X, c.Y);
    }

    private protected Vector2 WorldScale()
    {
        var s = transform.lossyScale;
        return new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
    }

    /// <summary>A shape property changed: the library shape follows before the next step or query.</summary>
    private protected void Invalidate()
    {
        stale = true;
        if (registryIndex >= 0) physics.QueueAttach(this);
    }

    /// <summary>Puts this collider on the body that should carry it now; on the same body it only updates its library shape.</summary>
    internal void Attach(PhysicsWorld world)
    {
        var newCarrier = FindCarrier();
        var own = Pose2D.Of(transform);
        newCarrier?.SyncFromTransform(sweepKinematic: false);
        var frame = newCarrier?.syncedPose ?? own;
        var shape = MeasureWorld(own).ToLocal(frame);
        if (fixture != null && newCarrier == carrier)
        {
            // Still on the same body: change what changed in place, so the fixture keeps its contacts.
            stale = false;
            if (carrier == null && own != ownBodyPose) MoveOwnBody(own);
            if (fixture.IsSensor != trigger)
            {
                fixture.IsSensor = trigger;
                ApplyFilter(world.layerCollisions);
                carrier?.RefreshMass();
            }
            if (!shape.NearlyEquals(localShape)) Reshape(shape);
            return;
        }

        Detach();
        stale = false;
        fixture = TakeFixture(shape);
        worldShapeVersion = -1;
        var body = newCarrier?.body ?? PlaceOwnBody(world, own);
        body.Add(fixture);
        ApplyFilter(world.layerCollisions);
        carrier = newCarrier;
        carrier?.OnColliderAttached(this);
    }

    /// <summary>The parked fixture brought to <paramref name="shape"/> (left as it is when nearly that already), or a new one the first time.</summary>
    private Fixture TakeFixture(in ColliderShape shape)
    {
        var taken = parkedFixture;
        parkedFixture = null;
        if (taken == null)
        {
            taken = new Fixture(AetherConversions.ToAetherShape(shape)) { Tag = this };
            localShape = shape;
        }
        else if (!shape.NearlyEquals(localShape))
        {
            AetherConversions.Reshape(taken.Shape, shape);
            localShape = shape;
        }
        taken.IsSensor = trigger;
        taken.Friction = frictionValue;
        taken.Restitution = bouncinessValue;
        return taken;
    }

    internal void Detach()
    {
        if (fixture == null) return;
        fixture.Body.Remove(fixture);
        parkedFixture = fixture;
        fixture = null;
        if (carrier != null)
        {
            carrier.OnColliderDetached(this);
            carrier = null;
        }
        else ownBody!.Enabled = false;
    }

    /// <summary>Before a step: follows layer, collision matrix, transform and scale changes made by the game.</summary>
    internal void SyncFromTransform(PhysicsWorld world)
    {
        if (fixture == null) return;
        if (gameObject.layer != filterLayer || world.layerCollisions.version != filterVersion) ApplyFilter(world.layerCollisions);
        var own = Pose2D.Of(transform);
        if (carrier == null && own != ownBodyPose) MoveOwnBody(own);
        var frame = carrier?.syncedPose ?? own;
        if (!MeasureWorld(own).ToLocal(frame).NearlyEquals(localShape)) Attach(world);
    }

    /// <summary>Moves or resizes the library shape in place, so the fixture keeps its contacts (a dragged box, a growing flame).</summary>
    private void Reshape(in ColliderShape shape)
    {
        localShape = shape;
        worldShapeVersion = -1;
        AetherConversions.Reshape(fixture!.Shape, shape);
        carrier?.RefreshMass();
        var body = fixture.Body;
        // Placing the body where it is refreshes the broad phase boxes of its fixtures.
        var position = body.Position;
        body.SetTransform(ref position, body.Rotation);
        PhysicsWorld.WakeWithTouching(body);
    }

    private Rigidbody2D? FindCarrier()
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var body = t.gameObject.GetComponent<Rigidbody2D>();
            if (body != null && body.isActiveAndEnabled) return body;
        }
        return null;
    }

    private Body PlaceOwnBody(PhysicsWorld world, Pose2D pose)
    {
        ownBody ??= world.CreateBody(BodyType.Static, pose);
        ownBody.Enabled = true;
        MoveOwnBody(pose);
        return ownBody;
    }

    private void MoveOwnBody(Pose2D pose)
    {
        ownBodyPose = pose;
        ownBody!.SetTransform(pose.position.ToAether(), pose.angle);
        physics.poseVersion++;
        PhysicsWorld.WakeWithTouching(ownBody);
    }

    // Triggers take no part in the library's contacts: the trigger tracker finds their overlaps itself.
    private void ApplyFilter(LayerCollisionMatrix matrix)
    {
        int layer = physicsLayer;
        fixture!.CollisionCategories = trigger ? Category.None : (Category)(1 << layer);
        fixture.CollidesWith = trigger ? Category.None : (Category)matrix.MaskOf(layer);
        filterLayer = gameObject.layer;
        filterVersion = matrix.version;
    }
}
