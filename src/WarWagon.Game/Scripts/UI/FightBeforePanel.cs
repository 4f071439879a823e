using System.Globalization;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The panel between fights: start the fight, buy a box, raise the energy rate, take the coin bonus
/// (then wait out its cool-down). On desktops Enter or Space starts the fight as the start button does.
/// </summary>
/// <remarks>
/// The buttons keep taking presses in their inactive look, so each handler checks that the purchase
/// can be made before it changes anything.
/// </remarks>
public class FightBeforePanel : UIPanel
{
    public Text buyBoxCoinText = null!;
    public Text upEnergyCoinText = null!;
    public Text energySpeedText = null!;
    public Text getCoinText = null!;
    /// <summary>The coin bonus has been taken at least once.</summary>
    public bool watchAd;
    public TwoStateBtn buyBoxBtn = null!;
    public TwoStateBtn getCoinBtn = null!;
    public TwoStateBtn upEnergyBtn = null!;
    public Text getCoinCdText = null!;
    /// <summary>The coin bonus is cooling down.</summary>
    public bool isCooling;
    /// <summary>Seconds left of the cool-down.</summary>
    public float timer;

    public Text lag_Start = null!;
    public Text lag_BuyBox = null!;
    public Text lag_Energy = null!;
    public Text lag_Coin = null!;
    /// <summary>The back key, whose open panels keep Enter and Space from starting a fight beneath them.</summary>
    public EscapeKey backKey = null!;
    /// <summary>Plays the sounds of a box bought and of the energy raised.</summary>
    public HitSounds? sounds;
    public AudioClip? buyBoxClip;
    public AudioClip? upgradeClip;

    /// <summary>Word keys of the panel's captions.</summary>
    public const string StartWord = "kaishizhandou", BuyBoxWord = "goumaixiangzi", EnergyWord = "nengliang", CoinWord = "mianfeijinbi";

    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;
    private static DataManager data => GM.Ins.data;

    public override void Init() => buyBoxCoinText.text = Money.GetDollar(data.GetBuyBoxCost());

    public override void UpdateDisplay()
    {
        InitLanguage();
        upEnergyCoinText.text = Money.GetDollar(data.GetEnergyUpCost());
        energySpeedText.text = string.Format(Inv, "{0}/s", data.GetCurEnergySpeed());
        getCoinText.text = OfferedCoins().ToString(Inv);
        int coins = data.playerData.coins;
        buyBoxBtn.SetState(CanBuyBox());
        if (data.playerData.energyLv < data.powerCfg.PowerDatas.Count) upEnergyBtn.SetState(coins >= data.GetEnergyUpCost());
        else upEnergyBtn.gameObject.SetActive(false);
    }

    /// <summary>Writes the captions in the chosen language.</summary>
    public void InitLanguage()
    {
        lag_Start.text = data.GetWord(StartWord);
        lag_BuyBox.text = data.GetWord(BuyBoxWord);
        lag_Energy.text = data.GetWord(EnergyWord);
        lag_Coin.text = data.GetWord(CoinWord);
    }

    public void OnClickStart()
    {
        MainScene.Ins.FM.StartFight();
        MainScene.Ins.LM.CloseTip();
    }

    /// <summary>The next energy level, for the price on the button; the new rate counts from the next fight.</summary>
    public void OnClickUpgradeEnergy()
    {
        int c = data.GetEnergyUpCost();
        if (data.playerData.energyLv >= data.powerCfg.PowerDatas.Count || data.playerData.coins < c) return;
        data.playerData.energyLv += 1;
        data.CostCoin(c);
        sounds?.Play(upgradeClip);
        Log.Info(data.GetEnergyUpCost().ToString(Inv));
        MainScene.Ins.LM.CloseTip();
    }

    /// <summary>A new level-1 box on top of the wagon, while the wagon has room and the coins cover it.</summary>
    public void OnClickBuyBox()
    {
        MainScene.Ins.LM.CloseTip();
        if (!CanBuyBox()) return;
        int price = data.GetBuyBoxCost();
        data.playerData.boxes.Add(new BoxSaveData());
        MainScene.Ins.playerTower.AddBox();
        data.CostCoin(price);
        sounds?.Play(buyBoxClip);
    }

    /// <summary>The coin bonus: the coins of the last lost fight, or the first-time amount; then the cool-down.</summary>
    public void OnClickCoinVideo()
    {
        if (isCooling) return;
        data.AddCoin(OfferedCoins());
        SoundManager.Ins.SoundCtr(AudioType.GetMoney);
        watchAd = true;
        getCoinBtn.SetState(false);
        timer = data.gameConfig.coinAdCD;
        MainScene.Ins.playerTower.UpdateBox();
        isCooling = true;
    }

    protected override void Update()
    {
        if (isCooling)
        {
            timer -= Time.deltaTime;
            if (timer <= 0)
            {
                isCooling = false;
                getCoinBtn.SetState(true);
            }
            else getCoinCdText.text = Money.GetTimeText(timer);
        }
        if ((Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space)) && CanStartByKey()) OnClickStart();
    }

    /// <summary>
    /// The keys start a fight only where the start button could be pressed: no panel open over
    /// this one, and no box held (a fight starting under a held box would leave it held for good).
    /// </summary>
    private bool CanStartByKey() =>
        !MainScene.Ins.playerTower.isDragging && !backKey.AnyOpen();

    private bool CanBuyBox() =>
        data.playerData.coins >= data.GetBuyBoxCost() && data.playerData.boxes.Count < data.gameConfig.boxMax;

    /// <summary>The coins of the last fight when it kept any (a lost one), else the first-time amount.</summary>
    private static int OfferedCoins()
    {
        int kept = MainScene.Ins.FM.fightCoins;
        return kept != 0 ? kept : data.gameConfig.firstAdCoin;
    }
}
