using System.Text.Json;
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Content;

/// <summary>
/// Every sprite the game loads by a name or number taken from the shipped tables exists in the build
/// output and loads through the engine: item icons by bag type with their quality cells, cost icons
/// by item id, chest icons of the points track, equipment slots, skill icons with their quality
/// frames, the box pictures of every box level, and every look of each enemy tower. Redraw with
/// tools/ArtGen when one is missing.
/// </summary>
public sealed class TableSpriteTests : IDisposable
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "Resources");
    private const int EquipmentBag = 4;

    private readonly string previousRoot = Resources.root;

    public TableSpriteTests() => Resources.root = Root;

    public void Dispose() => Resources.root = previousRoot;

    /// <summary>Each sprite path the tables lead to, with the first row that leads there.</summary>
    public static TheoryData<string, string> SpritesNamedByTables()
    {
        var items = Rows("ItemCfg", "ItemDatas").ToDictionary(item => Int(item, "id"));
        var named = new List<(string Path, string Row)>();
        void Add(string row, params string[] paths) => named.AddRange(paths.Select(path => (path, row)));

        foreach (var (id, item) in items)
        {
            int q = Int(item, "quality");
            Add($"ItemCfg {id}", ItemIcon(item), $"IconOther/CellBG{q}", $"IconOther/CellUp{q}", $"IconOther/CellDown{q}", $"IconOther/TitleBG{q}");
        }
        foreach (var level in Rows("EquipLevelCfg", "EquipLevelDatas"))
            Add($"EquipLevelCfg {Int(level, "id")} levelupCost", $"IconOther/{level.GetProperty("levelupCost")[0].GetInt32()}");
        foreach (var score in Rows("ChestScoreCfg", "ChestScoreDatas"))
            Add($"ChestScoreCfg {Int(score, "id")} reward", "IconOther/" + Str(items[score.GetProperty("reward")[0].GetInt32()], "icon"));
        foreach (var equip in Rows("EquipCfg", "EquipDatas"))
            Add($"EquipCfg {Int(equip, "id")}", $"IconOther/EquipPos{Int(equip, "equipPos")}");
        foreach (var skill in Rows("RougeCfg", "RougeDatas"))
        {
            int q = Int(skill, "skillQuaility");
            Add($"RougeCfg {Int(skill, "id")}", "IconSkill/" + Str(skill, "icon"), $"IconSkill/SkillSmall{q}", $"IconSkill/SkillBigBG{q}", $"IconSkill/SkillTitleBG{q}");
        }
        foreach (var box in Rows("BoxCfg", "BoxDatas"))
        {
            int lv = Int(box, "level");
            Add($"BoxCfg {Int(box, "id")}", "Car/" + Str(box, "boxIcon"), $"Car/BoxFront{lv}", $"Car/Up{lv}", $"Car/UpFront{lv}");
        }
        foreach (var tower in Rows("EnemyTowerCfg", "EnemyTowerDatas"))
            Add($"EnemyTowerCfg {Int(tower, "id")}", TowerLooks.Select(look => "Towers/" + Str(tower, "towerPrefab") + look).ToArray());
        var data = new TheoryData<string, string>();
        foreach (var (path, row) in named.DistinctBy(n => n.Path).OrderBy(n => n.Path, StringComparer.Ordinal)) data.Add(path, row);
        return data;
    }

    [Theory]
    [MemberData(nameof(SpritesNamedByTables))]
    public void SpriteNamedByATableLoads(string path, string namedBy)
    {
        Assert.True(File.Exists(Path.Combine(Root, path + ".png")), $"{namedBy} leads to {path}.png, missing under {Root}");
        var sprite = Resources.LoadSprite(path);
        Assert.NotNull(sprite);
        Assert.True(sprite.texture.width > 0 && sprite.texture.height > 0, $"{path} has no pixels");
    }

    /// <summary>An enemy tower stands on the middle of its base in every look, or it floats or sinks as it changes look.</summary>
    [Fact]
    public void EveryLookOfATowerStandsOnTheMiddleOfItsBase()
    {
        var prefabs = Rows("EnemyTowerCfg", "EnemyTowerDatas").Select(tower => Str(tower, "towerPrefab")).Distinct();
        var misplaced = prefabs.SelectMany(prefab => TowerLooks.Select(look => "Towers/" + prefab + look))
            .Where(path => Resources.LoadSprite(path)?.pivot != new System.Numerics.Vector2(0.5f, 0f)).ToList();
        Assert.True(misplaced.Count == 0, "pivot not at the middle of the base: " + string.Join(", ", misplaced));
    }

    /// <summary>A tower's looks as its health falls: whole, damaged, ruined, and the rubble it leaves.</summary>
    private static readonly string[] TowerLooks = ["", "Damaged", "Ruined", "Rubble"];

    // Equipment icons live apart from every other item's.
    private static string ItemIcon(JsonElement item) =>
        (Int(item, "bagType") == EquipmentBag ? "IconEquip/" : "IconOther/") + Str(item, "icon");

    private static IEnumerable<JsonElement> Rows(string table, string list)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, "Config", table + ".json")));
        return doc.RootElement.GetProperty(list).EnumerateArray().Select(row => row.Clone()).ToList();
    }

    private static int Int(JsonElement row, string key) => row.GetProperty(key).GetInt32();

    private static string Str(JsonElement row, string key) => row.GetProperty(key).GetString()!;
}
