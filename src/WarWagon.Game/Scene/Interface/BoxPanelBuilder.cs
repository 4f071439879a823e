using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The panel beside a block, a small canvas in the world that travels with the block: on its left
/// the block's level, hit points and upgrade button, on its right either the stage's three heroes
/// for sale or the hero's level, damage, step pips and upgrade button. Every priced button has its
/// affordable, unaffordable and (for upgrades) top-level look.
/// </summary>
internal static class BoxPanelBuilder
{
    /// <summary>Canvas pixels per world unit, the density of the world's art.</summary>
    private const float PixelsPerUnit = 100f;
    public static readonly Vector2 Size = new(700, 132);
    /// <summary>Centre of the panel right of the block (block half width 0.8, then a gap).</summary>
    public static readonly Vector3 BesideBlock = new(0.8f + 0.15f + 3.5f, 0, 0);
    public const int Order = 40;

    private static readonly Vector2 UpgradeSize = new(150, 112);
    private static readonly Vector2 BuySize = new(108, 118);
    private const float BuyPitch = 116f;
    private const int PipCount = 5;

    public static BoxPanel Build(Box box)
    {
        var canvasObject = new GameObject("Canvas", box.transform);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingOrder = Order;
        var root = canvas.rectTransform;
        root.sizeDelta = Size;
        canvasObject.transform.localPosition = BesideBlock;
        canvasObject.transform.localScale = new Vector3(1 / PixelsPerUnit, 1 / PixelsPerUnit, 1);
        var panel = canvasObject.AddComponent<BoxPanel>();

        var plate = UiKit.Image(UiKit.Rect("Plate", root, UiKit.Centre, Vector2.Zero, Size), "UI/PanelDark");
        plate.color = new Color(1, 1, 1, 0.88f);
        plate.raycastTarget = true;

        // The block: level, hit points, upgrade.
        panel.boxLvText = UiKit.Label("BoxLv", root, new Vector2(-272, 30), new Vector2(140, 52), 42, UiKit.Light);
        UiKit.Picture("Heart", root, "UI/Heart", new Vector2(-318, -30), new Vector2(42, 42));
        panel.boxHpText = UiKit.Label("BoxHp", root, new Vector2(-244, -30), new Vector2(104, 46), 36, UiKit.Light, TextAnchor.MiddleLeft);
        panel.upBoxBtn = UpgradeButton(root, null, "UpBox", new Vector2(-118, 0), box.OnClickUpgradeBlock, out panel.boxUpCoinText);

        // The heroes for sale.
        for (int i = 0; i < 3; i++)
        {
            int slot = i + 1;
            var buy = UiKit.Button("BuyWeapon" + slot, root, null, new Vector2(40 + i * BuyPitch, 0), BuySize,
                () => box.OnClickBuyWeapon(slot), clickSound: true);
            var looks = buy.gameObject.AddComponent<TwoStateBtn>();
            looks.activeUI.Add(Face(buy.transform, "UI/ButtonBlue", BuySize));
            looks.disactiveUI.Add(Face(buy.transform, "UI/ButtonGrey", BuySize));
            panel.weaponIcons.Add(UiKit.Picture("Icon", buy, "IconHero/HeroRock1", new Vector2(0, 14), new Vector2(78, 78)));
            panel.buyWeaponCoinText.Add(Price(buy.transform, new Vector2(0, -38), out _));
            panel.buyWeaponBtns.Add(looks);
        }

        // The hero on the block: its details travel with its upgrade button, shown only while a hero stands here.
        var hero = UiKit.Rect("Hero", root, UiKit.Centre, new Vector2(175, 0), new Vector2(350, Size.Y));
        panel.weaponLvText = UiKit.Label("WeaponLv", hero, new Vector2(-105, 36), new Vector2(130, 48), 40, UiKit.Light);
        UiKit.Picture("Sword", hero, "UI/Sword", new Vector2(-155, -4), new Vector2(38, 38));
        panel.damageText = UiKit.Label("Damage", hero, new Vector2(-83, -4), new Vector2(110, 44), 36, UiKit.Light, TextAnchor.MiddleLeft);
        for (int i = 0; i < PipCount; i++)
        {
            var at = new Vector2(-161 + i * 28, -44);
            UiKit.Picture("PipOff" + i, hero, "UI/PipOff", at, new Vector2(24, 24));
            panel.points[i] = UiKit.Picture("PipOn" + i, hero, "UI/PipOn", at, new Vector2(24, 24)).gameObject;
        }
        panel.upWeaponBtn = UpgradeButton(hero, hero, "UpWeapon", new Vector2(95, 0), box.OnClickUpgradeWeapon, out panel.weaponUpCoinText);

        // Evolving is only reached through its own button, which this panel keeps hidden.
        var evolve = UiKit.Button("EvolWeapon", root, null, new Vector2(270, 0), UpgradeSize, box.OnClicEvolWeapon, clickSound: true);
        panel.evolWeaponBtn = evolve.gameObject.AddComponent<TwoStateBtn>();
        panel.evolWeaponBtn.activeUI.Add(Face(evolve.transform, "UI/ButtonYellow", UpgradeSize));
        panel.evolWeaponBtn.disactiveUI.Add(Face(evolve.transform, "UI/ButtonGrey", UpgradeSize));
        panel.evolText = UiKit.Label("EvolText", evolve, new Vector2(0, 22), new Vector2(130, 44), 34, UiKit.Light);
        panel.evolCoinText = Price(evolve.transform, new Vector2(0, -26), out _);
        evolve.gameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// An upgrade button: green when affordable, grey when not, and a gold "MAX" plate once nothing
    /// is left to buy. Its looks are switched from <paramref name="holder"/> (the button itself when none).
    /// </summary>
    private static ThreeStateBtn UpgradeButton(RectTransform parent, RectTransform? holder, string name, Vector2 position, Action onClick,
        out Text price)
    {
        var button = UiKit.Button(name, parent, null, position, UpgradeSize, onClick, clickSound: true);
        var looks = (holder != null ? holder.gameObject : button.gameObject).AddComponent<ThreeStateBtn>();
        var max = Face(button.transform, "UI/ButtonYellow", UpgradeSize);
        UiKit.Label("Max", max.transform, new Vector2(0, 2), new Vector2(130, 60), 46, UiKit.Light).text = "MAX";
        looks.activeUI.Add(Face(button.transform, "UI/ButtonGreen", UpgradeSize));
        looks.disactiveUI.Add(Face(button.transform, "UI/ButtonGrey", UpgradeSize));
        var arrow = UiKit.Picture("Arrow", button, "UI/Arrow", new Vector2(0, 22), new Vector2(52, 52));
        looks.maxHideUI.Add(arrow.gameObject);
        price = Price(button.transform, new Vector2(0, -28), out var coinNum);
        looks.CoinNum = coinNum;
        return looks;
    }

    private static GameObject Face(Transform button, string sprite, Vector2 size) =>
        UiKit.Image(UiKit.Rect("Face", button, UiKit.Centre, Vector2.Zero, size), sprite).gameObject;

    /// <summary>A coin and a price, centred on <paramref name="position"/>.</summary>
    private static Text Price(Transform parent, Vector2 position, out GameObject group)
    {
        var row = UiKit.Rect("Price", parent, UiKit.Centre, position, new Vector2(130, 40));
        UiKit.Picture("Coin", row, "UI/Coin", new Vector2(-40, 0), new Vector2(32, 32));
        group = row.gameObject;
        return UiKit.Label("Num", row, new Vector2(16, 0), new Vector2(84, 40), 32, UiKit.Light, TextAnchor.MiddleLeft);
    }
}
