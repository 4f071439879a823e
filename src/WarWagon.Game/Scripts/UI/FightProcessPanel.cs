using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The fight's progress: how far the wagon has come towards the last enemy tower, and the coins
/// picked up so far; the coins flying off fallen enemies head for <see cref="coinPos"/>.
/// </summary>
public class FightProcessPanel : UIPanel
{
    /// <summary>Filled from 0 (start of the road) to 1 (the last tower).</summary>
    public Image bar = null!;
    public Text coinText = null!;
    /// <summary>Where the flying coins go.</summary>
    public Transform coinPos = null!;
    /// <summary>The coin counter's pop as a flying coin lands on it.</summary>
    public CounterPop coinPop = null!;

    /// <summary>The coins the label shows, so that the text is only rebuilt when they change.</summary>
    private int shownCoins;

    public override void Init()
    {
        bar.fillAmount = 0;
        coinText.text = "0";
        shownCoins = 0;
    }

    /// <summary>Runs every fight frame; writing the label only on a change keeps the frame free of new strings.</summary>
    public void UpdateProcess(float process)
    {
        bar.fillAmount = process;
        int coins = MainScene.Ins.FM.fightCoins;
        if (coins == shownCoins) return;
        coinText.text = Money.GetDollar(coins);
        shownCoins = coins;
    }
}
