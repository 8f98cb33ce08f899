using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A prop's knock when it hits something, unless it is being carried.</summary>
public sealed class ExampleClass : Behaviour
{
    const float ImpactVolume = 0.7f;

    public AudioClip? impact;
    public AudioSource audioSource = null!;
    public bool Accept = true;

    protected override void Awake() => audioSource = GetComponent<AudioSource>()!;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Accept) audioSource.PlayOneShot(impact, ImpactVolume);
    }
}
