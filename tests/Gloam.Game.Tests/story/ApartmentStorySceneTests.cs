/*
 * Plays the flat's scripted moments by setting the player down inside named trigger boxes,
 * stepping a few frames and reading which objects are active and whether time has stopped.
 * StoryPlay opens the host and, in the first two tests, supplies the player; the last test starts
 * a new game through the menu and waits out the intro. A tutorial message sets the static time
 * scale to 0, so Dispose puts it back to 1 even when a test fails halfway.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Story;

/// <summary>The flat's tutorials, lines and scare, met by walking into their places.</summary>
public sealed class ApartmentStorySceneTests : IDisposable
{
    readonly HeadlessHost host;

    public ApartmentStorySceneTests() => host = StoryPlay.Open();

    public void Dispose()
    {
        Time.timeScale = 1f;
        host.Dispose();
    }

    /// <summary>
    /// Teleports rather than walks, so nothing between two places is triggered. It aims 0.2 below
    /// the centre of the object's last box collider and steps three frames for the entry to be
    /// noticed.
    /// </summary>
    void WalkInto(GameObject player, string volume)
    {
        var box = SceneLookup.Named(volume).GetComponents<BoxCollider>().Last();
        player.transform.position = box.transform.TransformPoint(box.center) + new Vector3(0f, -0.2f, 0f);
        host.Step(3);
    }

    [Fact]
    public void The_hall_s_message_pauses_until_read_and_the_lines_on_the_way_hide_each_other()
    {
        var player = StoryPlay.Wake(host, tutorial: true);
        var dark = SceneLookup.Named("DialogDark");
        Assert.False(dark.activeSelf);

        WalkInto(player, "Dialog");
        Assert.True(dark.activeSelf);
        WalkInto(player, "dialapart");
        Assert.False(dark.activeSelf);
        Assert.True(SceneLookup.Named("DialogKeys").activeSelf);
        // The line has to go away by itself within 4.2 seconds, with no other volume entered.
        host.StepSeconds(4.2f);
        Assert.False(SceneLookup.Named("DialogKeys").activeSelf);

        WalkInto(player, "Education2");
        var message = SceneLookup.Named("EducationUse");
        Assert.True(message.activeInHierarchy);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(SceneLookup.Named("OffPauseMap").activeSelf);
        // Time stands still while the message is open, so the test closes it by its button instead
        // of waiting.
        message.transform.Find("Close")!.GetComponent<Button>()!.Click();
        host.Step();
        Assert.Equal(1f, Time.timeScale);
        Assert.False(SceneLookup.Named("OffPauseMap").activeSelf);
        // Going elsewhere first makes the next visit to Education2 a fresh entry; the message must
        // stay hidden even so.
        WalkInto(player, "Dialog");
        WalkInto(player, "Education2");
        Assert.False(message.activeSelf);
    }

    [Fact]
    public void The_television_bursts_into_static_once_as_the_player_comes_into_the_living_room()
    {
        var player = StoryPlay.Wake(host, tutorial: true);
        var noise = SceneLookup.Named("TvStatic");
        WalkInto(player, "Screamer");
        Assert.True(noise.activeInHierarchy);
        host.StepSeconds(4.6f);
        Assert.False(noise.activeSelf);
        // The player leaves for another volume and comes back, so the static is shown not to start
        // on a second entry.
        WalkInto(player, "Education");
        WalkInto(player, "Screamer");
        Assert.False(noise.activeSelf);
    }

    [Fact]
    public void With_the_tutorial_off_no_message_of_the_flat_stops_the_game()
    {
        SceneLookup.NewGame(tutorial: false);
        host.Step();
        Assert.False(SceneLookup.Named("Education2").activeSelf);
        Assert.False(SceneLookup.Named("FlatTutorials").activeSelf);

        // Adds up the intro's length, a margin of 1.5 seconds and the starting screen's own wait,
        // so the test follows changes to either duration.
        host.StepSeconds(IntroCutscene.Length + 1.5f + SceneLookup.Only<StartingScreen>().waitTime);
        var player = SceneLookup.Named("Player");
        Assert.True(player.GetComponent<FirstPersonController>()!.enabled);
        Assert.Equal(1f, Time.timeScale);
        // Stands the player where the message would be met; time must keep running at 1.
        player.transform.position = SceneLookup.Named("Education2").transform.position;
        host.Step(3);
        Assert.Equal(1f, Time.timeScale);
    }
}
