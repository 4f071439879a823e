namespace WarWagon.Engine;

/// <summary>A slot of a live skeleton: which attachment it shows on its bone, and its colour.</summary>
public sealed class Slot
{
    private readonly Skeleton skeleton;

    internal Slot(SlotData data, Bone bone, Skeleton skeleton)
    {
        this.data = data;
        this.bone = bone;
        this.skeleton = skeleton;
    }

    public SlotData data { get; }
    public Bone bone { get; }
    public string name => data.name;
    public Color color { get; set; } = Color.white;

    /// <summary>Name of the shown attachment, or null when the slot is empty.</summary>
    public string? attachmentName { get; private set; }
    /// <summary>The shown attachment from the skeleton's skin (or the default skin); null when none matches the name.</summary>
    public SpriteAttachment? attachment { get; private set; }

    /// <summary>Shows the attachment of this name from the skeleton's skin, or nothing for null.</summary>
    public void SetAttachment(string? name)
    {
        if (name == attachmentName) return;
        attachmentName = name;
        RefreshAttachment();
    }

    public void SetToSetupPose()
    {
        color = data.color;
        SetAttachment(data.attachmentName);
    }

    /// <summary>Looks the current attachment name up again, after a skin change.</summary>
    internal void RefreshAttachment() =>
        attachment = attachmentName == null ? null : skeleton.GetAttachment(data.index, attachmentName);

    public override string ToString() => name;
}
