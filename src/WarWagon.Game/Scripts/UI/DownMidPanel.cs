using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The bottom tab bar: page 1 equipment, page 2 the fight page (its upper and lower parts), page 3
/// chests. Choosing the equipment or chest page clears that tab's red dot and lets the page
/// rebuild if its content changed.
/// </summary>
public class DownMidPanel : Behaviour
{
    /// <summary>The chest page; none until the chest page is built.</summary>
    public TabPage? chestPage;
    /// <summary>The equipment page; none until the equipment page is built.</summary>
    public TabPage? equipPage;
    /// <summary>Lower part of the fight page.</summary>
    public GameObject fightUI_Down = null!;
    /// <summary>Upper part of the fight page.</summary>
    public GameObject fightUI_Up = null!;
    /// <summary>Red dot of the equipment tab.</summary>
    public GameObject redPoint_equip = null!;
    /// <summary>Red dot of the chest tab.</summary>
    public GameObject redPoint_chest = null!;
    /// <summary>Number of unopened chests on the chest tab.</summary>
    public Text chestCounts = null!;
    /// <summary>The three tabs, page 1 first: the chosen one shows its active look.</summary>
    public List<TwoStateBtn> tabs = new();
    /// <summary>The tutorial hand, which only shows over the fight page; none when not wired.</summary>
    public LeadManager? lead;

    /// <summary>Shows page <paramref name="num"/> (1 to 3); any other number changes nothing.</summary>
    public void ChangePage(int num)
    {
        switch (num)
        {
            case 1:
                ShowFightPage(false);
                equipPage?.gameObject.SetActive(true);
                equipPage?.Init();
                chestPage?.gameObject.SetActive(false);
                redPoint_equip.SetActive(false);
                break;
            case 2:
                ShowFightPage(true);
                equipPage?.gameObject.SetActive(false);
                chestPage?.gameObject.SetActive(false);
                break;
            case 3:
                ShowFightPage(false);
                equipPage?.gameObject.SetActive(false);
                chestPage?.gameObject.SetActive(true);
                chestPage?.Init();
                redPoint_chest.SetActive(false);
                break;
            default:
                return;
        }
        for (int i = 0; i < tabs.Count; i++)
            tabs[i].SetState(i == num - 1);
    }

    private void ShowFightPage(bool show)
    {
        fightUI_Up.SetActive(show);
        fightUI_Down.SetActive(show);
        lead?.ShowWithFightPage(show);
    }
}
