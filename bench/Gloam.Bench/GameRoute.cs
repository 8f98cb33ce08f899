using System.Numerics;
using Gloam.Engine;

namespace Gloam.Bench;

/// <summary>
/// A fixed route through the areas of the built "Game" scene, found from the scene itself: in each area, a stop
/// on the largest walkable floor of every room (a group holding floors), at eye height, where the view turns
/// once round. A room added to an area joins the route without a change here.
/// </summary>
internal sealed class GameRoute
{
    /// <summary>The areas walked, in order: the world's group and the name printed.</summary>
    static readonly (string group, string label)[] areas =
    {
        ("Apartment", "apartment"),
        ("Estate", "estate_yard"),
        ("House", "house"),
        ("Basement", "basement"),
        ("Dungeon", "dungeon"),
        ("ElevatorLobby", "elevator_lobby"),
        ("Laboratory", "laboratory"),
    };

    const float EyeHeight = 1.6f;
    const float StoreyHeight = 3f;
    const float MinFloorArea = 3f;

    internal readonly record struct Stop(int area, Vector3 eye, string room);

    internal readonly List<string> labels = new();
    internal readonly List<Stop> stops = new();

    /// <summary>Per frame of the route: the stop and how far round the view has turned (0..1).</summary>
    readonly List<(int stop, float turn)> frames = new();

    internal int frameCount => frames.Count;

    internal static GameRoute Find(int totalFrames)
    {
        var route = new GameRoute();
        var world = GameObject.Find("World")?.transform ?? throw new InvalidOperationException("The scene has no World.");
        foreach (var (group, label) in areas)
        {
            var area = world.Find(group);
            if (area == null || !area.gameObject.activeInHierarchy)
            {
                Console.WriteLine($"game_route_missing_area {label}");
                continue;
            }
            // The largest floor of each room, by the group holding it.
            var best = new Dictionary<Transform, (float size, Vector3 top)>();
            void Consider(Transform room, Vector3 min, Vector3 max)
            {
                float footprint = (max.X - min.X) * (max.Z - min.Z);
                if (footprint < MinFloorArea || max.Y - min.Y > 1f) return;
                var top = new Vector3((min.X + max.X) / 2f, max.Y, (min.Z + max.Z) / 2f);
                if (!best.TryGetValue(room, out var b) || footprint > b.size) best[room] = (footprint, top);
            }
            foreach (var s in area.GetComponentsInChildren<NavMeshSource>(false))
            {
                if (!s.walkable || !s.gameObject.activeInHierarchy) continue;
                var t = s.transform;
                if (MathF.Abs(Vector3.Dot(t.up, Vector3.UnitY)) < 0.99f) continue; // stairs and ramps
                var half = s.size * Vector3.Abs(t.lossyScale) / 2f;
                var c = t.TransformPoint(s.center);
                Consider(t.parent ?? t, c - half, c + half);
            }
            // Rooms without a walkable area of their own: their slab named as a floor.
            foreach (var r in area.GetComponentsInChildren<MeshRenderer>(false))
            {
                var t = r.transform;
                if (!t.name.StartsWith("Floor", StringComparison.Ordinal) || t.GetComponent<NavMeshSource>() != null) continue;
                RenderPlan.WorldBounds(r.drawMesh, t.localToWorldMatrix, out var min, out var max);
                Consider(t.parent ?? t, min, max);
            }
            if (best.Count == 0) continue;
            // Storeys of one area are printed apart (the house's two floors), counted from the area's own level.
            float ground = area.position.Y;
            var storeys = best.GroupBy(kv => (int)MathF.Round((kv.Value.top.Y - ground) / StoreyHeight)).OrderBy(g => g.Key).ToList();
            foreach (var storey in storeys)
            {
                int index = route.labels.Count;
                string part = storey.Key switch { 0 => "_ground", 1 => "_upper", < 0 => "_below", _ => $"_storey{storey.Key}" };
                route.labels.Add(storeys.Count > 1 ? label + part : label);
                // Nearest next, from the room nearest the area's first floor.
                var left = storey.Select(kv => (room: kv.Key.name, eye: kv.Value.top + new Vector3(0f, EyeHeight, 0f))).OrderBy(r => r.room, StringComparer.Ordinal).ToList();
                var at = left[0].eye;
                while (left.Count > 0)
                {
                    var next = left.OrderBy(r => Vector3.DistanceSquared(r.eye, at)).First();
                    left.Remove(next);
                    route.stops.Add(new Stop(index, next.eye, next.room));
                    at = next.eye;
                }
            }
        }
        if (route.labels.Count == 0) throw new InvalidOperationException("No area of the route has a floor.");

        // The frames shared evenly between the areas, and in each area between its stops.
        int perArea = Math.Max(1, totalFrames / route.labels.Count);
        for (int a = 0; a < route.labels.Count; a++)
        {
            var own = Enumerable.Range(0, route.stops.Count).Where(i => route.stops[i].area == a).ToList();
            for (int k = 0; k < own.Count; k++)
            {
                int from = perArea * k / own.Count, to = perArea * (k + 1) / own.Count;
                for (int f = from; f < to; f++) route.frames.Add((own[k], (f - from) / (float)Math.Max(1, to - from)));
            }
        }
        return route;
    }

    internal int AreaAt(int frame) => stops[frames[frame].stop].area;

    /// <summary>Where the eye is and where it looks at a frame of the route: turning round once per stop,
    /// looking a little down.</summary>
    internal (Vector3 eye, float yaw, float pitch) At(int frame)
    {
        var (stop, turn) = frames[frame];
        return (stops[stop].eye, turn * 360f, 8f);
    }
}
