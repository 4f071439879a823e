using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// The root of a tree of interface widgets. It draws the tree in hierarchy order, depth first,
/// each parent before its children, so later siblings draw over earlier ones; pointer hits go the
/// other way, the last drawn widget first. Canvases draw after the world by
/// <see cref="Renderer.sortingOrder"/> (higher on top).
/// <para>
/// A screen-space canvas that is a root object covers the 1080 × 1920 design screen: its pivot sits
/// at the screen's centre, so every widget's world position is a screen point (design pixels, origin
/// at the bottom-left, y up). A world-space canvas is placed and scaled by its own transform
/// (a scale of 0.01 gives 100 canvas pixels per world unit). A canvas inside another canvas's tree is
/// drawn by the outer one as part of its tree.
/// </para>
/// </summary>
public sealed class Canvas : Renderer
{
    // Screen points (origin bottom-left, y up) to design pixels (origin top-left, y down).
    private static readonly Matrix3x2 ScreenToDesign = new(1, 0, 0, -1, 0, Screen.height);

    private RenderMode mode = RenderMode.ScreenSpaceOverlay;

    public RenderMode renderMode
    {
        get => mode;
        set
        {
            if (mode == value) return;
            // The render system files renderers by space, so a live canvas moves between its lists.
            bool live = isActiveAndEnabled;
            if (live) gameObject.world.rendering.Remove(this);
            mode = value;
            if (live) gameObject.world.rendering.Add(this);
            FitToScreen(rectTransform);
        }
    }

    public override bool screenSpace => mode == RenderMode.ScreenSpaceOverlay;

    public RectTransform rectTransform
    {
        get
        {
            var existing = GetComponent<RectTransform>();
            if (existing != null) return existing;
            var made = AddComponent<RectTransform>();
            FitToScreen(made);
            return made;
        }
    }

    /// <summary>False for a canvas inside another canvas's tree, which the outer canvas draws.</summary>
    public bool isRootCanvas => transform.parent == null || RootOf(transform.parent) == null;

    protected internal override void Awake() => FitToScreen(rectTransform);
    protected internal override void OnEnable() => gameObject.world.pointer.AddCanvas(this);
    protected internal override void OnDisable() => gameObject.world.pointer.RemoveCanvas(this);

    /// <summary>The outermost canvas at or above <paramref name="transform"/>, or null.</summary>
    internal static Canvas? RootOf(Transform transform)
    {
        Canvas? root = null;
        for (var t = transform; t != null; t = t.parent)
        {
            var canvas = t.gameObject.GetComponent<Canvas>();
            if (canvas != null) root = canvas;
        }
        return root;
    }

    /// <summary>The point of this canvas's world space under a screen point (for a world-space canvas, through the main camera).</summary>
    internal bool TryScreenToCanvasPoint(Vector2 screenPoint, out Vector2 canvasPoint)
    {
        canvasPoint = screenPoint;
        if (screenSpace) return true;
        var camera = Camera.main;
        if (camera == null) return false;
        var world = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0));
        canvasPoint = new Vector2(world.X, world.Y);
        return true;
    }

    internal Vector2 CanvasToScreenPoint(Vector3 canvasPoint)
    {
        if (!screenSpace && Camera.main is { } camera) canvasPoint = camera.WorldToScreenPoint(canvasPoint);
        return new Vector2(canvasPoint.X, canvasPoint.Y);
    }

    /// <summary>A point of canvas world space in the local pixels of <paramref name="transform"/>; false when its scale is zero.</summary>
    internal static bool TryCanvasToLocal(Transform transform, Vector2 canvasPoint, out Vector2 localPoint)
    {
        localPoint = default;
        if (!Matrix3x2.Invert(To2D(transform.localToWorldMatrix), out var worldToLocal)) return false;
        localPoint = Vector2.Transform(canvasPoint, worldToLocal);
        return true;
    }

    protected internal override void Draw(IGraphics graphics, in Matrix3x2 worldToDesign)
    {
        if (!isRootCanvas) return;
        DrawNode(graphics, transform, default, screenSpace ? ScreenToDesign : worldToDesign, 1f, null);
    }

    // Under a mask, an element with an area that lies wholly outside the clip is skipped with its
    // subtree (children are taken to lie within their element), so a long list draws only what shows.
    private static void DrawNode(IGraphics graphics, Transform node, Rect parentRect, in Matrix3x2 canvasToDesign, float alpha, Rect? clip)
    {
        var go = node.gameObject;
        if (!go.activeSelf) return;
        var components = go.components;
        RectTransform? rectTransform = null;
        bool masked = false;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case RectTransform r: rectTransform = r; break;
                case CanvasGroup group when group.isActiveAndEnabled: alpha *= group.alpha; break;
                case RectMask mask when mask.isActiveAndEnabled: masked = true; break;
            }
        }
        if (alpha <= 0f) return;

        var rect = rectTransform?.RectIn(parentRect) ?? default;
        var localToDesign = To2D(node.localToWorldMatrix) * canvasToDesign;
        if (clip is { } outerClip && IsOutside(rect, localToDesign, outerClip)) return;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic graphic && graphic.isActiveAndEnabled) graphic.Render(graphics, localToDesign, rect, alpha);

        if (masked)
        {
            var bounds = Bounds(rect, localToDesign);
            clip = clip is { } c ? c.Intersect(bounds) : bounds;
            graphics.PushClip(bounds);
        }
        var children = node.children;
        for (int i = 0; i < children.Count; i++) DrawNode(graphics, children[i], rect, canvasToDesign, alpha, clip);
        if (masked) graphics.PopClip();
    }

    private static bool IsOutside(Rect rect, in Matrix3x2 localToSpace, Rect clip) =>
        rect.width > 0f && rect.height > 0f && !Bounds(rect, localToSpace).Overlaps(clip);

    /// <summary>The axis-aligned bounds of <paramref name="rect"/> carried into another space.</summary>
    private static Rect Bounds(Rect rect, in Matrix3x2 localToSpace)
    {
        var a = Vector2.Transform(new Vector2(rect.xMin, rect.yMin), localToSpace);
        var b = Vector2.Transform(new Vector2(rect.xMin, rect.yMax), localToSpace);
        var c = Vector2.Transform(new Vector2(rect.xMax, rect.yMax), localToSpace);
        var d = Vector2.Transform(new Vector2(rect.xMax, rect.yMin), localToSpace);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>The top-most raycast-target widget of this canvas under a screen point, or null.</summary>
    internal GameObject? Raycast(Vector2 screenPoint) =>
        TryScreenToCanvasPoint(screenPoint, out var canvasPoint) ? RaycastNode(transform, default, canvasPoint, null) : null;

    private static GameObject? RaycastNode(Transform node, Rect parentRect, Vector2 canvasPoint, Rect? clip)
    {
        var go = node.gameObject;
        if (!go.activeSelf) return null;
        var components = go.components;
        RectTransform? rectTransform = null;
        bool masked = false;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case RectTransform r: rectTransform = r; break;
                case CanvasGroup group when group.isActiveAndEnabled && !group.blocksRaycasts: return null;
                case RectMask mask when mask.isActiveAndEnabled: masked = true; break;
            }
        }

        var rect = rectTransform?.RectIn(parentRect) ?? default;
        if (clip is { } outerClip && IsOutside(rect, To2D(node.localToWorldMatrix), outerClip)) return null;
        bool? inside = null;
        if (masked)
        {
            inside = Contains(node, rect, canvasPoint);
            var bounds = Bounds(rect, To2D(node.localToWorldMatrix));
            clip = clip is { } c ? c.Intersect(bounds) : bounds;
        }
        if (inside != false)
        {
            var children = node.children;
            for (int i = children.Count - 1; i >= 0; i--)
            {
                var hit = RaycastNode(children[i], rect, canvasPoint, clip);
                if (hit != null) return hit;
            }
        }
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { raycastTarget: true, isActiveAndEnabled: true }) continue;
            inside ??= Contains(node, rect, canvasPoint);
            return inside.Value ? go : null;
        }
        return null;
    }

    private static bool Contains(Transform node, Rect rect, Vector2 canvasPoint) =>
        TryCanvasToLocal(node, canvasPoint, out var local) && rect.Contains(local);

    private void FitToScreen(RectTransform rt)
    {
        if (!screenSpace || transform.parent != null) return;
        rt.pivot = new Vector2(0.5f);
        rt.sizeDelta = new Vector2(Screen.width, Screen.height);
        transform.localRotation = Quaternion.Identity;
        transform.localScale = Vector3.One;
        transform.localPosition = new Vector3(Screen.width / 2f, Screen.height / 2f, 0);
    }
}
