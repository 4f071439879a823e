using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The nine pooled enemy templates: zombies that bite (1 to 3), spiders that spit (4 to 6) and
/// flying skulls that spit from the air (7 to 9), the larger kinds heavier and slower to climb.
/// Each is a body on its lane's layer with a box collider the size of its skeleton, a contact
/// shadow, a bar over its head, the melee hit area in front of it, and the probe settings that
/// make a queue form, climb and get pushed back.
/// </summary>
internal static class EnemyBuilder
{
    /// <summary>Probe and body settings of one kind of enemy.</summary>
    private sealed record Kind(EnemyType type, ItemType bullet, float mass, float jumpTime, float jumpForce, float leftForce, float downForce);

    private static readonly Dictionary<int, Kind> Kinds = new()
    {
        [1] = new(EnemyType.NORMAL, ItemType.NONE, 1.0f, 1.0f, 5.2f, 1.6f, 6f),
        [2] = new(EnemyType.NORMAL, ItemType.NONE, 1.3f, 1.2f, 6.6f, 2.0f, 8f),
        [3] = new(EnemyType.NORMAL, ItemType.NONE, 1.7f, 1.4f, 8.6f, 2.6f, 10f),
        [4] = new(EnemyType.SHOOT, ItemType.BULLET_MAGIC, 1.0f, 1.0f, 5.2f, 1.6f, 6f),
        [5] = new(EnemyType.SHOOT, ItemType.BULLET_MAGIC, 1.3f, 1.2f, 6.6f, 2.0f, 8f),
        [6] = new(EnemyType.SHOOT, ItemType.BULLET_MAGIC, 1.7f, 1.4f, 8.6f, 2.6f, 10f),
        [7] = new(EnemyType.FLY, ItemType.BULLET_ICEBALL, 0.8f, 1.0f, 0f, 0f, 0f),
        [8] = new(EnemyType.FLY, ItemType.BULLET_ICEBALL, 1.0f, 1.0f, 0f, 0f, 0f),
        [9] = new(EnemyType.FLY, ItemType.BULLET_ICEBALL, 1.3f, 1.0f, 0f, 0f, 0f),
    };

    /// <summary>Slows a walker to a steady pace under its walking force, and a flyer to a glide.</summary>
    private const float WalkDamping = 2.5f;
    private const float FlyDamping = 4f;

    public static void Register(ObjectPool pool, HitSounds sounds, HitBursts bursts)
    {
        var feel = new HitFeel(new Material("EnemyHit") { fillColor = Color.white }, sounds, AudioResources.Load("Sounds/Hit"),
            AudioResources.Load("Sounds/CritHit"), AudioResources.Load("Sounds/EnemyDie"), bursts);
        foreach (var (id, kind) in Kinds)
        {
            // The skeleton is read when the first enemy of its kind comes out, not at start-up.
            var data = new Lazy<SkeletonData>(() => SkeletonData.Load("Skeletons/Enemy" + id));
            pool.itemPrefabDic[(ItemType)id] = new Template("Enemy" + id, parent => Enemy(parent, kind, data.Value, feel));
        }
    }

    // Zombies and skulls shed bone chips, spiders a puff of dust.
    private static string BurstOf(EnemyType type) => type == EnemyType.SHOOT ? "Effects/HitDust" : "Effects/HitBone";

    private static GameObject Enemy(Transform? parent, Kind kind, SkeletonData data, HitFeel feel)
    {
        var root = new GameObject("Enemy", parent) { tag = BattleTags.Enemy };
        root.AddComponent<SortingGroup>();
        var bounds = data.bounds;
        float width = bounds.width * 0.8f, height = bounds.height;

        var body = root.AddComponent<Rigidbody2D>();
        body.mass = kind.mass;
        body.freezeRotation = true;
        body.linearDamping = kind.type == EnemyType.FLY ? FlyDamping : WalkDamping;
        var box = root.AddComponent<BoxCollider2D>();
        box.size = new Vector2(width, height * 0.9f);
        box.offset = new Vector2(bounds.x + bounds.width / 2f, height * 0.45f + 0.02f);
        box.friction = 0.1f;

        var shadow = new GameObject("Shadow", root.transform).AddComponent<SpriteRenderer>();
        shadow.sprite = Resources.LoadSprite("Effects/Shadow");
        shadow.sortingOrder = -1;
        shadow.color = Color.white.WithAlpha(0.55f);
        if (shadow.sprite != null) shadow.transform.localScale = new Vector3(bounds.width * 1.1f / shadow.sprite.bounds.X, 0.22f / shadow.sprite.bounds.Y, 1f);

        var look = new GameObject("Skeleton", root.transform).AddComponent<SkeletonAnimation>();
        look.skeletonData = data;
        look.animationName = "walk";
        look.sharedMaterial = feel.hitMaterial;

        var atk = new GameObject("AtkBox", root.transform).AddComponent<BoxCollider2D>();
        atk.transform.localPosition = new Vector3(bounds.x - 0.15f, height * 0.5f, 0f);
        atk.size = new Vector2(0.6f, height);
        atk.isTrigger = true;
        atk.enabled = false;

        var health = root.AddComponent<Health>();
        health.mesh = look;
        feel.Dress(health, BurstOf(kind.type));
        health.burstOffset = new Vector3(bounds.x + bounds.width / 2f, height * 0.55f, 0f);
        health.numberOffset = new Vector3(bounds.x + bounds.width / 2f, height + 0.3f, 0f);
        WorldBar.Build(health, root.transform, new Vector3(bounds.x + bounds.width / 2f, height + 0.18f, 0f), 0.7f, 0.1f, "UI/BarRed");

        var enemy = root.AddComponent<EnemyController>();
        enemy.enemyType = kind.type;
        enemy.bulletType = kind.bullet;
        enemy.rb = body;
        enemy.collider2D = box;
        enemy.jumpTime = kind.jumpTime;
        enemy.jumpForce = kind.jumpForce;
        enemy.leftForce = kind.leftForce;
        enemy.downForce = kind.downForce;
        enemy.health = health;
        enemy.atkBox = atk;
        enemy.shadow = shadow.gameObject;
        enemy.healthBar = health.healthBarRoot;
        enemy.skeletonAnimation = look;
        enemy.sounds = feel.sounds;
        enemy.dieClip = feel.end;
        enemy.laneOrders = new[] { BattleOrder.Lane(0), BattleOrder.Lane(1), BattleOrder.Lane(2) };
        return root;
    }
}
