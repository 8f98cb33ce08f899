/*
 * Checks the story triggers of the estate and the house in the game scene. The constructor turns
 * off the menu and introduction and puts the player at the driveway marker, away from the flat.
 * Each test then uses WalkInto to drop the player into a trigger volume and reads which objects it
 * switched.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Story;

/// <summary>The estate's and the house's story pieces in the game scene, met by walking into their places.</summary>
public sealed class EstateStorySceneTests : IDisposable
{
    readonly HeadlessHost host;
    readonly GameObject player;

    public EstateStorySceneTests()
    {
        host = StoryPlay.Open();
        SceneLookup.Named("MainMenu").SetActive(false);
        SceneLookup.Named("Education").SetActive(false);
        player = SceneLookup.Named("Player");
        player.transform.position = SceneLookup.Named("tppl").transform.position;
        player.SetActive(true);
        host.Step(3);
    }

    public void Dispose() => host.Dispose();

    void WalkInto(GameObject volume)
    {
        // An object may carry several box colliders, and the last one is taken as the trigger
        // volume. An object without any makes Last throw.
        var box = volume.GetComponents<BoxCollider>().Last();
        // The collider's centre is in local space, so it is converted to world space before the
        // player is moved there. The three frames after it let the entry be noticed.
        player.transform.position = box.transform.TransformPoint(box.center);
        host.Step(3);
    }

    [Fact]
    public void The_zombie_falls_through_the_trap_and_the_well_grate_lifts_after()
    {
        var trap = SceneLookup.Named("DungeonTrap");
        var zombie = SceneLookup.Named("zombie");
        var grate = SceneLookup.Named("Grate").GetComponent<Animator>()!;
        // Shows that the grate stays shut while the zombie is still there, so its opening later
        // follows from the fall and not from the scene's start.
        host.Step(5);
        Assert.False(grate.GetBool(ObjectSwitcher.OpenParameter));
        WalkInto(trap);
        Assert.False(zombie.activeSelf);
        // The grate reacts to the zombie being gone, so it gets two more frames after the zombie
        // is seen inactive.
        host.Step(2);
        Assert.True(grate.GetBool(ObjectSwitcher.OpenParameter));
    }

    [Fact]
    public void The_lobby_seals_behind_the_player_with_its_line()
    {
        WalkInto(SceneLookup.Named("LobbySeal"));
        Assert.True(SceneLookup.Named("cubenoexit").activeSelf);
        Assert.True(SceneLookup.Named("cubenoexit2").activeSelf);
        Assert.True(SceneLookup.Named("lazershome").activeSelf);
        Assert.True(SceneLookup.Named("DialogSealed").activeSelf);
    }

    [Fact]
    public void The_yard_s_tip_shows_for_six_seconds_and_the_corridor_s_lamp_dies_at_its_entry()
    {
        WalkInto(SceneLookup.Named("alleducations"));
        var tip = SceneLookup.Named("MapTip");
        Assert.True(tip.activeInHierarchy);
        // Just past the six seconds, so the tip must have gone by itself while the player stayed
        // put.
        host.StepSeconds(6.2f);
        Assert.False(tip.activeSelf);

        WalkInto(SceneLookup.Named("EventLazer"));
        Assert.True(SceneLookup.Named("lazeron").activeSelf);
        Assert.False(SceneLookup.Named("CorridorLamp").activeSelf);
    }
}
