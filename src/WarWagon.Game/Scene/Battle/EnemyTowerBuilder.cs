/*
 * Adds nine tower templates to the prefab manager's list, all sharing one HitFeel for material,
 * sounds and bursts. Tower then assembles a complete tower when a template's delegate runs:
 * pictures, hit area, health with its bar and count, the EnemyBase with its two points, and the
 * TowerLook that holds the damage pictures. The layers must be defined before that, since the
 * tower looks its layer up by name. The root itself stays unscaled, so each size and offset that
 * should follow the tower's scale is multiplied by it explicitly.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The enemy tower templates the tables name, three sizes per stage theme: the tower's look on
/// a contact shadow, a hit area on the "EnemyTower" layer, its bar and hit-point count, the door
/// the enemies come out of and the point the player's side aims at.
/// </summary>
internal static class EnemyTowerBuilder
{
    /// <summary>The look of each tower, and how large it stands.</summary>
    private static readonly (string name, string sprite, float scale)[] Looks =
    {
        ("TowerJungle1", "Towers/TowerJungle1", 0.85f),
        ("TowerJungle2", "Towers/TowerJungle2", 0.95f),
        ("TowerJungle3", "Towers/TowerJungle3", 1.05f),
        ("TowerIsland1", "Towers/TowerIsland1", 0.85f),
        ("TowerIsland2", "Towers/TowerIsland2", 0.95f),
        ("TowerIsland3", "Towers/TowerIsland3", 1.05f),
        ("TowerSnow1", "Towers/TowerSnow1", 0.85f),
        ("TowerSnow2", "Towers/TowerSnow2", 0.95f),
        ("TowerSnow3", "Towers/TowerSnow3", 1.05f),
    };

    /// <summary>
    /// Size of the hit area at scale 1; the smallest towers (0.85) get 2.55 × 5.44, the largest
    /// (1.05) 3.15 × 6.72.
    /// </summary>
    private const float Width = 3f;
    private const float Height = 6.4f;

    /// <summary>
    /// Templates are appended, so a second call on the same manager would list each tower twice.
    /// </summary>
    public static void Register(PrefabManager factory, HitSounds sounds, HitBursts bursts)
    {
        // Sounds and material are created once here and captured by the delegates, so a change to
        // this material shows on every tower.
        var feel = new HitFeel(new Material("TowerHit"), sounds, AudioResources.Load("Sounds/BoxHit"), AudioResources.Load("Sounds/CritHit"),
            AudioResources.Load("Sounds/TowerFall"), bursts);
        foreach (var (name, sprite, scale) in Looks)
            factory.towers.Add(new Template(name, parent => Tower(parent, sprite, scale, feel)));
    }

    // Snow towers chip ice; the others throw up dust.
    private static string BurstOf(string sprite) => sprite.Contains("Snow") ? "Effects/HitIce" : "Effects/HitDust";

    private static GameObject Tower(Transform? parent, string sprite, float scale, HitFeel feel)
    {
        // The lanes' layers are set to ignore this one, so enemies are not stopped by the towers
        // they walk out of or past.
        var root = new GameObject("Tower", parent) { tag = BattleTags.Enemy, layer = LayerMask.NameToLayer(BattleLayers.EnemyTower) };

        var shadow = new GameObject("Shadow", root.transform).AddComponent<SpriteRenderer>();
        shadow.sprite = Resources.LoadSprite("Effects/Shadow");
        shadow.sortingOrder = BattleOrder.Tower - 1;
        shadow.color = Color.white.WithAlpha(0.6f);
        // Dividing by the picture's own size makes the shadow 3 × scale wide and 0.5 high whatever
        // the picture measures: at scale 0.85 a picture 2 units wide is stretched by 2.55 / 2 =
        // 1.275. Without a picture there is no size to divide by.
        if (shadow.sprite != null) shadow.transform.localScale = new Vector3(3f * scale / shadow.sprite.bounds.X, 0.5f / shadow.sprite.bounds.Y, 1f);

        // Only this child carries the scale; scaling the root would also enlarge the bar and its
        // text, and scale the hit area twice.
        var looks = new GameObject("Look", root.transform);
        var look = looks.AddComponent<SpriteRenderer>();
        look.sprite = Resources.LoadSprite(sprite);
        look.sortingOrder = BattleOrder.Tower;
        looks.transform.localScale = new Vector3(scale, scale, 1f);

        var hitArea = root.AddComponent<BoxCollider2D>();
        hitArea.isTrigger = true;
        hitArea.size = new Vector2(Width * scale, Height * scale);
        // Raising the box by half its height puts its foot at the tower's origin: at scale 0.95 it
        // spans 0 to 6.08.
        hitArea.offset = new Vector2(0f, Height * scale / 2f);

        var health = root.AddComponent<Health>();
        health.isEnemyBase = true;
        health.spriteRoots = looks.transform;
        // Dress sets the sounds and the burst but not the material, so it is assigned separately.
        health.hitMaterial = feel.hitMaterial;
        feel.Dress(health, BurstOf(sprite));
        // Negative x moves bursts and numbers to the left of the tower's centre line; at scale
        // 0.85 the burst is at (-0.68, 2.18).
        health.burstOffset = new Vector3(-0.8f * scale, Height * scale * 0.4f, 0f);
        health.numberOffset = new Vector3(-0.4f * scale, Height * scale * 0.55f, 0f);
        WorldBar.Build(health, root.transform, new Vector3(0f, Height * scale + 0.35f, 0f), 2f, 0.22f, "UI/BarRed");
        // Needs the bar built just before, because the count hangs under the bar's root and so
        // moves and hides with it.
        var count = new GameObject("HealthText", health.healthBarRoot!.transform).AddComponent<WorldText>();
        count.fontSize = 30f;
        count.sortingOrder = BattleOrder.Bar + 4;
        health.healthText = count;

        var tower = root.AddComponent<EnemyBase>();
        tower.health = health;
        tower.enemyPos = Point(root.transform, "EnemyPos", new Vector3(-0.6f * scale, 0.3f, 0f));
        tower.shootPos = Point(root.transform, "ShootPos", new Vector3(0f, Height * scale * 0.45f, 0f));
        tower.sounds = feel.sounds;
        tower.fallClip = feel.end;

        // A sibling of the look rather than its child, so it can be shown while the look is
        // hidden; it therefore needs the same scale set again. It starts inactive.
        var rubble = new GameObject("Rubble", root.transform).AddComponent<SpriteRenderer>();
        rubble.sprite = Resources.LoadSprite(sprite + "Rubble");
        rubble.sortingOrder = BattleOrder.Tower;
        rubble.transform.localScale = new Vector3(scale, scale, 1f);
        rubble.gameObject.SetActive(false);
        var state = root.AddComponent<TowerLook>();
        state.health = health;
        state.look = look;
        // Reuses the picture already loaded for the look, so this must follow that assignment. The
        // other states are found by suffix, such as "Towers/TowerSnow2Damaged".
        state.whole = look.sprite;
        state.damaged = Resources.LoadSprite(sprite + "Damaged");
        state.ruined = Resources.LoadSprite(sprite + "Ruined");
        state.rubble = rubble.gameObject;
        return root;
    }

    /// <summary>
    /// The position is local, so the point follows the tower to whichever slot it is placed in.
    /// </summary>
    private static Transform Point(Transform parent, string name, Vector3 at)
    {
        var point = new GameObject(name, parent).transform;
        point.localPosition = at;
        return point;
    }
}
