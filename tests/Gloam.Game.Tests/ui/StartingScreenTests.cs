/*
 * Checks that the starting overlay appears, disables the player's controller for waitTime seconds
 * of game time, then hides and enables it again. The player is created with the Player tag and is
 * not wired to the screen by a field.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests.Menus;

public class StartingScreenTests
{
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 30)]
    public void The_overlay_holds_the_controller_off_for_its_wait_in_game_time(float wait, int framesHeld)
    {
        StartingScreen s = null!;
        FirstPersonController controller = null!;
        using var host = UiStage.Run(() =>
        {
            // A controller that has no body to move: only its switch matters here.
            var player = new GameObject("Player") { tag = GameTags.Player };
            controller = player.AddComponent<FirstPersonController>();
            // The controller starts enabled and the overlay inactive, so both must be changed by
            // the screen's start.
            controller.enabled = true;
            s = new GameObject("StartingScreen").AddComponent<StartingScreen>();
            s.startingScreen = new GameObject("Overlay");
            s.startingScreen.SetActive(false);
            s.waitTime = wait;
        });
        Assert.True(s.startingScreen.activeSelf);
        Assert.False(controller.enabled);
        // Stops one frame short of the end. A wait of 0 still holds for one frame, so here it
        // steps 0 frames; 0.5 s takes 30.
        host.Step(framesHeld - 1);
        Assert.False(controller.enabled);
        host.Step();
        Assert.False(s.startingScreen.activeSelf);
        Assert.True(controller.enabled);
    }

    [Fact]
    public void A_paused_clock_stretches_the_wait()
    {
        StartingScreen s = null!;
        using var host = UiStage.Run(() =>
        {
            new GameObject("Player") { tag = GameTags.Player }.AddComponent<FirstPersonController>();
            s = new GameObject("StartingScreen").AddComponent<StartingScreen>();
            s.startingScreen = new GameObject("Overlay");
            s.waitTime = 0.1f;
        });
        Time.timeScale = 0f;
        // Sixty frames at scale 0 add no game time, so the whole 0.1 s is still to run. Seven
        // frames at normal speed then cover it.
        host.Step(60);
        Assert.True(s.startingScreen.activeSelf);
        Time.timeScale = 1f;
        host.Step(7);
        Assert.False(s.startingScreen.activeSelf);
    }
}
