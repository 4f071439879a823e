using System.Globalization;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Short display strings of amounts and times, always in the invariant culture.
/// The divisions by 1000 and 1000000 are single precision; one decimal is rounded.
/// </summary>
public static class Money
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>|value| as 950, 1.5K (below 1000001) or 1.0M.</summary>
    public static string GetDollar(int value)
    {
        long v = Math.Abs((long)value);
        if (v < 1000) return NumberText.Of((int)v);
        if (v < 1000001) return string.Format(Inv, "{0:F1}K", v / 1000f);
        return string.Format(Inv, "{0:F1}M", v / 1000000f);
    }

    /// <summary>"$" and the amount, with its sign: $5, $12.3K, $1.0M.</summary>
    internal static string DollarText(long num)
    {
        if (num < 1000) return "$" + num.ToString(Inv);
        if (num < 1000001) return string.Format(Inv, "${0:F1}K", num / 1000f);
        return string.Format(Inv, "${0:F1}M", num / 1000000f);
    }

    /// <summary>Whole seconds of <paramref name="time"/> as mm:ss (75.9 → 01:15).</summary>
    public static string GetTimeText(float time)
    {
        int t = (int)time;
        return string.Format(Inv, "{0:D2}:{1:D2}", t / 60, t % 60);
    }

    /// <summary>Label colour of a signed amount: red (1, 0, 0, 1) below 0, green (0, 1, 0, 1) otherwise.</summary>
    public static Color ValueColor(int value) => value < 0 ? new Color(1, 0, 0, 1) : new Color(0, 1, 0, 1);

    /// <summary>
    /// The text <c>SetMoneyText(text, value, speed)</c> writes: the magnitude as
    /// <see cref="Dollar.numString"/>; with <paramref name="speed"/> prefixed "+" or "-" and
    /// followed by "/s", otherwise prefixed "-" only when negative.
    /// </summary>
    public static string MoneyText(int value, bool speed)
    {
        string magnitude = DollarText(Math.Abs((long)value));
        if (speed) return (value < 0 ? "-" : "+") + magnitude + "/s";
        return value < 0 ? "-" + magnitude : magnitude;
    }

    /// <summary>The text <c>SetAddText(text, value)</c> writes: "+" and the integer when ≥ 0, the integer (with its minus) otherwise.</summary>
    public static string AddText(int value) => value >= 0 ? "+" + value.ToString(Inv) : value.ToString(Inv);

    /// <summary>Writes <see cref="MoneyText"/> into <paramref name="text"/>, red for negative values, green otherwise.</summary>
    public static void SetMoneyText(Text text, int value, bool speed)
    {
        text.text = MoneyText(value, speed);
        text.color = ValueColor(value);
    }

    /// <summary>Writes <see cref="AddText"/> into <paramref name="text"/>, red for negative values, green otherwise.</summary>
    public static void SetAddText(Text text, int value)
    {
        text.text = AddText(value);
        text.color = ValueColor(value);
    }
}
