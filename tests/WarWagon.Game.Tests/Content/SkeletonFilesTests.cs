using System.Text.Json;
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Content;

/// <summary>
/// Every skeleton the game plays by name loads through the engine from the build output and has
/// the animations, events, bones and skins the game's code asks for; every sprite its skins name
/// exists; and no animation keys an aiming bone, whose height the code sets. Rebuild the skeletons
/// with tools/ArtGen when a row fails.
/// </summary>
public class SkeletonFilesTests : IDisposable
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "Resources");
    private readonly string previousRoot = Resources.root;

    // Other tests point the engine at tables of their own; these read the shipped resources.
    public SkeletonFilesTests() => Resources.root = Root;

    public void Dispose() => Resources.root = previousRoot;

    /// <summary>What the game needs of one skeleton: its animations, each with the events the code waits for.</summary>
    public sealed record Need(string Name, (string Animation, string[] Events)[] Animations, string[] Bones, string[] Skins)
    {
        public override string ToString() => Name;
    }

    private static readonly string[] None = [];

    public static TheoryData<Need> Skeletons()
    {
        var needs = new List<Need>
        {
            new("Player", [("idle", None), ("attack", ["Attack"]), ("skill", ["Skill"]), ("die", None)], ["legamy"], None),
            new("SkillChest", [("scene", None), ("idle", None), ("opening", None), ("opened", None)], None, ["Box1", "Box2", "Box3"]),
            new("ChestBig", [("ui2", None), ("idle", None), ("opening", None)], None, ["Boxbig1", "Boxbig2", "Boxbig3", "Boxbig4", "Boxbig5"]),
            new("WinBanner", [("open", None), ("idle", None)], None, None),
        };
        needs.AddRange(HeroPrefabs().Select(hero => new Need(hero, [("idle", None), ("attack", ["Attack", "AttackEnd"]), ("skill", ["Attack"])], ["amy2", "legamy"], None)));
        needs.AddRange(Enumerable.Range(1, 9).Select(id => new Need($"Enemy{id}", [("walk", None), ("attack", ["Attack"]), ("climb", None), ("die", None), ("idle", None)], None, None)));
        needs.AddRange(Enumerable.Range(1, 6).SelectMany(level => new[] { $"Wheel{level}", $"Flag{level}" })
            .Select(name => new Need(name, [("idle", None), ("die", None)], None, None)));
        return new TheoryData<Need>(needs);
    }

    // Every hero template the data tables name, so that a hero added to the table is checked too.
    private static IEnumerable<string> HeroPrefabs()
    {
        using var table = JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, "Config", "BoxWeaponCfg.json")));
        return table.RootElement.GetProperty("BoxWeaponDatas").EnumerateArray()
            .Select(row => row.GetProperty("prefab").GetString()!).Distinct().Order(StringComparer.Ordinal).ToList();
    }

    [Theory]
    [MemberData(nameof(Skeletons))]
    public void SkeletonHasWhatTheGameAsksFor(Need need)
    {
        var data = SkeletonData.Load("Skeletons/" + need.Name);
        foreach (var (name, events) in need.Animations)
        {
            var animation = data.FindAnimation(name);
            Assert.True(animation != null, $"{need.Name} has no animation \"{name}\"");
            Assert.True(animation.duration > 0, $"{need.Name}: \"{name}\" has no length");
            foreach (string e in events)
                Assert.True(animation.events.Any(x => x.name == e), $"{need.Name}: \"{name}\" fires no \"{e}\" event");
        }
        foreach (string bone in need.Bones) Assert.True(data.FindBone(bone) != null, $"{need.Name} has no bone \"{bone}\"");
        foreach (string skin in need.Skins) Assert.True(data.FindSkin(skin) != null, $"{need.Name} has no skin \"{skin}\"");
    }

    [Theory]
    [MemberData(nameof(Skeletons))]
    public void EveryAttachmentHasItsSprite(Need need)
    {
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, "Skeletons", need.Name + ".json")));
        var sprites = file.RootElement.GetProperty("skins").EnumerateObject()
            .SelectMany(skin => skin.Value.EnumerateObject())
            .SelectMany(slot => slot.Value.EnumerateObject())
            .Select(attachment => attachment.Value.GetProperty("sprite").GetString()!).Distinct().ToList();
        Assert.NotEmpty(sprites);
        foreach (string sprite in sprites)
            Assert.True(Resources.LoadSprite(sprite) != null, $"{need.Name} names sprite {sprite}, which is not under {Root}");
    }

    [Theory]
    [MemberData(nameof(Skeletons))]
    public void NoAnimationMovesAnAimingBone(Need need)
    {
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, "Skeletons", need.Name + ".json")));
        foreach (var animation in file.RootElement.GetProperty("animations").EnumerateObject())
            foreach (string bone in need.Bones)
                Assert.False(animation.Value.TryGetProperty("bones", out var bones) && bones.TryGetProperty(bone, out _),
                    $"{need.Name}: \"{animation.Name}\" keys the aiming bone \"{bone}\" and would undo the aim the code sets");
    }
}
