/*
 * Checks the SkeletonAnimation component inside a running World: how it starts, which clock moves
 * it, when it is ticked, what it draws and what it allocates. Spawn builds a hero on the demo
 * skeleton and Run steps the world in frames of 1/60 s. Playback is then read from the track entry
 * or from event callbacks, and drawing from a recorder handed to Draw. The two allocation tests
 * tick world.animation directly instead, so that the rest of the frame stays out of the
 * measurement.
 */
using System.Numerics;

namespace WarWagon.Engine.Tests.Animation;

/// <summary>
/// Classes of one xUnit collection do not run in parallel with each other. These tests need that,
/// because Resources.root and Time.timeScale are static and shared.
/// </summary>
[Collection("World")]
public sealed class SkeletonAnimationTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly DemoSkeleton demo = new();
    private readonly World world = new();

    /// <summary>
    /// The world goes first, so its objects are torn down while Resources.root still points at the
    /// fixtures.
    /// </summary>
    public void Dispose()
    {
        world.Dispose();
        demo.Dispose();
    }

    /// <summary>
    /// The build scope holds back Awake until it is disposed, which happens as the method returns.
    /// The component therefore wakes with its path, skin and animation already set, and callers can
    /// use its state and skeleton at once.
    /// </summary>
    private SkeletonAnimation Spawn(string animation = "idle", bool loop = true, string? skin = null, Vector3 position = default)
    {
        using var build = world.Build();
        var go = new GameObject("Hero");
        go.transform.localPosition = position;
        var skeletonAnimation = go.AddComponent<SkeletonAnimation>();
        skeletonAnimation.skeletonDataPath = DemoSkeleton.Path;
        skeletonAnimation.initialSkinName = skin;
        skeletonAnimation.animationName = animation;
        skeletonAnimation.loop = loop;
        return skeletonAnimation;
    }

    private void Run(int frames)
    {
        for (int i = 0; i < frames; i++) world.Tick(Frame);
    }

    /// <summary>
    /// Forty frames make about 0.67 s, past the 0.5 s of "attack", so its three events and the
    /// completion must have fired. Swing is heard although the listener is added after Spawn,
    /// because events wait for the first tick.
    /// </summary>
    [Fact]
    public void Starts_from_its_scene_values_and_plays_in_frames()
    {
        var hero = Spawn("attack", loop: false, skin: "Gold");
        var heard = new List<string>();
        hero.state.onEvent += (_, e) => heard.Add(e.name);
        hero.state.GetCurrent(0)!.complete += _ => heard.Add("complete");

        Assert.Same(demo.data, hero.skeletonData);
        Assert.Equal("HeadGold", hero.skeleton.FindSlot("head")!.attachment!.sprite!.name);
        Run(40);
        Assert.Equal("Swing Attack AttackEnd complete", string.Join(' ', heard));
    }

    /// <summary>
    /// Six frames are 0.1 s of real time, multiplied by both scales: 0.1 × 0.5 × 3 gives 0.15.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.1f)]
    [InlineData(0f, 1f, 0f)]   // the game is paused
    [InlineData(1f, 0f, 0f)]   // the component's clock is held
    [InlineData(0.5f, 3f, 0.15f)]
    public void Advances_by_game_time_times_its_own_scale(float gameTimeScale, float componentTimeScale, float expectedTrackTime)
    {
        var hero = Spawn();
        Time.timeScale = gameTimeScale;
        hero.timeScale = componentTimeScale;
        Run(6);
        Assert.Equal(expectedTrackTime, hero.state.GetCurrent(0)!.trackTime, 4);
    }

    /// <summary>
    /// Deactivating takes the component out of the ticked set but keeps its track entry, so the
    /// same entry goes on from 0 to 0.1 after reactivation. Destroy takes effect at the end of a
    /// frame, hence the extra tick before the last count.
    /// </summary>
    [Fact]
    public void Only_live_components_are_ticked()
    {
        var hero = Spawn();
        var entry = hero.state.GetCurrent(0)!;
        Assert.Equal(1, world.animation.count);

        hero.gameObject.SetActive(false);
        Run(6);
        Assert.Equal((0, 0f), (world.animation.count, entry.trackTime));

        hero.gameObject.SetActive(true);
        Run(6);
        Assert.Equal(1, world.animation.count);
        Assert.Equal(0.1f, entry.trackTime, 4);

        EngineObject.Destroy(hero.gameObject);
        Run(1);
        Assert.Equal(0, world.animation.count);
    }

    /// <summary>
    /// The first hero's Attack event disables both heroes in the middle of a tick. The second may
    /// stop at 11 frames (0.183 s) or at 12 (0.2 s), which the range allows; after that neither may
    /// move, and the ticked set must be empty.
    /// </summary>
    [Fact]
    public void A_callback_may_switch_off_skeletons_that_are_still_to_tick()
    {
        var first = Spawn("attack", loop: false);
        var second = Spawn("attack", loop: false);
        first.state.onEvent += (_, e) =>
        {
            if (e.name != "Attack") return;
            first.gameObject.SetActive(false);
            second.gameObject.SetActive(false);
        };
        Run(12);
        float secondTime = second.state.GetCurrent(0)!.trackTime;

        Run(12);
        Assert.Equal(0, world.animation.count);
        Assert.InRange(secondTime, 0.18f, 0.2f);
        Assert.Equal(secondTime, second.state.GetCurrent(0)!.trackTime);
    }

    /// <summary>
    /// Listeners sit on the state, which survives Initialize, while the skeleton is replaced
    /// because the skin and pose start afresh. Replacing the track's animation ends the old entry
    /// once.
    /// </summary>
    [Fact]
    public void Initializing_again_rebuilds_the_skeleton_and_keeps_the_state_listeners()
    {
        var hero = Spawn();
        var oldEntry = hero.state.GetCurrent(0)!;
        var (state, skeleton) = (hero.state, hero.skeleton);
        int heard = 0, ended = 0;
        state.onEvent += (_, _) => heard++;
        oldEntry.end += _ => ended++;

        hero.initialSkinName = "Gold";
        hero.animationName = "attack";
        hero.Initialize();
        Run(6);

        Assert.Same(state, hero.state);
        Assert.NotSame(skeleton, hero.skeleton);
        Assert.Equal("HeadGold", hero.skeleton.FindSlot("head")!.attachment!.sprite!.name);
        Assert.Equal((1, 1), (heard, ended)); // Swing of the new attack, end of the old idle
    }

    /// <summary>
    /// With no data path set, drawing and ticking pass quietly, but reading the state throws.
    /// </summary>
    [Fact]
    public void Without_data_it_draws_nothing_and_says_so_when_asked()
    {
        var go = new GameObject("Empty");
        var empty = go.AddComponent<SkeletonAnimation>();
        var graphics = new DrawRecorder();
        empty.Draw(graphics, Matrix3x2.Identity);
        Run(1);

        Assert.False(empty.isValid);
        Assert.Empty(graphics.sprites);
        Assert.Contains("not initialised", Assert.Throws<InvalidOperationException>(() => empty.state).Message);
    }

    // Pixels of each sprite that sit on a known point of the skeleton at (2, 1): the body's
    // centre on its bone, the arm's top centre (its pivot) on the shoulder, the head's centre.
    [Theory]
    [InlineData(0, "Body", 20f, 30f, 2f, 1.5f)]
    [InlineData(1, "Arm", 5f, 0f, 2.25f, 1.7f)]
    [InlineData(2, "Head", 15f, 15f, 2f, 2f)]
    public void Draws_visible_slots_in_order_at_their_bones_honouring_sprite_pivots(int order, string sprite, float px, float py, float x, float y)
    {
        // No frame runs before the draw, so this is the setup pose moved by the object's position:
        // the body bone at (0, 0.5) lands on (2, 1.5). Flash has no attachment in that pose and is
        // left out.
        var hero = Spawn(position: new Vector3(2f, 1f, 0f));
        var graphics = new DrawRecorder();
        hero.Draw(graphics, Matrix3x2.Identity);

        Assert.Equal(["Body", "Arm", "Head"], graphics.sprites.Select(d => d.spriteName));
        var draw = graphics.sprites[order];
        Assert.Equal(sprite, draw.spriteName);
        Assert.True(Vector2.Distance(new Vector2(x, y), Vector2.Transform(new Vector2(px, py), draw.transform)) < 1e-4f);
    }

    /// <summary>
    /// Fifteen frames reach 0.25 s, when "attack" shows the flash. The colours are set before
    /// playing and must survive it, and the body's zero alpha drops it from the draws, which makes
    /// the head number 1.
    /// </summary>
    [Fact]
    public void Hidden_and_transparent_slots_are_skipped_and_shown_ones_keep_their_colour()
    {
        var hero = Spawn("attack", loop: false);
        hero.skeleton.FindSlot("body")!.color = Color.clear;
        hero.skeleton.FindSlot("head")!.color = Color.red;
        var graphics = new DrawRecorder();

        Run(15);
        hero.Draw(graphics, Matrix3x2.Identity);

        Assert.Equal(["Arm", "Head", "Flash"], graphics.sprites.Select(d => d.spriteName));
        Assert.Equal(Color.red, graphics.sprites[1].color);
    }

    /// <summary>
    /// The three passes run part by part, not effect by effect, so an arm's overlay cannot cover
    /// the head drawn after it. Fill phase 1 gives opaque red, and hit blend 0.5 gives white at
    /// half alpha.
    /// </summary>
    [Fact]
    public void Material_effects_cover_every_part()
    {
        var hero = Spawn();
        hero.material.fillColor = Color.red;
        hero.material.SetFloat(Material.FillPhase, 1f);
        hero.material.SetFloat(Material.HitEffectBlend, 0.5f);
        var graphics = new DrawRecorder();
        hero.Draw(graphics, Matrix3x2.Identity);

        var expected = new[] { "Body", "Arm", "Head" }.SelectMany(sprite => new[]
        {
            (sprite, TextureVariant.Normal, Color.white),
            (sprite, TextureVariant.Silhouette, Color.red),
            (sprite, TextureVariant.Silhouette, Color.white.WithAlpha(0.5f)),
        });
        Assert.Equal(expected, graphics.sprites.Select(d => (d.spriteName, d.variant, d.color)));
    }

    /// <summary>
    /// The first 120 frames let buffers grow and code get compiled before counting starts.
    /// NullGraphics is used since a recorder's growing list would allocate by itself. The final
    /// check on heard proves that events really fired, so a zero cannot come from idle skeletons.
    /// </summary>
    [Fact]
    public void Playing_and_drawing_allocate_nothing_per_frame()
    {
        var heroes = Enumerable.Range(0, 20).Select(i => Spawn(i % 2 == 0 ? "idle" : "attack")).ToList();
        int heard = 0;
        foreach (var hero in heroes) hero.state.onEvent += (_, _) => heard++;
        var graphics = new NullGraphics();
        void Frames(int count)
        {
            for (int f = 0; f < count; f++)
            {
                world.animation.Tick(Frame, Frame);
                foreach (var hero in heroes) hero.Draw(graphics, Matrix3x2.Identity);
            }
        }

        Frames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(600);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(heard > 100);
    }

    /// <summary>
    /// Four changes warm up both animations and the queue. Afterwards a new animation interrupts
    /// the last one a single tick later, with an "idle" still queued behind it, and even this must
    /// take no heap memory.
    /// </summary>
    [Fact]
    public void Changing_animations_through_the_component_allocates_nothing_once_warm()
    {
        var hero = Spawn();
        void Change(int times)
        {
            for (int i = 0; i < times; i++)
            {
                hero.state.SetAnimation(0, i % 2 == 0 ? "attack" : "move", false);
                hero.state.AddAnimation(0, "idle", true, 0f);
                world.animation.Tick(Frame, Frame);
            }
        }

        Change(4);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Change(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
