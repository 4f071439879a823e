/*
 * Checks how the 1080 by 1920 design area is fitted into a window at one scale, with equal bars
 * filling the rest. Window y counts downwards and screen y upwards, so converting to screen points
 * also flips y.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.Rendering;

public sealed class LetterboxTests
{
    private static readonly Rect DesignArea = new(0, 0, Screen.width, Screen.height);

    [Fact]
    public void ATallWindowGetsBarsAboveAndBelow()
    {
        // The ratios are 540 / 1080 = 0.5 and 1200 / 1920 = 0.625; the smaller wins. The height
        // becomes 960, leaving 240, or 120 for each bar.
        var fit = Letterbox.Fit(540, 1200);
        Assert.Equal(0.5f, fit.scale);
        Assert.Equal(new Vector2(0, 120), fit.offset);
        Assert.Equal(new Rect(0, 120, 540, 960), fit.DesignToWindow(DesignArea));
    }

    [Fact]
    public void AWideWindowGetsBarsLeftAndRight()
    {
        // Here height limits the scale: the area is 576 wide, leaving bars of 352.
        var fit = Letterbox.Fit(1280, 1024);
        Assert.Equal(1024f / 1920f, fit.scale, 6);
        Assert.Equal(1024f / 1920f * 1080f, fit.DesignToWindow(DesignArea).width, 3);
        Assert.Equal((1280 - fit.DesignToWindow(DesignArea).width) / 2f, fit.offset.X, 3);
        Assert.Equal(0f, fit.offset.Y);
    }

    [Fact]
    public void WindowPixelsBecomeScreenPointsWithTheOriginBottomLeft()
    {
        var fit = Letterbox.Fit(540, 1200);
        Assert.Equal(new Vector2(0, 1920), fit.WindowToScreenPoint(new Vector2(0, 120)));
        Assert.Equal(new Vector2(1080, 0), fit.WindowToScreenPoint(new Vector2(540, 1080)));
        Assert.Equal(new Vector2(540, 960), fit.WindowToScreenPoint(new Vector2(270, 600)));
    }

    [Fact]
    public void TheMatrixAndThePointConversionsAgree()
    {
        // The shift makes an offset forgotten in either direction show up.
        var fit = Letterbox.Fit(700, 900).Shifted(new Vector2(3, -4));
        var design = new Vector2(123, 1456);
        var window = Vector2.Transform(design, fit.designToWindow);
        Assert.Equal(fit.DesignToWindow(design), window);
        var back = fit.WindowToDesign(window);
        Assert.Equal(design.X, back.X, 3);
        Assert.Equal(design.Y, back.Y, 3);
    }
}
