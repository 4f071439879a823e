namespace WarWagon.Engine;

/// <summary>
/// The world's layout pass. Layout groups and size fitters are marked dirty when something they
/// depend on changes (a child added, removed, moved among its siblings, shown, hidden or resized;
/// their own size; one of their settings) and run once per frame after the late updates, parents
/// before children and fitters before the groups on their object. Nothing runs while nothing
/// changed, so a list that only scrolls costs no layout work.
/// </summary>
public sealed class LayoutRebuilder
{
    // Enough for deeply nested groups that each resize their parent; a cycle stops here.
    private const int MaxRounds = 16;

    private readonly List<ILayoutController> dirty = new();
    private readonly List<ILayoutController> round = new();
    private static readonly Comparison<ILayoutController> ParentsFirst = CompareParentsFirst;
    private bool running;

    internal LayoutRebuilder() { }

    /// <summary>Runs the pending layout now, so positions and sizes under <paramref name="rect"/> are final before the frame ends.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect) => rect.gameObject.world.layout.Run();

    /// <summary>Marks the layout controllers on <paramref name="gameObject"/> (if any) dirty.</summary>
    internal static void MarkDirty(GameObject? gameObject)
    {
        if (gameObject == null || gameObject.destroyed) return;
        var components = gameObject.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ILayoutController controller) gameObject.world.layout.MarkDirty(controller);
    }

    internal void MarkDirty(ILayoutController controller)
    {
        if (controller.layoutDirty || controller.layoutRunning) return;
        controller.layoutDirty = true;
        dirty.Add(controller);
    }

    internal void Run()
    {
        // Asked again from inside the pass (a scroll view reading its bounds): the pass under way finishes the work.
        if (running) return;
        running = true;
        try { RunRounds(); }
        finally { running = false; }
    }

    private void RunRounds()
    {
        for (int pass = 0; pass < MaxRounds && dirty.Count > 0; pass++)
        {
            round.AddRange(dirty);
            dirty.Clear();
            round.Sort(ParentsFirst);
            for (int i = 0; i < round.Count; i++)
            {
                var controller = round[i];
                if (!controller.layoutDirty) continue;
                controller.layoutDirty = false;
                if (!controller.isActiveAndEnabled) continue;
                controller.layoutRunning = true;
                try { controller.ApplyLayout(); }
                finally { controller.layoutRunning = false; }
            }
            round.Clear();
        }
    }

    private static int CompareParentsFirst(ILayoutController a, ILayoutController b)
    {
        int byDepth = Depth(a.gameObject.transform).CompareTo(Depth(b.gameObject.transform));
        return byDepth != 0 ? byDepth : a.orderOnObject.CompareTo(b.orderOnObject);
    }

    private static int Depth(Transform transform)
    {
        int depth = 0;
        for (var t = transform.parent; t != null; t = t.parent) depth++;
        return depth;
    }
}
