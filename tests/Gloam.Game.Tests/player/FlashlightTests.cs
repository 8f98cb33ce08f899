/*
 * Checks the flashlight switch, the sway of its beam, the add-on that keeps its objects on, and a
 * test mover that drifts to a point before the camera. The switch tests get a fully wired
 * Flashlight from Build and toggle it with Press or a direct call; the others assemble the one
 * component they need inside PlayerStage.Load. Results are read from public fields, active states
 * and rotations after a known number of frames, and the sway and mover tests work out what to
 * expect from the fixed frame time.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests.Player;

public class FlashlightTests
{
    /// <summary>
    /// Wires the component inside the scene's build step, so its fields are set before the first
    /// frame runs. Without a button, flashlightbutton keeps its default.
    /// </summary>
    static Flashlight Build(PlayerStage stage, bool withButton)
    {
        Flashlight f = null!;
        stage.Load(() =>
        {
            f = new GameObject("Flashlight").AddComponent<Flashlight>();
            f.flashlight = new GameObject("Light");
            f.turnOn = NewSource("On");
            f.turnOff = NewSource("Off");
            f.targetImage = new GameObject("Icon").AddComponent<Image>();
            f.OnSprite = new Texture2D(2, 2) { name = "on" };
            f.OffSprite = new Texture2D(2, 2) { name = "off" };
            // The picture starts on the off sprite, so a test can tell whether a switch has
            // replaced it.
            f.targetImage.sprite = f.OffSprite;
            if (withButton)
            {
                var b = new GameObject("Button");
                b.AddComponent<Image>();
                f.flashlightbutton = b.AddComponent<Button>();
            }
        });
        // The light object is created active; this first frame switches it off, and the tests
        // start from there.
        stage.Step();
        return f;
    }

    static AudioSource NewSource(string name)
    {
        var s = new GameObject(name).AddComponent<AudioSource>();
        // Nothing may play by itself, as the tests take isPlaying as proof that a switch started
        // the sound.
        s.playOnAwake = false;
        s.clip = SoundBank.flashlightClick;
        return s;
    }

    static void Press(PlayerStage stage, Flashlight f)
    {
        // Silences what an earlier press may have left playing, so that afterwards isPlaying
        // speaks for this press alone.
        f.turnOn.Stop();
        f.turnOff.Stop();
        stage.input.Tap(KeyCode.F);
        // The press frame, then one with the key up again.
        stage.Step(2);
    }

    [Fact]
    public void Two_presses_of_F_return_the_light_to_off_and_each_plays_exactly_one_sound()
    {
        using var stage = new PlayerStage();
        var f = Build(stage, withButton: true);
        Assert.False(f.flashlight.activeSelf);
        Assert.True(f.off);
        Assert.False(f.on);

        Press(stage, f);
        Assert.True(f.flashlight.activeSelf);
        Assert.True(f.on);
        Assert.False(f.off);
        // Comparing both sources at once catches a press that plays the wrong sound as well as one
        // that plays two.
        Assert.Equal((true, false), (f.turnOn.isPlaying, f.turnOff.isPlaying));
        Assert.Equal(new Vector4(0.5f, 0.5f, 0.5f, 1f), f.flashlightbutton!.GetComponent<Image>()!.color);
        Assert.Same(f.OnSprite, f.targetImage!.sprite);

        Press(stage, f);
        Assert.False(f.flashlight.activeSelf);
        Assert.True(f.off);
        Assert.False(f.on);
        Assert.Equal((false, true), (f.turnOn.isPlaying, f.turnOff.isPlaying));
        Assert.Equal(Vector4.One, f.flashlightbutton.GetComponent<Image>()!.color);
        Assert.Same(f.OffSprite, f.targetImage.sprite);
    }

    [Fact]
    public void Without_an_on_screen_button_the_picture_never_changes()
    {
        using var stage = new PlayerStage();
        var f = Build(stage, withButton: false);
        // The light does come on, but the sprite is changed only when there is an on-screen
        // button.
        Press(stage, f);
        Assert.True(f.on);
        Assert.Same(f.OffSprite, f.targetImage!.sprite);
    }

    [Fact]
    public void With_neither_flag_set_a_switch_does_nothing()
    {
        using var stage = new PlayerStage();
        var f = Build(stage, withButton: false);
        // The flag on is already false after Build, so clearing off leaves neither set. The switch
        // acts on whichever flag is set and here finds nothing to do.
        f.off = false;
        f.FlashlightSwitch();
        Assert.False(f.flashlight.activeSelf);
        Assert.False(f.turnOn.isPlaying);
    }

    [Theory]
    [InlineData(PlatformType.Windows, -8f, 8f)]
    [InlineData(PlatformType.Mobile, -1f, 1f)]
    public void Sway_turns_against_the_mouse_by_mode_and_eases_at_its_rate(PlatformType mode, float degreesPerUnit, float rate)
    {
        using var stage = new PlayerStage();
        FlashlightSway sway = null!;
        stage.Load(() => sway = new GameObject("Beam").AddComponent<FlashlightSway>(), mode);
        stage.Step();
        // The mode has picked both values by the end of the first frame: 8 degrees per unit at
        // rate 8 for the keyboard, 1 and 1 for the phone.
        Assert.Equal((degreesPerUnit, rate), (sway.swayMultipler, sway.smooth));

        // A raw "Mouse X" of 1 (ten pixels) for one frame.
        stage.input.MoveMouse(new Vector2(10f, 0f));
        stage.Step();
        var target = Quat.AngleAxis(degreesPerUnit, Vec3.Up);
        // One frame covers the share rate × frame time of the way to the target. On the keyboard
        // that is 8/60 of 8 degrees, about 1.07; on the phone 1/60 of 1 degree, about 0.017.
        var expected = Quat.Slerp(Quaternion.Identity, target, rate * PlayerStage.Frame);
        Assert.True(Quat.Angle(expected, sway.transform.localRotation) < 0.01f);

        // With no input the light settles back to rest.
        stage.host.StepSeconds(5f);
        // Easing covers a share of the remaining way each frame and so only nears rest, hence the
        // small tolerance.
        Assert.True(Quat.Angle(Quaternion.Identity, sway.transform.localRotation) < 0.05f);
    }

    [Fact]
    public void Mouse_up_tips_the_light_about_its_right_axis()
    {
        using var stage = new PlayerStage();
        FlashlightSway sway = null!;
        stage.Load(() => sway = new GameObject("Beam").AddComponent<FlashlightSway>());
        stage.Step();
        // Ten pixels up are one unit. The expected turn is +8 degrees about the right axis, which
        // tips the beam down, against the mouse.
        stage.input.MoveMouse(new Vector2(0f, -10f));
        stage.Step();
        var expected = Quat.Slerp(Quaternion.Identity, Quat.AngleAxis(8f, Vec3.Right), 8f * PlayerStage.Frame);
        Assert.True(Quat.Angle(expected, sway.transform.localRotation) < 0.01f);
    }

    [Fact]
    public void Once_taken_the_flashlight_objects_are_switched_on_again_every_frame()
    {
        using var stage = new PlayerStage();
        AddonFL addon = null!;
        stage.Load(() =>
        {
            addon = new GameObject("Addon").AddComponent<AddonFL>();
            addon.flashlightaccept = Off("Accept");
            addon.flashlightall = Off("All");
            addon.SoundOn = Off("SoundOn");
            addon.SoundOff = Off("SoundOff");
        });
        // While flashlightaccept is off the add-on leaves the other objects alone, however many
        // frames pass.
        stage.Step(3);
        Assert.False(addon.flashlightall.activeSelf);

        addon.flashlightaccept.SetActive(true);
        stage.Step();
        Assert.True(addon.flashlightall.activeSelf && addon.SoundOn.activeSelf && addon.SoundOff.activeSelf);

        // Switching one object off by hand lasts until the next frame, so the add-on acts
        // continuously and not just once on being taken.
        addon.SoundOn.SetActive(false);
        stage.Step();
        Assert.True(addon.SoundOn.activeSelf);
    }

    static GameObject Off(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }

    [Fact]
    public void The_test_mover_drifts_toward_ten_units_ahead_of_the_camera_and_stops_on_the_point()
    {
        using var stage = new PlayerStage();
        TestMovementFL mover = null!;
        stage.Load(() =>
        {
            var cam = new GameObject("Cam") { tag = "MainCamera" };
            cam.AddComponent<Camera>();
            cam.transform.position = new Vector3(1f, 2f, 3f);
            mover = new GameObject("Mover").AddComponent<TestMovementFL>();
        });
        stage.Step();
        // Starting from the origin, the first frame covers 5/60, about 0.083 units.
        Assert.Equal(5f * PlayerStage.Frame, mover.transform.position.Length(), 4);

        // The point (1, 2, 13) is about 13.2 units away, some 2.6 seconds at that pace. Five
        // seconds leave time to overshoot, which the exact comparison would reveal.
        stage.host.StepSeconds(5f);
        Assert.Equal(new Vector3(1f, 2f, 13f), mover.transform.position);
    }
}
