using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Benchmarks;

/// <summary>
/// The engine core under a busy scene: 1,000 behaviours doing a little work every frame and 500
/// endlessly looping tweens (moves, turns and fades). Reports the time of one World.Tick and the
/// bytes it allocates in steady state (target: under 0.5 ms and 0 bytes).
/// </summary>
public sealed class CoreBenchmark : IBenchmark
{
    private const int Behaviours = 1000;
    private const int Tweens = 500;

    public string name => "core";

    public void Run(FrameMeter meter)
    {
        using var world = new World();
        for (int i = 0; i < Behaviours; i++)
            new GameObject($"Bobber{i}").AddComponent<Bobber>().phase = i * 0.01f;
        for (int i = 0; i < Tweens; i++) StartLoop(new GameObject($"Tweened{i}").transform, i);

        meter.Measure($"core: World.Tick with {Behaviours} behaviours and {Tweens} tweens", () => world.Tick(1f / 60f));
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
