/*
 * Assembles a playable test world in one pass: Start opens a build scope, makes the camera, calls
 * the Build methods for scenery, colliders, crates, skeleton and interface, and returns the world
 * for the caller to dispose. From then on the scene is carried by the behaviours attached on the
 * way and by the listeners on the buttons and the slider. The pyramid and the dropper both get
 * their crates from Crate, so a change there reaches both. The pyramid and the skeleton stand on
 * GroundTop, which is also the top of the ground collider.
 */
using System.Numerics;
using WarWagon.Engine;
using static WarWagon.Desktop.Demo.DemoSprites;
using static WarWagon.Desktop.Demo.DemoUi;

namespace WarWagon.Desktop.Demo;

/// <summary>
/// The engine's workbench (<c>--demo lab</c>): a pyramid of physics crates that more crates rain on
/// (press one to throw it up), an animated skeleton whose events pop up as words, and an interface
/// panel with buttons, a gravity slider and a scrolling list.
/// </summary>
internal static class LabScene
{
    // The road's top edge, and the line the crates stand on: a little into the road, on its far lane.
    private const float RoadTop = -5.8f;
    private const float GroundTop = RoadTop - 0.5f;
    /// <summary>
    /// Used both as the collider's size and as the pyramid's spacing, so the stack stays in contact
    /// from row to row when this changes.
    /// </summary>
    private static readonly Vector2 CrateSize = new(1.6f, 1.4f);

    /// <summary>
    /// The build scope closes before the return, but the world lives on: the caller owns it and
    /// ends the scene by disposing the result.
    /// </summary>
    public static IDisposable Start(IPlatform platform)
    {
        var world = new World(platform);
        using (world.Build())
        {
            var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
            camera.backgroundColor = Color.FromBytes(120, 196, 240);
            BuildBackdrop();
            BuildGround();
            BuildPyramid(new Vector2(-2.2f, GroundTop), rows: 4);
            BuildDropper();
            BuildSkeleton(new Vector3(3.3f, GroundTop, 0f));
            BuildPanel();
        }
        return world;
    }

    private static void BuildBackdrop()
    {
        // The sky strip (16 × 1200 px) stretches from the road to the top of the screen.
        const float screenTop = 9.6f;
        var sky = Place("Scenery/conglin/Sky", new Vector3(0f, (RoadTop + screenTop) / 2f, 0f), -100);
        // At 100 pixels a unit the strip is 0.16 by 12 units. The gap to fill is 9.6 + 5.8 = 15.4
        // units high, so y is scaled by about 1.28; x is scaled to Screen.width / 100 units.
        sky.transform.localScale = new Vector3(Screen.width / 16f, (screenTop - RoadTop) / 12f, 1f);
        Place("Scenery/conglin/Far", new Vector3(0f, RoadTop, 0f), -90);
        Place("Scenery/conglin/Mid", new Vector3(1.5f, RoadTop, 0f), -80);
    }

    private static void BuildGround()
    {
        Place("Scenery/conglin/Road", new Vector3(0f, RoadTop, 0f), -50);
        var ground = new GameObject("Ground");
        // The box is 4 units high, so its centre goes 2 below GroundTop to bring its upper face
        // exactly to that line: centre -8.3, top -6.3.
        ground.transform.position = new Vector3(0f, GroundTop - 2f, 0f);
        ground.AddComponent<BoxCollider2D>().size = new Vector2(30f, 4f);
        // Walls just outside the screen keep the crates in view.
        foreach (float x in new[] { -6.2f, 6.2f })
        {
            // A wall is 1 unit wide, so its inner face stands at 5.7 units from the middle, not at
            // 6.2.
            var wall = new GameObject("Wall");
            wall.transform.position = new Vector3(x, 0f, 0f);
            wall.AddComponent<BoxCollider2D>().size = new Vector2(1f, 30f);
        }
    }

    /// <summary>
    /// Stacks rows that shrink by one crate as they rise: 4 rows give 4 + 3 + 2 + 1 = 10 crates.
    /// With zero rows nothing is built.
    /// </summary>
    private static void BuildPyramid(Vector2 baseCentre, int rows)
    {
        for (int row = 0; row < rows; row++)
            for (int i = 0; i < rows - row; i++)
            {
                // Centres the row on baseCentre.X. With 4 rows, row 0 has offsets -2.43, -0.81,
                // 0.81 and 2.43, and row 1 has -1.62, 0 and 1.62, so a crate rests across two
                // below. The extra 0.02 keeps neighbours from touching at the start.
                float x = baseCentre.X + (i - (rows - row - 1) / 2f) * (CrateSize.X + 0.02f);
                Crate($"Crate {row}.{i}", new Vector3(x, baseCentre.Y + CrateSize.Y * (row + 0.5f), 0f), 1 + row % 6);
            }
    }

    /// <summary>
    /// Makes six crates up front and hands their bodies to the dropper. They are deactivated at
    /// once, so they take no part in the scene until something activates them.
    /// </summary>
    private static void BuildDropper()
    {
        var dropper = new GameObject("Crate dropper").AddComponent<CrateDropper>();
        for (int i = 0; i < 6; i++)
        {
            var crate = Crate("Falling crate " + i, new Vector3(0f, 20f, 0f), 1 + i % 6);
            crate.gameObject.SetActive(false);
            dropper.crates.Add(crate);
        }
    }

    /// <summary>
    /// Builds one crate as a back sprite with the collider, the body and the press behaviour on the
    /// same object. The front sprite is a child at zero offset and one sorting step higher, so it
    /// follows the body and is drawn over the back.
    /// </summary>
    private static Rigidbody2D Crate(string name, Vector3 at, int level)
    {
        var crate = Place($"Car/Box{level}", at, 10);
        crate.gameObject.name = name;
        Place($"Car/BoxFront{level}", Vector3.Zero, 11, crate.transform);
        crate.gameObject.AddComponent<BoxCollider2D>().size = CrateSize;
        var body = crate.gameObject.AddComponent<Rigidbody2D>();
        body.mass = 2f;
        crate.gameObject.AddComponent<CratePoke>();
        return body;
    }

    private static void BuildSkeleton(Vector3 feet)
    {
        const string path = "Skeletons/Player";
        // Looks for the file before creating anything, so a missing skeleton costs only a warning
        // and leaves no empty holder behind; the rest of the lab is still built.
        if (Resources.Locate(path, ".json") == null)
        {
            Log.Warning($"The lab shows no skeleton: {path}.json is missing.");
            return;
        }
        var holder = new GameObject("Gunner");
        holder.transform.position = feet;
        holder.transform.localScale = new Vector3(1.6f, 1.6f, 1f);
        var skeleton = holder.AddComponent<SkeletonAnimation>();
        skeleton.skeletonDataPath = path;
        skeleton.animationName = "attack";
        skeleton.sortingOrder = 20;

        var word = new GameObject("Event word", holder.transform).AddComponent<WorldText>();
        // Local to the holder, whose scale is 1.6, so the word floats 2.4 world units above the
        // feet.
        word.transform.localPosition = new Vector3(0f, 1.5f, 0f);
        word.fontSize = 40f;
        word.color = Color.FromBytes(255, 230, 90);
        word.sortingOrder = 30;
        var popper = holder.AddComponent<EventPopper>();
        popper.skeleton = skeleton;
        popper.word = word;
        popper.sound = Sound(holder, "Sounds/Shoot", 0.4f);
    }

    private static void BuildPanel()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var panel = Box("Panel", canvas, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(960f, 820f));
        // With anchor and pivot both at the top centre, the offset of -50 is the distance from the
        // screen's top edge to the panel's top edge, whatever the panel's height.
        panel.pivot = new Vector2(0.5f, 1f);
        Sliced(panel, "UI/Panel");
        var title = Box("Title", panel, new Vector2(0.5f, 1f), new Vector2(0f, 0f), new Vector2(520f, 110f));
        Sliced(title, "UI/PanelTitle");
        Label(title, "控件 Widgets", 52, Color.white);

        var counter = Label(Box("Counter", panel, new Vector2(0.5f, 1f), new Vector2(-200f, -150f), new Vector2(420f, 80f)), "", 44, Color.FromBytes(91, 54, 26));
        // The count lives in this captured local, shared by ShowClicks and both button handlers. A
        // handler must call ShowClicks after changing it, since the label doesn't watch the value.
        int clicks = 0;
        void ShowClicks() => counter.text = $"点击 Clicks: <color=#E55252>{clicks}</color>";
        ShowClicks();
        var click = Sound(canvas.gameObject, "Sounds/Click", 0.8f);
        ButtonAt(panel, "UI/ButtonGreen", "+1", new Vector2(120f, -150f), () => { clicks++; ShowClicks(); click.Play(); });
        ButtonAt(panel, "UI/ButtonRed", "重置 Reset", new Vector2(330f, -150f), () => { clicks = 0; ShowClicks(); click.Play(); });

        BuildGravitySlider(panel);
        BuildList(panel);
    }

    private static void BuildGravitySlider(RectTransform panel)
    {
        var label = Label(Box("Gravity label", panel, new Vector2(0.5f, 1f), new Vector2(-290f, -260f), new Vector2(240f, 60f)), "重力 Gravity", 36, Color.FromBytes(91, 54, 26));
        label.alignment = TextAnchor.MiddleLeft;
        var track = Box("Gravity", panel, new Vector2(0.5f, 1f), new Vector2(110f, -260f), new Vector2(520f, 44f));
        Sliced(track, "UI/BarBack");
        var slider = track.gameObject.AddComponent<Slider>();
        // The fill sits in an area inset by 6 so the track shows as a rim around it, while the
        // handle's area spans the whole track.
        var fillArea = Stretch("Fill area", track, 6f);
        var fill = Stretch("Fill", fillArea, 0f);
        Sliced(fill, "UI/BarBlue");
        var handleArea = Stretch("Handle area", track, 0f);
        var handle = Box("Handle", handleArea, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64f, 64f));
        Picture(handle, "UI/PipOn");
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.minValue = 0f;
        slider.maxValue = 2f;
        // Set before the listener is attached, so building the slider doesn't itself write the
        // gravity. The value is a factor on -9.81: 0 is weightless, 1 is normal and 2 gives
        // -19.62.
        slider.value = 1f;
        slider.onValueChanged.AddListener(v => Physics2D.gravity = new Vector2(0f, -9.81f * v));
    }

    private static void BuildList(RectTransform panel)
    {
        var view = Box("List", panel, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(860f, 420f));
        view.pivot = new Vector2(0.5f, 0f);
        Sliced(view, "UI/PanelInner");
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        var viewport = Stretch("Viewport", view, 14f);
        // The clear image gives the viewport something to press between the rows, so a drag can
        // start there too.
        viewport.gameObject.AddComponent<Image>().color = Color.clear;
        viewport.gameObject.AddComponent<RectMask>();
        var content = new GameObject("Content", viewport.transform).AddComponent<RectTransform>();
        // Anchored across the viewport's top edge with a zero sizeDelta, the content takes the
        // viewport's width and grows downward. Its height is left to the fitter: 24 rows of 82, 23
        // gaps of 10 and 10 of padding make 2208.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = Vector2.Zero;
        content.anchoredPosition = Vector2.Zero;
        // The rows stack themselves and the content grows with them.
        var rowsLayout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        rowsLayout.spacing = 10f;
        rowsLayout.padding = new RectOffset(0, 0, 5, 5);
        rowsLayout.childAlignment = TextAnchor.UpperCenter;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        const int rows = 24;
        for (int i = 0; i < rows; i++)
        {
            var row = Box("Row " + (i + 1), content, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(800f, 82f));
            Sliced(row, i % 2 == 0 ? "UI/ButtonBlue" : "UI/ButtonYellow");
            Picture(Box("Star", row, new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(56f, 56f)), i % 3 == 0 ? "UI/Star" : "UI/StarEmpty");
            var text = Label(Box("Text", row, new Vector2(0.5f, 0.5f), new Vector2(40f, 0f), new Vector2(640f, 70f)), $"第 {i + 1} 关 · Stage {i + 1}", 38, Color.white);
            text.alignment = TextAnchor.MiddleLeft;
        }
        scroll.content = content;
        scroll.viewport = viewport;
    }

    /// <summary>
    /// The caption serves as both the object's name and the visible text. The sprite is made the
    /// button's target graphic, so the scale transition has something to act on.
    /// </summary>
    private static void ButtonAt(RectTransform parent, string sprite, string caption, Vector2 position, Action onClick)
    {
        var rt = Box(caption, parent, new Vector2(0.5f, 1f), position, new Vector2(190f, 96f));
        var image = Sliced(rt, sprite);
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.transition = Selectable.Transition.Scale;
        button.onClick.AddListener(onClick);
        Label(rt, caption, 36, Color.white);
    }
}
