using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Brings the flashlight's objects into play once the flashlight has been taken.</summary>
public sealed class AddonFL : Behaviour
{
    public GameObject flashlightaccept = null!;
    public GameObject flashlightall = null!;
    public GameObject SoundOn = null!;
    public GameObject SoundOff = null!;

    protected override void Update()
    {
        if (!flashlightaccept.activeSelf) return;
        flashlightall.SetActive(true);
        SoundOn.SetActive(true);
        SoundOff.SetActive(true);
    }
}
