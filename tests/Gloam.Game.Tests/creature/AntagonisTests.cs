/*
 * Steps a CreatureStage through measured stretches of simulated time and checks which mode the
 * creature is in at each point. The creature starts at the origin facing +z, so a player at
 * positive z is ahead of it and one at negative z is behind. Each test picks the player's place
 * and the patrol points to allow or rule out sight and touch, then reads the mode, the agent and
 * the animator. Time limits are checked from both sides, with slack for the frame in which a
 * change happens.
 */
using System.Numerics;
using System.Reflection;
using Gloam.Engine;

namespace Gloam.Game.Tests.Creature;

/// <summary>The creature's look, chase, give-up and wait.</summary>
public sealed class AntagonisTests
{
    [Fact]
    public void It_sees_a_player_in_its_cone_and_chases_the_players_current_position()
    {
        using var s = new CreatureStage(new Vector3(0f, 0.9f, 6f));
        // Still patrolling at 0.25 s and chasing by 0.35 s, so the first look falls between the
        // two. Other tests step 0.35 s to be sure that one look has happened.
        s.host.StepSeconds(0.25f);
        Assert.Equal(AntagonisMove.Patrol, s.mode);
        s.host.StepSeconds(0.1f);
        Assert.Equal(AntagonisMove.Chase, s.mode);
        Assert.True(s.creature.canSeePlayer);
        // With the stage's radius of 12 this expects 7.8 during the chase.
        Assert.Equal(s.tuning.radius * 0.65f, s.creature.v_radius, 4);

        s.player.transform.position = new Vector3(3f, 0.9f, 5f);
        s.host.StepSeconds(0.1f);
        // Height is zeroed on the agent's side so that only the ground position is compared; the
        // player's own centre is at 0.9.
        Assert.Equal(new Vector3(3f, 0f, 5f), s.agent.destination with { Y = 0f });
        Assert.Equal(s.tuning.chaseSpeed, s.agent.speed);
        Assert.True(s.creature.RunSound.isPlaying || s.creature.RunSound.clip == null);
    }

    [Fact]
    public void A_wall_between_hides_the_player()
    {
        // The wall is 4 wide and 3 high, centred at height 1, so it spans -0.5 to 2.5 and covers
        // the line from the eye at 1.6 to the player at 0.9.
        using var s = new CreatureStage(new Vector3(0f, 0.9f, 6f), setup: st => st.Wall(new Vector3(0f, 1f, 3f), new Vector3(4f, 3f, 0.3f)));
        s.host.StepSeconds(1f);
        Assert.Equal(AntagonisMove.Patrol, s.mode);
        Assert.False(s.creature.canSeePlayer);
    }

    [Fact]
    public void Touch_behind_its_back_chases_without_a_sighting_and_gives_up_after_the_chase_time_then_waits_five_seconds()
    {
        // The player is 0.8 behind, and the single patrol point lies far ahead, so the creature
        // has no reason to turn round and see them.
        using var s = new CreatureStage(new Vector3(0f, 0.9f, -0.8f), patrol: new[] { new Vector3(0f, 0f, 15f) });
        s.host.StepSeconds(0.35f);
        Assert.Equal(AntagonisMove.Chase, s.mode);
        Assert.False(s.creature.canSeePlayer);

        // Out of reach and out of sight from now on (as behind a locked door).
        s.player.transform.position = new Vector3(0f, 60f, 0f);
        // The chase time is 6 s: still chasing at 5.8 s, waiting by 6.2 s. The wait thus began up
        // to 0.4 s before the next count, which is why 4.5 s more is still short of five and a
        // further 0.7 s is surely past it.
        s.host.StepSeconds(s.tuning.chaseTime - 0.2f);
        Assert.Equal(AntagonisMove.Chase, s.mode);
        s.host.StepSeconds(0.4f);
        Assert.Equal(AntagonisMove.Wait, s.mode);
        Assert.True(s.animator.GetBool("Looking Around"));
        s.host.StepSeconds(4.5f);
        Assert.Equal(AntagonisMove.Wait, s.mode);
        s.host.StepSeconds(0.7f);
        Assert.Equal(AntagonisMove.Patrol, s.mode);
    }

    [Fact]
    public void With_a_view_angle_of_zero_it_never_sees_but_touch_still_chases()
    {
        using var s = new CreatureStage(new Vector3(0f, 0.9f, 5f), patrol: new[] { new Vector3(0f, 0f, 15f) }, setup: st => st.tuning.angle = 0f);
        s.host.StepSeconds(1f);
        Assert.Equal(AntagonisMove.Patrol, s.mode);
        // Placed relative to the creature's present position, because it has been walking for a
        // second. The offset is about 0.7 on the ground, near enough to touch.
        s.player.transform.position = s.creature.transform.position + new Vector3(0.5f, 0.9f, 0.5f);
        s.host.StepSeconds(0.35f);
        Assert.Equal(AntagonisMove.Chase, s.mode);
        Assert.False(s.creature.canSeePlayer);
    }

    [Fact]
    public void A_player_right_at_the_eye_counts_as_seen()
    {
        // The player stands exactly at the eye, so the direction between them has no length and
        // gives no angle to compare with the one-degree cone. The patrol point at the origin keeps
        // the creature from walking off.
        using var s = new CreatureStage(new Vector3(0f, 1.6f, 0f), patrol: new[] { Vector3.Zero }, setup: st =>
        {
            st.tuning.angle = 1f;
            st.player.GetComponent<CapsuleCollider>()!.radius = 0.1f;
        });
        s.host.StepSeconds(0.35f);
        Assert.True(s.creature.canSeePlayer);
        Assert.Equal(AntagonisMove.Chase, s.mode);
    }

    [Fact]
    public void At_time_scale_zero_the_look_the_timers_and_the_walk_value_stand_still()
    {
        // At 19 behind, the player is outside the radius of 12, so the creature walks undisturbed
        // and has a Walk value to freeze.
        using var s = new CreatureStage(new Vector3(0f, 0.9f, -19f), patrol: new[] { new Vector3(0f, 0f, 15f) });
        s.host.StepSeconds(1f);
        float walk = s.animator.GetFloat("Walk");
        Assert.True(walk > 0f);
        var at = s.creature.transform.position;

        Time.timeScale = 0f;
        // Five ahead would be seen at normal speed, as the chase after the scale returns to 1
        // shows; three seconds at scale zero must bring no look.
        s.player.transform.position = at + new Vector3(0f, 0.9f, 5f);
        s.host.StepSeconds(3f);
        Assert.Equal(AntagonisMove.Patrol, s.mode);
        Assert.Equal(walk, s.animator.GetFloat("Walk"));
        Assert.Equal(at, s.creature.transform.position);
        Time.timeScale = 1f;
        s.host.StepSeconds(0.35f);
        Assert.Equal(AntagonisMove.Chase, s.mode);
    }

    [Fact]
    public void On_a_one_point_round_it_waits_five_seconds_at_the_point_and_each_leg_ends_at_once()
    {
        using var s = new CreatureStage(new Vector3(15f, 0.9f, -19f), patrol: new[] { Vector3.Zero });
        var runs = new List<(AntagonisMove mode, int frames)>();
        // 960 frames are 16 s at 60 a second, enough for several waits of five seconds.
        // Neighbouring frames in the same mode are gathered into one run with its length.
        for (int i = 0; i < 60 * 16; i++)
        {
            s.host.Step();
            if (runs.Count > 0 && runs[^1].mode == s.mode) runs[^1] = (s.mode, runs[^1].frames + 1);
            else runs.Add((s.mode, 1));
        }
        // The first and last runs may be cut short by the start and end of the recording, so only
        // the whole ones between are measured. Five seconds is 300 frames, with up to three more
        // allowed.
        var whole = runs.Skip(1).SkipLast(1).ToList();
        Assert.True(whole.Count >= 4);
        Assert.All(whole.Where(r => r.mode == AntagonisMove.Patrol), r => Assert.Equal(1, r.frames));
        Assert.All(whole.Where(r => r.mode == AntagonisMove.Wait), r => Assert.InRange(r.frames, 300, 303));
    }

    [Theory]
    [InlineData("chase")]
    [InlineData("Run")]
    [InlineData("")]
    public void Only_the_three_mode_names_as_written_change_the_mode(string act)
    {
        using var s = new CreatureStage(new Vector3(15f, 0.9f, -19f));
        var before = s.mode;
        // The method is not public, so it is reached by reflection. Wrong case, an unknown name
        // and an empty one must all leave the mode alone.
        typeof(Antagonis).GetMethod("SwitchMoveMode", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(s.creature, new object[] { act });
        Assert.Equal(before, s.mode);
    }

    [Fact]
    public void Stopped_it_waits_in_place_and_resumed_it_patrols_again()
    {
        using var s = new CreatureStage(new Vector3(15f, 0.9f, -19f));
        s.host.StepSeconds(0.5f);
        s.creature.StopAI();
        Assert.True(s.agent.isStopped);
        Assert.Equal(AntagonisMove.Wait, s.mode);
        Assert.False(s.animator.GetBool("Walking"));
        var at = s.creature.transform.position;
        // Six seconds outlast the five-second wait, so the mode moves on to Patrol while the
        // stopped agent stays where it is. Mode and movement are separate here.
        s.host.StepSeconds(6f);
        Assert.Equal(AntagonisMove.Patrol, s.mode);
        Assert.True(Vector3.Distance(at, s.creature.transform.position) < 0.05f);
        s.creature.ResumeAI();
        s.host.StepSeconds(1f);
        Assert.True(Vector3.Distance(at, s.creature.transform.position) > 0.5f);
    }
}
