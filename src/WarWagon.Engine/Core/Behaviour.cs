using System.Collections;

namespace WarWagon.Engine;

/// <summary>
/// Base of every script. The world calls, in this order over an object's life:
/// <see cref="Awake"/> once, when the object is first active in the hierarchy;
/// <see cref="OnEnable"/> each time it becomes active and enabled;
/// <see cref="Start"/> once, at the start of the next frame before its first update;
/// <see cref="Update"/> and <see cref="LateUpdate"/> each frame while active and enabled;
/// <see cref="OnDisable"/> when it stops being active or enabled;
/// <see cref="OnDestroy"/> once, when destroyed (at the end of the frame).
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabledFlag = true;
    internal bool awoken, started, live, startQueued, pendingBuild;
    internal int updateSlot = -1, lateUpdateSlot = -1;

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            gameObject.world.RefreshLiveness(this);
        }
    }

    public bool isActiveAndEnabled => live;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>A trigger collider of this object started touching <paramref name="other"/> (or the reverse).</summary>
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    // Pointer events: routed to the top-most interface element under the pointer, or when there is
    // none, to the world object whose collider is under it.
    protected internal virtual void OnPointerDown(PointerEventData eventData) { }
    protected internal virtual void OnPointerUp(PointerEventData eventData) { }
    protected internal virtual void OnPointerEnter(PointerEventData eventData) { }
    protected internal virtual void OnPointerExit(PointerEventData eventData) { }
    protected internal virtual void OnPointerClick(PointerEventData eventData) { }

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds of game time (or real time). Cancelled when this behaviour is destroyed.</summary>
    public void Invoke(Action action, float delay, bool realTime = false) => gameObject.world.scheduler.Schedule(this, action, delay, realTime);

    /// <summary>Cancels every pending call of <paramref name="action"/> scheduled by this behaviour.</summary>
    public void CancelInvoke(Action action) => gameObject.world.scheduler.Cancel(this, action);

    /// <summary>Cancels every pending delayed call of this behaviour.</summary>
    public void CancelInvoke() => gameObject.world.scheduler.Cancel(this, null);

    public bool IsInvoking(Action action) => gameObject.world.scheduler.IsScheduled(this, action);

    /// <summary>
    /// Runs <paramref name="routine"/> across frames. Yield null for the next frame, a
    /// <see cref="WaitForSeconds"/> (game time), a <see cref="WaitForSecondsRealtime"/> or another
    /// enumerator to run it to its end first. Stops when the object is deactivated or destroyed.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine) => gameObject.world.scheduler.StartRoutine(this, routine);

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine != null) gameObject.world.scheduler.StopRoutine(routine);
    }

    public void StopAllCoroutines() => gameObject.world.scheduler.StopRoutines(this);
}
