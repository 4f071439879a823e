namespace WarWagon.Engine;

/// <summary>
/// Walks a skeleton's slots in draw order and yields the ones that show a loaded sprite with some
/// opacity, posed by their bones' world transforms. A struct, so drawing allocates nothing.
/// </summary>
public struct SkeletonPartEnumerator
{
    private readonly IReadOnlyList<Slot> slots;
    private int index;

    internal SkeletonPartEnumerator(IReadOnlyList<Slot> slots)
    {
        this.slots = slots;
        index = -1;
        Current = default;
    }

    public SkeletonPart Current { get; private set; }

    public readonly SkeletonPartEnumerator GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < slots.Count)
        {
            var slot = slots[index];
            var attachment = slot.attachment;
            var sprite = attachment?.sprite;
            if (sprite == null || slot.color.a <= 0f) continue;
            Current = new SkeletonPart(sprite.texture, sprite.rect, attachment!.spriteToBone * slot.bone.worldMatrix, slot.color);
            return true;
        }
        return false;
    }
}
