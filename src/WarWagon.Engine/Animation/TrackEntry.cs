using System.Diagnostics.CodeAnalysis;

namespace WarWagon.Engine;

/// <summary>
/// One animation playing (or waiting to play) on a track of an <see cref="AnimationState"/>.
/// <see cref="complete"/> fires each time the animation reaches its end (every loop of a looping
/// one, once for the others, which then hold their last pose); <see cref="end"/> fires once when
/// the entry leaves its track, replaced or cleared. Keep a reference to an entry only until its
/// end: from the next update of its state on, the state reuses it for a later animation (with
/// none of the old listeners).
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(int trackIndex, AnimationClip animation, bool loop, int createdInUpdate) =>
        Start(trackIndex, animation, loop, createdInUpdate);

    public int trackIndex { get; private set; }
    public AnimationClip animation { get; private set; }
    public bool loop { get; set; }
    /// <summary>Speed of this entry, multiplied with the state's and the component's.</summary>
    public float timeScale { get; set; } = 1f;
    /// <summary>
    /// Seconds this entry has played, in its own scaled time. Negative while a delay given to
    /// <see cref="AnimationState.AddAnimation(int, string, bool, float)"/> runs out. Setting it jumps
    /// without firing the events in between.
    /// </summary>
    public float trackTime { get; set; }

    /// <summary>Where in the animation the entry is: wrapped for a looping entry, held at the end otherwise.</summary>
    public float animationTime
    {
        get
        {
            float duration = animation.duration;
            if (trackTime <= 0f || duration <= 0f) return 0f;
            return loop ? trackTime % duration : Math.Min(trackTime, duration);
        }
    }

    /// <summary>The animation has played to its end at least once.</summary>
    public bool isComplete => trackTime >= animation.duration;

    public event Action<TrackEntry>? complete;
    public event Action<TrackEntry>? end;

    /// <summary>The entry queued to follow this one, and the track time of this one at which it starts.</summary>
    internal TrackEntry? next;
    internal float nextStartTime;
    /// <summary>The entry has been advanced at least once (its first advance fires events at its start time too).</summary>
    internal bool started;
    internal bool ended;
    /// <summary>Which update of its state created it: an entry made during an update waits for the next one.</summary>
    internal int createdInUpdate;

    /// <summary>Makes the entry a fresh one for <paramref name="animation"/>, as if just created.</summary>
    [MemberNotNull(nameof(animation))]
    internal void Start(int trackIndex, AnimationClip animation, bool loop, int createdInUpdate)
    {
        this.trackIndex = trackIndex;
        this.animation = animation;
        this.loop = loop;
        this.createdInUpdate = createdInUpdate;
        timeScale = 1f;
        trackTime = 0f;
        next = null;
        nextStartTime = 0f;
        started = false;
        ended = false;
        complete = null;
        end = null;
    }

    internal void RaiseComplete() => complete?.Invoke(this);

    internal void RaiseEnd()
    {
        ended = true;
        end?.Invoke(this);
    }

    public override string ToString() => $"{animation.name} (track {trackIndex})";
}
