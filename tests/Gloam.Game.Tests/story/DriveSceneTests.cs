/*
 * Plays the way out of the flat in the real game scene, from the door to control at the driveway.
 * The constructor opens the scene and wakes the player, OpenTheFlatDoor starts CS2 and returns its
 * object, and the tests then either let it run or skip it. Both routes end in
 * AssertInControlAtTheDriveway, so they are held to the same final state.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Story;

/// <summary>Leaving the flat in the game scene: the flat door, CS2, and play resuming at the driveway.</summary>
public sealed class DriveSceneTests : IDisposable
{
    readonly HeadlessHost host;
    readonly GameObject player;

    public DriveSceneTests()
    {
        host = StoryPlay.Open();
        player = StoryPlay.Wake(host);
        Assert.True(player.activeSelf);
    }

    public void Dispose() => host.Dispose();

    void TapE()
    {
        host.input.Tap(KeyCode.E);
        host.Step();
    }

    // With the flat's keys held, the player walks up to the door and uses it.
    GameObject OpenTheFlatDoor()
    {
        var lockIcon = SceneLookup.Only<CSApartment>().DoorsWithLock;
        lockIcon.KeyINV.SetActive(true);
        var doorway = SceneLookup.Named("FlatDoor").transform;
        // The player is placed 1.3 units from the doorway and turned towards it, then given ten
        // frames so that inReach is set before E is pressed.
        player.transform.SetPositionAndRotation(doorway.position + new Vector3(-1.3f, 0.8f, 0f), Quat.Euler(0f, 90f, 0f));
        host.Step(10);
        Assert.True(lockIcon.inReach);
        // Shows that standing at the door is not enough to start the drive. The lookup has to find
        // inactive objects for this to work.
        Assert.False(SceneLookup.Named("CS2").activeSelf);
        TapE();
        Assert.True(lockIcon.unlocked);
        // The unlocking press and the start of CS2 are checked a frame apart, since the door has
        // to be seen unlocked first.
        host.Step();
        var cs = SceneLookup.Named("CS2");
        Assert.True(cs.activeSelf);
        return cs;
    }

    void AssertInControlAtTheDriveway()
    {
        var driveway = SceneLookup.Named("tppl").transform.position;
        Assert.True(player.activeSelf);
        Assert.True(player.GetComponent<FirstPersonController>()!.enabled);
        Assert.True(SceneLookup.Named("HUD").activeSelf);
        // Compares X and Z only, so the player's height above the marker does not count.
        Assert.True(Vector2.Distance(new Vector2(driveway.X, driveway.Z), new Vector2(player.transform.position.X, player.transform.position.Z)) < 0.3f);
        Assert.Same(SceneLookup.Named("MainCamera").GetComponent<Camera>(), Assert.Single(Camera.allCameras));
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
    }

    [Fact]
    public void Opening_the_flat_door_plays_the_drive_and_hands_control_back_at_the_driveway()
    {
        using var log = Log.Capture();
        var cs = OpenTheFlatDoor();
        // Past the handover, which comes about half a second after the door opens.
        host.StepSeconds(0.6f);
        Assert.False(player.activeSelf);
        Assert.False(SceneLookup.Named("KeyC1Inventory").activeSelf);
        Assert.True(SceneLookup.Named("Dial1").activeInHierarchy);
        Assert.True(SceneLookup.Named("EstateAmbience").activeSelf);
        Assert.Same(SceneLookup.Named("CS2Camera").GetComponent<Camera>(), Assert.Single(Camera.allCameras));

        host.StepSeconds(5.5f);
        Assert.True(SceneLookup.Named("Dial2").activeInHierarchy);
        // With the 0.6 s and 5.5 s already stepped, this lands about 0.1 s after the nominal end.
        host.StepSeconds(DriveStory.CS2Length - 6f);
        Assert.False(cs.activeSelf);
        AssertInControlAtTheDriveway();
        Assert.Contains(log.entries, e => e.text == AnimationEventLog.Prefix + "arrived");

        // The way on is the checkpoint just ahead.
        var before = player.transform.position;
        host.input.Press(KeyCode.W);
        host.StepSeconds(1.2f);
        host.input.Release(KeyCode.W);
        Assert.True(Vector3.Distance(before, player.transform.position) > 1f);
    }

    [Fact]
    public void Two_quick_presses_of_E_skip_the_drive_but_not_before_the_first_second()
    {
        var cs = OpenTheFlatDoor();
        // These presses are 6 frames, 0.1 s, apart, quick enough to skip later on, yet they fall
        // within about a quarter second of the start and must be ignored.
        host.Step(5);
        TapE();
        host.Step(5);
        TapE();
        Assert.True(cs.activeSelf);

        host.StepSeconds(2f);
        TapE();
        // Nine frames between the presses make 0.15 s, inside the 0.3 s limit.
        host.Step(8);
        TapE();
        Assert.False(cs.activeSelf);
        host.Step(2);
        AssertInControlAtTheDriveway();
        // Runs on for the full length of the drive, so anything the skipped timeline still did
        // would disturb the second check.
        host.StepSeconds(DriveStory.CS2Length);
        AssertInControlAtTheDriveway();
    }
}
