namespace Gloam.Engine;

/// <summary>Controllers for the common animated things of the scenes, each in one call.</summary>
public static class ControllerBuilder
{
    /// <summary>
    /// A door worked by bools. State "Closed" (the default: the door as placed) goes to "Open" (playing
    /// <paramref name="open"/>) when <paramref name="openBool"/> is set and <paramref name="closedBool"/> clear;
    /// it goes back when <paramref name="closedBool"/> is set and <paramref name="openBool"/> clear, fading shut
    /// over <paramref name="closeSeconds"/> (the clip's length when negative). Without a closed bool, clearing
    /// the open bool closes it. With <paramref name="closeAfterOpening"/> the door finishes opening first.
    /// </summary>
    public static AnimatorController Door(AnimationClip open, string openBool = "Open", string? closedBool = "Closed",
        float closeSeconds = -1f, bool closeAfterOpening = false)
    {
        var c = new AnimatorController("Door").AddBool(openBool);
        if (closedBool != null) c.AddBool(closedBool);
        var closed = c.AddState("Closed");
        var opened = c.AddState("Open", open);

        var toOpen = closed.AddTransition(opened).If(openBool);
        var toClosed = opened.AddTransition(closed).WithDuration(closeSeconds < 0f ? open.length : closeSeconds);
        if (closedBool != null)
        {
            toOpen.IfNot(closedBool);
            toClosed.If(closedBool).IfNot(openBool);
        }
        else toClosed.IfNot(openBool);
        if (closeAfterOpening) toClosed.WithExitTime(1f);
        return c;
    }

    /// <summary>One state playing the clip. Switching the object on plays it from the start, which is how a
    /// cutscene object starts its scene.</summary>
    public static AnimatorController Single(AnimationClip clip, string stateName = "Play")
    {
        var c = new AnimatorController(clip.name);
        c.AddState(stateName, clip);
        return c;
    }
}
