using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The phone's take and put-away buttons for the pistol; they always show the one that makes sense.</summary>
public sealed class TakePistol : Behaviour
{
    public GameObject Pistol = null!;
    public GameObject ButtonTake = null!;
    public GameObject ButtonRemove = null!;

    public void ButtonTakePistol()
    {
        Pistol.SetActive(true);
        ButtonRemove.SetActive(true);
        ButtonTake.SetActive(false);
    }

    public void ButtonRemovePistol()
    {
        Pistol.SetActive(false);
        ButtonRemove.SetActive(false);
        ButtonTake.SetActive(true);
    }

    // Whoever switched the pistol, the buttons follow it.
    protected override void Update()
    {
        bool held = Pistol.activeSelf;
        ButtonRemove.SetActive(held);
        ButtonTake.SetActive(!held);
    }
}
