/*
 * Runs behaviours' delayed calls and coroutines from two lists that Tick walks in the order
 * entries were added, calls first and routines second. Cancelling a call or stopping a routine
 * only sets a flag; the entry leaves its list in the sweep that ends each walk. Callbacks may
 * therefore schedule, cancel, start or stop while a walk is under way, because indexes never shift
 * under it.
 */
using System.Collections;

namespace WarWagon.Engine;

/// <summary>
/// Delayed calls and routines of behaviours. Delayed calls survive deactivation and die with
/// their behaviour; routines stop when their object is deactivated or destroyed. Game-time
/// waits hold while the time scale is 0; real-time waits do not.
/// </summary>
public sealed class Scheduler
{
    private struct DelayedCall
    {
        public Behaviour owner;
        public Action action;
        public float remaining;
        public bool realTime;
        public bool cancelled;
    }

    private readonly List<DelayedCall> calls = new();
    private readonly List<Coroutine> routines = new();
    private bool ticking;

    internal void Schedule(Behaviour owner, Action action, float delay, bool realTime)
    {
        ArgumentNullException.ThrowIfNull(action);
        calls.Add(new DelayedCall { owner = owner, action = action, remaining = Math.Max(0f, delay), realTime = realTime });
    }

    /// <summary>
    /// A null action cancels every call of the owner. DelayedCall is a struct, so the changed copy
    /// has to be written back into the list.
    /// </summary>
    internal void Cancel(Behaviour owner, Action? action)
    {
        for (int i = 0; i < calls.Count; i++)
        {
            var c = calls[i];
            if (c.owner == owner && (action == null || c.action.Equals(action))) { c.cancelled = true; calls[i] = c; }
        }
    }

    internal bool IsScheduled(Behaviour owner, Action action)
    {
        foreach (var c in calls)
            if (!c.cancelled && c.owner == owner && c.action.Equals(action)) return true;
        return false;
    }

    internal Coroutine StartRoutine(Behaviour owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var co = new Coroutine(owner, routine);
        if (!owner.gameObject.activeInHierarchy)
            throw new InvalidOperationException($"Cannot start a routine on inactive object {owner.name}.");
        // A routine runs to its first yield at once, as callers expect.
        if (co.Advance(0f, 0f)) routines.Add(co);
        // A routine that finished in its first step was never listed; the caller gets it back with
        // isDone already true.
        return co;
    }

    internal void StopRoutine(Coroutine routine) => routine.stopped = true;

    internal void StopRoutines(Behaviour owner)
    {
        foreach (var r in routines)
            if (r.owner == owner) r.stopped = true;
    }

    internal void OnDeactivated(Behaviour owner)
    {
        if (!owner.gameObject.activeInHierarchy) StopRoutines(owner);
    }

    internal void OnDestroyed(Behaviour owner)
    {
        Cancel(owner, null);
        StopRoutines(owner);
    }

    internal void Tick(float gameDelta, float realDelta)
    {
        // A Tick made from inside a callback does nothing, since its sweep would shrink the lists
        // below the count the outer loop is using.
        if (ticking) return;
        ticking = true;
        try
        {
            TickCalls(gameDelta, realDelta);
            TickRoutines(gameDelta, realDelta);
        }
        finally { ticking = false; }
    }

    private void TickCalls(float gameDelta, float realDelta)
    {
        // Calls scheduled from inside a call wait at least until the next frame.
        int count = calls.Count;
        for (int i = 0; i < count; i++)
        {
            var c = calls[i];
            if (c.cancelled) continue;
            // With 0.05 left and steps of 0.02, the call fires on the third tick. A zero delay
            // fires on the next tick even when gameDelta is 0.
            c.remaining -= c.realTime ? realDelta : gameDelta;
            if (c.remaining > 0f) { calls[i] = c; continue; }
            // Flagged before it runs, so the action sees itself as no longer scheduled and can
            // schedule itself again.
            c.cancelled = true;
            calls[i] = c;
            if (EngineObject.IsAlive(c.owner)) c.action();
        }
        calls.RemoveAll(static c => c.cancelled);
    }

    private void TickRoutines(float gameDelta, float realDelta)
    {
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.stopped) continue;
            // Checked here because a call or routine earlier in this tick may have destroyed or
            // deactivated the owner.
            if (!EngineObject.IsAlive(r.owner) || !r.owner.gameObject.activeInHierarchy) { r.stopped = true; continue; }
            if (!r.Advance(gameDelta, realDelta)) r.stopped = true;
        }
        routines.RemoveAll(static r => r.stopped);
    }
}
