/*
 * Checks what Resources and AudioResources return and log for files that are missing or damaged.
 * Each test writes its files into a temporary folder of its own, which serves as Resources.root
 * until Dispose. LogOf then picks out the log lines added by one action, since the log is shared
 * and may hold earlier lines.
 */
namespace WarWagon.Engine.Tests.Content;

/// <summary>
/// A sprite or sound that is missing or damaged names itself once in the log and never stops
/// the game: a sprite comes back as the magenta-and-black stand-in, a sound as silence.
/// </summary>
[Collection("World")]
public sealed class ResourceFaultTests : IDisposable
{
    private static readonly byte[] TinyPng = Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAAC0lEQVR4nGP4DwQACfsD/fteaysAAAAASUVORK5CYII=");

    /// <summary>
    /// Read by the field initializer, which runs before the constructor body replaces the root.
    /// </summary>
    private readonly string previousRoot = Resources.root;
    private readonly string root = Path.Combine(Path.GetTempPath(), "ww-res-" + Guid.NewGuid().ToString("N"));

    public ResourceFaultTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "Icons"));
        Resources.root = root;
    }

    /// <summary>
    /// The root is restored first, so a failing delete cannot leave later tests pointing at this
    /// folder.
    /// </summary>
    public void Dispose()
    {
        Resources.root = previousRoot;
        Directory.Delete(root, recursive: true);
    }

    private List<string> LogOf(Action action)
    {
        int start = Log.messages.Count;
        action();
        return Log.messages.Skip(start).ToList();
    }

    /// <summary>
    /// The rows are static, while the folder differs per test instance, so {root} stays a
    /// placeholder that the test fills in. Null bytes mean that no file is written.
    /// </summary>
    public static TheoryData<string, byte[]?, string> DamagedSprites => new()
    {
        { "missing", null, "Sprite missing: Icons/Gear.png under {root}; a stand-in is drawn." },
        { "empty", Array.Empty<byte>(), "Sprite {root}/Icons/Gear.png is not a PNG image; a stand-in is drawn." },
        { "not a PNG", "GIF89a not really an image at all"u8.ToArray(), "Sprite {root}/Icons/Gear.png is not a PNG image; a stand-in is drawn." },
    };

    [Theory]
    [MemberData(nameof(DamagedSprites))]
    public void A_sprite_that_cannot_be_used_logs_once_and_stands_in(string kind, byte[]? bytes, string error)
    {
        if (bytes != null) File.WriteAllBytes(Path.Combine(root, "Icons", "Gear.png"), bytes);

        Sprite? first = null, second = null;
        List<string> lines = LogOf(() => { first = Resources.LoadSprite("Icons/Gear"); second = Resources.LoadSprite("Icons/Gear"); });

        Assert.Equal(new[] { error.Replace("{root}", root) }, lines);
        Assert.Equal(LogLevel.Error, Log.messageLevels[^1]);
        Assert.True(first!.isStandIn, kind);
        Assert.Same(first, second);
        Assert.Same(Texture.missing, first.texture);
        Assert.Equal("Gear", first.name);
    }

    [Fact]
    public void A_cut_PNG_keeps_its_size_and_is_left_to_the_decoder()
    {
        // The header is whole, so the sprite has its size; the backend names the file when decoding fails.
        File.WriteAllBytes(Path.Combine(root, "Icons", "Cut.png"), TinyPng[..40]);
        Sprite sprite = Resources.LoadSprite("Icons/Cut");
        Assert.False(sprite.isStandIn);
        Assert.Equal((1, 1), (sprite.texture.width, sprite.texture.height));
    }

    /// <summary>
    /// The sidecar's JSON breaks off inside the pivot array. The image itself is still used, and
    /// the pivot is the centre, (0.5, 0.5).
    /// </summary>
    [Fact]
    public void A_damaged_sidecar_costs_only_pivot_and_border()
    {
        File.WriteAllBytes(Path.Combine(root, "Icons", "Flag.png"), TinyPng);
        File.WriteAllText(Path.Combine(root, "Icons", "Flag.png.meta.json"), "{\"pivot\": [0.5");
        Sprite? sprite = null;
        string error = Assert.Single(LogOf(() => sprite = Resources.LoadSprite("Icons/Flag")));
        Assert.StartsWith($"Sprite {root}/Icons/Flag.png: its Flag.png.meta.json cannot be read (", error);
        Assert.False(sprite!.isStandIn);
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0.5f), sprite.pivot);
    }

    [Fact]
    public void A_missing_sound_logs_once_and_stays_silent()
    {
        List<string> lines = LogOf(() =>
        {
            Assert.Null(AudioResources.Load("Sounds/Horn"));
            Assert.Null(AudioResources.Load("Sounds/Horn"));
        });
        Assert.Equal(new[] { $"Sound missing: Sounds/Horn.wav or .ogg under {root}; it stays silent." }, lines);
    }
}
