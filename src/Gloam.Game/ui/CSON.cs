using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Whenever its object comes on, the cursor is shown and freed.</summary>
public sealed class CSON : Behaviour
{
    protected override void OnEnable()
    {
        Cursor.visible = true;
        Cursor.lockState = CursorLockMode.None;
    }
}
