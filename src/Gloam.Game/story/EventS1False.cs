using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An animation-event receiver that switches one object off.</summary>
public sealed class EventS1False : Behaviour
{
    public GameObject Off = null!;

    public void MyAnimationEventFalse(string data)
    {
        AnimationEventLog.Write(data);
        Off.SetActive(false);
    }
}
