using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The pooled projectiles of the heroes: the archers' arrows and ice arrows (the first archer's
/// and the stronger archers' own; an ice arrow shatters into ice on a hit), and the boulders the rock heroes throw, which roll through
/// enemies and stop at a tower.
/// </summary>
internal static class HeroProjectileBuilder
{
    public static void Register(ObjectPool pool)
    {
        pool.itemPrefabDic[ItemType.BULLET_WEAPON] = new Template("BulletWeapon", parent => Projectile(parent, "Bullets/Arrow", 2.2f, BulletType.ARROW, 0.12f, 1f));
        pool.itemPrefabDic[ItemType.BULLET_SKILL] = new Template("BulletSkill", parent => Projectile(parent, "Bullets/IceArrow", 2f, BulletType.PASS_ARROW, 0.16f, 0.9f, "Effects/HitIce"));
        pool.itemPrefabDic[ItemType.BULLET_WEAPON2] = new Template("BulletWeapon2", parent => Projectile(parent, "Bullets/SkillArrow", 2.4f, BulletType.ARROW, 0.14f, 0.9f));
        pool.itemPrefabDic[ItemType.BULLET_SKILL2] = new Template("BulletSkill2", parent => Projectile(parent, "Bullets/PassArrow", 2.2f, BulletType.PASS_ARROW, 0.16f, 1.1f));
        pool.itemPrefabDic[ItemType.ROCK1_SKILL] = new Template("Rock1Skill", parent => Projectile(parent, "Bullets/Boulder", 1f, BulletType.ROCK, 0.42f, 0.8f));
        pool.itemPrefabDic[ItemType.ROCK2_SKILL] = new Template("Rock2Skill", parent => Projectile(parent, "Bullets/Boulder", 1.1f, BulletType.ROCK, 0.55f, 1.05f));
    }

    /// <param name="burst">The burst it leaves on what it hits; the target's own when none.</param>
    private static GameObject Projectile(Transform? parent, string sprite, float speed, BulletType type, float radius, float scale, string? burst = null)
    {
        // Out of the enemies' probes: an arrow passing an enemy must not hide what stands in front of it.
        var root = new GameObject("Bullet", parent) { layer = Layers.IgnoreRaycast };
        var look = new GameObject("Look", root.transform).AddComponent<SpriteRenderer>();
        look.sprite = Resources.LoadSprite(sprite);
        look.sortingOrder = BattleOrder.Projectile;
        look.transform.localScale = new System.Numerics.Vector3(scale, scale, 1f);
        var hitArea = root.AddComponent<CircleCollider2D>();
        hitArea.isTrigger = true;
        hitArea.radius = radius;
        var bullet = root.AddComponent<Bullet>();
        bullet.speed = speed;
        bullet.bulletType = type;
        if (burst != null) bullet.hitBurst = Resources.LoadSprite(burst);
        return root;
    }
}
