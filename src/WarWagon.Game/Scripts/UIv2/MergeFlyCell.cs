using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>The copy of a pressed cell that flies from the merge list into its slot.</summary>
public class MergeFlyCell : Behaviour
{
    /// <summary>Seconds of the flight.</summary>
    public const float FlySeconds = 0.32f;

    public CellLook look = null!;

    /// <summary>Takes the look of <paramref name="cellEquip"/>.</summary>
    public void Init(CellEquip cellEquip) => look.CopyFrom(cellEquip);

    /// <summary>
    /// Flies a copy of <paramref name="cellEquip"/> from <paramref name="startTrans"/> to
    /// <paramref name="endTrans"/>, growing or shrinking to the end's scale, then hands the cell
    /// to <paramref name="UpCellPos1"/> (the slot's arrival) and hides.
    /// </summary>
    public void FlyAni(Transform startTrans, Transform endTrans, Action<CellEquip>? UpCellPos1, CellEquip cellEquip)
    {
        Init(cellEquip);
        Tween.Kill(transform);
        transform.position = startTrans.position;
        transform.localScale = startTrans.localScale;
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
        transform.MoveTo(endTrans.position, FlySeconds).SetEase(Ease.OutQuad);
        transform.ScaleTo(endTrans.localScale, FlySeconds).SetEase(Ease.InQuad).OnComplete(() =>
        {
            UpCellPos1?.Invoke(cellEquip);
            gameObject.SetActive(false);
        });
    }
}
