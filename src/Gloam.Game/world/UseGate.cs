/*
 * Runs a one-time scene change from a single press. The off flag guards it: Start sets it, the
 * first accepted press in Update clears it, and both reach hooks return it. Everything then
 * happens within that one Update call, with no delays between the steps.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The gate switch: used once, it opens the gate and sets the scene up for the way out (lights, sounds,
/// the finale's objects, the blocking cube moved away, the monitors' picture). Afterwards it ignores the player.
/// </summary>
public sealed class UseGate : Interactable
{
    const string OpenParameter = "Open";

    public Animator gate = null!;
    public GameObject offText = null!;
    public GameObject Rock = null!;
    public GameObject Redlight = null!;
    public GameObject lablight = null!;
    public GameObject lazerslight = null!;
    public GameObject SoundOn = null!;
    public GameObject MusicEND = null!;
    public GameObject offobject = null!;
    public Transform teleportPosition = null!;
    public GameObject objectcube = null!;
    public GameObject lighthome = null!;
    public GameObject END = null!;
    public GameObject NoEND = null!;
    public GameObject StandartPosition = null!;
    public GameObject ENDPosition = null!;
    public GameObject DialHome = null!;
    /// <summary>
    /// True means the switch has not been used yet.
    /// </summary>
    public bool off = true;
    public bool TVChange;
    public Material? tvScreenMaterial;
    public Texture2D? texture1;
    public Texture2D? texture2;
    public bool Hint;
    public GameObject? ObjectHint;

    protected override GameObject? prompt => offText;

    protected override bool CanEnterReach() => off;

    protected override bool CanLeaveReach() => off;

    protected override void Start()
    {
        offText.SetActive(false);
        off = true;
        // Here texture2 is the picture before use and texture1 the one after, which Update puts
        // on.
        if (TVChange && tvScreenMaterial != null) tvScreenMaterial.mainTexture = texture2;
    }

    protected override void Update()
    {
        if (!PollInteract() || !off) return;
        // Cleared before the scene changes, so later presses stop at the check above and the steps
        // run once.
        off = false;
        Interact = false;
        gate.SetBool(OpenParameter, true);
        Rock.SetActive(true);
        SoundOn.SetActive(true);
        Redlight.SetActive(true);
        lablight.SetActive(false);
        lazerslight.SetActive(false);
        MusicEND.SetActive(true);
        offobject.SetActive(false);
        // Only the position is copied; the cube keeps its own rotation.
        objectcube.transform.position = teleportPosition.position;
        // Hidden here because CanLeaveReach answers false from now on, so leaving is not relied on
        // to clear the prompt.
        offText.SetActive(false);
        lighthome.SetActive(false);
        END.SetActive(true);
        NoEND.SetActive(false);
        StandartPosition.SetActive(false);
        ENDPosition.SetActive(true);
        DialHome.SetActive(true);
        if (TVChange && tvScreenMaterial != null) tvScreenMaterial.mainTexture = texture1;
        // Needs both the Hint flag and an assigned object; otherwise the hint is left alone.
        if (Hint && ObjectHint) ObjectHint.SetActive(false);
    }
}
