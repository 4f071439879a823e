using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// A hero standing in a block of the wagon. In a fight it decides every attack cycle whether to
/// attack, plays its skeleton and deals its damage on the skeleton's "Attack" event: a
/// <see cref="WeaponType.ROCK"/> hero hits everything in its damage shape, a
/// <see cref="WeaponType.FIRE"/> hero lights its flame zone, which burns at every damage tick, and a
/// <see cref="WeaponType.NAGA"/> hero shoots along <see cref="gun"/>. Its skill, cast through the
/// wagon, throws a boulder, sweeps a large flame or sweeps a volley of arrows along the road.
/// </summary>
/// <remarks>
/// <see cref="gun"/> is an invisible turning part: its right axis is where the hero aims, and the
/// aiming bone lifts or ducks the hero's upper body toward it, a step at a time. Run skills change
/// the flame's size (<see cref="ChangeRange"/>), its cycle (<see cref="ChangeDuration"/>) and the
/// ice-arrow chance; the next fight start undoes all but the longer cycle.
/// </remarks>
public class Weapon : Behaviour
{
    public const string IdleAnimation = "idle", AttackAnimation = "attack", SkillAnimation = "skill";
    public const string AttackEvent = "Attack", AttackEndEvent = "AttackEnd";
    /// <summary>How far in front of the gun a projectile appears.</summary>
    public const float MuzzleDistance = 0.5f;
    /// <summary>The gun points this far above its target's origin.</summary>
    public const float AimLift = 0.1f;
    /// <summary>How far the aiming bone moves in one frame, and how far it may go.</summary>
    public const float BoneStep = 0.1f, BoneLimit = 1.5f;
    /// <summary>The flame scale of the "longer range" run skill.</summary>
    public const float WideFlame = 1.2f;
    /// <summary>Percent of extra cycle length (and animation speed) of the "longer flame" run skill.</summary>
    public const int LongFlamePercent = 20;
    /// <summary>The skill sweep starts turning this long after the cast.</summary>
    public const float SweepDelay = 0.1f;

    /// <summary>Base damage of this fight.</summary>
    public int damage;
    /// <summary>Skill damage multiplier of this fight.</summary>
    public int skillRate;
    /// <summary>Greatest distance at which a kept target stays valid.</summary>
    public float atkRange;
    /// <summary>The zone of the normal attack (the flame of a FIRE hero); may be absent.</summary>
    public GameObject? attackArea;
    /// <summary>Damage shape when <see cref="circle"/> is absent.</summary>
    public BoxCollider2D? box;
    /// <summary>Damage shape, preferred to <see cref="box"/>.</summary>
    public CircleCollider2D? circle;
    /// <summary>The zone of the skill; may be absent.</summary>
    public GameObject? skillArea;
    /// <summary>The flame particles; they bounce on the wagon's floor.</summary>
    public List<ParticleSystem> particleSystems = new();
    public WeaponType weaponType;
    /// <summary>Pool key of the normal projectile.</summary>
    public ItemType shootingBullet;
    /// <summary>Pool key of the skill projectile, also the advanced ice arrow.</summary>
    public ItemType skillBullet;
    /// <summary>Shots of a NAGA hero during one skill.</summary>
    public int skillBulletCount;
    /// <summary>Seconds per attack cycle; at start the length of "attack".</summary>
    public float attackSpeed;
    /// <summary>Seconds left until the next attack decision.</summary>
    public float attackTimer;
    /// <summary>Current animation speed.</summary>
    public float animSpeed = 1f;
    /// <summary>The burst its damage shape leaves on what it hits (licks of flame for a FIRE hero); the target's own when unset.</summary>
    public Sprite? hitBurst;
    /// <summary>Seconds between two damage ticks of a FIRE hero.</summary>
    public float damageSpeed;
    public float damageTimer;
    public SkeletonAnimation skeletonAnimation = null!;
    public string aimingBoneName = "amy2";
    public string aimingBoneName2 = "legamy";
    /// <summary>Aims a FIRE hero.</summary>
    public Bone? aimingBone;
    /// <summary>Aims a NAGA hero.</summary>
    public Bone? aimingBone2;
    /// <summary>The turning part: its right axis is the shooting direction.</summary>
    public Transform gun = null!;
    /// <summary>Marks the aiming point in the template; nothing reads it.</summary>
    public Transform? aim;
    public GameObject? target;
    public bool isFighting;
    /// <summary>A skill sweep runs.</summary>
    public bool isAttacking;
    public bool isSkilling;
    /// <summary>Seconds a skill lasts.</summary>
    public float skillTime;
    public float skillTimer;
    /// <summary>1 while the second throw of a double skill is pending.</summary>
    public int douSkilCount;
    /// <summary>1 while the second shot of a double attack is pending.</summary>
    public int douAtkCount;
    /// <summary>The gun's right axis at rest.</summary>
    public Vector3 origin = Vector3.UnitX;
    /// <summary>Percent chance that a NAGA attack becomes an advanced ice arrow.</summary>
    public int advancedIceRate;
    /// <summary>Damage multiplier of the advanced ice arrow.</summary>
    public int advancedIceDamageRate;
    /// <summary>Last clamped aiming height.</summary>
    public float y;
    public EnemyController? enemy;
    /// <summary>Plays the sounds of the attack and of the skill; silent when unset.</summary>
    public HitSounds? sounds;
    public AudioClip? attackClip;
    public AudioClip? skillClip;

    private readonly List<Collider2D> hits = new();

    private static FightManager fight => MainScene.Ins.FM;
    private static PlayerTower tower => MainScene.Ins.playerTower;

    protected override void Start()
    {
        attackArea?.SetActive(false);
        skillArea?.SetActive(false);
        skeletonAnimation.state.onEvent += HandleEvent;
        aimingBone = skeletonAnimation.skeleton.FindBone(aimingBoneName);
        aimingBone2 = skeletonAnimation.skeleton.FindBone(aimingBoneName2);
        attackSpeed = skeletonAnimation.skeleton.data.FindAnimation(AttackAnimation)?.duration ?? 0f;
    }

    protected override void OnDestroy()
    {
        if (IsAlive(skeletonAnimation)) skeletonAnimation.state.onEvent -= HandleEvent;
    }

    public void StartFight(BoxWeaponData weaponData)
    {
        damage = weaponData.damage;
        skillRate = weaponData.skillDamage;
        isFighting = true;
        isAttacking = false;
        damageTimer = damageSpeed;
        advancedIceRate = 0;
        advancedIceDamageRate = 0;
        ChangeRange(false);
        if (weaponType == WeaponType.FIRE) SetAttackTime(0);
        foreach (ParticleSystem particles in particleSystems) particles.collisionPlaneY = tower.plane.position.Y;
        Play(IdleAnimation, true);
    }

    public void FinishFight()
    {
        isFighting = false;
        isAttacking = false;
        isSkilling = false;
        // A sweep cut short by the end of the fight stops where it is.
        Tween.Kill(gun);
        attackArea?.SetActive(false);
        skillArea?.SetActive(false);
        if (aimingBone != null) aimingBone.y = 0;
        if (aimingBone2 != null) aimingBone2.y = 0;
        Play(IdleAnimation, true);
    }

    protected override void Update()
    {
        if (!isFighting) return;
        float dt = Time.deltaTime;
        if (attackTimer > 0) attackTimer -= dt;
        else if (isSkilling)
        {
            ResetAtkCD();
            Play(SkillAnimation, false);
        }
        else
        {
            attackTimer = attackSpeed;
            if (CheckTarget() || DetectEnemy()) Play(AttackAnimation, false);
            else Play(IdleAnimation, true);
        }

        if (weaponType == WeaponType.FIRE)
        {
            if (damageTimer > 0) damageTimer -= dt;
            else
            {
                EffectDamage();
                damageTimer = damageSpeed;
            }
        }

        if (skillTimer > 0)
        {
            skillTimer -= dt;
            if (skillTimer < 0) SkillFinish();
        }

        UpdateBone();
    }

    /// <summary>The next attack decision a full cycle from now (a volley's shot interval while a NAGA skill runs).</summary>
    public void ResetAtkCD() =>
        attackTimer = isSkilling && weaponType == WeaponType.NAGA ? skillTime / skillBulletCount : attackSpeed;

    /// <summary>Keeps the current target while it is alive and within <see cref="atkRange"/>; always true during a skill.</summary>
    public bool CheckTarget()
    {
        if (isSkilling) return true;
        return Targeting.Holds(transform.position, target?.transform, atkRange, ref enemy);
    }

    /// <summary>
    /// Takes the nearest enemy inside the aiming area, the earlier one of the fight's list on a tie,
    /// whatever its distance. A NAGA hero with none shoots at the enemy tower once the wagon stands at it.
    /// </summary>
    public bool DetectEnemy()
    {
        target = Targeting.Nearest(fight, transform.position, livingOnly: false)?.gameObject;
        if (weaponType == WeaponType.NAGA && (target == null || !target.activeInHierarchy)
            && Targeting.TowerInReach(fight, tower) is { } shootPos)
            target = shootPos.gameObject;
        return target != null;
    }

    private void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        if (e.name == AttackEvent)
        {
            if (isSkilling) Skill();
            else Attack();
        }
        else if (e.name == AttackEndEvent)
        {
            skillArea?.SetActive(false);
            attackArea?.SetActive(false);
        }
    }

    public void Attack()
    {
        sounds?.Play(attackClip);
        switch (weaponType)
        {
            case WeaponType.ROCK:
                EffectDamage();
                break;
            case WeaponType.FIRE:
                // The damage clock burns what is inside until the attack ends or the target is gone.
                attackArea?.SetActive(true);
                break;
            case WeaponType.NAGA:
                if (CheckAdvanced()) return;
                AtkPack pack = Fomula.GetFriendAtk(damage);
                Fire(shootingBullet, Muzzle(), pack.damage, pack.isCritical);
                if (douAtkCount == 1)
                {
                    douAtkCount = 0;
                    skeletonAnimation.timeScale = 1;
                    isAttacking = false;
                    Play(IdleAnimation, true);
                }
                else if (Fomula.GetFriendDouAtk())
                {
                    skeletonAnimation.timeScale = 2;
                    douAtkCount = 1;
                    attackTimer = attackSpeed / 3;
                }
                break;
        }
    }

    /// <summary>Rolls the advanced ice arrow; when it comes, it replaces the normal shot.</summary>
    public bool CheckAdvanced()
    {
        int r = GameRandom.Range(0, 100);
        if (r >= advancedIceRate) return false;
        AtkPack pack = Fomula.GetFriendAtk(damage);
        Fire(skillBullet, Muzzle(), advancedIceDamageRate * pack.damage, pack.isCritical);
        return true;
    }

    public void Skill()
    {
        AtkPack pack = Fomula.GetFriendSkill(damage, skillRate);
        sounds?.Play(skillClip);
        switch (weaponType)
        {
            case WeaponType.NAGA:
                Fire(skillBullet, Muzzle(), pack.damage, pack.isCritical);
                break;
            case WeaponType.FIRE:
                skillArea?.SetActive(true);
                break;
            case WeaponType.ROCK:
                Fire(skillBullet, transform.position, pack.damage, pack.isCritical);
                if (douSkilCount == 1)
                {
                    douSkilCount = 0;
                    skeletonAnimation.timeScale = 1;
                }
                else if (Fomula.GetFriendDouSkill())
                {
                    // The second throw follows at the next "Attack" event.
                    Play(SkillAnimation, false);
                    douSkilCount = 1;
                    return;
                }
                isSkilling = false;
                Play(IdleAnimation, true);
                break;
        }
    }

    /// <summary>Casts the skill; the wagon reads <see cref="skillTime"/> for how long it lasts.</summary>
    public void TriggerSkill()
    {
        Log.Info("触发技能");
        isSkilling = true;
        skillTimer = skillTime;
        Play(SkillAnimation, false);
        switch (weaponType)
        {
            case WeaponType.NAGA:
                attackTimer = skillTime / skillBulletCount;
                damageTimer = 0;
                skeletonAnimation.timeScale = 2;
                target = null;
                Sweep(tower.nagaStartPoint.position, tower.nagaEndPoint.position);
                break;
            case WeaponType.FIRE:
                attackTimer = attackSpeed;
                skillArea?.SetActive(true);
                attackArea?.SetActive(false);
                target = null;
                damageTimer = 0;
                Sweep(tower.fireStartPoint.position, tower.fireEndPoint.position);
                break;
            case WeaponType.ROCK:
                attackTimer = attackSpeed;
                break;
        }
    }

    /// <summary>Points the gun at <paramref name="from"/> and turns it down toward <paramref name="to"/> over the skill.</summary>
    private void Sweep(Vector3 from, Vector3 to)
    {
        isAttacking = true;
        Vector3 at = transform.position;
        gun.right = from - at;
        float angle = Mathf.Angle(Vector3.UnitX, to - at);
        gun.RotateTo(new Vector3(0, 0, -angle), skillTime).SetDelay(SweepDelay);
    }

    public void SkillFinish()
    {
        isSkilling = false;
        if (weaponType == WeaponType.FIRE)
        {
            skillArea?.SetActive(false);
            attackArea?.SetActive(false);
        }
        if (weaponType == WeaponType.NAGA) skeletonAnimation.timeScale = 1;
        Play(IdleAnimation, true);
    }

    /// <summary>
    /// One hit of every enemy inside the damage shape (the skill's shape while a skill runs), each
    /// with its own critical roll. A FIRE hero hits only while one of its zones burns.
    /// </summary>
    public void EffectDamage()
    {
        if (weaponType == WeaponType.FIRE && attackArea is not { activeSelf: true } && skillArea is not { activeSelf: true }) return;
        if (circle != null)
        {
            Vector3 c = circle.transform.position;
            Physics2D.OverlapCircle(new Vector2(c.X, c.Y), circle.radius, hits);
        }
        else if (box != null)
        {
            BoxCollider2D shape = (isSkilling ? skillArea?.GetComponentInChildren<BoxCollider2D>() : null) ?? box;
            Vector3 c = shape.transform.position;
            Physics2D.OverlapBox(new Vector2(c.X, c.Y), shape.size, transform.rotation.Z, hits);
        }
        else return;

        foreach (Collider2D hit in hits)
        {
            if (!hit.CompareTag(BattleTags.Enemy)) continue;
            AtkPack pack = isSkilling ? Fomula.GetFriendSkill(damage, skillRate) : Fomula.GetFriendAtk(damage);
            hit.GetComponent<Health>()?.TakeDamage(pack.damage, pack.isCritical, hitBurst);
        }
        hits.Clear();
    }

    /// <summary>
    /// The aim of a FIRE or NAGA hero, at the end of every fighting frame: the aiming bone follows
    /// the gun's height a step at a time, and outside a skill the gun points just above the target,
    /// or rests (and the flame goes out) without one.
    /// </summary>
    public void UpdateBone()
    {
        if (weaponType == WeaponType.ROCK) return;
        y = Math.Clamp(gun.localPosition.Y + gun.right.Y, -BoneLimit, BoneLimit);
        Bone? bone = weaponType == WeaponType.NAGA ? aimingBone2 : aimingBone;
        if (bone != null)
        {
            if (bone.y - y > BoneStep) bone.y -= BoneStep;
            else if (y - bone.y > BoneStep) bone.y += BoneStep;
        }
        if (isSkilling) return;
        if (target != null && target.activeInHierarchy)
        {
            Vector3 at = transform.position, to = target.transform.position;
            gun.right = new Vector3(to.X - at.X, to.Y + AimLift - at.Y, 0);
        }
        else
        {
            attackArea?.SetActive(false);
            gun.right = origin;
        }
    }

    /// <summary>FIRE only: the flame zones and particles at 1.2 times their size, or back to their own.</summary>
    public void ChangeRange(bool option)
    {
        if (weaponType != WeaponType.FIRE) return;
        float s = option ? WideFlame : 1f;
        var scale = new Vector3(s, s, s);
        if (attackArea != null) attackArea.transform.localScale = scale;
        if (skillArea != null) skillArea.transform.localScale = scale;
        foreach (ParticleSystem particles in particleSystems) particles.transform.localScale = scale;
    }

    /// <summary>FIRE only: a 20 % longer cycle at 20 % more animation speed, or the plain speed.</summary>
    public void ChangeDuration(bool option)
    {
        if (weaponType != WeaponType.FIRE) return;
        SetAttackTime(option ? LongFlamePercent : 0);
    }

    /// <summary>Stretches the attack cycle by <paramref name="percent"/> and plays the skeleton that much faster.</summary>
    public void SetAttackTime(int percent)
    {
        animSpeed = 1 + percent / 100f;
        attackSpeed *= animSpeed;
        skeletonAnimation.timeScale = animSpeed;
    }

    /// <summary>Points the gun at a world point.</summary>
    public void AimTo(Vector3 point) => gun.right = point - gun.position;

    private Vector3 Muzzle() => gun.position + MuzzleDistance * gun.right;

    private void Fire(ItemType type, Vector3 at, int hitDamage, bool isCritical)
    {
        GameObject? shot = ObjectPool.Ins.GenerateObject(type, at, gun.rotation);
        Vector3 dir = gun.right;
        shot?.GetComponent<Bullet>()?.SetTarget(new Vector2(dir.X, dir.Y), BattleTags.Enemy, hitDamage, isCritical);
    }

    /// <summary>Plays an animation on track 0; the looping idle goes on undisturbed when it already plays.</summary>
    private void Play(string animation, bool loop)
    {
        AnimationState state = skeletonAnimation.state;
        if (loop && state.GetCurrent(0) is { loop: true } current && current.animation.name == animation) return;
        state.SetAnimation(0, animation, loop);
    }
}
