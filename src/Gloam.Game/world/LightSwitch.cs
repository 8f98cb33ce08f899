/*
 * Flips one light on each press that InteractPressed reports. Start forces the dark state, Update
 * picks the direction from the two flags, and Set applies it to the light and both switch objects.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A wall switch for one light, starting dark. Keyboard only: the on-screen button does not reach it.</summary>
public sealed class LightSwitch : ReachSensor
{
    public GameObject onOB = null!;
    public GameObject offOB = null!;
    public GameObject lightsText = null!;
    public GameObject lightOB = null!;
    public AudioSource? switchClick;
    /// <summary>
    /// Kept opposite to lightsAreOff; with both false, a press would match neither branch and do
    /// nothing.
    /// </summary>
    public bool lightsAreOn;
    public bool lightsAreOff = true;

    protected override GameObject? prompt => lightsText;

    protected override void Start()
    {
        lightsAreOn = false;
        lightsAreOff = true;
        inReach = false;
        // Written out here instead of calling Set(false), which would also play the click.
        onOB.SetActive(false);
        offOB.SetActive(true);
        lightOB.SetActive(false);
    }

    protected override void Update()
    {
        if (!InteractPressed()) return;
        if (lightsAreOn)
        {
            Set(false);
            lightsAreOn = false;
            lightsAreOff = true;
        }
        else if (lightsAreOff)
        {
            Set(true);
            lightsAreOn = true;
            lightsAreOff = false;
        }
    }

    void Set(bool on)
    {
        lightOB.SetActive(on);
        onOB.SetActive(on);
        offOB.SetActive(!on);
        if (switchClick) switchClick.Play();
    }
}
