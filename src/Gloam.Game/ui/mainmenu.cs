using Gloam.Engine;

namespace Gloam.Game;

#pragma warning disable CS8981 // the class keeps the name the scene binds to

/// <summary>The main menu starts with a free, visible cursor.</summary>
public sealed class mainmenu : Behaviour
{
    protected override void Start()
    {
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
    }
}
