/*
 * Builds two scroll views that share one panel and reports their positions in a single line of
 * text. Start creates the panel and the readout, gets a ScrollRect back from HeroStrip and from
 * Bag, and subscribes one local function to both. The two builders follow the same order: frame,
 * ScrollRect, masked viewport, then a content object whose layout group places the children and
 * whose fitter sizes it to them. The content and viewport are connected to the ScrollRect last,
 * once the children exist. The caller owns the returned world and disposes it.
 */
using System.Globalization;
using System.Numerics;
using WarWagon.Engine;
using static WarWagon.Desktop.Demo.DemoUi;

namespace WarWagon.Desktop.Demo;

/// <summary>
/// A long list (<c>--demo scroll</c>): a bag of 200 equipment cells (frame, icon, level, red dot)
/// laid out by a grid in a masked scroll view that grows with its cells, under a sideways strip of
/// hero cards; a line under the title follows both lists' positions as they move.
/// </summary>
internal static class ScrollListScene
{
    private const int Cells = 200;
    private static readonly Color Ink = Color.FromBytes(91, 54, 26);

    public static IDisposable Start(IPlatform platform)
    {
        var world = new World(platform);
        using (world.Build())
        {
            var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
            camera.backgroundColor = Color.FromBytes(72, 118, 168);
            var canvas = new GameObject("Canvas").AddComponent<Canvas>();
            var panel = Stretch("Panel", canvas, 30f);
            Sliced(panel, "UI/Panel");
            var title = Box("Title", panel, new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(560f, 120f));
            Sliced(title, "UI/PanelTitle");
            Label(title, $"背包 Bag · {Cells}", 52, Color.white);
            var readout = Label(Box("Position", panel, new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(900f, 60f)), "", 36, Ink);

            var heroes = HeroStrip(panel);
            var bag = Bag(panel);
            // Ignores its argument and reads both lists afresh, because the line shows both while
            // an event concerns only one. The invariant culture keeps the decimal point the same
            // on every system.
            void Show(Vector2 _) => readout.text = string.Format(CultureInfo.InvariantCulture,
                "英雄 Heroes {0:0.00}  ·  背包 Bag {1:0.00}", heroes.horizontalNormalizedPosition, bag.verticalNormalizedPosition);
            heroes.onValueChanged.AddListener(Show);
            bag.onValueChanged.AddListener(Show);
            // Fills the line once by hand; until a list moves, no event would do it.
            Show(default);
        }
        return world;
    }

    private static ScrollRect HeroStrip(RectTransform panel)
    {
        var view = Box("Heroes", panel, new Vector2(0.5f, 1f), new Vector2(0f, -290f), new Vector2(920f, 230f));
        Sliced(view, "UI/PanelInner");
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = true;
        scroll.vertical = false;
        var viewport = Viewport(view);
        var strip = new GameObject("Strip", viewport.transform).AddComponent<RectTransform>();
        // Pins the strip by its left middle to that of the viewport, so the width added by the
        // fitter extends to the right, where the list scrolls.
        strip.anchorMin = strip.anchorMax = strip.pivot = new Vector2(0f, 0.5f);
        strip.anchoredPosition = Vector2.Zero;
        var row = strip.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 24f;
        row.padding = new RectOffset(12, 12, 0, 0);
        row.childAlignment = TextAnchor.MiddleLeft;
        var fitter = strip.gameObject.AddComponent<ContentSizeFitter>();
        fitter.horizontalFit = fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        // Drops the paths that end in "Skill", compared ordinally, so only the remaining pictures
        // become cards.
        var icons = Resources.List("IconHero", ".png").Where(p => !p.EndsWith("Skill", StringComparison.Ordinal)).ToList();
        // Goes through the icons twice for a longer strip; the remainder below wraps the second
        // round. With no icons the loop runs zero times, so that remainder is not reached.
        for (int i = 0; i < icons.Count * 2; i++)
        {
            var card = Box("Hero " + i, strip, Vector2.Zero, Vector2.Zero, new Vector2(180f, 180f));
            Picture(card, $"IconOther/CellBG{1 + i % 6}");
            // The icon is taken out of hit testing, so a press on it lands on the card behind.
            Picture(Box("Icon", card, new Vector2(0.5f), new Vector2(0f, 6f), new Vector2(150f, 150f)), icons[i % icons.Count]).raycastTarget = false;
        }
        scroll.content = strip;
        scroll.viewport = viewport;
        return scroll;
    }

    private static ScrollRect Bag(RectTransform panel)
    {
        var view = Box("Bag", panel, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(920f, 1330f));
        view.pivot = new Vector2(0.5f, 0f);
        Sliced(view, "UI/PanelInner");
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        var viewport = Viewport(view);
        var content = new GameObject("Content", viewport.transform).AddComponent<RectTransform>();
        content.anchorMin = new Vector2(0f, 1f);
        // Together with anchorMin this stretches the content across the viewport's top edge; only
        // its height is free, and the fitter sets that.
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = Vector2.Zero;
        content.anchoredPosition = Vector2.Zero;
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        // Four columns need 4 × 196 + 3 × 20 + 28 = 872, within the 892 left by a 920 frame inset
        // 14 on both sides. 200 cells make 50 rows, 10812 high with gaps and padding. Cell repeats
        // the 196, so change both together.
        grid.cellSize = new Vector2(196f, 196f);
        grid.spacing = new Vector2(20f, 20f);
        grid.padding = new RectOffset(14, 14, 16, 16);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 4;
        grid.childAlignment = TextAnchor.UpperCenter;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;

        var icons = Resources.List("IconEquip", ".png");
        // Steps through the icons seven at a time to mix them: with 30 icons, cells 0 to 5 take 0,
        // 7, 14, 21, 28 and 5.
        for (int i = 0; i < Cells; i++) Cell(content, i, icons[i * 7 % icons.Count]);
        scroll.content = content;
        scroll.viewport = viewport;
        return scroll;
    }

    /// <summary>
    /// Derives the cell's look from its index alone, so the bag is the same on each run. The
    /// background repeats after 6 cells and the level after 30: cell 29 is Lv.30 and cell 30 is
    /// Lv.1 again.
    /// </summary>
    private static void Cell(RectTransform content, int index, string icon)
    {
        var cell = Box("Cell " + index, content, Vector2.Zero, Vector2.Zero, new Vector2(196f, 196f));
        Picture(cell, $"IconOther/CellBG{1 + index % 6}");
        Picture(Box("Icon", cell, new Vector2(0.5f), new Vector2(0f, 8f), new Vector2(150f, 150f)), icon).raycastTarget = false;
        var level = Label(Box("Level", cell, new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(180f, 44f)), $"Lv.{1 + index % 30}", 32, Color.white);
        level.alignment = TextAnchor.MiddleCenter;
        var dot = Box("RedDot", cell, Vector2.One, new Vector2(-22f, -22f), new Vector2(44f, 44f));
        Picture(dot, "UI/RedDot").raycastTarget = false;
        // The dot is built for each cell but left active on one in seven: 3, 10, 17 and so on.
        dot.gameObject.SetActive(index % 7 == 3);
    }

    /// <summary>The masked area inside a list's frame; a clear picture makes presses between cells drag the list.</summary>
    private static RectTransform Viewport(RectTransform view)
    {
        var viewport = Stretch("Viewport", view, 14f);
        viewport.gameObject.AddComponent<Image>().color = Color.clear;
        viewport.gameObject.AddComponent<RectMask>();
        return viewport;
    }
}
