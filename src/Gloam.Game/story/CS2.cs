using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An animation-event receiver of the drive: switches one object on.</summary>
public sealed class CS2 : Behaviour
{
    public GameObject On = null!;

    public void MyAnimationEventcs2(string data)
    {
        AnimationEventLog.Write(data);
        On.SetActive(true);
    }
}
