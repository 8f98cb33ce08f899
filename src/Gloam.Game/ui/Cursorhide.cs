using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An animation event hides the cursor (its lock is left as it is).</summary>
public sealed class Cursorhide : Behaviour
{
    public void Cursorhideshow(string data) => Cursor.visible = false;
}
