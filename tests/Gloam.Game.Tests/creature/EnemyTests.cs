/*
 * Checks the distance and time limits of the animator-state behaviours and of AI_Monster. The
 * behaviours are not run by the animator: tests call their enter, update and exit methods directly
 * on a shared enemy and read the animator flags and agent speed afterwards. Run places the player
 * at an exact distance and makes one update. The cases sit on a limit and just beside it, which
 * settles whether the limit itself counts.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Creature;

/// <summary>The dungeon's animator-state enemy and the bad ending's follower: their distances are strict.</summary>
public sealed class EnemyTests : IDisposable
{
    readonly HeadlessHost host;
    GameObject player = null!;
    Animator animator = null!;
    GameObject points = null!;

    public EnemyTests()
    {
        Time.timeScale = 1f;
        host = Stage.Run(() =>
        {
            NavMesh.Build(new[] { NavMeshBuildSource.Floor(new Vector3(0f, -0.25f, 0f), new Vector3(60f, 0.5f, 60f)) });
            player = new GameObject("Player") { tag = GameTags.Player };
            var enemy = new GameObject("Zombie");
            enemy.AddComponent<NavMeshAgent>();
            animator = enemy.AddComponent<Animator>();
            var controller = new AnimatorController("Zombie").AddBool("isPatrolling").AddBool("isChasing").AddBool("isAttacking");
            controller.AddState("Idle");
            animator.runtimeAnimatorController = controller;
            points = new GameObject("Points") { tag = GameTags.Points };
            // The one patrol point is a child of the tagged Points object, and its place at (5, 0,
            // 5) is what the destination test expects.
            new GameObject("Point0", points.transform).transform.position = new Vector3(5f, 0f, 5f);
        });
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Measured from the enemy's present position along +x, so the distance is exact even if the
    /// enemy has moved.
    /// </summary>
    void PlayerAt(float distance) => player.transform.position = animator.transform.position + new Vector3(distance, 0f, 0f);

    static readonly AnimatorStateInfo State = default;

    /// <summary>
    /// Entering comes before the player is moved, so it is the update that judges the new distance.
    /// </summary>
    void Run(StateBehaviour state, float distance, bool enter = true)
    {
        if (enter) state.OnStateEnter(animator, State, 0);
        PlayerAt(distance);
        state.OnStateUpdate(animator, State, 0);
    }

    [Theory]
    [InlineData(10f, false)]
    [InlineData(9.99f, true)]
    public void Idle_and_patrol_start_a_chase_only_nearer_than_ten(float distance, bool chases)
    {
        Run(new IdleBehaviour(), distance);
        Assert.Equal(chases, animator.GetBool("isChasing"));
        // Cleared so that the patrol's answer cannot be a leftover from the idle state.
        animator.SetBool("isChasing", false);
        Run(new PatrolBehaviour(), distance);
        Assert.Equal(chases, animator.GetBool("isChasing"));
    }

    /// <summary>
    /// Exactly 10 keeps chasing and 10.01 gives up; exactly 2 does not attack and 1.99 does.
    /// </summary>
    [Theory]
    [InlineData(10f, true, false)]
    [InlineData(10.01f, false, false)]
    [InlineData(1.99f, true, true)]
    [InlineData(2f, true, false)]
    public void The_chase_attacks_under_two_and_gives_up_only_beyond_ten(float distance, bool stillChasing, bool attacks)
    {
        // Set beforehand, because the test is about whether the chase leaves the flag on or clears
        // it.
        animator.SetBool("isChasing", true);
        var chase = new ChaseBehaviour();
        Run(chase, distance);
        Assert.Equal(stillChasing, animator.GetBool("isChasing"));
        Assert.Equal(attacks, animator.GetBool("isAttacking"));
        Assert.Equal(3f, animator.GetComponent<NavMeshAgent>()!.speed);
        // Leaving the state brings the agent from the chase speed of 3 back to 2.
        chase.OnStateExit(animator, State, 0);
        Assert.Equal(2f, animator.GetComponent<NavMeshAgent>()!.speed);
    }

    /// <summary>
    /// At exactly 3 the attack holds; at 4 it lets go but the chase goes on; at 5.01 both end.
    /// </summary>
    [Theory]
    [InlineData(4f, false, true)]
    [InlineData(3f, true, true)]
    [InlineData(5.01f, false, false)]
    public void The_attack_lets_go_beyond_three_and_stops_chasing_beyond_five(float distance, bool attacking, bool chasing)
    {
        animator.SetBool("isChasing", true);
        animator.SetBool("isAttacking", true);
        Run(new AttackBehaviour(), distance);
        Assert.Equal(attacking, animator.GetBool("isAttacking"));
        Assert.Equal(chasing, animator.GetBool("isChasing"));
        // The player was placed along +x, so facing that way shows that the attack turned the
        // enemy towards them.
        Assert.True(Vec3.Angle(animator.transform.forward, Vector3.UnitX) < 0.01f);
    }

    [Fact]
    public void Idle_wants_to_patrol_after_five_seconds_and_patrol_lets_go_after_ten()
    {
        var idle = new IdleBehaviour();
        // Thirty is beyond the chase limit of ten, so only the timer matters. This call already
        // makes one update: with 295 more it is 296 frames, about 4.93 s, and ten more make 5.1 s.
        Run(idle, 30f);
        // A frame of 1/60 s each: just under five seconds, then just over.
        for (int i = 0; i < 295; i++) idle.OnStateUpdate(animator, State, 0);
        Assert.False(animator.GetBool("isPatrolling"));
        for (int i = 0; i < 10; i++) idle.OnStateUpdate(animator, State, 0);
        Assert.True(animator.GetBool("isPatrolling"));

        var patrol = new PatrolBehaviour();
        // The flag is still true from the idle part, so patrol has to clear it. One update here
        // and 601 more are 602 frames, just over ten seconds.
        Run(patrol, 30f);
        for (int i = 0; i < 601; i++) patrol.OnStateUpdate(animator, State, 0);
        Assert.False(animator.GetBool("isPatrolling"));
    }

    [Fact]
    public void With_one_patrol_point_every_new_destination_is_that_point()
    {
        var patrol = new PatrolBehaviour();
        Run(patrol, 30f);
        var agent = animator.GetComponent<NavMeshAgent>()!;
        for (int i = 0; i < 3; i++)
        {
            // Warping onto the point counts as arriving, which prompts the choice of a next
            // destination without any walking.
            agent.Warp(new Vector3(5f, 0f, 5f));
            patrol.OnStateUpdate(animator, State, 0);
            Assert.Equal(new Vector3(5f, 0f, 5f), agent.destination with { Y = 0f });
        }
    }

    [Theory]
    [InlineData(2f, false)]
    [InlineData(1.99f, true)]
    public void The_follower_switches_the_player_on_and_the_panel_off_only_nearer_than_two(float distance, bool switched)
    {
        var panel = Stage.Object("Panel_GaveOver");
        var follower = Stage.Object("Follower");
        follower.transform.position = new Vector3(20f, 0f, 20f);
        follower.AddComponent<NavMeshAgent>();
        var monster = follower.AddComponent<AI_Monster>();
        monster.Panel_GaveOver = panel;
        player.transform.position = follower.transform.position + new Vector3(0f, 0f, distance);
        host.Step();
        // The step above may already have moved the follower or switched the panel, so panel and
        // positions are put back before the one FixedUpdate that is judged.
        panel.SetActive(true);
        follower.transform.position = new Vector3(20f, 0f, 20f);
        player.transform.position = follower.transform.position + new Vector3(0f, 0f, distance);
        monster.enabled = true;
        // Sent by hand so that exactly one check is made at the exact distance, with no movement
        // in between.
        follower.SendMessage("FixedUpdate");
        Assert.Equal(!switched, panel.activeSelf);
    }
}
