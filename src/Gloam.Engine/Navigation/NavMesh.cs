using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// The walkable area of the loaded scene and the queries on it. A scene gets it in one of two ways: put a
/// <see cref="NavMeshSource"/> on every floor, stair, ramp and wall box, and the area is built right after
/// the scene's builder has run (before any creation hook); or call
/// <see cref="Build(IEnumerable{NavMeshBuildSource}, NavMeshBuildSettings)"/> with explicit boxes. Either
/// way the data goes with the scene. Mark furniture and wall boxes as not walkable, so their tops do not
/// become islands a destination could snap to; give doors that lock a <see cref="NavMeshObstacle"/> and
/// leave doors that agents open out of the build.
/// </summary>
public static class NavMesh
{
    /// <summary>How far an agent's position may lie from the walkable area and still be placed on it.</summary>
    internal const float PlaceDistance = 2f;

    /// <summary>How far a destination may lie from the walkable area and still be reached.</summary>
    internal const float DestinationDistance = 4f;

    static readonly List<NavMeshData> built = new();
    internal static readonly List<NavGrid> grids = new();

    internal static void Reset()
    {
        built.Clear();
        grids.Clear();
    }

    public static NavMeshData Build(IEnumerable<NavMeshBuildSource> sources) => Build(sources, NavMeshBuildSettings.Default);

    /// <summary>Builds walkable grids from the boxes and adds them to the navigation mesh. Agents that were
    /// off the mesh are placed again and enabled obstacles carve the new grids. The data belongs to the scene
    /// being built (or else the active scene) and goes when that scene unloads.</summary>
    public static NavMeshData Build(IEnumerable<NavMeshBuildSource> sources, NavMeshBuildSettings settings) =>
        Add(sources, settings, Lifecycle.buildTarget ?? SceneManager.GetActiveScene());

    internal static NavMeshData Add(IEnumerable<NavMeshBuildSource> sources, NavMeshBuildSettings settings, Scene scene)
    {
        ArgumentNullException.ThrowIfNull(sources);
        var boxes = new List<NavBox>();
        foreach (var s in sources) boxes.Add(NavBox.From(s.center, s.size, s.rotation, s.walkable, s.area));
        var data = new NavMeshData(NavGridBuilder.Build(boxes, settings), scene);
        built.Add(data);
        grids.AddRange(data.grids);
        NavigationModule.MeshChanged();
        return data;
    }

    public static void RemoveNavMeshData(NavMeshData data)
    {
        if (!built.Remove(data)) return;
        foreach (var g in data.grids) grids.Remove(g);
        NavigationModule.MeshChanged();
    }

    public static void RemoveAllNavMeshData()
    {
        if (built.Count == 0) return;
        built.Clear();
        grids.Clear();
        NavigationModule.MeshChanged();
    }

    internal static void SceneUnloaded(Scene scene)
    {
        for (int i = built.Count - 1; i >= 0; i--)
            if (built[i].scene == scene) RemoveNavMeshData(built[i]);
    }

    /// <summary>The nearest open point of any grid within maxDistance.</summary>
    internal static bool Locate(Vector3 p, float maxDistance, out NavGrid? grid, out int span, out Vector3 point)
    {
        grid = null;
        span = -1;
        point = default;
        float best = maxDistance;
        for (int i = 0; i < grids.Count; i++)
        {
            if (!grids[i].Nearest(p, best, out int s, out var q, out float d)) continue;
            grid = grids[i];
            span = s;
            point = q;
            best = d;
        }
        return grid != null;
    }

    /// <summary>The nearest point of the walkable area within maxDistance of sourcePosition.</summary>
    public static bool SamplePosition(Vector3 sourcePosition, out NavMeshHit hit, float maxDistance)
    {
        NavigationModule.SyncObstacles();
        hit = default;
        if (!Locate(sourcePosition, maxDistance, out _, out _, out var p)) return false;
        hit = new NavMeshHit { position = p, normal = Vec3.Up, distance = Vector3.Distance(sourcePosition, p), hit = true };
        return true;
    }

    /// <summary>Computes a path between two points near the walkable area; false when there is none.</summary>
    public static bool CalculatePath(Vector3 sourcePosition, Vector3 targetPosition, NavMeshPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        NavigationModule.SyncObstacles();
        path.buffer.Clear();
        path.status = NavMeshPathStatus.PathInvalid;
        if (!Locate(sourcePosition, PlaceDistance, out var g, out int s, out var from)) return false;
        path.status = PlanOn(g!, s, from, targetPosition, path.buffer);
        return path.status == NavMeshPathStatus.PathComplete;
    }

    /// <summary>Plans on one grid from a located start towards a destination that still has to be located.</summary>
    internal static NavMeshPathStatus PlanOn(NavGrid grid, int span, Vector3 from, Vector3 destination, NavCorners into)
    {
        into.Clear();
        if (!Locate(destination, DestinationDistance, out var dg, out int ds, out var to) || dg != grid)
            return NavMeshPathStatus.PathInvalid;
        return grid.FindPath(span, from, ds, to, into);
    }
}
