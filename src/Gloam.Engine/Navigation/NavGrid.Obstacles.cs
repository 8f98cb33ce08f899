namespace Gloam.Engine;

// Obstacles block spans by counting, so overlapping obstacles free a span only when the last one goes.
internal sealed partial class NavGrid
{
    /// <summary>Blocks every span whose clearance the box reaches into; the blocked spans are appended to into.</summary>
    internal void Carve(in NavBox box, List<int> into)
    {
        int i0 = Math.Max(0, (int)MathF.Floor((box.min.X - erosion - x0) / cell));
        int i1 = Math.Min(width - 1, (int)MathF.Floor((box.max.X + erosion - x0) / cell));
        int j0 = Math.Max(0, (int)MathF.Floor((box.min.Z - erosion - z0) / cell));
        int j1 = Math.Min(depth - 1, (int)MathF.Floor((box.max.Z + erosion - z0) / cell));
        float top = settings.agentHeight - 1e-3f;
        int before = into.Count;
        for (int j = j0; j <= j1; j++)
            for (int i = i0; i <= i1; i++)
            {
                int c = j * width + i;
                float cx = x0 + (i + 0.5f) * cell, cz = z0 + (j + 0.5f) * cell;
                for (int s = colStart[c]; s < colStart[c + 1]; s++)
                {
                    if (!box.ReachesCylinder(cx, cz, erosion, y[s] + clearFrom, y[s] + top)) continue;
                    blocked[s]++;
                    into.Add(s);
                }
            }
        if (into.Count != before) Changed();
    }

    internal void Uncarve(List<int> spans, int start, int count)
    {
        if (count == 0) return;
        for (int k = start; k < start + count; k++) blocked[spans[k]]--;
        Changed();
    }

    void Changed()
    {
        version++;
        regionsDirty = true;
    }
}
