namespace WarWagon.Game;

// The permanent attribute sets and how worn equipment feeds them.
public partial class DataManager
{
    /// <summary>
    /// Builds <c>GM.attrPlayer</c> and <c>GM.attrFriend</c> afresh from the configuration and
    /// every worn piece (in <c>equipBag</c> order).
    /// </summary>
    public void InitAttr()
    {
        GM gm = GM.Ins;
        BuildAttr(out gm.attrPlayer, out gm.attrFriend);
    }

    /// <summary>The work of <see cref="InitAttr"/> into the given sets.</summary>
    internal void BuildAttr(out AttrCenter attrPlayer, out AttrCenter attrFriend)
    {
        attrPlayer = new AttrCenter();
        attrFriend = new AttrCenter();
        attrPlayer.attack = gameConfig.initPlayerDamage;
        attrPlayer.critRate = (int)(gameConfig.criticalRate * 100f);
        attrPlayer.health = gameConfig.initPlayerHP;
        foreach (EquipSaveData piece in playerData.equipBag)
        {
            if (piece.bodyPos == 0) continue;
            ChangeEquipAttr(ActType.Add, piece, GetEquipData(piece.equipId), GetItemInfo(piece.equipId), false, attrPlayer, attrFriend);
        }
    }

    /// <summary>
    /// Adds (<see cref="ActType.Add"/>) or removes (<see cref="ActType.Sub"/>) one worn piece's
    /// contribution to <c>GM.attrPlayer</c> / <c>GM.attrFriend</c> at the piece's current level.
    /// </summary>
    public void ChangeEquipAttr(ActType actType, EquipSaveData equipSaveData, EquipData equipData, ItemData itemData, bool excludeCiTiao)
    {
        GM gm = GM.Ins;
        ChangeEquipAttr(actType, equipSaveData, equipData, itemData, excludeCiTiao, gm.attrPlayer, gm.attrFriend);
    }

    /// <summary>
    /// The work of <see cref="ChangeEquipAttr(ActType, EquipSaveData, EquipData, ItemData, bool)"/>
    /// on the given sets. Base rows, then level rows (param × ((realLv − 1) × v), the inner
    /// product in integers, the outer in single precision, truncated), then unless
    /// <paramref name="excludeCiTiao"/> the extra lines i = 0..3 while i + 3 ≤ quality
    /// (target 1 the player, 2 the heroes, any other skipped; lines the row lacks are skipped).
    /// </summary>
    internal void ChangeEquipAttr(ActType actType, EquipSaveData equipSaveData, EquipData equipData, ItemData itemData,
        bool excludeCiTiao, AttrCenter attrPlayer, AttrCenter attrFriend)
    {
        int realLv = equipSaveData.level;
        float param = GetEquipLevelData(realLv).param;

        if (equipData.baseAttr != null)
            foreach (List<int> row in equipData.baseAttr)
                attrPlayer.ModifyAttr(actType, row[0], row[1]);

        if (equipData.levelUpAttr != null)
            foreach (List<int> row in equipData.levelUpAttr)
            {
                int inner = (realLv - 1) * row[1];
                attrPlayer.ModifyAttr(actType, row[0], (int)(param * (float)inner));
            }

        if (excludeCiTiao || equipData.ciTiao == null) return;
        for (int i = 0; i <= 3 && i + 3 <= itemData.quality && i < equipData.ciTiao.Count; i++)
        {
            List<int> line = equipData.ciTiao[i];
            AttrCenter? target = line[0] switch
            {
                1 => attrPlayer,
                2 => attrFriend,
                _ => null,
            };
            target?.ModifyAttr(actType, line[1], line[2]);
        }
    }

    /// <summary>The first attribute row with that id, by linear scan; null when none.</summary>
    public AttrData? GetAttrInfo(int _id)
    {
        foreach (AttrData a in attrCfg.AttrDatas)
            if (a.id == _id) return a;
        return null;
    }
}
