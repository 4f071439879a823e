/*
 * Builds the lose window and returns its LosePanel with the title, coin count and button labels
 * assigned. The component is added before the buttons because they bind to its close and double
 * methods. The root is deactivated last, so the window stays hidden until it is activated.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>The plain lose panel: a window with the fight's coins and the close and double buttons.</summary>
internal static class LosePanelBuilder
{
    private static readonly Vector2 WindowSize = new(820, 640);
    private static readonly Vector2 ButtonSize = new(330, 130);

    public static LosePanel Build(Transform canvas)
    {
        var root = UiKit.Modal("LosePanel", canvas);
        var panel = root.gameObject.AddComponent<LosePanel>();
        panel.lag_title = UiKit.Window(root, WindowSize, 560, out var window);

        var coins = UiKit.Rect("Coins", window, UiKit.Centre, new Vector2(0, 50), new Vector2(420, 120));
        UiKit.Image(coins, "UI/CoinBack");
        // The icon is larger than its plate on purpose of layout: 140 against 120 high, it stands
        // out 10 units above and below and 40 past the left edge.
        UiKit.Picture("CoinIcon", coins, "IconOther/Coin", new Vector2(-180, 0), new Vector2(140, 140));
        panel.coinText = UiKit.Label("CoinText", coins, new Vector2(40, 2), new Vector2(280, 100), 80, UiKit.Light);

        var buttons = UiKit.Rect("Buttons", window, UiKit.Centre, new Vector2(0, -200), new Vector2(WindowSize.X - 80, ButtonSize.Y));
        // The layout group places the buttons, hence their zero positions. Two of 330 plus the 44
        // gap take 704 of the row's 740.
        var row = buttons.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 44;
        row.childAlignment = TextAnchor.MiddleCenter;
        var close = UiKit.Button("CloseBtn", buttons, "UI/ButtonBlue", Vector2.Zero, ButtonSize, panel.OnClickClose, clickSound: true);
        panel.lag_close = UiKit.Label("CloseText", close.transform, new Vector2(0, 6), new Vector2(280, 90), 66, UiKit.Light);
        var twice = UiKit.Button("DoubleBtn", buttons, "UI/ButtonYellow", Vector2.Zero, ButtonSize, panel.OnClickDouble, clickSound: true);
        panel.lag_double = UiKit.Label("DoubleText", twice.transform, new Vector2(0, 6), new Vector2(280, 90), 66, UiKit.Light);

        root.gameObject.SetActive(false);
        return panel;
    }
}
