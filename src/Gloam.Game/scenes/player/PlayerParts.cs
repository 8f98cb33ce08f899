using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The pieces of a built player that scenes wire into their own systems.</summary>
public sealed class PlayerParts
{
    public required GameObject player;
    public required FirstPersonController controller;
    public required PlayerHealth health;
    public required Camera camera;
    public required GameObject reach;
    public required GameObject weaponHolder;

    /// <summary>The pistol in hand (with its <see cref="Weapon"/>); off until the pistol is given. Its being on is
    /// also the sign, read by the platform component, that the player owns it.</summary>
    public required GameObject pistol;
    public required Weapon weapon;

    /// <summary>Active once the player owns the flashlight (read by <see cref="AddonFL"/> and the platform component).</summary>
    public required GameObject flashLightAccept;
    public required Flashlight flashlight;

    public required GameObject canvas;
    public required GameObject hud;
    public required GameObject inventory;
    public required GameObject crosshair;
    public required GameObject deathScreen;
    public required GameObject mobileControls;
    public required GameObject flashlightButton;
    public required GameObject pistolButton;

    /// <summary>The flashlight's objects come into play from the next frame on.</summary>
    public void GiveFlashlight() => flashLightAccept.SetActive(true);

    /// <summary>The pistol is owned and in hand.</summary>
    public void GivePistol() => pistol.SetActive(true);

    /// <summary>Points the scene's platform component at the player's on-screen controls and accept objects.</summary>
    public void Wire(PlatformSelector platform)
    {
        platform.MobileControls = mobileControls;
        platform.AcceptFlashlight = flashLightAccept;
        platform.FlashlightButton = flashlightButton;
        platform.AcceptPistol = pistol;
        platform.PistolButton = pistolButton;
    }
}
