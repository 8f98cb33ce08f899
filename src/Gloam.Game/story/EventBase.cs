using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Watches its own object: when it goes (an item taken), three objects come on and one goes off.</summary>
public sealed class EventBase : Behaviour
{
    public GameObject otherObject1 = null!;
    public GameObject otherObject2 = null!;
    public GameObject otherObject3 = null!;
    public GameObject otherObjectOff = null!;

    protected override void OnDisable()
    {
        otherObject1.SetActive(true);
        otherObject2.SetActive(true);
        otherObject3.SetActive(true);
        otherObjectOff.SetActive(false);
    }
}
