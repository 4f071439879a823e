namespace WarWagon.Engine;

/// <summary>
/// A named set of attachments, keyed by slot and attachment name. A skeleton looks an
/// attachment up in its current skin first, then in the "default" skin, so a skin only
/// lists what it changes.
/// </summary>
public sealed class Skin
{
    public const string DefaultName = "default";

    private readonly Dictionary<(int slotIndex, string name), SpriteAttachment> attachments = new();

    internal Skin(string name) => this.name = name;

    public string name { get; }

    public SpriteAttachment? GetAttachment(int slotIndex, string attachmentName) =>
        attachments.GetValueOrDefault((slotIndex, attachmentName));

    internal void Add(int slotIndex, SpriteAttachment attachment) => attachments[(slotIndex, attachment.name)] = attachment;

    public override string ToString() => name;
}
