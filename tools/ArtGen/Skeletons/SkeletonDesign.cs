using SkiaSharp;
using WarWagon.ArtGen.Core;

namespace WarWagon.ArtGen.Skeletons;

/// <summary>The box around a skeleton relative to its origin, in units: left, bottom, width, height.</summary>
public readonly record struct Area(float X, float Y, float Width, float Height);

public sealed record BoneSetup(string Name, string? Parent, float X, float Y, float Rotation, float ScaleX, float ScaleY);

/// <summary>A slot in draw order; <paramref name="Attachment"/> is shown in the setup pose (null for none).</summary>
public sealed record SlotSetup(string Name, string Bone, string? Attachment, SKColor Color);

/// <summary>A sprite hung on a slot's bone: its pivot sits at (x, y) in the bone's units, turned and scaled about it.</summary>
public sealed record AttachmentSetup(string Sprite, float X = 0, float Y = 0, float Rotation = 0, float ScaleX = 1, float ScaleY = 1);

/// <summary>
/// A skeleton defined in code: bones, slots in draw order, the part sprites it owns (drawn under
/// Characters/&lt;name&gt;/), skins and animations. The generator writes the parts as sprites and the
/// rest as Skeletons/&lt;name&gt;.json. Units are world units (100 px); y points up.
/// </summary>
public sealed class SkeletonDesign(string name, Area bounds)
{
    public const string DefaultSkin = "default";

    private readonly List<BoneSetup> bones = [];
    private readonly List<SlotSetup> slots = [];
    private readonly List<SpriteRecipe> parts = [];
    private readonly List<(string Skin, string Slot, string Attachment, AttachmentSetup Setup)> attachments = [];
    private readonly List<string> skinNames = [DefaultSkin];
    private readonly List<Motion> motions = [];

    public string Name => name;
    public string ResourcePath => "Skeletons/" + name;
    public Area Bounds => bounds;
    public IReadOnlyList<BoneSetup> Bones => bones;
    public IReadOnlyList<SlotSetup> Slots => slots;
    public IReadOnlyList<SpriteRecipe> Parts => parts;
    public IReadOnlyList<string> Skins => skinNames;
    public IReadOnlyList<(string Skin, string Slot, string Attachment, AttachmentSetup Setup)> Attachments => attachments;
    public IReadOnlyList<Motion> Motions => motions;
    /// <summary>How much larger than the game the contact sheet shows it.</summary>
    public float PreviewZoom { get; init; } = 1.5f;

    public SkeletonDesign Bone(string boneName, string? parent, float x = 0, float y = 0, float rotation = 0, float scaleX = 1, float scaleY = 1)
    {
        if (bones.Exists(b => b.Name == boneName)) throw new InvalidOperationException($"{name}: bone {boneName} twice");
        if (parent != null && !bones.Exists(b => b.Name == parent)) throw new InvalidOperationException($"{name}: bone {boneName} before its parent {parent}");
        bones.Add(new BoneSetup(boneName, parent, x, y, rotation, scaleX, scaleY));
        return this;
    }

    /// <summary>
    /// A part sprite of <paramref name="width"/> × <paramref name="height"/> pixels whose pivot lies at
    /// pixel (<paramref name="pivotX"/>, <paramref name="pivotY"/>) from the top-left; returns its resource
    /// path. <paramref name="draw"/> draws around the pivot: its origin is the pivot, y pointing down.
    /// </summary>
    public string Part(string partName, int width, int height, float pivotX, float pivotY, Action<SKCanvas> draw)
    {
        string path = $"Characters/{name}/{partName}";
        parts.Add(new SpriteRecipe(path, width, height, c =>
        {
            c.Translate(pivotX, pivotY);
            draw(c);
        }) { Pivot = new SKPoint(pivotX / width, 1 - pivotY / height) });
        return path;
    }

    /// <summary>A slot on <paramref name="bone"/>; its setup attachment (if any) is looked up by name in the skins.</summary>
    public SkeletonDesign Slot(string slotName, string bone, string? attachment, SKColor? color = null)
    {
        if (slots.Exists(s => s.Name == slotName)) throw new InvalidOperationException($"{name}: slot {slotName} twice");
        slots.Add(new SlotSetup(slotName, bone, attachment, color ?? SKColors.White));
        return this;
    }

    /// <summary>A part drawn for this skeleton, hung on its own slot of the same name in the default skin.</summary>
    public SkeletonDesign Piece(string partName, string bone, int width, int height, float pivotX, float pivotY, Action<SKCanvas> draw,
        float x = 0, float y = 0, bool shown = true, SKColor? color = null)
    {
        string sprite = Part(partName, width, height, pivotX, pivotY, draw);
        Slot(partName, bone, shown ? partName : null, color);
        return Attach(DefaultSkin, partName, partName, new AttachmentSetup(sprite, x, y));
    }

    /// <summary>Puts a sprite (a part of this skeleton or any other sprite by resource path) into a skin.</summary>
    public SkeletonDesign Attach(string skin, string slot, string attachment, AttachmentSetup setup)
    {
        if (!skinNames.Contains(skin)) skinNames.Add(skin);
        attachments.Add((skin, slot, attachment, setup));
        return this;
    }

    public Motion Animate(string motionName, float duration)
    {
        var motion = new Motion(motionName, duration);
        motions.Add(motion);
        return motion;
    }

    public AttachmentSetup? FindAttachment(string skin, string slot, string attachment) =>
        attachments.Find(a => a.Skin == skin && a.Slot == slot && a.Attachment == attachment).Setup
        ?? (skin == DefaultSkin ? null : FindAttachment(DefaultSkin, slot, attachment));

    public SpriteRecipe? FindPart(string spritePath) => parts.Find(p => p.Path == spritePath);
}
