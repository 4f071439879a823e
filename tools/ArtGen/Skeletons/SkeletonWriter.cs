/*
 * Saves the skeletons of all families as JSON files under the resource root, one design at a time:
 * serialize, parse back, check, write. WriteAll drives these steps and Check throws on the first
 * problem, which ends the run. Files of designs handled earlier are then already on disk, but the
 * failing one is not written.
 */
using WarWagon.ArtGen.Core;
using WarWagon.Engine;

namespace WarWagon.ArtGen.Skeletons;

/// <summary>
/// Writes Skeletons/&lt;name&gt;.json for every skeleton family, after the sprites: each file is read
/// back by the engine's own reader first, so a format mistake or an attachment without its sprite
/// stops the generator instead of reaching the game.
/// </summary>
public static class SkeletonWriter
{
    public static IReadOnlyList<string> WriteAll(IEnumerable<ISpriteFamily> families, string resourceRoot)
    {
        // Set before any parsing, because the engine's resource root is static; it stays set after
        // the call.
        Resources.root = resourceRoot;
        var designs = families.OfType<SkeletonFamily>().SelectMany(f => f.Skeletons).ToList();
        // The name forms the file path, so a second design of the same name would overwrite the
        // first.
        var duplicate = designs.GroupBy(d => d.Name, StringComparer.Ordinal).FirstOrDefault(g => g.Count() > 1);
        if (duplicate != null) throw new InvalidOperationException($"two skeletons are named {duplicate.Key}");
        var files = new List<string>();
        foreach (var design in designs)
        {
            string json = SkeletonJson.Write(design);
            Check(design, SkeletonData.Parse(json, design.ResourcePath));
            string file = Path.Combine(resourceRoot, design.ResourcePath + ".json");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, json);
            files.Add(file);
        }
        return files;
    }

    /// <summary>
    /// Compares the parsed data with the design: each attachment has a sprite, each slot's starting
    /// attachment exists in the default skin, and each animation has a length.
    /// </summary>
    private static void Check(SkeletonDesign design, SkeletonData data)
    {
        foreach (var (skin, slot, attachment, setup) in design.Attachments)
        {
            // A missing skin, attachment or sprite comes out as null here, so one test covers all
            // three.
            var loaded = data.FindSkin(skin)?.GetAttachment(data.FindSlot(slot)!.index, attachment);
            if (loaded?.sprite == null)
                throw new InvalidOperationException($"{design.ResourcePath}: attachment {attachment} of slot {slot} in skin {skin} has no sprite {setup.Sprite}");
        }
        foreach (var slot in design.Slots.Where(s => s.Attachment != null))
            if (design.FindAttachment(SkeletonDesign.DefaultSkin, slot.Name, slot.Attachment!) == null)
                throw new InvalidOperationException($"{design.ResourcePath}: slot {slot.Name} shows {slot.Attachment}, which the default skin lacks");
        foreach (var motion in design.Motions)
            if (!(data.FindAnimation(motion.Name)?.duration > 0))
                throw new InvalidOperationException($"{design.ResourcePath}: animation {motion.Name} has no length");
    }
}
