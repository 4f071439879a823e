using WarWagon.Engine;
using WarWagon.Game;

namespace WarWagon.Bot;

/// <summary>
/// The equipment tab, worked through its cells and the detail panel: every slot gets the best
/// piece of the bag (the higher quality; putting on keeps the levels), then the worn pieces are
/// levelled and evolved as far as the materials go, the weapon first.
/// </summary>
internal static class Outfitter
{
    private static UIManager ui => MainScene.Ins.UM;
    private static EquipDetail detail => ui.equipDetail;

    /// <summary>Wears and levels; returns how many presses changed a piece.</summary>
    public static int Outfit()
    {
        int changes = 0;
        for (int guard = 0; guard < 60 && WearBetterPiece(); guard++) changes++;
        foreach (CellEquip worn in ui.equipPage.allCell.Where(c => c.equipSaveData.bodyPos != 0)
                     .OrderBy(c => c.equipSaveData.bodyPos).ToList())
            changes += Level(worn);
        return changes;
    }

    private static bool WearBetterPiece()
    {
        PlayerData save = GM.Ins.data.playerData;
        foreach (CellEquip cell in ui.equipPage.allCell.Where(c => c.equipSaveData.bodyPos == 0)
                     .OrderByDescending(c => c.itemData.quality).ThenByDescending(c => c.equipSaveData.level).ToList())
        {
            if (cell.itemData.quality <= WeakestWornQuality(save, cell.equipData)) continue;
            if (!Tap.On(cell)) continue;
            if (Tap.On(detail.takeUpBtn)) return true;
            Tap.On(detail.closeBtnTrans.gameObject);
        }
        return false;
    }

    /// <summary>The quality the piece would replace: 0 for a free slot of its kind, else the weaker worn one.</summary>
    private static int WeakestWornQuality(PlayerData save, EquipData kind)
    {
        int[] slots = (EquipPos)kind.equipPos switch
        {
            EquipPos.Weapon => new[] { 1 },
            EquipPos.Clothes => new[] { 2 },
            EquipPos.Necklace => new[] { 3, 4 },
            _ => new[] { 5, 6 },
        };
        int weakest = int.MaxValue;
        foreach (int slot in slots)
        {
            int hex = save.bodyEquip[slot];
            if (hex == 0) return 0;
            EquipSaveData worn = save.equipBag.Find(e => e.equipBagHex == hex)!;
            weakest = Math.Min(weakest, GM.Ins.data.GetItemInfo(worn.equipId).quality);
        }
        return weakest;
    }

    private static int Level(CellEquip worn)
    {
        if (!Tap.On(worn)) return 0;
        int changes = 0;
        for (int guard = 0; guard < 100; guard++)
        {
            if (Ready(detail.evolutionBtn_Normal, detail.evolutionBtn_Not) && Tap.On(detail.evolutionBtn_Normal))
            {
                // The evolution's success message waits for its OK.
                Tap.On(MainScene.Ins.tips_Normal.okBtn);
            }
            else if (!(Ready(detail.upLvAllBtn_Normal, detail.upLvAllBtn_Not) && Tap.On(detail.upLvAllBtn_Normal))) break;
            changes++;
        }
        Tap.On(detail.closeBtnTrans.gameObject);
        return changes;
    }

    /// <summary>A levelling button is on screen without its grey "not enough" cover.</summary>
    private static bool Ready(GameObject button, GameObject notEnough) => button.activeInHierarchy && !notEnough.activeSelf;
}
