/*
 * Covers the elevator ride, the ladder, a switch that follows the player's body, and the first-aid
 * kit. Each test builds its objects inside the shared rig's Load callback, sends the reach or a
 * player body into the trigger, and presses. The ride is a timed sequence, so its tests advance
 * the clock to just before and just after each change. The others look at the result of a press or
 * a contact directly, apart from the delayed end of the healing effect.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests.World;

public sealed class ElevatorLadderAidTests : IDisposable
{
    readonly InteractionRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Builds an elevator with the screens it controls. blackhud and Blocked start active, so
    /// finding them off after the load shows that the elevator hid them. AI3 stays unassigned
    /// unless ai3Alive is set, and the leftover is later looked up by its exact name.
    /// </summary>
    evelator LoadElevator(bool withLeftover = false, bool ai3Alive = false)
    {
        evelator lift = null!;
        rig.Load(() =>
        {
            lift = Stage.Object("Elevator1").AddComponent<evelator>();
            lift.openText = InteractionRig.Off("ElevatorText");
            lift.teleportPosition = Markers.Add(Stage.Object("LabCabin").transform, "Arrival", new Vector3(0f, -60f, 5f));
            lift.Close = lift.gameObject.AddComponent<AudioSource>();
            lift.Close.clip = SoundBank.doorClose;
            lift.UpDown = Stage.Object("Hum").AddComponent<AudioSource>();
            lift.UpDown.clip = SoundBank.elevatorHum;
            lift.PlayerObject = Stage.Object("Rider");
            lift.animationevelator = lift.gameObject.AddComponent<Animator>();
            lift.animationevelatorHome = Stage.Object("OtherCabin").AddComponent<Animator>();
            lift.blackhud = Stage.Object("blackhud");
            lift.Blocked = Stage.Object("Blocked");
            lift.StopPause = InteractionRig.Off("StopPause");
            if (ai3Alive) lift.AI3 = Stage.Object("AI 3");
            if (withLeftover) Stage.Object("AI 3 Death(Clone)");
        });
        return lift;
    }

    [Fact]
    public void A_ride_closes_at_once_goes_black_at_3_moves_the_player_at_8_and_opens_at_11()
    {
        var lift = LoadElevator();
        Assert.False(lift.blackhud.activeSelf);
        Assert.False(lift.Blocked.activeSelf);
        Assert.True(lift.animationevelator.GetBool("Open"));

        rig.Enter(lift);
        rig.interactButton.Click();
        rig.host.Step();
        Assert.True(lift.Close!.isPlaying);
        Assert.True(lift.StopPause.activeSelf);
        Assert.True(lift.Blocked.activeSelf);
        Assert.False(lift.animationevelator.GetBool("Open"));
        Assert.False(lift.animationevelatorHome.GetBool("Open"));

        // The steps add up to 2.9, 3.1, 7.9, 8.1, 10.9 and 11.1 seconds, a tenth either side of
        // the changes at 3, 8 and 11. Changing one step shifts all the later checks.
        rig.host.StepSeconds(2.9f);
        Assert.False(lift.blackhud.activeSelf);
        rig.host.StepSeconds(0.2f);
        Assert.True(lift.blackhud.activeSelf);
        Assert.True(lift.UpDown!.isPlaying);

        rig.host.StepSeconds(4.8f);
        // The rider starts at the origin and must still be there just before 8 seconds, under the
        // black screen.
        Assert.Equal(Vector3.Zero, lift.PlayerObject.transform.position);
        rig.host.StepSeconds(0.2f);
        Assert.Equal(new Vector3(0f, -60f, 5f), lift.PlayerObject.transform.position);

        rig.host.StepSeconds(2.8f);
        Assert.True(lift.StopPause.activeSelf);
        Assert.True(lift.blackhud.activeSelf);
        rig.host.StepSeconds(0.2f);
        Assert.False(lift.StopPause.activeSelf);
        Assert.False(lift.blackhud.activeSelf);
        Assert.False(lift.Blocked.activeSelf);
        Assert.True(lift.animationevelator.GetBool("Open"));
        Assert.True(lift.animationevelatorHome.GetBool("Open"));
        // OnePress is true when the elevator is ready for another ride and false while one runs.
        Assert.True(lift.OnePress);
    }

    [Fact]
    public void A_press_during_a_ride_starts_no_second_ride_but_is_kept_for_the_end()
    {
        var lift = LoadElevator();
        rig.Enter(lift);
        rig.Press();
        rig.host.StepSeconds(4f);
        rig.Press();
        // The press made about 4 seconds in stays stored in Interact while the ride goes on.
        Assert.True(lift.Interact);
        rig.host.StepSeconds(5f);
        Assert.True(lift.blackhud.activeSelf);
        Assert.True(lift.StopPause.activeSelf);

        // The ride ends at 11 s; the kept press starts the next one in the following frame.
        rig.host.StepSeconds(2.1f);
        // About 11.1 seconds have passed, just beyond the end of the first ride. The stored press
        // has been used up, and the cabin is closed and busy again.
        Assert.False(lift.OnePress);
        Assert.False(lift.Interact);
        Assert.True(lift.StopPause.activeSelf);
        Assert.False(lift.animationevelator.GetBool("Open"));
    }

    /// <summary>
    /// The rows are leftover present, own creature assigned, leftover still active at the end. Only
    /// a leftover without AI3 is cleared, and the last row checks that a ride without one runs
    /// through.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void The_end_of_a_ride_clears_a_leftover_creature_only_when_its_own_is_gone(bool leftover, bool ai3Alive, bool leftoverStays)
    {
        var lift = LoadElevator(leftover, ai3Alive);
        rig.Enter(lift);
        rig.Press();
        rig.host.StepSeconds(11.1f);
        // Inactive objects are included because clearing means switching off: the leftover must
        // still be found, with activeSelf false.
        var found = EngineObject.FindObjectsOfType<Transform>(true).FirstOrDefault(t => t.name == "AI 3 Death(Clone)");
        if (leftover) Assert.Equal(leftoverStays, found!.gameObject.activeSelf);
        else Assert.Null(found);
    }

    [Fact]
    public void The_ladder_moves_the_player_exactly_to_its_top_keeping_the_facing_and_can_be_used_again()
    {
        ladder2 ladder = null!;
        var facing = Quat.Euler(0f, 135f, 0f);
        rig.Load(() =>
        {
            ladder = Stage.Object("WellLadder").AddComponent<ladder2>();
            ladder.openText = InteractionRig.Off("LadderText");
            ladder.teleportPosition = Markers.Add(Stage.Object("Yard").transform, "WellTop", new Vector3(4f, 0.9f, -3f));
            ladder.PlayerObject = Stage.Object("Climber");
            ladder.PlayerObject.transform.rotation = facing;
            ladder.ladderSound = ladder.gameObject.AddComponent<AudioSource>();
            ladder.ladderSound.clip = SoundBank.Get("ladder");
        });
        rig.Enter(ladder);
        Assert.True(ladder.openText.activeSelf);
        rig.Press();
        Assert.Equal(new Vector3(4f, 0.9f, -3f), ladder.PlayerObject.transform.position);
        // A quaternion and its negative describe the same rotation, so the absolute dot product is
        // compared with 1.
        Assert.True(MathF.Abs(Quaternion.Dot(facing, ladder.PlayerObject.transform.rotation)) > 0.9999f);
        Assert.True(ladder.ladderSound!.isPlaying);

        // The climber goes back to the origin without a new entry, so the second press shows that
        // the ladder works repeatedly within one visit.
        ladder.PlayerObject.transform.position = Vector3.Zero;
        rig.Press();
        Assert.Equal(new Vector3(4f, 0.9f, -3f), ladder.PlayerObject.transform.position);
    }

    [Fact]
    public void The_controller_switch_follows_the_body_in_the_volume()
    {
        ElevatorControllerBug bug = null!;
        Behaviour target = null!;
        rig.Load(() =>
        {
            bug = Stage.Object("CabinVolume").AddComponent<ElevatorControllerBug>();
            target = Stage.Object("Follower").AddComponent<FollowRotation>();
            // Starts disabled so that the player's entry has something to change. Despite the
            // field's name, entry enables the component and exit disables it.
            target.enabled = false;
            bug.componentToDisable = target;
        });
        var body = Stage.Body(GameTags.Player);
        // The reach is not the player's body, so its entry must leave the target off.
        Stage.Enter(bug, rig.reach);
        Assert.False(target.enabled);
        Stage.Enter(bug, body);
        Assert.True(target.enabled);
        Stage.Exit(bug, body);
        Assert.False(target.enabled);
    }

    /// <summary>
    /// Builds a kit that is its own pickUpOB, so switching that off also switches off the object
    /// carrying the script.
    /// </summary>
    HealthPickUp LoadAid(float health)
    {
        HealthPickUp aid = null!;
        rig.Load(() =>
        {
            var kit = Stage.Object("FirstAid");
            kit.AddComponent<MeshRenderer>();
            kit.AddComponent<BoxCollider>().isTrigger = true;
            aid = kit.AddComponent<HealthPickUp>();
            aid.pickUpOB = kit;
            aid.player = rig.player.player;
            aid.pickUpText = Stage.Object("AidText");
            aid.cannotPickUpText = Stage.Object("AidFull");
            aid.screenFX = Stage.Object("HealFX");
        });
        // Set after the load, so that nothing done while loading can overwrite the starting
        // health.
        rig.player.health.health = health;
        return aid;
    }

    /// <summary>
    /// 60 + 25 gives 85 and 1 + 25 gives 26, while 99 + 25 gives 124 and is cut to 100.
    /// </summary>
    [Theory]
    [InlineData(60f, 85f)]
    [InlineData(99f, 100f)]
    [InlineData(1f, 26f)]
    public void First_aid_below_full_adds_25_capped_by_the_player_and_is_used_up(float before, float after)
    {
        var aid = LoadAid(before);
        Assert.False(aid.screenFX.activeSelf);
        Assert.False(aid.cannotPickUpText.activeSelf);
        rig.Enter(aid);
        // The key is held for one frame by hand so that the health can be read before a second
        // update. For 99, either 124 or 100 is accepted there, depending on which update ran
        // first.
        rig.input.Press(KeyCode.E);
        rig.host.Step();
        // The sum lands uncapped; the player's own update caps it.
        Assert.True(rig.player.health.health == before + 25f || rig.player.health.health == after);
        rig.input.Release(KeyCode.E);
        rig.host.Step();
        // After a second frame the cap must have been applied, whatever the update order.
        Assert.Equal(after, rig.player.health.health);
        Assert.True(aid.screenFX.activeSelf);
        Assert.False(aid.GetComponent<MeshRenderer>()!.enabled);
        Assert.False(aid.GetComponent<BoxCollider>()!.enabled);

        // The reach is still inside, so a kit that was not used up would raise this to 75.
        rig.player.health.health = 50f;
        rig.Press();
        Assert.Equal(50f, rig.player.health.health);

        // The kit vanishes at once through its renderer and collider, but its object stays active
        // until the healing effect ends a little over two seconds later.
        rig.host.StepSeconds(2.1f);
        Assert.True(aid.screenFX.activeSelf);
        rig.host.StepSeconds(0.2f);
        Assert.False(aid.screenFX.activeSelf);
        Assert.False(aid.pickUpOB.activeSelf);
    }

    [Fact]
    public void First_aid_at_full_health_says_so_and_stays_available()
    {
        var aid = LoadAid(100f);
        rig.Enter(aid);
        rig.Press();
        Assert.Equal(100f, rig.player.health.health);
        Assert.True(aid.cannotPickUpText.activeSelf);
        Assert.False(aid.pickUpText.activeSelf);
        Assert.True(aid.pickUpOB.activeSelf);

        rig.Exit(aid);
        Assert.False(aid.cannotPickUpText.activeSelf);
        // The refused press did not use up the kit: on the next entry it heals 70 + 25 = 95.
        rig.player.health.health = 70f;
        rig.Enter(aid);
        rig.Press();
        Assert.Equal(95f, rig.player.health.health);
    }
}
