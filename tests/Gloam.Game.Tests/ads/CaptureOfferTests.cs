/*
 * Takes the real game scene from checkpoint 3 into the laboratory trap and checks what the player
 * is offered there. Caught does the whole approach: it picks the variant, loads the scene,
 * continues from the save, closes an advertisement if one is up, and moves the player into the
 * trap until the panel opens. The tests then click one of the panel's buttons and check the
 * ending, the time scale and the player's control.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Ads;

/// <summary>The laboratory's capture in the game scene: in the phone build with advertisements the continue offer,
/// elsewhere the plain panel; giving up starts the bad ending either way.</summary>
public sealed class CaptureOfferTests : IDisposable
{
    HeadlessHost host = null!;
    GameObject player = null!;

    public void Dispose()
    {
        host.Dispose();
        // The variant flag is static; left on, it would turn later tests into phone builds.
        GameVariant.phoneWithAds = false;
        Time.timeScale = 1f;
    }

    void Caught(bool phoneWithAds)
    {
        // Set before the scenes are registered and loaded, so that the scene is built for the
        // chosen variant.
        GameVariant.phoneWithAds = phoneWithAds;
        Time.timeScale = 1f;
        GameScenes.RegisterAll();
        host = new HeadlessHost();
        // Written after the new host exists and before the scene loads, so the scene finds
        // checkpoint 3 from its start.
        Preferences.SetInt("Save", 3);
        host.LoadScene(GameScene.Name);
        host.Step();
        SceneLookup.ContinueFrom(3);
        host.StepSeconds(6f);
        player = SceneLookup.Named("Player");
        Assert.True(player.activeInHierarchy);
        AdMediation.local!.loadFrames = 5;
        // The phone build shows an advertisement as play goes on from the checkpoint; it is closed first.
        var presenter = SceneLookup.Only<HouseAdPresenter>();
        // Checks both ways: the panel must be up in the phone variant and must not be up in the
        // other.
        Assert.Equal(phoneWithAds, presenter.panel.activeSelf);
        if (presenter.panel.activeSelf)
        {
            host.StepSeconds(5.2f);
            presenter.close.Click();
            host.Step(3);
        }

        // Into the trap.
        player.transform.position = SceneLookup.Named("Capture").transform.position + new Vector3(0f, -0.2f, 0f);
        // 60 * 20 = 1200 is only the limit; the assertion below fails if the panel has not opened
        // by then.
        host.StepUntil(() => SceneLookup.Named("CapturePanel").activeSelf, 60 * 20);
        Assert.True(SceneLookup.Named("CapturePanel").activeSelf);
    }

    [Fact]
    public void On_a_phone_with_advertisements_the_offer_pauses_and_watching_lets_play_go_on()
    {
        Caught(phoneWithAds: true);
        host.Step();
        Assert.Equal(0f, Time.timeScale);
        Assert.True(SceneLookup.Named("ContinueOffer").activeSelf);

        SceneLookup.Click("CaptureWatch");
        var presenter = SceneLookup.Only<HouseAdPresenter>();
        host.StepUntil(() => presenter.panel.activeSelf, 120);
        host.StepSeconds(8.2f);
        presenter.close.Click();
        host.Step(3);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(SceneLookup.Named("ContinueOffer").activeSelf);
        Assert.False(SceneLookup.Named("BAD_END").activeSelf);
        Assert.True(player.activeInHierarchy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Giving_up_starts_the_bad_ending(bool phoneWithAds)
    {
        Caught(phoneWithAds);
        host.Step();
        SceneLookup.Click("CaptureGiveUp");
        host.Step();
        Assert.True(SceneLookup.Named("BAD_END").activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Elsewhere_the_plain_panel_holds_the_player_until_continue_and_time_runs_on()
    {
        Caught(phoneWithAds: false);
        host.Step();
        Assert.Equal(1f, Time.timeScale);
        // The plain panel holds the player by disabling the controller, not by stopping time.
        Assert.False(player.GetComponent<FirstPersonController>()!.enabled);
        SceneLookup.Click("CaptureContinue");
        host.Step();
        Assert.False(SceneLookup.Named("CapturePanel").activeSelf);
        Assert.True(player.GetComponent<FirstPersonController>()!.enabled);
        Assert.False(SceneLookup.Named("BAD_END").activeSelf);
    }
}
