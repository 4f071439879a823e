namespace WarWagon.Game;

// Economy and progression queries. Every lookup scans the rows in file order and
// takes the first match.
public partial class DataManager
{
    /// <summary>The price of a new box when no stage row names a box kind with a level-1 row.</summary>
    public const int DefaultBoxCost = 50;

    /// <summary>Coins at which the buy-box tutorial pointer appears (a fixed threshold, not the price).</summary>
    public const int BuyBoxTipCoins = 50;

    /// <summary>The row of the current stage; the first stage row when none matches.</summary>
    public StageData GetCurStageData()
    {
        foreach (StageData s in stageCfg.StageDatas)
            if (s.id == playerData.curStage) return s;
        return stageCfg.StageDatas[0];
    }

    /// <summary>The price of a new box: the level-1 cost of the current stage's box kind (the last matching stage row wins), else 50.</summary>
    public int GetBuyBoxCost()
    {
        int kind = 1;
        foreach (StageData s in stageCfg.StageDatas)
            if (s.id == playerData.curStage) kind = s.box;
        foreach (BoxData b in boxCfg.BoxDatas)
            if (b.level == 1 && b.boxId == kind) return b.cost;
        return DefaultBoxCost;
    }

    /// <summary>The row of box kind 1 at level <paramref name="lv"/>; null when none.</summary>
    public BoxData? GetBoxData(int lv)
    {
        foreach (BoxData b in boxCfg.BoxDatas)
            if (b.level == lv && b.boxId == 1) return b;
        return null;
    }

    /// <summary>The hit points of box kind 1 at level <paramref name="lv"/>; 0 when none.</summary>
    public int GetBoxHp(int lv) => GetBoxData(lv)?.hp ?? 0;

    /// <summary>The row of hero kind <paramref name="id"/> at level <paramref name="lv"/>; null when none.</summary>
    public BoxWeaponData? GetWeaponData(int id, int lv)
    {
        foreach (BoxWeaponData w in boxWeaponCfg.BoxWeaponDatas)
            if (w.weaponId == id && w.level == lv) return w;
        return null;
    }

    /// <summary>The row of the current energy level; null when none.</summary>
    public PowerData? GetCurPowerData() => PowerRow(playerData.energyLv);

    /// <summary>Energy gained per second at the current level; 1 when no row.</summary>
    public float GetCurEnergySpeed() => PowerRow(playerData.energyLv)?.production ?? 1f;

    /// <summary>Coins to reach the next energy level; 0 at the top level.</summary>
    public int GetEnergyUpCost() => PowerRow(playerData.energyLv + 1)?.cost ?? 0;

    private PowerData? PowerRow(int id)
    {
        foreach (PowerData p in powerCfg.PowerDatas)
            if (p.id == id) return p;
        return null;
    }

    /// <summary>The enemy row with that id; null when none.</summary>
    public EnemyData? GetEnemyData(int id)
    {
        foreach (EnemyData e in enemyCfg.EnemyDatas)
            if (e.id == id) return e;
        return null;
    }

    /// <summary>The enemy tower row with that id; null when none.</summary>
    public EnemyTowerData? GetTowerData(int id)
    {
        foreach (EnemyTowerData t in enemyTowerCfg.EnemyTowerDatas)
            if (t.id == id) return t;
        return null;
    }

    /// <summary>The coins as a short text (<see cref="Money.GetDollar"/>).</summary>
    public string GetPlayerCoin() => Money.GetDollar(playerData.coins);

    /// <summary>
    /// Pays <paramref name="price"/> when the balance covers it: the save is written and the coin
    /// displays refresh; true. Otherwise nothing changes; false.
    /// </summary>
    public bool CostCoin(int price)
    {
        if (playerData.coins < price) return false;
        playerData.coins -= price;
        SavePlayerData();
        CoinChanged();
        return true;
    }

    /// <summary>
    /// Adds <paramref name="num"/> coins (any amount, negative included), writes the save,
    /// refreshes the coin displays, then runs the tutorial checks.
    /// </summary>
    public void AddCoin(int num)
    {
        playerData.coins += num;
        SavePlayerData();
        CoinChanged();
        CheckCoinTips();
    }

    /// <summary>
    /// Refreshes the pre-fight panel and the coin label. A data manager used without the game
    /// scene (tools, data tests) has no interface to refresh.
    /// </summary>
    private void CoinChanged() => MainScene.Ins?.UM.CoinChange();

    /// <summary>
    /// The tutorial checks after a coin change, in this order: the buy-box pointer from
    /// <see cref="BuyBoxTipCoins"/> coins, then the energy pointer once the wagon has a box and
    /// the coins cover the next energy level. Each pointer shows once per save.
    /// </summary>
    private void CheckCoinTips()
    {
        MainScene? scene = MainScene.Ins;
        if (scene == null) return;
        if (!playerData.buyBoxTip && playerData.coins >= BuyBoxTipCoins)
            scene.LM.ShowBuyBoxTip();
        if (!playerData.upEnergyTip && WagonHasBox() && playerData.coins >= GetEnergyUpCost())
            scene.LM.ShowUpEnergyTip();
    }

    /// <summary>Whether the wagon shows at least one box.</summary>
    private static bool WagonHasBox() => MainScene.Ins!.playerTower.boxes.Exists(b => b.gameObject.activeSelf);
}
