using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A panel to click while the player stands still: the controller is off (so the cursor is free)
/// while the panel shows, and back on when it goes.</summary>
public sealed class HoldPlayerWhileShown : Behaviour
{
    public FirstPersonController controller = null!;

    protected override void OnEnable()
    {
        controller.enabled = false;
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
    }

    protected override void OnDisable()
    {
        if (controller) controller.enabled = true;
    }
}
