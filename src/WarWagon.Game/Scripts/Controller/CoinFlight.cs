using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// A coin icon that flies from a point of the battle to the coin counter of the fight progress
/// panel in <see cref="Seconds"/> (quadratic ease-out) and pays its coins on arrival, with a pop of
/// the counter, but only while the fight is still running. It leaves the screen on arrival either
/// way: an icon that lands after the fight has ended must not stay behind on the panel. A coin whose panel is
/// hidden in mid-flight (the fight has ended) is dropped: it never counts, and it is out of sight
/// at once when the panel shows again.
/// </summary>
public class CoinFlight : Behaviour
{
    public const float Seconds = 1f;

    /// <summary>The coin's picture.</summary>
    public Image icon = null!;

    private Vector3 from, to;
    private float age = Seconds;
    private int coin;
    private bool dropped;

    /// <summary>
    /// Takes a coin icon from the pool under <paramref name="panel"/>, places it at the screen point
    /// of <paramref name="worldFrom"/> and flies it to the screen point <paramref name="counter"/>.
    /// </summary>
    public static void Launch(Transform panel, Vector3 counter, Vector3 worldFrom, int coin)
    {
        var icon = ObjectPool.Ins.GenerateObject(ItemType.COIN, panel);
        var flight = icon?.GetComponent<CoinFlight>();
        if (flight == null) return;
        var start = Camera.main != null ? Camera.main.WorldToScreenPoint(worldFrom) : worldFrom;
        flight.Fly(new Vector3(start.X, start.Y, 0f), counter, coin);
    }

    private void Fly(Vector3 start, Vector3 end, int amount)
    {
        from = start;
        to = end;
        coin = amount;
        age = 0f;
        dropped = false;
        icon.enabled = true;
        transform.position = start;
    }

    protected override void OnDisable()
    {
        if (age >= Seconds) return;
        dropped = true;
        icon.enabled = false;
    }

    protected override void Update()
    {
        if (dropped)
        {
            age = Seconds;
            gameObject.SetActive(false);
            return;
        }
        if (age >= Seconds) return;
        age += Time.deltaTime;
        float t = Math.Min(age / Seconds, 1f);
        transform.position = Vector3.Lerp(from, to, Easing.Evaluate(Ease.OutQuad, t));
        if (t >= 1f) Arrive();
    }

    private void Arrive()
    {
        age = Seconds;
        var fight = MainScene.Ins.FM;
        if (fight.isFighting)
        {
            fight.fightCoins += coin;
            MainScene.Ins.RM.GetCoin(coin);
            MainScene.Ins.UM.fightProcessPanel.coinPop.Play();
        }
        gameObject.SetActive(false);
    }
}
