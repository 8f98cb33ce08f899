using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The creature's entry, once: it appears and the music drops out for 2 s.</summary>
public sealed class ShowAI : Behaviour
{
    public GameObject AI = null!;
    public GameObject MusicOff = null!;
    bool isActivated;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActivated || !other.CompareTag(GameTags.Player)) return;
        AI.SetActive(true);
        isActivated = true;
        MusicOff.SetActive(false);
        Invoke(nameof(MusicOn), 2f);
    }

    public void MusicOn() => MusicOff.SetActive(true);
}
