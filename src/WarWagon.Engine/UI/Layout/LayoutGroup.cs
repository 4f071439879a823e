using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// Base of the components that place the children of an element: the children shown
/// (<c>activeSelf</c>) that have a <see cref="RectTransform"/>, in sibling order, inside the
/// element's rectangle less its <see cref="padding"/>. A group moves each child by its transform,
/// so the children keep their anchors and pivots; where the children take less room than the group
/// has, <see cref="childAlignment"/> says where the block of them sits. A group also tells a
/// <see cref="ContentSizeFitter"/> or a parent group how much room its children want.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutController
{
    private RectOffset paddingValue = new();
    private TextAnchor alignment = TextAnchor.UpperLeft;
    private protected readonly List<RectTransform> children = new();

    protected LayoutGroup() => paddingValue.changed = SetDirty;

    public RectOffset padding
    {
        get => paddingValue;
        set
        {
            paddingValue.changed = null;
            paddingValue = value ?? new RectOffset();
            paddingValue.changed = SetDirty;
            SetDirty();
        }
    }

    public TextAnchor childAlignment { get => alignment; set => Set(ref alignment, value); }

    public RectTransform rectTransform => RectTransform.Require(gameObject);

    bool ILayoutController.layoutDirty { get; set; }
    bool ILayoutController.layoutRunning { get; set; }
    int ILayoutController.orderOnObject => 1;

    /// <summary>Lays the children out again in this frame's layout pass (changes the group sees for itself do this already).</summary>
    public void SetDirty() => gameObject.world.layout.MarkDirty(this);

    /// <summary>The width and height the shown children need, padding included.</summary>
    public Vector2 preferredSize
    {
        get
        {
            CollectChildren();
            return PreferredSize();
        }
    }

    protected internal override void OnEnable() => SetDirty();

    void ILayoutController.ApplyLayout()
    {
        CollectChildren();
        Arrange(rectTransform.rect);
    }

    private protected abstract Vector2 PreferredSize();

    /// <summary>Places the collected children in <paramref name="rect"/>, the group's rectangle in its own pixels.</summary>
    private protected abstract void Arrange(Rect rect);

    private protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetDirty();
    }

    private void CollectChildren()
    {
        children.Clear();
        var list = transform.children;
        for (int i = 0; i < list.Count; i++)
        {
            var child = list[i].gameObject;
            if (!child.activeSelf) continue;
            var rect = child.GetComponent<RectTransform>();
            if (rect != null) children.Add(rect);
        }
    }

    /// <summary>How much of <paramref name="room"/> left over goes before the block on an axis: 0, half or all of it.</summary>
    private protected float AlignmentShare(RectTransform.Axis axis, float room)
    {
        int step = axis == RectTransform.Axis.Horizontal ? (int)alignment % 3 : (int)alignment / 3;
        return room * step * 0.5f;
    }

    /// <summary>The room a child asks for: what its own group needs, or else its current size.</summary>
    private protected static Vector2 SizeWanted(RectTransform child)
    {
        var group = child.gameObject.GetComponent<LayoutGroup>();
        return group != null && group.isActiveAndEnabled ? group.preferredSize : child.rect.size;
    }

    /// <summary>Moves <paramref name="child"/> so its rectangle's top-left corner lies at <paramref name="topLeft"/> of this group's pixels.</summary>
    private protected static void PlaceTopLeft(RectTransform child, Vector2 topLeft)
    {
        var r = child.rect;
        var p = child.transform.localPosition;
        var wanted = new Vector3(topLeft.X - r.xMin, topLeft.Y - r.yMax, p.Z);
        if (wanted != p) child.transform.localPosition = wanted;
    }

    private protected static void SetSize(RectTransform child, RectTransform.Axis axis, float size)
    {
        var current = axis == RectTransform.Axis.Horizontal ? child.rect.width : child.rect.height;
        if (current != size) child.SetSizeWithCurrentAnchors(axis, size);
    }
}
