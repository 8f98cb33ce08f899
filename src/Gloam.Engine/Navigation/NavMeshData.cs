namespace Gloam.Engine;

/// <summary>The walkable grids made by one build; removing it takes them off the navigation mesh.</summary>
public sealed class NavMeshData
{
    internal readonly List<NavGrid> grids;

    /// <summary>The scene whose unload removes this data.</summary>
    internal readonly Scene scene;

    internal NavMeshData(List<NavGrid> grids, Scene scene)
    {
        this.grids = grids;
        this.scene = scene;
    }

    /// <summary>Separate walkable areas (boxes that do not touch, or of different areas, build apart).</summary>
    public int areaCount => grids.Count;

    /// <summary>Cells an agent can stand on, counting each floor of a column.</summary>
    public int walkableCellCount
    {
        get
        {
            int n = 0;
            foreach (var g in grids) n += g.spanCount;
            return n;
        }
    }
}
