namespace WarWagon.Engine;

/// <summary>A slot of the setup pose: the bone it hangs on, the attachment it shows and its colour. Slots draw in their order.</summary>
public sealed class SlotData
{
    internal SlotData(int index, string name, BoneData bone, string? attachmentName, Color color)
    {
        this.index = index;
        this.name = name;
        this.bone = bone;
        this.attachmentName = attachmentName;
        this.color = color;
    }

    public int index { get; }
    public string name { get; }
    public BoneData bone { get; }
    /// <summary>Name of the attachment shown in the setup pose, or null for none.</summary>
    public string? attachmentName { get; }
    public Color color { get; }

    public override string ToString() => name;
}
