namespace Gloam.Engine.Backends.Raylib;

/// <summary>
/// Turns a mouse button's presses and releases, as they came in between two frames, into one state a frame
/// such that every press shows as an up-to-down change: a press and release inside one frame reads as down
/// for that frame and up for the next, and a press that comes while the last frame already read down gets
/// an up frame first. At most two presses wait; more in so short a time are one click for the game anyway.
/// </summary>
internal struct ClickLatch
{
    const int MaxWaiting = 2;

    bool held;
    int presses;
    int waiting;
    bool reported;

    public void Press()
    {
        held = true;
        presses++;
    }

    public void Release() => held = false;

    /// <summary>The state the coming frame reads.</summary>
    public bool Frame()
    {
        int p = Math.Min(presses + waiting, MaxWaiting + 1);
        presses = 0;
        waiting = 0;
        bool down;
        if (p == 0) down = held;
        else if (reported)
        {
            // Still down from the last frame: show the release first, the new press next frame.
            down = false;
            waiting = p;
        }
        else
        {
            down = true;
            waiting = p - 1;
        }
        reported = down;
        return down;
    }
}
