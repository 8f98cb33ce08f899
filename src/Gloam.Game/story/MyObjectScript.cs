using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An animation-event receiver that swaps one object for another.</summary>
public sealed class MyObjectScript : Behaviour
{
    public GameObject Off = null!;
    public GameObject On = null!;

    public void MyAnimationEvent(string data)
    {
        AnimationEventLog.Write(data);
        Off.SetActive(false);
        On.SetActive(true);
    }
}
