namespace WarWagon.Engine;

/// <summary>
/// The shared, read-only description of a skeleton: bones, slots, skins and animations, read
/// from a skeleton file (format in this folder's README). Load it by resource path with
/// <see cref="Load"/>, which reads each file once; many <see cref="Skeleton"/>s share one data.
/// </summary>
public sealed class SkeletonData
{
    private static readonly Dictionary<string, SkeletonData> loaded = new(StringComparer.Ordinal);

    private readonly BoneData[] boneArray;
    private readonly SlotData[] slotArray;
    private readonly Dictionary<string, Skin> skinsByName;
    private readonly Dictionary<string, AnimationClip> animationsByName;

    internal SkeletonData(string name, Rect bounds, BoneData[] bones, SlotData[] slots, Dictionary<string, Skin> skins, Dictionary<string, AnimationClip> animations)
    {
        this.name = name;
        this.bounds = bounds;
        boneArray = bones;
        slotArray = slots;
        skinsByName = skins;
        animationsByName = animations;
        defaultSkin = skins.GetValueOrDefault(Skin.DefaultName);
    }

    /// <summary>The resource path it was loaded from (or the name given to <see cref="Parse"/>).</summary>
    public string name { get; }
    /// <summary>The box around the skeleton in skeleton units, relative to its origin (y up).</summary>
    public Rect bounds { get; }
    public IReadOnlyList<BoneData> bones => boneArray;
    public IReadOnlyList<SlotData> slots => slotArray;
    public IReadOnlyCollection<Skin> skins => skinsByName.Values;
    public Skin? defaultSkin { get; }
    public IReadOnlyCollection<AnimationClip> animations => animationsByName.Values;

    public BoneData? FindBone(string boneName) => Array.Find(boneArray, b => b.name == boneName);
    public SlotData? FindSlot(string slotName) => Array.Find(slotArray, s => s.name == slotName);
    public Skin? FindSkin(string skinName) => skinsByName.GetValueOrDefault(skinName);
    public AnimationClip? FindAnimation(string animationName) => animationsByName.GetValueOrDefault(animationName);

    /// <summary>
    /// The skeleton file at a resource path ("Skeletons/Hero_Rock1" is Skeletons/Hero_Rock1.json
    /// under <see cref="Resources.root"/>), read on first use and shared afterwards.
    /// </summary>
    /// <exception cref="FileNotFoundException">No such file.</exception>
    /// <exception cref="FormatException">The file is not a valid skeleton.</exception>
    public static SkeletonData Load(string path)
    {
        var file = Resources.Locate(path, ".json") ?? throw new FileNotFoundException($"No skeleton file for resource path \"{path}\" under {Resources.root}.");
        if (loaded.TryGetValue(file, out var data)) return data;
        data = Parse(File.ReadAllText(file), path);
        loaded[file] = data;
        return data;
    }

    /// <summary>Reads skeleton JSON text; <paramref name="name"/> names it in messages. Sprites load through <see cref="Resources"/>.</summary>
    /// <exception cref="FormatException">The text is not a valid skeleton.</exception>
    public static SkeletonData Parse(string json, string name) => new SkeletonJsonReader(name).Read(json);

    public override string ToString() => name;
}
