using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A menu button that hands the cursor back to play: hidden, then locked.</summary>
public sealed class MenuCursorHide : Behaviour
{
    public void MenuCH()
    {
        Cursor.visible = false;
        Cursor.lockState = CursorLockMode.Locked;
    }
}
