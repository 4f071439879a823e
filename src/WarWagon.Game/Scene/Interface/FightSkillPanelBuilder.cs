using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The skill bar along the bottom of a fight: the run level and its experience bar on the top
/// edge; below, the energy orb with its count and clock on the left, then the player's skill and
/// the three hero skills, each with its energy cost; the bonus energy button sits above the orb.
/// </summary>
internal static class FightSkillPanelBuilder
{
    private const float BandHeight = 360f;
    private const float ExpRowY = 298f;
    private const float ButtonsY = 150f;
    private const float OrbX = -420f;
    private static readonly float[] ButtonX = { -180, 28, 236, 444 };
    private static readonly Vector2 ButtonSize = new(184, 184);
    private static readonly Vector2 VideoPosition = new(OrbX, BandHeight + 70);

    public static FightSkillPanel Build(Transform canvas)
    {
        var band = UiKit.Band("FightSkillPanel", canvas, atTop: false, inset: 0, height: BandHeight);
        var panel = band.gameObject.AddComponent<FightSkillPanel>();
        var plate = UiKit.Band("Plate", band, atTop: false, inset: 0, height: BandHeight - 40);
        UiKit.Image(plate, "UI/PanelDark").color = new Color(1, 1, 1, 0.9f);
        plate.gameObject.GetComponent<Image>()!.raycastTarget = true;

        var bottom = UiKit.Rect("Content", band, UiKit.Bottom, Vector2.Zero, new Vector2(1080, 0));
        ExpRow(bottom, panel);
        EnergyOrb(bottom, panel);
        VideoButton(bottom, panel);
        for (int i = 0; i < FightSkillPanel.skillCount; i++) SkillButton(bottom, panel, i);

        band.gameObject.SetActive(false);
        return panel;
    }

    /// <summary>The level badge and the experience bar across the top edge of the bar.</summary>
    private static void ExpRow(RectTransform bottom, FightSkillPanel panel)
    {
        var badge = UiKit.Rect("Level", bottom, UiKit.Centre, new Vector2(OrbX, ExpRowY), new Vector2(170, 76));
        UiKit.Image(badge, "UI/ButtonBlue");
        panel.levelText = UiKit.Label("LevelText", badge, new Vector2(0, 3), new Vector2(150, 60), 46, UiKit.Light);

        var bar = UiKit.Rect("ExpBar", bottom, UiKit.Centre, new Vector2(140, ExpRowY), new Vector2(760, 40));
        UiKit.Image(bar, "UI/BarBack");
        var fill = UiKit.Fill("Fill", bar);
        fill.sizeDelta = new Vector2(-8, -8);
        UiKit.Image(fill, "UI/BarGreen");
        panel.expBar = bar.gameObject.AddComponent<Slider>();
        panel.expBar.interactable = false;
        panel.expBar.fillRect = fill;
    }

    /// <summary>The energy orb: the count over the bolt, the clock toward the next point underneath.</summary>
    private static void EnergyOrb(RectTransform bottom, FightSkillPanel panel)
    {
        var orb = UiKit.Rect("Energy", bottom, UiKit.Centre, new Vector2(OrbX, ButtonsY + 14), new Vector2(170, 170));
        UiKit.Picture("Bolt", orb, "UI/Energy", new Vector2(0, 14), new Vector2(132, 132));
        panel.energyText = UiKit.Label("EnergyText", orb, new Vector2(44, -22), new Vector2(90, 70), 60, UiKit.Light);

        var clock = UiKit.Rect("EnergyClock", orb, UiKit.Centre, new Vector2(0, -74), new Vector2(160, 26));
        UiKit.Image(clock, "UI/BarBack");
        var fill = UiKit.Fill("Fill", clock);
        fill.sizeDelta = new Vector2(-6, -6);
        panel.energyBar = UiKit.Image(fill, "UI/BarBlue");
        panel.energyBar.type = ImageType.Filled;
        panel.energyBar.fillMethod = FillMethod.Horizontal;
    }

    /// <summary>The bonus energy button above the orb.</summary>
    private static void VideoButton(RectTransform bottom, FightSkillPanel panel)
    {
        var button = UiKit.Button("VideoBtn", bottom, "UI/ButtonYellow", VideoPosition, new Vector2(190, 100),
            panel.OnClickEnergyVideo, clickSound: true);
        UiKit.Picture("Bolt", button.transform, "UI/Energy", new Vector2(-46, 4), new Vector2(70, 70));
        panel.videoEnergyText = UiKit.Label("VideoEnergyText", button.transform, new Vector2(34, 6), new Vector2(100, 70), 54, UiKit.Light);
        panel.videoBtn = button.gameObject;
    }

    /// <summary>
    /// Skill button <paramref name="slot"/>: the skill in a frame, its cost on a tab below, the grey
    /// cover for energy short, the gold frame while cooling, and its key on the desktop.
    /// </summary>
    private static void SkillButton(RectTransform bottom, FightSkillPanel panel, int slot)
    {
        Action onClick = slot == 0 ? panel.OnClickPlayerSkill : () => panel.OnClickWeaponSkill(slot);
        var button = UiKit.Button("SkillBtn" + slot, bottom, "IconSkill/SkillSmall" + (slot == 0 ? 6 : 3),
            new Vector2(ButtonX[slot], ButtonsY + 20), ButtonSize, onClick, clickSound: true);
        var skill = button.gameObject.AddComponent<SkillBtn>();
        skill.btn = button;

        var icon = UiKit.Picture("Icon", button.transform, slot == 0 ? "IconHero/PlayerSkill" : "IconHero/HeroNaga1Skill",
            new Vector2(0, 4), new Vector2(150, 150));
        panel.skillIcons.Add(icon);

        var cost = UiKit.Rect("Cost", button.transform, UiKit.Centre, new Vector2(0, -92), new Vector2(120, 52));
        UiKit.Image(cost, "UI/PanelDark");
        UiKit.Picture("Bolt", cost, "UI/Energy", new Vector2(-34, 0), new Vector2(46, 46));
        panel.skillCostTexts.Add(UiKit.Label("CostText", cost, new Vector2(18, 2), new Vector2(64, 46), 40, UiKit.Light));

        var mask = UiKit.Rect("Mask", button.transform, UiKit.Centre, Vector2.Zero, ButtonSize - new Vector2(14, 14));
        UiKit.Image(mask, "UI/PanelDark").color = new Color(1, 1, 1, 0.72f);
        skill.mask = mask.gameObject;

        var outline = UiKit.Rect("Outline", button.transform, UiKit.Centre, Vector2.Zero, ButtonSize + new Vector2(22, 22));
        UiKit.Image(outline, "IconOther/CellUp5");
        skill.outline = outline.gameObject;
        outline.gameObject.SetActive(false);

        var key = UiKit.Label("Key", button.transform, new Vector2(-72, 72), new Vector2(44, 44), 32, UiKit.Light);
        key.text = (slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        panel.skillBtns.Add(skill);
    }
}
