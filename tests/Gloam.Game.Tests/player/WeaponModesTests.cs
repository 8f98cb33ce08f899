/*
 * Runs a Weapon's firing modes frame by frame: charged shots, beams with heat and lock-out,
 * multi-projectile rounds and bursts fired by another component. LoadWeapon serves where a lone
 * weapon will do; tests that need a projectile template or a second component build their scene
 * through stage.Load. Input is scripted first and seen by the weapon at the next Step, after which
 * the tests read its heat, ammunition and beam object. Ammunition is counted down from a starting
 * 12, and durations are compared in frame lengths with some slack.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests.Player;

public class WeaponModesTests
{
    [Fact]
    public void A_charged_hit_scan_weapon_charges_while_held_and_fires_that_charge_on_release()
    {
        using var stage = new PlayerStage();
        // The limit of 2 lies well above the one second of charging below, so it cannot clip the
        // result.
        var w = stage.LoadWeapon(w => { w.type = WeaponType.Raycast; w.warmup = true; w.maxWarmup = 2f; w.rateOfFire = 0f; });
        stage.Step();

        stage.input.MouseDown(0);
        stage.Step(60);
        // Heat grows by the frame time, so 60 frames make about 1; the slack is just over one
        // frame.
        Assert.InRange(w.heat, 1f - 0.02f, 1f + 0.02f);
        Assert.Equal(12, w.currentAmmo);

        stage.input.MouseUp(0);
        stage.Step();
        Assert.Equal(11, w.currentAmmo);
        Assert.Equal(0f, w.heat);
    }

    [Fact]
    public void A_charge_stops_growing_at_the_warm_up_limit()
    {
        using var stage = new PlayerStage();
        var w = stage.LoadWeapon(w => { w.type = WeaponType.Raycast; w.warmup = true; w.maxWarmup = 0.5f; });
        stage.Step();
        stage.input.MouseDown(0);
        stage.Step(120);
        // Charge is added a whole frame at a time, so the last addition may carry it past the
        // limit by up to one frame. The 120 frames are about four times what the limit needs.
        Assert.InRange(w.heat, 0.5f, 0.5f + PlayerStage.Frame);
    }

    [Fact]
    public void Cancel_held_at_the_release_throws_a_charge_away_without_a_shot()
    {
        using var stage = new PlayerStage();
        var w = stage.LoadWeapon(w => { w.type = WeaponType.Raycast; w.warmup = true; w.allowCancel = true; w.rateOfFire = 0f; });
        stage.Step();
        stage.input.MouseDown(0);
        stage.Step(30);
        // Cancel and release are both scripted before the step, so the weapon meets them in the
        // same frame.
        stage.input.Press(KeyCode.Escape);
        stage.input.MouseUp(0);
        stage.Step();
        Assert.Equal(0f, w.heat);
        Assert.Equal(12, w.currentAmmo);
    }

    [Fact]
    public void A_beam_held_from_cold_lasts_one_second_then_stays_off_until_its_heat_is_half_gone()
    {
        using var stage = new PlayerStage();
        var w = stage.LoadWeapon(w => w.type = WeaponType.Beam);
        stage.Step();

        stage.input.MouseDown(0);
        int beamed = 0;
        while (true)
        {
            stage.Step();
            // The frame in which the beam vanishes is not counted, so beamed holds only frames
            // that ended with a beam showing.
            if (w.beamGO == null) break;
            beamed++;
        }
        Assert.InRange(beamed * PlayerStage.Frame, 1f - 2 * PlayerStage.Frame, 1f + 2 * PlayerStage.Frame);
        Assert.True(w.coolingDown);

        // Off while heat falls by two frame times a frame; back on at half.
        int off = stage.StepUntil(() => w.beamGO != null);
        // From a heat of 1 down to 0.5 at twice real time takes 0.5 / 2 = 0.25 s, about 15 frames.
        // The button stays down throughout, so the beam returns without a new press.
        Assert.InRange(off * PlayerStage.Frame, 0.25f, 0.25f + 3 * PlayerStage.Frame);
    }

    [Fact]
    public void A_beam_in_open_space_draws_the_muzzle_and_the_point_range_ahead()
    {
        using var stage = new PlayerStage();
        var w = stage.LoadWeapon(w => { w.type = WeaponType.Beam; w.range = 30f; });
        stage.Step();
        // Moved off the origin so that the line's points must be in world space: the end is the
        // muzzle's Z of 3 plus the range of 30.
        w.transform.position = new Vector3(1f, 2f, 3f);
        stage.input.MouseDown(0);
        stage.Step();

        Assert.NotNull(w.beamGO);
        Assert.Equal("laser_beam", w.beamGO!.name);
        Assert.Same(w.transform, w.beamGO.transform.parent);
        var line = w.beamGO.GetComponent<LineRenderer>()!;
        Assert.Equal(2, line.positionCount);
        Assert.Equal(new Vector3(1f, 2f, 3f), line.GetPosition(0));
        Assert.Equal(new Vector3(1f, 2f, 33f), line.GetPosition(1));

        stage.input.MouseUp(0);
        stage.Step(2);
        Assert.Null(w.beamGO);
    }

    [Fact]
    public void An_infinite_beam_never_heats_and_never_locks_out()
    {
        using var stage = new PlayerStage();
        var w = stage.LoadWeapon(w => { w.type = WeaponType.Beam; w.infiniteBeam = true; });
        stage.Step();
        stage.input.MouseDown(0);
        // Three times as long as an ordinary beam lasts from cold.
        stage.host.StepSeconds(3f);
        Assert.Equal(0f, w.beamHeat);
        Assert.False(w.coolingDown);
        Assert.NotNull(w.beamGO);
    }

    [Fact]
    public void A_charged_two_projectile_shot_sends_the_charge_to_the_first_and_0_to_the_second()
    {
        using var stage = new PlayerStage();
        Weapon w = null!;
        stage.Load(() =>
        {
            var templates = new GameObject("Templates");
            // The inactive parent keeps the template out of the scene, and the activeInHierarchy
            // filter below then leaves just the fired copies.
            templates.SetActive(false);
            var round = new GameObject("Round", templates.transform).AddComponent<Projectile>();
            round.damage = 10f;
            round.initialSpeed = 20f;

            w = new GameObject("Launcher").AddComponent<Weapon>();
            w.type = WeaponType.Projectile;
            w.projectile = round.gameObject;
            w.shotPerRound = 2;
            w.warmup = true;
            w.multiplyPower = true;
            w.powerMultiplier = 3f;
            w.initialForceMultiplier = 2f;
        });
        stage.Step();
        stage.input.MouseDown(0);
        stage.Step(30);
        float heat = w.heat;
        stage.input.MouseUp(0);
        stage.Step();

        var rounds = EngineObject.FindObjectsOfType<Projectile>().Where(p => p.gameObject.activeInHierarchy).ToArray();
        Assert.Equal(2, rounds.Length);
        // With a heat near 0.5 the first round gets about 10 * 0.5 * 3 = 15 damage and a speed of
        // 20 * 0.5 * 2 = 20. The indices rely on the rounds being found in the order they were
        // fired.
        Assert.Equal(10f * heat * 3f, rounds[0].damage, 3);
        Assert.Equal(20f * heat * 2f, rounds[0].initialSpeed, 3);
        Assert.Equal(0f, rounds[1].damage);
        Assert.Equal(0f, rounds[1].initialSpeed);
        // Both projectiles belong to one round, so 12 falls by one and not by two.
        Assert.Equal(11, w.currentAmmo);
    }

    [Fact]
    public void A_missing_projectile_is_reported_for_each_round_and_the_shot_still_uses_ammunition()
    {
        using var stage = new PlayerStage();
        var w = stage.LoadWeapon(w => { w.type = WeaponType.Projectile; w.shotPerRound = 3; });
        stage.Step(10);
        // Capturing starts after the scene has settled, so the entries counted come from the shot.
        using var log = Log.Capture();
        stage.input.MouseDown(0);
        stage.Step();
        Assert.Equal(11, w.currentAmmo);
        Assert.Equal(3, log.entries.Count(e => e.text.Contains("Projectile to be instantiated is null.  Make sure to set the Projectile field in the inspector.")));
    }

    [Fact]
    public void Remote_fire_counts_each_shot_twice_so_a_burst_of_three_holds_two_shots()
    {
        using var stage = new PlayerStage();
        Weapon w = null!;
        stage.Load(() =>
        {
            var go = new GameObject("Turret");
            w = go.AddComponent<Weapon>();
            w.type = WeaponType.Raycast;
            // The shots are to come from Trigger's RemoteFire calls, not from the player's input.
            w.playerWeapon = false;
            w.rateOfFire = 0f;
            w.burstRate = 3;
            w.burstPause = 1f;
            go.AddComponent<Trigger>().weapon = w;
        });
        stage.host.StepSeconds(0.5f);
        // Counting by two, the burst stands at 2 after the first shot and 4 after the second,
        // which passes the limit of 3. The pause of 1 s then holds ammunition at 12 - 2 = 10.
        Assert.Equal(10, w.currentAmmo);
        stage.host.StepSeconds(1f);
        // At 1.5 s the second burst has been fired and its own pause is still running, so both
        // checks fall well away from a burst's edge.
        Assert.Equal(8, w.currentAmmo);
    }

    /// <summary>A controller that wants to fire every frame.</summary>
    sealed class Trigger : Behaviour
    {
        public Weapon weapon = null!;

        /// <summary>
        /// Asks on every frame and leaves the pacing to the weapon, so the ammunition count shows
        /// the weapon's own burst limit.
        /// </summary>
        protected override void Update() => weapon.RemoteFire();
    }
}
