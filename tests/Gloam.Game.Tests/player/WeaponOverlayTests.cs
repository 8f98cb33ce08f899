/*
 * Checks the crosshair and ammunition label through the sizes, rectangles and text a Weapon
 * reports, with no drawing involved. The expected positions belong to a 1280 by 720 screen with
 * its centre at (640, 360) and Y growing downwards. Tests set the weapon up through LoadWeapon,
 * step it so that its state is current, then compare the values.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests.Player;

public class WeaponOverlayTests
{
    [Fact]
    public void The_crosshair_gap_widens_by_0_8_pixel_per_point_of_accuracy_lost_and_closes_as_it_recovers()
    {
        using var stage = new PlayerStage();
        var w = stage.LoadWeapon(w =>
        {
            w.type = WeaponType.Raycast;
            w.rateOfFire = 0f;
            // Starting at the base accuracy means nothing is lost yet, so the gap rests at its
            // smallest, 10.
            w.currentAccuracy = w.accuracy = 80f;
            w.accuracyDropPerShot = 5f;
            w.accuracyRecoverRate = 0.5f;
        });
        stage.Step();
        Assert.Equal(10f, w.currentCrosshairSize, 3);

        w.PistolButton();
        stage.Step();
        // The full drop of 5 still shows on the frame of the shot; recovery is first seen a frame
        // later.
        Assert.Equal(75f, w.currentAccuracy, 3);
        stage.Step();
        // One frame of recovery has already run.
        float lost = 80f - w.currentAccuracy;
        Assert.InRange(lost, 4.9f, 5f);
        // Nearly 5 points lost add about 4 pixels, for a gap close to 14.
        Assert.Equal(10f + lost * 0.8f, w.currentCrosshairSize, 3);

        var left = w.CrosshairRect(0);
        var right = w.CrosshairRect(1);
        var top = w.CrosshairRect(2);
        var bottom = w.CrosshairRect(3);
        float s = w.currentCrosshairSize;
        // Each arm is 10 long and 4 thick. With a gap of 14 the left one spans 616 to 626 and the
        // right one starts at 654; half the thickness puts both at 360 - 2 = 358.
        Assert.Equal((640f - 10f - s, 358f, 10f, 4f), (left.x, left.y, left.width, left.height));
        Assert.Equal((640f + s, 358f, 10f, 4f), (right.x, right.y, right.width, right.height));
        Assert.Equal((638f, 360f - 10f - s, 4f, 10f), (top.x, top.y, top.width, top.height));
        Assert.Equal((638f, 360f + s, 4f, 10f), (bottom.x, bottom.y, bottom.width, bottom.height));

        stage.host.StepSeconds(10f);
        // Recovery slows as it nears the base, so a small remainder is allowed: 0.05 pixel is
        // about 0.06 of a point.
        Assert.InRange(w.currentCrosshairSize, 10f, 10.05f);
    }

    [Fact]
    public void An_odd_crosshair_width_is_halved_to_a_whole_pixel()
    {
        using var stage = new PlayerStage();
        var w = stage.LoadWeapon(w => { w.type = WeaponType.Raycast; w.crosshairWidth = 5; w.currentAccuracy = w.accuracy; });
        stage.Step();
        // Half of 5 is taken as 2, not 2.5, giving 360 - 2 here and 640 - 2 below.
        Assert.Equal(358f, w.CrosshairRect(0).y);
        Assert.Equal(638f, w.CrosshairRect(2).x);
    }

    [Fact]
    public void The_ammunition_label_is_only_the_number_at_the_bottom_left()
    {
        using var stage = new PlayerStage();
        // The high burst limit keeps a burst pause from swallowing any of the five shots, which
        // take 12 down to 7.
        var w = stage.LoadWeapon(w => { w.type = WeaponType.Raycast; w.rateOfFire = 0f; w.burstRate = 100; });
        stage.Step();
        for (int i = 0; i < 5; i++)
        {
            w.PistolButton();
            stage.Step();
        }
        Assert.Equal("7", w.ammoText);
        var at = w.ammoRect;
        Assert.Equal((10f, 690f, 500f, 500f), (at.x, at.y, at.width, at.height));
    }

    [Theory]
    [InlineData(0f, 1f, "Heat: 0/100")]
    [InlineData(0.456f, 1f, "Heat: 45/100")]
    [InlineData(0.999f, 1.5f, "Heat: 99/150")]
    public void A_beam_shows_its_heat_truncated_to_whole_hundredths(float heat, float max, string label)
    {
        using var stage = new PlayerStage();
        var w = stage.LoadWeapon(w => { w.type = WeaponType.Beam; w.maxBeamHeat = max; });
        stage.Step();
        // Set after the step, so no cooling can alter it before the label is read. For instance
        // 0.456 becomes 45.6 and shows as 45.
        w.beamHeat = heat;
        Assert.Equal(label, w.ammoText);
        var at = w.ammoRect;
        Assert.Equal((10f, 690f, 100f, 20f), (at.x, at.y, at.width, at.height));
    }
}
