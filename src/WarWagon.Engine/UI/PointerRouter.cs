using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// Turns the pointer (the mouse, standing for touch 0) into pointer events, once a frame right
/// after input capture.
/// <list type="bullet">
/// <item>The target is the top-most raycast-target graphic under the pointer (the last one drawn,
/// over every canvas, screen-space canvases above world-space ones); when there is none, the world
/// object under the pointer at the main camera's world point: the top-most collider on the layers
/// of both <see cref="eventMask"/> and the camera's <see cref="Camera.eventMask"/> whose object (or a
/// parent) takes pointer events, looking through colliders that take none; triggers only with
/// <see cref="worldHitsTriggers"/>.</item>
/// <item>Down, up and click go to the nearest object at or above the target with a live behaviour
/// that overrides the handler, to every such behaviour on it. Up goes to the object that got the
/// down; click only when the press is released over the object whose click handler got the down.</item>
/// <item>Enter and exit go to every object that the pointer comes onto or leaves, from the target up
/// to the one the old and new targets share.</item>
/// <item>Drags go to the nearest <see cref="IDragHandler"/> above the pressed target once the pointer
/// has moved <see cref="dragThreshold"/> pixels; the wheel goes to the nearest <see cref="IScrollHandler"/>
/// above the interface element under the pointer.</item>
/// </list>
/// </summary>
public sealed class PointerRouter
{
    private readonly List<Canvas> canvases = new();
    private readonly PointerEventData eventData = new();
    private GameObject? hovered, pressTarget, clickTarget;
    private Behaviour? dragHandler;
    private Vector2 lastPosition;
    private readonly World world;

    internal PointerRouter(World world) => this.world = world;

    /// <summary>Layers whose colliders take pointer events; every layer but "Ignore Raycast" unless set.</summary>
    public int eventMask { get; set; } = Physics2D.DefaultRaycastLayers;

    /// <summary>Whether trigger colliders take pointer events too (they do not unless set).</summary>
    public bool worldHitsTriggers { get; set; }

    /// <summary>When set, finds the world object under a world point in place of the colliders.</summary>
    public Func<Vector2, GameObject?>? worldObjectAt { get; set; }

    /// <summary>Pixels the pointer must move while pressed before a drag begins.</summary>
    public float dragThreshold { get; set; } = 10f;

    public bool isPointerOverInterface { get; private set; }

    internal void AddCanvas(Canvas canvas) => canvases.Add(canvas);
    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The top-most raycast-target interface object under a screen point, or null.</summary>
    public GameObject? RaycastInterface(Vector2 screenPoint)
    {
        canvases.Sort(TopFirst);
        for (int i = 0; i < canvases.Count; i++)
        {
            if (!canvases[i].isRootCanvas) continue;
            var hit = canvases[i].Raycast(screenPoint);
            if (hit != null) return hit;
        }
        return null;
    }

    // Reverse of the draw order: screen-space above world-space; then by sorting layer and order; later enabled on top.
    private static readonly Comparison<Canvas> TopFirst = (a, b) =>
    {
        if (a.screenSpace != b.screenSpace) return a.screenSpace ? -1 : 1;
        int c = a.screenSpace ? 0 : SortingLayers.IndexOf(b.sortingLayerName).CompareTo(SortingLayers.IndexOf(a.sortingLayerName));
        if (c != 0) return c;
        c = b.sortingOrder.CompareTo(a.sortingOrder);
        return c != 0 ? c : b.sortSequence.CompareTo(a.sortSequence);
    };

    internal void Process()
    {
        var position = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
        eventData.position = position;
        eventData.delta = position - lastPosition;
        eventData.scrollDelta = Input.mouseScrollDelta;
        lastPosition = position;

        var interfaceHit = RaycastInterface(position);
        isPointerOverInterface = interfaceHit != null;
        var target = interfaceHit ?? WorldObjectAt(position);

        Hover(target);
        if (Input.GetMouseButtonDown(0)) Press(target);
        else if (Input.GetMouseButton(0)) Hold();
        else if (Input.GetMouseButtonUp(0)) Release(target);
        if (interfaceHit != null && eventData.scrollDelta != 0f && FindBehaviour<IScrollHandler>(interfaceHit) is IScrollHandler scroll)
            scroll.OnScroll(eventData);
    }

    private GameObject? WorldObjectAt(Vector2 screenPoint)
    {
        if (Camera.main is not { } camera) return null;
        var p = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0));
        var point = new Vector2(p.X, p.Y);
        if (worldObjectAt != null) return worldObjectAt(point);
        return world.physics.queries.TopMostAt(point, eventMask & camera.eventMask, worldHitsTriggers, TakesPointerEvents)?.gameObject;
    }

    private static readonly Func<Collider2D, bool> TakesPointerEvents = collider =>
    {
        for (var t = collider.transform; t != null; t = t.parent)
        {
            var components = t.gameObject.components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Behaviour { isActiveAndEnabled: true } b && PointerHooks.HandlesAny(b)) return true;
        }
        return false;
    };

    private void Hover(GameObject? target)
    {
        if (target == hovered) return;
        var shared = SharedAncestor(hovered?.transform, target?.transform);
        for (var t = hovered?.transform; t != null && t != shared; t = t.parent) Send(t.gameObject, PointerEventKind.Exit);
        hovered = target;
        for (var t = target?.transform; t != null && t != shared; t = t.parent) Send(t.gameObject, PointerEventKind.Enter);
    }

    private void Press(GameObject? target)
    {
        eventData.pressPosition = eventData.position;
        eventData.dragging = false;
        pressTarget = FindHandler(target, PointerEventKind.Down);
        clickTarget = FindHandler(target, PointerEventKind.Click);
        dragHandler = FindBehaviour<IDragHandler>(target) as Behaviour;
        if (pressTarget != null) Send(pressTarget, PointerEventKind.Down);
    }

    private void Hold()
    {
        if (dragHandler == null) return;
        if (!eventData.dragging)
        {
            if (Vector2.Distance(eventData.position, eventData.pressPosition) < dragThreshold) return;
            eventData.dragging = true;
            var dragged = dragHandler.gameObject;
            if (pressTarget != null && pressTarget != dragged)
            {
                Send(pressTarget, PointerEventKind.Up);
                pressTarget = null;
            }
            if (clickTarget != dragged) clickTarget = null;
            if (dragHandler.isActiveAndEnabled) ((IDragHandler)dragHandler).OnBeginDrag(eventData);
        }
        if (eventData.delta != Vector2.Zero && dragHandler.isActiveAndEnabled) ((IDragHandler)dragHandler).OnDrag(eventData);
    }

    private void Release(GameObject? target)
    {
        if (pressTarget != null) Send(pressTarget, PointerEventKind.Up);
        if (clickTarget != null && FindHandler(target, PointerEventKind.Click) == clickTarget) Send(clickTarget, PointerEventKind.Click);
        if (eventData.dragging && dragHandler != null && dragHandler.isActiveAndEnabled) ((IDragHandler)dragHandler).OnEndDrag(eventData);
        pressTarget = clickTarget = null;
        dragHandler = null;
        eventData.dragging = false;
    }

    private void Send(GameObject target, PointerEventKind kind)
    {
        var components = target.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour { isActiveAndEnabled: true } b && PointerHooks.Handles(b, kind)) PointerHooks.Send(b, kind, eventData);
    }

    private static GameObject? FindHandler(GameObject? start, PointerEventKind kind)
    {
        for (var t = start?.transform; t != null; t = t.parent)
        {
            var components = t.gameObject.components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Behaviour { isActiveAndEnabled: true } b && PointerHooks.Handles(b, kind)) return t.gameObject;
        }
        return null;
    }

    private static T? FindBehaviour<T>(GameObject? start) where T : class
    {
        for (var t = start?.transform; t != null; t = t.parent)
        {
            var components = t.gameObject.components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Behaviour { isActiveAndEnabled: true } and T handler) return handler;
        }
        return null;
    }

    private static Transform? SharedAncestor(Transform? a, Transform? b)
    {
        if (a == null || b == null) return null;
        int depthA = Depth(a), depthB = Depth(b);
        for (; depthA > depthB; depthA--) a = a!.parent;
        for (; depthB > depthA; depthB--) b = b!.parent;
        while (a != b) { a = a!.parent; b = b!.parent; }
        return a;
    }

    private static int Depth(Transform t)
    {
        int depth = 0;
        for (var p = t.parent; p != null; p = p.parent) depth++;
        return depth;
    }
}
