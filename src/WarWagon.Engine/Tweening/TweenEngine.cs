namespace WarWagon.Engine;

/// <summary>
/// Runs every live top-level tween once per frame, after routines (nested tweens are driven by
/// their sequence). Tweens started during the update begin with the next one. No allocation per
/// frame; ended recyclable tweens go back to their pools at the end of the update.
/// </summary>
public sealed class TweenEngine
{
    private readonly List<Tween> running = new();
    private bool ticking;

    /// <summary>Makes every tween started from now on recyclable, as if each called <see cref="TweenSettings.SetRecyclable{T}"/>.</summary>
    public bool recycleByDefault { get; set; }

    internal void Add(Tween tween) => running.Add(tween);

    internal void Tick(float gameDelta, float realDelta)
    {
        ticking = true;
        try
        {
            int count = running.Count;
            for (int i = 0; i < count; i++)
            {
                var tween = running[i];
                if (tween.parent == null) tween.Advance(tween.realTime ? realDelta : gameDelta);
            }
        }
        finally { ticking = false; }
        RemoveFinished();
    }

    /// <summary>Kills every tween whose target is <paramref name="target"/>, nested ones included. Returns how many were killed.</summary>
    public int Kill(object target, bool complete)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Kill(TargetMatch.Object(target), complete);
    }

    /// <summary>Kills every tween whose target is the object of <paramref name="root"/> or anything under it, or one of their components.</summary>
    public int KillWithin(Transform root, bool complete) => Kill(TargetMatch.Tree(root), complete);

    private int Kill(in TargetMatch match, bool complete)
    {
        int killed = 0;
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = running[i];
            if (tween.parent == null) killed += tween.KillByTarget(match, complete);
        }
        return killed;
    }

    /// <summary>Stops every tween; with <paramref name="complete"/> they jump to their end first.</summary>
    public void KillAll(bool complete)
    {
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = running[i];
            if (tween.parent == null) tween.Kill(complete);
        }
        if (!ticking) RemoveFinished();
    }

    /// <summary>Top-level tweens not yet killed.</summary>
    public int activeCount
    {
        get
        {
            int active = 0;
            foreach (var tween in running)
                if (tween.parent == null && !tween.killed) active++;
            return active;
        }
    }

    private void RemoveFinished()
    {
        int write = 0;
        for (int read = 0; read < running.Count; read++)
        {
            var tween = running[read];
            if (tween.parent != null) continue;
            if (tween.killed)
            {
                if (tween.recyclable) tween.Recycle();
                continue;
            }
            running[write++] = tween;
        }
        running.RemoveRange(write, running.Count - write);
    }
}
