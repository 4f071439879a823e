using WarWagon.Engine;
using WarWagon.Game.Tests.Shell;

namespace WarWagon.Game.Tests.Equip;

/// <summary>
/// A headless game on the shipped tables with pieces of equipment put straight into the save,
/// and the equipment tab opened on them.
/// </summary>
internal sealed class EquipSession : IDisposable
{
    /// <summary>Weapons of quality 3 (three to a merge), 4 (two to a merge) and 5 (two to a merge, result quality 6).</summary>
    public const int Bow3 = 1103, Bow4 = 1104, Bow5 = 1109, Bow6 = 1110;
    public const int Tunic4 = 2104, OrbQ1 = 3101, OrbQ3 = 3103, OrbQ4 = 3104, RingQ1 = 4101, RingQ3 = 4103, RingQ4 = 4104;
    public const int Stone = DataManager.EquipStoneId, Paper = DataManager.EquipPaperId;

    public readonly ShellSession shell = new();

    public static DataManager data => GM.Ins.data;
    public static PlayerData save => GM.Ins.data.playerData;
    public static UIManager ui => MainScene.Ins.UM;
    public static EquipPage page => MainScene.Ins.UM.equipPage;
    public static EquipDetail detail => MainScene.Ins.UM.equipDetail;
    public static MergePage merge => MainScene.Ins.UM.equipPage.mergePage;

    /// <summary>A new piece in the bag, or worn in <paramref name="bodyPos"/>.</summary>
    public static EquipSaveData Add(int equipId, int level = 1, int bodyPos = 0)
    {
        EquipSaveData piece = data.AddEquip(equipId, level);
        if (bodyPos != 0)
        {
            piece.bodyPos = bodyPos;
            save.bodyEquip[bodyPos] = piece.equipBagHex;
        }
        return piece;
    }

    /// <summary>The attribute sets rebuilt from the save, then the equipment tab rebuilt and opened.</summary>
    public static void OpenPage()
    {
        data.InitAttr();
        MainScene.Ins.needInit_Equip = true;
        ui.downMidPanel.ChangePage(1);
    }

    /// <summary>The page's (or merge page's) cell of <paramref name="piece"/>.</summary>
    public static CellEquip CellOf(EquipSaveData piece) =>
        page.allCell.Concat(merge.mergeCellAll).First(c => EngineObject.IsAlive(c) && c.equipSaveData == piece);

    /// <summary>Presses the cell of <paramref name="piece"/> to open its detail.</summary>
    public static void OpenDetail(EquipSaveData piece) => CellOf(piece).Cell_OnClick();

    /// <summary>The bag cells in the order they are shown.</summary>
    public static List<CellEquip> BagOrder() =>
        Enumerable.Range(0, page.content.childCount).Select(i => page.content.GetChild(i).gameObject.GetComponent<CellEquip>()!).ToList();

    /// <summary>The permanent sets equal the sets rebuilt from scratch from the save.</summary>
    public static void AssertAttrExact(string because = "")
    {
        data.BuildAttr(out AttrCenter player, out AttrCenter friend);
        Assert.True(JsonTool.ToJson(player) == JsonTool.ToJson(GM.Ins.attrPlayer), "player set drifted " + because);
        Assert.True(JsonTool.ToJson(friend) == JsonTool.ToJson(GM.Ins.attrFriend), "hero set drifted " + because);
    }

    /// <summary>Lets the flights of the merge page land.</summary>
    public void Land() => shell.session.RunFor(MergeFlyCell.FlySeconds + 0.1f);

    public void Dispose() => shell.Dispose();
}
