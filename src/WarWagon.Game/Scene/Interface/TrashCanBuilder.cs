using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The bin at the left edge of the fight page, level with the wagon's middle blocks: a closed can,
/// and an open one with the sale price on a coin plate while a dragged block is over it.
/// </summary>
internal static class TrashCanBuilder
{
    public static readonly Vector2 Position = new(100, 860);
    private static readonly Vector2 Size = new(180, 200);

    public static TrashCan Build(Transform parent)
    {
        var root = UiKit.Rect("TrashCan", parent, Vector2.Zero, Position, Size);
        // The hit area: the pointer entering and leaving it opens and closes the sale.
        var area = root.gameObject.AddComponent<Image>();
        area.color = Color.clear;
        area.raycastTarget = true;
        var bin = root.gameObject.AddComponent<TrashCan>();

        bin.canNormal = UiKit.Picture("Normal", root, "UI/TrashCan", Vector2.Zero, Size).gameObject;
        var open = UiKit.Picture("Sell", root, "UI/TrashCanOpen", Vector2.Zero, Size);
        bin.sellCan = open.gameObject;
        var plate = UiKit.Rect("Price", open, UiKit.Centre, new Vector2(0, 128), new Vector2(190, 70));
        UiKit.Image(plate, "UI/CoinBack");
        UiKit.Picture("Coin", plate, "UI/Coin", new Vector2(-62, 0), new Vector2(48, 48));
        bin.sellNum = UiKit.Label("SellNum", plate, new Vector2(22, 2), new Vector2(120, 60), 46, UiKit.Light);
        bin.sellCan.SetActive(false);
        return bin;
    }
}
