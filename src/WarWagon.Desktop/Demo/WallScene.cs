/*
 * Sets up a wall and nine walking enemies, then leaves the action to ProbingWalker and FlashOnHit.
 * Start builds the scenery, the wall and the enemies on a common Lane height, so that the probes,
 * cast level from the enemies, meet the colliders in front. The wall's root carries both its
 * collider and FlashOnHit, and that is where a walker looks when it strikes. The caller disposes
 * the returned world.
 */
using System.Numerics;
using WarWagon.Engine;
using static WarWagon.Desktop.Demo.DemoSprites;
using static WarWagon.Desktop.Demo.DemoUi;

namespace WarWagon.Desktop.Demo;

/// <summary>
/// A lane of enemies pressing a wall (<c>--demo wall</c>): every kind of enemy walks at a stack of
/// boxes, each feeling ahead with its probe (drawn, green while free, red when it touches); the
/// first presses the wall and strikes it, which flashes only the wall, and the rest queue up behind.
/// </summary>
internal static class WallScene
{
    private const float RoadTop = -2.6f;
    private const float Lane = RoadTop - 2.06f;
    private const float BoxHeight = 1.4f;

    public static IDisposable Start(IPlatform platform)
    {
        var world = new World(platform);
        using (world.Build())
        {
            // Closer than the game's camera, so the probes show.
            var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
            camera.backgroundColor = Color.FromBytes(120, 196, 240);
            camera.orthographicSize = 6f;
            // Raised above the lane: the camera's centre is at y = -1.46, and a half-height of 6
            // shows from -7.46 to 4.54.
            camera.transform.position = new Vector3(0f, Lane + 3.2f, 0f);
            const float screenTop = 9.6f;
            var sky = Place("Scenery/conglin/Sky", new Vector3(0f, (RoadTop + screenTop) / 2f, 0f), -100);
            sky.transform.localScale = new Vector3(Screen.width / 16f, (screenTop - RoadTop) / 12f, 1f);
            Place("Scenery/conglin/Far", new Vector3(0f, RoadTop, 0f), -90);
            Place("Scenery/conglin/Mid", new Vector3(1.5f, RoadTop, 0f), -80);
            Place("Scenery/conglin/Road", new Vector3(0f, RoadTop, 0f), -50);
            var below = Place("Scenery/conglin/Road", new Vector3(0f, RoadTop - 3.8f, 0f), -51);
            below.color = Color.FromBytes(170, 140, 110);
            BuildWall(new Vector3(-2.5f, Lane, 0f));
            // Enemies start 1.4 apart, from x = -0.2 to 11, to the right of the wall's face at
            // -1.7.
            for (int i = 0; i < 9; i++) BuildEnemy(i, new Vector3(-0.2f + i * 1.4f, Lane, 0f));
            BuildCaption();
        }
        return world;
    }

    private static void BuildWall(Vector3 feet)
    {
        var wall = new GameObject("Wall");
        wall.transform.position = feet;
        // Belongs on the object with the collider or on a parent of it, because the walker
        // searches upward from what its ray hit. Enemies get none here, so striking one in the
        // queue flashes nothing.
        wall.AddComponent<FlashOnHit>();
        for (int i = 0; i < 3; i++)
        {
            var box = Place($"Car/Box{i + 2}", new Vector3(0f, BoxHeight * (i + 0.5f), 0f), 10, wall.transform);
            Place($"Car/BoxFront{i + 2}", Vector3.Zero, 11, box.transform);
        }
        // A single collider covers the three boxes: 4.2 high and shifted up by 2.1, it reaches
        // from the feet to the top of the stack.
        var solid = wall.AddComponent<BoxCollider2D>();
        solid.size = new Vector2(1.6f, BoxHeight * 3);
        solid.offset = new Vector2(0f, BoxHeight * 1.5f);
    }

    private static void BuildEnemy(int index, Vector3 feet)
    {
        string kind = "Enemy" + (index + 1);
        var go = new GameObject(kind);
        go.transform.position = feet;
        var skeleton = go.AddComponent<SkeletonAnimation>();
        skeleton.skeletonDataPath = "Skeletons/" + kind;
        skeleton.animationName = "walk";
        skeleton.sortingOrder = 30 + index;
        var bounds = skeleton.skeleton.data.bounds; // built on first use, inside the build
        var body = go.AddComponent<BoxCollider2D>();
        // Narrower than the drawn bounds, so queued enemies overlap a little on screen before
        // their colliders would meet.
        body.size = new Vector2(bounds.width * 0.6f, bounds.height);
        body.offset = new Vector2(0f, bounds.height / 2f);

        var walker = go.AddComponent<ProbingWalker>();
        walker.skeleton = skeleton;
        // Speeds cycle through 0.7, 0.85 and 1 and probe lengths through 0.5 to 0.8, so the
        // enemies close up unevenly and stop at different gaps.
        walker.speed = 0.7f + index % 3 * 0.15f;
        // Must follow the collider's width: the walker starts its ray 0.02 beyond this distance,
        // outside the enemy's own body.
        walker.halfWidth = body.size.X / 2f;
        walker.probeHeight = bounds.height * 0.45f;
        walker.probeLength = 0.5f + index % 4 * 0.1f;
        // The zero position is only a start; the walker moves, stretches and colours the bar in
        // each Update.
        walker.probe = Place("UI/BarWhite", Vector3.Zero, 60, go.transform);
    }

    private static void BuildCaption()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var plate = Box("Caption", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(960f, 220f));
        Sliced(plate, "UI/PanelDark");
        Label(Box("Title", plate, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(900f, 90f)), "敌人推墙 Enemies press the wall", 56, Color.white);
        Label(Box("Legend", plate, new Vector2(0.5f, 0.5f), new Vector2(0f, -50f), new Vector2(900f, 70f)),
            "探针 Probes: <color=#5AE66E>空 free</color> · <color=#F0463C>碰到 touching</color>", 40, Color.white);
    }
}
