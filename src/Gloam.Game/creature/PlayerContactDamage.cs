using Gloam.Engine;

namespace Gloam.Game;

/// <summary>What the creature's and the zombie's hurting volumes share: the damage rules and the hit sounds.</summary>
public abstract class PlayerContactDamage : Behaviour
{
    public GameObject player = null!;
    float damageRange;
    public float damageSet = 25f;
    public float minDamage;
    public float maxDamage;
    public bool randomDamage;
    public bool setDamage;
    public AudioClip[] sounds = Array.Empty<AudioClip>();
    AudioSource source = null!;

    protected override void Start()
    {
        damageRange = Dice.Range(minDamage, maxDamage);
        source = player.GetComponent<AudioSource>()!;
    }

    protected void Hit(Collider other)
    {
        if (!other.gameObject.CompareTag(GameTags.Player)) return;
        if (randomDamage) Take(damageRange);
        if (setDamage) Take(damageSet);
    }

    // Health is not clamped here: the player's own health check reacts to zero and below.
    void Take(float damage)
    {
        player.GetComponent<PlayerHealth>()!.health -= damage;
        source.clip = sounds[Dice.Range(0, sounds.Length)];
        source.Play();
    }
}
