namespace Gloam.Game;

/// <summary>How a <see cref="Weapon"/> fires.</summary>
public enum WeaponType
{
    Projectile = 0,
    Raycast = 1,
    Beam = 2,
}
