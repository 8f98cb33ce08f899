namespace Gloam.Engine;

public enum NavMeshPathStatus
{
    /// <summary>The path reaches the destination.</summary>
    PathComplete = 0,

    /// <summary>The path ends short of the destination.</summary>
    PathPartial = 1,

    /// <summary>No path: an end is off the walkable grid or the destination cannot be reached.</summary>
    PathInvalid = 2,
}
