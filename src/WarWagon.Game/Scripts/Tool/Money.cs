using System.Globalization;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Short display strings of amounts and times (Part 1.3), always in the invariant culture.
/// The divisions by 1000 and 1000000 are single precision; one decimal is rounded.
/// </summary>
public static class Money
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>|value| as 950, 1.5K (below 1000001) or 1.0M.</summary>
    public static string GetDollar(int value)
    {
        long v = Math.Abs((long)value);
        if (v < 1000) return v.ToString(Inv);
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
}
