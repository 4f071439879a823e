using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The fight's progress at the top of the screen: a bar from the wagon to the last enemy tower and,
/// at its right, the coins picked up, where the flying coins land.
/// </summary>
internal static class FightProcessPanelBuilder
{
    private static readonly Vector2 BarSize = new(560, 44);
    private static readonly Vector2 CoinIconPlace = new(-84, 0);
    /// <summary>The sparkle of a landing coin, over the coin icon and well beyond it.</summary>
    private static readonly Vector2 SparkleSize = new(150, 150);

    public static FightProcessPanel Build(Transform parent)
    {
        var root = UiKit.Rect("FightProcessPanel", parent, UiKit.Top, new Vector2(70, -96), new Vector2(880, 96));
        var panel = root.gameObject.AddComponent<FightProcessPanel>();

        var track = UiKit.Rect("Bar", root, UiKit.Centre, new Vector2(-130, 0), BarSize);
        UiKit.Image(track, "UI/BarBack");
        panel.bar = UiKit.Image(UiKit.Rect("Fill", track, UiKit.Centre, Vector2.Zero, BarSize), "UI/BarYellow");
        panel.bar.type = ImageType.Filled;
        panel.bar.fillMethod = FillMethod.Horizontal;
        UiKit.Picture("Wagon", track, "Car/Box1", new Vector2(-BarSize.X / 2, 8), new Vector2(64, 56));
        UiKit.Picture("Goal", track, "UI/Star", new Vector2(BarSize.X / 2, 6), new Vector2(72, 72));

        var coins = UiKit.Rect("Coins", root, UiKit.Centre, new Vector2(310, 0), new Vector2(230, 76));
        UiKit.Image(coins, "UI/CoinBack");
        panel.coinPos = UiKit.Picture("Coin", coins, "UI/Coin", CoinIconPlace, new Vector2(58, 58)).transform;
        panel.coinText = UiKit.Label("CoinText", coins, new Vector2(24, 2), new Vector2(150, 64), 50, UiKit.Light);

        panel.coinPop = coins.gameObject.AddComponent<CounterPop>();
        panel.coinPop.counter = coins.transform;
        panel.coinPop.sparkle = UiKit.Picture("Sparkle", coins, "Effects/CoinSparkle", CoinIconPlace, SparkleSize);
        panel.coinPop.sparkle.raycastTarget = false;
        panel.coinPop.sparkle.enabled = false;
        return panel;
    }
}
