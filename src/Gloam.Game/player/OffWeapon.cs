using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Hides the weapon while the crosshair object is shown, and brings it back when it goes.</summary>
public sealed class OffWeapon : Behaviour
{
    public GameObject Weapon = null!;
    public GameObject Crosshair = null!;

    /// <summary>This component hid the weapon.</summary>
    public bool tr;

    protected override void Update()
    {
        bool shown = Crosshair.activeInHierarchy;
        if (!shown && tr)
        {
            Weapon.SetActive(true);
            tr = false;
        }
        else if (shown)
        {
            Weapon.SetActive(false);
            tr = true;
        }
    }
}
