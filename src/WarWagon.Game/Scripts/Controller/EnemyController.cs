using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// An enemy: a pooled body on its lane's physics layer that probes left, down and right every
/// frame and from what it finds walks left, climbs onto the enemy in front, pushes the queue
/// below it back, bites the boxes or shoots at them; flyers glide to a point near the wagon
/// instead. It dies through its <see cref="Health"/>, paying experience and coins.
/// </summary>
public class EnemyController : Behaviour
{
    /// <summary>Reach of the probe in front.</summary>
    public const float LeftProbe = 0.8f;
    /// <summary>Reach of the probe underneath.</summary>
    public const float DownProbe = 0.5f;
    /// <summary>Reach of the probe behind.</summary>
    public const float RightProbe = 0.6f;
    /// <summary>Height above the feet the probes start from.</summary>
    public const float ProbeLift = 0.1f;
    /// <summary>Height above the feet a shot leaves from.</summary>
    public const float MuzzleLift = 0.8f;
    /// <summary>How high a flyer enters above its release point.</summary>
    public const float FlyLift = 5f;
    /// <summary>A flyer holds within this distance of its stop point.</summary>
    public const float FlyStopRadius = 2f;
    /// <summary>Seconds a push-back lasts.</summary>
    public const float BackSeconds = 0.3f;
    /// <summary>Seconds between the upward and the leftward kick of a climb.</summary>
    public const float ClimbKickDelay = 0.2f;
    /// <summary>Seconds the death animation plays before the enemy leaves.</summary>
    public const float DieSeconds = 1f;

    public EnemyType enemyType;
    /// <summary>Pool key of the projectile it shoots.</summary>
    public ItemType bulletType;
    public float moveSpeed;
    public int damage;
    /// <summary>Radius in which a shooter finds a target.</summary>
    public float shootRange;
    /// <summary>Coins paid at death.</summary>
    public int coin;
    /// <summary>How much it slows the wagon while pressing on its front.</summary>
    public float res;
    /// <summary>Run experience paid at death.</summary>
    public int exp;
    public Rigidbody2D rb = null!;
    public Collider2D collider2D = null!;
    /// <summary>Base jump cool-down in seconds.</summary>
    public float jumpTime = 1f;
    /// <summary>Seconds until the next jump decision.</summary>
    public float jumpCD;
    /// <summary>Upward jump impulse; also scales the walking force.</summary>
    public float jumpForce = 5f;
    /// <summary>Leftward impulse shortly after a jump.</summary>
    public float leftForce = 1f;
    /// <summary>Downward force while attacking.</summary>
    public float downForce = 5f;
    /// <summary>The attack animation is playing.</summary>
    public bool isAttacking;
    /// <summary>Seconds between two pushes on the enemy below.</summary>
    public float pushTime = 0.3f;
    public float pushTimer;
    public Health health = null!;
    /// <summary>The melee hit area (read for its place and size only).</summary>
    public BoxCollider2D atkBox = null!;
    /// <summary>Shown while it stands on the road.</summary>
    public GameObject? shadow;
    /// <summary>Being pushed back.</summary>
    public bool isBacking;
    /// <summary>Inside the aiming area of the heroes and the gun.</summary>
    public bool inRange;
    /// <summary>Has died in this use.</summary>
    public bool isDead;
    /// <summary>Its bar (driven by <see cref="Health"/>).</summary>
    public GameObject? healthBar;
    public SkeletonAnimation skeletonAnimation = null!;
    /// <summary>What is directly in front (left).</summary>
    public ChecKState leftState;
    /// <summary>What is directly behind (right).</summary>
    public ChecKState rightState;
    /// <summary>What it stands on.</summary>
    public ChecKState downState;
    /// <summary>The enemy it stands on.</summary>
    public EnemyController? downEnemy;
    /// <summary>The enemy directly behind.</summary>
    public EnemyController? rightEnemy;
    /// <summary>The player-side target of its attacks.</summary>
    public Health? target;

    /// <summary>Sorting order of its body in each lane, the front lane first (set on the template).</summary>
    public int[] laneOrders = Array.Empty<int>();
    /// <summary>Plays the death cry.</summary>
    public HitSounds? sounds;
    public AudioClip? dieClip;

    private readonly List<Collider2D> found = new();
    private Action? dead, endBacking, kickLeft, deactivate;

    private static FightManager fight => MainScene.Ins.FM;

    protected override void Awake()
    {
        dead = Dead;
        endBacking = () => isBacking = false;
        kickLeft = () => rb.AddForce(new Vector2(-leftForce, 0f), ForceMode2D.Impulse);
        deactivate = () => gameObject.SetActive(false);
        skeletonAnimation.state.onEvent += OnAnimationEvent;
    }

    private void OnAnimationEvent(TrackEntry entry, AnimationEvent e)
    {
        if (e.name != "Attack") return;
        if (enemyType == EnemyType.NORMAL) MeleeHit();
        else Shot();
    }

    /// <summary>Prepares the pooled enemy for a new life from its table row.</summary>
    public void Init(EnemyData enemyData)
    {
        jumpCD = NextJumpCD();
        collider2D.enabled = true;
        rb.gravityScale = 1f;
        float loop = fight.loopParam;
        coin = enemyData.coin;
        moveSpeed = enemyData.speed;
        damage = (int)(enemyData.damage * loop);
        shootRange = enemyData.range;
        res = enemyData.resistance;
        exp = enemyData.rougeExp;
        inRange = false;
        isDead = false;
        health.SetMaxHealth((int)(enemyData.health * loop));
        health.deadEvent.RemoveAllListeners();
        health.deadEvent.AddListener(dead!);
        shadow?.SetActive(true);
        if (enemyType == EnemyType.FLY) transform.position += new Vector3(0f, FlyLift, 0f);
        SortIntoLane();
        PlayWalkAnimation();
    }

    protected override void Update()
    {
        if (isDead || fight.isPause) return;
        ProbeLeft();
        ProbeDown();
        Act();
        RunTimers();
    }

    private Vector2 probeOrigin
    {
        get
        {
            var p = transform.position;
            return new Vector2(p.X, p.Y + ProbeLift);
        }
    }

    private int laneMask => 1 << gameObject.layer;

    private void ProbeLeft()
    {
        var hit = Physics2D.Raycast(probeOrigin, -Vector2.UnitX, LeftProbe);
        if (!hit) leftState = ChecKState.NOTHING;
        else if (hit.collider!.GetComponent<EnemyController>() != null) leftState = ChecKState.ENEMY;
        else if (hit.collider.CompareTag(BattleTags.Player)) leftState = ChecKState.PLAYER;
        else leftState = ChecKState.NOTHING;

        if (enemyType == EnemyType.NORMAL) return;
        var p = transform.position;
        Physics2D.OverlapCircle(new Vector2(p.X, p.Y), shootRange, found, BattleLayers.PlayerSideMask);
        foreach (var collider in found)
        {
            if (!collider.CompareTag(BattleTags.Player)) continue;
            target = collider.GetComponentInParent<Health>();
            leftState = ChecKState.PLAYER;
            break;
        }
        found.Clear();
    }

    private void ProbeDown()
    {
        var hit = Physics2D.Raycast(probeOrigin, -Vector2.UnitY, DownProbe, laneMask);
        if (!hit)
        {
            shadow?.SetActive(false);
            downEnemy = null;
            downState = ChecKState.NOTHING;
            return;
        }
        var below = hit.collider!.GetComponent<EnemyController>();
        if (below != null)
        {
            downState = ChecKState.ENEMY;
            downEnemy = below;
            shadow?.SetActive(false);
        }
        else if (hit.collider.CompareTag(BattleTags.Road))
        {
            shadow?.SetActive(true);
            downEnemy = null;
            downState = ChecKState.NOTHING;
        }
    }

    /// <summary>Looks right along its lane for an enemy directly behind.</summary>
    private void ProbeRight()
    {
        var hit = Physics2D.Raycast(probeOrigin, Vector2.UnitX, RightProbe, laneMask);
        rightEnemy = hit ? hit.collider!.GetComponent<EnemyController>() : null;
        rightState = rightEnemy != null ? ChecKState.ENEMY : ChecKState.NOTHING;
    }

    private void Act()
    {
        if (jumpCD < 0f)
        {
            ProbeRight();
            if (leftState == ChecKState.ENEMY && rightState == ChecKState.NOTHING)
            {
                if (enemyType != EnemyType.FLY)
                {
                    PlayJumpAnimation();
                    Jump(jumpForce);
                }
            }
            else jumpCD = NextJumpCD();
        }

        switch (enemyType)
        {
            case EnemyType.NORMAL:
                if (leftState != ChecKState.PLAYER) Walk();
                else Attack();
                HoldBack();
                break;
            case EnemyType.SHOOT:
                if (leftState == ChecKState.PLAYER)
                {
                    rb.velocity = new Vector2(0f, rb.velocity.Y);
                    Attack();
                }
                else Walk();
                HoldBack();
                break;
            case EnemyType.FLY:
                if (leftState == ChecKState.PLAYER && !isAttacking)
                {
                    isAttacking = true;
                    PlayAttackAnimation();
                }
                else if (leftState == ChecKState.NOTHING && isAttacking)
                {
                    PlayWalkAnimation();
                    isAttacking = false;
                }
                FlyToPoint();
                break;
        }
    }

    private void Walk()
    {
        rb.AddForce(new Vector2(-0.8f * moveSpeed, 0.8f * jumpForce));
        if (isAttacking)
        {
            PlayWalkAnimation();
            isAttacking = false;
        }
    }

    private void Attack()
    {
        rb.AddForce(new Vector2(0f, -downForce));
        if (!isAttacking)
        {
            isAttacking = true;
            PlayAttackAnimation();
        }
    }

    // While pushed, it slides right, away from the wagon.
    private void HoldBack()
    {
        if (isBacking) rb.velocity = new Vector2(0.3f * moveSpeed, rb.velocity.Y);
    }

    private void Jump(float force)
    {
        rb.AddForce(new Vector2(0f, force), ForceMode2D.Impulse);
        Invoke(kickLeft!, ClimbKickDelay);
        jumpCD = NextJumpCD();
    }

    /// <summary>Glides toward the flyers' stop point by the wagon until within reach of it.</summary>
    public void FlyToPoint()
    {
        Vector3 stop = MainScene.Ins.playerTower.flyStopPoint.position;
        var toStop = new Vector2(stop.X - transform.position.X, stop.Y - transform.position.Y);
        if (toStop.Length() > FlyStopRadius) rb.velocity = Vector2.Normalize(toStop) * (0.5f * moveSpeed);
    }

    private void RunTimers()
    {
        float dt = Time.deltaTime;
        if (jumpCD >= 0f) jumpCD -= dt;
        if (pushTimer >= 0f) pushTimer -= dt;
        if (pushTimer < 0f && downEnemy != null && downEnemy.downState == ChecKState.NOTHING && isAttacking)
        {
            downEnemy.MoveBack();
            pushTimer = pushTime;
        }
    }

    /// <summary>Pushes this enemy and the queue standing on the road behind it back for a moment.</summary>
    public void MoveBack()
    {
        var e = this;
        // The chain runs right along the lane, so it ends; the bound only guards against a loop of bad data.
        for (int step = 0; step <= fight.enemies.Count && e.downState == ChecKState.NOTHING; step++)
        {
            e.isBacking = true;
            e.CancelInvoke(e.endBacking!);
            e.Invoke(e.endBacking!, BackSeconds);
            e.ProbeRight();
            if (e.rightEnemy == null) break;
            e = e.rightEnemy;
        }
    }

    /// <summary>The bite: the first player-side collider inside the hit area is hurt.</summary>
    private void MeleeHit()
    {
        var area = atkBox.transform.position;
        var centre = new Vector2(area.X, area.Y) + atkBox.offset;
        Physics2D.OverlapBox(centre, atkBox.size, 0f, found);
        foreach (var collider in found)
        {
            if (!collider.CompareTag(BattleTags.Player)) continue;
            target = collider.GetComponentInParent<Health>();
            target?.TakeDamage(damage, false);
            break;
        }
        found.Clear();
    }

    /// <summary>A projectile at the target, unless it is gone.</summary>
    private void Shot()
    {
        if (target == null || !target.gameObject.activeInHierarchy) return;
        var p = transform.position;
        var bullet = ObjectPool.Ins.GenerateObject(bulletType, p + new Vector3(0f, MuzzleLift, 0f), Quaternion.Identity);
        var aim = target.transform.position - p;
        bullet?.GetComponent<Bullet>()?.SetTarget(new Vector2(aim.X, aim.Y), BattleTags.Player, damage, false);
    }

    public void Dead()
    {
        if (isDead) return;
        inRange = false;
        isDead = true;
        rb.gravityScale = 0f;
        rb.velocity = Vector2.Zero;
        collider2D.enabled = false;
        MainScene.Ins.RM.GetExp(exp);
        fight.enemies.Remove(this);
        MainScene.Ins.playerTower.ClearTarget(transform);
        ObjectPool.Ins.GenerateObject(ItemType.ENEMY_DEAD_SMOKE, transform.position, Quaternion.Identity);
        sounds?.Play(dieClip);
        FightProcessPanel progress = MainScene.Ins.UM.fightProcessPanel;
        CoinFlight.Launch(progress.transform, progress.coinPos.position, transform.position, coin);
        if (GameRandom.value < GM.Ins.data.gameConfig.flyHeadRate)
        {
            PlayDieAnimation();
            Invoke(deactivate!, DieSeconds);
        }
        else gameObject.SetActive(false);
    }

    public void PlayWalkAnimation() => skeletonAnimation.state.SetAnimation(0, "walk", true);
    public void PlayAttackAnimation() => skeletonAnimation.state.SetAnimation(0, "attack", true);

    /// <summary>The climb, then back to walking.</summary>
    public void PlayJumpAnimation()
    {
        skeletonAnimation.state.SetAnimation(0, "climb", false);
        skeletonAnimation.state.AddAnimation(0, "walk", true, 0f);
    }

    public void PlayDieAnimation()
    {
        shadow?.SetActive(false);
        skeletonAnimation.state.SetAnimation(0, "die", false);
    }

    public void PlayIdleAnimation() => skeletonAnimation.state.SetAnimation(0, "idle", true);

    // The lane is the physics layer the fight manager has just given it.
    private void SortIntoLane()
    {
        int lane = BattleLayers.LaneOf(gameObject.layer);
        var group = GetComponent<SortingGroup>();
        if (group != null && lane >= 0 && lane < laneOrders.Length) group.sortingOrder = laneOrders[lane];
    }

    private float NextJumpCD() => jumpTime + GameRandom.Range(-1f, 1f) * 0.1f;
}
