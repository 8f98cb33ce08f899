/*
 * Checks how raw key and mouse samples become named axes, buttons and pointer values. Most tests
 * queue events on a scripted device and then run a frame of chosen length, because the Input
 * values change when a frame samples them. The paused test uses a full headless host instead,
 * since it depends on the game's time scale. xUnit creates a new instance for each test case, so
 * each gets its own rig and disposes of it afterwards.
 */
using System.Numerics;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests;

public sealed class AxisAndMouseTests : IDisposable
{
    readonly InputRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("Horizontal", KeyCode.D, 1f)]
    [InlineData("Horizontal", KeyCode.RightArrow, 1f)]
    [InlineData("Horizontal", KeyCode.A, -1f)]
    [InlineData("Horizontal", KeyCode.LeftArrow, -1f)]
    [InlineData("Vertical", KeyCode.W, 1f)]
    [InlineData("Vertical", KeyCode.UpArrow, 1f)]
    [InlineData("Vertical", KeyCode.S, -1f)]
    [InlineData("Vertical", KeyCode.DownArrow, -1f)]
    public void Axes_ease_to_full_in_a_third_of_a_second_while_raw_is_immediate(string axis, KeyCode key, float sign)
    {
        rig.script.Press(key);
        rig.Frame(0.05f);
        Assert.Equal(sign, Input.GetAxisRaw(axis));
        // Axes move 3 units a second, so a 0.05 s frame adds 0.15.
        Assert.Equal(sign * 0.15f, Input.GetAxis(axis), 5);

        rig.Frames(5, 0.05f);
        // Six frames in total reach 0.9; the eighth would pass 1, so the value is clamped to
        // exactly full.
        Assert.True(MathF.Abs(Input.GetAxis(axis)) < 1f);
        rig.Frames(2, 0.05f);
        Assert.Equal(sign, Input.GetAxis(axis));

        rig.script.Release(key);
        rig.Frame(0.05f);
        Assert.Equal(0f, Input.GetAxisRaw(axis));
        Assert.Equal(sign * 0.85f, Input.GetAxis(axis), 5);
        // Falling from 0.85 by 0.15 a frame takes six frames to reach zero; the seventh shows that
        // it stops there without overshooting.
        rig.Frames(7, 0.05f);
        Assert.Equal(0f, Input.GetAxis(axis));
    }

    [Fact]
    public void Reversing_snaps_through_zero_and_opposite_keys_cancel()
    {
        rig.script.Press(KeyCode.D);
        rig.Frames(10, 0.05f);
        rig.script.Release(KeyCode.D);
        rig.script.Press(KeyCode.A);
        rig.Frame(0.05f);
        // The axis was at 1, and easing alone would give 0.85. Pressing the opposite key drops it
        // to zero first, then adds one frame's 0.15 the other way.
        Assert.Equal(-0.15f, Input.GetAxis("Horizontal"), 5);

        rig.script.Press(KeyCode.D);
        rig.Frame(0.05f);
        Assert.Equal(0f, Input.GetAxisRaw("Horizontal"));
        // With both keys held the target is zero, so the axis eases back from -0.15 by 0.15.
        Assert.Equal(0f, Input.GetAxis("Horizontal"), 5);
    }

    [Fact]
    public void Axes_ease_on_real_time_while_the_game_is_paused()
    {
        using var host = new HeadlessHost(frameDelta: 0.05f);
        host.LoadScene(() => { });
        Time.timeScale = 0f;
        try
        {
            host.input.Press(KeyCode.W);
            host.Step(2);
            // Two frames of 0.05 s at 3 units a second give 0.3, which needs the unscaled delta
            // because the scaled one is zero.
            Assert.Equal(0.3f, Input.GetAxis("Vertical"), 5);
            Assert.True(Input.GetKey(KeyCode.W));
        }
        finally
        {
            // The time scale is static, so it is restored even when an assertion fails, or later
            // tests would start paused.
            Time.timeScale = 1f;
        }
    }

    /// <summary>
    /// Mouse movement is already an amount per frame, so scaling it by frame time would make
    /// turning depend on frame rate. The zero case also shows that nothing divides by the frame
    /// time.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.1f)]
    [InlineData(0f)]
    public void Mouse_axes_are_the_frames_movement_times_a_tenth_whatever_the_frame_time(float dt)
    {
        // Right 12 pixels and up 30 (screen y grows downwards).
        rig.script.MoveMouse(new Vector2(12, -30));
        rig.Frame(dt);
        Assert.Equal(1.2f, Input.GetAxis("Mouse X"), 5);
        Assert.Equal(3f, Input.GetAxis("Mouse Y"), 5);
        Assert.Equal(1.2f, Input.GetAxisRaw("Mouse X"), 5);
        Assert.Equal(new Vector2(12, 30), Input.mouseDelta);

        // A frame without new movement reads zero, so motion isn't carried over or eased out like
        // the key axes.
        rig.Frame(dt);
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
        Assert.Equal(0f, Input.GetAxis("Mouse Y"));
    }

    [Fact]
    public void Mouse_position_has_its_origin_at_the_bottom_left()
    {
        rig.script.SetMousePosition(new Vector2(100, 20));
        rig.Frame();
        // Device y counts down from the top and Input counts up from the bottom: 20 from the top
        // of a 720-pixel-high screen is 700.
        Assert.Equal(new Vector3(100, 700, 0), Input.mousePosition);
        // Placing the pointer isn't movement, so the jump to (100, 20) gives no delta that could
        // swing a camera.
        Assert.Equal(Vector2.Zero, Input.mouseDelta);

        rig.script.MoveMouse(new Vector2(5, 10));
        rig.script.Scroll(new Vector2(0, 1));
        rig.Frame();
        Assert.Equal(new Vector3(105, 690, 0), Input.mousePosition);
        Assert.Equal(new Vector2(0, 1), Input.mouseScrollDelta);
    }

    [Fact]
    public void The_other_named_buttons_follow_their_keys()
    {
        var map = new (string button, KeyCode key)[]
        {
            ("Interact", KeyCode.E), ("Jump", KeyCode.Space), ("Fire1", KeyCode.Mouse0), ("Fire2", KeyCode.Mouse1),
            ("Fire3", KeyCode.LeftAlt), ("Reload", KeyCode.R), ("Cancel", KeyCode.Escape), ("F", KeyCode.F),
            ("Submit", KeyCode.Return),
        };
        foreach (var (button, key) in map)
        {
            // A tap reads as down and held in one frame and as up in the next, so the key is
            // released again before the next button is tried.
            rig.script.Tap(key);
            rig.Frame();
            Assert.True(Input.GetButtonDown(button), button);
            Assert.True(Input.GetButton(button), button);
            // Checking the other buttons too catches a key bound to more than one name.
            Assert.All(map.Where(m => m.button != button), m => Assert.False(Input.GetButton(m.button), $"{m.button} with {key}"));
            rig.Frame();
            Assert.True(Input.GetButtonUp(button), button);
        }
    }

    [Fact]
    public void Sampling_and_reading_a_frame_allocates_nothing()
    {
        Input.simulateTouchWithMouse = true;
        rig.script.Press(KeyCode.W);
        // The held button acts as a finger while touch simulation is on, so the touch reads below
        // have a touch to return.
        rig.script.MouseDown(0);
        void FrameAndRead(int i)
        {
            rig.script.MoveMouse(new Vector2(i % 3, 1));
            rig.Frame();
            _ = Input.GetAxis("Horizontal") + Input.GetAxisRaw("Mouse X") + VirtualInput.GetAxis("Vertical");
            // The single bars evaluate all three reads, where a short-circuiting operator could
            // skip some of them.
            _ = Input.GetKey("w") | Input.GetButtonDown("Jump") | Input.anyKeyDown;
            _ = Input.touches.Length + Input.GetTouch(0).fingerId;
        }
        // Warm-up frames let one-time costs, such as first-use initialisation and buffer growth,
        // happen before measuring.
        for (int i = 0; i < 10; i++) FrameAndRead(i);

        // Counts just this thread's allocations, so work on other threads can't disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++) FrameAndRead(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
