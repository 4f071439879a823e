namespace WarWagon.Benchmarks;

/// <summary>One measured scenario. Each builds its own world, warms up, then reports per-frame numbers.</summary>
public interface IBenchmark
{
    string name { get; }
    void Run(FrameMeter meter);
}
