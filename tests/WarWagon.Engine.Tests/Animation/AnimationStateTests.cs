
/*
 * Drives an AnimationState by hand over the demo skeleton's data and checks what it reports and
 * poses. The constructor's listeners write event names and "complete" into one shared list, so a
 * joined string shows both what fired and in which order. Time moves only through Update, usually
 * by way of Play, and bones change only when a test calls Apply. Expected values follow from the
 * key times of "attack" and "idle" listed above the crossing cases.
 */
namespace WarWagon.Engine.Tests.Animation;

[Collection("World")]
public sealed class AnimationStateTests : IDisposable
{
    private readonly DemoSkeleton demo = new();
    private readonly AnimationState state;
    private readonly List<string> heard = new();

    public AnimationStateTests()
    {
        state = new AnimationState(demo.data);
        // Events and completions share the list so that their order relative to one another can be
        // checked too.
        state.onEvent += (_, e) => heard.Add(e.name);
        state.onComplete += _ => heard.Add("complete");
    }

    public void Dispose() => demo.Dispose();

    /// <summary>
    /// One Update per value, not one for the sum, so a test decides whether a key is crossed in a
    /// single large step or over several small ones.
    /// </summary>
    private void Play(params float[] steps)
    {
        foreach (var step in steps) state.Update(step);
    }

    private static float[] Steps(float step, int count) => Enumerable.Repeat(step, count).ToArray();

    // attack (0.5 s): Swing 0, Attack 0.2, AttackEnd 0.4. idle (1 s, loops): Step 0.25, Step 0.75.
    public static TheoryData<string, bool, float[], string> Crossings => new()
    {
        { "attack", false, Steps(0.1f, 8), "Swing Attack AttackEnd complete" },
        { "attack", false, [0.45f, 0.1f, 0.1f], "Swing Attack AttackEnd complete" },
        { "attack", true, Steps(0.1f, 11), "Swing Attack AttackEnd complete Swing Attack AttackEnd complete Swing" },
        { "attack", true, [1.15f], "Swing Attack AttackEnd complete Swing Attack AttackEnd complete Swing" },
        { "idle", true, Steps(0.3f, 7), "Step Step complete Step Step complete" },
        { "idle", true, [0f, 0.25f, 0f, 0.5f], "Step Step" },
    };

    /// <summary>
    /// One 1.15 s step must report the same as eleven steps of 0.1 s: two full loops of 0.5 s, then
    /// the third loop's Swing at 1.0 s. In the last case the steps land exactly on 0.25 and 0.75;
    /// each Step fires on arrival, and the zero-length step in between does not fire it again.
    /// </summary>
    [Theory, MemberData(nameof(Crossings))]
    public void Events_and_completions_fire_once_per_crossing_in_time_order(string animation, bool loop, float[] steps, string expected)
    {
        state.SetAnimation(0, animation, loop);
        Play(steps);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void Events_carry_their_time_and_payload()
    {
        var events = new List<AnimationEvent>();
        state.onEvent += (_, e) => events.Add(e);
        state.SetAnimation(0, "attack", false);
        // 0.3 s passes Swing at 0 and Attack at 0.2 but stops short of AttackEnd at 0.4, so two
        // events are expected. Their time is the key's own time, not the moment of the update.
        Play(0.3f);
        Assert.Equal([("Swing", 0f, 0, 0f, ""), ("Attack", 0.2f, 7, 1.5f, "heavy")],
            events.Select(e => (e.name, e.time, e.intValue, e.floatValue, e.stringValue)));
    }

    /// <summary>
    /// 27 steps of 0.1 s make 2.7 s, which holds five whole loops of 0.5 s. The end callback stays
    /// at 0 in both cases, because a finished entry remains current until something replaces or
    /// clears it.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 1)]
    public void An_entry_completes_every_loop_or_once(bool loop, int completions)
    {
        var entry = state.SetAnimation(0, "attack", loop);
        int completed = 0, ended = 0;
        entry.complete += _ => completed++;
        entry.end += _ => ended++;
        Play(Steps(0.1f, 27));
        Assert.Equal((completions, 0, true), (completed, ended, entry.isComplete));
        Assert.Same(entry, state.GetCurrent(0));
    }

    /// <summary>
    /// Track time is the step times both scales, for example 0.2 * 0.5 * 2 = 0.2; a zero in either
    /// one stops the track.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.2f)]
    [InlineData(0.5f, 1f, 0.1f)]
    [InlineData(1f, 2f, 0.4f)]
    [InlineData(0.5f, 2f, 0.2f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 0f, 0f)]
    public void Track_and_global_time_scales_multiply(float global, float track, float expectedTrackTime)
    {
        state.timeScale = global;
        var entry = state.SetAnimation(0, "idle", true);
        entry.timeScale = track;
        Play(0.2f);
        Assert.Equal(expectedTrackTime, entry.trackTime, 5);
    }

    [Fact]
    public void A_queued_animation_takes_over_at_the_end_with_the_time_left()
    {
        var attack = state.SetAnimation(0, "attack", false);
        var idle = state.AddAnimation(0, "idle", true, 0f);
        bool attackEnded = false;
        attack.end += _ => attackEnded = true;

        // The attack lasts 0.5 s, so the remaining 0.1 s of this single step must go to the idle.
        Play(0.6f);

        Assert.Same(idle, state.GetCurrent(0));
        Assert.Equal(0.1f, idle.trackTime, 5);
        Assert.True(attackEnded);
        Assert.Equal("Swing Attack AttackEnd complete", string.Join(' ', heard));
    }

    [Fact]
    public void A_queued_animation_waits_for_the_end_of_the_running_loop()
    {
        // At 1.2 s the idle is in its second loop, which ends at 2.0 s. The delay of 0.1 s counts
        // from there, so the attack starts at 2.1 s and stands at 0.1 s when the clock reaches 2.2
        // s.
        state.SetAnimation(0, "idle", true);
        Play(1.2f);
        var attack = state.AddAnimation(0, "attack", false, 0.1f);
        Play(0.8f);
        Assert.Equal("idle", state.GetCurrent(0)!.animation.name);
        Play(0.2f);
        Assert.Same(attack, state.GetCurrent(0));
        Assert.Equal(0.1f, attack.trackTime, 4);
    }

    [Fact]
    public void A_delayed_animation_on_an_empty_track_waits_without_posing()
    {
        var skeleton = demo.NewSkeleton();
        var arm = skeleton.FindBone("arm")!;
        var attack = state.AddAnimation(0, "attack", false, 0.3f);
        // A marker value: if it is still 33 after Apply, the waiting entry has not touched the
        // bone. At 0.4 s the attack is 0.1 s in and its own pose replaces it.
        arm.rotation = 33f;

        Play(0.2f);
        state.Apply(skeleton);
        Assert.Equal((33f, ""), (arm.rotation, string.Join(' ', heard)));

        Play(0.2f);
        state.Apply(skeleton);
        Assert.Equal((0f, "Swing"), (arm.rotation, string.Join(' ', heard)));
        Assert.Equal(0.1f, attack.trackTime, 4);
    }

    /// <summary>
    /// Unlike a queued entry, an animation set from the callback starts at 0 and does not receive
    /// the 0.1 s left of the step. The following 0.3 s then passes the idle's first Step at 0.25.
    /// </summary>
    [Fact]
    public void A_completion_callback_can_chain_the_next_animation()
    {
        state.SetAnimation(0, "attack", false).complete += _ => state.SetAnimation(0, "idle", true);
        Play(0.6f);
        var idle = state.GetCurrent(0)!;
        Assert.Equal(("idle", 0f), (idle.animation.name, idle.trackTime));

        Play(0.3f);
        Assert.Equal("Swing Attack AttackEnd complete Step", string.Join(' ', heard));
    }

    [Fact]
    public void An_event_callback_can_restart_its_animation()
    {
        int restarts = 0;
        state.onEvent += (_, e) =>
        {
            // The counter lets only the first Attack restart the animation; without it the
            // sequence would never get past 0.2 s.
            if (e.name == "Attack" && restarts++ == 0) state.SetAnimation(0, "attack", false);
        };
        state.SetAnimation(0, "attack", false);

        // This step alone would reach AttackEnd at 0.4 s. The restart at Attack drops the rest of
        // the replaced entry, and the new one begins with the next update.
        Play(0.45f);
        Assert.Equal("Swing Attack", string.Join(' ', heard));
        Play(0.45f);
        Assert.Equal("Swing Attack Swing Attack AttackEnd", string.Join(' ', heard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unknown_animation_logs_a_warning_and_the_track_plays_on(bool queue)
    {
        var attack = state.SetAnimation(0, "attack", false);
        // Both calls still return an entry, so callers can attach listeners without a null check.
        // That entry never reaches the track, and its callbacks stay silent.
        var missing = queue ? state.AddAnimation(0, "atack", false, 0f) : state.SetAnimation(0, "atack", false);
        bool missingCalledBack = false;
        missing.complete += _ => missingCalledBack = true;
        missing.end += _ => missingCalledBack = true;

        Assert.Equal("Animation \"atack\" not found in skeleton Skeletons/Demo.", Log.messages[^1]);
        Assert.Equal(LogLevel.Warning, Log.messageLevels[^1]);

        Play(0.6f, 0.6f);
        Assert.Same(attack, state.GetCurrent(0));
        Assert.Equal("Swing Attack AttackEnd complete", string.Join(' ', heard));
        Assert.False(missingCalledBack);
    }

    /// <summary>
    /// Whichever way the track is emptied or replaced, the running entry ends first and the queued
    /// one after it, even though the latter never played.
    /// </summary>
    [Theory]
    [InlineData("clear track")]
    [InlineData("clear tracks")]
    [InlineData("replace")]
    public void Entries_leaving_a_track_end_and_the_pose_stays(string leave)
    {
        var skeleton = demo.NewSkeleton();
        var attack = state.SetAnimation(0, "attack", false);
        var queued = state.AddAnimation(0, "idle", true, 0f);
        var ended = new List<TrackEntry>();
        attack.end += ended.Add;
        queued.end += ended.Add;
        Play(0.3f);
        state.Apply(skeleton);

        switch (leave)
        {
            case "clear track": state.ClearTrack(0); break;
            case "clear tracks": state.ClearTracks(); break;
            default: state.SetAnimation(0, "move", false); break;
        }
        // Cleared after the entries have left, so anything heard later would come from an entry
        // that should be gone, or from "move", which reports nothing within 0.5 s.
        heard.Clear();
        Play(0.5f);
        state.Apply(skeleton);

        Assert.Equal([attack, queued], ended);
        // -45 is the arm's rotation from the Apply at 0.3 s. Later Apply calls must not reset it
        // to the setup pose.
        Assert.Equal(-45f, skeleton.FindBone("arm")!.rotation, 3);
        Assert.Equal(leave == "replace" ? "move" : null, state.GetCurrent(0)?.animation.name);
        Assert.Empty(heard);
    }

    [Fact]
    public void Tracks_apply_in_order_each_setting_what_it_keys()
    {
        var skeleton = demo.NewSkeleton();
        state.SetAnimation(0, "idle", true);
        state.SetAnimation(1, "move", false);
        Play(0.5f);
        state.Apply(skeleton);

        // One Apply has to show the results of both tracks on the same bone, so a later track may
        // not wipe what an earlier one set and it does not key itself.
        var body = skeleton.FindBone("body")!;
        Assert.Equal((10f, 0.75f), (body.rotation, body.y));
        Assert.Equal("Step", string.Join(' ', heard));
    }

    [Fact]
    public void Changing_animations_allocates_nothing_once_warm()
    {
        void Change(int times)
        {
            for (int i = 0; i < times; i++)
            {
                state.SetAnimation(0, i % 2 == 0 ? "attack" : "move", false);
                state.AddAnimation(0, "idle", true, 0f);
                state.SetAnimation(1, "idle", true);
                state.Update(0.3f);
                // Clearing keeps the list's capacity, so the test's own recording does not grow it
                // and spoil the count.
                heard.Clear();
            }
        }

        // Warm-up rounds, even and odd, run both animation choices before measuring, so that
        // first-time allocations fall outside the measured part.
        Change(4);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Change(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Ended entries are reused, so a reference to one is good only until the next update.
    /// Replacing the attack within the same frame must hand out a different object, while the old
    /// one still reads "attack". After an update the same object comes back, and its former
    /// complete listener must be gone: the second attack completes at 0.5 s without raising
    /// oldCompletions.
    /// </summary>
    [Fact]
    public void An_ended_entry_holds_until_the_next_update_and_comes_back_without_its_listeners()
    {
        var attack = state.SetAnimation(0, "attack", false);
        int oldCompletions = 0;
        attack.complete += _ => oldCompletions++;
        var sameFrame = state.SetAnimation(0, "idle", true);
        Assert.NotSame(attack, sameFrame);
        Assert.Equal("attack", attack.animation.name);

        Play(0.1f);
        var reused = state.SetAnimation(0, "attack", false);
        Assert.Same(attack, reused);
        Play(0.1f, 0.5f);

        Assert.Equal(0, oldCompletions);
        Assert.True(reused.isComplete);
    }
}
