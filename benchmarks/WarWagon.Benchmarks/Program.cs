using WarWagon.Benchmarks;

// Runs every benchmark, or the ones named on the command line: dotnet run -c Release --project benchmarks/WarWagon.Benchmarks -- core physics
var all = typeof(IBenchmark).Assembly.GetTypes()
    .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && !t.IsAbstract)
    .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
    .OrderBy(b => b.name)
    .ToList();
var chosen = args.Length == 0 ? all : all.Where(b => args.Contains(b.name, StringComparer.OrdinalIgnoreCase)).ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"No benchmark named {string.Join(", ", args)}. Known: {string.Join(", ", all.Select(b => b.name))}");
    return 1;
}
var meter = new FrameMeter();
foreach (var benchmark in chosen) benchmark.Run(meter);
return 0;
