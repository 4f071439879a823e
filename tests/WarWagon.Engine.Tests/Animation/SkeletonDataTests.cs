
/*
 * Checks how skeleton JSON becomes SkeletonData, through Load for the demo fixture and through
 * Parse for small texts written in the tests. Structural mistakes must throw a FormatException
 * that names the skeleton and the faulty item. A sprite that cannot be found is milder: it logs a
 * warning and the part still draws. DemoSkeleton points Resources.root at the fixtures for the
 * length of a test and restores it on Dispose.
 */
namespace WarWagon.Engine.Tests.Animation;

[Collection("World")]
public sealed class SkeletonDataTests : IDisposable
{
    private readonly DemoSkeleton demo = new();

    public void Dispose() => demo.Dispose();

    /// <summary>
    /// Each list is flattened to text to compare links as well as names: "head:body" is a bone and
    /// its parent, "arm@arm=arm" a slot, its bone and its attachment. The root has no parent and
    /// flash no attachment, so their last part is empty. Skins are sorted ordinally, where capital
    /// G comes before small d, so the test does not depend on their stored order.
    /// </summary>
    [Fact]
    public void The_demo_file_reads_into_bones_slots_skins_and_bounds()
    {
        var data = demo.data;
        Assert.Equal(["root:", "body:root", "head:body", "arm:body", "aim:root"], data.bones.Select(b => $"{b.name}:{b.parent?.name}"));
        Assert.Equal(["body@body=body", "arm@arm=arm", "head@head=head", "flash@arm="], data.slots.Select(s => $"{s.name}@{s.bone.name}={s.attachmentName}"));
        Assert.Equal(["Gold", "default"], data.skins.Select(s => s.name).Order(StringComparer.Ordinal));
        Assert.Equal(new Rect(-0.5f, 0f, 1f, 1.6f), data.bounds);
        Assert.Equal("Skeletons/Parts/Body", data.defaultSkin!.GetAttachment(data.FindSlot("body")!.index, "body")!.spritePath);
    }

    /// <summary>
    /// A duration written in the file wins over the key times; without one, the time of the last
    /// key is used.
    /// </summary>
    [Theory]
    [InlineData("idle", 1f)]    // written in the file
    [InlineData("attack", 0.5f)] // written, later than the last key
    [InlineData("move", 1f)]    // from the last key
    public void Durations_are_found_by_animation_name(string animation, float duration) =>
        Assert.Equal(duration, demo.data.FindAnimation(animation)!.duration);

    /// <summary>
    /// Sharing means one SkeletonData serves several skeletons. A missing skeleton file throws,
    /// unlike a missing sprite.
    /// </summary>
    [Fact]
    public void Each_file_is_read_once_and_shared()
    {
        Assert.Same(demo.data, SkeletonData.Load(DemoSkeleton.Path));
        Assert.Throws<FileNotFoundException>(() => SkeletonData.Load("Skeletons/Nobody"));
    }

    /// <summary>
    /// Parsing depends on order: a bone's parent must already be declared, and keys and events may
    /// not go back in time. In the rotate case key 1, counted from zero, lies at 0.5 after a key at
    /// 1. Broken JSON and values of the wrong kind must also surface as FormatException, so callers
    /// have one type to catch.
    /// </summary>
    [Theory]
    [InlineData("""{ "bones": [ """, "invalid JSON")]
    [InlineData("""{ }""", "at least one bone")]
    [InlineData("""{ "bones": [ { "name": "a", "parent": "b" }, { "name": "b" } ] }""", "parent \"b\", which is not declared before it")]
    [InlineData("""{ "bones": [ { "name": "a" }, { "name": "a" } ] }""", "bone \"a\" is declared twice")]
    [InlineData("""{ "bones": [ { "name": "a" } ], "slots": [ { "name": "s", "bone": "x" } ] }""", "slot \"s\" names unknown bone \"x\"")]
    [InlineData("""{ "bones": [ { "name": "a" } ], "slots": [ { "name": "s", "bone": "a", "color": "red" } ] }""", "colour \"red\"")]
    [InlineData("""{ "bones": [ { "name": "a" } ], "skins": { "default": { "s": { "x": { "sprite": "p" } } } } }""", "skin \"default\" names unknown slot \"s\"")]
    [InlineData("""{ "bones": [ { "name": "a" } ], "animations": { "m": { "bones": { "a": { "rotate": [ { "time": 1 }, { "time": 0.5 } ] } } } } }""", "key 1 at 0.5 comes before")]
    [InlineData("""{ "bones": [ { "name": "a" } ], "animations": { "m": { "bones": { "a": { "rotate": [ { "time": 0, "curve": "bouncy" } ] } } } } }""", "unknown curve \"bouncy\"")]
    [InlineData("""{ "bones": [ { "name": "a" } ], "animations": { "m": { "bones": { "a": { "spin": [ { "time": 0 } ] } } } } }""", "unknown bone timeline \"spin\"")]
    [InlineData("""{ "bones": [ { "name": "a" } ], "animations": { "m": { "bones": { "a": 5 } } } }""", "wrong JSON kind")]
    [InlineData("""{ "bones": [ { "name": "a" } ], "animations": { "m": { "events": [ { "name": "B", "time": 1 }, { "name": "A", "time": 0 } ] } } }""", "not in time order (\"A\" at 0)")]
    public void Malformed_files_are_refused_naming_the_culprit(string json, string culprit)
    {
        var error = Assert.Throws<FormatException>(() => SkeletonData.Parse(json, "Bad"));
        Assert.StartsWith("Skeleton Bad: ", error.Message);
        Assert.Contains(culprit, error.Message);
    }

    /// <summary>
    /// The warning comes from Parse, before any skeleton exists. The attachment is kept rather than
    /// dropped, so the slot still yields one part, with the shared missing texture.
    /// </summary>
    [Fact]
    public void A_missing_sprite_logs_a_warning_and_its_part_draws_the_stand_in()
    {
        var data = SkeletonData.Parse("""
            { "bones": [ { "name": "a" } ], "slots": [ { "name": "s", "bone": "a", "attachment": "x" } ],
              "skins": { "default": { "s": { "x": { "sprite": "Skeletons/Parts/Nope" } } } } }
            """, "Sketch");

        Assert.Equal("Skeleton Sketch: sprite \"Skeletons/Parts/Nope\" of attachment \"x\" of slot \"s\" in skin \"default\" not found.", Log.messages[^1]);
        Assert.Equal(LogLevel.Warning, Log.messageLevels[^1]);
        var skeleton = new Skeleton(data);
        Assert.NotNull(skeleton.slots[0].attachment);
        Assert.Same(Texture.missing, Assert.Single(Parts(skeleton)).texture);
    }

    /// <summary>
    /// Copies the parts with a plain foreach, giving Assert.Single a list to work on.
    /// </summary>
    private static List<SkeletonPart> Parts(Skeleton skeleton)
    {
        var parts = new List<SkeletonPart>();
        foreach (var part in skeleton.visibleParts) parts.Add(part);
        return parts;
    }
}
