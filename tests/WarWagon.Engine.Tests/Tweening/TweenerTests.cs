/*
 * Checks the values a single tween writes: its easing, end value, start value, rotation path and
 * jump arc. Each test sets a starting state, starts a tween and steps the world in whole frames to
 * a time where the result can be worked out by hand. Some tweens act on transforms or sprites,
 * others read and write a local variable through a getter and a setter.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.Tweening;

[Collection("World")]
public sealed class TweenerTests : TweenWorld
{
    /// <summary>
    /// The default gives 1 − 0.5 × 0.5 = 0.75 of the way at half time. From (2, 0, 0) to (6, 8, 0)
    /// that is (5, 6, 0).
    /// </summary>
    [Theory]
    [InlineData(null, 0.75f)]   // quadratic ease-out when none is given
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.Flash, 0.5f)]
    public void HalfTimeGivesTheEasedShareOfTheWay(Ease? ease, float expectedShare)
    {
        var t = NewObject();
        t.localPosition = new Vector3(2, 0, 0);
        var tween = t.LocalMoveTo(new Vector3(6, 8, 0), 1f);
        if (ease is { } chosen) tween.SetEase(chosen);

        Step(0.5f);

        AssertNear(new Vector3(2, 0, 0) + new Vector3(4, 8, 0) * expectedShare, t.localPosition);
    }

    /// <summary>
    /// Each row holds a name, the call that starts the tween, the property to read back and its
    /// expected end. The object starts at (1, 1, 1), so the single-axis moves must leave the other
    /// two coordinates at 1.
    /// </summary>
    public static TheoryData<string, Func<Transform, Tween>, Func<Transform, Vector3>, Vector3> Shortcuts => new()
    {
        { "move", t => t.MoveTo(new Vector3(3, 4, 5), 0.5f), t => t.position, new Vector3(3, 4, 5) },
        { "local move x keeps y and z", t => t.LocalMoveXTo(3, 0.5f), t => t.localPosition, new Vector3(3, 1, 1) },
        { "local move y keeps x and z", t => t.LocalMoveYTo(3, 0.5f), t => t.localPosition, new Vector3(1, 3, 1) },
        { "scale", t => t.ScaleTo(new Vector3(2, 2, 1), 0.5f), t => t.localScale, new Vector3(2, 2, 1) },
        { "jump lands on its end", t => t.JumpTo(new Vector3(5, 1, 1), 2f, 3, 0.5f), t => t.position, new Vector3(5, 1, 1) },
        { "rotate", t => t.RotateTo(new Vector3(0, 0, 90), 0.5f), t => t.eulerAngles, new Vector3(0, 0, 90) },
    };

    /// <summary>
    /// The time stepped equals the duration in every row, so the tween must be over and on its end
    /// value in that very frame, not one later.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shortcuts))]
    public void ShortcutsEndExactlyOnTheirEndValue(string name, Func<Transform, Tween> start, Func<Transform, Vector3> read, Vector3 expected)
    {
        var t = NewObject(name);
        t.localPosition = Vector3.One;
        var tween = start(t);

        Step(0.5f);

        Assert.False(tween.IsActive());
        AssertNear(expected, read(t));
    }

    /// <summary>
    /// Going beyond 360 keeps the whole −720 degrees: after a sixth of the time it has turned −120,
    /// which reads as 240. The shortest way from 350 to 10 is 20 degrees forward, so half time is
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Shortest, 350f, 10f, 0.5f, 0f)]      // through 0, not back round through 180
    [InlineData(RotateMode.Shortest, 0f, -720f, 0.375f, 0f)]    // already there: no turn
    [InlineData(RotateMode.Beyond360, 0f, -720f, 1f / 6, 240f)]  // two whole turns clockwise
    [InlineData(RotateMode.Beyond360, 0f, -720f, 0.75f, 180f)]
    [InlineData(RotateMode.Beyond360, 0f, -720f, 1f, 0f)]
    public void RotationModesChooseTheirWay(RotateMode mode, float from, float to, float time, float expectedZ)
    {
        var t = NewObject();
        t.eulerAngles = new Vector3(0, 0, from);
        t.RotateTo(new Vector3(0, 0, to), 1f, mode).SetEase(Ease.Linear);

        Step(time);

        // Rounding can leave an angle just under 360 where 0 is expected. The small nudge carries
        // it over the wrap and is too small to matter at one decimal.
        Assert.Equal(expectedZ, EulerAngles.Wrap(t.eulerAngles.Z + 0.001f), 1);
    }

    /// <summary>
    /// The hops share the duration equally, so with two of them each takes 0.5 s and peaks at 0.25
    /// s. X meanwhile moves evenly along the line, whatever the height.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 2f)]    // one hop: the top in the middle
    [InlineData(2, 0.25f, 2f)]   // two hops: the first top at a quarter
    [InlineData(2, 0.5f, 0f)]    // and back on the line between them
    public void JumpHopsOverTheStraightLine(int count, float time, float expectedHeight)
    {
        var t = NewObject();
        t.JumpTo(new Vector3(4, 0, 0), 2f, count, 1f).SetEase(Ease.Linear);

        Step(time);

        Assert.Equal(4f * time, t.position.X, 3);
        Assert.Equal(expectedHeight, t.position.Y, 3);
    }

    [Fact]
    public void FadeChangesOnlyTheAlphaOfASprite()
    {
        var sprite = NewObject().gameObject.AddComponent<SpriteRenderer>();
        sprite.color = new Color(0.2f, 0.4f, 0.6f, 1f);
        sprite.FadeTo(0f, 1f).SetEase(Ease.Linear);

        Step(0.5f);

        // Compared exactly, because the fade should not write these channels at all; only the
        // alpha gets a tolerance.
        Assert.Equal((0.2f, 0.4f, 0.6f), (sprite.color.r, sprite.color.g, sprite.color.b));
        Assert.Equal(0.5f, sprite.alpha, 3);
    }

    [Fact]
    public void ValueTweensWriteThroughTheirSetter()
    {
        float number = 10f;
        var vector = Vector3.Zero;
        var colour = Color.black;
        Tween.To(() => number, v => number = v, 20f, 1f).SetEase(Ease.Linear);
        Tween.To(() => vector, v => vector = v, new Vector3(2, 4, 6), 1f).SetEase(Ease.Linear);
        Tween.To(() => colour, v => colour = v, Color.white, 1f).SetEase(Ease.Linear);

        Step(0.5f);

        Assert.Equal(15f, number, 3);
        AssertNear(new Vector3(1, 2, 3), vector);
        Assert.Equal(0.5f, colour.g, 3);
    }

    [Fact]
    public void FromOverridesTheStartValue()
    {
        float blend = 0f;
        // The getter and the end value are both 0, so without From nothing would change. Starting
        // at 1 instead, half time gives 0.5.
        Tween.To(() => blend, v => blend = v, 0f, 0.8f).From(1f).SetEase(Ease.Linear);

        Step(0.4f);

        Assert.Equal(0.5f, blend, 3);
    }

    [Fact]
    public void TheStartValueIsReadWhenTheDelayIsOver()
    {
        var t = NewObject();
        t.LocalMoveXTo(10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear);

        Step(0.25f);
        Assert.Equal(0f, t.localPosition.X);
        // Moved during the delay, so the tween has to start from 4. One second in, it is half way
        // through its run: 4 + (10 − 4) × 0.5 = 7. A start read at creation would give 5.
        t.localPosition = new Vector3(4, 0, 0);
        Step(0.75f);

        Assert.Equal(7f, t.localPosition.X, 3);
    }

    [Fact]
    public void FlashEaseMovesAtConstantSpeed()
    {
        var bullet = NewObject("Bullet");
        bullet.MoveTo(new Vector3(15, 0, 0), 1f).SetEase(Ease.Flash);

        float last = 0f;
        for (int frame = 1; frame <= 59; frame++)
        {
            world.Tick(Frame);
            // Compares the distance of each frame and not just the position, so uneven speed shows
            // up: 15 units in 60 frames is 0.25 a frame.
            Assert.Equal(15f * Frame, bullet.position.X - last, 3);
            last = bullet.position.X;
        }
    }
}
