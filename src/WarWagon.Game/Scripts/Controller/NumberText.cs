using System.Globalization;

namespace WarWagon.Game;

/// <summary>
/// Decimal texts of whole numbers, made once and kept: damage numbers come by the hundred a
/// second, and a fresh string for each would keep the collector busy.
/// </summary>
public static class NumberText
{
    private const int Cached = 100_000;
    private static readonly string?[] texts = new string?[Cached];

    public static string Of(int value)
    {
        if ((uint)value >= Cached) return value.ToString(CultureInfo.InvariantCulture);
        return texts[value] ??= value.ToString(CultureInfo.InvariantCulture);
    }
}
