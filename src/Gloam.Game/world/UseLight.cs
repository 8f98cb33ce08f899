using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A switch for one light that starts lit. With <see cref="TVChange"/> it also swaps the picture of a screen
/// material; the material is shared, so every screen drawn with it changes together.
/// </summary>
public sealed class UseLight : Interactable
{
    public GameObject light = null!;
    public GameObject onText = null!;
    public GameObject offText = null!;
    public bool lightIsOn;
    public bool TVChange;
    public Material? tvScreenMaterial;
    public Texture2D? texture1;
    public Texture2D? texture2;

    protected override void Start()
    {
        onText.SetActive(false);
        offText.SetActive(false);
        light.SetActive(true);
        lightIsOn = true;
        if (TVChange && tvScreenMaterial != null) tvScreenMaterial.mainTexture = texture1;
    }

    protected override void ReachEntered() => EnterReach(lightIsOn ? offText : onText);

    protected override void ReachLeft() => LeaveReach(onText, offText);

    protected override void Update()
    {
        if (!PollInteract()) return;
        bool on = !lightIsOn;
        light.SetActive(on);
        offText.SetActive(on);
        onText.SetActive(!on);
        lightIsOn = on;
        Interact = false;
        if (TVChange && tvScreenMaterial != null) tvScreenMaterial.mainTexture = on ? texture1 : texture2;
    }
}
