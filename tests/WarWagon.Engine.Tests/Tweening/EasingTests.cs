namespace WarWagon.Engine.Tests.Tweening;

public sealed class EasingTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    public void CurvesPassThroughKnownPoints(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.Flash)]
    public void EveryCurveStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    [Fact]
    public void FlashWithDefaultsIsLinear()
    {
        for (int i = 0; i <= 20; i++)
            Assert.Equal(i / 20f, Easing.Evaluate(Ease.Flash, i / 20f), 5);
    }

    [Theory]
    [InlineData(3f, 1f / 6, 0.5f)]   // first pass, half way out
    [InlineData(3f, 1f / 3, 1f)]     // first turn at the end value
    [InlineData(3f, 0.5f, 0.5f)]     // second pass, half way back
    [InlineData(3f, 2f / 3, 0f)]     // second turn at the start value
    [InlineData(3.9f, 1f, 1f)]       // the overshoot is truncated: three passes end at the end value
    [InlineData(2.5f, 1f, 0f)]       // two passes come back to the start
    [InlineData(0.5f, 0.3f, 0.3f)]   // below one flash it still makes one pass
    [InlineData(1f, 0.5f, 0.5f)]
    public void FlashMakesWholePasses(float overshoot, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(Ease.Flash, t, overshoot), 4);

    [Theory]
    [InlineData(1f, 0.75f)]   // slows into the turn: ahead of constant speed
    [InlineData(-1f, 0.25f)]  // leaves slowly: behind constant speed
    [InlineData(0.5f, 0.625f)]
    public void FlashPeriodBendsEachPass(float period, float expectedAtHalf) =>
        Assert.Equal(expectedAtHalf, Easing.Evaluate(Ease.Flash, 0.5f, Easing.DefaultOvershoot, period), 5);
}
