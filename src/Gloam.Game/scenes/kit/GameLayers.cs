namespace Gloam.Game;

/// <summary>The layers the game puts objects on; one number for each.</summary>
public static class GameLayers
{
    public const int Default = 0;

    /// <summary>Trigger volumes: the weapon ray, the creature's sight and the carry line cast pass through them.</summary>
    public const int IgnoreRaycast = 2;

    public const int Player = 8;

    /// <summary>What the player holds in front of the eyes (the pistol, the torch): drawn over the world, so
    /// it never sinks into a wall it is pressed against.</summary>
    public const int Held = 9;

    /// <summary>Props that can be carried: the carry's own sight and hold rays look past them.</summary>
    public const int Props = 10;

    /// <summary>What the arcade runner stands on; nothing else of the world is on it.</summary>
    public const int MinigameGround = 11;
}
