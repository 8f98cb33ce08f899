using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An event of an ending: the creature moved out of the way.</summary>
public sealed class MinusPlayer : Behaviour
{
    public Transform AItp = null!;
    public GameObject AI = null!;

    public void HideAI(string data) => AI.transform.position = AItp.position;
}
