using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A tutorial line shown once for 6 s, with its chime, the first time the player walks in.</summary>
public sealed class TextEducation : Behaviour
{
    const float ShowTime = 6f;

    public GameObject textOB = null!;
    public AudioSource SoundMessageText = null!;
    bool isActivated = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isActivated || !other.CompareTag(GameTags.Player)) return;
        isActivated = false;
        textOB.SetActive(true);
        Invoke(nameof(DeactivateObject), ShowTime);
        SoundMessageText.Play();
    }

    public void DeactivateObject() => textOB.SetActive(false);
}
