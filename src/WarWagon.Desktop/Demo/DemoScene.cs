/*
 * Builds a complete demo world in code and returns it for the caller to dispose. Start opens a
 * build scope, and the builders it calls create objects, set their fields and attach what keeps
 * them moving, mainly Drift components and endlessly looping tweens. The builders share one scale
 * of sorting orders that new pieces must fit: scenery from -100 to -40, wagon and slimes from 5 to
 * 25, damage numbers at 40 and 41, signs from 50 to 52, and the tap ring at 60. A missing sprite
 * or sound throws while the scene is being built.
 */
using System.Numerics;
using WarWagon.Engine;
using static WarWagon.Desktop.Demo.DemoSprites;

namespace WarWagon.Desktop.Demo;

/// <summary>
/// A small scene that shows the backend at work: the wagon drives along a three-lane road past
/// an enemy tower, slimes hop at it and pop with damage numbers, and labels in Chinese and English
/// show the font. Sprites come from Resources/Demo (drawn by tools/demo-art).
/// </summary>
internal static class DemoScene
{
    /// <summary>
    /// In units per second; the ground, the tower, the wheels' spin and the slimes all derive from
    /// it, so they stay in step when it changes.
    /// </summary>
    private const float RoadSpeed = 1.2f;
    private const float TileWidth = 5.4f;
    /// <summary>
    /// Index 0 is the lowest lane on screen and index 2 the highest.
    /// </summary>
    private static readonly float[] LaneY = { -4.88f, -3.95f, -2.99f };

    public static IDisposable Start(IPlatform platform)
    {
        var world = new World(platform);
        // The GameObject constructors take no world, so the builders have to run inside this
        // scope.
        using (world.Build())
        {
            var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
            camera.backgroundColor = Color.FromBytes(63, 155, 232);
            BuildBackdrop();
            BuildGround();
            var tower = Place("Demo/tower", new Vector3(4.0f, -2.35f, 0f), -40);
            // Starting at x 4, the tower passes -8 after 12 / 1.2 = 10 seconds and jumps 22 units
            // right, to 14.
            Drifting(tower.gameObject, -RoadSpeed, -8f, 14f);
            BuildWagon(new Vector3(-2.3f, -3.0f, 0f));
            BuildSlimes();
            BuildTitle();
            BuildButton();
            BuildTapFeedback();
        }
        return world;
    }

    private static void BuildBackdrop()
    {
        var sky = Place("Demo/sky", new Vector3(0f, 4.3f, 0f), -100);
        sky.transform.localScale = new Vector3(Screen.width / 16f, 10.6f / 5.12f, 1f);
        var sun = Place("Demo/sun", new Vector3(3.7f, 8.3f, 0f), -95);
        Pulse(sun.transform, 0.06f, 1.3f);
        // Each entry is x, y, size and speed. Larger clouds drift faster, 0.35 at size 1 against
        // 0.2 at size 0.6, which makes them look nearer.
        var clouds = new[] { (-2.8f, 7.9f, 1.0f, -0.35f), (2.2f, 3.7f, 0.7f, -0.25f), (6.0f, 6.3f, 0.85f, -0.3f), (-6.0f, 2.6f, 0.6f, -0.2f) };
        foreach (var (x, y, size, speed) in clouds)
        {
            var cloud = Place("Demo/cloud", new Vector3(x, y, 0f), -90);
            cloud.transform.localScale = new Vector3(size, size, 1f);
            Drifting(cloud.gameObject, speed, -7.5f, 7.5f);
        }
        // Two pieces 10.8 apart wrap over a span of 21.6, exactly twice their spacing, so the gap
        // between them survives each jump.
        for (int i = 0; i < 2; i++)
        {
            var hills = Place("Demo/hills", new Vector3(i * 10.8f, 0.8f, 0f), -70);
            Drifting(hills.gameObject, -0.15f, -10.8f, 10.8f);
        }
    }

    // Ground tiles scroll at the road's speed: the wagon seems to drive to the right.
    private static void BuildGround()
    {
        // Three tiles start at -5.4, 0 and 5.4 and wrap over 3 × 5.4 = 16.2 units. A tile that
        // passes -8.1 reappears at 8.1, one tile width right of the last one. With another number
        // of tiles the bounds must change too, or gaps and overlaps appear.
        for (int i = -1; i <= 1; i++)
        {
            var verge = Place("Demo/grass", new Vector3(i * TileWidth, -1.8f, 0f), -65);
            Drifting(verge.gameObject, -RoadSpeed, -1.5f * TileWidth, 1.5f * TileWidth);
            var road = Place("Demo/road", new Vector3(i * TileWidth, -3.9f, 0f), -50);
            Drifting(road.gameObject, -RoadSpeed, -1.5f * TileWidth, 1.5f * TileWidth);
            var field = Place("Demo/grass", new Vector3(i * TileWidth, -7.55f, 0f), -65);
            field.transform.localScale = new Vector3(1f, 2.05f, 1f);
            Drifting(field.gameObject, -RoadSpeed, -1.5f * TileWidth, 1.5f * TileWidth);
        }
    }

    // The wagon sorts as one unit: a sorting group over its chassis, wheels, crates, flag and gunner.
    private static void BuildWagon(Vector3 at)
    {
        var wagon = new GameObject("Wagon");
        wagon.transform.position = at;
        var group = wagon.AddComponent<SortingGroup>();
        // Slimes sort at 25, 15 and 5 for lanes 0, 1 and 2, so 10 puts the wagon in front of the
        // top lane and behind the other two. The orders given to its parts only rank them within
        // the group.
        group.sortingOrder = 10;
        // Only what hangs on the body bobs; the shadow and wheels are children of the wagon itself
        // and stay level with the road.
        var body = new GameObject("Body", wagon.transform);
        Bob(body.transform, 0.06f, 0.16f);
        Place("Demo/shadow", new Vector3(0f, -0.95f, 0f), 0, wagon.transform).transform.localScale = new Vector3(2.8f, 1.2f, 1f);
        Place("Demo/chassis", Vector3.Zero, 2, body.transform);
        // Wheels of radius 0.5 roll at the road's speed: one turn per 2π × 0.5 units.
        float secondsPerTurn = MathF.Tau * 0.5f / RoadSpeed;
        foreach (float x in new[] { -1.3f, 0f, 1.3f })
        {
            var wheel = Place("Demo/wheel", new Vector3(x, -0.45f, 0f), 3, wagon.transform);
            // A turn takes 3.14 / 1.2, about 2.6 seconds. The easing must be linear, or the wheels
            // would speed up and slow down within each turn; the negative angle turns them
            // clockwise, as driving right requires.
            wheel.transform.RotateTo(new Vector3(0f, 0f, -360f), secondsPerTurn, RotateMode.Beyond360).SetEase(Ease.Linear).SetLoops(-1);
        }
        // Each crate becomes the parent of the next, so tilts add up: three crates at 1.2 degrees
        // lean the top one by up to 3.6. After the loop this is the top crate, which carries the
        // flag and the gunner.
        Transform stack = body.transform;
        for (int i = 0; i < 3; i++)
        {
            var crate = Place("Demo/crate", new Vector3(0f, i == 0 ? 1.05f : 1.4f, 0f), 4, stack);
            // The durations 0.55, 0.65 and 0.75 differ so that the crates fall out of step and the
            // stack wobbles.
            Rock(crate.transform, 1.2f, 0.55f + 0.1f * i);
            stack = crate.transform;
        }
        var flag = Place("Demo/flag", new Vector3(-0.55f, 0.7f, 0f), 3, stack);
        flag.flipX = true;
        Rock(flag.transform, 7f, 0.35f);
        var gunner = Place("Demo/gunner", new Vector3(0.1f, 0.7f, 0f), 5, stack);
        Pulse(gunner.transform, 0.04f, 0.3f);
    }

    private static void BuildSlimes()
    {
        var pop = new GameObject("Pop sound").AddComponent<AudioSource>();
        pop.clip = Clip("Demo/pop");
        pop.volume = 0.5f;
        var slimes = new[] { (0, 2.2f, "green"), (2, 4.0f, "purple"), (1, 5.6f, "green"), (0, 7.2f, "purple"), (2, 8.8f, "green") };
        foreach (var (lane, x, colour) in slimes)
        {
            // Lower lanes get higher orders, so a nearer slime covers a farther one.
            var slime = Place("Demo/slime_" + colour, new Vector3(x, LaneY[lane], 0f), lane switch { 0 => 25, 1 => 15, _ => 5 });
            var hopper = slime.gameObject.AddComponent<HoppingSlime>();
            hopper.laneY = LaneY[lane];
            // The road's speed is included so that slimes also advance over the moving ground, by
            // 0.6 to 0.8 units per second depending on the lane.
            hopper.speed = RoadSpeed + 0.6f + 0.1f * lane;
            hopper.hopsPerSecond = 1.4f + 0.15f * lane;
            hopper.popX = 0.2f;
            hopper.respawnX = 6.2f;
            // All slimes share one sound source, but each gets its own number, so two numbers can
            // show at once.
            hopper.popSound = pop;
            hopper.number = BuildNumber();
        }
    }

    private static FloatingNumber BuildNumber()
    {
        var holder = new GameObject("Damage number");
        var number = holder.AddComponent<FloatingNumber>();
        number.shadow = Text(holder.transform, new Vector3(0.04f, -0.05f, 0f), "", 54f, Color.FromBytes(40, 20, 10), 40);
        number.label = Text(holder.transform, Vector3.Zero, "", 54f, Color.white, 41);
        // The holder starts inactive and both labels are blank, so the number's user must fill in
        // the two texts and activate it.
        holder.SetActive(false);
        return number;
    }

    private static void BuildTitle()
    {
        var banner = Place("Demo/banner", new Vector3(0f, 5.6f, 0f), 50);
        ShadowedText(banner.transform, new Vector3(0f, 0.38f, 0f), "战车 War Wagon", 120f, Color.FromBytes(255, 214, 77));
        ShadowedText(banner.transform, new Vector3(0f, -0.62f, 0f), "肉鸽塔防 · Roguelike defence", 52f, Color.white);
    }

    private static void BuildButton()
    {
        var button = Place("Demo/button", new Vector3(0f, -7.3f, 0f), 50);
        // The caption is a child of the button, so it swells along with it.
        Pulse(button.transform, 0.05f, 0.45f);
        ShadowedText(button.transform, new Vector3(0f, 0.07f, 0f), "开始战斗 / Start battle", 64f, Color.white);
        var ticker = new GameObject("Ticker").AddComponent<Ticker>();
        ticker.transform.position = new Vector3(0f, -9.0f, 0f);
        ticker.text = "演示场景 Demo scene  ·  点击屏幕 Click anywhere  ·  三条车道 Three lanes  ·  金币 +100 Coins";
        ticker.fontSize = 36f;
        ticker.size = new Vector2(9.6f, 0.6f);
        ticker.sortingOrder = 52;
    }

    private static void BuildTapFeedback()
    {
        var feedback = new GameObject("Tap feedback").AddComponent<TapFeedback>();
        feedback.ring = Place("Demo/ring", Vector3.Zero, 60);
        // Only the renderer is switched off; the ring's object stays active, and enabling the
        // renderer is enough to show it.
        feedback.ring.enabled = false;
        feedback.click = feedback.gameObject.AddComponent<AudioSource>();
        feedback.click.clip = Clip("Demo/click");
    }

    /// <summary>
    /// The shadow copy sits slightly right and below at order 51, under the text at 52, so whatever
    /// lies behind must sort at 50 or lower.
    /// </summary>
    private static void ShadowedText(Transform parent, Vector3 at, string text, float size, Color color)
    {
        Text(parent, at + new Vector3(0.04f, -0.05f, 0f), text, size, Color.FromBytes(30, 20, 10, 170), 51);
        Text(parent, at, text, size, color, 52);
    }

    private static WorldText Text(Transform? parent, Vector3 at, string text, float size, Color color, int order)
    {
        var label = new GameObject("Text", parent).AddComponent<WorldText>();
        label.transform.localPosition = at;
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.sortingOrder = order;
        return label;
    }

    /// <summary>
    /// Drift shifts an object by maxX - minX when it leaves the range, so for a row of tiles that
    /// span must equal their count times their spacing.
    /// </summary>
    private static void Drifting(GameObject go, float speed, float minX, float maxX)
    {
        var drift = go.AddComponent<Drift>();
        drift.speed = speed;
        drift.minX = minX;
        drift.maxX = maxX;
    }

    // Endless back-and-forth motions: bobbing, rocking and breathing.
    private static void Bob(Transform t, float height, float seconds) =>
        t.LocalMoveYTo(t.localPosition.Y + height, seconds).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);

    /// <summary>
    /// The target is computed from the scale at the time of the call, so set the object's scale
    /// first. An amount of 0.05 swings a scale of 1 between 1 and 1.05.
    /// </summary>
    private static void Pulse(Transform t, float amount, float seconds) =>
        t.ScaleTo(t.localScale * (1f + amount), seconds).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);

    /// <summary>
    /// The getter returns a fixed -degrees instead of the current angle, so the swing runs evenly
    /// about upright: 7 degrees gives -7 to 7. SetTarget ties the tween to the transform, which the
    /// lambdas alone would not reveal.
    /// </summary>
    private static void Rock(Transform t, float degrees, float seconds) =>
        Tween.To(() => -degrees, angle => t.localRotation = EulerAngles.AroundZ(angle), degrees, seconds)
            .SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo).SetTarget(t);
}
