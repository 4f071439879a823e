using WarWagon.Game;

namespace WarWagon.Bot;

/// <summary>
/// Spends the coins between fights the way a sensible player does: a hero for every empty box,
/// then another box, then the cheapest upgrade on offer (hero, box or energy), until nothing on
/// screen can be paid for. It reads the prices off the same queries the buttons show them from.
/// </summary>
internal static class Shopper
{
    private static DataManager data => GM.Ins.data;
    private static UIManager ui => MainScene.Ins.UM;

    /// <summary>Buys until the coins run out; returns how many purchases were made.</summary>
    public static int SpendCoins()
    {
        int bought = 0;
        // Each purchase costs coins, so the loop ends; the cap only guards against a button that takes no coins.
        for (int guard = 0; guard < 200 && BuyOne(); guard++) bought++;
        return bought;
    }

    private static bool BuyOne()
    {
        List<Box> boxes = OwnedBoxes();
        foreach (Box box in boxes)
            if (box.canvas.data!.weaponId == 0 && BuyHero(box)) return true;

        if (Tap.LooksReady(ui.fightBeforePanel.buyBoxBtn) && Tap.On(ui.fightBeforePanel.buyBoxBtn)) return true;

        var offers = new List<(int price, Func<bool> press)>();
        foreach (Box box in boxes)
        {
            BoxPanel panel = box.canvas;
            BoxSaveData record = panel.data!;
            if (record.weaponId != 0 && Tap.LooksReady(panel.upWeaponBtn) &&
                data.GetWeaponData(record.weaponId, record.weaponLv + 1) is { } hero)
                offers.Add((hero.cost, () => Tap.On(panel.upWeaponBtn)));
            if (Tap.LooksReady(panel.upBoxBtn) && data.GetBoxData(record.lv + 1) is { } next)
                offers.Add((next.cost, () => Tap.On(panel.upBoxBtn)));
        }
        if (Tap.LooksReady(ui.fightBeforePanel.upEnergyBtn))
            offers.Add((data.GetEnergyUpCost(), () => Tap.On(ui.fightBeforePanel.upEnergyBtn)));

        foreach (var offer in offers.OrderBy(o => o.price))
            if (offer.press()) return true;
        return false;
    }

    /// <summary>The stage's hero of the box's place in turn (so the wagon carries all three kinds), else any it can pay for.</summary>
    private static bool BuyHero(Box box)
    {
        BoxPanel panel = box.canvas;
        int first = panel.data!.order % panel.buyWeaponBtns.Count;
        for (int i = 0; i < panel.buyWeaponBtns.Count; i++)
        {
            TwoStateBtn buy = panel.buyWeaponBtns[(first + i) % panel.buyWeaponBtns.Count];
            if (Tap.LooksReady(buy) && Tap.On(buy)) return true;
        }
        return false;
    }

    private static List<Box> OwnedBoxes() =>
        MainScene.Ins.playerTower.boxes.Where(b => b.canvas.data != null && b.gameObject.activeInHierarchy)
            .OrderBy(b => b.canvas.data!.order).ToList();
}
