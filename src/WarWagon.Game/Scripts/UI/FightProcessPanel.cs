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

    public override void Init()
    {
        bar.fillAmount = 0;
        coinText.text = "0";
    }

    public void UpdateProcess(float process)
    {
        bar.fillAmount = process;
        coinText.text = Money.GetDollar(MainScene.Ins.FM.fightCoins);
    }
}
