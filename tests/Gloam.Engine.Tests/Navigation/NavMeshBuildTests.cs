/*
 * Checks which places NavMesh.Build makes walkable for given floors and solids. A test builds a
 * mesh in a headless host, mostly from boxes made by the NavWorld helpers, then asks Walkable
 * about single points or CalculatePath about connections. The expected results follow from the
 * agent's size on a grid of cells: a radius of 0.4, a step height from 0.3 to below 0.35 and a
 * headroom above 1.8 and up to 2. Queries go to static NavMesh state, so the build must come
 * first.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;
using static Gloam.Engine.Tests.Navigation.NavWorld;

namespace Gloam.Engine.Tests.Navigation;

public class NavMeshBuildTests
{
    /// <summary>
    /// The tolerance of 1 mm means that p itself must lie on the mesh; a walkable cell nearby
    /// doesn't count.
    /// </summary>
    static bool Walkable(Vector3 p) => NavMesh.SamplePosition(p, out _, 1e-3f);

    [Fact]
    public void Walls_keep_cells_an_agent_radius_away()
    {
        using var host = new HeadlessHost();
        // Wall faces at x = 0 and x = 0.4; radius 0.4 on cells of 0.25 keeps cell centres 0.275 from them.
        host.LoadScene(() => NavMesh.Build(new[] { Floor(-5, -5, 5, 5), Wall(0, -5, 0.4f, 2) }));

        Assert.False(Walkable(new Vector3(0.2f, 0, 0)));
        Assert.False(Walkable(new Vector3(-0.1f, 0, 0)));
        Assert.True(Walkable(new Vector3(-0.4f, 0, 0)));
        Assert.True(Walkable(new Vector3(0.8f, 0, 0)));
        Assert.True(NavMesh.SamplePosition(new Vector3(0.1f, 0, 0), out var hit, 2f));
        // The cell centre at -0.125 is nearer to the wall than 0.275 and the next, at -0.375, is
        // far enough, so the mesh ends at that cell's edge, -0.25. On the other side it starts at
        // 0.75, which is farther from 0.1.
        Assert.InRange(hit.position.X, -0.26f, -0.24f);
        // Past the wall's end the floor is open again.
        Assert.True(Walkable(new Vector3(0.2f, 0, 2.5f)));
    }

    [Theory]
    [InlineData(0.9f, true)] // the narrowest doorway of the level
    [InlineData(0.8f, true)]
    [InlineData(0.6f, false)]
    public void DoorwaysTwiceTheRadiusWideStayOpen(float width, bool open)
    {
        using var host = new HeadlessHost();
        float half = width / 2;
        // Shifted off the cell grid so the doorway does not line up with cell edges.
        host.LoadScene(() => NavMesh.Build(new[] { Floor(-5, -5, 5, 5), Wall(-5, 0, 0.07f - half, 0), Wall(0.07f + half, 0, 5, 0) }));

        var path = new NavMeshPath();
        // Two clearances of 0.275 take 0.55 off the width. A doorway of 0.8 leaves 0.25, one full
        // cell, so a cell centre fits. One of 0.6 leaves the strip from 0.045 to 0.095, which
        // misses the centre at 0.125.
        Assert.Equal(open, NavMesh.CalculatePath(new Vector3(0, 0, -3), new Vector3(0, 0, 3), path));
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.35f, false)]
    [InlineData(0.6f, false)]
    public void Rises_up_to_the_step_height_are_steps(float rise, bool connected)
    {
        using var host = new HeadlessHost();
        host.LoadScene(() => NavMesh.Build(new[] { Floor(-5, -5, 0, 5), Floor(0, -5, 5, 5, top: rise) }));

        var path = new NavMeshPath();
        Assert.Equal(connected, NavMesh.CalculatePath(new Vector3(-3, 0, 0), new Vector3(3, rise, 0), path));
        // A raised floor is a floor either way.
        Assert.True(Walkable(new Vector3(3, rise, 0)));
    }

    [Theory]
    [InlineData(1.8f, false)]
    [InlineData(2f, true)]
    [InlineData(2.4f, true)]
    public void Cells_need_headroom_for_the_agent(float clearance, bool walkable)
    {
        using var host = new HeadlessHost();
        // The solid is 1 high and centred at clearance + 0.5, which puts its underside at the
        // clearance: for 1.8 the centre is at 2.3.
        host.LoadScene(() => NavMesh.Build(new[] { Floor(-5, -5, 5, 5), NavMeshBuildSource.Solid(new Vector3(2, clearance + 0.5f, 0), new Vector3(2, 1, 2)) }));

        Assert.Equal(walkable, Walkable(new Vector3(2, 0, 0)));
        Assert.True(Walkable(new Vector3(-2, 0, 0)));
    }

    [Fact]
    public void Tops_of_obstacles_are_not_walkable_but_tops_of_floors_are()
    {
        using var host = new HeadlessHost();
        host.LoadScene(() => NavMesh.Build(new[]
        {
            Floor(-5, -5, 5, 5),
            NavMeshBuildSource.Solid(new Vector3(-2, 0.4f, 0), new Vector3(2, 0.8f, 2)),
            NavMeshBuildSource.Floor(new Vector3(2, 0.4f, 0), new Vector3(2, 0.8f, 2)),
        }));

        // Both boxes have the same size and their top at 0.4 + 0.4 = 0.8, so the kind of source
        // alone makes the difference.
        Assert.False(Walkable(new Vector3(-2, 0.8f, 0)));
        Assert.True(Walkable(new Vector3(2, 0.8f, 0)));
        Assert.False(Walkable(new Vector3(2, 0, 0)));
    }

    [Fact]
    public void Separate_areas_build_apart_in_one_call()
    {
        using var host = new HeadlessHost();
        NavMeshData data = null!;
        host.LoadScene(() => data = NavMesh.Build(new[]
        {
            // House and yard, a dungeon far below, an ending set far away.
            Floor(-15, -15, 15, 15), Floor(-5, -5, 5, 5, top: 0.2f),
            Floor(-6, -6, 6, 6, top: -8f),
            Floor(300, 300, 310, 310),
        }));

        // Four floors make three areas: the house lies 0.2 above the yard, within one step, and
        // joins it.
        Assert.Equal(3, data.areaCount);
        Assert.True(Walkable(new Vector3(0, -8f, 0)));
        Assert.True(Walkable(new Vector3(305, 0, 305)));
        Assert.True(Walkable(new Vector3(0, 0.2f, 0)));
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(new Vector3(-12, 0, 0), new Vector3(0, 0.2f, 0), path));
        Assert.False(NavMesh.CalculatePath(new Vector3(-12, 0, 0), new Vector3(0, -8f, 0), path));
    }

    [Fact]
    public void Scene_sources_build_at_load_and_go_with_the_scene()
    {
        using var host = new HeadlessHost();
        host.LoadScene(() =>
        {
            var ground = new GameObject("Ground");
            ground.transform.position = new Vector3(0, -0.5f, 0);
            ground.transform.localScale = new Vector3(10, 1, 10);
            ground.AddComponent<NavMeshSource>();
            // Content groups may start off; their floors still count.
            var set = new GameObject("Set");
            set.SetActive(false);
            var floor = new GameObject("Floor", set.transform);
            floor.transform.position = new Vector3(100, 0, 0);
            var src = floor.AddComponent<NavMeshSource>();
            src.center = new Vector3(0, -0.1f, 0);
            src.size = new Vector3(6, 0.2f, 6);
            var wall = new GameObject("Wall");
            wall.transform.position = new Vector3(2, 1, 0);
            var ws = wall.AddComponent<NavMeshSource>();
            ws.size = new Vector3(0.2f, 2, 10);
            ws.walkable = false;
        });

        // Nothing here called Build: loading the scene did it from the sources. The ground's top
        // is at -0.5 + 0.5 = 0, and the inactive floor spans x from 97 to 103.
        Assert.True(Walkable(new Vector3(-4, 0, 4)));
        Assert.True(Walkable(new Vector3(102.5f, 0, 0)));
        Assert.False(Walkable(new Vector3(2, 0, 0)));
        // The wall's top is at 2, but with walkable off it isn't a floor.
        Assert.False(Walkable(new Vector3(2, 2, 0)));

        host.LoadScene(() => new GameObject("Empty"), "Other");
        Assert.False(Walkable(new Vector3(-4, 0, 4)));
    }

    [Fact]
    public void Bad_settings_are_refused()
    {
        using var host = new HeadlessHost();
        var bad = new NavMeshBuildSettings { cellSize = 0f };

        // Assert.Throws wants this exact type, so a subclass such as ArgumentOutOfRangeException
        // would fail the test.
        Assert.Throws<ArgumentException>(() => NavMesh.Build(new[] { Floor(-1, -1, 1, 1) }, bad));
        Assert.Throws<ArgumentException>(() => NavMesh.Build(new[] { Floor(-1, -1, 1, 1) }, new NavMeshBuildSettings { maxSlope = 90f }));
    }

    [Fact]
    public void An_area_too_large_for_its_cells_is_left_out_and_the_rest_built()
    {
        var console = Console.Out;
        var log = new StringWriter();
        Console.SetOut(log);
        NavMeshData data;
        try
        {
            using var host = new HeadlessHost();
            // 1200 across at 0.25 a cell is 4800 by 4800, about 23 million cells. The second floor
            // lies far enough off to be an area of its own.
            data = NavMesh.Build(new[] { Floor(-600, -600, 600, 600), Floor(2000, 0, 2010, 10) });
            Assert.True(Walkable(new Vector3(2005, 0, 5)));
            Assert.False(Walkable(new Vector3(0, 0, 0)));
        }
        finally
        {
            Console.SetOut(console);
        }
        // The area left out isn't counted, and the build doesn't throw for it but writes a message
        // to the log.
        Assert.Equal(1, data.areaCount);
        Assert.Contains("too large", log.ToString());
    }
}
