using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The player character's gun: the invisible turning part at the character's hands, the muzzle at
/// the barrel's end, and the manual-aim marker, a dotted arrow along the gun shown while the player
/// holds the pointer on the battlefield. Also the aiming area on the wagon: the enemies inside it,
/// the part of the road the screen shows ahead of the wagon, are the ones the heroes and the gun
/// may aim at. The developer keys F1 to F4 cast the skills for free.
/// </summary>
/// <remarks>Player space: the origin between the character's feet; wagon space: the wagon's origin on the ground.</remarks>
internal static class PlayerGunBuilder
{
    private static readonly Vector3 Grip = new(0.08f, 0.6f, 0), Muzzle = new(0.6f, 0, 0), MarkerStart = new(0.75f, 0, 0);
    private const float MarkerAlpha = 0.75f;
    private const float Range = 11f;
    /// <summary>The character's arms turn with the gun, this far either way.</summary>
    private const float ArmsReach = 40f;
    /// <summary>The aiming area in wagon space: from just ahead of the wagon to the screen's right edge in a fight, from below the road to above the flyers.</summary>
    private static readonly Vector2 AreaCentre = new(5f, 3.75f), AreaSize = new(9f, 10.5f);

    public static void Build(PlayerTower tower)
    {
        var gun = tower.player.gameObject.AddComponent<PlayerGun>();
        gun.skeletonAnimation = tower.playerAnim;
        gun.atkRange = Range;
        gun.origin = Vector3.UnitX;
        gun.gun = Child(tower.player, "Gun", Grip);
        gun.bulletPoint = Child(gun.gun, "BulletPoint", Muzzle);

        var marker = new GameObject("GunArea", gun.gun).AddComponent<SpriteRenderer>();
        marker.sprite = Resources.LoadSprite("Bullets/AimArrow");
        marker.sortingOrder = BattleOrder.Projectile - 1;
        marker.color = new Color(1f, 1f, 1f, MarkerAlpha);
        marker.transform.localPosition = MarkerStart;
        gun.gunArea = marker.gameObject;
        gun.gunArea.SetActive(false);
        tower.playerGun = gun;
        HeroTemplateBuilder.Pose(tower.player.gameObject, tower.playerAnim, gun.gun, gun.origin, "arms", ArmsReach);
        gun.sounds = tower.playerHealth.hitSounds;
        gun.shotClip = AudioResources.Load("Sounds/Shoot");
        gun.throwClip = AudioResources.Load("Sounds/RockThrow");

        var area = new GameObject("AimArea", tower.transform) { layer = Layers.IgnoreRaycast };
        area.transform.localPosition = new Vector3(AreaCentre, 0);
        var trigger = area.AddComponent<BoxCollider2D>();
        trigger.size = AreaSize;
        trigger.isTrigger = true;
        area.AddComponent<RangeTrigger>();
        tower.gameObject.AddComponent<SkillDebugKeys>().tower = tower;
    }

    private static Transform Child(Transform parent, string name, Vector3 localPosition)
    {
        var t = new GameObject(name, parent).transform;
        t.localPosition = localPosition;
        return t;
    }
}
