using System.Globalization;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The skill bar of a fight: energy with the clock toward the next point, the run level with its
/// experience, the player's grenade and the skills of the stage's three hero kinds, and the bonus
/// energy button, good once a fight. Every frame each button is ready, greyed (energy short) or
/// outlined (cooling down). On the desktop the keys 1–4 press the four buttons.
/// </summary>
public class FightSkillPanel : UIPanel
{
    /// <summary>The number of skill slots: the player's skill, then the three hero kinds.</summary>
    public const int skillCount = 4;

    /// <summary>Progress of the energy clock toward the next point.</summary>
    public Image energyBar = null!;
    public Text energyText = null!;
    /// <summary>The bonus energy button.</summary>
    public GameObject videoBtn = null!;
    /// <summary>The bonus amount, "+{0}".</summary>
    public Text videoEnergyText = null!;
    public Slider expBar = null!;
    /// <summary>"Lv.{0}" with the run level.</summary>
    public Text levelText = null!;
    /// <summary>0 the player's skill, 1–3 the stage's hero kinds.</summary>
    public List<SkillBtn> skillBtns = new();
    public List<Text> skillCostTexts = new();
    /// <summary>Entries 1–3 show the stage's hero kinds.</summary>
    public List<Image> skillIcons = new();
    /// <summary>Energy cost of the player's skill.</summary>
    public int playerSkillCost = 2;
    /// <summary>The four costs of this fight.</summary>
    public int[] skillCosts = new int[skillCount];
    /// <summary>The back key, which knows the panels that may lie over the bar.</summary>
    public EscapeKey backKey = null!;

    private static readonly Key[] SkillKeys = { Key.Alpha1, Key.Alpha2, Key.Alpha3, Key.Alpha4 };

    /// <summary>The level badge swells and settles when the run levels up.</summary>
    private const float LevelPopScale = 1.35f, LevelPopSeconds = 0.35f;

    // What the labels show, so the bar, refreshed every frame, writes them only on a change.
    private int shownEnergy = -1, shownLevel = -1;

    private static DataManager data => GM.Ins.data;

    /// <summary>Costs, icons and buttons of the stage, the bonus button, then the bar.</summary>
    public override void ShowPanel()
    {
        StageData stage = data.GetCurStageData();
        skillCosts = new[] { playerSkillCost, stage.weaponCost1, stage.weaponCost2, stage.weaponCost3 };
        for (int i = 0; i < skillCount; i++)
            skillCostTexts[i].text = skillCosts[i].ToString(CultureInfo.InvariantCulture);

        string[] heroIcons = { stage.weaponIcon1, stage.weaponIcon2, stage.weaponIcon3 };
        for (int i = 1; i < skillCount; i++)
            skillIcons[i].sprite = MainScene.Ins.SM.GetSprite(heroIcons[i - 1] + "Skill");

        ShowHeroButtons(onlyActiveBoxes: false);

        videoBtn.SetActive(true);
        videoEnergyText.text = "+" + BonusEnergy().ToString(CultureInfo.InvariantCulture);
        gameObject.SetActive(true);
    }

    /// <summary>After a box was destroyed: only the hero kinds still on the wagon keep their buttons.</summary>
    public void UpdateSkillIcons() => ShowHeroButtons(onlyActiveBoxes: true);

    /// <summary>
    /// Hides the three hero buttons, then shows the one of each hero kind the wagon carries (a
    /// hero of the stage's first kind shows button 1, of the second button 2, of the third button 3).
    /// </summary>
    private void ShowHeroButtons(bool onlyActiveBoxes)
    {
        for (int i = 1; i < skillCount; i++) skillBtns[i].gameObject.SetActive(false);
        StageData stage = data.GetCurStageData();
        foreach (Box box in MainScene.Ins.playerTower.boxes)
        {
            BoxSaveData? saved = box.canvas.data;
            if (saved == null || (onlyActiveBoxes && !box.gameObject.activeInHierarchy)) continue;
            if (saved.weaponId == stage.weapon1) skillBtns[1].gameObject.SetActive(true);
            else if (saved.weaponId == stage.weapon2) skillBtns[2].gameObject.SetActive(true);
            else if (saved.weaponId == stage.weapon3) skillBtns[3].gameObject.SetActive(true);
        }
    }

    /// <summary>Button states, energy and experience.</summary>
    public override void UpdateDisplay()
    {
        FightManager fight = MainScene.Ins.FM;
        ShowButtons(fight.energy, MainScene.Ins.playerTower.skillCooling);
        energyBar.fillAmount = fight.energyTime > 0f ? fight.energyCounter / fight.energyTime : 0f;
        if (fight.energy != shownEnergy)
        {
            shownEnergy = fight.energy;
            energyText.text = NumberText.Of(shownEnergy);
        }
        ShowRunLevel();
    }

    /// <summary>Each button greyed when <paramref name="energy"/> is short of its cost, else outlined while cooling, else ready.</summary>
    public void ShowButtons(int energy, IReadOnlyList<bool> skillCooling)
    {
        for (int i = 0; i < skillCount; i++)
        {
            if (energy < skillCosts[i]) skillBtns[i].SetState(false);
            else if (skillCooling[i]) skillBtns[i].OnUse();
            else skillBtns[i].SetState(true);
        }
    }

    /// <summary>The run level and the experience toward the next one; full at the last level.</summary>
    private void ShowRunLevel()
    {
        RougeManager run = MainScene.Ins.RM;
        RougeLevelData? next = run.level < RougeManager.MaxLevel ? data.rougeLevelCfg.GetData(run.level + 1) : null;
        expBar.value = next != null && next.exp > 0 ? (float)run.exp / next.exp : 1f;
        if (run.level == shownLevel) return;
        bool levelledUp = shownLevel > 0 && run.level > shownLevel;
        shownLevel = run.level;
        levelText.text = "Lv." + shownLevel.ToString(CultureInfo.InvariantCulture);
        if (levelledUp) PopLevelBadge();
    }

    /// <summary>On real time, as the level-up's skill choice pauses the game.</summary>
    private void PopLevelBadge()
    {
        Transform badge = levelText.transform.parent!;
        Tween.Kill(badge);
        badge.localScale = new System.Numerics.Vector3(LevelPopScale, LevelPopScale, 1f);
        badge.ScaleTo(System.Numerics.Vector3.One, LevelPopSeconds).SetEase(Ease.OutBack).SetRealTime();
    }

    public void OnClickPlayerSkill()
    {
        PlayerTower tower = MainScene.Ins.playerTower;
        if (!tower.isFighting) return;
        if (MainScene.Ins.FM.CostEnergy(skillCosts[0])) tower.CastPlayerSkill();
    }

    /// <summary>Hero skill button <paramref name="id"/> (1–3).</summary>
    public void OnClickWeaponSkill(int id)
    {
        PlayerTower tower = MainScene.Ins.playerTower;
        if (!tower.isFighting) return;
        if (MainScene.Ins.FM.CostEnergy(skillCosts[id])) tower.CastSkill(id);
    }

    /// <summary>The bonus energy, once a fight: paid at once, then the button goes.</summary>
    public void OnClickEnergyVideo()
    {
        MainScene.Ins.FM.energy += BonusEnergy();
        videoBtn.SetActive(false);
        UpdateDisplay();
    }

    private static int BonusEnergy() => data.GetCurPowerData()?.getPowerAd ?? 0;

    /// <summary>
    /// The keys 1–4 press the buttons the way a tap would: nothing while a button is hidden or not
    /// ready, nor while a panel lies over the bar (the skill choice takes 1–3 then, and the
    /// result panels leave the skills alone).
    /// </summary>
    protected override void Update()
    {
        if (backKey.AnyOpen()) return;
        for (int i = 0; i < skillCount; i++)
        {
            if (!Input.GetKeyDown(SkillKeys[i])) continue;
            Button button = skillBtns[i].btn;
            if (button.gameObject.activeInHierarchy && button.IsInteractable()) button.onClick.Invoke();
        }
    }
}
