/*
 * Plays the laboratory part in the full game scene by moving the player into named volumes and
 * checking which named objects are active afterwards. xUnit builds a new instance for each test,
 * so the constructor opens a scene of its own, switches the menu off and sets the player in the
 * cabin, and Dispose closes it. WalkInto makes an entry and runs the frames it needs, and
 * StepSeconds then carries the timed parts. Steps inside a test build on the state left by the
 * earlier ones, so their order matters.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Story;

/// <summary>The laboratory's story in the game scene, met by walking into its places.</summary>
public sealed class LabSceneTests : IDisposable
{
    readonly HeadlessHost host;
    readonly GameObject player;

    public LabSceneTests()
    {
        host = StoryPlay.Open();
        SceneLookup.Named("MainMenu").SetActive(false);
        player = SceneLookup.Named("Player");
        // Placed before being switched on, so the first stepped frame already finds the player in
        // the cabin and not at its own place in the scene.
        player.transform.position = SceneLookup.Named("LabCabin").transform.position + new Vector3(0f, 1f, 0f);
        player.SetActive(true);
        host.Step(3);
    }

    public void Dispose()
    {
        // The time scale is static and not held by the host, so it is put back to 1 even when a
        // test ends with the game paused.
        Time.timeScale = 1f;
        host.Dispose();
    }

    void WalkInto(string volume)
    {
        // A jump, not a walk: the volumes in between are not crossed. The three frames give the
        // overlap time to be noticed and its handlers time to run.
        player.transform.position = SceneLookup.Named(volume).transform.position;
        host.Step(3);
    }

    [Fact]
    public void Stepping_out_of_the_cabin_seals_the_way_and_the_recording_plays_once_then_hands_back()
    {
        Assert.False(SceneLookup.Named("CS5Recording").activeSelf);
        WalkInto("EventLab");
        Assert.True(SceneLookup.Named("LabWaySealed").activeSelf);
        Assert.False(SceneLookup.Named("LabWayOpen").activeSelf);
        Assert.True(SceneLookup.Named("LabAmbience").activeSelf);

        WalkInto("TriggerCS5");
        var cs = SceneLookup.Named("CS5Recording");
        Assert.True(cs.activeSelf);
        Assert.False(player.activeSelf);
        host.StepSeconds(6f);
        Assert.True(SceneLookup.Named("Rec2").activeInHierarchy);
        Assert.Same(SceneLookup.Named("CS5Camera").GetComponent<Camera>(), Assert.Single(Camera.allCameras));
        // Six seconds of the recording have already run, so this covers the rest plus 0.3 seconds
        // of margin for the hand-back.
        host.StepSeconds(LabStory.CS5Length - 6f + 0.3f);
        Assert.False(cs.activeSelf);
        Assert.True(player.activeSelf);
        Assert.Same(SceneLookup.Named("MainCamera").GetComponent<Camera>(), Assert.Single(Camera.allCameras));

        // Going out to EventLab first makes the return a new entry, so the recording staying off
        // shows that it is spent.
        WalkInto("EventLab");
        WalkInto("TriggerCS5");
        Assert.False(cs.activeSelf);
    }

    [Fact]
    public void The_gas_warning_shows_while_in_the_gas()
    {
        var warning = SceneLookup.Named("MessageGas");
        WalkInto("BlockGas");
        Assert.True(warning.activeSelf);
        WalkInto("EventLab");
        Assert.False(warning.activeSelf);
    }

    [Fact]
    public void The_capture_throws_the_player_into_the_cell_the_lockdown_falls_and_the_lever_lifts_it_once()
    {
        var bars = SceneLookup.Named("CellBars");
        WalkInto("Capture");
        var cell = SceneLookup.Named("CellInside").transform.position;
        // A tolerance and not equality, because WalkInto has already run frames in which the
        // player can settle after the throw.
        Assert.True(Vector3.Distance(cell, player.transform.position) < 0.5f);
        host.Step(3);
        Assert.True(SceneLookup.Named("LockdownLights").activeSelf);
        Assert.True(bars.activeSelf);
        Assert.False(SceneLookup.Named("SpecimenLights").activeSelf);
        host.StepSeconds(1.5f);
        Assert.True(SceneLookup.Named("CapturePanel").activeSelf);
        Assert.True(player.activeSelf);
        host.StepSeconds(2f);
        Assert.True(SceneLookup.Named("HUD").activeSelf);

        // The lever is within reach from inside the cell.
        var lever = SceneLookup.Named("ReleaseSwitch").transform;
        // Stands 1.1 units from the lever along x and turns by -90 degrees to look back at it.
        player.transform.SetPositionAndRotation(lever.position + new Vector3(1.1f, 0.8f, 0f), Quat.Euler(0f, -90f, 0f));
        host.Step(5);
        Assert.True(SceneLookup.Named("ReleasePrompt").activeSelf);
        host.input.Tap(KeyCode.E);
        host.Step(2);
        Assert.False(SceneLookup.Named("LockdownLights").activeSelf);
        Assert.False(bars.activeSelf);
        Assert.True(SceneLookup.Named("SpecimenLights").activeSelf);
        Assert.False(SceneLookup.Named("ReleasePrompt").activeSelf);
        Assert.True(SceneLookup.Named("CellChain").GetComponent<Animator>()!.GetBool(OffLightEventLab2.OpenParameter));

        // Walking back into the cell later brings nothing down again.
        WalkInto("OffLightEventLab");
        Assert.False(bars.activeSelf);
    }

    [Fact]
    public void Giving_up_in_the_cell_plays_the_bad_ending()
    {
        WalkInto("Capture");
        host.StepSeconds(1.5f);
        // The panel comes up some time after the throw, so the test waits for it before clicking
        // its button.
        Assert.True(SceneLookup.Named("CapturePanel").activeSelf);
        SceneLookup.Click("CaptureGiveUp");
        host.Step(3);
        Assert.True(SceneLookup.Named("BAD_END").activeSelf);
        Assert.False(player.activeSelf);
        Assert.Same(SceneLookup.Named("BadEndCamera").GetComponent<Camera>(), Assert.Single(Camera.allCameras));
    }
}
