using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// A scroll view: the <see cref="content"/> (a child of the <see cref="viewport"/>) moves under the
/// viewport when dragged or turned by the mouse wheel, up and down when <see cref="vertical"/>
/// (the default), sideways when <see cref="horizontal"/>. It keeps moving after a fling and slows
/// down (<see cref="inertia"/>), and is held within bounds: content larger than the viewport may not
/// leave a gap at either end, smaller content rests at the top (or the left). Elastic bounds let a
/// drag pull past the end and spring back; the wheel never goes past it. Motion runs in real time,
/// so it works while the game is paused. <see cref="onValueChanged"/> reports every move of the
/// content as the new <see cref="normalizedPosition"/>. Put a <see cref="RectMask"/> on the viewport
/// to clip the content to it, and a graphic on the viewport so that presses between the items start
/// a drag too. A <see cref="ContentSizeFitter"/> and a layout group on the content make it grow with
/// its cells.
/// </summary>
public sealed class ScrollRect : Behaviour, IDragHandler, IScrollHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    private RectTransform? viewportRect;
    private bool dragging;
    private Vector2 pointerStart, contentStart, previousPosition;
    private Vector2 reportedPosition, reportedSize;

    public RectTransform? content { get; set; }

    /// <summary>The visible area; this object's own rectangle unless set.</summary>
    public RectTransform viewport
    {
        get => viewportRect ?? rectTransform;
        set => viewportRect = value;
    }

    public RectTransform rectTransform => RectTransform.Require(gameObject);

    public bool horizontal { get; set; }
    public bool vertical { get; set; } = true;

    public MovementType movementType { get; set; } = MovementType.Elastic;
    /// <summary>Seconds in which elastic content springs most of the way back.</summary>
    public float elasticity { get; set; } = 0.1f;
    public bool inertia { get; set; } = true;
    /// <summary>Fraction of the fling speed left after one second.</summary>
    public float decelerationRate { get; set; } = 0.135f;
    /// <summary>Pixels per wheel notch.</summary>
    public float scrollSensitivity { get; set; } = 60f;
    /// <summary>Speed of the content in pixels per second (x to the right, y up).</summary>
    public Vector2 velocity { get; set; }

    /// <summary>Called with <see cref="normalizedPosition"/> whenever the content moves or changes size.</summary>
    public UIEvent<Vector2> onValueChanged { get; } = new();

    /// <summary>0 with the content's left edge at the viewport's left, 1 with its right edge at the viewport's right.</summary>
    public float horizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>1 with the content's top at the viewport's top, 0 with its bottom at the viewport's bottom.</summary>
    public float verticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>Both normalised positions: x as <see cref="horizontalNormalizedPosition"/>, y as <see cref="verticalNormalizedPosition"/>.</summary>
    public Vector2 normalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    /// <summary>Stops a fling where the content is.</summary>
    public void StopMovement() => velocity = Vector2.Zero;

    // The content's local position in the viewport; content is a child of the viewport, so its pixels are the viewport's.
    private Vector2 contentPosition
    {
        get
        {
            var p = content!.transform.localPosition;
            return new Vector2(p.X, p.Y);
        }
        set
        {
            var p = content!.transform.localPosition;
            if (p.X == value.X && p.Y == value.Y) return;
            content.transform.localPosition = new Vector3(value, p.Z);
            ReportIfChanged();
        }
    }

    // Moves allowed on the axes that scroll.
    private Vector2 Free(Vector2 move) => new(horizontal ? move.X : 0f, vertical ? move.Y : 0f);

    private float GetNormalized(int axis)
    {
        if (content == null) return axis == 1 ? 1f : 0f;
        RunPendingLayout();
        ContentBounds(out var min, out var max);
        var view = viewport.rect;
        float scrollable = (max - min)[axis] - view.size[axis];
        if (scrollable <= 0f) return axis == 1 ? 1f : 0f;
        return (view.position[axis] - min[axis]) / scrollable;
    }

    private void SetNormalized(int axis, float value)
    {
        if (content == null) return;
        RunPendingLayout();
        ContentBounds(out var min, out var max);
        var view = viewport.rect;
        float scrollable = (max - min)[axis] - view.size[axis];
        if (scrollable <= 0f) return;
        var move = Vector2.Zero;
        move[axis] = view.position[axis] - Mathf.Clamp01(value) * scrollable - min[axis];
        var v = velocity;
        v[axis] = 0f;
        velocity = v;
        contentPosition += move;
    }

    // Cells added this frame are placed by the layout pass; bounds read before it would be stale.
    private void RunPendingLayout() => gameObject.world.layout.Run();

    void IDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        if (content == null || !viewport.ScreenPointToLocalPoint(eventData.position, out var local)) return;
        dragging = true;
        velocity = Vector2.Zero;
        pointerStart = local;
        contentStart = contentPosition;
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (!dragging || content == null || !viewport.ScreenPointToLocalPoint(eventData.position, out var local)) return;
        var target = contentPosition + Free(contentStart + local - pointerStart - contentPosition);
        if (movementType == MovementType.Unrestricted) { contentPosition = target; return; }
        var offset = OffsetAfter(target - contentPosition);
        target += offset;
        if (movementType == MovementType.Elastic)
        {
            var view = viewport.rect;
            if (offset.X != 0f) target.X -= RubberDelta(offset.X, view.width);
            if (offset.Y != 0f) target.Y -= RubberDelta(offset.Y, view.height);
        }
        contentPosition = target;
    }

    void IDragHandler.OnEndDrag(PointerEventData eventData) => dragging = false;

    void IScrollHandler.OnScroll(PointerEventData eventData)
    {
        if (content == null) return;
        // Turning the wheel away from the user scrolls back towards the top (the content moves down);
        // a view that only scrolls sideways turns the wheel into sideways motion.
        float amount = -eventData.scrollDelta * scrollSensitivity;
        var move = vertical ? new Vector2(0f, amount) : new Vector2(horizontal ? -amount : 0f, 0f);
        if (movementType != MovementType.Unrestricted) move += OffsetAfter(move);
        velocity = Vector2.Zero;
        contentPosition += move;
    }

    protected internal override void OnEnable()
    {
        if (content == null) return;
        reportedPosition = contentPosition;
        reportedSize = content.rect.size;
    }

    protected internal override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        float dt = Time.unscaledDeltaTime;
        if (content == null || dt <= 0f) return;
        var position = contentPosition;
        var offset = OffsetAfter(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var v = velocity;
            for (int axis = 0; axis < 2; axis++)
            {
                if (movementType == MovementType.Elastic && offset[axis] != 0f)
                {
                    v[axis] = 0f;
                    position[axis] += MathF.Abs(offset[axis]) < 0.5f ? offset[axis] : offset[axis] * (1f - MathF.Exp(-dt / elasticity));
                }
                else if (inertia)
                {
                    v[axis] *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(v[axis]) < 1f) v[axis] = 0f;
                    position[axis] += v[axis] * dt;
                }
                else v[axis] = 0f;
            }
            velocity = v;
            if (movementType == MovementType.Clamped) position += OffsetAfter(position - contentPosition);
            contentPosition = position;
        }
        if (dragging && inertia)
            velocity = Vector2.Lerp(velocity, (contentPosition - previousPosition) / dt, MathF.Min(1f, dt * 10f));
        previousPosition = contentPosition;
        ReportIfChanged();
    }

    // Moves made by the scroll view report at once; moves from elsewhere (a tween, cells added) by the end of the frame.
    private void ReportIfChanged()
    {
        var position = contentPosition;
        var size = content!.rect.size;
        if (position == reportedPosition && size == reportedSize) return;
        reportedPosition = position;
        reportedSize = size;
        if (onValueChanged.listenerCount > 0) onValueChanged.Invoke(normalizedPosition);
    }

    /// <summary>How far the content would have to move back into bounds after moving by <paramref name="move"/>, on the axes that scroll.</summary>
    private Vector2 OffsetAfter(Vector2 move)
    {
        ContentBounds(out var min, out var max);
        min += move;
        max += move;
        var view = viewport.rect;
        var offset = Vector2.Zero;
        if (horizontal)
        {
            if (max.X - min.X <= view.width || min.X > view.xMin) offset.X = view.xMin - min.X;
            else if (max.X < view.xMax) offset.X = view.xMax - max.X;
        }
        if (vertical)
        {
            if (max.Y - min.Y <= view.height || max.Y < view.yMax) offset.Y = view.yMax - max.Y;
            else if (min.Y > view.yMin) offset.Y = view.yMin - min.Y;
        }
        return offset;
    }

    /// <summary>The content's bounding box in the viewport's pixels.</summary>
    private void ContentBounds(out Vector2 min, out Vector2 max)
    {
        var r = content!.rect;
        Matrix3x2.Invert(Renderer.To2D(viewport.transform.localToWorldMatrix), out var worldToViewport);
        var contentToViewport = Renderer.To2D(content.transform.localToWorldMatrix) * worldToViewport;
        var a = Vector2.Transform(new Vector2(r.xMin, r.yMin), contentToViewport);
        var b = Vector2.Transform(new Vector2(r.xMax, r.yMax), contentToViewport);
        min = Vector2.Min(a, b);
        max = Vector2.Max(a, b);
    }

    // How far a drag past the end shows: less and less of the overshoot, never more than the viewport.
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);
}
