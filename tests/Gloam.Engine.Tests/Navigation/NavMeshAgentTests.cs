/*
 * Checks how a NavMeshAgent plans and walks in a headless host: finding a path, stopping, warping,
 * turning and being switched off. WithAgent mostly supplies the host, the mesh and one agent;
 * tests that need an inactive agent, a late mesh or many agents build the scene themselves. A test
 * sets a destination, advances frames and compares the agent with its object's transform. The path
 * is searched inside the call that sets the destination, so path state can be read at once, while
 * walking needs frames.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;
using static Gloam.Engine.Tests.Navigation.NavWorld;

namespace Gloam.Engine.Tests.Navigation;

public class NavMeshAgentTests
{
    /// <summary>
    /// A bare floor of 20 by 20 centred on the origin. It is shared between tests, so none may
    /// change it.
    /// </summary>
    static readonly NavMeshBuildSource[] Open = { Floor(-10, -10, 10, 10) };

    [Fact]
    public void Agent_walks_round_the_L_shaped_wall_without_entering_it()
    {
        using var host = WithAgent(NavMeshPathTests.LShape, new Vector3(-3, 0, 0), out var agent);
        var goal = new Vector3(3, 0, 0);

        Assert.True(agent.SetDestination(goal));
        float nearest = float.MaxValue;
        // The predicate is also a probe: as the walk goes on it keeps the smallest distance to
        // either arm of the wall, and it fails at once if the agent leaves the mesh. The limit of
        // 60 * 20 frames is 20 seconds.
        host.StepUntil(() =>
        {
            var p = agent.transform.position;
            nearest = Math.Min(nearest, Math.Min(PlanDistance(NavMeshPathTests.LongArm, p), PlanDistance(NavMeshPathTests.ShortArm, p)));
            Assert.True(NavMesh.SamplePosition(p, out _, 1e-3f), $"{p} is off the walkable cells");
            return agent.remainingDistance == 0f;
        }, 60 * 20);

        // Arrival is exact: the agent ends on the goal itself with 0 left, so no tolerance is
        // needed.
        Assert.Equal(goal, agent.transform.position);
        Assert.True(nearest > 0.1f, $"came within {nearest} m of the wall");
    }

    [Fact]
    public void Agent_stays_when_the_destination_is_in_a_disconnected_area()
    {
        var start = new Vector3(-2, 0, 0);
        using var host = WithAgent(new[] { Floor(-5, -5, 0, 5), Floor(3, -5, 8, 5) }, start, out var agent);

        Assert.False(agent.SetDestination(new Vector3(5, 0, 0)));
        host.Step(60);

        Assert.False(agent.hasPath);
        Assert.Equal(NavMeshPathStatus.PathInvalid, agent.pathStatus);
        Assert.False(agent.pathPending);
        // Zero is also the answer without a path, so remainingDistance == 0 proves arrival only
        // where a path was found first.
        Assert.Equal(0f, agent.remainingDistance);
        Assert.Equal(Vector3.Zero, agent.velocity);
        Assert.Equal(start, agent.transform.position);
        Assert.True(agent.isOnNavMesh);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void Agent_halts_within_stopping_distance(float stopping)
    {
        using var host = WithAgent(Open, new Vector3(-6, 0, 0), out var agent, a => a.stoppingDistance = stopping);
        var goal = new Vector3(6, 0, 0);

        agent.destination = goal;
        Assert.Equal(12f, agent.remainingDistance, 3);
        // Two seconds in, the agent has reached full speed and isn't braking yet.
        host.StepSeconds(2f);
        Assert.Equal(agent.speed, agent.velocity.Length(), 2);
        Assert.Equal(0f, agent.velocity.Z);
        host.StepUntil(() => agent.velocity == Vector3.Zero, 60 * 10);
        var rest = agent.transform.position;
        host.Step(30);

        Assert.Equal(rest, agent.transform.position);
        Assert.Equal(stopping, agent.remainingDistance, 2);
        // The way from -6 to 6 is 12 long. With a stopping distance of 1.5 the agent rests at x =
        // 4.5 with 1.5 left, and it keeps its path while standing there.
        Assert.Equal(6f - stopping, rest.X, 2);
        Assert.True(agent.hasPath);
    }

    [Theory]
    [InlineData(2f, 0.75f, 1f)] // on the mesh, at a walker's centre height
    [InlineData(2f, 9f, 1f)] // high above the floor
    [InlineData(50f, 0f, 50f)] // far outside the level
    public void DestinationReadsBackTheValueSet(float x, float y, float z)
    {
        using var host = WithAgent(Open, Vector3.Zero, out var agent);
        var wanted = new Vector3(x, y, z);

        agent.destination = wanted;
        host.Step(5);

        Assert.Equal(wanted, agent.destination);
        // Only the first case gets a path: 9 is too high above the floor, and 50 is beyond its
        // edge at 10. The getter returns the value as set in all three, not a nearest point on the
        // mesh.
        Assert.Equal(y < 4f && x < 10f, agent.hasPath);
    }

    [Fact]
    public void Setting_the_same_destination_keeps_the_path()
    {
        using var host = WithAgent(Open, new Vector3(-6, 0, 0), out var agent);
        var goal = new Vector3(6, 0, 3);
        agent.destination = goal;
        host.Step(30);
        int searches = agent.searches;
        float left = agent.remainingDistance;

        agent.destination = goal;
        // A shift of 1e-6 gives a different float but counts as the same goal, so no search runs.
        // The 0.01 below is a new goal and costs one.
        Assert.True(agent.SetDestination(goal + new Vector3(1e-6f, 0, 0)));

        Assert.Equal(searches, agent.searches);
        Assert.Equal(left, agent.remainingDistance);
        agent.destination = goal + new Vector3(0.01f, 0, 0);
        Assert.Equal(searches + 1, agent.searches);
        agent.ResetPath();
        Assert.False(agent.hasPath);
        // The same value as last time, yet it searches again because ResetPath dropped the path.
        agent.destination = goal + new Vector3(0.01f, 0, 0);
        Assert.Equal(searches + 2, agent.searches);
        Assert.True(agent.hasPath);
    }

    [Fact]
    public void Setting_the_position_warps_the_agent_and_keeps_its_destination()
    {
        using var host = WithAgent(Open, new Vector3(-6, 0, 0), out var agent);
        var goal = new Vector3(6, 0, 0);
        agent.destination = goal;
        host.Step(20);

        agent.transform.position = new Vector3(0, 0, 5);

        // Writing the transform takes effect at once, with no frame between: the agent is at the
        // new place and the remaining distance is measured from there, sqrt(36 + 25) = 7.81.
        Assert.Equal(new Vector3(0, 0, 5), agent.nextPosition);
        Assert.Equal(Vector3.Distance(new Vector3(0, 0, 5), goal), agent.remainingDistance, 3);
        Assert.Equal(goal, agent.destination);

        // Too far above the floor to find the mesh: the agent loses its path and leaves the object
        // where it was put, but remembers the goal.
        agent.transform.position = new Vector3(0, 50, 5);
        host.Step(10);
        Assert.False(agent.isOnNavMesh);
        Assert.False(agent.hasPath);
        Assert.Equal(new Vector3(0, 50, 5), agent.transform.position);

        Assert.True(agent.Warp(new Vector3(2, 0.5f, -4)));
        // Warp brings the height of 0.5 down to the floor and takes up the remembered goal without
        // a new destination.
        Assert.Equal(new Vector3(2, 0, -4), agent.transform.position);
        Assert.True(agent.hasPath);
        host.StepUntil(() => agent.remainingDistance == 0f, 60 * 10);
        Assert.Equal(goal, agent.transform.position);
    }

    [Fact]
    public void Turning_the_agents_object_is_no_warp()
    {
        using var host = WithAgent(Open, new Vector3(-6, 0, 0), out var agent);
        agent.destination = new Vector3(6, 0, 0);
        host.Step(20);
        int searches = agent.searches;

        agent.transform.rotation = Quat.Euler(0, 45, 0);
        // Writing back the same position must not count as a move; planning again would raise the
        // search count.
        agent.transform.position = agent.transform.position;

        Assert.Equal(searches, agent.searches);
    }

    [Fact]
    public void Time_scale_zero_freezes_agents()
    {
        using var host = WithAgent(Open, new Vector3(-6, 0, 0), out var agent);
        agent.destination = new Vector3(6, 0, 0);
        host.Step(20);
        var held = agent.transform.position;

        // Time.timeScale is static, so the finally block restores it even when an assertion fails.
        // Otherwise later code would run frozen.
        Time.timeScale = 0f;
        try
        {
            host.Step(60);
            Assert.Equal(held, agent.transform.position);
        }
        finally
        {
            Time.timeScale = 1f;
        }
        host.Step(5);
        Assert.True(agent.transform.position.X > held.X);
    }

    [Fact]
    public void Agent_climbs_the_stairs_to_the_upper_floor()
    {
        var level = NavMeshPathTests.TwoFloors(NavMeshPathTests.Stairs(0.25f, 12, 0.35f));
        using var host = WithAgent(level, new Vector3(-3, 0, 3), out var agent);
        var goal = new Vector3(-3, 3, 3);
        bool onStairs = false;

        // It starts under the upper floor, so standing on the ground is a choice of layer.
        Assert.Equal(0f, agent.nextPosition.Y);
        Assert.True(agent.SetDestination(goal));
        host.StepUntil(() =>
        {
            var p = agent.transform.position;
            // Being seen in this box, partway up, proves that the agent climbed and didn't jump
            // from floor to floor.
            onStairs |= p.Y > 1f && p.Y < 2f && p.X > 3f && p.X < 4.5f;
            return agent.remainingDistance == 0f;
        }, 60 * 30);

        Assert.True(onStairs);
        Near(goal, agent.transform.position);
    }

    [Fact]
    public void Agent_turns_towards_its_motion_at_its_angular_speed()
    {
        using var host = WithAgent(Open, Vector3.Zero, out var agent, a => a.angularSpeed = 90f);
        agent.destination = new Vector3(8, 0, 0);

        host.Step(1);
        // At 90 degrees a second, one frame of 1/60 s turns 1.5 degrees.
        Assert.Equal(1.5f, agent.transform.eulerAngles.Y, 2);
        host.StepSeconds(1.2f);
        // The turn from +Z to +X takes one second; after 1.2 more the agent still stands at 90, so
        // it doesn't overshoot.
        Assert.Equal(90f, agent.transform.eulerAngles.Y, 2);
    }

    [Fact]
    public void Base_offset_lifts_the_object_above_the_floor()
    {
        using var host = WithAgent(Open, new Vector3(0, 1, 0), out var agent, a => a.baseOffset = 1f);
        agent.destination = new Vector3(3, 0, 0);
        host.StepUntil(() => agent.remainingDistance == 0f, 600);

        // The transform carries the offset and nextPosition doesn't: y = 1 against y = 0.
        Assert.Equal(new Vector3(3, 1, 0), agent.transform.position);
        Assert.Equal(new Vector3(3, 0, 0), agent.nextPosition);
    }

    [Fact]
    public void Agent_that_does_not_update_position_leaves_its_object_alone()
    {
        using var host = WithAgent(Open, Vector3.Zero, out var agent, a => a.updatePosition = false);
        agent.destination = new Vector3(3, 0, 0);
        host.Step(30);

        Assert.Equal(Vector3.Zero, agent.transform.position);
        // The agent's own position walks on while the object stays behind.
        Assert.True(agent.nextPosition.X > 0.5f);
    }

    [Fact]
    public void Stopping_an_inactive_agent_is_harmless()
    {
        var log = new StringWriter();
        var console = Console.Out;
        // Errors are looked for in the console text. The host is disposed inside the try, so what
        // it logs while closing is captured too.
        Console.SetOut(log);
        try
        {
            using var host = new HeadlessHost();
            NavMeshAgent agent = null!;
            host.LoadScene(() =>
            {
                NavMesh.Build(Open);
                var go = new GameObject("Creature");
                go.transform.position = new Vector3(-4, 0, 0);
                agent = go.AddComponent<NavMeshAgent>();
                go.SetActive(false);
            });

            // These calls reach an inactive agent. They give it no path and no place on the mesh,
            // but the destination is remembered.
            agent.isStopped = true;
            agent.velocity = Vector3.Zero;
            agent.destination = new Vector3(4, 0, 0);
            agent.isStopped = false;
            agent.isStopped = true;
            Assert.False(agent.isOnNavMesh);
            Assert.False(agent.hasPath);
            Assert.Equal(0f, agent.remainingDistance);
            host.Step(10);

            // Switched on while stopped it stands; released, it walks to the destination set while off.
            agent.gameObject.SetActive(true);
            host.Step(30);
            Assert.Equal(new Vector3(-4, 0, 0), agent.transform.position);
            agent.isStopped = false;
            host.StepUntil(() => agent.remainingDistance == 0f, 600);
            Assert.Equal(new Vector3(4, 0, 0), agent.transform.position);

            // Switched off mid-walk and stopped, then destroyed: nothing breaks.
            agent.destination = new Vector3(-4, 0, 0);
            host.Step(10);
            agent.gameObject.SetActive(false);
            agent.isStopped = true;
            host.Step(5);
            EngineObject.Destroy(agent.gameObject);
            host.Step(5);
        }
        finally
        {
            Console.SetOut(console);
        }
        Assert.DoesNotContain("[Error]", log.ToString());
    }

    [Fact]
    public void Agents_placed_before_the_mesh_is_built_find_it_later()
    {
        using var host = new HeadlessHost();
        NavMeshAgent agent = null!;
        host.LoadScene(() =>
        {
            var go = new GameObject("Agent");
            go.transform.position = new Vector3(-4, 0, 0);
            agent = go.AddComponent<NavMeshAgent>();
        });
        // Without a mesh the call reports failure, yet the goal is kept: building the mesh is
        // enough to place the agent and find its path, before another frame runs.
        Assert.False(agent.SetDestination(new Vector3(4, 0, 0)));
        Assert.False(agent.isOnNavMesh);

        NavMesh.Build(Open);

        Assert.True(agent.isOnNavMesh);
        Assert.True(agent.hasPath);
        host.StepUntil(() => agent.remainingDistance == 0f, 600);
        Assert.Equal(new Vector3(4, 0, 0), agent.transform.position);
    }

    [Fact]
    public void Steady_walking_does_not_allocate()
    {
        using var host = new HeadlessHost();
        var agents = new List<NavMeshAgent>();
        host.LoadScene(() =>
        {
            NavMesh.Build(NavMeshPathTests.LShape);
            for (int i = 0; i < 8; i++)
            {
                var go = new GameObject("Agent" + i);
                go.transform.position = new Vector3(-9 + i * 0.5f, 0, -9);
                agents.Add(go.AddComponent<NavMeshAgent>());
            }
        });
        foreach (var a in agents) a.destination = new Vector3(8, 0, 8);
        // Lets the path searches and first-use allocations happen before measuring starts.
        host.Step(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        NavigationModule.SyncObstacles();
        // Ticks the agents directly, so the host's other work in a frame stays out of the count.
        for (int f = 0; f < 120; f++)
            foreach (var a in agents) a.Tick(1f / 60f);
        long after = GC.GetAllocatedBytesForCurrentThread();

        Assert.Equal(0, after - before);
        // Guards against a hollow pass, since standing agents would not show that walking is free
        // of allocation.
        Assert.All(agents, a => Assert.True(a.velocity.Length() > 1f));
    }
}
