using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The interface root: a reference to every panel, the switch between the pre-fight and the fight
/// state, the coin displays, the red dots of the bottom tabs, and icons by path.
/// </summary>
/// <remarks>
/// The panels of the battle, result, equipment, chest and skill work arrive with that work; each
/// reference goes in at its marked place so the declaration order stays fixed.
/// </remarks>
public class UIManager : Behaviour
{
    /// <summary>The panel between fights: start, buy a box, energy, coin bonus.</summary>
    public FightBeforePanel fightBeforePanel = null!;
    /// <summary>The fight's progress and the coins picked up.</summary>
    public FightProcessPanel fightProcessPanel = null!;
    /// <summary>The skill bar of a fight.</summary>
    public FightSkillPanel fightSkillPanel = null!;
    /// <summary>The bin blocks are sold at.</summary>
    public TrashCan trashCan = null!;
    /// <summary>The top-left corner: settings button and coin label.</summary>
    public UpLeft upLeft = null!;
    /// <summary>The win of a fight.</summary>
    public RewardWinPanel winPanel = null!;
    /// <summary>The rewards of a lost fight.</summary>
    public RewardPanel losePanel = null!;
    public StageTitlePanel stageTitlePanel = null!;
    /// <summary>The bottom tab bar.</summary>
    public DownMidPanel downMidPanel = null!;
    public UpMoneyPanel upMoneyPanel = null!;
    /// <summary>The bottom area of the pre-fight interface.</summary>
    public GameObject downUI = null!;
    /// <summary>The chest page of the bottom bar.</summary>
    public ChestPage chestPage = null!;
    /// <summary>The equipment tab.</summary>
    public EquipPage equipPage = null!;
    /// <summary>The detail of one piece.</summary>
    public EquipDetail equipDetail = null!;
    /// <summary>The return panel of a levelled piece.</summary>
    public EquipReturn equipReturn = null!;
    /// <summary>The reward list pop-up.</summary>
    public ItemGetNormal itemGetNormal = null!;
    /// <summary>The skill choice of a level-up or a fallen tower.</summary>
    public SkillGetPanel skillGetPanel = null!;
    /// <summary>The skills taken in this run; the fight's pause menu.</summary>
    public MySkillPanel mySkillPanel = null!;

    /// <summary>
    /// The pre-fight state on the fight page, in order: pre-fight panel shown, skill bar hidden,
    /// fight progress hidden, bin shown, stage title shown, equipment and chest pages hidden, the
    /// chest dot checked, page 2.
    /// </summary>
    public void Init()
    {
        fightBeforePanel.gameObject.SetActive(true);
        fightSkillPanel.gameObject.SetActive(false);
        fightProcessPanel.gameObject.SetActive(false);
        trashCan.gameObject.SetActive(true);
        stageTitlePanel.gameObject.SetActive(true);
        equipPage.gameObject.SetActive(false);
        chestPage.gameObject.SetActive(false);
        CheckRedPoint(null, true);
        downMidPanel.ChangePage(2);
    }

    /// <summary>The fight state: the pre-fight parts give way to the fight progress and the skill bar.</summary>
    public void StartFight()
    {
        fightBeforePanel.gameObject.SetActive(false);
        fightProcessPanel.gameObject.SetActive(true);
        fightSkillPanel.ShowPanel();
        trashCan.gameObject.SetActive(false);
        stageTitlePanel.gameObject.SetActive(false);
        downUI.SetActive(false);
        upMoneyPanel.gameObject.SetActive(false);
    }

    /// <summary>Back to the pre-fight state.</summary>
    public void FinishFight()
    {
        fightBeforePanel.gameObject.SetActive(true);
        fightProcessPanel.gameObject.SetActive(false);
        fightSkillPanel.gameObject.SetActive(false);
        trashCan.gameObject.SetActive(true);
        stageTitlePanel.gameObject.SetActive(true);
        downUI.SetActive(true);
        upMoneyPanel.gameObject.SetActive(true);
    }

    /// <summary>After every change of the coins: the pre-fight panel's prices and buttons, then the coin label.</summary>
    public void CoinChange()
    {
        fightBeforePanel.UpdateDisplay();
        upLeft.UpdateDisplay();
    }

    /// <summary>
    /// After the language changed: the texts that stay on screen across the change are written
    /// again. Panels that fill their texts each time they are shown need nothing here.
    /// </summary>
    public void LanguageChange()
    {
        if (stageTitlePanel.isActiveAndEnabled) stageTitlePanel.UpdateDisplay();
        if (fightBeforePanel.hasInited) fightBeforePanel.InitLanguage();
        if (equipPage.isActiveAndEnabled) equipPage.Init();
        if (chestPage.isActiveAndEnabled) chestPage.Init();
    }

    /// <summary>
    /// Awarded equipment marks the equipment page for a rebuild and shows its tab's dot; with
    /// <paramref name="checkChest"/>, unopened chests mark the chest page, show its dot and their
    /// number. No chests leaves the chest dot as it is.
    /// </summary>
    public void CheckRedPoint(List<ItemData>? awardItemAll, bool checkChest)
    {
        MainScene scene = MainScene.Ins;
        if (awardItemAll != null)
        {
            foreach (ItemData item in awardItemAll)
            {
                if (item.bagType != (int)BagType.Equip) continue;
                scene.needInit_Equip = true;
                scene.redPoint_EquipPage.SetActive(true);
            }
        }
        if (!checkChest) return;
        int chests = GM.Ins.data.playerData.chestBag.Sum();
        if (chests <= 0) return;
        scene.needInit_Chest = true;
        scene.redPoint_DownChest.SetActive(true);
        scene.ChestCounts.text = chests.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The three layers of an item cell of <paramref name="quality"/>: plate, upper frame, lower
    /// band ("IconOther/CellBG3" and so on); a layer not asked for stays empty.
    /// </summary>
    public List<Sprite?> GetIconBG(int quality, bool _isBG, bool _isUP, bool _isDown) => new()
    {
        _isBG ? Resources.LoadSprite("IconOther/CellBG" + quality) : null,
        _isUP ? Resources.LoadSprite("IconOther/CellUp" + quality) : null,
        _isDown ? Resources.LoadSprite("IconOther/CellDown" + quality) : null,
    };

    /// <summary>An item's icon: equipment (bag type 4) from IconEquip, everything else from IconOther.</summary>
    public Sprite? GetIconItem(int bagType, string _iconName) =>
        Resources.LoadSprite((bagType == (int)BagType.Equip ? "IconEquip/" : "IconOther/") + _iconName);

    public Sprite? GetSkillIcon(string _iconName) => Resources.LoadSprite("IconSkill/" + _iconName);

    /// <summary>The sprite at <paramref name="_folder"/>/<paramref name="_icon"/>; the engine's stand-in, with a logged error, when there is no such sprite.</summary>
    public Sprite? GetIcon(string _folder, string _icon)
    {
        Sprite sprite = Resources.LoadSprite(_folder + "/" + _icon);
        if (sprite.isStandIn) Log.Error("加载" + _folder + "/" + _icon + "失败");
        return sprite;
    }
}
