namespace WarWagon.Engine;

/// <summary>
/// A timeline of float keys (one or more values per key) blended by each key's <see cref="Curve"/>.
/// Before the first key the first key's values hold, after the last key the last key's.
/// </summary>
internal abstract class CurveTimeline : Timeline
{
    private readonly float[] times;
    private readonly float[] values;
    private readonly Curve[] curves;
    private readonly int valuesPerKey;

    /// <param name="values">The keys' values one after another, <paramref name="valuesPerKey"/> per key.</param>
    protected CurveTimeline(float[] times, float[] values, Curve[] curves, int valuesPerKey)
    {
        this.times = times;
        this.values = values;
        this.curves = curves;
        this.valuesPerKey = valuesPerKey;
    }

    public override float lastKeyTime => times[^1];

    /// <summary>Writes the values at <paramref name="time"/> into <paramref name="result"/>.</summary>
    protected void Sample(float time, Span<float> result)
    {
        int key = KeyAt(times, time);
        int from = key * valuesPerKey;
        if (key == times.Length - 1 || time <= times[key])
        {
            values.AsSpan(from, valuesPerKey).CopyTo(result);
            return;
        }
        float blend = curves[key].Map((time - times[key]) / (times[key + 1] - times[key]));
        for (int i = 0; i < valuesPerKey; i++)
            result[i] = Mathf.LerpUnclamped(values[from + i], values[from + valuesPerKey + i], blend);
    }
}
