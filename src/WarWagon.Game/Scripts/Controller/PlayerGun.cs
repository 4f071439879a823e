using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The gun of the player character on top of the wagon. In a fight it shoots the nearest living
/// enemy every attack cycle (the enemy tower once the wagon stands at it), turns where the player
/// holds the pointer outside the interface, and throws the grenade when the skill bar casts it.
/// </summary>
/// <remarks>
/// <see cref="gun"/> is the invisible turning part: its right axis is where bullets fly, and
/// <see cref="gunArea"/>, the manual-aim marker, turns with it. The shots and the throw happen on
/// the skeleton's "Attack" and "Skill" events.
/// </remarks>
public class PlayerGun : Behaviour
{
    public const string IdleAnimation = "idle", AttackAnimation = "attack", SkillAnimation = "skill";
    public const string AttackEvent = "Attack", SkillEvent = "Skill";
    /// <summary>The grenade lands this far left or right of the wagon's skill point, at random.</summary>
    public const float GrenadeSpread = 1f;
    /// <summary>Seconds the grenade flies, and seconds from the throw to the blast.</summary>
    public const float GrenadeFlight = 0.3f, GrenadeFuse = 1f;
    /// <summary>The grenade's aiming arrow points this many degrees below the line to its landing point.</summary>
    public const float ArrowDip = 7f;

    /// <summary>The turning part: its right axis is the shooting direction.</summary>
    public Transform gun = null!;
    /// <summary>The manual-aim marker, shown while the player holds the pointer outside the interface.</summary>
    public GameObject gunArea = null!;
    /// <summary>The muzzle, where bullets appear.</summary>
    public Transform bulletPoint = null!;
    public bool isFighting;
    public SkeletonAnimation skeletonAnimation = null!;
    public string aimingBoneName = "legamy";
    public Bone? aimingBone;
    public Transform? target;
    /// <summary>The grenade throw is pending or running.</summary>
    public bool isSkilling;
    public bool isAttacking;
    /// <summary>1 while the second shot of a double attack is pending.</summary>
    public int douAtkCount;
    /// <summary>1 while the second throw of a double skill is pending.</summary>
    public int douSkilCount;
    /// <summary>Seconds per attack cycle; at start the length of "attack".</summary>
    public float attackSpeed;
    public float attackTimer;
    public float animSpeed = 1f;
    /// <summary>Greatest distance at which a kept target stays valid.</summary>
    public float atkRange;
    /// <summary>The gun's right axis at rest.</summary>
    public Vector3 origin = Vector3.UnitX;
    /// <summary>Last clamped aiming height.</summary>
    public float y;
    public EnemyController? enemy;
    /// <summary>Plays the shot and the throw; silent when unset.</summary>
    public HitSounds? sounds;
    public AudioClip? shotClip;
    public AudioClip? throwClip;

    private static FightManager fight => MainScene.Ins.FM;
    private static PlayerTower tower => MainScene.Ins.playerTower;

    protected override void Start()
    {
        skeletonAnimation.state.onEvent += HandleEvent;
        aimingBone = skeletonAnimation.skeleton.FindBone(aimingBoneName);
        attackSpeed = skeletonAnimation.skeleton.data.FindAnimation(AttackAnimation)?.duration ?? 0f;
    }

    protected override void OnDestroy()
    {
        if (IsAlive(skeletonAnimation)) skeletonAnimation.state.onEvent -= HandleEvent;
    }

    public void Init()
    {
        isFighting = false;
        gunArea.SetActive(false);
    }

    public void StartFight()
    {
        isFighting = true;
        isAttacking = false;
    }

    public void FinishFight()
    {
        isFighting = false;
        isAttacking = false;
        if (aimingBone != null) aimingBone.y = 0;
        PlayIdleAnimation();
    }

    /// <summary>The gun back at rest and the idle loop (kept running when it already plays).</summary>
    public void PlayIdleAnimation()
    {
        gun.right = origin;
        AnimationState state = skeletonAnimation.state;
        if (state.GetCurrent(0) is { loop: true } current && current.animation.name == IdleAnimation) return;
        state.SetAnimation(0, IdleAnimation, true);
    }

    public void PlaySkillAnimation() => skeletonAnimation.state.SetAnimation(0, SkillAnimation, false);

    private void PlayAttackAnimation() => skeletonAnimation.state.SetAnimation(0, AttackAnimation, false);

    protected override void Update()
    {
        if (!isFighting) return;
        if (attackTimer > 0) attackTimer -= Time.deltaTime;
        else
        {
            attackTimer = attackSpeed;
            if (isSkilling) PlaySkillAnimation();
            else if (CheckTarget() || DetectEnemy()) PlayAttackAnimation();
            else PlayIdleAnimation();
        }

        if (Input.GetMouseButton(0))
        {
            // Holding a button or a panel neither aims nor hides the marker.
            if (IsInputOverUI()) return;
            Vector3 pointer = Camera.main!.ScreenToWorldPoint(Input.mousePosition);
            Vector3 at = gun.position;
            gun.right = new Vector3(pointer.X - at.X, pointer.Y - at.Y, 0);
            gunArea.SetActive(true);
        }
        else
        {
            gunArea.SetActive(false);
            UpdateAim();
        }
    }

    /// <summary>Whether the pointer (the mouse, which is also the first touch) lies over an interface element.</summary>
    public static bool IsInputOverUI() => EventSystem.IsPointerOverGameObject();

    /// <summary>The aiming bone follows the gun's height a step at a time; outside the throw the gun points at the target.</summary>
    public void UpdateAim()
    {
        y = Math.Clamp(gun.localPosition.Y + gun.right.Y, -Weapon.BoneLimit, Weapon.BoneLimit);
        if (aimingBone != null)
        {
            if (aimingBone.y - y > Weapon.BoneStep) aimingBone.y -= Weapon.BoneStep;
            else if (y - aimingBone.y > Weapon.BoneStep) aimingBone.y += Weapon.BoneStep;
        }
        if (!isSkilling && target != null && target.gameObject.activeInHierarchy)
            gun.right = target.position - gun.position;
    }

    /// <summary>Keeps the current target while it is alive and within <see cref="atkRange"/>; always true during the throw.</summary>
    public bool CheckTarget()
    {
        if (isSkilling) return true;
        return Targeting.Holds(transform.position, target, atkRange, ref enemy);
    }

    /// <summary>
    /// Takes the nearest living enemy inside the aiming area (the earlier one of the fight's list on
    /// a tie); with none, the enemy tower's shoot point once the wagon stands at it.
    /// </summary>
    public bool DetectEnemy()
    {
        target = Targeting.Nearest(fight, transform.position, livingOnly: true)?.transform;
        if ((target == null || !target.gameObject.activeInHierarchy) && Targeting.TowerInReach(fight, tower) is { } shootPos)
            target = shootPos;
        return target != null;
    }

    private void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        if (e.name == AttackEvent) Shoot();
        else if (e.name == SkillEvent) ShootSkill();
    }

    public void Shoot()
    {
        if (isSkilling)
        {
            ShootSkill();
            return;
        }
        GameObject? shot = ObjectPool.Ins.GenerateObject(ItemType.BULLET_PLAYER, bulletPoint.position, gun.rotation);
        sounds?.Play(shotClip);
        AtkPack pack = Fomula.GetPlayerAtk();
        Vector3 dir = gun.right;
        shot?.GetComponent<Bullet>()?.SetTarget(new Vector2(dir.X, dir.Y), BattleTags.Enemy, pack.damage, pack.isCritical);
        if (douAtkCount == 1)
        {
            douAtkCount = 0;
            skeletonAnimation.timeScale = 1;
            isAttacking = false;
            PlayIdleAnimation();
        }
        else if (Fomula.GetPlayerDouAtk())
        {
            PlayAttackAnimation();
            douAtkCount = 1;
        }
    }

    /// <summary>Starts the grenade throw toward the wagon's skill point.</summary>
    public void CastSkill()
    {
        isSkilling = true;
        isAttacking = false;
        AimTo(tower.skillShootPoint.position);
        PlaySkillAnimation();
    }

    /// <summary>Points the gun at a world point.</summary>
    public void AimTo(Vector3 point) => gun.right = point - gun.position;

    /// <summary>
    /// Throws a grenade to a point around the wagon's skill point: it flies there, opens its pit and
    /// blows up a second after the throw. A double-skill roll throws a second one on the next event.
    /// </summary>
    public void ShootSkill()
    {
        GameObject? thrown = ObjectPool.Ins.GenerateObject(ItemType.PLAYER_SKILL, gun.position, Quaternion.Identity);
        Grenade? grenade = thrown?.GetComponent<Grenade>();
        sounds?.Play(throwClip);
        if (thrown != null && grenade != null)
        {
            Vector3 landing = tower.skillShootPoint.position + new Vector3(GameRandom.Range(-GrenadeSpread, GrenadeSpread), 0, 0);
            if (grenade.arrow != null)
            {
                Transform arrow = grenade.arrow.transform;
                arrow.right = landing - gun.position;
                Vector3 euler = arrow.eulerAngles;
                arrow.eulerAngles = euler with { Z = ((euler.Z % 360 + 360) % 360) - ArrowDip };
            }
            grenade.SetDelay(GrenadeFuse);
            thrown.transform.MoveTo(landing, GrenadeFlight).OnComplete(grenade.OpenPit);
        }

        if (douSkilCount == 1)
        {
            douSkilCount = 0;
            skeletonAnimation.timeScale = 1;
        }
        else if (Fomula.GetPlayerDouSkill())
        {
            PlaySkillAnimation();
            douSkilCount = 1;
            return;
        }
        isSkilling = false;
        PlayIdleAnimation();
    }

    /// <summary>While the wagon stands at an enemy tower, the gun aims at the tower's shoot point.</summary>
    public void AimTower()
    {
        if (Targeting.CurrentShootPos(fight) is { } shootPos) target = shootPos;
    }

    public void ResetAtkCD() => attackTimer = attackSpeed;
}
