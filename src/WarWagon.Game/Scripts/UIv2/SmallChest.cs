using System.Globalization;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// One tab of the chest page: a chest kind with the number owned, a red point while there is one
/// to open, and the highlight while it is the page's current tab.
/// </summary>
public class SmallChest : Behaviour
{
    /// <summary>Tab number, 1 to 5.</summary>
    public int label;
    /// <summary>Chest item id of the tab.</summary>
    public int chestId;
    /// <summary>Highlight of the current tab.</summary>
    public GameObject pickBG = null!;
    public GameObject redPoint = null!;
    public Text chestCounts = null!;
    public ChestPage chestPage = null!;

    public void Init(ChestPage page)
    {
        chestPage = page;
        ChangeCount();
        ChangePick();
    }

    /// <summary>"x" and the number owned; the red point while it is above 0.</summary>
    public void ChangeCount()
    {
        int owned = GM.Ins.data.ModifyConsum(ActType.Get, chestId, 0);
        chestCounts.text = "x" + owned.ToString(CultureInfo.InvariantCulture);
        redPoint.SetActive(owned > 0);
    }

    public void ChangePick() => pickBG.SetActive(chestPage.curLabel == label);

    public void Lab_OnClick() => chestPage.ChangeLabPage(label);
}
