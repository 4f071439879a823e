namespace WarWagon.Engine;

/// <summary>
/// A live, posable instance of <see cref="SkeletonData"/>: bones with local transforms, slots in
/// draw order showing attachments of the current skin. Animations pose it through
/// <see cref="AnimationState.Apply"/>; <see cref="UpdateWorldTransform"/> then brings the bones'
/// world transforms up to date.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] boneArray;
    private readonly Slot[] slotArray;

    public Skeleton(SkeletonData data)
    {
        this.data = data;
        boneArray = new Bone[data.bones.Count];
        foreach (var boneData in data.bones)
            boneArray[boneData.index] = new Bone(boneData, boneData.parent == null ? null : boneArray[boneData.parent.index]);
        slotArray = new Slot[data.slots.Count];
        foreach (var slotData in data.slots)
            slotArray[slotData.index] = new Slot(slotData, boneArray[slotData.bone.index], this);
        SetSlotsToSetupPose();
        UpdateWorldTransform();
    }

    public SkeletonData data { get; }
    /// <summary>Bones, every parent before its children.</summary>
    public IReadOnlyList<Bone> bones => boneArray;
    /// <summary>Slots in draw order, back to front.</summary>
    public IReadOnlyList<Slot> slots => slotArray;
    /// <summary>The current skin, or null when only the default skin is in use.</summary>
    public Skin? skin { get; private set; }

    /// <summary>The visible parts in draw order, posed as of the last world update.</summary>
    public SkeletonPartEnumerator visibleParts => new(slotArray);

    public Bone? FindBone(string boneName)
    {
        foreach (var bone in boneArray)
            if (bone.name == boneName) return bone;
        return null;
    }

    public Slot? FindSlot(string slotName)
    {
        foreach (var slot in slotArray)
            if (slot.name == slotName) return slot;
        return null;
    }

    /// <summary>
    /// Makes the named skin current; every slot then shows that skin's attachment of the name it
    /// shows now. An unknown name logs a warning and keeps the current skin.
    /// </summary>
    public void SetSkin(string skinName)
    {
        var found = data.FindSkin(skinName);
        if (found == null)
        {
            Log.Warning($"Skin \"{skinName}\" not found in skeleton {data.name}.");
            return;
        }
        SetSkin(found);
    }

    /// <summary>Makes <paramref name="newSkin"/> current (null: the default skin only) and refreshes every slot's attachment.</summary>
    public void SetSkin(Skin? newSkin)
    {
        skin = newSkin;
        foreach (var slot in slotArray) slot.RefreshAttachment();
    }

    /// <summary>The attachment of a slot by name from the current skin, else from the default skin.</summary>
    public SpriteAttachment? GetAttachment(int slotIndex, string attachmentName) =>
        skin?.GetAttachment(slotIndex, attachmentName) ?? data.defaultSkin?.GetAttachment(slotIndex, attachmentName);

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        foreach (var bone in boneArray) bone.SetToSetupPose();
    }

    public void SetSlotsToSetupPose()
    {
        foreach (var slot in slotArray) slot.SetToSetupPose();
    }

    /// <summary>Recomputes every bone's world transform from the local transforms.</summary>
    public void UpdateWorldTransform()
    {
        foreach (var bone in boneArray) bone.UpdateWorldTransform();
    }
}
