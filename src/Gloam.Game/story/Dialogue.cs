using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A subtitle shown once for 4 s when the player walks in. With <see cref="skip"/> every entry
/// also hides the previous subtitle, so a newer line never shows under an older one.</summary>
public sealed class Dialogue : Behaviour
{
    const float ShowTime = 4f;

    public GameObject textOB = null!;
    public GameObject? previoustextOB;
    bool isActivated;
    public bool Hint;
    public GameObject? ObjectHint;
    public bool skip;

    protected override void Start() => textOB.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.Player)) return;
        if (!isActivated)
        {
            isActivated = true;
            if (Hint) ObjectHint!.SetActive(false);
            textOB.SetActive(true);
            Invoke(nameof(DeactivateObject), ShowTime);
        }
        if (skip) previoustextOB!.SetActive(false);
    }

    public void DeactivateObject() => textOB.SetActive(false);
}
