using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An animation-event receiver that swaps one object for another and then moves the player to a
/// marker.</summary>
public sealed class MyObjectScript1 : Behaviour
{
    public GameObject Off = null!;
    public GameObject On = null!;
    public GameObject PlayerOb = null!;
    public Transform tp = null!;

    public void MyAnimationEvent1(string data)
    {
        AnimationEventLog.Write(data);
        Off.SetActive(false);
        On.SetActive(true);
        PlayerOb.transform.position = tp.position;
    }
}
