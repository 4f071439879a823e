/*
 * Checks how Money writes an amount and a gain on a label, using a bare world instead of a whole
 * game. Each row gives a number and expects both the text and its colour.
 */
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Shell;

public sealed class MoneyLabelTests : IDisposable
{
    private readonly World world = new();
    private readonly Text label;

    public MoneyLabelTests() => label = new GameObject("Label").AddComponent<Text>();
    public void Dispose() => world.Dispose();

    /// <summary>
    /// From a thousand up, amounts shorten with a letter: 1500 becomes 1.5K, while -999 stays
    /// whole. The plus sign comes only with the speed form, and zero counts as not negative.
    /// </summary>
    [Theory]
    [InlineData(1500, true, "+$1.5K/s", false)]
    [InlineData(-1500, true, "-$1.5K/s", true)]
    [InlineData(0, true, "+$0/s", false)]
    [InlineData(2500000, false, "$2.5M", false)]
    [InlineData(-999, false, "-$999", true)]
    public void AnAmountIsWrittenWithItsSignRedWhenNegativeGreenOtherwise(int value, bool speed, string text, bool red)
    {
        Money.SetMoneyText(label, value, speed);
        Assert.Equal((text, red ? new Color(1, 0, 0) : new Color(0, 1, 0)), (label.text, label.color));
    }

    /// <summary>
    /// A gain has a sign even without a speed form, so zero is written +0 in green.
    /// </summary>
    [Theory]
    [InlineData(0, "+0", false)]
    [InlineData(42, "+42", false)]
    [InlineData(-7, "-7", true)]
    public void AGainIsWrittenAsASignedWholeNumber(int value, string text, bool red)
    {
        Money.SetAddText(label, value);
        Assert.Equal((text, red ? new Color(1, 0, 0) : new Color(0, 1, 0)), (label.text, label.color));
    }
}
