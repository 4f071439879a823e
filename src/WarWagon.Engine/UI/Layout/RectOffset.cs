namespace WarWagon.Engine;

/// <summary>Padding inside a layout group: pixels kept free at each edge.</summary>
public sealed class RectOffset
{
    private int leftValue, rightValue, topValue, bottomValue;

    public RectOffset() { }

    public RectOffset(int left, int right, int top, int bottom)
    {
        leftValue = left;
        rightValue = right;
        topValue = top;
        bottomValue = bottom;
    }

    public int left { get => leftValue; set => Change(ref leftValue, value); }
    public int right { get => rightValue; set => Change(ref rightValue, value); }
    public int top { get => topValue; set => Change(ref topValue, value); }
    public int bottom { get => bottomValue; set => Change(ref bottomValue, value); }

    public int horizontal => leftValue + rightValue;
    public int vertical => topValue + bottomValue;

    /// <summary>Called when an edge changes, so the group that owns the padding lays out again.</summary>
    internal Action? changed;

    private void Change(ref int field, int value)
    {
        if (field == value) return;
        field = value;
        changed?.Invoke();
    }

    public override string ToString() => $"RectOffset(left {leftValue}, right {rightValue}, top {topValue}, bottom {bottomValue})";
}
