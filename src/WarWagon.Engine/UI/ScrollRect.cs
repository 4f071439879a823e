using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// A vertical scroll view: the <see cref="content"/> (a child of the <see cref="viewport"/>) moves up
/// and down under the viewport when dragged or turned by the mouse wheel, keeps moving after a
/// fling and slows down (<see cref="inertia"/>), and is held within bounds: content taller than the
/// viewport may not leave a gap at either end, shorter content rests at the top. Elastic bounds
/// let a drag pull past the end and spring back; the wheel never goes past it. Motion runs in
/// real time, so it works while the game is paused. Put a <see cref="RectMask"/> on the viewport to
/// clip the content to it, and a graphic on the viewport so that presses between the items start
/// a drag too.
/// </summary>
public sealed class ScrollRect : Behaviour, IDragHandler, IScrollHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    private RectTransform? viewportRect;
    private bool dragging;
    private float pointerStart, contentStart, previousY;

    public RectTransform? content { get; set; }

    /// <summary>The visible area; this object's own rectangle unless set.</summary>
    public RectTransform viewport
    {
        get => viewportRect ?? rectTransform;
        set => viewportRect = value;
    }

    public RectTransform rectTransform => RectTransform.Require(gameObject);

    public MovementType movementType { get; set; } = MovementType.Elastic;
    /// <summary>Seconds in which elastic content springs most of the way back.</summary>
    public float elasticity { get; set; } = 0.1f;
    public bool inertia { get; set; } = true;
    /// <summary>Fraction of the fling speed left after one second.</summary>
    public float decelerationRate { get; set; } = 0.135f;
    /// <summary>Pixels per wheel notch.</summary>
    public float scrollSensitivity { get; set; } = 60f;
    /// <summary>Speed of the content in pixels per second, upwards positive.</summary>
    public float velocity { get; set; }

    /// <summary>1 with the content's top at the viewport's top, 0 with its bottom at the viewport's bottom.</summary>
    public float verticalNormalizedPosition
    {
        get
        {
            if (content == null) return 1f;
            ContentBounds(out float bottom, out float top);
            float scrollable = top - bottom - viewport.rect.height;
            return scrollable <= 0f ? 1f : (viewport.rect.yMin - bottom) / scrollable;
        }
        set
        {
            if (content == null) return;
            ContentBounds(out float bottom, out float top);
            var view = viewport.rect;
            float scrollable = top - bottom - view.height;
            if (scrollable <= 0f) return;
            contentY += view.yMin - Mathf.Clamp01(value) * scrollable - bottom;
            velocity = 0f;
        }
    }

    // The content's local height in the viewport; content is a child of the viewport, so its pixels are the viewport's.
    private float contentY
    {
        get => content!.transform.localPosition.Y;
        set => content!.transform.localPosition = content.transform.localPosition with { Y = value };
    }

    void IDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        if (content == null || !viewport.ScreenPointToLocalPoint(eventData.position, out var local)) return;
        dragging = true;
        velocity = 0f;
        pointerStart = local.Y;
        contentStart = contentY;
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (!dragging || content == null || !viewport.ScreenPointToLocalPoint(eventData.position, out var local)) return;
        float target = contentStart + local.Y - pointerStart;
        if (movementType == MovementType.Unrestricted) { contentY = target; return; }
        float offset = OffsetAfter(target - contentY);
        target += offset;
        if (movementType == MovementType.Elastic && offset != 0f) target -= RubberDelta(offset, viewport.rect.height);
        contentY = target;
    }

    void IDragHandler.OnEndDrag(PointerEventData eventData) => dragging = false;

    void IScrollHandler.OnScroll(PointerEventData eventData)
    {
        if (content == null) return;
        // Turning the wheel away from the user scrolls back towards the top: the content moves down.
        float move = -eventData.scrollDelta * scrollSensitivity;
        if (movementType != MovementType.Unrestricted) move += OffsetAfter(move);
        velocity = 0f;
        contentY += move;
    }

    protected internal override void OnDisable()
    {
        dragging = false;
        velocity = 0f;
    }

    protected internal override void LateUpdate()
    {
        float dt = Time.unscaledDeltaTime;
        if (content == null || dt <= 0f) return;
        float y = contentY;
        float offset = OffsetAfter(0f);
        if (!dragging && (offset != 0f || velocity != 0f))
        {
            if (movementType == MovementType.Elastic && offset != 0f)
            {
                velocity = 0f;
                y += MathF.Abs(offset) < 0.5f ? offset : offset * (1f - MathF.Exp(-dt / elasticity));
            }
            else if (inertia)
            {
                velocity *= MathF.Pow(decelerationRate, dt);
                if (MathF.Abs(velocity) < 1f) velocity = 0f;
                y += velocity * dt;
            }
            else velocity = 0f;
            if (movementType == MovementType.Clamped) y += OffsetAfter(y - contentY);
            contentY = y;
        }
        if (dragging && inertia) velocity = Mathf.LerpUnclamped(velocity, (y - previousY) / dt, MathF.Min(1f, dt * 10f));
        previousY = contentY;
    }

    /// <summary>How far the content would have to move back into bounds after moving by <paramref name="move"/>.</summary>
    private float OffsetAfter(float move)
    {
        ContentBounds(out float bottom, out float top);
        bottom += move;
        top += move;
        var view = viewport.rect;
        if (top - bottom <= view.height || top < view.yMax) return view.yMax - top;
        if (bottom > view.yMin) return view.yMin - bottom;
        return 0f;
    }

    /// <summary>The content's bottom and top edges in the viewport's pixels.</summary>
    private void ContentBounds(out float bottom, out float top)
    {
        var r = content!.rect;
        Matrix3x2.Invert(Renderer.To2D(viewport.transform.localToWorldMatrix), out var worldToViewport);
        var contentToViewport = Renderer.To2D(content.transform.localToWorldMatrix) * worldToViewport;
        float a = Vector2.Transform(new Vector2(r.xMin, r.yMin), contentToViewport).Y;
        float b = Vector2.Transform(new Vector2(r.xMin, r.yMax), contentToViewport).Y;
        bottom = MathF.Min(a, b);
        top = MathF.Max(a, b);
    }

    // How far a drag past the end shows: less and less of the overshoot, never more than the viewport.
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);
}
