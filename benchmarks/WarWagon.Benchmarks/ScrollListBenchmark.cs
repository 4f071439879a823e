/*
 * Measures the per-frame cost of scrolling a long masked list, layout and drawing included. Run
 * creates the world first, since BuildList makes its objects without being handed one, then gives
 * FrameMeter a closure that moves the list, ticks the world and renders it. The closure's frame
 * counter carries on from the warm-up into the measured frames, so the scroll never jumps between
 * the two.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Benchmarks;

/// <summary>
/// A list page: a masked scroll view over a grid of 200 equipment-like cells (frame, icon, level
/// label, red dot), its content laid out by the grid and sized by a fitter, scrolled every frame.
/// Reports one World.Tick plus drawing into the headless graphics (target: under 0.3 ms and 0 bytes).
/// </summary>
public sealed class ScrollListBenchmark : IBenchmark
{
    private const int Cells = 200;

    public string name => "scroll";

    public void Run(FrameMeter meter)
    {
        using var world = new World();
        var scroll = BuildList();
        var graphics = new NullGraphics();
        int frame = 0;
        meter.Measure($"scroll: World.Tick and draw of a scroll list of {Cells} cells moved every frame", () =>
        {
            // Down and back up in four seconds.
            float phase = frame++ % 240 / 120f;
            // The remainder is taken in whole frames before the division, so phase runs from 0 to
            // just under 2. Frame 60 gives 0.5 and position 0.5 on the way from 1 to 0; frame 180
            // gives 1.5 and position 0.5 on the way back.
            scroll.verticalNormalizedPosition = phase <= 1f ? 1f - phase : phase - 1f;
            world.Tick(1f / 60f);
            world.rendering.Render(graphics);
        });
    }

    private static ScrollRect BuildList()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var view = new GameObject("Bag", canvas.transform).AddComponent<RectTransform>();
        view.sizeDelta = new Vector2(960, 1200);
        view.gameObject.AddComponent<Image>().color = Color.clear;
        view.gameObject.AddComponent<RectMask>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();

        var content = new GameObject("Content", view.transform).AddComponent<RectTransform>();
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1);
        // With the anchors stretched across the view's top edge, a zero width delta means exactly
        // the view's width; the pivot at the top makes added height extend downwards.
        content.sizeDelta = Vector2.Zero;
        content.anchoredPosition = Vector2.Zero;
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(200, 200);
        grid.spacing = new Vector2(40, 40);
        grid.padding = new RectOffset(20, 20, 20, 20);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        // Four 200-wide cells, three gaps of 40 and 20 of padding at each side fill the view's 960
        // exactly. The 200 cells make 50 rows, 12000 high against a view of 1200.
        grid.constraintCount = 4;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;

        for (int i = 0; i < Cells; i++)
        {
            var cell = new GameObject("Cell" + i, content.transform).AddComponent<RectTransform>();
            cell.gameObject.AddComponent<Image>();
            var icon = Child("Icon", cell, Vector2.Zero, new Vector2(150, 150));
            icon.gameObject.AddComponent<Image>().raycastTarget = false;
            var level = Child("Level", cell, new Vector2(0, -75), new Vector2(180, 40));
            var label = level.gameObject.AddComponent<Text>();
            label.text = "Lv." + (i % 30 + 1);
            label.fontSize = 32;
            label.raycastTarget = false;
            var dot = Child("RedDot", cell, new Vector2(88, 88), new Vector2(32, 32));
            dot.gameObject.AddComponent<Image>().raycastTarget = false;
            // Shows the dot on cells 0, 3, 6 and so on, 67 of the 200.
            dot.gameObject.SetActive(i % 3 == 0);
        }
        return scroll;
    }

    private static RectTransform Child(string name, RectTransform parent, Vector2 position, Vector2 size)
    {
        var rect = new GameObject(name, parent.transform).AddComponent<RectTransform>();
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        return rect;
    }
}
