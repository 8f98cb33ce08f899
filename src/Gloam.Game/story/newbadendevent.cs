using Gloam.Engine;

namespace Gloam.Game;

#pragma warning disable CS8981 // the class keeps the name the scene binds to

/// <summary>An event of the bad ending: the player switched off and put at the marker.</summary>
public sealed class newbadendevent : Behaviour
{
    public GameObject PlayerOb = null!;
    public Transform tp = null!;

    public void Newbe(string data)
    {
        PlayerOb.SetActive(false);
        PlayerOb.transform.position = tp.position;
    }
}
