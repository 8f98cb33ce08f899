using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The end of a cutscene: the cutscene goes off, what follows it comes on, and the player is
/// switched back on where it stands.</summary>
public sealed class ENDCS : Behaviour
{
    public GameObject Off = null!;
    public GameObject On = null!;
    public GameObject PlayerObject = null!;
    public Transform? teleportPosition;

    public void MyAnimationEvent(string data)
    {
        AnimationEventLog.Write(data);
        Off.SetActive(false);
        On.SetActive(true);
        PlayerObject.SetActive(true);
    }
}
