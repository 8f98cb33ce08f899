namespace Gloam.Game;

/// <summary>Full: fires while the gate is open; Semi: one shot per release of the fire button.</summary>
public enum Auto
{
    Full = 0,
    Semi = 1,
}
