namespace WarWagon.Engine;

/// <summary>Switches what a slot shows: the attachment named by the last key at or before the time (null hides the slot).</summary>
internal sealed class SlotAttachmentTimeline : Timeline
{
    private readonly int slotIndex;
    private readonly float[] times;
    private readonly string?[] attachmentNames;

    public SlotAttachmentTimeline(int slotIndex, float[] times, string?[] attachmentNames)
    {
        this.slotIndex = slotIndex;
        this.times = times;
        this.attachmentNames = attachmentNames;
    }

    public override float lastKeyTime => times[^1];

    public override void Apply(Skeleton skeleton, float time) =>
        skeleton.slots[slotIndex].SetAttachment(attachmentNames[KeyAt(times, time)]);
}
