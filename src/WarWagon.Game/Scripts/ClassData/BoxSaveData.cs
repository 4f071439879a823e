using System.Text.Json;
using System.Text.Json.Serialization;

namespace WarWagon.Game;

/// <summary>One box of the player's tower in the save.</summary>
public class BoxSaveData
{
    /// <summary>Box level (<c>BoxData.level</c>).</summary>
    public int lv;
    /// <summary>Hero kind on the box (<c>BoxWeaponData.weaponId</c>), 0 when none.</summary>
    public int weaponId;
    /// <summary>Hero level, 1 when a hero is bought.</summary>
    public int weaponLv;
    /// <summary>Position in the stack, 0 at the bottom.</summary>
    public int order;
    /// <summary>Coins spent on this box and its hero, paid back when it is sold.</summary>
    public int totalCost;

    /// <summary>
    /// Keys of the file this version does not know (a newer version's), kept as they were and
    /// written back after the known ones. Not a key itself: the reader fills it.
    /// </summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? unknownKeys { get; set; }

    public BoxSaveData()
    {
        lv = 1;
    }
}
