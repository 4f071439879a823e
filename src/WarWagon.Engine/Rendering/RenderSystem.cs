using System.Numerics;

namespace WarWagon.Engine.Rendering;

/// <summary>
/// Keeps the enabled renderers and draws them each frame: world renderers through the main
/// camera in sorted order, then screen-space renderers by sorting order. No allocation per frame.
/// </summary>
public sealed class RenderSystem
{
    private readonly List<Renderer> worldRenderers = new();
    private readonly List<Renderer> screenRenderers = new();
    private int sequence;

    public int count => worldRenderers.Count + screenRenderers.Count;

    internal void Add(Renderer r)
    {
        r.sortSequence = sequence++;
        (r.screenSpace ? screenRenderers : worldRenderers).Add(r);
    }

    internal void Remove(Renderer r) => (r.screenSpace ? screenRenderers : worldRenderers).Remove(r);

    public void Render(IGraphics graphics)
    {
        var camera = Camera.main;
        if (camera != null)
        {
            var worldToDesign = camera.worldToDesignMatrix;
            worldRenderers.Sort(WorldOrder);
            for (int i = 0; i < worldRenderers.Count; i++) worldRenderers[i].Draw(graphics, worldToDesign);
        }
        screenRenderers.Sort(ScreenOrder);
        for (int i = 0; i < screenRenderers.Count; i++) screenRenderers[i].Draw(graphics, Matrix3x2.Identity);
    }

    private static readonly Comparison<Renderer> WorldOrder = (a, b) =>
    {
        int c = SortingLayers.IndexOf(a.sortingLayerName).CompareTo(SortingLayers.IndexOf(b.sortingLayerName));
        if (c != 0) return c;
        c = a.sortingOrder.CompareTo(b.sortingOrder);
        if (c != 0) return c;
        c = b.transform.position.Z.CompareTo(a.transform.position.Z);
        return c != 0 ? c : a.sortSequence.CompareTo(b.sortSequence);
    };

    private static readonly Comparison<Renderer> ScreenOrder = (a, b) =>
    {
        int c = a.sortingOrder.CompareTo(b.sortingOrder);
        return c != 0 ? c : a.sortSequence.CompareTo(b.sortSequence);
    };
}
