using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A scare, once: an object flashed on with a sound, gone again 4.5 s later.</summary>
public sealed class Screamer : Behaviour
{
    const float ShowTime = 4.5f;

    public GameObject OnObject = null!;
    public AudioSource keySound = null!;
    bool triggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (triggered || !other.CompareTag(GameTags.Player)) return;
        triggered = true;
        OnObject.SetActive(true);
        Invoke(nameof(Stopoff), ShowTime);
        keySound.Play();
    }

    public void Stopoff() => OnObject.SetActive(false);
}
