/*
 * Builds the row of pre-fight buttons and returns the FightBeforePanel that handles their clicks.
 * Build attaches the panel first, then gives it the back key, the sounds and the labels and button
 * states it works with. The coin, box and energy buttons have no sprite of their own: Looks gives
 * each a coloured and a grey face, held in the two lists of a TwoStateBtn. Caption and Price add
 * the parts these buttons share, while the start button has a single look. The root is not
 * deactivated here.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The row of buttons between the road and the tab bar before a fight, left to right: the coin
/// bonus, buy a box, the big start button, the energy rate. Each priced button has a coloured look
/// when it can be used and a grey one when not; the coin bonus shows its cool-down while grey.
/// </summary>
internal static class FightBeforePanelBuilder
{
    private const float RowHeight = 250f;
    /// <summary>
    /// Centres and widths are tuned together so the buttons do not overlap. The coin button spans
    /// -525 to -325, the box button -310 to -80, start -65 to 255 and energy 275 to 505, so
    /// widening one means moving its neighbours.
    /// </summary>
    private static readonly Vector2 CoinAt = new(-425, 0), CoinSize = new(200, 170);
    private static readonly Vector2 BuyAt = new(-195, 0), BuySize = new(230, 170);
    private static readonly Vector2 StartAt = new(95, 0), StartSize = new(320, 190);
    private static readonly Vector2 EnergyAt = new(390, 0), EnergySize = new(230, 170);
    /// <summary>
    /// Heights of the three text rows from the button's centre. The caption (52 high) covers 24 to
    /// 76 and the price (48 high) -72 to -24, both within a 170-high button's 85 either way; the
    /// value row sits between them.
    /// </summary>
    private const float CaptionY = 50f, ValueY = 4f, PriceY = -48f;

    public static FightBeforePanel Build(Transform parent, EscapeKey backKey)
    {
        var root = UiKit.Band("FightBeforePanel", parent, atTop: false, inset: TabBarBuilder.AreaHeight, height: RowHeight);
        var panel = root.gameObject.AddComponent<FightBeforePanel>();
        panel.backKey = backKey;
        panel.sounds = root.gameObject.AddComponent<HitSounds>();
        panel.sounds.source = root.gameObject.AddComponent<AudioSource>();
        panel.buyBoxClip = AudioResources.Load("Sounds/BuyBox");
        panel.upgradeClip = AudioResources.Load("Sounds/Upgrade");

        var coin = UiKit.Button("GetCoin", root, null, CoinAt, CoinSize, panel.OnClickCoinVideo, clickSound: false);
        panel.getCoinBtn = Looks(coin, "UI/ButtonYellow", CoinSize);
        panel.lag_Coin = Caption(coin);
        // The icon and bonus text share one holder, so a single entry in activeUI covers both. The
        // cool-down label takes the same place but goes into disactiveUI.
        var ready = UiKit.Rect("Ready", coin, UiKit.Centre, new Vector2(0, -18), new Vector2(190, 100));
        UiKit.Picture("Icon", ready, "UI/CoinBonus", new Vector2(-52, 0), new Vector2(86, 86));
        panel.getCoinText = UiKit.Label("GetCoinText", ready, new Vector2(30, 0), new Vector2(110, 60), 44, UiKit.Light);
        panel.getCoinBtn.activeUI.Add(ready.gameObject);
        panel.getCoinCdText = UiKit.Label("GetCoinCd", coin, new Vector2(0, -18), new Vector2(170, 70), 50, UiKit.Light);
        panel.getCoinBtn.disactiveUI.Add(panel.getCoinCdText.gameObject);
        // Comes after both lists are filled, so the holder and the cool-down label are already
        // registered when the state is set.
        panel.getCoinBtn.SetState(true);

        var buy = UiKit.Button("BuyBox", root, null, BuyAt, BuySize, panel.OnClickBuyBox, clickSound: true);
        panel.buyBoxBtn = Looks(buy, "UI/ButtonBlue", BuySize);
        panel.lag_BuyBox = Caption(buy);
        UiKit.Picture("Box", buy, "Car/Box1", new Vector2(0, ValueY), new Vector2(64, 56));
        UiKit.Picture("Plus", buy, "UI/Plus", new Vector2(36, ValueY + 18), new Vector2(36, 36));
        panel.buyBoxCoinText = Price(buy);

        var start = UiKit.Button("Start", root, "UI/ButtonGreen", StartAt, StartSize, panel.OnClickStart, clickSound: true);
        UiKit.Picture("Sword", start, "UI/Sword", new Vector2(-112, 8), new Vector2(68, 68));
        panel.lag_Start = UiKit.Label("StartText", start, new Vector2(34, 8), new Vector2(210, 96), 64, UiKit.Light);

        var energy = UiKit.Button("UpEnergy", root, null, EnergyAt, EnergySize, panel.OnClickUpgradeEnergy, clickSound: true);
        panel.upEnergyBtn = Looks(energy, "UI/ButtonBlue", EnergySize);
        panel.lag_Energy = Caption(energy);
        UiKit.Picture("Icon", energy, "UI/Energy", new Vector2(-70, ValueY), new Vector2(50, 50));
        panel.energySpeedText = UiKit.Label("Speed", energy, new Vector2(24, ValueY), new Vector2(140, 50), 40, UiKit.Light);
        panel.upEnergyCoinText = Price(energy);
        return panel;
    }

    /// <summary>The coloured and grey faces of a button, behind its content.</summary>
    private static TwoStateBtn Looks(Button button, string face, Vector2 size)
    {
        var looks = button.gameObject.AddComponent<TwoStateBtn>();
        // Grey is added second and also goes to the front of the child order, so the order ends as
        // grey, coloured, then the content.
        looks.activeUI.Add(Face(button, face, size));
        looks.disactiveUI.Add(Face(button, "UI/ButtonGrey", size));
        return looks;
    }

    private static GameObject Face(Button button, string sprite, Vector2 size)
    {
        var face = UiKit.Image(UiKit.Rect("Face", button, UiKit.Centre, Vector2.Zero, size), sprite);
        // Siblings draw in order, so index 0 keeps the face behind captions and icons, even those
        // added before it.
        face.transform.SetSiblingIndex(0);
        return face.gameObject;
    }

    private static Text Caption(Button button) =>
        UiKit.Label("Caption", button, new Vector2(0, CaptionY), new Vector2(200, 52), 38, UiKit.Light);

    private static Text Price(Button button)
    {
        var row = UiKit.Rect("Price", button, UiKit.Centre, new Vector2(0, PriceY), new Vector2(180, 48));
        UiKit.Picture("Coin", row, "UI/Coin", new Vector2(-50, 0), new Vector2(40, 40));
        // Left alignment keeps the first digit beside the coin icon while longer prices grow to
        // the right. Only this label is returned, since the icon does not change with the price.
        return UiKit.Label("Num", row, new Vector2(20, 0), new Vector2(110, 48), 40, UiKit.Light, TextAnchor.MiddleLeft);
    }
}
