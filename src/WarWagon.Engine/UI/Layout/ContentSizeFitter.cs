namespace WarWagon.Engine;

/// <summary>
/// Sizes its element to what its content asks for, on each axis set to
/// <see cref="FitMode.PreferredSize"/>: the room the children of a <see cref="LayoutGroup"/> on the
/// same object need, or the height of a <see cref="Text"/>'s lines. The element grows away from its
/// pivot, so a scroll view's content pivoted at its top grows downwards as cells are added.
/// </summary>
public sealed class ContentSizeFitter : Behaviour, ILayoutController
{
    public enum FitMode { Unconstrained, PreferredSize }

    private FitMode horizontal, vertical;

    public FitMode horizontalFit { get => horizontal; set => Set(ref horizontal, value); }
    public FitMode verticalFit { get => vertical; set => Set(ref vertical, value); }

    public RectTransform rectTransform => RectTransform.Require(gameObject);

    bool ILayoutController.layoutDirty { get; set; }
    bool ILayoutController.layoutRunning { get; set; }
    int ILayoutController.orderOnObject => 0;

    public void SetDirty() => gameObject.world.layout.MarkDirty(this);

    protected internal override void OnEnable() => SetDirty();

    void ILayoutController.ApplyLayout()
    {
        var group = GetComponent<LayoutGroup>();
        if (group != null && !group.isActiveAndEnabled) group = null;
        var rect = rectTransform;
        if (horizontal == FitMode.PreferredSize && group != null)
            Resize(rect, RectTransform.Axis.Horizontal, group.preferredSize.X);
        if (vertical == FitMode.PreferredSize)
        {
            var text = group == null ? GetComponent<Text>() : null;
            if (group != null) Resize(rect, RectTransform.Axis.Vertical, group.preferredSize.Y);
            else if (text != null) Resize(rect, RectTransform.Axis.Vertical, text.preferredHeight);
        }
    }

    private static void Resize(RectTransform rect, RectTransform.Axis axis, float size)
    {
        float current = axis == RectTransform.Axis.Horizontal ? rect.rect.width : rect.rect.height;
        if (current != size) rect.SetSizeWithCurrentAnchors(axis, size);
    }

    private void Set(ref FitMode field, FitMode value)
    {
        if (field == value) return;
        field = value;
        SetDirty();
    }
}
