namespace Gloam.Engine;

// Connected pieces of the grid under the present obstacles.
internal sealed partial class NavGrid
{
    readonly int[] region;
    bool regionsDirty = true;

    /// <summary>Connected pieces under the present obstacles, so an unreachable goal fails at once.</summary>
    internal int RegionOf(int s)
    {
        if (regionsDirty) FloodRegions();
        return region[s];
    }

    void FloodRegions()
    {
        regionsDirty = false;
        Array.Fill(region, -1);
        int next = 0;
        for (int s0 = 0; s0 < region.Length; s0++)
        {
            if (region[s0] >= 0 || blocked[s0] != 0) continue;
            int top = 0;
            stack[top++] = s0;
            region[s0] = next;
            while (top > 0)
            {
                int s = stack[--top];
                for (int d = 0; d < 4; d++)
                {
                    int t = Step(s, d);
                    if (t < 0 || region[t] >= 0) continue;
                    region[t] = next;
                    stack[top++] = t;
                }
            }
            next++;
        }
    }
}
