using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Mirrors its own state onto another object. With <see cref="ActiveSaveKey"/> it only switches
/// the other on at its first enabling and leaves it alone from then on.</summary>
public sealed class ObjectActivation : Behaviour
{
    public GameObject otherObject = null!;
    public bool ActiveSaveKey;
    bool hasActivated;

    protected override void OnEnable()
    {
        if (ActiveSaveKey && hasActivated) return;
        otherObject.SetActive(true);
        hasActivated = true;
    }

    protected override void OnDisable()
    {
        if (!ActiveSaveKey) otherObject.SetActive(false);
    }
}
