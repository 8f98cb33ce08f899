/*
 * Checks how Input turns mouse or device events into touches: the phase in each frame, the flipped
 * position and the movement since the frame before. Tests script an event, run a frame through the
 * rig and read the touch list, which still holds a finger in the frame where it ends and drops it
 * in the next.
 */
using System.Numerics;

namespace Gloam.Engine.Tests;

public sealed class TouchTests : IDisposable
{
    readonly InputRig rig = new();

    public void Dispose() => rig.Dispose();

    (TouchPhase phase, Vector2 position, Vector2 delta) Only()
    {
        // Fails unless exactly one touch exists and GetTouch and touches agree on it.
        Assert.Equal(1, Input.touchCount);
        var t = Input.GetTouch(0);
        Assert.Equal(t, Assert.Single(Input.touches));
        return (t.phase, t.position, t.deltaPosition);
    }

    [Fact]
    public void The_left_button_is_one_finger_in_phone_mode()
    {
        Input.simulateTouchWithMouse = true;
        rig.script.SetMousePosition(new Vector2(100, 20));
        rig.Frame();
        Assert.Equal(0, Input.touchCount);

        rig.script.MouseDown(0);
        rig.Frame();
        // Script positions count y from the top, touches from the bottom: with a height of 720, 20
        // becomes 720 - 20 = 700.
        Assert.Equal((TouchPhase.Began, new Vector2(100, 700), Vector2.Zero), Only());
        Assert.Equal(0, Input.GetTouch(0).fingerId);

        rig.Frame();
        Assert.Equal((TouchPhase.Stationary, new Vector2(100, 700), Vector2.Zero), Only());

        rig.script.MoveMouse(new Vector2(5, -3));
        rig.Frame();
        // Moving by -3 takes the scripted y from 20 to 17, so the touch goes to 703 and its delta
        // is +3.
        Assert.Equal((TouchPhase.Moved, new Vector2(105, 703), new Vector2(5, 3)), Only());

        rig.Frame();
        Assert.Equal(TouchPhase.Stationary, Only().phase);

        rig.script.MouseUp(0);
        rig.Frame();
        Assert.Equal(TouchPhase.Ended, Only().phase);

        rig.Frame();
        Assert.Equal(0, Input.touchCount);
        Assert.Empty(Input.touches);
    }

    [Fact]
    public void Without_phone_mode_the_mouse_makes_no_touch()
    {
        // The phone mode flag isn't set here, so the test relies on it being off after the rig's
        // Reset.
        rig.script.MouseDown(0);
        rig.Frames(2);
        Assert.Equal(0, Input.touchCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(0));
    }

    [Fact]
    public void Device_touches_are_flipped_to_bottom_left_and_get_their_movement()
    {
        rig.script.Touch(3, new Vector2(200, 100), TouchPhase.Began);
        rig.script.Touch(7, new Vector2(10, 10), TouchPhase.Began);
        rig.Frame();
        Assert.Equal(2, Input.touchCount);
        Assert.Equal(new Touch { fingerId = 3, position = new Vector2(200, 620), phase = TouchPhase.Began }, Input.GetTouch(0));

        rig.script.Touch(3, new Vector2(230, 80), TouchPhase.Moved);
        rig.Frame();
        // Looked up by fingerId, as an index is only a place in the list. Its y went from 620 to
        // 640, a delta of +20.
        var moved = Input.touches.Single(t => t.fingerId == 3);
        Assert.Equal(TouchPhase.Moved, moved.phase);
        Assert.Equal(new Vector2(30, 20), moved.deltaPosition);
        // A finger with nothing new to report stays where it was.
        var still = Input.touches.Single(t => t.fingerId == 7);
        Assert.Equal((TouchPhase.Stationary, Vector2.Zero), (still.phase, still.deltaPosition));

        rig.script.Touch(3, new Vector2(230, 80), TouchPhase.Ended);
        rig.script.Touch(7, new Vector2(10, 10), TouchPhase.Canceled);
        rig.Frame();
        Assert.Equal(new[] { TouchPhase.Ended, TouchPhase.Canceled }, Input.touches.Select(t => t.phase));

        rig.Frame();
        Assert.Equal(0, Input.touchCount);
    }
}
