/*
 * Checks how a sequence places tweens, intervals and callbacks on one timeline, and how that
 * timeline loops, eases and nests. Each test builds a sequence, steps the world through a chosen
 * stretch of time, then reads the target's transform or the recorded events. Building has to be
 * finished before the first tick, because a sequence that is already playing refuses further
 * items.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.Tweening;

[Collection("World")]
public sealed class SequenceTests : TweenWorld
{
    /// <summary>
    /// Filled by callbacks in the order they fire, so comparing it checks order and count together.
    /// </summary>
    private readonly List<string> events = new();

    /// <summary>
    /// The first tween lasts 0.3 s and the second 0.5 s. Appending after the 0.25 s interval
    /// therefore starts the second at 0.3 + 0.25 = 0.55 and ends the sequence at 1.05, while a
    /// plain join starts at 0 and ends at 0.5.
    /// </summary>
    [Theory]
    [InlineData("append", 0.3f, 0.8f)]
    [InlineData("join", 0f, 0.5f)]
    [InlineData("join with delay", 0.4f, 0.9f)]
    [InlineData("insert", 0.2f, 0.7f)]
    [InlineData("append after interval", 0.55f, 1.05f)]
    public void PlacementSetsWhenATweenStartsAndHowLongTheSequenceIs(string placement, float expectedStart, float expectedDuration)
    {
        var t = NewObject();
        var second = t.LocalMoveYTo(1f, 0.5f).SetEase(Ease.Linear);
        var sequence = Tween.Sequence().Append(t.LocalMoveXTo(1f, 0.3f));
        switch (placement)
        {
            case "append": sequence.Append(second); break;
            case "join": sequence.Join(second); break;
            case "join with delay": sequence.Join(second.SetDelay(0.4f)); break;
            case "insert": sequence.Insert(0.2f, second); break;
            case "append after interval": sequence.AppendInterval(0.25f).Append(second); break;
        }
        Assert.Equal(expectedDuration, sequence.duration, 4);

        Step(expectedStart);
        Assert.Equal(0f, t.localPosition.Y, 3);
        // Half of the second tween's linear 0.5 s, so Y has to be half way to 1.
        Step(0.25f);
        Assert.Equal(0.5f, t.localPosition.Y, 2);
    }

    [Fact]
    public void CallbacksAndCompletionFireWhenThePlayheadGetsThere()
    {
        var t = NewObject();
        t.localPosition = new Vector3(0, -300, 0);
        Tween.Sequence()
            .Append(t.LocalMoveTo(new Vector3(0, 100, 0), 0.3f))
            .AppendInterval(0.5f)
            .AppendCallback(() => events.Add($"hide {Time.time:F2}"))
            .OnComplete(() => events.Add($"complete {Time.time:F2}"));

        Step(0.3f);
        AssertNear(new Vector3(0, 100, 0), t.localPosition);
        // This stops at 0.75 s, just short of the callback at 0.3 + 0.5 = 0.8 s, and the next step
        // crosses it.
        Step(0.45f);
        Assert.Empty(events);
        Step(0.1f);

        Assert.Equal(new[] { "hide 0.80", "complete 0.80" }, events);
    }

    [Fact]
    public void OneLongFrameFiresEveryPassedCallbackInTimeOrder()
    {
        var sequence = Tween.Sequence();
        foreach (var name in new[] { "a", "b", "c" })
            sequence.AppendCallback(() => events.Add(name)).AppendInterval(0.02f);

        // A single tick of 0.1 s, since Step would cut the time into short frames. It passes the
        // callbacks at 0, 0.02 and 0.04 s and the end at 0.06 s at once.
        world.Tick(0.1f);

        Assert.Equal(new[] { "a", "b", "c" }, events);
        Assert.False(sequence.IsActive());
    }

    /// <summary>
    /// One pass lasts 0.5 s with the callback at its end. In yoyo the pass running back adds no
    /// callback, so three passes give two events, from the first and the third.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.25f, 0.5f, 2)]   // third pass, half way, callback fired by two passes
    [InlineData(LoopType.Restart, 1.5f, 1f, 3)]
    [InlineData(LoopType.Yoyo, 0.75f, 0.5f, 1)]      // second pass runs back
    [InlineData(LoopType.Yoyo, 1.5f, 1f, 2)]
    public void LoopingSequencesReplayTheirItems(LoopType loopType, float time, float expectedX, int expectedCallbacks)
    {
        var t = NewObject();
        Tween.Sequence()
            .Append(t.LocalMoveXTo(1f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => events.Add("end of pass"))
            .SetLoops(3, loopType);

        Step(time);

        Assert.Equal(expectedX, t.localPosition.X, 2);
        Assert.Equal(expectedCallbacks, events.Count);
    }

    /// <summary>
    /// Both tweens write the same X, so the rewind order matters. At 1.25 s the second pass is 0.25
    /// s old and the first tween is half way from 0 to 1 again.
    /// </summary>
    [Fact]
    public void RestartingPutsTweensOfOneTargetBackInOrder()
    {
        var t = NewObject();
        Tween.Sequence()
            .Append(t.LocalMoveXTo(1f, 0.5f).SetEase(Ease.Linear))
            .Append(t.LocalMoveXTo(3f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2);

        Step(1.25f);

        Assert.Equal(0.5f, t.localPosition.X, 2);
    }

    [Fact]
    public void ASequenceEaseBendsItsWholeTimeline()
    {
        var t = NewObject();
        // The outer ease turns half the time into 0.5 × 0.5 = 0.25 of the timeline, which the
        // linear tween passes on unchanged.
        Tween.Sequence().Append(t.LocalMoveXTo(1f, 1f).SetEase(Ease.Linear)).SetEase(Ease.InQuad);

        Step(0.5f);

        Assert.Equal(0.25f, t.localPosition.X, 2);
    }

    [Fact]
    public void SequencesNestInSequences()
    {
        var t = NewObject();
        // The inner move begins 0.2 s into the inner sequence, itself placed at 0.1 s, so it runs
        // from 0.3 to 0.5 s and is half way at 0.4 s.
        var inner = Tween.Sequence().AppendInterval(0.2f).Append(t.LocalMoveXTo(1f, 0.2f).SetEase(Ease.Linear));
        Tween.Sequence().AppendInterval(0.1f).Append(inner).AppendCallback(() => events.Add("done"));

        Step(0.4f);
        Assert.Equal(0.5f, t.localPosition.X, 2);
        Step(0.1f);

        Assert.Equal(1f, t.localPosition.X, 3);
        Assert.Equal(new[] { "done" }, events);
    }

    [Fact]
    public void ASequenceIsBuiltBeforeItPlays()
    {
        var t = NewObject();
        var started = t.LocalMoveXTo(1f, 1f);
        var playing = Tween.Sequence().AppendInterval(1f);
        // This frame starts both the tween and the sequence, which is what makes the first two
        // calls below invalid.
        world.Tick(Frame);

        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(started));
        Assert.Throws<InvalidOperationException>(() => playing.AppendInterval(1f));
        // A tween that loops without end has no finite length to place on a timeline, so it is
        // refused as an argument.
        Assert.Throws<ArgumentException>(() => Tween.Sequence().Append(t.ScaleTo(Vector3.Zero, 1f).SetLoops(-1)));
    }
}
