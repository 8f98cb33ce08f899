using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An animation-event receiver that switches one object on (an ending's camera); it writes no log line.</summary>
public sealed class OnCamera : Behaviour
{
    public GameObject On = null!;

    public void Newbe2(string data) => On.SetActive(true);
}
