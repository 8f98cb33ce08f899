namespace Gloam.Engine;

// Landmark distances that sharpen the search's estimate.
internal sealed partial class NavGrid
{
    // Landmarks: distances (over the grid without obstacles) from up to eight far-apart spans of each span's
    // own region. Obstacles only lengthen paths, so the differences stay a lower bound and the search
    // stays exact while knowing about walls and doorways.
    internal const int Landmarks = 8;
    const int LandmarkRegionMin = 256;
    float[] landmark = Array.Empty<float>();
    readonly float[] goalRow = new float[Landmarks];

    void PlaceLandmarks()
    {
        int n = y.Length;
        if (n == 0) return;
        // Regions of the grid without obstacles.
        var baked = new int[n];
        Array.Fill(baked, -1);
        var sizes = new List<int>();
        for (int s0 = 0; s0 < n; s0++)
        {
            if (baked[s0] >= 0) continue;
            int r = sizes.Count, top = 0, size = 0;
            stack[top++] = s0;
            baked[s0] = r;
            while (top > 0)
            {
                int s = stack[--top];
                size++;
                for (int d = 0; d < 4; d++)
                {
                    int t = links[s * 8 + d];
                    if (t < 0 || baked[t] >= 0) continue;
                    baked[t] = r;
                    stack[top++] = t;
                }
            }
            sizes.Add(size);
        }
        bool any = false;
        foreach (int size in sizes) any |= size >= LandmarkRegionMin;
        if (!any) return;
        landmark = new float[n * Landmarks];
        var dist = new float[n];
        var nearest = new float[n];
        var buckets = new int[4][];
        for (int i = 0; i < 4; i++) buckets[i] = new int[256];
        var counts = new int[4];
        var bucketOf = new int[n];
        for (int r = 0; r < sizes.Count; r++)
        {
            if (sizes[r] < LandmarkRegionMin) continue;
            int seed = Array.IndexOf(baked, r);
            // Farthest-point placement: each landmark is the span farthest from those placed so far.
            Dijkstra(seed, dist, bucketOf, buckets, counts);
            int next = Farthest(dist, baked, r);
            Array.Fill(nearest, float.PositiveInfinity);
            for (int k = 0; k < Landmarks; k++)
            {
                Dijkstra(next, dist, bucketOf, buckets, counts);
                for (int s = 0; s < n; s++)
                {
                    if (baked[s] != r) continue;
                    landmark[s * Landmarks + k] = dist[s];
                    if (dist[s] < nearest[s]) nearest[s] = dist[s];
                }
                next = Farthest(nearest, baked, r);
            }
        }
    }

    static int Farthest(float[] dist, int[] baked, int r)
    {
        int best = -1;
        float far = -1f;
        for (int s = 0; s < dist.Length; s++)
            if (baked[s] == r && dist[s] > far && dist[s] < float.PositiveInfinity) { far = dist[s]; best = s; }
        return best;
    }

    /// <summary>Grid distances from source over every linked move, obstacles ignored. Every move costs at
    /// least one cell, so buckets one cell wide settle in order and a few rotating buckets do for a heap.</summary>
    void Dijkstra(int source, float[] dist, int[] bucketOf, int[][] buckets, int[] counts)
    {
        Array.Fill(dist, float.PositiveInfinity);
        float diagCost = cell * Sqrt2;
        float inv = 1f / cell;
        Array.Clear(counts);
        dist[source] = 0f;
        bucketOf[source] = 0;
        buckets[0][counts[0]++] = source;
        int pending = 1;
        for (int b = 0; pending > 0; b++)
        {
            int slot = b & 3;
            var list = buckets[slot];
            for (int i = 0; i < counts[slot]; i++)
            {
                int s = list[i];
                pending--;
                if (bucketOf[s] != b) continue; // queued again later through a shorter way
                float ds = dist[s];
                for (int d = 0; d < 8; d++)
                {
                    int t = links[s * 8 + d];
                    if (t < 0) continue;
                    float g = ds + (d < 4 ? cell : diagCost);
                    if (g >= dist[t]) continue;
                    dist[t] = g;
                    int tb = Math.Max((int)(g * inv), b + 1);
                    bucketOf[t] = tb;
                    int nb = tb & 3;
                    if (counts[nb] == buckets[nb].Length) Array.Resize(ref buckets[nb], buckets[nb].Length * 2);
                    buckets[nb][counts[nb]++] = t;
                    pending++;
                }
            }
            counts[slot] = 0;
        }
    }
}
