// Save record. The public fields are the JSON keys of PlayerData.json, letter for
// letter; their declaration order is the order of the keys in the file.
using System.Text.Json;
using System.Text.Json.Serialization;

namespace WarWagon.Game;

/// <summary>
/// All progress of the player, held by <see cref="DataManager.playerData"/> and written as
/// <c>Data/PlayerData.json</c>. The constructor gives the new-save values, all but
/// <see cref="coins"/>, which comes from <c>GameConfig.initStageCoin</c>
/// (<see cref="NewSave"/> sets it).
/// </summary>
public class PlayerData
{
    /// <summary>Music: 1 on, 2 off.</summary>
    public int bgm = 2;
    /// <summary>Sound effects: 1 on, 2 off.</summary>
    public int sound = 1;
    /// <summary>Vibration: 1 on, 2 off.</summary>
    public int vibration = 1;
    public List<BoxSaveData> boxes = new();
    public int coins;
    public int curStage = 1;
    public int energyLv = 1;
    public bool playerSkillTip;
    public bool buyBoxTip;
    public bool upEnergyTip;
    public bool changeBoxPosTip;
    public bool firstGame;
    public int diamond;
    /// <summary>A <see cref="Language"/> value: 1 Chinese, any other English.</summary>
    public int language = 1;
    public int stageloop;
    public int chestScoreLv = 1;
    public int chestLoopCount;
    public int chestScore;
    /// <summary>Unopened chests; entry k counts item id 101 + k.</summary>
    public List<int> chestBag = new() { 0, 0, 0, 0, 0 };
    /// <summary>The last serial number handed to an equipment piece.</summary>
    public int equipBagHex = 1;
    public List<EquipSaveData> equipBag = new();
    /// <summary>Worn pieces by body slot (1 to 6); entry 0 is not used.</summary>
    public List<int> bodyEquip = new() { 0, 0, 0, 0, 0, 0, 0 };
    public int equipStone;
    public int equipPaper;

    /// <summary>
    /// Keys of the file this version does not know (a newer version's), kept as they were and
    /// written back after the known ones. Not a key itself: the reader fills it.
    /// </summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? unknownKeys { get; set; }

    /// <summary>Number of entries of <see cref="chestBag"/> in a new save.</summary>
    public const int ChestKinds = 5;
    /// <summary>Number of entries of <see cref="bodyEquip"/> in a new save (slot 0 unused).</summary>
    public const int BodySlots = 7;

    /// <summary>The record of a new save: the constructor's values and <paramref name="initStageCoin"/> coins.</summary>
    public static PlayerData NewSave(int initStageCoin) => new PlayerData { coins = initStageCoin };
}
