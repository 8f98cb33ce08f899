namespace Gloam.Game;

/// <summary>What the creature is doing: walking its round, hunting the player, or standing and looking about.</summary>
public enum AntagonisMove
{
    Patrol = 0,
    Chase = 1,
    Wait = 2,
}
