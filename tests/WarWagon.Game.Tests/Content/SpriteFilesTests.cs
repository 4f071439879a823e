using WarWagon.Engine;

namespace WarWagon.Game.Tests.Content;

/// <summary>
/// The sprites the game loads by fixed names exist in the build output and load through the engine.
/// Rebuild them with tools/ArtGen (see its README) when a name is missing.
/// </summary>
public class SpriteFilesTests
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "Resources");

    // Game sessions point the engine at fixture folders; these tests read the real build output.
    // The test assembly runs its tests one at a time, so setting the root here is safe.
    public SpriteFilesTests() => Resources.root = Root;

    private static IEnumerable<string> Numbered(string prefix, int last) => Enumerable.Range(1, last).Select(n => prefix + n);

    /// <summary>Resource paths the game builds from fixed names, qualities and levels.</summary>
    public static TheoryData<string> FixedNames()
    {
        // Goods by name and by item id: coins 1, diamonds 2, chests 101-105, materials 201 and 202.
        string[] goods = ["Coin", "Diamond", "Stone", "Scroll", "ErrorIcon", "1", "2", "101", "102", "103", "104", "105", "201", "202"];
        var paths = new[]
            {
                Numbered("CellBG", 6), Numbered("CellUp", 6), Numbered("CellDown", 6), Numbered("TitleBG", 6),
                Numbered("EquipPos", 4), Numbered("Chest", 5), goods,
            }.SelectMany(names => names.Select(n => "IconOther/" + n))
            .Concat(new[] { Numbered("SkillSmall", 6), Numbered("SkillBigBG", 6), Numbered("SkillTitleBG", 6) }
                .SelectMany(names => names.Select(n => "IconSkill/" + n)))
            .Concat(new[] { Numbered("BoxFront", 6), Numbered("UpFront", 6), Numbered("Up", 6) }
                .SelectMany(names => names.Select(n => "Car/" + n)));
        return new TheoryData<string>(paths);
    }

    [Theory]
    [MemberData(nameof(FixedNames))]
    public void FixedNameLoadsAsASprite(string path)
    {
        Assert.True(File.Exists(Path.Combine(Root, path + ".png")), $"missing {path}.png under {Root}");
        var sprite = Resources.LoadSprite(path);
        Assert.NotNull(sprite);
        Assert.True(sprite.texture.width > 0 && sprite.texture.height > 0, $"{path} has no pixels");
    }

    [Theory]
    [InlineData("Car/BoxFront")]
    [InlineData("Car/Box")]
    public void BoxPicturesSpanOneBoxAtEveryLevel(string prefix)
    {
        // A box is 1.6 × 1.4 world units and the stack's pitch is the box height.
        foreach (string path in Numbered(prefix, 6))
        {
            var sprite = Resources.LoadSprite(path);
            Assert.NotNull(sprite);
            Assert.Equal(new System.Numerics.Vector2(1.6f, 1.4f), sprite.bounds);
        }
    }

    [Fact]
    public void NineSliceBordersLeaveAStretchableMiddle()
    {
        string[] folders = ["UI", "IconOther", "IconSkill", "Car"];
        var framed = folders.SelectMany(f => Resources.List(f, ".png")).Select(p => (path: p, sprite: Resources.LoadSprite(p)!))
            .Where(s => s.sprite.border != System.Numerics.Vector4.Zero).ToList();
        Assert.NotEmpty(framed);
        foreach (var (path, sprite) in framed)
        {
            var b = sprite.border;
            Assert.True(b.X + b.Z < sprite.rect.width && b.Y + b.W < sprite.rect.height,
                $"{path}: border {b} leaves no middle in {sprite.rect.width}×{sprite.rect.height}");
        }
    }
}
