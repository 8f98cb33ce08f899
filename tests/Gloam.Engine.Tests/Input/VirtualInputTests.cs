/*
 * Checks VirtualInput, where controls driven by code can answer for named axes and buttons in
 * place of the hardware. A test registers a control under a name and drives the object itself,
 * while VirtualInput.mode decides whether reads go to it or to Input. Frames still come from the
 * rig, and virtual buttons depend on them, because a press becomes visible with the next frame.
 */
namespace Gloam.Engine.Tests;

public sealed class VirtualInputTests : IDisposable
{
    readonly InputRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(VirtualInputMode.Hardware, 1f, true)]
    [InlineData(VirtualInputMode.Virtual, -0.4f, false)]
    public void The_mode_chooses_who_answers_for_a_registered_name(VirtualInputMode mode, float horizontal, bool jump)
    {
        var stick = new VirtualAxis("Horizontal");
        var jumpButton = new VirtualButton("Jump");
        VirtualInput.RegisterAxis(stick);
        VirtualInput.RegisterButton(jumpButton);
        VirtualInput.mode = mode;

        // Stick and keys pull opposite ways, -0.4 against +1, so the answer shows which source
        // gave it. The virtual button is never pressed, hence false in virtual mode.
        stick.Update(-0.4f);
        rig.script.Press(KeyCode.D);
        rig.script.Press(KeyCode.Space);
        // Thirty frames give GetAxis half a second to reach the full 1 that GetAxisRaw must also
        // report.
        rig.Frames(30);

        Assert.Equal(horizontal, VirtualInput.GetAxis("Horizontal"));
        Assert.Equal(horizontal, VirtualInput.GetAxisRaw("Horizontal"));
        Assert.Equal(jump, VirtualInput.GetButton("Jump"));
    }

    [Fact]
    public void In_virtual_mode_names_without_a_control_answer_nothing_from_the_hardware()
    {
        VirtualInput.mode = VirtualInputMode.Virtual;
        VirtualInput.RegisterAxis(new VirtualAxis("Horizontal"));
        rig.script.MoveMouse(new(20, 0));
        rig.script.Tap(KeyCode.Space);
        rig.script.Press(KeyCode.A);
        rig.Frame();

        Assert.Equal(0f, VirtualInput.GetAxis("Mouse X"));
        Assert.False(VirtualInput.GetButtonDown("Jump"));
        Assert.False(VirtualInput.GetButton("Jump"));
        // The registered axis answers with its own untouched 0, though A is held.
        Assert.Equal(0f, VirtualInput.GetAxisRaw("Horizontal"));
        Assert.True(VirtualInput.AxisExists("Horizontal"));
        Assert.False(VirtualInput.AxisExists("Mouse X"));

        // The same keys answer again once the mode is back on the hardware.
        VirtualInput.mode = VirtualInputMode.Hardware;
        // No frame runs after the switch: the new mode counts from the next read, and A was
        // already held in the last frame.
        Assert.Equal(-1f, VirtualInput.GetAxisRaw("Horizontal"));
    }

    [Fact]
    public void A_virtual_button_shows_its_press_and_release_for_one_whole_frame_each()
    {
        VirtualInput.mode = VirtualInputMode.Virtual;
        var jump = new VirtualButton("Jump");
        VirtualInput.RegisterButton(jump);
        Assert.True(VirtualInput.ButtonExists("Jump"));

        rig.Frame();
        jump.Pressed();
        // Pressed between frames (by the interface): seen from the next frame on.
        Assert.False(VirtualInput.GetButtonDown("Jump"));
        var seen = new List<(bool held, bool down, bool up)>();
        for (int i = 0; i < 2; i++)
        {
            rig.Frame();
            seen.Add((VirtualInput.GetButton("Jump"), VirtualInput.GetButtonDown("Jump"), VirtualInput.GetButtonUp("Jump")));
        }
        jump.Released();
        for (int i = 0; i < 2; i++)
        {
            rig.Frame();
            seen.Add((VirtualInput.GetButton("Jump"), VirtualInput.GetButtonDown("Jump"), VirtualInput.GetButtonUp("Jump")));
        }
        // One entry per frame as (held, down, up): press, hold, release, idle.
        Assert.Equal(new[] { (true, true, false), (true, false, false), (false, false, true), (false, false, false) }, seen);

        // A press and release between two frames is still one press.
        jump.Pressed();
        jump.Released();
        // Both edges fall into the same frame, so a quick click isn't lost.
        rig.Frame();
        Assert.True(VirtualInput.GetButtonDown("Jump"));
        Assert.True(VirtualInput.GetButtonUp("Jump"));

        VirtualInput.UnregisterButton("Jump");
        Assert.False(VirtualInput.ButtonExists("Jump"));
    }

    [Fact]
    public void A_second_control_under_a_taken_name_is_refused()
    {
        VirtualInput.mode = VirtualInputMode.Virtual;
        var first = new VirtualAxis("Vertical");
        // The value lives in the control itself, so it can be set before registering.
        first.Update(0.5f);
        VirtualInput.RegisterAxis(first);

        using var cap = Log.Capture();
        VirtualInput.RegisterAxis(new VirtualAxis("Vertical"));
        VirtualInput.RegisterButton(new VirtualButton("Jump"));
        VirtualInput.RegisterButton(new VirtualButton("Jump"));

        // One error for the axis and one for the button. The first axis keeps the name and its
        // 0.5.
        Assert.Equal(2, cap.Count(LogLevel.Error));
        Assert.Equal(0.5f, VirtualInput.GetAxis("Vertical"));
    }

    [Fact]
    public void Reset_drops_controls_and_returns_to_hardware()
    {
        VirtualInput.mode = VirtualInputMode.Virtual;
        VirtualInput.RegisterAxis(new VirtualAxis("Vertical"));
        // Resetting Input also resets VirtualInput, so the rig's Dispose is enough to clean up
        // after these tests.
        Input.Reset();
        Assert.Equal(VirtualInputMode.Hardware, VirtualInput.mode);
        Assert.False(VirtualInput.AxisExists("Vertical"));
    }
}
