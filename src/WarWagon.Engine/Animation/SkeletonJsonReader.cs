/*
 * Turns skeleton JSON text into a SkeletonData in one pass: parse the text, read bones, slots,
 * skins and animations in that order, then hand the collected arrays and dictionaries over. The
 * order matters because slots refer to bones, skins to slots, and animations to both, and those
 * names are resolved against the bone and slot lists filled earlier in the pass. These lists
 * belong to the instance and are not cleared, so one reader serves one Read call. The small
 * helpers at the end decide what a missing or wrongly typed property means: a fallback, nothing to
 * enumerate, or a FormatException.
 */
using System.Text.Json;

namespace WarWagon.Engine;

/// <summary>
/// Reads the skeleton JSON format described in this folder's README into <see cref="SkeletonData"/>.
/// Structural mistakes (unknown names, keys out of time order, bad colours) throw a
/// <see cref="FormatException"/> naming the skeleton and the culprit; a missing sprite only logs a
/// warning, and its attachment draws nothing.
/// </summary>
internal sealed class SkeletonJsonReader
{
    /// <summary>
    /// Lets hand-edited files keep comments and a comma after the last item, both of which strict
    /// JSON rejects.
    /// </summary>
    private static readonly JsonDocumentOptions options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private readonly string skeletonName;
    /// <summary>
    /// In file order; an entry's position equals the index given to its BoneData, and the timelines
    /// refer to bones by that index.
    /// </summary>
    private readonly List<BoneData> bones = new();
    private readonly List<SlotData> slots = new();

    public SkeletonJsonReader(string skeletonName) => this.skeletonName = skeletonName;

    /// <summary>
    /// Callers see bad content as FormatException only if it passes through here: syntax errors and
    /// wrong value kinds arrive as other exception types and are converted. The document is
    /// disposed on return, which is fine because the result holds strings and numbers copied out of
    /// it, not JsonElements.
    /// </summary>
    public SkeletonData Read(string json)
    {
        JsonDocument document;
        try { document = JsonDocument.Parse(json, options); }
        catch (JsonException e) { throw Error($"invalid JSON: {e.Message}"); }
        using (document)
        {
            // JsonElement throws InvalidOperationException when read as the wrong kind, such as
            // enumerating a skin that is a number, so the readers below leave those checks to this
            // catch.
            try { return ReadSkeleton(document.RootElement); }
            catch (InvalidOperationException e) { throw Error($"a value has the wrong JSON kind ({e.Message})"); }
        }
    }

    /// <summary>
    /// Bones are the one required section. Slots, skins and animations may be absent and then come
    /// out empty.
    /// </summary>
    private SkeletonData ReadSkeleton(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw Error("the file must hold one JSON object");
        foreach (var bone in Array(root, "bones")) ReadBone(bone);
        if (bones.Count == 0) throw Error("a skeleton needs at least one bone");
        foreach (var slot in Array(root, "slots")) ReadSlot(slot);

        var skins = new Dictionary<string, Skin>(StringComparer.Ordinal);
        // Assigning through the indexer means a skin name repeated in the file keeps its last
        // entry instead of throwing; animations behave the same.
        foreach (var skin in Properties(root, "skins")) skins[skin.Name] = ReadSkin(skin.Name, skin.Value);

        var animations = new Dictionary<string, AnimationClip>(StringComparer.Ordinal);
        foreach (var animation in Properties(root, "animations")) animations[animation.Name] = ReadAnimation(animation.Name, animation.Value);

        return new SkeletonData(skeletonName, ReadBounds(root), bones.ToArray(), slots.ToArray(), skins, animations);
    }

    /// <summary>
    /// Without an x the box is centred on the origin, and without a y it stands on it: width 2 and
    /// height 3 alone give x -1, y 0. No "bounds" at all gives the default Rect.
    /// </summary>
    private Rect ReadBounds(JsonElement root)
    {
        if (!root.TryGetProperty("bounds", out var b)) return default;
        float width = Number(b, "width", 0f), height = Number(b, "height", 0f);
        return new Rect(Number(b, "x", -width / 2f), Number(b, "y", 0f), width, height);
    }

    private void ReadBone(JsonElement e)
    {
        string name = RequiredString(e, "name", "a bone");
        if (bones.Exists(b => b.name == name)) throw Error($"bone \"{name}\" is declared twice");
        BoneData? parent = null;
        // Only bones already in the list can be found, so a parent always has a lower index than
        // its children, and a bone cannot be its own ancestor. A bone without a parent name gets a
        // null parent.
        if (OptionalString(e, "parent") is { } parentName)
            parent = bones.Find(b => b.name == parentName) ?? throw Error($"bone \"{name}\" names parent \"{parentName}\", which is not declared before it");
        // The count before adding is the new bone's index: the first bone gets 0.
        bones.Add(new BoneData(bones.Count, name, parent, Number(e, "x", 0f), Number(e, "y", 0f), Number(e, "rotation", 0f), Number(e, "scaleX", 1f), Number(e, "scaleY", 1f)));
    }

    private void ReadSlot(JsonElement e)
    {
        string name = RequiredString(e, "name", "a slot");
        if (slots.Exists(s => s.name == name)) throw Error($"slot \"{name}\" is declared twice");
        string boneName = RequiredString(e, "bone", $"slot \"{name}\"");
        var bone = FindBone(boneName, $"slot \"{name}\"");
        slots.Add(new SlotData(slots.Count, name, bone, OptionalString(e, "attachment"), ColorOf(e, "color", $"slot \"{name}\"")));
    }

    /// <summary>
    /// The JSON nests skin, then slot, then attachment name. Attachments are stored under the
    /// slot's index, the same key Slot uses when it looks its attachment up.
    /// </summary>
    private Skin ReadSkin(string skinName, JsonElement e)
    {
        var skin = new Skin(skinName);
        foreach (var slotEntry in e.EnumerateObject())
        {
            var slot = FindSlot(slotEntry.Name, $"skin \"{skinName}\"");
            foreach (var attachmentEntry in slotEntry.Value.EnumerateObject())
            {
                var a = attachmentEntry.Value;
                string where = $"attachment \"{attachmentEntry.Name}\" of slot \"{slot.name}\" in skin \"{skinName}\"";
                string spritePath = RequiredString(a, "sprite", where);
                // A missing sprite draws as the engine's stand-in; the warning says which part it is.
                var sprite = Resources.LoadSprite(spritePath);
                if (sprite.isStandIn) Log.Warning($"Skeleton {skeletonName}: sprite \"{spritePath}\" of {where} not found.");
                skin.Add(slot.index, new SpriteAttachment(attachmentEntry.Name, spritePath, sprite,
                    Number(a, "x", 0f), Number(a, "y", 0f), Number(a, "rotation", 0f), Number(a, "scaleX", 1f), Number(a, "scaleY", 1f)));
            }
        }
        return skin;
    }

    /// <summary>
    /// Gathers bone timelines, then slot timelines, into one list, and works out the duration from
    /// them and the events. An unknown timeline name is an error rather than skipped, so a
    /// misspelling cannot silently drop motion.
    /// </summary>
    private AnimationClip ReadAnimation(string animationName, JsonElement e)
    {
        string where = $"animation \"{animationName}\"";
        var timelines = new List<Timeline>();
        foreach (var boneEntry in Properties(e, "bones"))
        {
            int bone = FindBone(boneEntry.Name, where).index;
            foreach (var timeline in boneEntry.Value.EnumerateObject())
            {
                string timelineWhere = $"{timeline.Name} keys of bone \"{boneEntry.Name}\" in {where}";
                // The number passed is how many floats a key holds: one angle, or an x and y pair.
                // A field left out of a key reads as 0 for rotate and translate but 1 for scale.
                timelines.Add(timeline.Name switch
                {
                    "rotate" => ReadCurveKeys(timeline.Value, timelineWhere, 1, (k, v) => v[0] = Number(k, "angle", 0f),
                        (times, values, curves) => new BoneRotateTimeline(bone, times, values, curves)),
                    "translate" => ReadCurveKeys(timeline.Value, timelineWhere, 2, (k, v) => { v[0] = Number(k, "x", 0f); v[1] = Number(k, "y", 0f); },
                        (times, values, curves) => new BoneTranslateTimeline(bone, times, values, curves)),
                    "scale" => ReadCurveKeys(timeline.Value, timelineWhere, 2, (k, v) => { v[0] = Number(k, "x", 1f); v[1] = Number(k, "y", 1f); },
                        (times, values, curves) => new BoneScaleTimeline(bone, times, values, curves)),
                    _ => throw Error($"unknown bone timeline \"{timeline.Name}\" of bone \"{boneEntry.Name}\" in {where} (rotate, translate or scale)"),
                });
            }
        }
        foreach (var slotEntry in Properties(e, "slots"))
        {
            int slot = FindSlot(slotEntry.Name, where).index;
            foreach (var timeline in slotEntry.Value.EnumerateObject())
            {
                string timelineWhere = $"{timeline.Name} keys of slot \"{slotEntry.Name}\" in {where}";
                timelines.Add(timeline.Name switch
                {
                    "attachment" => ReadAttachmentKeys(slot, timeline.Value, timelineWhere),
                    "color" => ReadCurveKeys(timeline.Value, timelineWhere, 4, (k, v) =>
                        {
                            var c = ColorOf(k, "color", timelineWhere);
                            v[0] = c.r; v[1] = c.g; v[2] = c.b; v[3] = c.a;
                        },
                        (times, values, curves) => new SlotColorTimeline(slot, times, values, curves)),
                    _ => throw Error($"unknown slot timeline \"{timeline.Name}\" of slot \"{slotEntry.Name}\" in {where} (attachment or color)"),
                });
            }
        }
        var events = ReadEvents(e, where);

        // The default duration is the latest key or event: timelines ending at 0.5 and 0.8 with a
        // last event at 1.2 give 1.2. Events are in time order, so the last one suffices. An
        // explicit "duration" replaces this and may be shorter or longer.
        float lastTime = 0f;
        foreach (var timeline in timelines) lastTime = Math.Max(lastTime, timeline.lastKeyTime);
        if (events.Length > 0) lastTime = Math.Max(lastTime, events[^1].time);
        float duration = Number(e, "duration", lastTime);
        if (duration < 0f) throw Error($"{where} has a negative duration");
        return new AnimationClip(animationName, duration, timelines.ToArray(), events);
    }

    /// <summary>
    /// Shared by the timelines whose keys are numbers. Values lie in one flat array, key after key,
    /// with one time and one curve per key; readValues fills a key's share and create wraps the
    /// finished arrays in the right timeline type.
    /// </summary>
    private Timeline ReadCurveKeys(JsonElement keys, string where, int valuesPerKey, Action<JsonElement, Span<float>> readValues,
        Func<float[], float[], Curve[], Timeline> create)
    {
        var times = ReadTimes(keys, where);
        var values = new float[times.Length * valuesPerKey];
        var curves = new Curve[times.Length];
        int i = 0;
        foreach (var key in keys.EnumerateArray())
        {
            // The span covers this key's floats alone: with two values per key, key 2 writes
            // elements 4 and 5.
            readValues(key, values.AsSpan(i * valuesPerKey, valuesPerKey));
            curves[i] = CurveOf(key, where);
            i++;
        }
        return create(times, values, curves);
    }

    /// <summary>
    /// Names switch rather than blend, so no curves are read. A key without a "name" stores null,
    /// the value with which a slot shows nothing.
    /// </summary>
    private SlotAttachmentTimeline ReadAttachmentKeys(int slot, JsonElement keys, string where)
    {
        var times = ReadTimes(keys, where);
        var names = new string?[times.Length];
        int i = 0;
        foreach (var key in keys.EnumerateArray()) names[i++] = OptionalString(key, "name");
        return new SlotAttachmentTimeline(slot, times, names);
    }

    private AnimationEvent[] ReadEvents(JsonElement animation, string where)
    {
        var events = new List<AnimationEvent>();
        foreach (var e in Array(animation, "events"))
        {
            string name = RequiredString(e, "name", $"an event of {where}");
            float time = Number(e, "time", 0f);
            if (time < 0f) throw Error($"event \"{name}\" of {where} has a negative time");
            // Equal times are allowed and keep their file order.
            if (events.Count > 0 && time < events[^1].time) throw Error($"events of {where} are not in time order (\"{name}\" at {time})");
            int intValue = 0;
            // A missing "int" leaves 0. A fraction such as 1.5, or a number beyond the 32-bit
            // range, fails here, while a non-number throws inside TryGetInt32 and is converted in
            // Read.
            if (e.TryGetProperty("int", out var iv) && !iv.TryGetInt32(out intValue)) throw Error($"event \"{name}\" of {where}: \"int\" must be a whole number");
            events.Add(new AnimationEvent(name, time, intValue, Number(e, "float", 0f), OptionalString(e, "string") ?? ""));
        }
        return events.ToArray();
    }

    /// <summary>
    /// Runs before the keys' other contents are read, so its callers can rely on a non-empty array.
    /// Times may repeat but not fall. A key without a "time" counts as 0, which is accepted at the
    /// start but rejected after any later time.
    /// </summary>
    private float[] ReadTimes(JsonElement keys, string where)
    {
        if (keys.ValueKind != JsonValueKind.Array || keys.GetArrayLength() == 0) throw Error($"{where} must be a non-empty array of keys");
        var times = new float[keys.GetArrayLength()];
        int i = 0;
        foreach (var key in keys.EnumerateArray())
        {
            float time = Number(key, "time", 0f);
            if (time < 0f) throw Error($"{where}: key {i} has a negative time");
            if (i > 0 && time < times[i - 1]) throw Error($"{where}: key {i} at {time} comes before the key ahead of it");
            times[i++] = time;
        }
        return times;
    }

    /// <summary>
    /// A key without a "curve" is linear. Four array items are taken as numbers; an item of another
    /// kind surfaces as the wrong-kind error from Read.
    /// </summary>
    private Curve CurveOf(JsonElement key, string where)
    {
        if (!key.TryGetProperty("curve", out var c)) return Curve.linear;
        if (c.ValueKind == JsonValueKind.String)
            return Curve.TryParse(c.GetString()!, out var named) ? named
                : throw Error($"{where}: unknown curve \"{c.GetString()}\" (linear, stepped, easeIn, easeOut, easeInOut or [x1, y1, x2, y2])");
        if (c.ValueKind == JsonValueKind.Array && c.GetArrayLength() == 4)
            return Curve.Bezier(c[0].GetSingle(), c[1].GetSingle(), c[2].GetSingle(), c[3].GetSingle());
        throw Error($"{where}: a curve is a name or four bezier numbers [x1, y1, x2, y2]");
    }

    /// <summary>
    /// Stricter than Number: only an absent property gives white, and a present value that does not
    /// parse, even null, is an error.
    /// </summary>
    private Color ColorOf(JsonElement e, string property, string where)
    {
        if (!e.TryGetProperty(property, out var c)) return Color.white;
        if (c.ValueKind == JsonValueKind.String && Color.TryParseHex(c.GetString(), out var color)) return color;
        throw Error($"{where}: colour {c.GetRawText()} is not \"#RRGGBB\" or \"#RRGGBBAA\"");
    }

    private BoneData FindBone(string name, string where) =>
        bones.Find(b => b.name == name) ?? throw Error($"{where} names unknown bone \"{name}\"");

    private SlotData FindSlot(string name, string where) =>
        slots.Find(s => s.name == name) ?? throw Error($"{where} names unknown slot \"{name}\"");

    /// <summary>
    /// A value that is not a string counts as missing and gets the same message.
    /// </summary>
    private string RequiredString(JsonElement e, string property, string where) =>
        OptionalString(e, property) ?? throw Error($"{where} needs a \"{property}\"");

    private static string? OptionalString(JsonElement e, string property) =>
        e.TryGetProperty(property, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    /// <summary>
    /// A value of another kind, such as the string "5", yields the fallback just as an absent one
    /// does.
    /// </summary>
    private static float Number(JsonElement e, string property, float fallback) =>
        e.TryGetProperty(property, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : fallback;

    /// <summary>
    /// A default enumerator yields nothing, so callers can loop without checking that the section
    /// exists.
    /// </summary>
    private static JsonElement.ArrayEnumerator Array(JsonElement e, string property) =>
        e.TryGetProperty(property, out var v) && v.ValueKind == JsonValueKind.Array ? v.EnumerateArray() : default;

    private static JsonElement.ObjectEnumerator Properties(JsonElement e, string property) =>
        e.TryGetProperty(property, out var v) && v.ValueKind == JsonValueKind.Object ? v.EnumerateObject() : default;

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw after ?? or in a
    /// switch arm. It adds the closing full stop, so messages come without one.
    /// </summary>
    private FormatException Error(string message) => new($"Skeleton {skeletonName}: {message}.");
}
