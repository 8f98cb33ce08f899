using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An animation-event receiver that switches one object on.</summary>
public sealed class EventS1True : Behaviour
{
    public GameObject On = null!;

    public void MyAnimationEventTrue(string data)
    {
        AnimationEventLog.Write(data);
        On.SetActive(true);
    }
}
