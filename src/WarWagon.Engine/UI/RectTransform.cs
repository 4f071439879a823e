using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// The rectangle of an interface element, kept next to its object's <see cref="Transform"/>.
/// <para>
/// Interface space is measured in canvas pixels, x to the right and y up. An element's
/// <c>transform.localPosition</c> is the position of its pivot relative to the pivot of its parent's
/// rectangle, so moving or tweening the transform moves the element. On a screen-space canvas the
/// world position of an interface object is therefore a screen point: design pixels of the
/// 1080 × 1920 screen with the origin at the bottom-left.
/// </para>
/// <para>
/// The anchors (fractions of the parent's rectangle) fix where the element hangs: with equal anchors
/// it keeps its <see cref="sizeDelta"/> as its size; with anchors apart it stretches with the parent,
/// <see cref="sizeDelta"/> then being what it has more than the anchored area.
/// <see cref="anchoredPosition"/> is the pivot's offset from the anchor point (the point between the
/// anchors chosen by the pivot). When the parent's rectangle changes, children keep their anchored
/// positions and follow.
/// </para>
/// </summary>
public sealed class RectTransform : Component
{
    public enum Axis { Horizontal, Vertical }

    private Vector2 anchorMinValue = new(0.5f), anchorMaxValue = new(0.5f), pivotValue = new(0.5f), sizeDeltaValue = new(100f);

    public Vector2 anchorMin
    {
        get => anchorMinValue;
        set => Reshape(value, anchorMaxValue, pivotValue, sizeDeltaValue);
    }

    public Vector2 anchorMax
    {
        get => anchorMaxValue;
        set => Reshape(anchorMinValue, value, pivotValue, sizeDeltaValue);
    }

    /// <summary>The point of the rectangle that sits at the object's position, as fractions of its size from the bottom-left.</summary>
    public Vector2 pivot
    {
        get => pivotValue;
        set => Reshape(anchorMinValue, anchorMaxValue, value, sizeDeltaValue);
    }

    public Vector2 sizeDelta
    {
        get => sizeDeltaValue;
        set => Reshape(anchorMinValue, anchorMaxValue, pivotValue, value);
    }

    public Vector2 anchoredPosition
    {
        get => LocalXY() - AnchorPoint(ParentRect());
        set => SetLocalXY(AnchorPoint(ParentRect()) + value);
    }

    /// <summary>The bottom-left corner's offset from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDeltaValue * pivotValue;
        set
        {
            var size = offsetMax - value;
            sizeDelta = size;
            anchoredPosition = value + size * pivotValue;
        }
    }

    /// <summary>The top-right corner's offset from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDeltaValue * (Vector2.One - pivotValue);
        set
        {
            var size = value - offsetMin;
            sizeDelta = size;
            anchoredPosition = value - size * (Vector2.One - pivotValue);
        }
    }

    /// <summary>The rectangle in the element's own pixels, relative to its pivot.</summary>
    public Rect rect => RectIn(ParentRect());

    /// <summary>Makes the element <paramref name="size"/> pixels wide or high, whatever its anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var stretched = ParentRect().size * (anchorMaxValue - anchorMinValue);
        sizeDelta = axis == Axis.Horizontal
            ? new Vector2(size - stretched.X, sizeDeltaValue.Y)
            : new Vector2(sizeDeltaValue.X, size - stretched.Y);
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = rect;
        var m = transform.localToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0), m);
    }

    /// <summary>The screen rectangle (design pixels, origin bottom-left) that the element covers.</summary>
    public Rect GetScreenRect()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(corners);
        var canvas = Canvas.RootOf(transform);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var screen = canvas?.CanvasToScreenPoint(corner) ?? new Vector2(corner.X, corner.Y);
            min = Vector2.Min(min, screen);
            max = Vector2.Max(max, screen);
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>The point of the element's own pixel space (relative to its pivot) under a screen point.</summary>
    public bool ScreenPointToLocalPoint(Vector2 screenPoint, out Vector2 localPoint)
    {
        localPoint = default;
        var canvas = Canvas.RootOf(transform);
        var canvasPoint = screenPoint;
        if (canvas != null && !canvas.TryScreenToCanvasPoint(screenPoint, out canvasPoint)) return false;
        return Canvas.TryCanvasToLocal(transform, canvasPoint, out localPoint);
    }

    internal static RectTransform Require(GameObject gameObject) =>
        gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>This element's rectangle when its parent's is <paramref name="parentRect"/>.</summary>
    internal Rect RectIn(Rect parentRect)
    {
        var size = parentRect.size * (anchorMaxValue - anchorMinValue) + sizeDeltaValue;
        return new Rect(-pivotValue.X * size.X, -pivotValue.Y * size.Y, size.X, size.Y);
    }

    // The anchor point in the parent's pixels, measured from the parent's pivot.
    private Vector2 AnchorPoint(Rect parentRect) =>
        parentRect.position + parentRect.size * (anchorMinValue + (anchorMaxValue - anchorMinValue) * pivotValue);

    /// <summary>The parent's rectangle transform; a parent canvas always has one, even before it has woken up.</summary>
    internal RectTransform? parentRectTransform
    {
        get
        {
            var parent = transform.parent?.gameObject;
            return parent?.GetComponent<RectTransform>() ?? parent?.GetComponent<Canvas>()?.rectTransform;
        }
    }

    private Rect ParentRect() => parentRectTransform?.rect ?? default;

    private Vector2 LocalXY()
    {
        var p = transform.localPosition;
        return new Vector2(p.X, p.Y);
    }

    private void SetLocalXY(Vector2 value)
    {
        var p = transform.localPosition;
        if (p.X != value.X || p.Y != value.Y) transform.localPosition = new Vector3(value, p.Z);
    }

    private void Reshape(Vector2 newAnchorMin, Vector2 newAnchorMax, Vector2 newPivot, Vector2 newSizeDelta)
    {
        var parentRect = ParentRect();
        var anchored = LocalXY() - AnchorPoint(parentRect);
        var before = RectIn(parentRect);
        anchorMinValue = newAnchorMin;
        anchorMaxValue = newAnchorMax;
        pivotValue = newPivot;
        sizeDeltaValue = newSizeDelta;
        SetLocalXY(AnchorPoint(parentRect) + anchored);
        ChildrenFollow(before, RectIn(parentRect));
    }

    private void ChildrenFollow(Rect before, Rect after)
    {
        if (before == after) return;
        if (before.size != after.size)
        {
            LayoutRebuilder.MarkDirty(gameObject);
            LayoutRebuilder.MarkDirty(transform.parent?.gameObject);
        }
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
            children[i].gameObject.GetComponent<RectTransform>()?.FollowParent(before, after);
    }

    private void FollowParent(Rect parentBefore, Rect parentAfter)
    {
        var anchored = LocalXY() - AnchorPoint(parentBefore);
        var before = RectIn(parentBefore);
        SetLocalXY(AnchorPoint(parentAfter) + anchored);
        ChildrenFollow(before, RectIn(parentAfter));
    }
}
