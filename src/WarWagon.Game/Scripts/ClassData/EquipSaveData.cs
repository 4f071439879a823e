using System.Text.Json;
using System.Text.Json.Serialization;

namespace WarWagon.Game;

/// <summary>One owned equipment piece in the save.</summary>
public class EquipSaveData
{
    /// <summary>Serial number of the piece, unique within the save.</summary>
    public int equipBagHex;
    /// <summary>Equipment id (<c>EquipData.id</c> = <c>ItemData.id</c>).</summary>
    public int equipId;
    /// <summary>Real level (<c>EquipLevelData</c> by position), from 1.</summary>
    public int level;
    /// <summary>Body slot it is worn in (1 to 6), 0 when not worn.</summary>
    public int bodyPos;

    /// <summary>
    /// Keys of the file this version does not know (a newer version's), kept as they were and
    /// written back after the known ones. Not a key itself: the reader fills it.
    /// </summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? unknownKeys { get; set; }

    public EquipSaveData(int equipBagHex, int equipId, int level)
    {
        this.equipBagHex = equipBagHex;
        this.equipId = equipId;
        this.level = level;
        bodyPos = 0;
    }

    /// <summary>For the JSON reader: the keys present in the file are set afterwards.</summary>
    [JsonConstructor]
    public EquipSaveData()
    {
    }
}
