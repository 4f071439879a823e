namespace WarWagon.Engine;

/// <summary>
/// Chained settings of a tween, each returning the tween itself:
/// <c>pointer.MoveTo(p, 1f).SetEase(Ease.Flash).SetLoops(-1, LoopType.Yoyo).OnKill(Hide)</c>.
/// Set them right after creating the tween; delay and loops are fixed once it joins a sequence.
/// </summary>
public static class TweenSettings
{
    /// <summary>Sets the curve. <paramref name="overshoot"/> and <paramref name="period"/> tune <see cref="Ease.OutBack"/> and <see cref="Ease.Flash"/> (see <see cref="Easing"/>).</summary>
    public static T SetEase<T>(this T tween, Ease ease, float overshoot = Easing.DefaultOvershoot, float period = 0f) where T : Tween
    {
        tween.ease = ease;
        tween.overshoot = overshoot;
        tween.period = period;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times (−1 for ever). Yo-yo loops play every second one backward.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        if (loops == 0 || loops < -1) throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops are −1 (endless) or at least 1.");
        EnsureNotNested(tween);
        tween.loops = loops;
        tween.loopType = loopType;
        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> before the tween begins (and reads its start value).</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        EnsureNotNested(tween);
        tween.delay = Math.Max(0f, seconds);
        return tween;
    }

    /// <summary>Runs on real time, so the tween plays on while the time scale is 0.</summary>
    public static T SetRealTime<T>(this T tween, bool realTime = true) where T : Tween
    {
        tween.realTime = realTime;
        return tween;
    }

    /// <summary>Sets what <see cref="Tween.Kill(object, bool)"/> finds this tween by; an engine object target also stops it when destroyed.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.AssignTarget(target);
        return tween;
    }

    /// <summary>Called after every frame that moved the tween. Replaces an earlier on-update.</summary>
    public static T OnUpdate<T>(this T tween, Action? action) where T : Tween
    {
        tween.onUpdate = action;
        return tween;
    }

    /// <summary>Called when the tween reaches its end. Replaces an earlier on-complete.</summary>
    public static T OnComplete<T>(this T tween, Action? action) where T : Tween
    {
        tween.onComplete = action;
        return tween;
    }

    /// <summary>Called once when the tween is killed, also after it completes (not when its target was destroyed). Replaces an earlier on-kill.</summary>
    public static T OnKill<T>(this T tween, Action? action) where T : Tween
    {
        tween.onKill = action;
        return tween;
    }

    /// <summary>
    /// Lets the tween go back to a pool once it has ended, to serve a later start without allocating.
    /// Keep no reference to it past its end: the same object then plays someone else's tween.
    /// </summary>
    public static T SetRecyclable<T>(this T tween, bool recyclable = true) where T : Tween
    {
        tween.recyclable = recyclable;
        return tween;
    }

    private static void EnsureNotNested(Tween tween)
    {
        if (tween.parent != null) throw new InvalidOperationException("Delay and loops are set before a tween joins a sequence.");
    }
}
