namespace WarWagon.Engine.Tweening;

/// <summary>
/// Runs every live top-level tween once per frame, after routines (nested tweens are driven by
/// their sequence). Tweens started during the update begin with the next one. No allocation per frame.
/// </summary>
public sealed class TweenEngine
{
    private readonly List<Tween> running = new();
    private bool ticking;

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
        int killed = 0;
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = running[i];
            if (tween.parent == null) killed += tween.KillByTarget(target, complete);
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
            if (tween.killed || tween.parent != null) continue;
            running[write++] = tween;
        }
        running.RemoveRange(write, running.Count - write);
    }
}
