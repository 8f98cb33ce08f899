using System.Reflection;
using BenchmarkDotNet.Running;
using Gloam.Bench;

// Runs the benchmarks named on the command line, or all of them. The window-less ones run on BenchmarkDotNet;
// those that need a window keep their own harness, which prints one figure per line.
var measured = new Dictionary<string, Type[]>
{
    ["frame"] = new[] { typeof(FrameLoopBench) },
    ["physics"] = new[] { typeof(PhysicsBench) },
    ["navigation"] = new[] { typeof(NavigationBench), typeof(NavigationWalkBench) },
    ["creature"] = new[] { typeof(CreatureBench) },
};
var harness = Assembly.GetExecutingAssembly().GetTypes()
    .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
    .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
    .ToDictionary(b => b.Name);

var known = measured.Keys.Concat(harness.Keys).Order().ToList();
var wanted = args.Length == 0 ? known : args.ToList();
var unknown = wanted.Where(n => !known.Contains(n)).ToList();
if (unknown.Count > 0)
{
    Console.Error.WriteLine($"No such benchmark: {string.Join(", ", unknown)}. Known: {string.Join(", ", known)}");
    return 2;
}
foreach (var name in wanted)
{
    Console.WriteLine($"== {name}");
    if (measured.TryGetValue(name, out var types))
        foreach (var t in types) BenchmarkRunner.Run(t, BenchConfig.Create());
    else
        harness[name].Run();
}
return 0;
