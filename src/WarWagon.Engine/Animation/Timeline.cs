namespace WarWagon.Engine;

/// <summary>One keyed property of an animation: sets that property of a skeleton to its value at a time.</summary>
internal abstract class Timeline
{
    /// <summary>Time of the last key, in seconds.</summary>
    public abstract float lastKeyTime { get; }

    public abstract void Apply(Skeleton skeleton, float time);

    /// <summary>Index of the last key at or before <paramref name="time"/>; 0 before the first key.</summary>
    protected static int KeyAt(float[] times, float time)
    {
        int low = 0, high = times.Length - 1;
        while (low < high)
        {
            int mid = (low + high + 1) / 2;
            if (times[mid] <= time) low = mid; else high = mid - 1;
        }
        return low;
    }
}
