using Gloam.Engine;

namespace Gloam.Game;

/// <summary>When its item is taken (its object switched off), shows a message with a sound for 6 s.</summary>
public sealed class ATMItem : Behaviour
{
    const float ShowTime = 6f;

    public GameObject textOB = null!;
    public AudioSource? SoundMessageText;
    public bool isActivated = true;

    protected override void OnDisable()
    {
        textOB.SetActive(true);
        Invoke(nameof(DeactivateObject), ShowTime);
        isActivated = false;
        if (SoundMessageText) SoundMessageText.Play();
    }

    public void DeactivateObject() => textOB.SetActive(false);
}
