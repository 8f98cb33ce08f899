using System.Numerics;
using BenchmarkDotNet.Attributes;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Bench;

/// <summary>The walking alone, per agent and step, without the frame loop or searches: each iteration sends the
/// 20 agents to the farthest room and then times 200 steps, too short for any of them to arrive.</summary>
[InvocationCount(200)]
public class NavigationWalkBench
{
    HeadlessHost host = null!;
    NavMeshAgent[] agents = Array.Empty<NavMeshAgent>();

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var level = NavigationBench.Level();
        var made = new List<NavMeshAgent>();
        host.LoadScene(() =>
        {
            NavMesh.Build(level);
            for (int i = 0; i < NavigationBench.AgentCount; i++)
            {
                var go = new GameObject("Agent" + i);
                go.transform.position = NavigationBench.Targets[(i * 5) % NavigationBench.Targets.Length];
                made.Add(go.AddComponent<NavMeshAgent>());
            }
        });
        agents = made.ToArray();
        host.Step(2);
    }

    [IterationSetup]
    public void SendFar()
    {
        foreach (var a in agents)
            a.destination = NavigationBench.Targets.OrderByDescending(t => Vector3.Distance(t, a.nextPosition)).First();
    }

    [IterationCleanup]
    public void CheckStillWalking()
    {
        if (agents.Any(a => a.remainingDistance == 0f)) throw new InvalidOperationException("An agent arrived during the walk.");
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(OperationsPerInvoke = NavigationBench.AgentCount)]
    public void AgentStep()
    {
        foreach (var a in agents) a.Tick(1f / 60f);
    }
}
