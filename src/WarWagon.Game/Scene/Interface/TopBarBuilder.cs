using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The top of the screen: the bar with the coin counter (the money panel, hidden in fights) and,
/// over it in the corner, the settings button (the top-left panel, which writes the counter).
/// </summary>
internal static class TopBarBuilder
{
    public const float BarHeight = 150f;
    private const float RowY = -72f;

    public static UpMoneyPanel BuildMoneyPanel(Transform canvas)
    {
        var bar = UiKit.Band("UpMoneyPanel", canvas, atTop: true, inset: 0, height: BarHeight);
        UiKit.Image(bar, "UI/TopBar");
        var panel = bar.gameObject.AddComponent<UpMoneyPanel>();

        var counter = UiKit.Rect("Coins", bar, UiKit.TopLeft, new Vector2(352, RowY), new Vector2(320, 84));
        UiKit.Image(counter, "UI/CoinBack");
        UiKit.Picture("CoinIcon", counter, "IconOther/Coin", new Vector2(-150, 0), new Vector2(104, 104));
        panel.coinText = UiKit.Label("CoinText", counter, new Vector2(28, 2), new Vector2(220, 76), 64, UiKit.Light);
        return panel;
    }

    public static UpLeft BuildUpLeft(Transform canvas)
    {
        var corner = UiKit.Rect("UpLeft", canvas, UiKit.TopLeft, new Vector2(96, RowY), new Vector2(128, 120));
        var upLeft = corner.gameObject.AddComponent<UpLeft>();
        var button = UiKit.Button("SettingIcon", corner, "UI/ButtonBlue", Vector2.Zero, new Vector2(128, 120),
            upLeft.SettingIcon_OnClick, clickSound: false);
        UiKit.Picture("Gear", button.transform, "UI/Gear", new Vector2(0, 4), new Vector2(88, 88));
        return upLeft;
    }
}
