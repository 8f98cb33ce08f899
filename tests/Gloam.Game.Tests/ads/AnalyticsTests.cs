/*
 * Checks which usage events reach the local online services, on a phone and on the desktop. Load
 * builds a small scene with the launch detector and a switched-off object that reports when
 * enabled, then steps six frames. Loading twice in a test uses the same host, so the service
 * counters add up across scenes.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Ads;

/// <summary>The two usage events: "gameStarted" once a run, "CS" at every switch-on, and nothing at all off the phone.</summary>
public sealed class AnalyticsTests : IDisposable
{
    readonly HeadlessHost host = new();
    GameObject intro = null!;

    /// <summary>
    /// The memory of a launch is static and outlives a host, so it is cleared before and after a
    /// test. The host already exists here, as field initializers run before the constructor body.
    /// </summary>
    public AnalyticsTests() => GameLaunchDetector.ForgetLaunch();

    public void Dispose()
    {
        host.Dispose();
        GameLaunchDetector.ForgetLaunch();
    }

    void Load(bool phone)
    {
        host.LoadScene(() =>
        {
            var platform = new GameObject("PlatformSelector").AddComponent<PlatformSelector>();
            platform.selectedPlatform = phone ? PlatformType.Mobile : PlatformType.Windows;
            platform.MobileControls = Stage.Object("MobileControls");
            new GameObject("GameLaunchDetector").AddComponent<GameLaunchDetector>();
            intro = Stage.Object("CS1", active: false);
            intro.AddComponent<AnalyticsOnEnable>();
        });
        host.Step(6);
    }

    static LocalOnlineServices Services => OnlineServices.local!;

    [Fact]
    public void On_a_phone_the_launch_is_recorded_once_however_often_the_scene_loads()
    {
        Load(phone: true);
        Load(phone: true);
        Assert.Equal(1, Services.startsBegun);
        Assert.Equal(new[] { "gameStarted" }, Services.recordedEvents);
    }

    [Fact]
    public void A_failed_start_records_nothing_and_the_next_scene_tries_again()
    {
        // Has to be set before Load, which is where the start takes place.
        Services.outcome = ServiceOutcome.Fail;
        using var log = Log.Capture();
        Load(phone: true);
        Assert.Contains(log.entries, e => e.level == LogLevel.Error && e.text.StartsWith("Services initialization failed: ", StringComparison.Ordinal));
        Assert.Empty(Services.recordedEvents);
        Services.outcome = ServiceOutcome.Succeed;
        Load(phone: true);
        // A failed start does not count as the launch, so the second scene begins another: 1 + 1 =
        // 2.
        Assert.Equal(2, Services.startsBegun);
        Assert.Equal(new[] { "gameStarted" }, Services.recordedEvents);
    }

    [Fact]
    public void CS_is_recorded_at_every_switch_on_even_before_the_services_have_started()
    {
        // Far more than the six frames Load steps, so the start is still pending; "gameStarted"
        // waits for it, while "CS" does not.
        Services.startFrames = 1000;
        Load(phone: true);
        for (int i = 0; i < 3; i++)
        {
            intro.SetActive(true);
            intro.SetActive(false);
        }
        Assert.Equal(new[] { "CS", "CS", "CS" }, Services.recordedEvents);
    }

    [Fact]
    public void On_the_desktop_neither_touches_the_services()
    {
        Load(phone: false);
        intro.SetActive(true);
        Assert.Equal(0, Services.startsBegun);
        Assert.Empty(Services.recordedEvents);
    }
}
