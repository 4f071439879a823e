using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The bin beside the wagon. A box dragged over it opens the lid and shows what the box sells for;
/// letting go there sells it (the wagon asks <see cref="isDeleting"/> when the drag ends).
/// </summary>
public class TrashCan : Behaviour
{
    /// <summary>The idle look.</summary>
    public GameObject canNormal = null!;
    /// <summary>The look while a box is over it.</summary>
    public GameObject sellCan = null!;
    /// <summary>The sale price.</summary>
    public Text sellNum = null!;
    /// <summary>A dragged box is over the bin.</summary>
    public bool isDeleting;

    protected override void OnPointerEnter(PointerEventData eventData)
    {
        PlayerTower tower = MainScene.Ins.playerTower;
        if (!tower.isDragging || tower.dragBox?.canvas.data is not { } record) return;
        ShowSell(record.totalCost);
        isDeleting = true;
    }

    protected override void OnPointerExit(PointerEventData eventData)
    {
        isDeleting = false;
        CloseSell();
    }

    public void ShowSell(int num)
    {
        canNormal.SetActive(false);
        sellCan.SetActive(true);
        sellNum.text = Money.GetDollar(num);
    }

    public void CloseSell()
    {
        canNormal.SetActive(true);
        sellCan.SetActive(false);
    }
}
