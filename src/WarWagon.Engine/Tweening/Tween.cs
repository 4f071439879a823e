namespace WarWagon.Engine;

/// <summary>
/// A running animation of values over time: a <see cref="Tweener{T}"/> of one value or a
/// <see cref="Sequence"/> of other tweens. Created by the shortcuts (<c>transform.MoveTo</c>, …) or
/// the static entries (<see cref="To(Func{float}, Action{float}, float, float)"/>, <see cref="Sequence()"/>,
/// <see cref="DelayedCall"/>) and configured by the chained settings of <see cref="TweenSettings"/>.
/// <para>Life: a new tween waits for the next tween update of the world, then its delay, then reads its
/// start value and plays its loops. Reaching the end fires on-complete and kills it; a killed tween is
/// finished for good (on-kill fires once). A tween whose target (an engine object) was destroyed stops
/// quietly, without any callback. Game-time tweens hold while the time scale is 0, real-time ones run on.</para>
/// <para>Killing, completing or starting tweens from inside any callback is safe.</para>
/// <para>A recyclable tween (<see cref="TweenSettings.SetRecyclable{T}"/>, or every tween with
/// <see cref="TweenEngine.recycleByDefault"/>) goes back to a pool once it has ended and serves a
/// later start, so effects started many times a second allocate nothing. Its reference is then
/// someone else's tween: keep none past its end (clear it in on-kill).</para>
/// </summary>
public abstract partial class Tween
{
    /// <summary>Where a tween sits before it has been rendered (or after a parent rewound it).</summary>
    private const double BeforeStart = -1.0;

    private EngineObject? engineTarget;
    private double elapsed = BeforeStart;
    private float delayElapsed;
    private int loopIndex;
    private bool completed, paused;

    internal Sequence? parent;
    internal bool started, killed;
    internal float delay;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease;
    internal float overshoot = Easing.DefaultOvershoot;
    internal float period;
    internal bool realTime;
    internal bool recyclable;
    internal Action? onUpdate, onComplete, onKill;

    private protected Tween() { }

    /// <summary>Sets a new or recycled tween to its first-frame state and hands it to the world's tween engine.</summary>
    private protected void Launch(float duration, Ease defaultEase)
    {
        var engine = World.Require().tweens;
        this.duration = Math.Max(0f, duration);
        ease = defaultEase;
        AssignTarget(null);
        elapsed = BeforeStart;
        delayElapsed = 0f;
        loopIndex = 0;
        completed = paused = false;
        parent = null;
        started = killed = false;
        delay = 0f;
        loops = 1;
        loopType = LoopType.Restart;
        overshoot = Easing.DefaultOvershoot;
        period = 0f;
        realTime = false;
        onUpdate = onComplete = onKill = null;
        recyclable = engine.recycleByDefault;
        engine.Add(this);
    }

    /// <summary>Drops what an ended tween holds (targets, callbacks) and puts it in its pool.</summary>
    internal void Recycle()
    {
        AssignTarget(null);
        onUpdate = onComplete = onKill = null;
        parent = null;
        OnRecycle();
    }

    /// <summary>Clears what the kind of tween holds and pushes it onto its pool.</summary>
    private protected abstract void OnRecycle();

    /// <summary>Seconds of one loop (for a sequence: up to its last item), delay not included.</summary>
    public float duration { get; private protected set; }

    /// <summary>What this tween animates: kill it with <see cref="Kill(object, bool)"/> on this object.</summary>
    public object? target { get; private set; }

    /// <summary>Seconds from the start to the end of the last loop; infinite for endless loops.</summary>
    internal double fullDuration => loops < 0 ? double.PositiveInfinity : (double)duration * loops;

    internal bool targetDestroyed => engineTarget != null && !EngineObject.IsAlive(engineTarget);

    /// <summary>Not killed yet (playing, paused or waiting for its delay).</summary>
    public bool IsActive() => !killed;

    /// <summary>Active, not paused and not at its end.</summary>
    public bool IsPlaying() => !killed && !paused && !completed && (parent == null || parent.IsPlaying());

    /// <summary>Holds a top-level tween where it is until <see cref="Play"/> (a nested tween follows its sequence).</summary>
    public void Pause() => paused = true;

    public void Play() => paused = false;

    /// <summary>
    /// Stops the tween for good. With <paramref name="complete"/> it first jumps to its end, as
    /// <see cref="Complete"/> does. A tween whose target was destroyed ends without callbacks.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (killed) return;
        if (complete) Complete();
        else End(withCallbacks: !targetDestroyed);
    }

    /// <summary>
    /// Jumps to the end (the end of the last loop; for endless loops the end of the current one),
    /// firing the callbacks on the way, and kills the tween.
    /// </summary>
    public void Complete()
    {
        if (killed) return;
        if (targetDestroyed) { End(withCallbacks: false); return; }
        if (!started) Begin();
        if (loops < 0) loops = loopIndex + 1;
        GoTo(fullDuration);
        End(withCallbacks: true);
    }

    internal void AssignTarget(object? value)
    {
        target = value;
        engineTarget = value as EngineObject;
    }

    /// <summary>One frame of a top-level tween: <paramref name="dt"/> seconds of its own clock.</summary>
    internal void Advance(float dt)
    {
        if (killed || paused || dt <= 0f) return;
        if (targetDestroyed) { End(withCallbacks: false); return; }
        if (!started)
        {
            delayElapsed += dt;
            if (delayElapsed < delay) return;
            dt = delayElapsed - delay;
            Begin();
        }
        GoTo(Math.Max(elapsed, 0.0) + dt);
    }

    /// <summary>Moves a tween nested in a sequence to <paramref name="time"/> seconds after its start.</summary>
    internal void GoToNested(double time)
    {
        if (started && time == elapsed) return;
        if (!started) Begin();
        GoTo(time);
    }

    /// <summary>Puts a started tween back at its start, for the next pass of a restarting sequence.</summary>
    internal virtual void Rewind()
    {
        if (started) GoToNested(0.0);
    }

    /// <summary>Marks the playback as before the start, so the next move renders again from scratch.</summary>
    private protected void ResetPlayback()
    {
        elapsed = BeforeStart;
        loopIndex = 0;
        completed = false;
    }

    /// <summary>Reads the start values; called once, when the tween first plays.</summary>
    private protected virtual void OnBegin() { }

    /// <summary>Shows the tween at <paramref name="loopTime"/> seconds into a forward pass.</summary>
    private protected abstract void Render(float loopTime);

    /// <summary>Called when a restarting loop jumps back to its start.</summary>
    private protected virtual void OnLoopRestart() { }

    /// <summary>Stops nested tweens when this one ends.</summary>
    private protected virtual void OnEnd(bool withCallbacks) { }

    /// <summary>Eased progress in [0, 1] (beyond for overshooting eases) at <paramref name="loopTime"/>.</summary>
    private protected float Eased(float loopTime) =>
        Easing.Evaluate(ease, duration > 0f ? loopTime / duration : 1f, overshoot, period);

    private void Begin()
    {
        started = true;
        OnBegin();
    }

    /// <summary>Renders the tween <paramref name="time"/> seconds after its start and fires the callbacks that time reaches.</summary>
    private void GoTo(double time)
    {
        bool reachesEnd = duration <= 0f || time >= fullDuration;
        int newLoop;
        float loopTime;
        if (reachesEnd)
        {
            time = duration <= 0f ? 0.0 : fullDuration;
            newLoop = Math.Max(loops, 1) - 1;
            loopTime = duration;
        }
        else
        {
            newLoop = (int)(time / duration);
            loopTime = (float)(time - (double)newLoop * duration);
        }

        while (loopIndex < newLoop)
        {
            RenderLoop(loopIndex, duration);
            if (killed) return;
            loopIndex++;
            if (loopType == LoopType.Restart) OnLoopRestart();
            if (killed) return;
        }
        loopIndex = newLoop;
        elapsed = time;
        RenderLoop(loopIndex, loopTime);
        if (killed) return;
        onUpdate?.Invoke();
        if (killed) return;

        if (!reachesEnd) { completed = false; return; }
        if (completed) return;
        completed = true;
        onComplete?.Invoke();
        if (parent == null) End(withCallbacks: true);
    }

    private void RenderLoop(int loop, float loopTime) =>
        Render(loopType == LoopType.Yoyo && (loop & 1) == 1 ? duration - loopTime : loopTime);

    /// <summary>Kills this tween (and what it holds); on-kill fires unless the stop is a quiet one.</summary>
    internal void End(bool withCallbacks)
    {
        if (killed) return;
        killed = true;
        OnEnd(withCallbacks);
        if (withCallbacks) onKill?.Invoke();
    }

    /// <summary>Kills this tween when its target matches, or the nested tweens whose targets do. Returns how many were killed.</summary>
    internal virtual int KillByTarget(in TargetMatch match, bool complete)
    {
        if (killed || !match.Matches(target)) return 0;
        Kill(complete);
        return 1;
    }
}
