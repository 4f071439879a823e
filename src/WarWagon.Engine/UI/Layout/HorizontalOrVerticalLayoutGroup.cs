using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// Lines the children up one after another, <see cref="spacing"/> pixels apart: left to right in a
/// <see cref="HorizontalLayoutGroup"/>, top to bottom in a <see cref="VerticalLayoutGroup"/>
/// (reversed with <see cref="reverseArrangement"/>). With <see cref="childControlWidth"/> or
/// <see cref="childControlHeight"/> the group also sizes the children on that axis: along the line
/// each gets the room it asks for, across it each fills the group's inner size.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float spacingValue;
    private bool controlWidth, controlHeight, reverse;

    private protected abstract bool vertical { get; }

    /// <summary>Gap between neighbours in pixels.</summary>
    public float spacing { get => spacingValue; set => Set(ref spacingValue, value); }
    public bool childControlWidth { get => controlWidth; set => Set(ref controlWidth, value); }
    public bool childControlHeight { get => controlHeight; set => Set(ref controlHeight, value); }
    public bool reverseArrangement { get => reverse; set => Set(ref reverse, value); }

    private protected override Vector2 PreferredSize()
    {
        float along = 0f, across = 0f;
        for (int i = 0; i < children.Count; i++)
        {
            var size = SizeWanted(children[i]);
            along += vertical ? size.Y : size.X;
            across = MathF.Max(across, vertical ? size.X : size.Y);
        }
        if (children.Count > 1) along += spacingValue * (children.Count - 1);
        return vertical
            ? new Vector2(across + padding.horizontal, along + padding.vertical)
            : new Vector2(along + padding.horizontal, across + padding.vertical);
    }

    private protected override void Arrange(Rect rect)
    {
        var inner = Rect.MinMax(rect.xMin + padding.left, rect.yMin + padding.bottom, rect.xMax - padding.right, rect.yMax - padding.top);
        var alongAxis = vertical ? RectTransform.Axis.Vertical : RectTransform.Axis.Horizontal;
        var acrossAxis = vertical ? RectTransform.Axis.Horizontal : RectTransform.Axis.Vertical;
        bool controlAlong = vertical ? controlHeight : controlWidth;
        bool controlAcross = vertical ? controlWidth : controlHeight;
        float innerAlong = vertical ? inner.height : inner.width;
        float innerAcross = vertical ? inner.width : inner.height;

        float used = 0f;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (controlAlong) SetSize(child, alongAxis, Along(SizeWanted(child)));
            if (controlAcross) SetSize(child, acrossAxis, innerAcross);
            used += Along(child.rect.size);
        }
        if (children.Count > 1) used += spacingValue * (children.Count - 1);

        float cursor = AlignmentShare(alongAxis, innerAlong - used);
        for (int n = 0; n < children.Count; n++)
        {
            var child = children[reverse ? children.Count - 1 - n : n];
            var size = child.rect.size;
            float acrossOffset = AlignmentShare(acrossAxis, innerAcross - Across(size));
            var topLeft = vertical
                ? new Vector2(inner.xMin + acrossOffset, inner.yMax - cursor)
                : new Vector2(inner.xMin + cursor, inner.yMax - acrossOffset);
            PlaceTopLeft(child, topLeft);
            cursor += Along(size) + spacingValue;
        }
    }

    private float Along(Vector2 size) => vertical ? size.Y : size.X;
    private float Across(Vector2 size) => vertical ? size.X : size.Y;
}
