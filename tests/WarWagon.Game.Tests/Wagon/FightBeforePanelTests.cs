/*
 * Tests the panel shown before a fight: buying a box, raising the energy, the coin bonus, the
 * captions and the keys that start the fight. The tests change the save or call a click handler,
 * then compare the panel's texts and button states with the saved values. Handlers are also called
 * while their button is inactive, so the refusal has to come from the handler itself and not only
 * from the button's look.
 */
using WarWagon.Engine;
using static WarWagon.Game.Tests.Wagon.WagonSession;

namespace WarWagon.Game.Tests.Wagon;

public class FightBeforePanelTests
{
    /// <summary>
    /// True only if the button is wholly in its active state: all active parts on and all inactive
    /// parts off. A half-switched button therefore counts as not active.
    /// </summary>
    private static bool Active(TwoStateBtn button) => button.activeUI.TrueForAll(o => o!.activeSelf) && button.disactiveUI.TrueForAll(o => !o!.activeSelf);

    [Theory]
    [InlineData(5, 50, true)]
    [InlineData(6, 1000, false)] // the wagon is full
    [InlineData(2, 49, false)]   // the coins fall short of the price of 50
    public void The_buy_box_button_needs_room_on_the_wagon_and_the_price(int boxes, int coins, bool active)
    {
        // The orders run from 0 so that each box has its own place. In the first case 50 coins
        // meet the price exactly, which must be enough; 49 in the third is one short.
        using var game = new WagonSession(coins, Enumerable.Range(0, boxes).Select(i => Record(order: i)).ToArray());
        Assert.Equal(active, Active(before.buyBoxBtn));
        Assert.Equal("50", before.buyBoxCoinText.text);

        before.OnClickBuyBox();
        Assert.Equal(active ? boxes + 1 : boxes, save.boxes.Count);
        Assert.Equal(active ? coins - 50 : coins, save.coins);
        // The wagon's box objects are reused by switching them on, so the shown ones must match
        // the records in number.
        Assert.Equal(save.boxes.Count, tower.boxes.Count(b => b.gameObject.activeSelf));
    }

    [Fact]
    public void Raising_the_energy_with_exactly_its_price_leaves_0_coins_and_shows_the_next_price()
    {
        using var game = new WagonSession(120);
        Assert.Equal(("120", "0.25/s"), (before.upEnergyCoinText.text, before.energySpeedText.text));
        before.OnClickUpgradeEnergy();
        Assert.Equal((2, 0), (save.energyLv, save.coins));
        Assert.Equal(("180", "0.3/s"), (before.upEnergyCoinText.text, before.energySpeedText.text));
        Assert.False(Active(before.upEnergyBtn));

        before.OnClickUpgradeEnergy(); // 0 coins: nothing
        Assert.Equal(2, save.energyLv);
    }

    [Fact]
    public void At_the_last_energy_level_the_energy_button_is_gone()
    {
        using var game = new WagonSession(0);
        int last = GM.Ins.data.powerCfg.PowerDatas.Count;
        save.energyLv = last;
        // The level above was written straight into the save; adding coins is what makes the panel
        // redraw and drop the button, although the coins would be plentiful.
        GM.Ins.data.AddCoin(100_000);
        Assert.False(before.upEnergyBtn.gameObject.activeSelf);
        before.OnClickUpgradeEnergy();
        Assert.Equal((last, 100_000), (save.energyLv, save.coins));
    }

    [Fact]
    public void The_coin_bonus_pays_then_cools_down_and_a_press_meanwhile_pays_nothing()
    {
        using var game = new WagonSession(0);
        GameConfig config = GM.Ins.data.gameConfig;
        Assert.Equal(config.firstAdCoin.ToString(), before.getCoinText.text);

        before.OnClickCoinVideo();
        Assert.Equal(config.firstAdCoin, save.coins);
        Assert.False(Active(before.getCoinBtn));
        before.OnClickCoinVideo();
        Assert.Equal(config.firstAdCoin, save.coins);

        // 60 frames are one second, so the caption must show the full cool-down less 1. Running
        // the whole cool-down after that ends safely past its end.
        game.Frames(60);
        Assert.Equal(Money.GetTimeText(config.coinAdCD - 1f), before.getCoinCdText.text);
        game.shell.session.RunFor(config.coinAdCD);
        Assert.True(Active(before.getCoinBtn));
        Assert.False(before.isCooling);
    }

    [Fact]
    public void The_captions_follow_the_language()
    {
        using var game = new WagonSession(0);
        Assert.Equal("开始战斗", before.lag_Start.text);
        // Setting the language in the save changes no text by itself; LanguageChange rewrites the
        // captions.
        save.language = (int)Language.English;
        MainScene.Ins.UM.LanguageChange();
        Assert.Equal(("Fight!", "Buy Box", "Energy", "Free Coins"),
            (before.lag_Start.text, before.lag_BuyBox.text, before.lag_Energy.text, before.lag_Coin.text));
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Enter_or_space_starts_the_fight_unless_a_panel_is_open_or_a_box_held(Key key)
    {
        using var game = new WagonSession(0, Record());
        MainScene.Ins.UM.upLeft.SettingIcon_OnClick();
        game.shell.PressKey(key);
        Assert.False(MainScene.Ins.FM.isFighting);
        MainScene.Ins.UM.upLeft.settingUI.CloseBtn_OnClick();

        // The pointer stays pressed until Release, so the box is still held when the key arrives.
        game.PressAt(At(0).transform.position);
        game.shell.PressKey(key);
        Assert.False(MainScene.Ins.FM.isFighting);
        game.Release();

        game.shell.PressKey(key);
        Assert.True(MainScene.Ins.FM.isFighting);
        Assert.True(tower.isFighting);
        Assert.False(before.gameObject.activeInHierarchy);
    }

    [Fact]
    public void After_a_fight_that_kept_coins_the_bonus_offers_them_again()
    {
        using var game = new WagonSession(0);
        // Coins kept from a fight take the place of the configured first bonus as the amount
        // offered, both in the caption and in the payment.
        MainScene.Ins.FM.fightCoins = 75;
        before.UpdateDisplay();
        Assert.Equal("75", before.getCoinText.text);
        before.OnClickCoinVideo();
        Assert.Equal(75, save.coins);
    }
}
