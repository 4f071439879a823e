/*
 * Pins how amounts and times turn into text, at the values where the format changes.
 * Money.GetDollar drops the sign, while GM.MoneyUI and Dollar put "$" in front and keep it.
 */
using System.Globalization;

namespace WarWagon.Game.Tests.Data;

public class MoneyTests
{
    /// <summary>
    /// The steps are not symmetric: 1000 already gets a K, but 1000000 still does too, and M starts
    /// at 1000001. int.MinValue is listed because its magnitude, 2147483648, does not fit in an
    /// int.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(950, "950")]
    [InlineData(999, "999")]
    [InlineData(1000, "1.0K")]
    [InlineData(1500, "1.5K")]
    [InlineData(-2500, "2.5K")]
    [InlineData(12345, "12.3K")]
    [InlineData(999999, "1000.0K")]
    [InlineData(1000000, "1000.0K")]
    [InlineData(1000001, "1.0M")]
    [InlineData(-999, "999")]
    [InlineData(2500000, "2.5M")]
    [InlineData(int.MinValue, "2147.5M")]
    public void GetDollar_boundaries(int value, string expected)
    {
        Assert.Equal(expected, Money.GetDollar(value));
    }

    /// <summary>
    /// Negative amounts are never shortened here: -2500 stays "$-2500", where GetDollar gives
    /// "2.5K".
    /// </summary>
    [Theory]
    [InlineData(5, "$5")]
    [InlineData(999, "$999")]
    [InlineData(1000, "$1.0K")]
    [InlineData(12345, "$12.3K")]
    [InlineData(1000000, "$1000.0K")]
    [InlineData(1000001, "$1.0M")]
    [InlineData(-5, "$-5")]
    [InlineData(-2500, "$-2500")]
    public void MoneyUI_and_Dollar_keep_the_sign(int value, string expected)
    {
        Assert.Equal(expected, GM.MoneyUI(value));
        Assert.Equal(expected, new Dollar(value).numString);
        Assert.Equal(value, new Dollar(value).num);
    }

    /// <summary>
    /// Seconds are cut, not rounded (59.99 gives 00:59), and minutes run past 59 without an hour
    /// part: 6000 / 60 = 100.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(59.99f, "00:59")]
    [InlineData(60f, "01:00")]
    [InlineData(75.9f, "01:15")]
    [InlineData(600f, "10:00")]
    [InlineData(3599.5f, "59:59")]
    [InlineData(6000f, "100:00")]
    public void GetTimeText_boundaries(float time, string expected)
    {
        Assert.Equal(expected, Money.GetTimeText(time));
    }

    [Fact]
    public void Formatting_ignores_the_machine_culture()
    {
        CultureInfo saved = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so formatting with the current culture would give
            // "1,5K".
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal("1.5K", Money.GetDollar(1500));
            Assert.Equal("$12.3K", GM.MoneyUI(12345));
        }
        catch (CultureNotFoundException)
        {
            // Invariant-globalisation builds have only the invariant culture: nothing to switch.
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
