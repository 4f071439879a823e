using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/>, shown left to right: the
/// <see cref="fillRect"/> stretches from the left edge of its parent to the value and the
/// <see cref="handleRect"/> stands at it. Pressing or dragging sets the value from the pointer's
/// position over the handle's (or else the fill's) parent rectangle.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float current, min, max = 1f;
    private bool whole;
    private RectTransform? fill, handle;

    public UIEvent<float> onValueChanged { get; } = new();

    public RectTransform? fillRect { get => fill; set { fill = value; ShowValue(); } }
    public RectTransform? handleRect { get => handle; set { handle = value; ShowValue(); } }

    public float minValue { get => min; set { min = value; Set(current, notify: true); } }
    public float maxValue { get => max; set { max = value; Set(current, notify: true); } }
    /// <summary>Rounds the value to whole numbers.</summary>
    public bool wholeNumbers { get => whole; set { whole = value; Set(current, notify: true); } }

    public float value
    {
        get => current;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float normalizedValue
    {
        get => max == min ? 0f : (current - min) / (max - min);
        set => this.value = Mathf.LerpUnclamped(min, max, value);
    }

    public void SetValueWithoutNotify(float input) => Set(input, notify: false);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    protected internal override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        FollowPointer(eventData.position);
    }

    void IDragHandler.OnBeginDrag(PointerEventData eventData) { }
    void IDragHandler.OnDrag(PointerEventData eventData) => FollowPointer(eventData.position);
    void IDragHandler.OnEndDrag(PointerEventData eventData) { }

    private void FollowPointer(Vector2 screenPoint)
    {
        if (!IsInteractable()) return;
        var area = handle?.parentRectTransform ?? fill?.parentRectTransform ?? rectTransform;
        var r = area.rect;
        if (r.width > 0f && area.ScreenPointToLocalPoint(screenPoint, out var local))
            normalizedValue = Mathf.Clamp01((local.X - r.xMin) / r.width);
    }

    private void Set(float input, bool notify)
    {
        float lowest = MathF.Min(min, max), highest = MathF.Max(min, max);
        float next = Mathf.Clamp(whole ? MathF.Round(input) : input, lowest, highest);
        bool changed = next != current;
        current = next;
        ShowValue();
        if (changed && notify) onValueChanged.Invoke(current);
    }

    private void ShowValue()
    {
        float n = Mathf.Clamp01(normalizedValue);
        if (fill != null)
        {
            fill.anchorMin = Vector2.Zero;
            fill.anchorMax = new Vector2(n, 1f);
        }
        if (handle != null)
        {
            handle.anchorMin = new Vector2(n, 0f);
            handle.anchorMax = new Vector2(n, 1f);
        }
    }
}
