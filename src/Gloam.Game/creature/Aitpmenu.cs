using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An animation event that parks the creature at a marker.</summary>
public sealed class Aitpmenu : Behaviour
{
    public Transform AItp = null!;
    public GameObject AI = null!;

    public void AITPMenu(string data) => AI.transform.position = AItp.position;
}
