namespace Gloam.Game;

/// <summary>The creature's tuning, shared by reference from the scene.</summary>
public sealed class ATGData
{
    /// <summary>Agent speed on patrol, units a second.</summary>
    public float walkSpeed;

    /// <summary>Agent speed in a chase.</summary>
    public float chaseSpeed;

    /// <summary>Seconds of chasing without a sighting before it gives up.</summary>
    public float chaseTime;

    /// <summary>How far it sees on patrol and while waiting.</summary>
    public float radius;

    /// <summary>The longest patrol leg, in seconds; a leg ends at a random moment past half of it.</summary>
    public float timeToWait;

    /// <summary>The whole view angle in degrees.</summary>
    public float angle;

    /// <summary>Kept with the tuning; nothing listens with it.</summary>
    public float hearValue;
}
