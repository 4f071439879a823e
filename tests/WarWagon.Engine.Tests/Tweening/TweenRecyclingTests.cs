/*
 * Checks that ended tweens marked recyclable are handed out again without traces of their earlier
 * use, and that a game object can drop everything it has scheduled before it is reused. The
 * recycling tests let a first tween end, start another of the same kind and compare the instances.
 * One test repeats a burst of effects until starting them allocates nothing. Tweens not marked
 * recyclable must stay with whoever holds them.
 */
using System.Collections;
using System.Numerics;

namespace WarWagon.Engine.Tests.Tweening;

[Collection("World")]
public sealed class TweenRecyclingTests : TweenWorld
{
    private readonly List<string> events = new();

    [Fact]
    public void AnEndedRecyclableTweenServesTheNextStartAsIfNew()
    {
        var t = NewObject();
        var first = t.LocalMoveTo(new Vector3(5, 0, 0), 0.5f).SetRecyclable().SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo)
            .OnComplete(() => events.Add("first done"));
        var kept = t.ScaleTo(Vector3.One * 2, 0.5f); // not recyclable
        // Long enough for both 0.5 s passes of the yoyo to end, since only an ended tween can be
        // handed out again.
        Step(1.1f);

        var second = t.LocalMoveTo(new Vector3(0, 4, 0), 1f).SetRecyclable();
        var third = t.ScaleTo(Vector3.One, 1f);
        Assert.Same(first, second);
        // The ended scale tween was not marked, so a new start may not take it over, even though a
        // caller could still hold it.
        Assert.NotSame(kept, third);
        Step(0.5f);
        Assert.Equal(3f, t.localPosition.Y, 3); // the default ease again (out-quad at half time), no yo-yo, no old callback
        Step(0.6f);
        Assert.Equal(new Vector3(0, 4, 0), t.localPosition);
        Assert.Equal(["first done"], events);
        Assert.False(second.IsActive());
    }

    [Fact]
    public void ARecycledSequenceStartsEmpty()
    {
        var t = NewObject();
        var first = Tween.Sequence().SetRecyclable()
            .Append(t.LocalMoveXTo(1f, 0.5f).SetRecyclable())
            .AppendCallback(() => events.Add("first"));
        Step(0.6f);

        var second = Tween.Sequence().SetRecyclable().AppendInterval(0.2f).AppendCallback(() => events.Add("second"));
        Assert.Same(first, second);
        // The first sequence was 0.5 s long; 0.2 shows that none of its items remain.
        Assert.Equal(0.2f, second.duration);
        Step(0.3f);
        Assert.Equal(["first", "second"], events);
    }

    [Fact]
    public void StartingEffectsAllocatesNothingOnceWarm()
    {
        var bullets = Enumerable.Range(0, 20).Select(i => new GameObject("Bullet" + i).AddComponent<SpriteRenderer>()).ToArray();
        // One delegate shared by all bullets, so the test adds no allocation of its own for each
        // callback.
        Action hide = () => events.Clear();
        void Fire()
        {
            foreach (var bullet in bullets)
            {
                bullet.transform.MoveTo(new Vector3(5, 0, 0), 0.1f).SetRecyclable();
                bullet.FadeTo(0f, 0.1f).SetRecyclable();
                bullet.transform.ScaleTo(Vector3.One * 2, 0.1f).SetRecyclable();
                Tween.Sequence().SetRecyclable().Append(bullet.transform.LocalMoveYTo(1f, 0.05f).SetRecyclable()).AppendCallback(hide);
            }
            // Outlasts the longest effect of 0.1 s, so all tweens of this round have ended and can
            // serve the next.
            Step(0.2f);
        }
        // Each round needs 100 tweens at a time: five for each of 20 bullets, counting the
        // sequence and the move inside it. These rounds create them before measuring begins.
        for (int i = 0; i < 3; i++) Fire();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 5; i++) Fire();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Busy : Behaviour
    {
        /// <summary>
        /// Must be set before Begin, because the delayed call and the routine both write to it.
        /// </summary>
        public List<string> log = null!;
        public void Begin()
        {
            Invoke(() => log.Add("late call"), 0.2f);
            StartCoroutine(Ticking());
        }

        private IEnumerator Ticking()
        {
            // Has no end of its own: unless stopped, it logs about every 0.1 s.
            while (true)
            {
                yield return new WaitForSeconds(0.1f);
                log.Add("routine");
            }
        }
    }

    [Fact]
    public void OneCallStopsEverythingAnObjectHadScheduledForItsLastLife()
    {
        var bullet = new GameObject("Bullet");
        var trail = new GameObject("Trail", bullet.transform).AddComponent<SpriteRenderer>();
        var busy = new GameObject("Fuse", bullet.transform).AddComponent<Busy>();
        busy.log = events;
        busy.Begin();
        trail.FadeTo(0f, 1f).OnKill(() => events.Add("fade killed"));
        var other = NewObject();
        other.LocalMoveXTo(1f, 1f);

        // Called on the parent only, yet it has to reach the fade on one child and the delayed
        // call and routine on the other. Of these only the fade reports its end, through its kill
        // callback.
        bullet.StopScheduled();
        Step(0.5f);
        Assert.Equal(["fade killed"], events);
        // No frame ran between starting the fade and stopping it, so the alpha is untouched.
        Assert.Equal(1f, trail.alpha);
        Assert.True(other.localPosition.X > 0f); // others' tweens play on
    }
}
