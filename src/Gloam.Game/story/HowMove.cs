using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Shows the movement hint exactly while the crosshair is up.</summary>
public sealed class HowMove : Behaviour
{
    public GameObject HowMoveObj = null!;
    public GameObject Crosshair = null!;

    protected override void Update() => HowMoveObj.SetActive(Crosshair.activeSelf);
}
