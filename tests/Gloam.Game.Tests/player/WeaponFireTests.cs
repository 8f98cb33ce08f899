/*
 * Checks the timing and ammunition rules of the hitscan weapon: reload delay, rate of fire,
 * bursts, fire requests and dry or endless magazines. Most tests build a bare Weapon through
 * HitScan, ask for a shot with PistolButton or scripted input, and step frames until the
 * ammunition count changes. The number of frames is then turned into seconds by AssertWaited,
 * which allows for waits that end between two frames. Where a rate of fire of 0 is set, the delay
 * is shorter than a frame, so one request and one Step make one shot.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests.Player;

public class WeaponFireTests
{
    static Weapon HitScan(PlayerStage stage, Action<Weapon>? more = null) => stage.LoadWeapon(w =>
    {
        w.type = WeaponType.Raycast;
        w.auto = Auto.Full;
        // The caller's changes run last, so they can override the two settings above.
        more?.Invoke(w);
    });

    [Fact]
    public void Emptying_the_magazine_reloads_at_once_and_the_next_shot_waits_reload_time_plus_rate()
    {
        using var stage = new PlayerStage();
        var w = HitScan(stage, w => { w.ammoCapacity = 3; w.rateOfFire = 10f; w.reloadTime = 2f; });
        stage.Step();

        for (int shot = 0; shot < 3; shot++)
        {
            int left = w.currentAmmo;
            w.PistolButton();
            // The wait is for any change, not for a drop: the third shot takes the count from 1
            // straight back up to 3.
            stage.StepUntil(() => w.currentAmmo != left);
        }
        // The last round went and the magazine is full again within the same frame.
        Assert.Equal(3, w.currentAmmo);
        // The timer restarts at minus the reload time and counts up, so the next shot is due when
        // it reaches the time between shots: 2 + 1/10 = 2.1 seconds.
        Assert.Equal(-2f, w.fireTimer);

        w.PistolButton();
        int frames = stage.StepUntil(() => w.currentAmmo < 3);
        AssertWaited(frames, 2.1f);
    }

    /// <summary>A wait counted in whole frames after the frame it started in: at least the time, at most a frame more.</summary>
    static void AssertWaited(int frames, float seconds) =>
        Assert.InRange(frames * PlayerStage.Frame, seconds - 1e-4f, seconds + PlayerStage.Frame + 1e-4f);

    [Fact]
    public void A_fire_press_during_the_reload_stays_pending_and_fires_when_the_delay_ends()
    {
        using var stage = new PlayerStage();
        var w = HitScan(stage, w => w.rateOfFire = 4f);
        stage.Step();

        stage.input.Tap(KeyCode.R);
        stage.Step();
        Assert.Equal(-2f, w.fireTimer);

        // Fire on release, half a second into the reload.
        stage.Step(30);
        // The release comes while the timer is still negative. The request is kept in Interact and
        // no round is used until the delay has run out.
        stage.input.Click(0);
        stage.Step(2);
        Assert.True(w.Interact);
        Assert.Equal(12, w.currentAmmo);

        int frames = stage.StepUntil(() => w.currentAmmo == 11);
        Assert.False(w.Interact);
        // The frames already stepped since the reload belong to the wait too. The total is 2
        // seconds of reload plus 1/4 second for the rate.
        AssertWaited(30 + 2 + frames, 2.25f);
    }

    [Fact]
    public void Reload_with_a_full_magazine_still_restarts_the_delay_and_tells_the_hierarchy()
    {
        using var stage = new PlayerStage();
        Weapon w = null!;
        ReloadListener listener = null!;
        stage.Load(() =>
        {
            var holder = new Gloam.Engine.GameObject("Holder");
            listener = holder.AddComponent<ReloadListener>();
            // The gun is a child of the listener's object, so the message has to travel up the
            // hierarchy to be counted.
            var gun = new Gloam.Engine.GameObject("Gun", holder.transform);
            w = gun.AddComponent<Weapon>();
            w.type = WeaponType.Raycast;
        });
        stage.Step(10);
        Assert.Equal(12, w.currentAmmo);

        stage.input.Tap(KeyCode.R);
        stage.Step();
        Assert.Equal(-w.reloadTime, w.fireTimer);
        Assert.Equal(1, listener.reloads);
    }

    sealed class ReloadListener : Behaviour
    {
        public int reloads;

        /// <summary>
        /// Nothing here calls this method; the weapon's reload message reaches it by its name, so
        /// renaming it would break the count.
        /// </summary>
        void OnArmoryforgeReload() => reloads++;
    }

    /// <summary>
    /// The time is 1 divided by the rate, so 4 gives 0.25. A rate of 0 cannot be divided by and
    /// gives 0.01 instead.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.01f)]
    [InlineData(4f, 0.25f)]
    [InlineData(10f, 0.1f)]
    public void Time_between_shots_follows_the_rate_of_fire(float rate, float between)
    {
        using var stage = new PlayerStage();
        var w = HitScan(stage, w => w.rateOfFire = rate);
        stage.Step();
        Assert.Equal(between, w.actualROF, 5);
    }

    [Fact]
    public void With_burst_pause_0_the_counter_resets_on_the_frame_it_reaches_the_burst_rate()
    {
        using var stage = new PlayerStage();
        var w = HitScan(stage, w => { w.rateOfFire = 0f; w.burstRate = 3; w.burstPause = 0f; });
        stage.Step();

        for (int i = 1; i <= 2; i++)
        {
            w.PistolButton();
            stage.Step();
            Assert.Equal(i, w.burstCounter);
        }
        // The third shot brings the counter to the burst rate, and with no pause to wait for it is
        // back at 0 in the same frame, so 3 is never seen here.
        w.PistolButton();
        stage.Step();
        Assert.Equal(9, w.currentAmmo);
        Assert.Equal(0, w.burstCounter);
    }

    [Fact]
    public void A_burst_pause_holds_the_next_shot_until_it_has_passed()
    {
        using var stage = new PlayerStage();
        var w = HitScan(stage, w => { w.rateOfFire = 0f; w.burstRate = 2; w.burstPause = 0.5f; });
        stage.Step();
        for (int i = 0; i < 2; i++)
        {
            w.PistolButton();
            stage.Step();
        }
        // With a pause set, the counter stays at the burst rate of 2 until the pause is over.
        Assert.Equal(2, w.burstCounter);

        w.PistolButton();
        int frames = stage.StepUntil(() => w.currentAmmo == 9);
        AssertWaited(frames, 0.5f);
    }

    [Fact]
    public void Keyboard_fires_on_release_of_Fire1_and_a_semi_automatic_weapon_once_per_release()
    {
        using var stage = new PlayerStage();
        var w = HitScan(stage, w => { w.auto = Auto.Semi; w.rateOfFire = 0f; });
        stage.Step();

        stage.input.MouseDown(0);
        // Holding the button for 20 frames uses no round, since the release is what counts.
        stage.Step(20);
        Assert.Equal(12, w.currentAmmo);

        stage.input.MouseUp(0);
        stage.Step();
        Assert.Equal(11, w.currentAmmo);
        Assert.True(w.canFire);

        // The weapon is ready again, but without a new release it must not fire.
        stage.Step(20);
        Assert.Equal(11, w.currentAmmo);
    }

    [Fact]
    public void A_release_in_phone_mode_is_no_fire_request_but_the_on_screen_button_is()
    {
        using var stage = new PlayerStage();
        // Keyboard mode would take the same click as a shot; here the mode alone makes the
        // difference.
        var w = stage.LoadWeapon(w => { w.type = WeaponType.Raycast; w.rateOfFire = 0f; }, PlatformType.Mobile);
        stage.Step();
        stage.input.Click(0);
        stage.Step(3);
        Assert.Equal(12, w.currentAmmo);

        w.PistolButton();
        stage.Step();
        Assert.Equal(11, w.currentAmmo);
    }

    [Fact]
    public void An_empty_magazine_without_automatic_reload_dry_fires_and_keeps_counting_shots()
    {
        using var stage = new PlayerStage();
        // The high burst rate keeps the counter from being reset, so it can serve as a count of
        // shots.
        var w = HitScan(stage, w => { w.ammoCapacity = 1; w.reloadAutomatically = false; w.rateOfFire = 0f; w.burstRate = 100; });
        stage.Step();
        w.PistolButton();
        stage.Step();
        Assert.Equal(0, w.currentAmmo);

        w.PistolButton();
        stage.Step();
        Assert.Equal(0, w.currentAmmo);
        // The second request found no round, yet it was counted like a real shot and ammunition
        // did not go below 0.
        Assert.Equal(2, w.burstCounter);
    }

    [Fact]
    public void Infinite_ammunition_never_empties_the_magazine()
    {
        using var stage = new PlayerStage();
        var w = HitScan(stage, w => { w.infiniteAmmo = true; w.rateOfFire = 0f; w.burstRate = 100; });
        stage.Step();
        // Twenty shots are more than the 12 rounds of a magazine, so a count that went down would
        // show.
        for (int i = 0; i < 20; i++)
        {
            w.PistolButton();
            stage.Step();
        }
        Assert.Equal(12, w.currentAmmo);
        Assert.Equal(20, w.burstCounter);
    }
}
