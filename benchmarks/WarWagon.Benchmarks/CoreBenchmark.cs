using System.Numerics;
using WarWagon.Engine;
using WarWagon.Game;

namespace WarWagon.Benchmarks;

/// <summary>
/// The engine core, in three scenes, each reporting the time of one World.Tick and the bytes it
/// allocates in steady state (target: under 0.5 ms and 0 bytes):
/// 1,000 behaviours doing a little work every frame and 500 endlessly looping tweens (moves, turns
/// and fades); 100 pooled bullets and damage numbers a second, each taken from its pool with a move
/// and a fade and returned when they end; 60 animated skeletons of a dozen parts, ticked and drawn.
/// </summary>
public sealed class CoreBenchmark : IBenchmark
{
    private const int Behaviours = 1000;
    private const int Tweens = 500;
    private const int EffectsPerSecond = 100;
    private const int Skeletons = 60;

    public string name => "core";

    public void Run(FrameMeter meter)
    {
        using (var world = new World())
        {
            for (int i = 0; i < Behaviours; i++)
                new GameObject($"Bobber{i}").AddComponent<Bobber>().phase = i * 0.01f;
            for (int i = 0; i < Tweens; i++) StartLoop(new GameObject($"Tweened{i}").transform, i);
            meter.Measure($"core: World.Tick with {Behaviours} behaviours and {Tweens} tweens", () => world.Tick(1f / 60f));
        }
        using (var world = new World())
        {
            new GameObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>();
            var pool = new EffectPool();
            float owed = 0f;
            meter.Measure($"core: World.Tick with {EffectsPerSecond} pooled effects a second, each moved and faded", () =>
            {
                for (owed += EffectsPerSecond / 60f; owed >= 1f; owed--) pool.Fire();
                world.Tick(1f / 60f);
            });
        }
        Resources.root = GameHost.DefaultResourcesRoot;
        using (var world = new World())
        {
            new GameObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>();
            for (int i = 0; i < Skeletons; i++) SpawnSkeleton(i);
            var graphics = new NullGraphics();
            meter.Measure($"core: World.Tick and draw of {Skeletons} animated skeletons", () =>
            {
                world.Tick(1f / 60f);
                world.rendering.Render(graphics);
            });
        }
    }

    private static void SpawnSkeleton(int index)
    {
        using var build = World.current!.Build();
        var go = new GameObject($"Enemy{index}");
        go.transform.position = new Vector3(index % 10 - 5, index / 10 - 3, 0);
        var skeleton = go.AddComponent<SkeletonAnimation>();
        skeleton.skeletonDataPath = index % 2 == 0 ? "Skeletons/Enemy4" : "Skeletons/HeroRock1";
        skeleton.animationName = index % 2 == 0 ? "walk" : "attack";
        skeleton.timeScale = 0.8f + index % 5 * 0.1f;
    }

    /// <summary>Bullets and damage numbers: taken from a pool, moved and faded, returned when the move ends.</summary>
    private sealed class EffectPool
    {
        private readonly Stack<Effect> idle = new();
        private int fired;

        public void Fire()
        {
            var effect = idle.Count > 0 ? idle.Pop() : Effect.Create(this);
            effect.gameObject.StopScheduled();
            effect.gameObject.SetActive(true);
            effect.Launch(fired++);
        }

        public void Return(Effect effect)
        {
            effect.gameObject.SetActive(false);
            idle.Push(effect);
        }
    }

    private sealed class Effect : Behaviour
    {
        private EffectPool pool = null!;
        private SpriteRenderer look = null!;
        private Action returnToPool = null!;

        public static Effect Create(EffectPool pool)
        {
            var go = new GameObject("Effect");
            var effect = go.AddComponent<Effect>();
            effect.pool = pool;
            effect.look = go.AddComponent<SpriteRenderer>();
            effect.returnToPool = () => pool.Return(effect);
            return effect;
        }

        public void Launch(int index)
        {
            transform.position = new Vector3(index % 7, 0, 0);
            look.alpha = 1f;
            transform.MoveTo(new Vector3(index % 7, 2, 0), 0.8f).SetRecyclable().OnComplete(returnToPool);
            look.FadeTo(0f, 0.8f).SetEase(Ease.InQuad).SetRecyclable();
        }
    }

    private static void StartLoop(Transform transform, int index)
    {
        float duration = 0.5f + index % 7 * 0.1f;
        switch (index % 3)
        {
            case 0:
                transform.LocalMoveTo(new Vector3(index % 10, 3, 0), duration).SetLoops(-1, LoopType.Yoyo);
                break;
            case 1:
                transform.RotateTo(new Vector3(0, 0, -360), duration, RotateMode.Beyond360).SetEase(Ease.Flash).SetLoops(-1);
                break;
            default:
                transform.gameObject.AddComponent<SpriteRenderer>().FadeTo(0f, duration).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
                break;
        }
    }

    /// <summary>Bobs its object up and down: a typical small per-frame script.</summary>
    private sealed class Bobber : Behaviour
    {
        public float phase;

        protected override void Update()
        {
            phase += Time.deltaTime;
            var p = transform.localPosition;
            transform.localPosition = new Vector3(p.X, MathF.Sin(phase) * 0.5f, p.Z);
        }
    }
}
