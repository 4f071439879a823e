using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The drawn parts of an equipment cell (plate, frame bands, icon, kind icon, level and stage
/// badge), for the pictures that show a cell without being one.
/// </summary>
public sealed record CellLook(Image cellBG, Image upBG, Image downBG, Image equipIcon, Image equipPosIcon,
    Text equipCurLv, Text stageNum, GameObject equipStage)
{
    /// <summary>Draws what <paramref name="cellEquip"/> shows.</summary>
    public void CopyFrom(CellEquip cellEquip)
    {
        cellBG.sprite = cellEquip.cellBG.sprite;
        upBG.sprite = cellEquip.upBG.sprite;
        downBG.sprite = cellEquip.downBG.sprite;
        equipIcon.sprite = cellEquip.equipIcon.sprite;
        equipPosIcon.sprite = cellEquip.equipPosIcon.sprite;
        equipCurLv.text = cellEquip.equipCurLv.text;
        stageNum.text = cellEquip.stageNum.text;
        equipStage.SetActive(cellEquip.equipStage.activeSelf);
    }
}
