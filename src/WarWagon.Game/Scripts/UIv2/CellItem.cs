using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// One item of a reward list: the quality plate, the icon and, for goods that are counted, the
/// amount. The template starts transparent; <see cref="Show"/> fades it in.
/// </summary>
public class CellItem : Behaviour
{
    /// <summary>Seconds each part takes to fade in.</summary>
    public const float FadeSeconds = 0.2f;

    /// <summary>Quality plate.</summary>
    public Image cellBG = null!;
    public Image itemIcon = null!;
    /// <summary>"x" and the amount; hidden for equipment.</summary>
    public Text itemCount = null!;
    /// <summary>The dark pill under the amount, shown and faded with it.</summary>
    public Image countBG = null!;

    /// <summary>Draws <paramref name="_itemData"/>: the plate of its quality, its icon, and "x" + <paramref name="_count"/> unless it is equipment.</summary>
    public void Init(ItemData _itemData, int _count)
    {
        UIManager ui = MainScene.Ins.UM;
        cellBG.sprite = ui.GetIconBG(_itemData.quality, true, false, false)[0];
        itemIcon.sprite = ui.GetIconItem(_itemData.bagType, _itemData.icon);
        bool isEquip = _itemData.bagType == (int)BagType.Equip;
        itemCount.gameObject.SetActive(!isEquip);
        countBG.gameObject.SetActive(!isEquip);
        if (!isEquip) itemCount.text = "x" + _count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Fades the plate, the icon and the amount (with its pill) to full opacity from where they are.</summary>
    public void Show()
    {
        cellBG.FadeTo(1f, FadeSeconds);
        itemIcon.FadeTo(1f, FadeSeconds);
        itemCount.FadeTo(1f, FadeSeconds);
        countBG.FadeTo(1f, FadeSeconds);
    }

    /// <summary>Stops the fades of <see cref="Show"/> where they are.</summary>
    public void StopShow()
    {
        Tween.Kill(cellBG);
        Tween.Kill(itemIcon);
        Tween.Kill(itemCount);
        Tween.Kill(countBG);
    }
}
