/*
 * Checks how obstacles change routes on a navigation mesh at run time, for direct path queries and
 * for agents that already have a destination. The door tests build two rooms inside LoadScene, put
 * a door-sized obstacle in the near doorway and then switch or move it between queries, so that
 * the route's length or the agent's track tells which way was taken. The mesh is built before
 * obstacles and agents are added. The remaining tests send a path round a pillar and write to the
 * grid directly to check diagonal moves.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;
using static Gloam.Engine.Tests.Navigation.NavWorld;

namespace Gloam.Engine.Tests.Navigation;

public class NavMeshObstacleTests
{
    // Two rooms split by a wall along z = 0 with a near doorway (x -4.5..-3.5, holding the door) and a far one (x 3.5..4.5).
    static readonly NavMeshBuildSource[] TwoDoorways =
    {
        Floor(-6, -6, 6, 6), Wall(-6, 0, -4.5f, 0), Wall(-3.5f, 0, 3.5f, 0), Wall(4.5f, 0, 6, 0),
    };

    /// <summary>
    /// The gap at x -4.5..-3.5 is the sole link between the rooms, so a locked door leaves no route
    /// at all.
    /// </summary>
    static readonly NavMeshBuildSource[] OneDoorway = { Floor(-6, -6, 6, 6), Wall(-6, 0, -4.5f, 0), Wall(-3.5f, 0, 6, 0) };

    /// <summary>
    /// Start and Goal share x = -4, the middle of the near doorway, so the open route is a straight
    /// 6 m. Through the far doorway it is at least about 16 m, twice the 8.1 m from (-4, -3) to
    /// (3.5, 0).
    /// </summary>
    static readonly Vector3 Start = new(-4, 0, -3);
    static readonly Vector3 Goal = new(-4, 0, 3);

    /// <summary>
    /// The box spans x -4.5..-3.5, y 0..2 and z -0.05..0.05, which fills the doorway's width
    /// exactly. Locked is the component's enabled flag, so tests open the door by clearing it.
    /// </summary>
    static NavMeshObstacle Door(bool locked)
    {
        var door = new GameObject("Door");
        door.transform.position = new Vector3(-4, 1, 0);
        var o = door.AddComponent<NavMeshObstacle>();
        o.size = new Vector3(1, 2, 0.1f);
        o.enabled = locked;
        return o;
    }

    /// <summary>
    /// Infinity for a missing path fails both the 6 m check and the 15 to 20 m range, so a lost
    /// route can't pass for a detour.
    /// </summary>
    static float PathLength()
    {
        var path = new NavMeshPath();
        return NavMesh.CalculatePath(Start, Goal, path) ? path.length : float.PositiveInfinity;
    }

    [Fact]
    public void Toggling_an_obstacle_reroutes_paths()
    {
        using var host = new HeadlessHost();
        NavMeshObstacle door = null!;
        host.LoadScene(() =>
        {
            NavMesh.Build(TwoDoorways);
            door = Door(locked: true);
        });

        Assert.InRange(PathLength(), 15f, 20f);
        door.enabled = false;
        Assert.Equal(6f, PathLength(), 3);
        door.enabled = true;
        Assert.InRange(PathLength(), 15f, 20f);
        // The component is still enabled here: deactivating its object alone has to free the
        // doorway.
        door.gameObject.SetActive(false);
        Assert.Equal(6f, PathLength(), 3);
    }

    [Fact]
    public void Obstacle_follows_its_object()
    {
        using var host = new HeadlessHost();
        NavMeshObstacle door = null!;
        host.LoadScene(() =>
        {
            NavMesh.Build(TwoDoorways);
            door = Door(locked: true);
        });

        // Swung open against the wall beside the doorway.
        door.transform.SetPositionAndRotation(new Vector3(-4.5f, 1, 0.55f), Quat.Euler(0, 90, 0));
        // Turned by 90 degrees, the 1 m side lies along z from 0.05 to 1.05 at x = -4.5, which
        // leaves the line x = -4 clear by 0.45 m.
        Assert.Equal(6f, PathLength(), 3);
        door.transform.SetPositionAndRotation(new Vector3(-4, 1, 0), Quaternion.Identity);
        Assert.InRange(PathLength(), 15f, 20f);
    }

    [Fact]
    public void Agent_reroutes_when_a_door_closes_ahead()
    {
        using var host = new HeadlessHost();
        NavMeshObstacle door = null!;
        NavMeshAgent agent = null!;
        host.LoadScene(() =>
        {
            NavMesh.Build(TwoDoorways);
            door = Door(locked: false);
            var go = new GameObject("Creature");
            go.transform.position = Start;
            agent = go.AddComponent<NavMeshAgent>();
        });
        agent.destination = Goal;
        host.StepSeconds(0.4f);
        // Distance walked plus distance left is 6 only on the straight route, which proves the
        // agent was making for the near doorway before it closes.
        Assert.Equal(6f, agent.remainingDistance + Vector3.Distance(Start, agent.transform.position), 2);

        door.enabled = true;
        bool crossedDoorway = false;
        host.StepUntil(() =>
        {
            var p = agent.transform.position;
            // The flag accumulates, so a crossing seen at one call still fails the test after the
            // agent has moved on to the goal.
            crossedDoorway |= MathF.Abs(p.Z) < 0.4f && p.X < -3f;
            return agent.remainingDistance == 0f;
        }, 60 * 20);

        Assert.False(crossedDoorway);
        Near(Goal, agent.transform.position);
    }

    [Fact]
    public void Agent_waits_at_a_locked_door_and_goes_once_it_opens()
    {
        using var host = new HeadlessHost();
        NavMeshObstacle door = null!;
        NavMeshAgent agent = null!;
        host.LoadScene(() =>
        {
            NavMesh.Build(OneDoorway);
            door = Door(locked: true);
            var go = new GameObject("Creature");
            go.transform.position = Start;
            agent = go.AddComponent<NavMeshAgent>();
        });

        Assert.False(agent.SetDestination(Goal));
        host.Step(30);
        Assert.Equal(Start, agent.transform.position);
        Assert.Equal(NavMeshPathStatus.PathInvalid, agent.pathStatus);

        // The destination is not set again: opening the door is enough.
        door.enabled = false;
        // Requiring hasPath as well keeps a zero distance without a path from ending the wait
        // early.
        host.StepUntil(() => agent.remainingDistance == 0f && agent.hasPath, 60 * 10);
        Near(Goal, agent.transform.position);
    }

    [Fact]
    public void Closing_a_door_on_an_agent_lets_it_walk_out()
    {
        using var host = new HeadlessHost();
        NavMeshObstacle door = null!;
        NavMeshAgent agent = null!;
        host.LoadScene(() =>
        {
            NavMesh.Build(OneDoorway);
            door = Door(locked: false);
            var go = new GameObject("Creature");
            // This is 0.15 m in front of the closed door's face at z = -0.05, so the agent starts
            // right beside the obstacle and must still get a path away from it.
            go.transform.position = new Vector3(-4, 0, -0.2f);
            agent = go.AddComponent<NavMeshAgent>();
        });

        door.enabled = true;
        Assert.True(agent.SetDestination(Start));
        host.StepUntil(() => agent.remainingDistance == 0f, 600);
        Near(Start, agent.transform.position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Paths_go_round_a_pillar_built_in_or_placed_at_run_time(bool atRunTime)
    {
        using var host = new HeadlessHost();
        // Spans x -0.9..1.1 and z -0.8..1.2, across the straight line between the query points,
        // with no side on a border of the 0.25 cells.
        var pillar = NavMeshBuildSource.Solid(new Vector3(0.1f, 1, 0.2f), new Vector3(2, 2, 2));
        host.LoadScene(() =>
        {
            NavMesh.Build(atRunTime ? new[] { Floor(-6, -6, 6, 6) } : new[] { Floor(-6, -6, 6, 6), pillar });
            var go = new GameObject("Pillar");
            go.transform.position = pillar.center;
            var o = go.AddComponent<NavMeshObstacle>();
            o.size = pillar.size;
            // The obstacle exists in both cases but is enabled only when the build leaves the
            // pillar out, so both cases route round the same box.
            o.enabled = atRunTime;
        });
        var path = new NavMeshPath();

        Assert.True(NavMesh.CalculatePath(new Vector3(-4, 0, 0), new Vector3(4, 0, 0), path));

        Assert.True(path.corners.Length > 2);
        foreach (var p in Along(path.corners))
            Assert.True(PlanDistance(pillar, p) > 0.1f, $"{p} grazes the pillar");
    }

    [Fact]
    public void Diagonal_moves_do_not_squeeze_between_blocked_cells()
    {
        using var host = new HeadlessHost();
        host.LoadScene(() => NavMesh.Build(new[] { Floor(-6, -6, 6, 6) }));
        var grid = NavMesh.grids[0];
        int Span(float x, float z) => grid.SpanNear(x, z, 0);
        // Cells of 0.25: block the two cells beside the diagonal from (0.125, 0.125) to (0.375, 0.375).
        grid.blocked[Span(0.375f, 0.125f)]++;
        grid.blocked[Span(0.125f, 0.375f)]++;
        var path = new NavMeshPath();

        Assert.True(NavMesh.CalculatePath(new Vector3(0.125f, 0, 0.125f), new Vector3(0.375f, 0, 0.375f), path));

        // The direct diagonal measures 0.25 * sqrt(2) = 0.354, so a length above 0.4 shows that
        // the path went round the blocked cells.
        Assert.True(path.length > 0.4f, $"squeezed through: {path.length}");
    }
}
