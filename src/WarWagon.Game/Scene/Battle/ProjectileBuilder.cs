/*
 * Registers the pool's templates for three plain projectiles and the player's grenade. The plain
 * ones share Projectile and differ in picture, speed and hit radius, while Grenade builds its own
 * set of parts and is the one user of the sounds passed to Register. The delegates only assemble
 * and configure objects; flight and hits belong to the Bullet and Grenade components they attach.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The pooled projectiles of the enemies and of the player character: a sprite along the flight
/// direction with a small trigger circle, and the player's skill grenade with its aiming arrow and pit.
/// </summary>
internal static class ProjectileBuilder
{
    public static void Register(ObjectPool pool, HitSounds sounds)
    {
        // The spiders spit magic bolts, the flying skulls ice balls; the gunner fires its own bullets.
        pool.itemPrefabDic[ItemType.BULLET_MAGIC] = new Template("BulletMagic", parent => Projectile(parent, "Bullets/MagicBolt", 1.1f, BulletType.NORMAL, 0.14f));
        pool.itemPrefabDic[ItemType.BULLET_ICEBALL] = new Template("BulletIceball", parent => Projectile(parent, "Bullets/IceBall", 1f, BulletType.NORMAL, 0.15f));
        pool.itemPrefabDic[ItemType.BULLET_PLAYER] = new Template("BulletPlayer", parent => Projectile(parent, "Bullets/PlayerBullet", 2f, BulletType.NORMAL, 0.12f));
        pool.itemPrefabDic[ItemType.PLAYER_SKILL] = new Template("PlayerSkill", parent => Grenade(parent, sounds));
    }

    /// <summary>
    /// Sets no tag, layer or target, so nothing built here tells an enemy's shot from the player's.
    /// </summary>
    private static GameObject Projectile(Transform? parent, string sprite, float speed, BulletType type, float radius)
    {
        var root = new GameObject("Bullet", parent);
        var look = root.AddComponent<SpriteRenderer>();
        look.sprite = Resources.LoadSprite(sprite);
        look.sortingOrder = BattleOrder.Projectile;
        var body = root.AddComponent<Rigidbody2D>();
        // Kinematic keeps gravity and forces from bending the flight, and the trigger circle
        // reports overlaps without pushing what it touches.
        body.bodyType = RigidbodyType2D.Kinematic;
        var hitArea = root.AddComponent<CircleCollider2D>();
        hitArea.isTrigger = true;
        hitArea.radius = radius;
        var bullet = root.AddComponent<Bullet>();
        bullet.speed = speed;
        bullet.bulletType = type;
        return bullet.gameObject;
    }

    /// <summary>
    /// Unlike the plain projectiles, a grenade gets no body or collider here; its component is
    /// given a radius of 1.6 instead.
    /// </summary>
    private static GameObject Grenade(Transform? parent, HitSounds sounds)
    {
        var root = new GameObject("Grenade", parent);
        var look = root.AddComponent<SpriteRenderer>();
        look.sprite = Resources.LoadSprite("Bullets/Grenade");
        look.sortingOrder = BattleOrder.Projectile;
        var grenade = root.AddComponent<Grenade>();
        grenade.radio = 1.6f;
        grenade.sounds = sounds;
        grenade.explosionClip = AudioResources.Load("Sounds/Explosion");

        var arrow = new GameObject("Arrow", root.transform).AddComponent<SpriteRenderer>();
        arrow.sprite = Resources.LoadSprite("Bullets/AimArrow");
        arrow.sortingOrder = BattleOrder.Projectile;
        grenade.arrow = arrow.gameObject;

        // An empty marker at the grenade's origin, kept apart from the pit picture, which is a
        // separate child.
        grenade.pitPos = new GameObject("PitPos", root.transform).transform;
        var pit = new GameObject("Pit", root.transform).AddComponent<SpriteRenderer>();
        pit.sprite = Resources.LoadSprite("Bullets/Pit");
        // Order -699 lies just over the road (-700) and under the towers and all lanes, so enemies
        // are drawn over the pit.
        pit.sortingOrder = BattleOrder.Road + 1;
        // Hidden from the start, so a fresh grenade shows no pit; the component keeps the
        // reference it needs to show it.
        pit.gameObject.SetActive(false);
        grenade.pitObj = pit.gameObject;
        return root;
    }
}
