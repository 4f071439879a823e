using System.Globalization;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The panel beside a block: its level, hit points and upgrade, and either the three heroes of the
/// stage for sale or the hero standing in it with its level, damage, step pips and upgrade. It holds
/// the block's saved record; without one it shows nothing new.
/// </summary>
public class BoxPanel : UIPanel
{
    public ThreeStateBtn upBoxBtn = null!;
    public Text boxHpText = null!;
    public Text boxUpCoinText = null!;
    public Text boxLvText = null!;
    /// <summary>The block's picture, and the front laid over its hero.</summary>
    public SpriteRenderer boxIcon = null!;
    public SpriteRenderer fenIcon = null!;
    /// <summary>The stage's three heroes for sale.</summary>
    public List<TwoStateBtn> buyWeaponBtns = new();
    public List<Text> buyWeaponCoinText = new();
    public List<Image> weaponIcons = new();
    public ThreeStateBtn upWeaponBtn = null!;
    public Text weaponLvText = null!;
    public Text weaponUpCoinText = null!;
    public Text damageText = null!;
    /// <summary>Pips of the hero's step towards its next figure.</summary>
    public GameObject[] points = new GameObject[5];
    public TwoStateBtn evolWeaponBtn = null!;
    public Text evolText = null!;
    public Text evolCoinText = null!;
    /// <summary>The block's record, or none.</summary>
    public BoxSaveData? data;

    /// <summary>Level at which blocks and heroes stop.</summary>
    public const int MaxLevel = 6;

    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public override void UpdateDisplay()
    {
        if (data == null) return;
        DataManager dm = GM.Ins.data;
        int coins = dm.playerData.coins;

        if (data.lv >= MaxLevel) upBoxBtn.SetState(ButtonState.MAX);
        else
        {
            upBoxBtn.gameObject.SetActive(true);
            int c = dm.GetBoxData(data.lv + 1)?.cost ?? 0;
            upBoxBtn.SetState(coins >= c ? ButtonState.ACTIVE : ButtonState.DISABLE);
            boxUpCoinText.text = Money.GetDollar(c);
        }
        boxLvText.text = string.Format(Inv, "Lv.{0}", data.lv);
        boxHpText.text = Money.GetDollar(dm.GetBoxHp(data.lv));
        boxIcon.sprite = MainScene.Ins.UM.GetIcon("Car", dm.GetBoxData(data.lv)?.boxIcon ?? "");
        fenIcon.sprite = MainScene.Ins.UM.GetIcon("Car", string.Format(Inv, "BoxFront{0}", data.lv));

        foreach (TwoStateBtn buy in buyWeaponBtns) buy.gameObject.SetActive(data.weaponId == 0);
        if (data.weaponId == 0)
        {
            ShowHeroesForSale(dm, coins);
            return;
        }

        BoxWeaponData? hero = dm.GetWeaponData(data.weaponId, data.weaponLv);
        upWeaponBtn.gameObject.SetActive(true);
        weaponLvText.text = string.Format(Inv, "Lv.{0}", hero?.level ?? data.weaponLv);
        damageText.text = (hero?.damage ?? 0).ToString(Inv);
        for (int i = 0; i < points.Length; i++) points[i].SetActive(i < (hero?.step ?? 0));
        if (data.weaponLv <= MaxLevel - 1)
        {
            int c = dm.GetWeaponData(data.weaponId, data.weaponLv + 1)?.cost ?? 0;
            upWeaponBtn.SetState(coins >= c ? ButtonState.ACTIVE : ButtonState.DISABLE);
            weaponUpCoinText.text = Money.GetDollar(c);
        }
        else upWeaponBtn.SetState(ButtonState.MAX);
    }

    private void ShowHeroesForSale(DataManager dm, int coins)
    {
        StageData stage = dm.GetCurStageData();
        SpriteManager sprites = MainScene.Ins.SM;
        weaponIcons[0].sprite = sprites.GetSprite(stage.weaponIcon1);
        weaponIcons[1].sprite = sprites.GetSprite(stage.weaponIcon2);
        weaponIcons[2].sprite = sprites.GetSprite(stage.weaponIcon3);
        int[] heroes = { stage.weapon1, stage.weapon2, stage.weapon3 };
        for (int i = 0; i < 3; i++)
        {
            int c = dm.GetWeaponData(heroes[i], 1)?.cost ?? 0;
            buyWeaponCoinText[i].text = Money.GetDollar(c);
            buyWeaponBtns[i].SetState(coins >= c);
        }
        upWeaponBtn.gameObject.SetActive(false);
        evolWeaponBtn.gameObject.SetActive(false);
    }
}
