using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Starts the laboratory recording on the player's first entry, with the player switched off.
/// The recording is hidden before the first frame whatever the scene left it as.</summary>
public sealed class TriggerCS5 : Behaviour
{
    public GameObject CS5 = null!;
    public GameObject Player = null!;
    bool isActivated;

    protected override void Start() => CS5.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActivated || !other.CompareTag(GameTags.Player)) return;
        CS5.SetActive(true);
        Player.SetActive(false);
        isActivated = true;
    }
}
