/*
 * Checks how tweens end, pause, loop and report it through their callbacks, alone and inside
 * sequences. Most tests start a linear move, step the world to a known time, act on the tween, and
 * step again to show whether it still writes to its target. The recorded events then show which
 * callbacks ran and in what order. The last test measures managed allocation while many looping
 * tweens run.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.Tweening;

[Collection("World")]
public sealed class TweenLifecycleTests : TweenWorld
{
    private readonly List<string> events = new();

    /// <summary>
    /// With the defaults X goes from 0 to 1 in one second at constant speed, so X reads as the time
    /// played within a pass. Both endings are logged, which lets a test tell a completed tween from
    /// one that was only killed.
    /// </summary>
    private Tweener<float> MoveX(Transform t, float end = 1f, float duration = 1f) =>
        t.LocalMoveXTo(end, duration).SetEase(Ease.Linear)
            .OnComplete(() => events.Add("complete"))
            .OnKill(() => events.Add("kill"));

    /// <summary>
    /// Each pass takes 1 s. At 3.5 s the endless yoyo is half way through its fourth pass, which
    /// runs back, so X is 0.5. Two yoyo passes finish at the start value 0, two restarting ones at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2, 1.25f, 0.25f, true)]
    [InlineData(LoopType.Restart, 2, 2f, 1f, false)]
    [InlineData(LoopType.Yoyo, 2, 1.25f, 0.75f, true)]
    [InlineData(LoopType.Yoyo, 2, 2f, 0f, false)]
    [InlineData(LoopType.Yoyo, -1, 3.5f, 0.5f, true)]
    [InlineData(LoopType.Restart, -1, 10.25f, 0.25f, true)]
    public void LoopsRestartOrRunBack(LoopType loopType, int loops, float time, float expectedX, bool stillActive)
    {
        var t = NewObject();
        var tween = MoveX(t).SetLoops(loops, loopType);

        Step(time);

        Assert.Equal(expectedX, t.localPosition.X, 2);
        Assert.Equal(stillActive, tween.IsActive());
    }

    [Theory]
    [InlineData(false, 0.5f, new[] { "kill" })]
    [InlineData(true, 1f, new[] { "complete", "kill" })]
    public void KillStopsWhereItIsOrCompletesFirst(bool complete, float expectedX, string[] expectedEvents)
    {
        var t = NewObject();
        var tween = MoveX(t);
        Step(0.5f);

        tween.Kill(complete);
        // Stepping on after the kill shows that the tween no longer moves the object: X stays at
        // 0.5, or at 1 if it was completed first.
        Step(0.5f);

        Assert.Equal(expectedX, t.localPosition.X, 2);
        Assert.Equal(expectedEvents, events);
        Assert.False(tween.IsActive());
    }

    /// <summary>
    /// At 1.5 s the second pass is running back, so completing lands on that pass's end, X = 0.
    /// Both callbacks run at once, with no further frame.
    /// </summary>
    [Fact]
    public void CompletingAnEndlessLoopFinishesTheCurrentLoop()
    {
        var t = NewObject();
        var tween = MoveX(t).SetLoops(-1, LoopType.Yoyo);
        Step(1.5f);

        tween.Complete();

        Assert.Equal(0f, t.localPosition.X, 3);
        Assert.Equal(new[] { "complete", "kill" }, events);
    }

    [Fact]
    public void KillByTargetReachesNestedTweensAndSparesOthers()
    {
        var a = NewObject("A");
        var b = NewObject("B");
        var nested = MoveX(a);
        var sequence = Tween.Sequence().Append(nested).Join(MoveX(b));
        var own = a.ScaleTo(Vector3.Zero, 1f);
        var other = b.ScaleTo(Vector3.Zero, 1f);
        Step(0.5f);

        // The count covers the move nested in the sequence and the scale tween started on its own.
        // The sequence also moves B and has to play on.
        Assert.Equal(2, Tween.Kill(a));
        Step(0.25f);

        Assert.False(nested.IsActive());
        Assert.False(own.IsActive());
        Assert.True(sequence.IsActive());
        Assert.True(other.IsActive());
        // A's move froze at 0.5 s, while B's move in the same sequence went on to 0.75 s.
        Assert.Equal(0.5f, a.localPosition.X, 2);
        Assert.Equal(0.75f, b.localPosition.X, 2);
    }

    /// <summary>
    /// Each kind lasts 0.5 s in total and leaves X at 1 when done, so one pair of assertions serves
    /// them all; the sequence gets there with 0.3 s of movement and a 0.2 s interval.
    /// </summary>
    [Theory]
    [InlineData("tween", false, false)]
    [InlineData("tween", true, true)]
    [InlineData("sequence", false, false)]
    [InlineData("sequence", true, true)]
    [InlineData("delayed call", false, false)]
    [InlineData("delayed call", true, true)]
    public void RealTimeRunsWhileTheGameIsPausedAndGameTimeHolds(string kind, bool realTime, bool expectDone)
    {
        var t = NewObject();
        Tween tween = kind switch
        {
            "tween" => MoveX(t, duration: 0.5f),
            "sequence" => Tween.Sequence().Append(MoveX(t, duration: 0.3f)).AppendInterval(0.2f),
            _ => Tween.DelayedCall(0.5f, () => t.localPosition = Vector3.UnitX),
        };
        tween.SetRealTime(realTime);
        // Game time stands still from here, so only a tween switched to real time can advance.
        Time.timeScale = 0f;

        Step(0.5f);

        Assert.Equal(expectDone ? 1f : 0f, t.localPosition.X, 3);
        Assert.Equal(!expectDone, tween.IsActive());
    }

    /// <summary>
    /// Only the 0.25 s before the pause and the 0.25 s after it count; the 0.5 s in between must
    /// not, so X ends at 0.5.
    /// </summary>
    [Fact]
    public void PausedTweensHold()
    {
        var t = NewObject();
        var tween = MoveX(t);
        Step(0.25f);
        tween.Pause();
        Step(0.5f);
        Assert.False(tween.IsPlaying());
        tween.Play();
        Step(0.25f);

        Assert.True(tween.IsPlaying());
        Assert.Equal(0.5f, t.localPosition.X, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADestroyedTargetStopsTheTweenQuietly(bool nested)
    {
        var t = NewObject();
        Tween tween = t.LocalMoveXTo(1f, 1f);
        if (nested) tween = Tween.Sequence().AppendInterval(0.1f).Append(tween);
        // When its target is gone a tween ends without running its update, complete or kill
        // callback, also when it sits inside a sequence.
        tween.OnUpdate(() => throw new InvalidOperationException("update after destroy"))
            .OnComplete(() => throw new InvalidOperationException("complete after destroy"))
            .OnKill(() => throw new InvalidOperationException("kill after destroy"));

        EngineObject.Destroy(t.gameObject);
        // Carries out the pending destruction now, so the target is already gone when the first
        // frame is stepped.
        world.FlushDestroys();
        Step(1.5f);

        Assert.False(tween.IsActive());
    }

    [Fact]
    public void ATweenKilledFromItsOwnUpdateStopsThere()
    {
        var t = NewObject();
        // Declared before it is assigned because the callback refers to it. The callback runs only
        // while stepping, when the variable has been set.
        Tweener<float>? tween = null;
        tween = MoveX(t).OnUpdate(() => { if (t.localPosition.X >= 0.5f) tween!.Kill(); });

        Step(1f);

        Assert.Equal(0.5f, t.localPosition.X, 2);
        Assert.Equal(new[] { "kill" }, events);
    }

    /// <summary>
    /// The sequence kills itself while its completion is being reported. Even when that kill asks
    /// for completion again, each callback may run only once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KillingOrCompletingFromOnCompleteEndsOnce(bool complete)
    {
        var t = NewObject();
        Sequence? sequence = null;
        sequence = Tween.Sequence().Append(t.LocalMoveXTo(1f, 0.5f))
            .OnComplete(() => { events.Add("complete"); sequence!.Kill(complete); })
            .OnKill(() => events.Add("kill"));

        Step(1f);

        Assert.Equal(new[] { "complete", "kill" }, events);
    }

    [Fact]
    public void TweensStartedFromCallbacksBeginTheNextFrame()
    {
        var t = NewObject();
        t.LocalMoveXTo(1f, 0.25f).SetEase(Ease.Linear).OnComplete(() =>
            t.LocalMoveXTo(2f, 0.25f).SetEase(Ease.Linear).OnComplete(() => events.Add("second done")));

        Step(0.25f);
        Assert.Equal(1f, t.localPosition.X, 3);
        // The second tween starts inside a callback of the frame that ended the first, so it gets
        // one extra frame beyond its own 0.25 s.
        Step(0.25f + Frame);

        Assert.Equal(2f, t.localPosition.X, 3);
        Assert.Equal(new[] { "second done" }, events);
    }

    [Fact]
    public void KillingANestedTweenLeavesTheSequencePlaying()
    {
        var t = NewObject();
        var nested = MoveX(t);
        var sequence = Tween.Sequence().Append(nested).Join(t.ScaleTo(Vector3.Zero, 1f).SetEase(Ease.Linear))
            .OnComplete(() => events.Add("sequence complete"));
        Step(0.5f);

        nested.Kill();
        Step(0.5f);

        Assert.Equal(0.5f, t.localPosition.X, 2);
        AssertNear(Vector3.Zero, t.localScale);
        // The killed move logs its kill without a completion, and the sequence still completes
        // because its scale tween runs to the end.
        Assert.Equal(new[] { "kill", "sequence complete" }, events);
        Assert.False(sequence.IsActive());
    }

    [Fact]
    public void DisposingTheWorldKillsEveryTween()
    {
        var tween = MoveX(NewObject());
        var loose = Tween.To(() => 0f, _ => { }, 1f, 1f).OnKill(() => events.Add("loose kill"));
        Step(0.5f);

        world.Dispose();

        Assert.False(tween.IsActive());
        Assert.False(loose.IsActive());
        // The move's kill callback stays silent because its target goes with the world. The loose
        // tween writes through a setter and has no target, so its kill is reported.
        Assert.Equal(new[] { "loose kill" }, events);
    }

    [Fact]
    public void RunningTweensAllocateNothingPerFrame()
    {
        for (int i = 0; i < 50; i++)
        {
            var t = NewObject();
            t.LocalMoveTo(Vector3.One, 0.3f).SetLoops(-1, LoopType.Yoyo);
            t.RotateTo(new Vector3(0, 0, -360), 0.4f, RotateMode.Beyond360).SetEase(Ease.Flash).SetLoops(-1);
            t.gameObject.AddComponent<SpriteRenderer>().FadeTo(0f, 0.5f).SetLoops(-1, LoopType.Yoyo);
            Tween.Sequence().Append(t.ScaleTo(Vector3.Zero, 0.2f)).AppendInterval(0.1f).AppendCallback(() => { }).SetLoops(-1);
        }
        // Loops here last at most 0.5 s, so this second takes each through a full pass before
        // counting starts. The measured second then includes loop turns and sequence callbacks as
        // well as plain frames.
        Step(1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(1f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
