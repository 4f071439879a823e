namespace WarWagon.Engine;

/// <summary>
/// One named animation of a skeleton: keyed timelines of bones and slots, and events in time
/// order. Applying it sets only the properties it keys; everything else keeps its value.
/// </summary>
public sealed class AnimationClip
{
    private readonly Timeline[] timelines;
    private readonly AnimationEvent[] eventList;

    internal AnimationClip(string name, float duration, Timeline[] timelines, AnimationEvent[] events)
    {
        this.name = name;
        this.duration = duration;
        this.timelines = timelines;
        eventList = events;
    }

    public string name { get; }
    /// <summary>Length in seconds: the one written in the file, or else the time of the last key or event.</summary>
    public float duration { get; }
    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    internal AnimationEvent[] eventArray => eventList;

    /// <summary>Poses <paramref name="skeleton"/> at <paramref name="time"/> seconds into the animation.</summary>
    public void Apply(Skeleton skeleton, float time)
    {
        for (int i = 0; i < timelines.Length; i++) timelines[i].Apply(skeleton, time);
    }

    public override string ToString() => name;
}
