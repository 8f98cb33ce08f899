using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests;

/// <summary>
/// Walks for the player's capsule over the loaded level: the walkable area built afresh from the level's
/// geometry for an agent of the player's size, every area joined and every doorway open (leaves and
/// obstacles left out), so a path between two places means the player can walk it once the doors are open.
/// </summary>
internal static class LevelPaths
{
    /// <summary>The capsule is 1.5 m tall and 0.3 m round; nowhere the player must go is lower than 1.6 m.</summary>
    public static readonly NavMeshBuildSettings Player = new() { agentRadius = 0.3f, agentHeight = 1.6f, stepHeight = Architecture.MaxStep };

    /// <summary>Replaces the scene's walkable area with the player's.</summary>
    public static void BuildForPlayer()
    {
        foreach (var obstacle in EngineObject.FindObjectsOfType<NavMeshObstacle>(true)) obstacle.enabled = false;
        var sources = EngineObject.FindObjectsOfType<NavMeshSource>(true).Select(s =>
        {
            var t = s.transform;
            return new NavMeshBuildSource(t.TransformPoint(s.center), s.size * Vector3.Abs(t.lossyScale), t.rotation, s.walkable);
        }).ToList();
        NavMesh.RemoveAllNavMeshData();
        NavMesh.Build(sources, Player);
    }

    /// <summary>Where a walk to <paramref name="place"/> ends: the middle of its floor when it is a room (a group
    /// with a "Floor" slab), else the place itself. A path may be given as "Parent/Child".</summary>
    public static Vector3 Target(string place)
    {
        var parts = place.Split('/');
        var t = SceneLookup.Named(parts[0]).transform;
        foreach (var p in parts.Skip(1)) t = t.Find(p) ?? throw new ArgumentException($"{place}: no {p}");
        if (t.Find("Floor") is { } floor)
        {
            var top = floor.position + new Vector3(0f, floor.lossyScale.Y / 2f, 0f);
            return top;
        }
        return t.position;
    }

    /// <summary>Whether the player walks from <paramref name="from"/> to <paramref name="to"/>; the end must lie
    /// on open floor within a metre of <paramref name="to"/>.</summary>
    public static bool Walks(Vector3 from, Vector3 to, out string why)
    {
        why = "";
        if (!NavMesh.SamplePosition(from, out var start, 1f)) { why = $"no floor under the start {from}"; return false; }
        if (!NavMesh.SamplePosition(to, out var end, 1f)) { why = $"no open floor within 1 m of {to}"; return false; }
        var path = new NavMeshPath();
        if (NavMesh.CalculatePath(start.position, end.position, path)) return true;
        why = $"no walk from {start.position} to {end.position} ({path.status})";
        return false;
    }
}
