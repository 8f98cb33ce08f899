using Gloam.Engine;

namespace Gloam.Game;

#pragma warning disable CS8981 // the class keeps the name the scene binds to

/// <summary>An event of the bad ending: the stand-in shown and the player brought back at the marker.</summary>
public sealed class badendevent : Behaviour
{
    public GameObject On = null!;
    public GameObject PlayerOb = null!;
    public Transform tp = null!;

    public void MyAnimationEvent1(string data)
    {
        AnimationEventLog.Write(data);
        On.SetActive(true);
        PlayerOb.SetActive(true);
        PlayerOb.transform.position = tp.position;
    }
}
