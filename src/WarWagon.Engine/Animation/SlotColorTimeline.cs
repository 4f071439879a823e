namespace WarWagon.Engine;

/// <summary>Tints a slot: its colour is the keyed colour, blended channel by channel.</summary>
internal sealed class SlotColorTimeline : CurveTimeline
{
    private readonly int slotIndex;

    public SlotColorTimeline(int slotIndex, float[] times, float[] rgba, Curve[] curves) : base(times, rgba, curves, 4) =>
        this.slotIndex = slotIndex;

    public override void Apply(Skeleton skeleton, float time)
    {
        Span<float> c = stackalloc float[4];
        Sample(time, c);
        skeleton.slots[slotIndex].color = new Color(c[0], c[1], c[2], c[3]);
    }
}
