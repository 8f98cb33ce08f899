using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Mirrors which tools the player holds into the heads-up icons.</summary>
public sealed class HUD : Behaviour
{
    public GameObject flashLightON = null!;
    public GameObject flashLightOFF = null!;
    public GameObject flashLightOB = null!;
    public GameObject? m4;
    public GameObject? m4OB;
    public GameObject? glock;
    public GameObject? glockOB;
    public GameObject? knife;
    public GameObject? knifeOB;

    protected override void Start() => flashLightON.SetActive(false);

    protected override void Update()
    {
        bool lit = flashLightOB.activeInHierarchy;
        flashLightON.SetActive(lit);
        flashLightOFF.SetActive(!lit);
        Mirror(m4, m4OB);
        Mirror(glock, glockOB);
        Mirror(knife, knifeOB);
    }

    // This build carries only some of the tools; a tool without objects has no icon to keep.
    static void Mirror(GameObject? icon, GameObject? tool)
    {
        if (icon && tool) icon.SetActive(tool.activeInHierarchy);
    }
}
