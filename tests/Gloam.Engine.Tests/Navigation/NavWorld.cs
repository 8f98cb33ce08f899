using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Navigation;

/// <summary>Small levels of boxes for the navigation tests, and a host with one agent in them.</summary>
internal static class NavWorld
{
    /// <summary>A floor slab whose top is at height top.</summary>
    public static NavMeshBuildSource Floor(float x0, float z0, float x1, float z1, float top = 0f, int area = 0) =>
        NavMeshBuildSource.Floor(new Vector3((x0 + x1) / 2, top - 0.25f, (z0 + z1) / 2), new Vector3(x1 - x0, 0.5f, z1 - z0), area);

    /// <summary>A wall standing on height bottom, 0.2 m thick around the line between its ends when one
    /// coordinate agrees, otherwise the box between the corners.</summary>
    public static NavMeshBuildSource Wall(float x0, float z0, float x1, float z1, float height = 2.5f, float bottom = 0f)
    {
        if (x0 == x1) { x0 -= 0.1f; x1 += 0.1f; }
        if (z0 == z1) { z0 -= 0.1f; z1 += 0.1f; }
        return NavMeshBuildSource.Solid(new Vector3((x0 + x1) / 2, bottom + height / 2, (z0 + z1) / 2), new Vector3(Math.Abs(x1 - x0), height, Math.Abs(z1 - z0)));
    }

    /// <summary>Distance in plan from (x, z) to the box of a solid source (axis-aligned sources only).</summary>
    public static float PlanDistance(NavMeshBuildSource box, Vector3 p)
    {
        float dx = Math.Max(Math.Abs(p.X - box.center.X) - box.size.X / 2, 0f);
        float dz = Math.Max(Math.Abs(p.Z - box.center.Z) - box.size.Z / 2, 0f);
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    /// <summary>A host with the boxes built and an agent standing at start.</summary>
    public static HeadlessHost WithAgent(NavMeshBuildSource[] boxes, Vector3 start, out NavMeshAgent agent, Action<NavMeshAgent>? setup = null)
    {
        var host = new HeadlessHost();
        NavMeshAgent? made = null;
        host.LoadScene(() =>
        {
            NavMesh.Build(boxes);
            var go = new GameObject("Agent");
            go.transform.position = start;
            made = go.AddComponent<NavMeshAgent>();
            setup?.Invoke(made);
        });
        agent = made!;
        return host;
    }

    /// <summary>Points every step along the polyline, corners included.</summary>
    public static IEnumerable<Vector3> Along(Vector3[] corners, float step = 0.05f)
    {
        for (int i = 0; i + 1 < corners.Length; i++)
        {
            float len = Vector3.Distance(corners[i], corners[i + 1]);
            int n = Math.Max(1, (int)MathF.Ceiling(len / step));
            for (int k = 0; k < n; k++) yield return Vector3.Lerp(corners[i], corners[i + 1], k / (float)n);
        }
        if (corners.Length > 0) yield return corners[^1];
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public static float PlanLength(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
