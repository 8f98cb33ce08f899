/*
 * Drives the player's controller with scripted mouse, key and touch input and checks the look
 * angles, planar speed, crouch height, jump flags and cursor state that follow. The two clamp
 * tests call MouseLook directly; the others open their own PlayerStage, load the player in
 * keyboard or phone mode and step frames by hand. Input is queued on the stage and takes effect
 * during the next Step, whereas a Click on an on-screen button acts at once, so asserts may follow
 * it without a frame. Yaw and Pitch turn the resulting rotations back into degrees for the look
 * tests.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests.Player;

public class ControllerTests
{
    /// <summary>
    /// Yaw is read from the player's body and pitch from the camera, so a turn that lands on the
    /// wrong one of the two shows up in the asserts.
    /// </summary>
    static float Yaw(PlayerParts p) => Quat.ToEuler(p.player.transform.localRotation).Y;

    /// <summary>Camera pitch in degrees, negative looking up.</summary>
    static float Pitch(PlayerParts p)
    {
        // The forward vector has length 1, so its Y is the sine of the angle above the horizon;
        // the minus sign makes up negative. Forward (0, 1, 0) gives -90.
        var f = p.camera.transform.forward;
        // Rounding can leave Y slightly beyond 1, where Asin would return NaN, hence the clamp.
        return -MathF.Asin(Math.Clamp(f.Y, -1f, 1f)) * GMath.Rad2Deg;
    }

    /// <summary>
    /// The limits here are the defaults of MouseLook: -135 comes back as -90 and 170 as 90, while
    /// -45, 0 and 60 pass unchanged and the limits themselves are kept.
    /// </summary>
    [Theory]
    [InlineData(-135f, -90f)]
    [InlineData(-90f, -90f)]
    [InlineData(-45f, -45f)]
    [InlineData(0f, 0f)]
    [InlineData(60f, 60f)]
    [InlineData(90f, 90f)]
    [InlineData(170f, 90f)]
    public void The_pitch_clamp_works_through_the_quaternion(float pitch, float clamped)
    {
        var look = new MouseLook();
        // Normalising first means the test asks for the right rotation, not for a result of unit
        // length.
        var q = Quaternion.Normalize(look.ClampRotationAroundXAxis(Quat.Euler(pitch, 0f, 0f)));
        Assert.True(Quat.Angle(Quat.Euler(clamped, 0f, 0f), q) < 0.01f, $"{pitch} gave {Quat.ToEuler(q)}");
    }

    /// <summary>
    /// The second row swaps minimum and maximum and must give the same results as the first.
    /// </summary>
    [Theory]
    [InlineData(-60f, 30f)]
    [InlineData(30f, -60f)]
    public void Narrower_limits_hold_as_well_also_when_given_the_wrong_way_round(float min, float max)
    {
        var look = new MouseLook { MinimumX = min, MaximumX = max };
        var level = Quaternion.Normalize(look.ClampRotationAroundXAxis(Quat.Euler(10f, 0f, 0f)));
        Assert.True(Quat.Angle(Quat.Euler(10f, 0f, 0f), level) < 0.01f, "a pitch inside the limits is kept");
        // -80 lies below the lower limit and must end at -60; 50 lies above the upper one and must
        // end at 30.
        var up = Quaternion.Normalize(look.ClampRotationAroundXAxis(Quat.Euler(-80f, 0f, 0f)));
        var down = Quaternion.Normalize(look.ClampRotationAroundXAxis(Quat.Euler(50f, 0f, 0f)));
        Assert.True(Quat.Angle(Quat.Euler(-60f, 0f, 0f), up) < 0.01f);
        Assert.True(Quat.Angle(Quat.Euler(30f, 0f, 0f), down) < 0.01f);
    }

    [Fact]
    public void Looking_far_up_or_down_stops_at_90_degrees_without_flipping()
    {
        using var stage = new PlayerStage();
        var p = stage.LoadPlayer();
        stage.Step();

        // The script speaks like a window: y grows downwards, so a negative move is the mouse going up.
        for (int i = 0; i < 40; i++)
        {
            // The push goes on for 40 frames, so a clamp that slips a little each frame would have
            // time to show.
            stage.input.MoveMouse(new Vector2(0f, -200f));
            stage.Step();
        }
        Assert.Equal(-90f, Pitch(p), 1);
        // Looking straight up, an upright camera has its up vector pointing backwards, along -Z.
        // One that had turned over would have it along +Z, and Pitch alone could not tell the two
        // apart.
        Assert.True(p.camera.transform.up.Z < 0f, "still upright, looking up");

        // Twice as many frames as before, since the way from -90 to 90 is twice that from 0 to
        // -90.
        for (int i = 0; i < 80; i++)
        {
            stage.input.MoveMouse(new Vector2(0f, 200f));
            stage.Step();
        }
        Assert.Equal(90f, Pitch(p), 1);
        // The mouse moved only vertically, so a yaw other than 0 would mean that the view had
        // flipped on the way.
        Assert.Equal(0f, Yaw(p), 3);
    }

    [Fact]
    public void A_new_sensitivity_takes_effect_from_the_next_frame()
    {
        using var stage = new PlayerStage();
        var p = stage.LoadPlayer();
        stage.Step();

        // The frame right after this change still turns by the old 2 degrees per unit; the one
        // after it uses 4, which makes 2 + 4 = 6 in all.
        p.controller.SensitivityCamera = 4f;
        // Ten pixels are a "Mouse X" of 1.
        stage.input.MoveMouse(new Vector2(10f, 0f));
        stage.Step();
        Assert.Equal(2f, Yaw(p), 3);

        stage.input.MoveMouse(new Vector2(10f, 0f));
        stage.Step();
        Assert.Equal(6f, Yaw(p), 3);
    }

    /// <summary>
    /// Each row holds the keys held down, whether the player is crouched, and the expected planar
    /// speed. Two keys at once give no more than one, so a diagonal is not faster; crouching halves
    /// both speeds, 2.2 to 1.1 and 4.5 to 2.25.
    /// </summary>
    public static TheoryData<KeyCode[], bool, float> KeyboardSpeeds => new()
    {
        { new[] { KeyCode.W }, false, 2.2f },
        { new[] { KeyCode.W, KeyCode.D }, false, 2.2f },
        { new[] { KeyCode.DownArrow, KeyCode.LeftArrow }, false, 2.2f },
        { new[] { KeyCode.W, KeyCode.LeftShift }, false, 4.5f },
        { new[] { KeyCode.W }, true, 1.1f },
        { new[] { KeyCode.S, KeyCode.A, KeyCode.LeftShift }, true, 2.25f },
    };

    [Theory]
    [MemberData(nameof(KeyboardSpeeds))]
    public void Keys_move_at_exactly_the_walking_or_running_speed_halved_while_crouched(KeyCode[] keys, bool crouched, float speed)
    {
        using var stage = new PlayerStage();
        var p = stage.LoadPlayer();
        stage.Step();
        // The flag is set directly, so the speed rule is tested apart from the crouch key and the
        // change of height.
        p.controller.m_Squating = crouched;
        foreach (var k in keys) stage.input.Press(k);
        stage.Step(3);
        // Y is left out because the vertical part of the movement is not walking speed.
        var planar = new Vector2(p.controller.m_MoveDir.X, p.controller.m_MoveDir.Z);
        Assert.Equal(speed, planar.Length(), 4);
        // Shift alone decides this flag; crouching leaves it as it is.
        Assert.Equal(!keys.Contains(KeyCode.LeftShift), p.controller.m_IsWalking);
    }

    [Fact]
    public void A_half_tilted_joystick_moves_at_walking_speed_and_the_run_toggle_at_running_speed()
    {
        using var stage = new PlayerStage();
        var p = stage.LoadPlayer(PlatformType.Mobile);
        stage.Step();
        Assert.True(p.mobileControls.activeSelf);

        // The stick's centre is (170, 200) px from the bottom left; half its radius of 110 px to the right.
        stage.input.Touch(0, new Vector2(170f, 720f - 200f), TouchPhase.Began);
        // Touches count y from the top of a 720 px window, hence 720 - 200. Moving from x 170 to
        // 225 is 55 px, half the radius.
        stage.input.Touch(0, new Vector2(225f, 720f - 200f), TouchPhase.Moved);
        stage.Step(3);
        Assert.Equal(0.5f, p.controller.m_Input.Length(), 2);
        var planar = new Vector2(p.controller.m_MoveDir.X, p.controller.m_MoveDir.Z);
        // The tilt gives the direction but does not scale the speed: an input of 0.5 still moves
        // at the full 2.2.
        Assert.Equal(2.2f, planar.Length(), 4);
        Assert.True(planar.X > 2.1f, "sideways to the right");

        var run = p.mobileControls.transform.Find("RunButton")!.GetComponent<Button>()!;
        run.Click();
        Assert.True(p.controller.mobileRunPressed);
        Assert.Equal(new Vector4(0.5f, 0.5f, 0.5f, 1f), run.GetComponent<Image>()!.color);
        // The finger was never lifted, so the stick keeps its tilt and the toggle alone raises the
        // speed.
        stage.Step(2);
        planar = new Vector2(p.controller.m_MoveDir.X, p.controller.m_MoveDir.Z);
        Assert.Equal(4.5f, planar.Length(), 4);

        run.Click();
        Assert.Equal(Vector4.One, run.GetComponent<Image>()!.color);
    }

    [Theory]
    [InlineData(PlatformType.Windows)]
    [InlineData(PlatformType.Mobile)]
    public void The_crouch_key_works_in_the_air_in_both_modes_and_leaves_the_button_colour(PlatformType mode)
    {
        using var stage = new PlayerStage();
        var p = stage.LoadPlayer(mode);
        stage.Step();
        var body = p.player.GetComponent<CharacterController>()!;
        var button = p.mobileControls.transform.Find("CrouchButton")!.GetComponent<Image>()!;
        // Colour and eye height are noted before the crouch, since the key must change neither,
        // unlike the on-screen button, which tints itself.
        var colour = button.color;
        var eye = p.camera.transform.localPosition;
        // Makes sure the player really is in the air, without which the test would not show what
        // its name says.
        Assert.False(body.isGrounded);

        stage.input.Tap(KeyCode.LeftControl);
        // Two frames cover the press and the release of the tapped key, so that the second tap
        // counts as a new press.
        stage.Step(2);
        Assert.True(p.controller.m_Squating);
        Assert.Equal(0.5f, body.height);
        Assert.Equal(colour, button.color);
        Assert.Equal(eye.Y, p.camera.transform.localPosition.Y, 4);

        stage.input.Tap(KeyCode.LeftControl);
        stage.Step(2);
        Assert.False(p.controller.m_Squating);
        Assert.Equal(1.5f, body.height);
    }

    [Fact]
    public void The_crouch_button_toggles_the_height_and_its_own_colour()
    {
        using var stage = new PlayerStage();
        var p = stage.LoadPlayer(PlatformType.Mobile);
        stage.Step();
        var button = p.mobileControls.transform.Find("CrouchButton")!.GetComponent<Button>()!;
        // No Step follows: the click handler itself sets the height and the tint.
        button.Click();
        Assert.Equal(0.5f, p.player.GetComponent<CharacterController>()!.height);
        Assert.Equal(new Vector4(0.5f, 0.5f, 0.5f, 1f), button.GetComponent<Image>()!.color);
    }

    [Fact]
    public void The_phone_buttons_still_work_while_the_controller_is_off()
    {
        using var stage = new PlayerStage();
        var p = stage.LoadPlayer(PlatformType.Mobile);
        stage.Step();
        // Switching the component off ends its frame updates, but the buttons call its methods
        // directly, so both flags are still set.
        p.controller.enabled = false;
        p.mobileControls.transform.Find("JumpButton")!.GetComponent<Button>()!.Click();
        p.mobileControls.transform.Find("RunButton")!.GetComponent<Button>()!.Click();
        Assert.True(p.controller.m_Jump);
        Assert.True(p.controller.mobileRunPressed);
    }

    [Fact]
    public void Keyboard_mode_hides_the_phone_controls_and_a_jump_pressed_in_the_air_stays_pending()
    {
        using var stage = new PlayerStage();
        var p = stage.LoadPlayer();
        stage.Step();
        Assert.False(p.mobileControls.activeSelf);

        stage.input.Tap(KeyCode.Space);
        // Ten frames are a sixth of a second, too short for the player to land. The request in
        // m_Jump therefore waits, and m_Jumping stays false because no jump has begun.
        stage.Step(10);
        Assert.True(p.controller.m_Jump);
        Assert.False(p.controller.m_Jumping);
    }

    [Fact]
    public void In_phone_mode_Space_asks_for_no_jump_only_the_jump_button_does()
    {
        using var stage = new PlayerStage();
        var p = stage.LoadPlayer(PlatformType.Mobile);
        stage.Step();

        stage.input.Tap(KeyCode.Space);
        stage.Step(10);
        Assert.False(p.controller.m_Jump);

        // The same flag that Space left false is set by the button, within the click.
        p.mobileControls.transform.Find("JumpButton")!.GetComponent<Button>()!.Click();
        Assert.True(p.controller.m_Jump);
    }

    [Fact]
    public void In_keyboard_mode_Escape_frees_the_cursor_until_the_next_left_button_release()
    {
        using var stage = new PlayerStage();
        stage.LoadPlayer();
        stage.Step();
        Assert.Equal((CursorLockMode.Locked, false), (Cursor.lockState, Cursor.visible));

        stage.input.Tap(KeyCode.Escape);
        // Several frames pass to show that the cursor stays free and is not locked again by
        // itself.
        stage.Step(5);
        Assert.Equal((CursorLockMode.None, true), (Cursor.lockState, Cursor.visible));

        // A click is a press and a release, so two frames are needed before the lock returns.
        stage.input.Click(0);
        stage.Step(2);
        Assert.Equal((CursorLockMode.Locked, false), (Cursor.lockState, Cursor.visible));
    }

    [Fact]
    public void In_phone_mode_the_cursor_is_never_locked()
    {
        using var stage = new PlayerStage();
        stage.LoadPlayer(PlatformType.Mobile);
        // This is the input that locks the cursor again in keyboard mode, here queued before the
        // very first frame.
        stage.input.Click(0);
        stage.Step(3);
        Assert.Equal((CursorLockMode.None, true), (Cursor.lockState, Cursor.visible));
    }

    [Fact]
    public void Fingers_dragging_in_the_look_zone_add_their_turns_and_others_turn_nothing()
    {
        using var stage = new PlayerStage();
        var p = stage.LoadPlayer(PlatformType.Mobile);
        stage.Step();

        // Finger 0 rests in the zone, finger 1 drags outside it: no turn.
        stage.input.Touch(0, new Vector2(900f, 300f), TouchPhase.Began);
        stage.input.Touch(1, new Vector2(300f, 200f), TouchPhase.Began);
        // A frame between touching down and moving gives the finger a known starting point, so the
        // later drag counts as exactly 50 px.
        stage.Step();
        stage.input.Touch(1, new Vector2(350f, 200f), TouchPhase.Moved);
        stage.Step(2);
        Assert.Equal(0f, Yaw(p), 3);

        // Two fingers in the zone, 50 px each to the right: 2 × 50 × 2 × 0.1 degrees.
        stage.input.Touch(2, new Vector2(1000f, 400f), TouchPhase.Began);
        stage.Step();
        // Both fingers move within one frame, so their turns must be summed; finger 1 is still
        // down but at rest and adds nothing.
        stage.input.Touch(0, new Vector2(950f, 300f), TouchPhase.Moved);
        stage.input.Touch(2, new Vector2(1050f, 400f), TouchPhase.Moved);
        stage.Step();
        Assert.Equal(20f, Yaw(p), 2);
    }

    [Fact]
    public void Without_a_touch_zone_every_moving_finger_turns_the_view()
    {
        using var stage = new PlayerStage();
        var p = stage.LoadPlayer(PlatformType.Mobile);
        // With no zone set there is nothing to test a finger against, so its position no longer
        // matters.
        p.controller.cameraTouchZone = null;
        stage.Step();
        // This point is 30 px from the centre of the movement stick, well inside its radius of
        // 110, and the drag still turns the view: 50 × 2 × 0.1 = 10 degrees.
        stage.input.Touch(0, new Vector2(170f, 550f), TouchPhase.Began);
        stage.Step();
        stage.input.Touch(0, new Vector2(220f, 550f), TouchPhase.Moved);
        stage.Step();
        Assert.Equal(10f, Yaw(p), 2);
    }
}
