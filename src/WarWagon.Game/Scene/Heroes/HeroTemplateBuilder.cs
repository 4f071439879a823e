using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The nine hero templates, named like their skeletons (the <c>prefab</c> names of the hero table),
/// each a skeleton with its <see cref="Weapon"/> and an invisible turning gun: the rock heroes punch
/// a circle in front of their block and throw boulders, the flame throwers burn a zone in front of
/// their lance (a larger one for the skill) with flames that fall and bounce on the road, and the
/// archers shoot along their bow. Also builds the heroes' projectiles and the player's gun.
/// </summary>
/// <remarks>
/// Hero space: x to the right, y up, the origin between the hero's feet on the block's floor. The
/// shapes only measure: their colliders stay disabled, so physics and the enemies' probes never
/// meet them.
/// </remarks>
internal static class HeroTemplateBuilder
{
    private sealed record Tuning(string name, WeaponType type, float atkRange, float skillTime, int skillBulletCount,
        float damageSpeed, float reach, ItemType shot, ItemType skillShot);

    /// <summary>Stronger heroes reach further, burn faster and shoot longer volleys.</summary>
    private static readonly Tuning[] Heroes =
    {
        new("HeroRock1", WeaponType.ROCK, 2.5f, 1.5f, 0, 0f, 0.8f, ItemType.NONE, ItemType.ROCK1_SKILL),
        new("HeroRock2", WeaponType.ROCK, 2.6f, 1.5f, 0, 0f, 0.9f, ItemType.NONE, ItemType.ROCK2_SKILL),
        new("HeroRock3", WeaponType.ROCK, 2.8f, 1.5f, 0, 0f, 1.0f, ItemType.NONE, ItemType.ROCK2_SKILL),
        new("HeroFire1", WeaponType.FIRE, 4.2f, 3f, 0, 0.3f, 1f, ItemType.NONE, ItemType.NONE),
        new("HeroFire2", WeaponType.FIRE, 4.5f, 3f, 0, 0.27f, 1.08f, ItemType.NONE, ItemType.NONE),
        new("HeroFire3", WeaponType.FIRE, 4.8f, 3.5f, 0, 0.24f, 1.16f, ItemType.NONE, ItemType.NONE),
        new("HeroNaga1", WeaponType.NAGA, 11f, 2.4f, 10, 0f, 0f, ItemType.BULLET_WEAPON, ItemType.BULLET_SKILL),
        new("HeroNaga2", WeaponType.NAGA, 11.5f, 2.4f, 12, 0f, 0f, ItemType.BULLET_WEAPON2, ItemType.BULLET_SKILL2),
        new("HeroNaga3", WeaponType.NAGA, 12f, 2.8f, 16, 0f, 0f, ItemType.BULLET_WEAPON2, ItemType.BULLET_SKILL2),
    };

    /// <summary>Where each kind holds its weapon, in hero space, and where it points at rest.</summary>
    private static readonly Vector3 RockGun = new(0.3f, 0.7f, 0), FireGun = new(0.1f, 0.68f, 0), NagaGun = new(0.34f, 0.8f, 0);
    /// <summary>The rock heroes never aim: their boulders roll down and forward through the crowd climbing the wagon onto the road.</summary>
    private static readonly Vector3 RockRest = new(1f, -0.35f, 0), FireRest = new(1f, -0.25f, 0), NagaRest = Vector3.UnitX;
    /// <summary>The rock heroes' punch: a circle just in front of their block.</summary>
    private static readonly Vector3 PunchCentre = new(0.95f, 0.55f, 0);
    /// <summary>The flame zones along the gun, in gun space, for a reach of 1; the flames leave from the lance's mouth.</summary>
    private static readonly Vector2 FlameCentre = new(1.7f, 0), FlameSize = new(2.6f, 1f);
    private static readonly Vector2 WaveCentre = new(2.8f, 0), WaveSize = new(4.6f, 1.6f);
    private static readonly Vector3 LanceMouth = new(0.55f, 0, 0);

    /// <summary>The bone each aiming kind turns with its gun, and how far: the archer leans her whole upper body, the flame thrower swings his lance.</summary>
    private const string NagaPoseBone = "chest", FirePoseBone = "arms";
    private const float NagaPoseReach = 25f, FirePoseReach = 35f;

    public static void Build(MainScene scene, ObjectPool pool)
    {
        HitSounds? sounds = scene.playerTower.playerHealth.hitSounds;
        var clips = new Clips(AudioResources.Load("Sounds/Arrow"), AudioResources.Load("Sounds/RockThrow"), AudioResources.Load("Sounds/Fireball"));
        foreach (Tuning hero in Heroes) scene.PM.weapons.Add(new Template(hero.name, parent => Hero(parent, hero, sounds, clips)));
        HeroProjectileBuilder.Register(pool);
        PlayerGunBuilder.Build(scene.playerTower);
    }

    private sealed record Clips(AudioClip? arrow, AudioClip? rockThrow, AudioClip? flame);

    private static GameObject Hero(Transform? parent, Tuning tuning, HitSounds? sounds, Clips clips)
    {
        var go = new GameObject(tuning.name, parent);
        var skeleton = go.AddComponent<SkeletonAnimation>();
        skeleton.skeletonDataPath = "Skeletons/" + tuning.name;
        skeleton.animationName = Weapon.IdleAnimation;
        skeleton.sortingOrder = WagonTemplates.HeroOrder;

        var weapon = go.AddComponent<Weapon>();
        weapon.skeletonAnimation = skeleton;
        weapon.weaponType = tuning.type;
        weapon.atkRange = tuning.atkRange;
        weapon.skillTime = tuning.skillTime;
        weapon.skillBulletCount = tuning.skillBulletCount;
        weapon.damageSpeed = tuning.damageSpeed;
        weapon.shootingBullet = tuning.shot;
        weapon.skillBullet = tuning.skillShot;
        weapon.sounds = sounds;
        (weapon.attackClip, weapon.skillClip) = tuning.type switch
        {
            // The punch sounds in the hits it lands.
            WeaponType.ROCK => (null, clips.rockThrow),
            WeaponType.FIRE => (clips.flame, clips.flame),
            _ => (clips.arrow, clips.arrow),
        };

        (Vector3 grip, Vector3 rest) = tuning.type switch
        {
            WeaponType.ROCK => (RockGun, RockRest),
            WeaponType.FIRE => (FireGun, FireRest),
            _ => (NagaGun, NagaRest),
        };
        weapon.gun = Child(go.transform, "Gun", grip);
        weapon.aim = Child(weapon.gun, "Aim", Vector3.UnitX);
        weapon.origin = Vector3.Normalize(rest);
        weapon.gun.right = weapon.origin;
        if (tuning.type != WeaponType.ROCK)
        {
            bool archer = tuning.type == WeaponType.NAGA;
            Pose(go, skeleton, weapon.gun, weapon.origin, archer ? NagaPoseBone : FirePoseBone, archer ? NagaPoseReach : FirePoseReach);
        }

        if (tuning.type == WeaponType.ROCK)
        {
            var punch = Child(go.transform, "Punch", PunchCentre).gameObject.AddComponent<CircleCollider2D>();
            punch.radius = tuning.reach;
            punch.isTrigger = true;
            punch.enabled = false;
            weapon.circle = punch;
        }
        else if (tuning.type == WeaponType.FIRE)
        {
            weapon.attackArea = FlameZone(weapon, "AttackArea", FlameCentre * tuning.reach, FlameSize * tuning.reach, Flames(0.35f, 4.5f, 6.5f, 60));
            weapon.box = weapon.attackArea.GetComponentInChildren<BoxCollider2D>(true);
            weapon.skillArea = FlameZone(weapon, "SkillArea", WaveCentre * tuning.reach, WaveSize * tuning.reach, Flames(0.55f, 6f, 9f, 120));
            weapon.hitBurst = Resources.LoadSprite("Effects/HitFlame");
        }
        return go;
    }

    /// <summary>A zone under the gun: the box it burns, and its flames leaving the lance along the gun.</summary>
    private static GameObject FlameZone(Weapon weapon, string name, Vector2 centre, Vector2 size, Action<ParticleSystem> dress)
    {
        var zone = Child(weapon.gun, name, Vector3.Zero).gameObject;
        var shape = Child(zone.transform, "Shape", new Vector3(centre, 0)).gameObject.AddComponent<BoxCollider2D>();
        shape.size = size;
        shape.isTrigger = true;
        shape.enabled = false;
        var flames = Child(zone.transform, "Flames", LanceMouth).gameObject.AddComponent<ParticleSystem>();
        dress(flames);
        weapon.particleSystems.Add(flames);
        return zone;
    }

    /// <summary>Flames that leave in a narrow cone, fall under their weight, bounce on the floor and fade from yellow to red.</summary>
    private static Action<ParticleSystem> Flames(float size, float slowest, float fastest, int perSecond) => flames =>
    {
        flames.sprite = Resources.LoadSprite("Effects/Flame");
        flames.maxParticles = perSecond;
        flames.loop = true;
        flames.duration = 0.5f;
        flames.emissionRate = perSecond;
        flames.direction = Vector2.UnitX;
        flames.coneAngle = 16;
        flames.startSpeedMin = slowest;
        flames.startSpeedMax = fastest;
        flames.gravity = 5f;
        flames.startLifetime = 0.55f;
        flames.startSize = size;
        flames.endSizeScale = 1.8f;
        flames.startColor = new Color(1f, 0.9f, 0.45f, 1f);
        flames.endColor = new Color(1f, 0.3f, 0.08f, 0f);
        flames.collisionDamping = 0.55f;
        flames.sortingOrder = BattleOrder.Projectile;
    };

    /// <summary>Turns the named bone with the gun, so the weapon shows where the hero aims.</summary>
    internal static void Pose(GameObject go, SkeletonAnimation skeleton, Transform gun, Vector3 rest, string bone, float reach)
    {
        var pose = go.AddComponent<GunPose>();
        pose.skeletonAnimation = skeleton;
        pose.gun = gun;
        pose.rest = rest;
        pose.armBoneName = bone;
        pose.reach = reach;
    }

    private static Transform Child(Transform parent, string name, Vector3 localPosition)
    {
        var t = new GameObject(name, parent).transform;
        t.localPosition = localPosition;
        return t;
    }
}
