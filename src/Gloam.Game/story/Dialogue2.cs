using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A line that stays: shown once when the player walks in, with the interface it replaces hidden.</summary>
public sealed class Dialogue2 : Behaviour
{
    public GameObject textOB = null!;
    bool isActivated;
    public GameObject ui = null!;

    protected override void Start() => textOB.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActivated || !other.CompareTag(GameTags.Player)) return;
        isActivated = true;
        textOB.SetActive(true);
        ui.SetActive(false);
    }
}
