using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests;

/// <summary>A room of the level by its group's name: the walkable floors it holds and the point a path aims at.</summary>
internal static class LevelRooms
{
    /// <summary>The walkable slabs of the room (not those of rooms nested in it).</summary>
    public static IEnumerable<(Vector3 min, Vector3 max)> Floors(string room)
    {
        var group = SceneLookup.Named(room).transform;
        foreach (var s in group.GetComponentsInChildren<NavMeshSource>(true))
        {
            if (!s.walkable || IsInNestedRoom(s.transform, group)) continue;
            var t = s.transform;
            var half = s.size * Vector3.Abs(t.lossyScale) / 2f;
            var c = t.TransformPoint(s.center);
            yield return (c - half, c + half);
        }
    }

    // A room inside a room (the pond in the garden) keeps its floors to itself: a group that holds a "Floor" of its own.
    static bool IsInNestedRoom(Transform t, Transform room)
    {
        for (var p = t.parent; p != null && p != room; p = p.parent)
            if (p.Find("Floor") != null || p.Find("PondFloor") != null) return true;
        return false;
    }

    /// <summary>The top middle of the room's largest floor.</summary>
    public static Vector3 Middle(string room)
    {
        var (min, max) = Floors(room).OrderByDescending(f => (f.max.X - f.min.X) * (f.max.Z - f.min.Z)).First();
        return new Vector3((min.X + max.X) / 2f, max.Y, (min.Z + max.Z) / 2f);
    }

    /// <summary>Whether a point stands on one of the room's floors: over it and no more than a step above or below its top.</summary>
    public static bool Holds(string room, Vector3 feet) =>
        Floors(room).Any(f => feet.X >= f.min.X - 0.05f && feet.X <= f.max.X + 0.05f && feet.Z >= f.min.Z - 0.05f && feet.Z <= f.max.Z + 0.05f
            && MathF.Abs(feet.Y - f.max.Y) <= 0.35f);
}
