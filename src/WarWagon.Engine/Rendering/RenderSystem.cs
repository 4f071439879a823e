using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// Keeps the enabled renderers and draws them each frame: world renderers through the main
/// camera in sorted order, then screen-space renderers by sorting order. No allocation per frame.
/// </summary>
public sealed class RenderSystem
{
    private readonly List<Renderer> worldRenderers = new();
    private readonly List<Renderer> screenRenderers = new();
    private DrawEntry[] drawOrder = Array.Empty<DrawEntry>();
    private int sequence;
    private int enabledGroups;

    public int count => worldRenderers.Count + screenRenderers.Count;

    internal void Add(Renderer r)
    {
        r.sortSequence = sequence++;
        (r.screenSpace ? screenRenderers : worldRenderers).Add(r);
    }

    internal void Remove(Renderer r) => (r.screenSpace ? screenRenderers : worldRenderers).Remove(r);

    internal void AddGroup(SortingGroup group)
    {
        group.sortSequence = sequence++;
        enabledGroups++;
    }

    internal void RemoveGroup(SortingGroup group) => enabledGroups--;

    public void Render(IGraphics graphics)
    {
        var camera = Camera.main;
        if (camera != null) RenderWorld(graphics, camera.worldToDesignMatrix);
        screenRenderers.Sort(ScreenOrder);
        for (int i = 0; i < screenRenderers.Count; i++) screenRenderers[i].Draw(graphics, Matrix3x2.Identity);
    }

    private void RenderWorld(IGraphics graphics, in Matrix3x2 worldToDesign)
    {
        int n = worldRenderers.Count;
        if (drawOrder.Length < n) drawOrder = new DrawEntry[Math.Max(n, drawOrder.Length * 2)];
        for (int i = 0; i < n; i++)
        {
            var r = worldRenderers[i];
            var own = SortKey.Of(r.sortingLayerName, r.sortingOrder, r.transform, r.sortSequence);
            var group = enabledGroups > 0 ? OutermostGroup(r.transform) : null;
            drawOrder[i] = group == null
                ? new DrawEntry(r, own, default)
                : new DrawEntry(r, SortKey.Of(group.sortingLayerName, group.sortingOrder, group.transform, group.sortSequence), own);
        }
        // A span sorts with the cached comparison; Array.Sort with a comparer would wrap it in a new delegate each time.
        drawOrder.AsSpan(0, n).Sort(DrawEntry.order);
        for (int i = 0; i < n; i++)
        {
            drawOrder[i].renderer.Draw(graphics, worldToDesign);
            drawOrder[i] = default;
        }
    }

    private static SortingGroup? OutermostGroup(Transform start)
    {
        SortingGroup? found = null;
        for (var t = start; t != null; t = t.parent)
        {
            var components = t.gameObject.components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is SortingGroup g && g.isActiveAndEnabled) found = g;
        }
        return found;
    }

    private static readonly Comparison<Renderer> ScreenOrder = (a, b) =>
    {
        int c = a.sortingOrder.CompareTo(b.sortingOrder);
        return c != 0 ? c : a.sortSequence.CompareTo(b.sortSequence);
    };

    /// <summary>Back-to-front key: sorting layer, sorting order, depth (larger z first), enable order.</summary>
    private readonly record struct SortKey(int layer, int order, float depth, int sequence) : IComparable<SortKey>
    {
        public static SortKey Of(string layerName, int order, Transform transform, int sequence) =>
            new(SortingLayers.IndexOf(layerName), order, transform.position.Z, sequence);

        public int CompareTo(SortKey other)
        {
            int c = layer.CompareTo(other.layer);
            if (c != 0) return c;
            c = order.CompareTo(other.order);
            if (c != 0) return c;
            c = other.depth.CompareTo(depth);
            return c != 0 ? c : sequence.CompareTo(other.sequence);
        }
    }

    /// <summary>
    /// A renderer with its place in the frame: by its group's key (or its own when ungrouped),
    /// then inside the group by its own. Sequences are unique, so no two entries tie.
    /// </summary>
    private readonly record struct DrawEntry(Renderer renderer, SortKey key, SortKey keyInGroup)
    {
        public static readonly Comparison<DrawEntry> order = (a, b) =>
        {
            int c = a.key.CompareTo(b.key);
            return c != 0 ? c : a.keyInGroup.CompareTo(b.keyInGroup);
        };
    }
}
