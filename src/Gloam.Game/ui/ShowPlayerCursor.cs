using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The launch scene starts with a free, visible cursor.</summary>
public sealed class ShowPlayerCursor : Behaviour
{
    protected override void Start()
    {
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
    }
}
