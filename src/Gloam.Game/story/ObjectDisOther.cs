using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The other object is the opposite of this one: off while this is on, on while it is off.</summary>
public sealed class ObjectDisOther : Behaviour
{
    public GameObject otherObject = null!;

    protected override void OnEnable() => otherObject.SetActive(false);

    protected override void OnDisable() => otherObject.SetActive(true);
}
