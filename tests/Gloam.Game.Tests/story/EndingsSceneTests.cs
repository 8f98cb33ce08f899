/*
 * Plays the finale and the two endings in the game scene by switching on the object that begins
 * each one. The constructor skips the menu and the introduction by turning them off and the player
 * on, so the tests start in play without the waking sequence. From there a test activates
 * ENDPosition or BAD_END, steps through the timeline and checks cameras, positions and the closing
 * panel.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Story;

/// <summary>The finale and both endings in the game scene.</summary>
public sealed class EndingsSceneTests : IDisposable
{
    readonly HeadlessHost host;
    readonly GameObject player;

    public EndingsSceneTests()
    {
        host = StoryPlay.Open();
        SceneLookup.Named("MainMenu").SetActive(false);
        SceneLookup.Named("Education").SetActive(false);
        player = SceneLookup.Named("Player");
        player.SetActive(true);
        host.Step(3);
    }

    public void Dispose()
    {
        // The time scale is static and outlives the host, so a value left by an ending would reach
        // the next test.
        Time.timeScale = 1f;
        host.Dispose();
    }

    [Fact]
    public void The_finale_clears_the_way_once_sets_one_ambush_and_opens_the_main_door_s_side()
    {
        var setUp = SceneLookup.Named("ENDPosition");
        var creature = SceneLookup.Only<Antagonis>().gameObject;
        var ambushes = new[] { "AmbushWindow", "AmbushChair", "AmbushFlicker" }.Select(SceneLookup.Named).ToArray();
        // The assertions follow without a frame in between, so the set-up has to do its work
        // during activation itself.
        setUp.SetActive(true);
        Assert.False(SceneLookup.Named("lazershome").activeSelf || SceneLookup.Named("cubenoexit").activeSelf);
        // Which of the three ambushes is chosen is left open; the rule is that exactly one is on.
        Assert.Single(ambushes, a => a.activeSelf);
        Assert.Equal(SceneLookup.Named("AItpFrontYard").transform.position, creature.transform.position);
        Assert.True(SceneLookup.Named("END").activeSelf);
        Assert.False(SceneLookup.Named("NoEND").activeSelf);

        // Switching lazershome back on by hand makes a repeat visible: if the second activation
        // ran the set-up again, it would be off once more.
        SceneLookup.Named("lazershome").SetActive(true);
        setUp.SetActive(false);
        setUp.SetActive(true);
        Assert.True(SceneLookup.Named("lazershome").activeSelf);
        Assert.Single(ambushes, a => a.activeSelf);
    }

    [Fact]
    public void Leaving_by_the_main_door_plays_the_good_ending_and_its_panel_goes_back_to_the_menu()
    {
        // Comes first so that the exit is met in the finale's state, with END on and NoEND off as
        // the test above shows.
        SceneLookup.Named("ENDPosition").SetActive(true);
        player.transform.position = SceneLookup.Named("ExitTrigger").transform.position;
        var cs = SceneLookup.Named("GOOD_END");
        // Stops stepping as soon as the ending starts and gives up at the limit, so the assertion
        // after it is what reports an ending that did not start.
        host.StepUntil(() => cs.activeSelf, 10);
        Assert.True(cs.activeSelf);
        Assert.False(player.activeSelf);
        Assert.Same(SceneLookup.Named("GoodEndCamera").GetComponent<Camera>(), Assert.Single(Camera.allCameras));
        // The panel has to be up, with the cursor free to click it, 1.5 s before the nominal end.
        host.StepSeconds(EndingsStory.GoodEndLength - 1.5f);
        var panel = SceneLookup.Named("GoodEndPanel");
        Assert.True(panel.activeInHierarchy);
        Assert.True(Cursor.visible);

        panel.transform.Find("MainMenuButton")!.GetComponent<Button>()!.Click();
        host.Step(3);
        Assert.True(SceneLookup.Named("MainMenu").activeSelf);
        Assert.False(SceneLookup.Named("GOOD_END").activeSelf);
    }

    [Fact]
    public void Giving_up_plays_the_bad_ending_the_creature_hunting_the_body_left_behind()
    {
        var creature = SceneLookup.Only<Antagonis>().gameObject;
        SceneLookup.Named("BAD_END").SetActive(true);
        host.Step(3);
        Assert.False(player.activeSelf);
        // The player is inactive by now but has still been moved, so the place is checked on the
        // hidden object.
        Assert.Equal(SceneLookup.Named("StandInPlace").transform.position, player.transform.position);
        Assert.Equal(SceneLookup.Named("AItpNight").transform.position, creature.transform.position);
        var standIn = SceneLookup.Named("StandIn");
        Assert.True(standIn.activeSelf);
        Assert.Same(SceneLookup.Named("BadEndCamera").GetComponent<Camera>(), Assert.Single(Camera.allCameras));

        var monster = SceneLookup.Named("AI_Monster");
        host.StepSeconds(1.1f);
        Assert.True(monster.activeSelf);
        // The distance is taken once the monster is active; two seconds later it must have closed
        // in by more than one unit, which a monster standing still would fail.
        var start = Vector3.Distance(monster.transform.position, standIn.transform.position);
        host.StepSeconds(2f);
        Assert.True(Vector3.Distance(monster.transform.position, standIn.transform.position) < start - 1f);
        // With 1.1 s and 2 s already stepped, this ends just over 0.1 s past the nominal length.
        host.StepSeconds(EndingsStory.BadEndLength - 3f);
        Assert.True(SceneLookup.Named("BadEndPanel").activeInHierarchy);
        Assert.True(Cursor.visible);
    }
}
