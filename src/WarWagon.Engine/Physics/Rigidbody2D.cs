using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace WarWagon.Engine;

/// <summary>
/// Makes an object a body of the physics world. It carries the colliders on its object and its
/// children (up to the next body). The transform stays the truth: when the game moves it, the body
/// is moved there before the next step; after the steps a moving body writes its position (and,
/// unless <see cref="freezeRotation"/>, its rotation about z) back. A kinematic body that the game
/// moves by its transform (a tween, a follow script) by up to <see cref="MaxSweepPerFrame"/> travels
/// there during the step as with <see cref="MovePosition"/>, pushing what it meets; longer jumps
/// and turns place it at once. A body that is disabled or inactive leaves the world and loses its velocity.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    /// <summary>The longest transform move of a kinematic body (world units) that still sweeps instead of jumping.</summary>
    public const float MaxSweepPerFrame = 1f;

    private Body? aetherBody;
    private RigidbodyType2D type;
    private float gravity = 1f;
    private float massValue = 1f;
    private float damping;
    private bool freeze;
    private bool simulatedFlag = true;
    private Vector2 pendingForce, frameImpulse;
    private Vector2 moveTarget;
    private bool moveRequested;
    private Vector2 velocityBeforeMove;
    private bool restoreVelocity;
    private AetherVector2 writtenPosition;
    private float writtenAngle;

    /// <summary>The pose of the transform when the body and transform were last brought together.</summary>
    internal Pose2D syncedPose;
    internal int registryIndex = -1;
    internal readonly List<Collider2D> attachedColliders = new();

    internal Body body => aetherBody ??= CreateBody();
    private PhysicsWorld physics => gameObject.world.physics;

    public RigidbodyType2D bodyType
    {
        get => type;
        set
        {
            if (type == value) return;
            type = value;
            if (aetherBody == null) return;
            aetherBody.BodyType = value.ToAether();
            RefreshMass();
        }
    }

    /// <summary>Metres per second.</summary>
    public Vector2 velocity
    {
        get => body.LinearVelocity.ToNumerics();
        set => body.LinearVelocity = value.ToAether();
    }

    /// <summary>How strongly gravity pulls this body: 0 floats, 1 is normal.</summary>
    public float gravityScale
    {
        get => gravity;
        set
        {
            gravity = value;
            if (aetherBody != null) aetherBody.IgnoreGravity = value != 1f;
        }
    }

    /// <summary>Kilograms, whatever the size of the colliders (spread over the solid ones by area).</summary>
    public float mass
    {
        get => massValue;
        set
        {
            if (!(value > 0f)) throw new ArgumentOutOfRangeException(nameof(value), "Mass must be positive.");
            massValue = value;
            if (aetherBody != null) RefreshMass();
        }
    }

    /// <summary>Slows the body down in proportion to its speed (per second).</summary>
    public float linearDamping
    {
        get => damping;
        set
        {
            damping = value;
            if (aetherBody != null) aetherBody.LinearDamping = value;
        }
    }

    public bool freezeRotation
    {
        get => freeze;
        set
        {
            freeze = value;
            if (aetherBody == null) return;
            aetherBody.FixedRotation = value;
            RefreshMass();
        }
    }

    /// <summary>False takes the body and its colliders out of the world while keeping the component enabled.</summary>
    public bool simulated
    {
        get => simulatedFlag;
        set
        {
            if (simulatedFlag == value) return;
            simulatedFlag = value;
            if (!isActiveAndEnabled) return;
            body.Enabled = value;
            if (value) Teleport(Pose2D.Of(transform));
        }
    }

    /// <summary>
    /// <see cref="ForceMode2D.Force"/> acts through the physics steps of the next frame (so a force
    /// added every frame pushes steadily whatever the frame rate); <see cref="ForceMode2D.Impulse"/>
    /// changes the velocity at once. Only dynamic bodies respond.
    /// </summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (mode == ForceMode2D.Impulse) body.ApplyLinearImpulse(force.ToAether());
        else pendingForce += force;
    }

    /// <summary>
    /// Moves the body to <paramref name="position"/> during the next step, sweeping through what lies
    /// between (a kinematic body pushes dynamic ones out of the way). A static body just jumps there.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        if (type == RigidbodyType2D.Static)
        {
            transform.position = new Vector3(position, transform.position.Z);
            return;
        }
        moveTarget = position;
        moveRequested = true;
    }

    protected internal override void OnEnable() => physics.Add(this);
    protected internal override void OnDisable() => physics.Remove(this);

    protected internal override void OnDestroy()
    {
        if (aetherBody != null) physics.Release(aetherBody);
    }

    private Body CreateBody()
    {
        var pose = Pose2D.Of(transform);
        var created = physics.CreateBody(type.ToAether(), pose);
        created.Enabled = false;
        created.IgnoreGravity = gravity != 1f;
        created.LinearDamping = damping;
        created.FixedRotation = freeze;
        created.Mass = massValue;
        syncedPose = pose;
        writtenPosition = created.Position;
        writtenAngle = created.Rotation;
        return created;
    }

    internal void Activate()
    {
        body.Enabled = simulatedFlag;
        Teleport(Pose2D.Of(transform));
    }

    internal void Deactivate()
    {
        var b = body;
        b.Enabled = false;
        b.LinearVelocity = AetherVector2.Zero;
        b.AngularVelocity = 0f;
        pendingForce = frameImpulse = Vector2.Zero;
        moveRequested = false;
    }

    internal void OnColliderAttached(Collider2D collider)
    {
        attachedColliders.Add(collider);
        RefreshMass();
    }

    internal void OnColliderDetached(Collider2D collider)
    {
        attachedColliders.Remove(collider);
        RefreshMass();
    }

    /// <summary>Spreads <see cref="mass"/> over the solid colliders by area; triggers weigh nothing.</summary>
    internal void RefreshMass()
    {
        var b = body;
        if (b.BodyType != BodyType.Dynamic) return;
        float solidArea = 0f;
        foreach (var c in attachedColliders)
            if (!c.isTrigger) solidArea += c.localShape.area;
        foreach (var c in attachedColliders)
            c.fixture!.Shape.Density = c.isTrigger || solidArea <= 0f ? 0f : massValue / solidArea;
        b.ResetMassData();
        if (solidArea <= 0f) b.Mass = massValue;
    }

    /// <summary>Before the steps: moves the body where the game has put the transform.</summary>
    internal void SyncFromTransform(bool sweepKinematic)
    {
        var pose = Pose2D.Of(transform);
        if (pose == syncedPose) return;
        if (sweepKinematic && type == RigidbodyType2D.Kinematic && !moveRequested && pose.axis == syncedPose.axis
            && Vector2.Distance(pose.position, syncedPose.position) <= MaxSweepPerFrame)
        {
            syncedPose = pose;
            moveTarget = pose.position;
            moveRequested = true;
            return;
        }
        Teleport(pose);
    }

    private void Teleport(Pose2D pose)
    {
        syncedPose = pose;
        writtenPosition = pose.position.ToAether();
        writtenAngle = pose.angle;
        var b = body;
        b.SetTransform(ref writtenPosition, writtenAngle);
        physics.poseVersion++;
        PhysicsWorld.WakeWithTouching(b);
    }

    /// <summary>After the steps: a body that moved moves its transform.</summary>
    internal void SyncToTransform()
    {
        var b = body;
        if (b.BodyType == BodyType.Static || !b.Enabled) return;
        var p = b.Position;
        float angle = b.Rotation;
        if (p == writtenPosition && angle == writtenAngle) return;
        var t = transform;
        t.position = new Vector3(p.X, p.Y, t.position.Z);
        if (!freeze && angle != writtenAngle) t.rotation *= EulerAngles.AroundZ((angle - writtenAngle) * Mathf.Rad2Deg);
        writtenPosition = p;
        writtenAngle = angle;
        syncedPose = Pose2D.Of(t);
    }

    /// <summary>Turns the forces added since the last frame into the momentum they give over this frame's game time.</summary>
    internal void BeginFrame(float gameDelta)
    {
        frameImpulse += pendingForce * gameDelta;
        pendingForce = Vector2.Zero;
    }

    /// <param name="impulseShare">The part of the frame's momentum each step receives, per second of step.</param>
    internal void BeforeStep(bool firstStepOfFrame, float impulseShare, float stepTime, Vector2 worldGravity)
    {
        var b = body;
        if (!b.Enabled) return;
        if (firstStepOfFrame && moveRequested)
        {
            moveRequested = false;
            velocityBeforeMove = b.LinearVelocity.ToNumerics();
            restoreVelocity = true;
            b.LinearVelocity = ((moveTarget - b.Position.ToNumerics()) / stepTime).ToAether();
        }
        if (b.BodyType != BodyType.Dynamic) return;
        if (frameImpulse != Vector2.Zero) b.ApplyForce((frameImpulse * impulseShare).ToAether());
        // The library pulls with gravity only at scale 1; other scales are applied here as a force.
        if (gravity != 1f && gravity != 0f && b.Awake) b.ApplyForce((worldGravity * (gravity * b.Mass)).ToAether());
    }

    internal void AfterStep()
    {
        if (!restoreVelocity) return;
        restoreVelocity = false;
        body.LinearVelocity = velocityBeforeMove.ToAether();
    }

    internal void EndSteppedFrame() => frameImpulse = Vector2.Zero;
}
