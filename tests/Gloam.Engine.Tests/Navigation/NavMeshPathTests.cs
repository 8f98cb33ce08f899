/*
 * Checks path queries and position sampling on meshes built from boxes, without agents or
 * obstacles. Each test builds its level inside LoadScene and then queries it, judging a path by
 * its status, corners and length and, round walls, by points sampled densely along its legs. The
 * level builders TwoFloors, Stairs and Ramp share one layout: a climb at x 3..4.5 that rises
 * towards z = 0, where the upper floor begins. Changing that edge or the x range in one of them
 * means changing it in the others and in the assertions.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;
using static Gloam.Engine.Tests.Navigation.NavWorld;

namespace Gloam.Engine.Tests.Navigation;

public class NavMeshPathTests
{
    // An L of walls: the start sits in its crook, so the way to the goal leads round both arms.
    internal static readonly NavMeshBuildSource LongArm = Wall(0, -10, 0, 3);
    /// <summary>
    /// The arms meet at (0, 3). The long arm runs to the floor's edge at z = -10, so there is no
    /// way round its other end.
    /// </summary>
    internal static readonly NavMeshBuildSource ShortArm = Wall(-5, 3, 0, 3);
    internal static readonly NavMeshBuildSource[] LShape = { Floor(-10, -10, 10, 10), LongArm, ShortArm };

    [Fact]
    public void Path_round_an_L_shaped_wall_keeps_clear_of_the_wall()
    {
        using var host = new HeadlessHost();
        host.LoadScene(() => NavMesh.Build(LShape));
        var path = new NavMeshPath();
        var start = new Vector3(-3, 0, 0);
        var goal = new Vector3(3, 0, 0);

        Assert.True(NavMesh.CalculatePath(start, goal, path));

        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        var c = path.corners;
        Assert.Equal(start, c[0]);
        Assert.Equal(goal, c[^1]);
        // The two checks pin the route to the outside of the L: first past the short arm's free
        // end at x = -5, then beyond the corner at x = 0, both past the arm's outer face at z =
        // 3.1.
        Assert.Contains(c, p => p.Z > 3.1f && p.X < -5f);
        Assert.Contains(c, p => p.Z > 3.1f && p.X > 0f);
        // Smoothing leaves few corners, and no leg cuts through either arm.
        Assert.InRange(c.Length, 3, 8);
        // Hugging the wall's centre lines from (-3, 0) by (-5, 3) and (0, 3) to (3, 0) gives 3.6 +
        // 5 + 4.2 = 12.8 m; keeping clear of the wall adds a little.
        Assert.InRange(path.length, 12f, 17f);
        foreach (var p in Along(c))
        {
            Assert.True(PlanDistance(LongArm, p) > 0.1f, $"{p} grazes the long arm");
            Assert.True(PlanDistance(ShortArm, p) > 0.1f, $"{p} grazes the short arm");
        }
    }

    [Fact]
    public void Path_in_the_open_is_one_straight_leg()
    {
        using var host = new HeadlessHost();
        host.LoadScene(() => NavMesh.Build(new[] { Floor(-10, -10, 10, 10) }));
        var path = new NavMeshPath();

        Assert.True(NavMesh.CalculatePath(new Vector3(-7.3f, 0, -6.1f), new Vector3(8.2f, 0, 5.9f), path));

        // The ends are off the 0.25 grid and compared exactly, so snapping them to cell centres or
        // leaving a corner in between would fail.
        Assert.Equal(new[] { new Vector3(-7.3f, 0, -6.1f), new Vector3(8.2f, 0, 5.9f) }, path.corners);
    }

    /// <summary>
    /// In each level (-2, 0, 0) and (5, 0, 0) both lie on floor but aren't connected. The last pair
    /// of floors touches at x = 1 and differs only in area.
    /// </summary>
    public static TheoryData<string, NavMeshBuildSource[]> Disconnected => new()
    {
        { "gap between floors", new[] { Floor(-5, -5, 0, 5), Floor(3, -5, 8, 5) } },
        {
            "walled-in room",
            new[] { Floor(-5, -5, 8, 5), Wall(2, -2, 8, -2), Wall(2, 2, 8, 2), Wall(2, -2, 2, 2), Wall(8, -2, 8, 2) }
        },
        { "floors of different areas", new[] { Floor(-5, -5, 1, 5, area: 0), Floor(1, -5, 8, 5, area: 1) } },
    };

    [Theory]
    [MemberData(nameof(Disconnected))]
    public void No_path_into_a_disconnected_area(string what, NavMeshBuildSource[] boxes)
    {
        using var host = new HeadlessHost();
        host.LoadScene(() => NavMesh.Build(boxes));
        var path = new NavMeshPath();

        // Proves that the goal itself is on the mesh, so the failure below comes from the missing
        // connection and not from a missing floor.
        Assert.True(NavMesh.SamplePosition(new Vector3(5, 0, 0), out _, 0.01f), what);
        Assert.False(NavMesh.CalculatePath(new Vector3(-2, 0, 0), new Vector3(5, 0, 0), path), what);
        Assert.Equal(NavMeshPathStatus.PathInvalid, path.status);
        Assert.Empty(path.corners);
    }

    /// <summary>
    /// The rows bracket the limits: slopes pass at 44.9 degrees and fail at 50, steps pass at 0.25
    /// m and fail at 0.375 m. Both stairs add up to the full 3 m (12 * 0.25 and 8 * 0.375).
    /// </summary>
    public static TheoryData<string, NavMeshBuildSource[], bool> Climbs => new()
    {
        { "stairs of 0.25 m", TwoFloors(Stairs(0.25f, 12, 0.35f)), true },
        { "30 degree ramp", TwoFloors(Ramp(30f)), true },
        { "45 degree ramp", TwoFloors(Ramp(44.9f)), true },
        { "50 degree ramp", TwoFloors(Ramp(50f)), false },
        { "steps of 0.375 m", TwoFloors(Stairs(0.375f, 8, 0.4f)), false },
    };

    /// <summary>A ground floor and, over its far half, an upper floor at topY reached from the
    /// near half through the given climb, which ends at the upper floor's edge (z = 0) for x in 3..4.5.</summary>
    internal static NavMeshBuildSource[] TwoFloors(NavMeshBuildSource[] climb, float topY = 3f)
    {
        var list = new List<NavMeshBuildSource>
        {
            Floor(-5, -6, 5, 5),
            NavMeshBuildSource.Floor(new Vector3(0, topY - 0.15f, 2.5f), new Vector3(10, 0.3f, 5)),
        };
        list.AddRange(climb);
        return list.ToArray();
    }

    /// <summary>
    /// Step k is a solid block from the ground up to rise * k, and the last one ends at z = 0. With
    /// 0.25, 12 and 0.35 the first covers z -4.2..-3.85 and the twelfth z -0.35..0 at height 3.
    /// Rise times count must reach topY, or a further rise is left at the upper floor's edge.
    /// </summary>
    internal static NavMeshBuildSource[] Stairs(float rise, int count, float tread, float topY = 3f)
    {
        var steps = new NavMeshBuildSource[count];
        float z0 = -count * tread;
        for (int k = 1; k <= count; k++)
        {
            float h = Math.Min(rise * k, topY);
            steps[k - 1] = NavMeshBuildSource.Floor(new Vector3(3.75f, h / 2, z0 + tread * (k - 0.5f)), new Vector3(1.5f, h, tread));
        }
        return steps;
    }

    /// <summary>A thin slab rising at the angle from the ground floor to the upper floor's edge.</summary>
    internal static NavMeshBuildSource[] Ramp(float degrees, float topY = 3f)
    {
        float rad = degrees * MathF.PI / 180f;
        float run = topY / MathF.Tan(rad);
        var dir = Vector3.Normalize(new Vector3(0, topY, run));
        var rot = Quat.FromToRotation(Vec3.Forward, dir);
        var normal = Vector3.Transform(Vec3.Up, rot);
        // The slab's centre is moved down its normal by half its 0.2 thickness, so that the top
        // face, not the middle, runs from (y 0, z -run) to (y topY, z 0). At 30 degrees run is 5.2
        // and the length 6.
        var mid = new Vector3(3.75f, topY / 2, -run / 2) - normal * 0.1f;
        float len = MathF.Sqrt(run * run + topY * topY);
        return new[] { new NavMeshBuildSource(mid, new Vector3(1.5f, 0.2f, len), rot, true) };
    }

    [Theory]
    [MemberData(nameof(Climbs))]
    public void Paths_climb_to_the_upper_floor_only_over_walkable_rises(string what, NavMeshBuildSource[] boxes, bool reachable)
    {
        using var host = new HeadlessHost();
        host.LoadScene(() => NavMesh.Build(boxes));
        var path = new NavMeshPath();

        bool found = NavMesh.CalculatePath(new Vector3(-3, 0, -3), new Vector3(-3, 3, 3), path);

        Assert.True(reachable == found, what);
        if (!reachable) return;
        var c = path.corners;
        Assert.Equal(3f, c[^1].Y, 3);
        // Every corner between the floors lies on the climb.
        Assert.Contains(c, p => p.Y > 0.1f && p.Y < 2.9f);
        // The Contains check above keeps this loop from passing because no corner was in between.
        foreach (var p in c)
            if (p.Y > 0.1f && p.Y < 2.9f) Assert.InRange(p.X, 3f, 4.5f);
    }

    [Fact]
    public void Sampling_picks_the_floor_nearest_in_height()
    {
        using var host = new HeadlessHost();
        host.LoadScene(() => NavMesh.Build(TwoFloors(Stairs(0.25f, 12, 0.35f))));

        Assert.True(NavMesh.SamplePosition(new Vector3(-3, 0.3f, 3), out var low, 1f));
        Assert.True(NavMesh.SamplePosition(new Vector3(-3, 3.4f, 3), out var high, 1f));
        // The query lies 0.5 m outside the floor's edge at z = -6, so the result is pulled in to
        // the edge.
        Assert.True(NavMesh.SamplePosition(new Vector3(3.6f, 5f, -6.5f), out var above, 10f));

        Assert.Equal(new Vector3(-3, 0, 3), low.position);
        Near(new Vector3(-3, 3, 3), high.position);
        Assert.Equal(0.4f, high.distance, 3);
        Near(new Vector3(3.6f, 0, -6f), above.position);
        // At height 1.5 both floors are 1.5 m away, beyond the 1 m range.
        Assert.False(NavMesh.SamplePosition(new Vector3(-3, 1.5f, 3), out var miss, 1f));
        Assert.False(miss.hit);
    }
}
