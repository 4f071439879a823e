namespace WarWagon.Engine;

/// <summary>
/// A timeline of tweens and callbacks that plays as one tween. Build it right after creating it,
/// before it first plays; a tween joins it before the tween has played, and its delay and loops are
/// read then (a nested tween's own clock setting is ignored: the sequence's clock drives it).
/// A callback fires whenever the playhead passes its time. Items are laid out in time order; items at
/// the same time play in the order they were added. Its ease (linear unless set) bends its whole
/// timeline. Killing a nested tween takes it out of the timeline; the rest plays on.
/// </summary>
public sealed class Sequence : Tween
{
    private struct Item
    {
        public float start;
        public Tween? tween;
        public Action? callback;
    }

    private const float BeforeStart = -1f;

    private readonly List<Item> items = new();
    private float lastStart;
    private float playhead = BeforeStart;

    private static readonly Stack<Sequence> pool = new();

    private Sequence() { }

    internal static Sequence Start()
    {
        var sequence = pool.Count > 0 ? pool.Pop() : new Sequence();
        sequence.lastStart = 0f;
        sequence.playhead = BeforeStart;
        sequence.Launch(0f, Ease.Linear);
        return sequence;
    }

    private protected override void OnRecycle()
    {
        foreach (var item in items)
            if (item.tween is { recyclable: true } tween) tween.Recycle();
        items.Clear();
        pool.Push(this);
    }

    /// <summary>Adds <paramref name="tween"/> at the current end of the sequence.</summary>
    public Sequence Append(Tween tween) => Insert(duration, tween);

    /// <summary>Adds <paramref name="tween"/> at the start time of the tween added last, so both play together.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>Adds <paramref name="tween"/> at <paramref name="time"/> seconds from the sequence start (plus its own delay).</summary>
    public Sequence Insert(float time, Tween tween)
    {
        EnsureEditable();
        if (tween == this || tween.parent != null || tween.started || tween.killed)
            throw new InvalidOperationException("A tween joins one sequence only, before it has played.");
        if (tween.loops < 0) throw new ArgumentException("A tween with endless loops cannot play inside a sequence.", nameof(tween));
        time = Math.Max(0f, time);
        float start = time + tween.delay;
        tween.delay = 0f;
        tween.parent = this;
        Add(new Item { start = start, tween = tween });
        lastStart = time;
        duration = Math.Max(duration, start + (float)tween.fullDuration);
        return this;
    }

    /// <summary>Extends the sequence by <paramref name="seconds"/> of nothing.</summary>
    public Sequence AppendInterval(float seconds)
    {
        EnsureEditable();
        duration += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the playhead reaches the current end of the sequence.</summary>
    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        EnsureEditable();
        Add(new Item { start = duration, callback = callback });
        return this;
    }

    private void EnsureEditable()
    {
        if (started || killed || parent != null)
            throw new InvalidOperationException("A sequence is built before it plays and before it joins another sequence.");
    }

    /// <summary>Keeps the items in time order; equal times keep the order they were added in.</summary>
    private void Add(Item item)
    {
        int index = items.Count;
        while (index > 0 && items[index - 1].start > item.start) index--;
        items.Insert(index, item);
    }

    private protected override void Render(float loopTime)
    {
        float time = ease == Ease.Linear ? loopTime : Eased(loopTime) * duration;
        float from = playhead;
        playhead = time;
        // Going back, later items are rendered first, so earlier ones win on shared targets, as they would playing forward.
        if (time >= from)
        {
            for (int i = 0; i < items.Count && !killed; i++) Visit(items[i], from, time);
        }
        else
        {
            for (int i = items.Count - 1; i >= 0 && !killed; i--) Visit(items[i], from, time);
        }
    }

    private void Visit(in Item item, float from, float to)
    {
        if (item.callback != null)
        {
            bool passed = from < to ? from < item.start && item.start <= to : to <= item.start && item.start < from;
            if (passed) item.callback();
            return;
        }
        var tween = item.tween!;
        if (tween.killed) return;
        if (tween.targetDestroyed) { StopOutermostQuietly(); return; }
        double local = to - item.start;
        // Not reached yet: nothing to show, unless the playhead goes back over a tween that has played.
        if (local < 0 && (from <= to || !tween.started)) return;
        tween.GoToNested(Math.Clamp(local, 0.0, tween.fullDuration));
    }

    private void StopOutermostQuietly()
    {
        Tween outermost = this;
        while (outermost.parent != null) outermost = outermost.parent;
        outermost.End(withCallbacks: false);
    }

    private protected override void OnLoopRestart() => RewindItems();

    internal override void Rewind()
    {
        if (!started) return;
        RewindItems();
        ResetPlayback();
    }

    private void RewindItems()
    {
        for (int i = items.Count - 1; i >= 0 && !killed; i--)
        {
            var tween = items[i].tween;
            if (tween != null && !tween.killed) tween.Rewind();
        }
        playhead = BeforeStart;
    }

    private protected override void OnEnd(bool withCallbacks)
    {
        foreach (var item in items) item.tween?.End(withCallbacks);
    }

    internal override int KillByTarget(in TargetMatch match, bool complete)
    {
        int count = base.KillByTarget(match, complete);
        if (count > 0) return count;
        for (int i = 0; i < items.Count && !killed; i++)
            if (items[i].tween is { } tween) count += tween.KillByTarget(match, complete);
        return count;
    }
}
