namespace WarWagon.Engine;

/// <summary>
/// Plays animations of one <see cref="SkeletonData"/> on numbered tracks. <see cref="Update"/>
/// advances time and fires callbacks; <see cref="Apply"/> poses a skeleton. Tracks apply in
/// order, so a higher track overrides what it keys. Each event fires exactly once each time the
/// play head crosses it (also when one update crosses several events or loops, in time order),
/// then completions: <see cref="TrackEntry.complete"/> and <see cref="onComplete"/> each time
/// an animation reaches its end. Callbacks may set or clear animations; an entry created during
/// an update starts playing at the next one. An unknown animation name logs a warning and leaves
/// the track as it was. Entries that ended are reused from the next update on, so changing
/// animations allocates nothing once warm.
/// </summary>
public sealed class AnimationState
{
    /// <summary>Ended entries kept for reuse beyond this many (a state set again and again but never updated) are left to the collector.</summary>
    private const int MaxEndedEntries = 16;

    private readonly List<TrackEntry?> tracks = new();
    /// <summary>Entries ended since the last update: callers may still look at them until it starts.</summary>
    private readonly List<TrackEntry> endedEntries = new();
    private readonly Stack<TrackEntry> freeEntries = new();
    private int updateCount;

    public AnimationState(SkeletonData data) => this.data = data;

    public SkeletonData data { get; internal set; }
    /// <summary>Speed of every track, multiplied with each entry's own.</summary>
    public float timeScale { get; set; } = 1f;

    public event Action<TrackEntry, AnimationEvent>? onEvent;
    public event Action<TrackEntry>? onComplete;

    /// <summary>What plays on a track now, or null.</summary>
    public TrackEntry? GetCurrent(int trackIndex) => trackIndex >= 0 && trackIndex < tracks.Count ? tracks[trackIndex] : null;

    /// <summary>
    /// Plays the named animation on a track from its start, replacing what plays there and what
    /// was queued (their <see cref="TrackEntry.end"/> fires). An unknown name logs a warning, keeps
    /// the track as it is and returns a detached entry that never plays nor calls back.
    /// </summary>
    public TrackEntry SetAnimation(int trackIndex, string animationName, bool loop)
    {
        var animation = data.FindAnimation(animationName);
        return animation == null ? Missing(trackIndex, animationName, loop) : SetAnimation(trackIndex, animation, loop);
    }

    public TrackEntry SetAnimation(int trackIndex, AnimationClip animation, bool loop)
    {
        EnsureTrack(trackIndex);
        var entry = NewEntry(trackIndex, animation, loop);
        var replaced = tracks[trackIndex];
        tracks[trackIndex] = entry;
        EndChain(replaced);
        return entry;
    }

    /// <summary>
    /// Queues the named animation on a track: it starts <paramref name="delay"/> seconds after the
    /// last queued entry reaches its end (for a looping one, the end of the loop it is in), or after
    /// <paramref name="delay"/> seconds when the track is empty. Unknown names as in <see cref="SetAnimation(int, string, bool)"/>.
    /// </summary>
    public TrackEntry AddAnimation(int trackIndex, string animationName, bool loop, float delay)
    {
        var animation = data.FindAnimation(animationName);
        return animation == null ? Missing(trackIndex, animationName, loop) : AddAnimation(trackIndex, animation, loop, delay);
    }

    public TrackEntry AddAnimation(int trackIndex, AnimationClip animation, bool loop, float delay)
    {
        EnsureTrack(trackIndex);
        var entry = NewEntry(trackIndex, animation, loop);
        delay = Math.Max(0f, delay);
        var last = tracks[trackIndex];
        if (last == null)
        {
            entry.trackTime = -delay;
            tracks[trackIndex] = entry;
            return entry;
        }
        while (last.next != null) last = last.next;
        last.next = entry;
        last.nextStartTime = EndOfCurrentCycle(last) + delay;
        return entry;
    }

    /// <summary>Stops a track: its entries leave (their <see cref="TrackEntry.end"/> fires); the skeleton keeps its pose.</summary>
    public void ClearTrack(int trackIndex)
    {
        if (trackIndex < 0 || trackIndex >= tracks.Count) return;
        var cleared = tracks[trackIndex];
        tracks[trackIndex] = null;
        EndChain(cleared);
    }

    public void ClearTracks()
    {
        for (int i = 0; i < tracks.Count; i++) ClearTrack(i);
    }

    /// <summary>Advances every track by <paramref name="delta"/> seconds (times the time scales) and fires the events and completions crossed.</summary>
    public void Update(float delta)
    {
        updateCount++;
        foreach (var ended in endedEntries) freeEntries.Push(ended);
        endedEntries.Clear();
        for (int i = 0; i < tracks.Count; i++) AdvanceTrack(i, delta * timeScale);
    }

    /// <summary>Poses <paramref name="skeleton"/> with what every track plays now.</summary>
    public void Apply(Skeleton skeleton)
    {
        for (int i = 0; i < tracks.Count; i++)
        {
            var entry = tracks[i];
            if (entry != null && entry.trackTime >= 0f) entry.animation.Apply(skeleton, entry.animationTime);
        }
    }

    private void AdvanceTrack(int trackIndex, float delta)
    {
        var entry = tracks[trackIndex];
        if (entry == null || entry.createdInUpdate == updateCount) return;
        while (true)
        {
            float from = entry.trackTime;
            float to = from + delta * entry.timeScale;
            var next = entry.next;
            bool switching = next != null && to >= entry.nextStartTime;
            float stop = switching ? Math.Max(from, entry.nextStartTime) : to;
            entry.trackTime = stop;
            if (!FireCrossed(entry, from, stop) || !switching) return;

            // The queued entry takes over and plays the rest of this update.
            delta = entry.timeScale > 0f ? (to - stop) / entry.timeScale : 0f;
            entry.next = null;
            tracks[trackIndex] = next;
            End(entry);
            if (tracks[trackIndex] != next) return;
            entry = next!;
        }
    }

    /// <summary>Fires what lies in (from, to], or [from, to] on the entry's first advance. False once a callback took the entry off its track.</summary>
    private bool FireCrossed(TrackEntry entry, float from, float to)
    {
        bool inclusive = !entry.started;
        entry.started = true;
        if (to < 0f) return true;
        float duration = entry.animation.duration;
        if (!entry.loop || duration <= 0f) return FireCycle(entry, 0f, from, to, inclusive);

        // Each crossing time is computed as cycle start + offset the same way in every update, so
        // the half-open ranges of successive updates meet exactly; a cycle of slack on each side
        // covers rounding in the division.
        int firstCycle = Math.Max(0, (int)MathF.Floor(Math.Max(from, 0f) / duration) - 1);
        int lastCycle = (int)MathF.Floor(to / duration) + 1;
        for (int cycle = firstCycle; cycle <= lastCycle; cycle++)
            if (!FireCycle(entry, cycle * duration, from, to, inclusive)) return false;
        return true;
    }

    private bool FireCycle(TrackEntry entry, float cycleStart, float from, float to, bool inclusive)
    {
        var events = entry.animation.eventArray;
        for (int i = 0; i < events.Length; i++)
        {
            float time = cycleStart + events[i].time;
            if (time > to) break;
            if (!Crossed(time, from, to, inclusive)) continue;
            onEvent?.Invoke(entry, events[i]);
            if (!IsCurrent(entry)) return false;
        }
        if (!Crossed(cycleStart + entry.animation.duration, from, to, inclusive)) return true;
        // Both listeners hear a completion even when the first replaces the entry.
        entry.RaiseComplete();
        onComplete?.Invoke(entry);
        return IsCurrent(entry);
    }

    private static bool Crossed(float time, float from, float to, bool inclusive) =>
        time <= to && (time > from || (inclusive && time >= from));

    private bool IsCurrent(TrackEntry entry) => !entry.ended && tracks[entry.trackIndex] == entry;

    private static float EndOfCurrentCycle(TrackEntry entry)
    {
        float duration = entry.animation.duration;
        if (!entry.loop || duration <= 0f) return duration;
        return (MathF.Floor(Math.Max(entry.trackTime, 0f) / duration) + 1f) * duration;
    }

    private TrackEntry Missing(int trackIndex, string animationName, bool loop)
    {
        Log.Warning($"Animation \"{animationName}\" not found in skeleton {data.name}.");
        var detached = new TrackEntry(trackIndex, new AnimationClip(animationName, 0f, [], []), loop, updateCount);
        detached.ended = true;
        return detached;
    }

    private void EnsureTrack(int trackIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(trackIndex);
        while (tracks.Count <= trackIndex) tracks.Add(null);
    }

    private TrackEntry NewEntry(int trackIndex, AnimationClip animation, bool loop)
    {
        if (!freeEntries.TryPop(out var entry)) return new TrackEntry(trackIndex, animation, loop, updateCount);
        entry.Start(trackIndex, animation, loop, updateCount);
        return entry;
    }

    private void EndChain(TrackEntry? entry)
    {
        while (entry != null)
        {
            var next = entry.next;
            entry.next = null;
            End(entry);
            entry = next;
        }
    }

    private void End(TrackEntry entry)
    {
        if (endedEntries.Count < MaxEndedEntries) endedEntries.Add(entry);
        entry.RaiseEnd();
    }
}
