using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// What the three checkpoint triggers share: the first "Player" collider to enter stores the checkpoint's
/// number under "Save", stores the object states and shows <see cref="SaveText"/> for 5 s. Armed afresh at
/// every scene load; nothing keeps "Save" from going down when an earlier checkpoint fires later.
/// </summary>
public abstract class CheckPointSave : Behaviour
{
    public const string SaveKey = "Save";
    const float MessageTime = 5f;

    public GameObject SaveText = null!;
    public bool off = true;

    /// <summary>The number stored under "Save".</summary>
    protected abstract int checkpoint { get; }

    protected override void Start() => SaveText.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.Player) || !off) return;
        off = false;
        SaveText.SetActive(true);
        Invoke(nameof(DeactivateObject), MessageTime);
        Preferences.SetInt(SaveKey, checkpoint);
        // Its save also stores "Save" at once.
        ObjectStateSaver.Instance.SaveState();
    }

    public void DeactivateObject() => SaveText.SetActive(false);
}
