/*
 * Builds a skeleton's file in two stages: Write assembles a tree of JSON nodes from the design,
 * then Print lays that tree out as text. The tree helpers (Bone, Slot, Skins, Animations) leave
 * out values that equal their defaults, and numbers pass through N so that they are rounded alike.
 * Nothing is kept between calls, so the text depends on the design alone. SkeletonWriter parses
 * the result before saving it, so a change of key names or defaults here has to agree with the
 * engine's reader.
 */
using System.Text;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace WarWagon.ArtGen.Skeletons;

/// <summary>
/// Writes a <see cref="SkeletonDesign"/> in the engine's skeleton format. Every animation keys every
/// bone channel and slot that any animation of the skeleton keys (a missing one gets its neutral
/// value at time 0), because an animation leaves untouched what it does not key: without this an
/// attack would hand its last pose on to the idle that follows it.
/// </summary>
public static class SkeletonJson
{
    /// <summary>
    /// Bones and slots keep the design's order: a parent precedes its children because the design
    /// refuses a bone before its parent, and the slot order is the draw order.
    /// </summary>
    public static string Write(SkeletonDesign design)
    {
        var root = new JsonObject
        {
            ["bounds"] = new JsonObject { ["x"] = N(design.Bounds.X), ["y"] = N(design.Bounds.Y), ["width"] = N(design.Bounds.Width), ["height"] = N(design.Bounds.Height) },
            ["bones"] = new JsonArray(design.Bones.Select(Bone).ToArray<JsonNode?>()),
            ["slots"] = new JsonArray(design.Slots.Select(Slot).ToArray<JsonNode?>()),
            ["skins"] = Skins(design),
            ["animations"] = Animations(design),
        };
        var text = new StringBuilder();
        Print(root, text, 0);
        return text.Append('\n').ToString();
    }

    /// <summary>
    /// A root bone has no "parent" key, and a transform value at its default (0, or 1 for scale) is
    /// left out.
    /// </summary>
    private static JsonObject Bone(BoneSetup b)
    {
        var o = new JsonObject { ["name"] = b.Name };
        if (b.Parent != null) o["parent"] = b.Parent;
        Optional(o, "x", b.X, 0);
        Optional(o, "y", b.Y, 0);
        Optional(o, "rotation", b.Rotation, 0);
        Optional(o, "scaleX", b.ScaleX, 1);
        Optional(o, "scaleY", b.ScaleY, 1);
        return o;
    }

    /// <summary>
    /// A slot that starts empty gets no "attachment" key. Only opaque white counts as the default
    /// color, so white at alpha 128 is still written, as #FFFFFF80.
    /// </summary>
    private static JsonObject Slot(SlotSetup s)
    {
        var o = new JsonObject { ["name"] = s.Name, ["bone"] = s.Bone };
        if (s.Attachment != null) o["attachment"] = s.Attachment;
        if (s.Color != SKColors.White) o["color"] = Hex(s.Color);
        return o;
    }

    /// <summary>
    /// Nests skin, then slot, then attachment name. Slots are walked in draw order, not in the
    /// order of the Attach calls, and an attachment added twice under the same skin, slot and name
    /// keeps its last setup.
    /// </summary>
    private static JsonObject Skins(SkeletonDesign design)
    {
        var skins = new JsonObject();
        foreach (string skin in design.Skins)
        {
            var slots = new JsonObject();
            foreach (var slot in design.Slots)
            {
                var entries = design.Attachments.Where(a => a.Skin == skin && a.Slot == slot.Name).ToList();
                // A slot this skin does not dress is left out, while the skin itself is written
                // even when it ends up empty.
                if (entries.Count == 0) continue;
                var named = new JsonObject();
                foreach (var (_, _, attachment, setup) in entries)
                {
                    var a = new JsonObject { ["sprite"] = setup.Sprite };
                    Optional(a, "x", setup.X, 0);
                    Optional(a, "y", setup.Y, 0);
                    Optional(a, "rotation", setup.Rotation, 0);
                    Optional(a, "scaleX", setup.ScaleX, 1);
                    Optional(a, "scaleY", setup.ScaleY, 1);
                    named[attachment] = a;
                }
                slots[slot.Name] = named;
            }
            skins[skin] = slots;
        }
        return skins;
    }

    private static JsonObject Animations(SkeletonDesign design)
    {
        // These lists are gathered over all motions before any is written, since each motion must
        // know what the others key. If only an attack rotates the arm, the idle still gets an arm
        // rotation of one key: time 0, angle 0.
        var keyedBones = design.Motions.SelectMany(m => m.Bones.Select(b => (b.Bone, b.Channel))).Distinct().ToList();
        var keyedAttachments = design.Motions.SelectMany(m => m.Attachments.Select(a => a.Slot)).Distinct().ToList();
        var keyedColors = design.Motions.SelectMany(m => m.Colors.Select(c => c.Slot)).Distinct().ToList();
        var animations = new JsonObject();
        foreach (var motion in design.Motions)
        {
            var o = new JsonObject { ["duration"] = N(motion.Duration) };
            var bones = new JsonObject();
            foreach (var bone in design.Bones)
            {
                var timelines = new JsonObject();
                foreach (var channel in new[] { Channel.Rotate, Channel.Translate, Channel.Scale })
                {
                    if (!keyedBones.Contains((bone.Name, channel))) continue;
                    // A motion that lacks this channel yields null keys, and one linear key stands
                    // in. Scale needs 1, 1 there, because 0, 0 would shrink the bone to nothing.
                    var keys = motion.Bones.FirstOrDefault(b => b.Bone == bone.Name && b.Channel == channel).Keys
                        ?? [channel == Channel.Scale ? new Key(0, 1, 1, Ease.Linear) : new Key(0, 0, 0, Ease.Linear)];
                    timelines[channel switch { Channel.Rotate => "rotate", Channel.Translate => "translate", _ => "scale" }] =
                        new JsonArray(keys.Select(k => BoneKey(k, channel)).ToArray<JsonNode?>());
                }
                if (timelines.Count > 0) bones[bone.Name] = timelines;
            }
            if (bones.Count > 0) o["bones"] = bones;
            var slots = new JsonObject();
            foreach (var slot in design.Slots)
            {
                var timelines = new JsonObject();
                if (keyedAttachments.Contains(slot.Name))
                {
                    var keys = motion.Attachments.FirstOrDefault(a => a.Slot == slot.Name).Keys ?? [(0, slot.Attachment)];
                    timelines["attachment"] = new JsonArray(keys.Select(k => (JsonNode)new JsonObject { ["time"] = N(k.Time), ["name"] = k.Name }).ToArray<JsonNode?>());
                }
                if (keyedColors.Contains(slot.Name))
                {
                    // A motion that does not color this slot returns it to its setup color, not to
                    // white.
                    var keys = motion.Colors.FirstOrDefault(c => c.Slot == slot.Name).Keys ?? [new ColorKey(0, slot.Color)];
                    timelines["color"] = new JsonArray(keys.Select(ColorKeyJson).ToArray<JsonNode?>());
                }
                if (timelines.Count > 0) slots[slot.Name] = timelines;
            }
            if (slots.Count > 0) o["slots"] = slots;
            // Events are not filled in from other motions: they belong to the one motion that
            // raises them.
            var events = motion.Events.Select(e => (JsonNode)new JsonObject { ["time"] = N(e.Time), ["name"] = e.Name }).ToArray<JsonNode?>();
            if (events.Length > 0) o["events"] = new JsonArray(events);
            animations[motion.Name] = o;
        }
        return animations;
    }

    /// <summary>
    /// A rotation uses only the key's A, as the angle; translation and scale use A and B as x and
    /// y.
    /// </summary>
    private static JsonObject BoneKey(Key k, Channel channel)
    {
        var o = new JsonObject { ["time"] = N(k.Time) };
        if (channel == Channel.Rotate) o["angle"] = N(k.A);
        else
        {
            o["x"] = N(k.A);
            o["y"] = N(k.B);
        }
        Curve(o, k.Ease);
        return o;
    }

    private static JsonObject ColorKeyJson(ColorKey k)
    {
        var o = new JsonObject { ["time"] = N(k.Time), ["color"] = Hex(k.Color) };
        Curve(o, k.Ease);
        return o;
    }

    /// <summary>
    /// An ease comes either as a name or as an array of numbers, and any other result leaves the
    /// key without a "curve". The array holds plain values only, so the key still prints on one
    /// line.
    /// </summary>
    private static void Curve(JsonObject o, Ease ease)
    {
        switch (EaseJson.Curve(ease))
        {
            case string named: o["curve"] = named; break;
            case float[] bezier: o["curve"] = new JsonArray(bezier.Select(v => (JsonNode)N(v)).ToArray<JsonNode?>()); break;
        }
    }

    /// <summary>
    /// The tolerance is tested on the unrounded value, so 0.00002 against a default of 0 passes the
    /// test and is written as 0.
    /// </summary>
    private static void Optional(JsonObject o, string key, float value, float fallback)
    {
        if (MathF.Abs(value - fallback) > 1e-5f) o[key] = N(value);
    }

    // Four decimals: a hundredth of a pixel, a ten-thousandth of a degree, printed without float noise.
    private static JsonNode N(float value) => JsonValue.Create((double)Math.Round((decimal)value, 4));

    /// <summary>
    /// Alpha comes last and only when the color is not opaque: red is #FF0000, and red at alpha 128
    /// is #FF000080.
    /// </summary>
    private static string Hex(SKColor c) =>
        c.Alpha == 255 ? $"#{c.Red:X2}{c.Green:X2}{c.Blue:X2}" : $"#{c.Red:X2}{c.Green:X2}{c.Blue:X2}{c.Alpha:X2}";

    // Objects made only of plain values (a bone, a key, an attachment) take one line; the rest nest by indentation.
    private static void Print(JsonNode? node, StringBuilder text, int depth)
    {
        // Ends the recursion: nulls and plain values count as flat, so only objects and arrays
        // with nested content go on to the branches below.
        if (IsFlat(node))
        {
            text.Append(Inline(node));
            return;
        }
        // Members sit one level deeper than the closing bracket: at depth 1 they get four spaces
        // and the bracket two.
        string indent = new(' ', depth * 2 + 2), close = new(' ', depth * 2);
        if (node is JsonObject o)
        {
            text.Append("{\n");
            int i = 0;
            foreach (var (key, value) in o)
            {
                text.Append(indent).Append(JsonValue.Create(key)!.ToJsonString()).Append(": ");
                Print(value, text, depth + 1);
                // The counter is raised before the comparison, so with three members the commas
                // follow the first and second only.
                text.Append(++i < o.Count ? ",\n" : "\n");
            }
            text.Append(close).Append('}');
        }
        else if (node is JsonArray a)
        {
            text.Append("[\n");
            for (int i = 0; i < a.Count; i++)
            {
                text.Append(indent);
                Print(a[i], text, depth + 1);
                text.Append(i + 1 < a.Count ? ",\n" : "\n");
            }
            text.Append(close).Append(']');
        }
    }

    /// <summary>
    /// An object may hold arrays of plain values and stay flat, which keeps a key with a curve
    /// array on one line. An empty array is flat too and prints as [], but an array with a null in
    /// it is not, since null is no JsonValue.
    /// </summary>
    private static bool IsFlat(JsonNode? node) => node switch
    {
        JsonObject o => o.All(p => p.Value is not JsonObject && (p.Value is not JsonArray arr || arr.All(v => v is JsonValue))),
        JsonArray a => a.All(v => v is JsonValue),
        _ => true,
    };

    /// <summary>
    /// Print passes only flat nodes here, so the recursion goes no deeper than an array inside an
    /// object. An empty object, such as a skin without attachments, prints as {}.
    /// </summary>
    private static string Inline(JsonNode? node) => node switch
    {
        null => "null",
        JsonObject o => o.Count == 0 ? "{}" : "{ " + string.Join(", ", o.Select(p => JsonValue.Create(p.Key)!.ToJsonString() + ": " + Inline(p.Value))) + " }",
        JsonArray a => "[" + string.Join(", ", a.Select(Inline)) + "]",
        _ => node.ToJsonString(),
    };
}
