namespace WarWagon.Game;

/// <summary>A money amount and its display text.</summary>
public readonly record struct Dollar
{
    public Dollar(int _num)
    {
        num = _num;
    }

    public int num { get; }

    /// <summary>"$" and the amount, the sign kept: below 1000 the integer, below 1000001 "${0:F1}K", else "${0:F1}M".</summary>
    public string numString => Money.DollarText(num);
}
