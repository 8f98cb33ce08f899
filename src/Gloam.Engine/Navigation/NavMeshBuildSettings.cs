namespace Gloam.Engine;

/// <summary>The agent the walkable grid is built for, and the grid's resolution.</summary>
public struct NavMeshBuildSettings
{
    /// <summary>Edge of one grid cell in metres.</summary>
    public float cellSize;

    public float agentRadius;

    public float agentHeight;

    /// <summary>Highest rise between neighbouring cells that still counts as a step.</summary>
    public float stepHeight;

    /// <summary>Steepest walkable surface, in degrees.</summary>
    public float maxSlope;

    public NavMeshBuildSettings()
    {
        cellSize = 0.25f;
        agentRadius = 0.4f;
        agentHeight = 2f;
        stepHeight = 0.3f;
        maxSlope = 45f;
    }

    public static NavMeshBuildSettings Default => new();

    internal readonly void Validate()
    {
        if (!(cellSize > 0.01f) || !(agentHeight > 0f) || !(agentRadius >= 0f) || !(stepHeight >= 0f) || !(maxSlope >= 0f && maxSlope < 90f))
            throw new ArgumentException($"Navigation build settings out of range: cell {cellSize}, radius {agentRadius}, height {agentHeight}, step {stepHeight}, slope {maxSlope}.");
    }
}
