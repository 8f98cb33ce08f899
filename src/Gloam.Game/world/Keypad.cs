using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The older code keypad: the right code drives an animator (a wardrobe, an iron door, a cage) through its
/// bool "animate" instead of switching an object on.
/// </summary>
public sealed class Keypad : CodeKeypad
{
    public const string AnimateParameter = "animate";

    public Animator ANI = null!;
    public bool animate;

    // The animator is told every frame the display reads "Right"; the log hears of it once per right entry,
    // or it would fill with a line a frame for as long as the thing stays open.
    bool reportedOpen;

    protected override void Update()
    {
        if (right && animate)
        {
            ANI.SetBool(AnimateParameter, true);
            if (!reportedOpen) Log.Info("its open");
            reportedOpen = true;
        }
        if (!right) reportedOpen = false;

        HoldOpenState();
        if (CloseKeyPressed()) Close();
        FollowHud();
    }

    /// <summary>Closes with the pause guard (the key "q").</summary>
    public void Close() => CloseWithGuard();
}
