using SkiaSharp;

namespace WarWagon.ArtGen.Skeletons;

/// <summary>What a bone timeline keys.</summary>
public enum Channel { Rotate, Translate, Scale }

/// <summary>An absolute slot colour at a time.</summary>
public readonly record struct ColorKey(float Time, SKColor Color, Ease Ease = Ease.Linear);

/// <summary>
/// One animation of a skeleton: bone and slot timelines and events, built key by key or as waves.
/// Bone keys are relative to the setup pose (an angle added, an offset added, a factor multiplied).
/// </summary>
public sealed class Motion(string name, float duration)
{
    private const int WaveSteps = 16;

    private readonly List<(string Bone, Channel Channel, List<Key> Keys)> bones = [];
    private readonly List<(string Slot, List<(float Time, string? Name)> Keys)> attachments = [];
    private readonly List<(string Slot, List<ColorKey> Keys)> colors = [];
    private readonly List<(float Time, string Name)> events = [];

    public string Name => name;
    public float Duration => duration;
    public IReadOnlyList<(string Bone, Channel Channel, List<Key> Keys)> Bones => bones;
    public IReadOnlyList<(string Slot, List<(float Time, string? Name)> Keys)> Attachments => attachments;
    public IReadOnlyList<(string Slot, List<ColorKey> Keys)> Colors => colors;
    public IEnumerable<(float Time, string Name)> Events => events.OrderBy(e => e.Time);

    public Motion Rotate(string bone, params Key[] keys) => Add(bone, Channel.Rotate, keys);

    /// <summary>Rotation keys (time, degrees), each easing in and out.</summary>
    public Motion Rotate(string bone, params (float Time, float Degrees)[] keys) =>
        Add(bone, Channel.Rotate, keys.Select(k => Key.Turn(k.Time, k.Degrees)));

    public Motion Move(string bone, params Key[] keys) => Add(bone, Channel.Translate, keys);

    /// <summary>Translation keys (time, x, y) in skeleton units, each easing in and out.</summary>
    public Motion Move(string bone, params (float Time, float X, float Y)[] keys) =>
        Add(bone, Channel.Translate, keys.Select(k => Key.At(k.Time, k.X, k.Y)));

    public Motion Scale(string bone, params Key[] keys) => Add(bone, Channel.Scale, keys);

    /// <summary>Scale keys (time, x factor, y factor), each easing in and out.</summary>
    public Motion Scale(string bone, params (float Time, float X, float Y)[] keys) =>
        Add(bone, Channel.Scale, keys.Select(k => Key.At(k.Time, k.X, k.Y)));

    /// <summary>
    /// A seamless sine over the whole animation: <paramref name="cycles"/> swings of
    /// <paramref name="amplitude"/> (degrees; units for translate, added to 1 for scale; y uses
    /// <paramref name="amplitudeY"/>), starting at <paramref name="phase"/> of a cycle.
    /// </summary>
    public Motion Wave(string bone, Channel channel, float amplitude, float amplitudeY = 0, float phase = 0, int cycles = 1)
    {
        int steps = WaveSteps * cycles;
        var keys = Enumerable.Range(0, steps + 1).Select(i =>
        {
            float s = MathF.Sin((i / (float)WaveSteps + phase) * MathF.Tau);
            float offset = channel == Channel.Scale ? 1 : 0;
            return new Key(duration * i / steps, offset + amplitude * s, offset + amplitudeY * s, Ease.Linear);
        });
        return Add(bone, channel, keys);
    }

    /// <summary>Attachment keys (time, attachment name or null to hide); they always step.</summary>
    public Motion Show(string slot, params (float Time, string? Name)[] keys)
    {
        var entry = attachments.Find(a => a.Slot == slot);
        if (entry.Keys == null) attachments.Add(entry = (slot, []));
        InTimeOrder(entry.Keys, keys, k => k.Time);
        return this;
    }

    public Motion Tint(string slot, params ColorKey[] keys)
    {
        var entry = colors.Find(c => c.Slot == slot);
        if (entry.Keys == null) colors.Add(entry = (slot, []));
        InTimeOrder(entry.Keys, keys, k => k.Time);
        return this;
    }

    public Motion Event(float time, string eventName)
    {
        events.Add((time, eventName));
        return this;
    }

    private Motion Add(string bone, Channel channel, IEnumerable<Key> keys)
    {
        var entry = bones.Find(b => b.Bone == bone && b.Channel == channel);
        if (entry.Keys == null) bones.Add(entry = (bone, channel, []));
        InTimeOrder(entry.Keys, keys, k => k.Time);
        return this;
    }

    // Keys of one time keep the order they were given in: two keys at one time make a jump.
    private static void InTimeOrder<T>(List<T> list, IEnumerable<T> added, Func<T, float> time)
    {
        var merged = list.Concat(added).OrderBy(time).ToList();
        list.Clear();
        list.AddRange(merged);
    }
}
