using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// A block of the wagon: its body behind the hero, the hero's place, the front laid over the hero's
/// legs, the rail it shows in fights, a solid collider tagged "Player" that enemies run into and the
/// pointer presses, and its panel beside it.
/// </summary>
internal static class BoxTemplate
{
    public static readonly Vector2 Size = new(1.6f, 1.4f);
    public const int BodyOrder = 20, FrontOrder = 22, RailOrder = 23;
    /// <summary>Order of a held block, above every other part of the wagon.</summary>
    public const int HeldOrder = 60;
    /// <summary>The hero's origin, on the block's floor: the heroes are drawn standing a little above their origin, their heads just under the block above.</summary>
    private static readonly Vector3 HeroFeet = new(0, -0.7f, 0);
    private static readonly Vector3 RailPlace = new(0, -0.7f, 0);
    private static readonly Vector3 RailScale = new(0.84f, 0.7f, 1);
    /// <summary>The hit-point bar along the block's top edge.</summary>
    private static readonly Vector3 BarPlace = new(0, 0.6f, 0);
    private static readonly Vector2 BarSize = new(1.3f, 0.14f);

    public static Template Build(HitSounds sounds, HitBursts bursts)
    {
        var splinters = Resources.LoadSprite("Effects/HitSplinters");
        var hitMaterial = new Material("BoxHit") { fillColor = Color.white };
        var hit = AudioResources.Load("Sounds/BoxHit");
        var upgrade = AudioResources.Load("Sounds/Upgrade");
        var breaking = AudioResources.Load("Sounds/BoxBreak");
        return new Template("Box", parent => Box(parent, sounds, bursts, splinters, hitMaterial, hit, upgrade, breaking));
    }

    private static GameObject Box(Transform? parent, HitSounds sounds, HitBursts bursts, Sprite? splinters, Material hitMaterial, AudioClip? hit, AudioClip? upgrade, AudioClip? breaking)
    {
        var go = new GameObject("Box", parent) { tag = "Player" };
        var box = go.AddComponent<Box>();
        go.AddComponent<BoxCollider2D>().size = Size;
        box.group = go.AddComponent<SortingGroup>();
        box.group.sortingOrder = HeldOrder;
        box.group.enabled = false;
        var drag = go.AddComponent<Drag>();
        drag.PointerDownEvent.AddListener(box.OnPointerDown);
        drag.PointerUpEvent.AddListener(box.OnPointerUp);

        var body = Sprite(go, "Body", "Car/Box1", BodyOrder);
        box.weaponRoot = new GameObject("WeaponRoot", go.transform).transform;
        box.weaponRoot.localPosition = HeroFeet;
        var front = Sprite(go, "Front", "Car/BoxFront1", FrontOrder);

        var rail = Sprite(go, "Fence", "Car/UpFront1", RailOrder);
        rail.transform.localPosition = RailPlace;
        rail.transform.localScale = RailScale;
        box.fence = rail.gameObject;
        box.fence.SetActive(false);
        box.sounds = sounds;
        box.upgradeClip = upgrade;
        box.breakClip = breaking;

        box.health = go.AddComponent<Health>();
        box.health.spriteRoots = go.transform;
        box.health.hitMaterial = hitMaterial;
        box.health.hitSounds = sounds;
        box.health.hitClip = hit;
        box.health.hitBursts = bursts;
        box.health.hitBurst = splinters;
        WorldBar.Build(box.health, go.transform, BarPlace, BarSize.X, BarSize.Y, "UI/BarGreen");

        box.canvas = BoxPanelBuilder.Build(box);
        box.canvas.boxIcon = body;
        box.canvas.fenIcon = front;
        return go;
    }

    private static SpriteRenderer Sprite(GameObject parent, string name, string path, int order)
    {
        var renderer = new GameObject(name, parent.transform).AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.LoadSprite(path);
        renderer.sortingOrder = order;
        return renderer;
    }
}
