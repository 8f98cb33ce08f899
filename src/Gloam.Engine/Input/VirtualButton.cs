namespace Gloam.Engine;

/// <summary>
/// A button pressed by an on-screen control. Like a key it is sampled at the start of a frame: a press or
/// release between two frames shows (held, down, up) for the whole of the next frame.
/// </summary>
public sealed class VirtualButton
{
    bool pressing;
    bool held;
    bool down;
    bool up;
    bool pressedSinceFrame;
    bool releasedSinceFrame;

    public VirtualButton(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        this.name = name;
    }

    public string name { get; }

    public bool GetButton() => held;

    public bool GetButtonDown() => down;

    public bool GetButtonUp() => up;

    public void Pressed()
    {
        if (pressing) return;
        pressing = true;
        pressedSinceFrame = true;
    }

    public void Released()
    {
        if (!pressing) return;
        pressing = false;
        releasedSinceFrame = true;
    }

    internal void BeginFrame()
    {
        held = pressing;
        down = pressedSinceFrame;
        up = releasedSinceFrame;
        pressedSinceFrame = releasedSinceFrame = false;
    }
}
