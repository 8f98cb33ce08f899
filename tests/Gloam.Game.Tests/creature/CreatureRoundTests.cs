using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Creature;

/// <summary>The creature's round in the game scene: every point of it on the creature's walkable area, clear of
/// walls, and reachable on the night it walks.</summary>
public sealed class CreatureRoundTests : IDisposable
{
    readonly HeadlessHost host;

    public CreatureRoundTests()
    {
        GameScenes.RegisterAll();
        host = new HeadlessHost();
        host.LoadScene(GameScene.Name);
        host.Step();
        // The night it walks in: the day's bolt and tape gone.
        SceneLookup.Named("DayGroup").SetActive(false);
        SceneLookup.Named("lenta").SetActive(false);
        SceneLookup.Named("NightGroup").SetActive(true);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>Anything solid within a metre around, at chest height, in eight directions.</summary>
    internal static bool WallWithinAMetre(Vector3 feet)
    {
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            if (Physics.Raycast(feet + new Vector3(0f, 1.2f, 0f), new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)), 1f, 1 << GameLayers.Default)) return true;
        }
        return false;
    }

    [Fact]
    public void Every_point_of_the_round_is_reachable_from_where_it_waits_and_a_metre_clear_of_walls()
    {
        var creature = SceneLookup.Only<Antagonis>();
        Assert.True(creature.Patrol.Length >= 12);
        var from = CreatureRound.Start;
        var problems = new List<string>();
        foreach (var point in creature.Patrol)
        {
            var path = new NavMeshPath();
            var p = point.position;
            if (!NavMesh.CalculatePath(from, p, path) || Vector3.Distance(path.corners[^1] with { Y = 0f }, p with { Y = 0f }) > 0.2f)
                problems.Add($"{point.name} at {p} cannot be reached");
            if (CreatureRoundTests.WallWithinAMetre(p))
                problems.Add($"{point.name} at {p} is within a metre of something solid");
        }
        Assert.True(problems.Count == 0, string.Join("; ", problems));
    }
}
