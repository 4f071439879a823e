/*
 * Assembles the drive world once and returns it for the caller to dispose. Start runs the builders
 * inside a build scope; from then on Drift, WalkingEnemy, skeleton animations and a looping tween
 * supply the motion. The road, lanes and sky are all placed from RoadTop, and the scrolling from
 * RoadSpeed. World sprites share one scale of sorting orders: scenery up to -40, wagon 8 to 23,
 * enemies 30 to 50, ticker 50 to 52, hit burst 70, damage numbers 80 and 81, tap ring 90. The
 * title and start button are laid out on a canvas instead.
 */
using System.Numerics;
using WarWagon.Engine;
using static WarWagon.Desktop.Demo.DemoSprites;
using static WarWagon.Desktop.Demo.DemoUi;

namespace WarWagon.Desktop.Demo;

/// <summary>
/// The drive (<c>--demo</c>, <c>--demo drive</c>): the wagon rolls along the three-lane road past an
/// enemy tower, goblins walk at it and are hit with a burst, a damage number and a sound, and the
/// title, a button and a news ticker show the font in Chinese and English.
/// </summary>
internal static class DriveScene
{
    /// <summary>
    /// In units per second; the road and tower scroll at it and enemies add their own pace to it,
    /// so they stay in step when it changes.
    /// </summary>
    private const float RoadSpeed = 1.2f;
    /// <summary>
    /// The lanes are measured down from here, at -5.26, -6.26 and -7.26, and the scenery stands on
    /// this height, so moving it moves them together.
    /// </summary>
    private const float RoadTop = -4.2f;
    private const float TileWidth = 10.8f;
    /// <summary>
    /// Vertical step between the wagon's stacked boxes, which also sets how high the gunner and
    /// flag stand.
    /// </summary>
    private const float BoxHeight = 1.4f;
    /// <summary>Feet of the back, middle and front lane.</summary>
    private static readonly float[] LaneY = { RoadTop - 1.06f, RoadTop - 2.06f, RoadTop - 3.06f };

    public static IDisposable Start(IPlatform platform)
    {
        var world = new World(platform);
        // The GameObject constructors take no world, so the builders have to run inside this
        // scope.
        using (world.Build())
        {
            var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
            camera.backgroundColor = Color.FromBytes(120, 196, 240);
            BuildBackdrop();
            var tower = Place("Towers/TowerJungle1", new Vector3(3.4f, LaneY[0] + 0.3f, 0f), -40);
            // Starting at x 3.4, the tower passes -8 after 11.4 / 1.2 = 9.5 seconds and jumps 22
            // units right, to 14.
            Drifting(tower.gameObject, -RoadSpeed, -8f, 14f);
            BuildWagon(new Vector3(-3.0f, LaneY[1], 0f));
            BuildEnemies();
            BuildTitleAndButton();
            BuildTicker();
            BuildTapFeedback();
        }
        return world;
    }

    private static void BuildBackdrop()
    {
        const float screenTop = 9.6f;
        // Centred halfway between road and screen top, at (-4.2 + 9.6) / 2 = 2.7, and scaled in
        // height by 13.8 / 12 = 1.15.
        var sky = Place("Scenery/conglin/Sky", new Vector3(0f, (RoadTop + screenTop) / 2f, 0f), -100);
        sky.transform.localScale = new Vector3(Screen.width / 16f, (screenTop - RoadTop) / 12f, 1f);
        // Each layer has three tiles and wraps over three times its own spacing, 32.4 units for
        // 10.8 and 43.2 for 14.4, so the row stays evenly spaced after a jump. Farther layers move
        // slower, at 0.2 and 0.6 against the road's 1.2, which gives the view depth.
        for (int i = -1; i <= 1; i++)
        {
            Drifting(Place("Scenery/conglin/Far", new Vector3(i * TileWidth, RoadTop, 0f), -90).gameObject, -0.2f, -1.5f * TileWidth, 1.5f * TileWidth);
            Drifting(Place("Scenery/conglin/Mid", new Vector3(i * 14.4f, RoadTop, 0f), -80).gameObject, -0.6f, -1.5f * 14.4f, 1.5f * 14.4f);
            // The road tiles scroll at the road's speed: the wagon seems to drive to the right.
            Drifting(Place("Scenery/conglin/Road", new Vector3(i * TileWidth, RoadTop, 0f), -50).gameObject, -RoadSpeed, -1.5f * TileWidth, 1.5f * TileWidth);
        }
        // A darker, motionless copy of the road sprite, lower down and one order behind the
        // scrolling road.
        var verge = Place("Scenery/conglin/Road", new Vector3(0f, RoadTop - 3.8f, 0f), -51);
        verge.color = Color.FromBytes(170, 140, 110);
    }

    // Wheels with the chassis, three boxes with a hero each, the gunner on top and the flag behind.
    private static void BuildWagon(Vector3 feet)
    {
        var wagon = new GameObject("Wagon");
        wagon.transform.position = feet;
        var shadow = Place("Effects/Shadow", new Vector3(0f, 0.05f, 0f), 8, wagon.transform);
        shadow.transform.localScale = new Vector3(1.3f, 1f, 1f);
        Skeleton("Wheel1", "idle", new Vector3(0f, 0.5f, 0f), 10, wagon.transform);
        Place("Car/Chassis1", new Vector3(0f, 0.8f, 0f), 9, wagon.transform);
        var heroes = new[] { "HeroRock1", "HeroFire1", "HeroNaga1" };
        // Height of the lowest box's bottom above the feet. Box centres follow at 1.03 + 1.4 × (i
        // + 0.5), which is 1.73, 3.13 and 4.53.
        float floor = 1.03f;
        for (int i = 0; i < heroes.Length; i++)
        {
            // The sprite names count from 1, so a fourth hero would also need Car/Box4 and
            // Car/BoxFront4, or loading throws.
            var box = Place($"Car/Box{i + 1}", new Vector3(0f, floor + BoxHeight * (i + 0.5f), 0f), 20, wagon.transform);
            // Order 21 lies between the box at 20 and its front at 22, so the hero appears to
            // stand inside.
            Skeleton(heroes[i], i == 1 ? "attack" : "idle", new Vector3(0f, -0.62f, 0f), 21, box.transform);
            Place($"Car/BoxFront{i + 1}", Vector3.Zero, 22, box.transform);
        }
        // With three boxes this is 1.03 + 4.2 = 5.23. The flag sorts at 19, behind the boxes, and
        // the gunner at 23, before them.
        float top = floor + BoxHeight * heroes.Length;
        Skeleton("Flag1", "idle", new Vector3(-0.55f, top, 0f), 19, wagon.transform);
        Skeleton("Player", "attack", new Vector3(0.05f, top, 0f), 23, wagon.transform);
    }

    private static void BuildEnemies()
    {
        var hit = new GameObject("Hit sound").AddComponent<AudioSource>();
        hit.clip = Clip("Sounds/Hit");
        hit.volume = 0.5f;
        // One burst and one sound source serve all the enemies, while each enemy gets its own
        // damage number.
        var burst = Burst();
        var walkers = new[] { (2, 2.2f, "Enemy1"), (0, 4.0f, "Enemy2"), (1, 5.6f, "Enemy1"), (2, 7.2f, "Enemy3"), (0, 8.8f, "Enemy2") };
        foreach (var (lane, x, kind) in walkers)
        {
            // Lanes count from the back here, so the orders 30, 40 and 50 let nearer enemies cover
            // farther ones.
            var enemy = Skeleton(kind, "walk", new Vector3(x, LaneY[lane], 0f), 30 + 10 * lane, null);
            var walker = enemy.gameObject.AddComponent<WalkingEnemy>();
            // Enemies advance over the scrolling road by 0.6 to 0.8 units per second, depending on
            // the lane.
            walker.speed = RoadSpeed + 0.6f + 0.1f * lane;
            walker.hitX = -1.9f;
            walker.respawnX = 6.2f;
            walker.hitSound = hit;
            walker.burst = burst;
            walker.number = BuildNumber();
        }
    }

    private static ParticleSystem Burst()
    {
        var burst = new GameObject("Hit burst").AddComponent<ParticleSystem>();
        burst.sprite = Load("Effects/HitDust");
        // Nothing should show until an enemy is hit, so the burst waits to be played.
        burst.playOnEnable = false;
        burst.maxParticles = 40;
        burst.coneAngle = 360f;
        burst.startSpeedMin = 0.8f;
        burst.startSpeedMax = 2.2f;
        burst.gravity = 1.5f;
        burst.startLifetime = 0.45f;
        burst.startSize = 0.5f;
        burst.endSizeScale = 1.6f;
        // Particles fade to transparent while growing from 0.5 to 0.5 × 1.6 = 0.8.
        burst.endColor = new Color(1f, 1f, 1f, 0f);
        burst.sortingOrder = 70;
        return burst;
    }

    private static FloatingNumber BuildNumber()
    {
        var holder = new GameObject("Damage number");
        var number = holder.AddComponent<FloatingNumber>();
        number.shadow = Text(holder.transform, new Vector3(0.04f, -0.05f, 0f), 54f, Color.FromBytes(40, 20, 10), 80);
        number.label = Text(holder.transform, Vector3.Zero, 54f, Color.white, 81);
        // The holder starts inactive and its labels have no text yet, so the number's user must
        // fill in both and activate it.
        holder.SetActive(false);
        return number;
    }

    private static void BuildTitleAndButton()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        // Anchored to the top middle of the canvas, so y counts down from the top edge: the title
        // covers 160 to 360 below it, and the start button 485 to 635.
        var title = Box("Title", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -260f), new Vector2(900f, 200f));
        Sliced(title, "UI/PanelTitle");
        Label(Box("Name", title, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(860f, 110f)), "战车 War Wagon", 96, Color.FromBytes(255, 226, 110));
        Label(Box("Kind", title, new Vector2(0.5f, 0.5f), new Vector2(0f, -52f), new Vector2(860f, 60f)), "肉鸽塔防 · Roguelike defence", 44, Color.white);

        var start = Box("Start", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -560f), new Vector2(620f, 150f));
        var image = Sliced(start, "UI/ButtonGreen");
        var button = start.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.transition = Selectable.Transition.Scale;
        Label(start, "开始战斗 / Start battle", 56, Color.white);
        // The label is a child of the button, so it swells with it, between 1 and 1.05.
        start.transform.ScaleTo(new Vector3(1.05f, 1.05f, 1f), 0.45f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
    }

    private static void BuildTicker()
    {
        var plate = Place("UI/PanelDark", new Vector3(0f, -9.1f, 0f), 50);
        plate.transform.localScale = new Vector3(5.6f, 0.42f, 1f); // its round ends lie off the screen
        var ticker = new GameObject("Ticker").AddComponent<Ticker>();
        ticker.transform.position = new Vector3(0f, -9.1f, 0f);
        ticker.text = "演示场景 Demo scene  ·  点击屏幕 Click anywhere  ·  三条车道 Three lanes  ·  金币 +100 Coins";
        ticker.fontSize = 40f;
        ticker.size = new Vector2(10.2f, 0.7f);
        ticker.sortingOrder = 52;
    }

    private static void BuildTapFeedback()
    {
        var feedback = new GameObject("Tap feedback").AddComponent<TapFeedback>();
        feedback.ring = Place("Effects/Shockwave", Vector3.Zero, 90);
        // Only the renderer is switched off; enabling it is enough to show the ring.
        feedback.ring.enabled = false;
        feedback.click = feedback.gameObject.AddComponent<AudioSource>();
        feedback.click.clip = Clip("Sounds/Click");
    }

    /// <summary>
    /// The name serves both as the object's name and as the data path, so Wheel1 loads
    /// Skeletons/Wheel1. The position is relative to the parent; enemies pass null and so stand in
    /// world coordinates.
    /// </summary>
    private static SkeletonAnimation Skeleton(string name, string animation, Vector3 at, int order, Transform? parent)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = at;
        var skeleton = go.AddComponent<SkeletonAnimation>();
        skeleton.skeletonDataPath = "Skeletons/" + name;
        skeleton.animationName = animation;
        skeleton.sortingOrder = order;
        return skeleton;
    }

    private static WorldText Text(Transform parent, Vector3 at, float size, Color color, int order)
    {
        var label = new GameObject("Text", parent).AddComponent<WorldText>();
        label.transform.localPosition = at;
        label.fontSize = size;
        label.color = color;
        label.sortingOrder = order;
        return label;
    }

    /// <summary>
    /// Drift shifts an object by maxX - minX when it leaves the range, so a row of tiles needs a
    /// span of their count times their spacing.
    /// </summary>
    private static void Drifting(GameObject go, float speed, float minX, float maxX)
    {
        var drift = go.AddComponent<Drift>();
        drift.speed = speed;
        drift.minX = minX;
        drift.maxX = maxX;
    }
}
