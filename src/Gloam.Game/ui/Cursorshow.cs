using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An animation event shows and frees the cursor.</summary>
public sealed class Cursorshow : Behaviour
{
    public void Cursorhideshow(string data)
    {
        Cursor.visible = true;
        Cursor.lockState = CursorLockMode.None;
    }
}
