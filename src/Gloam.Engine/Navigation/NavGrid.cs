using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// The walkable area over one group of touching boxes: a 2.5D grid of cells, each column holding the floor spans an
/// agent can stand on (several where floors lie above one another), linked to the spans of the eight
/// neighbouring columns that lie within a step. Obstacles block spans at run time by counting.
/// </summary>
internal sealed class NavGrid
{
    internal const int E = 0, N = 1, W = 2, S = 3, NE = 4, NW = 5, SW = 6, SE = 7;
    internal static readonly int[] dirX = { 1, 0, -1, 0, 1, -1, -1, 1 };
    internal static readonly int[] dirZ = { 0, 1, 0, -1, 1, 1, -1, -1 };

    // The two straight moves a diagonal is made of.
    static readonly int[] diagA = { E, W, W, E };
    static readonly int[] diagB = { N, N, S, S };
    const float Sqrt2 = 1.41421356f;

    internal readonly NavMeshBuildSettings settings;
    internal readonly float x0, z0, cell;
    internal readonly int width, depth;

    /// <summary>How far solids are kept from a cell's centre.</summary>
    internal readonly float erosion;

    /// <summary>Height above a floor where the agent's clearance test begins (steps and walkable slopes lie below it).</summary>
    internal readonly float clearFrom;

    internal readonly int[] colStart;
    internal readonly float[] y;
    internal readonly int[] spanI, spanJ;
    internal readonly int[] links;
    internal readonly ushort[] blocked;
    internal readonly float minY, maxY;

    /// <summary>Bumped whenever an obstacle blocks or frees spans.</summary>
    internal int version;

    readonly int[] region;
    bool regionsDirty = true;

    // Search scratch, reused by every query.
    readonly float[] gScore;
    readonly int[] parent;
    readonly int[] seen;
    readonly int[] closed;
    int searchId;

    /// <summary>Cells the last search expanded (the benchmark reports it).</summary>
    internal int lastExpanded;
    HeapItem[] heap = new HeapItem[256];
    int heapCount;
    int[] pathBuf = new int[256];
    readonly int[] stack;

    // Landmarks: distances (over the grid without obstacles) from up to eight far-apart spans of each span's
    // own region. Obstacles only lengthen paths, so the differences stay a lower bound and the search
    // stays exact while knowing about walls and doorways.
    internal const int Landmarks = 8;
    const int LandmarkRegionMin = 256;
    float[] landmark = Array.Empty<float>();
    readonly float[] goalRow = new float[Landmarks];

    struct HeapItem
    {
        public float f, g;
        public int node;
    }

    internal NavGrid(NavMeshBuildSettings settings, float x0, float z0, int width, int depth, int[] colStart, float[] y, int[] links, float erosion, float clearFrom)
    {
        this.settings = settings;
        this.x0 = x0;
        this.z0 = z0;
        cell = settings.cellSize;
        this.width = width;
        this.depth = depth;
        this.colStart = colStart;
        this.y = y;
        this.links = links;
        this.erosion = erosion;
        this.clearFrom = clearFrom;
        int n = y.Length;
        spanI = new int[n];
        spanJ = new int[n];
        minY = float.PositiveInfinity;
        maxY = float.NegativeInfinity;
        for (int c = 0; c < width * depth; c++)
            for (int s = colStart[c]; s < colStart[c + 1]; s++)
            {
                spanI[s] = c % width;
                spanJ[s] = c / width;
                minY = Math.Min(minY, y[s]);
                maxY = Math.Max(maxY, y[s]);
            }
        blocked = new ushort[n];
        region = new int[n];
        gScore = new float[n];
        parent = new int[n];
        seen = new int[n];
        closed = new int[n];
        stack = new int[Math.Max(1, n)];
        PlaceLandmarks();
    }

    internal int spanCount => y.Length;

    internal float maxX => x0 + width * cell;

    internal float maxZ => z0 + depth * cell;

    internal Vector3 Centre(int s) => new(x0 + (spanI[s] + 0.5f) * cell, y[s], z0 + (spanJ[s] + 0.5f) * cell);

    internal int Link(int s, int dir) => links[s * 8 + dir];

    /// <summary>The neighbour in a direction when the move is open now, else -1. Diagonals need both
    /// straight neighbours open, so no move cuts a blocked corner.</summary>
    internal int Step(int s, int dir)
    {
        int t = links[s * 8 + dir];
        if (t < 0 || blocked[t] != 0) return -1;
        if (dir >= 4)
        {
            int a = links[s * 8 + diagA[dir - 4]], b = links[s * 8 + diagB[dir - 4]];
            if (blocked[a] != 0 || blocked[b] != 0) return -1;
        }
        return t;
    }

    static int Diagonal(int sx, int sz) => sx > 0 ? (sz > 0 ? NE : SE) : (sz > 0 ? NW : SW);

    /// <summary>Floor height at (x, z) near span s, blended with the linked neighbours so that stairs and
    /// slopes read as smooth ramps.</summary>
    internal float SurfaceHeight(int s, float x, float z)
    {
        float u = Math.Clamp((x - x0) / cell - spanI[s] - 0.5f, -0.5f, 0.5f);
        float v = Math.Clamp((z - z0) / cell - spanJ[s] - 0.5f, -0.5f, 0.5f);
        int dx = u >= 0f ? E : W, dz = v >= 0f ? N : S;
        float h0 = y[s];
        int a = links[s * 8 + dx], b = links[s * 8 + dz], c = links[s * 8 + Diagonal(u >= 0f ? 1 : -1, v >= 0f ? 1 : -1)];
        float hx = a >= 0 ? y[a] : h0;
        float hz = b >= 0 ? y[b] : h0;
        float hxz = c >= 0 ? y[c] : hx + hz - h0;
        float fu = MathF.Abs(u), fv = MathF.Abs(v);
        return (h0 + (hx - h0) * fu) * (1f - fv) + (hz + (hxz - hz) * fu) * fv;
    }

    /// <summary>Follows the straight line from (px, pz) on span from to (qx, qz) column by column; returns
    /// the span reached in the end column, or -1 when the line leaves the walkable cells.</summary>
    internal int Walk(int from, float px, float pz, float qx, float qz, bool respectBlocked)
    {
        int ci = spanI[from], cj = spanJ[from];
        int ti = (int)MathF.Floor((qx - x0) / cell), tj = (int)MathF.Floor((qz - z0) / cell);
        if (ci == ti && cj == tj) return from;
        float dx = qx - px, dz = qz - pz;
        int sx = dx > 0f ? 1 : dx < 0f ? -1 : 0;
        int sz = dz > 0f ? 1 : dz < 0f ? -1 : 0;
        float tMaxX = sx == 0 ? float.PositiveInfinity : (x0 + (ci + (sx > 0 ? 1 : 0)) * cell - px) / dx;
        float tMaxZ = sz == 0 ? float.PositiveInfinity : (z0 + (cj + (sz > 0 ? 1 : 0)) * cell - pz) / dz;
        float tDeltaX = sx == 0 ? float.PositiveInfinity : cell / MathF.Abs(dx);
        float tDeltaZ = sz == 0 ? float.PositiveInfinity : cell / MathF.Abs(dz);
        int guard = Math.Abs(ti - ci) + Math.Abs(tj - cj) + 2;
        int s = from;
        while (ci != ti || cj != tj)
        {
            if (--guard < 0) return -1;
            int dir;
            // An axis already at the end column takes no more steps (a line ending on a cell corner).
            float diff = (ci == ti ? float.PositiveInfinity : tMaxX) - (cj == tj ? float.PositiveInfinity : tMaxZ);
            if (float.IsNaN(diff)) return -1;
            if (MathF.Abs(diff) < 1e-6f)
            {
                dir = Diagonal(sx, sz);
                ci += sx; cj += sz;
                tMaxX += tDeltaX; tMaxZ += tDeltaZ;
            }
            else if (diff < 0f)
            {
                dir = sx > 0 ? E : W;
                ci += sx;
                tMaxX += tDeltaX;
            }
            else
            {
                dir = sz > 0 ? N : S;
                cj += sz;
                tMaxZ += tDeltaZ;
            }
            s = respectBlocked ? Step(s, dir) : links[s * 8 + dir];
            if (s < 0) return -1;
        }
        return s;
    }

    /// <summary>The nearest point of the grid to p within maxDistance, skipping blocked spans.</summary>
    internal bool Nearest(Vector3 p, float maxDistance, out int span, out Vector3 point, out float distance)
    {
        span = -1;
        point = default;
        distance = maxDistance;
        if (p.X < x0 - maxDistance || p.X > maxX + maxDistance || p.Z < z0 - maxDistance || p.Z > maxZ + maxDistance
            || p.Y < minY - maxDistance || p.Y > maxY + maxDistance)
            return false;
        int pi = (int)MathF.Floor((p.X - x0) / cell), pj = (int)MathF.Floor((p.Z - z0) / cell);
        int rings = (int)MathF.Ceiling(maxDistance / cell) + 1;
        float best = maxDistance * maxDistance * (1f + 1e-6f) + 1e-12f;
        for (int r = 0; r <= rings; r++)
        {
            float bound = (r - 1) * cell;
            if (r > 1 && bound * bound > best) break;
            for (int b = -r; b <= r; b++)
            {
                bool edgeRow = b == -r || b == r;
                for (int a = -r; a <= r; a += edgeRow || r == 0 ? 1 : 2 * r)
                {
                    int i = pi + a, j = pj + b;
                    if (i < 0 || j < 0 || i >= width || j >= depth) continue;
                    int c = j * width + i;
                    float qx = p.X, qz = p.Z;
                    if (r > 0)
                    {
                        // Just inside the other cell, so the point maps back to the cell it was found in.
                        float minCx = x0 + i * cell, minCz = z0 + j * cell, inset = cell * 1e-3f;
                        qx = Math.Clamp(p.X, minCx + inset, minCx + cell - inset);
                        qz = Math.Clamp(p.Z, minCz + inset, minCz + cell - inset);
                    }
                    float h2 = (qx - p.X) * (qx - p.X) + (qz - p.Z) * (qz - p.Z);
                    if (h2 >= best) continue;
                    for (int s = colStart[c]; s < colStart[c + 1]; s++)
                    {
                        if (blocked[s] != 0) continue;
                        float qy = SurfaceHeight(s, qx, qz);
                        float d2 = h2 + (qy - p.Y) * (qy - p.Y);
                        if (d2 < best)
                        {
                            best = d2;
                            span = s;
                            point = new Vector3(qx, qy, qz);
                        }
                    }
                }
            }
        }
        if (span < 0) return false;
        distance = MathF.Sqrt(best);
        return true;
    }

    /// <summary>The span of the column under (x, z) nearest in height to h, or -1.</summary>
    internal int SpanNear(float x, float z, float h)
    {
        int i = (int)MathF.Floor((x - x0) / cell), j = (int)MathF.Floor((z - z0) / cell);
        if (i < 0 || j < 0 || i >= width || j >= depth) return -1;
        int c = j * width + i, best = -1;
        float bestD = float.PositiveInfinity;
        for (int s = colStart[c]; s < colStart[c + 1]; s++)
        {
            float d = MathF.Abs(y[s] - h);
            if (d < bestD) { bestD = d; best = s; }
        }
        return best;
    }

    // ---- Obstacles ----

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

    // ---- Regions ----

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

    // ---- Landmarks ----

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

    // ---- Path search ----

    /// <summary>Searches from span start to span goal and writes the smoothed path from the point from to
    /// the point to into result.</summary>
    internal NavMeshPathStatus FindPath(int start, Vector3 from, int goal, Vector3 to, NavCorners result)
    {
        result.Clear();
        if (blocked[start] == 0 && RegionOf(start) != RegionOf(goal)) return NavMeshPathStatus.PathInvalid;
        int n = Search(start, goal);
        if (n == 0) return NavMeshPathStatus.PathInvalid;
        Smooth(n, from, to, result);
        result.Finish();
        return NavMeshPathStatus.PathComplete;
    }

    float Heuristic(int s, int gi, int gj)
    {
        int di = Math.Abs(spanI[s] - gi), dj = Math.Abs(spanJ[s] - gj);
        float h = cell * (di > dj ? di + (Sqrt2 - 1f) * dj : dj + (Sqrt2 - 1f) * di);
        if (landmark.Length == 0) return h;
        int o = s * Landmarks;
        var row = goalRow;
        for (int k = 0; k < Landmarks; k++)
        {
            float d = MathF.Abs(row[k] - landmark[o + k]);
            if (d > h) h = d;
        }
        return h;
    }

    /// <summary>A* over the spans; leaves the span path in pathBuf and returns its length (0 when none).</summary>
    int Search(int start, int goal)
    {
        if (++searchId == int.MaxValue)
        {
            Array.Clear(seen);
            Array.Clear(closed);
            searchId = 1;
        }
        int id = searchId;
        lastExpanded = 0;
        int gi = spanI[goal], gj = spanJ[goal];
        if (landmark.Length != 0)
            for (int k = 0; k < Landmarks; k++) goalRow[k] = landmark[goal * Landmarks + k];
        heapCount = 0;
        gScore[start] = 0f;
        seen[start] = id;
        parent[start] = -1;
        Push(Heuristic(start, gi, gj), 0f, start);
        float diagCost = cell * Sqrt2;
        while (heapCount > 0)
        {
            var item = Pop();
            int s = item.node;
            if (closed[s] == id || item.g > gScore[s]) continue;
            closed[s] = id;
            lastExpanded++;
            if (s == goal) return Reconstruct(goal);
            for (int d = 0; d < 8; d++)
            {
                int t = Step(s, d);
                if (t < 0 || closed[t] == id) continue;
                float g = item.g + (d < 4 ? cell : diagCost);
                if (seen[t] == id && g >= gScore[t]) continue;
                seen[t] = id;
                gScore[t] = g;
                parent[t] = s;
                Push(g + Heuristic(t, gi, gj), g, t);
            }
        }
        return 0;
    }

    int Reconstruct(int goal)
    {
        int n = 0;
        for (int s = goal; s >= 0; s = parent[s]) n++;
        if (pathBuf.Length < n) pathBuf = new int[Math.Max(n, pathBuf.Length * 2)];
        int k = n;
        for (int s = goal; s >= 0; s = parent[s]) pathBuf[--k] = s;
        return n;
    }

    // Lower f first; on ties the deeper node, which keeps the search on one of the many equal grid paths.
    static bool Before(in HeapItem a, in HeapItem b) => a.f < b.f || (a.f == b.f && a.g > b.g);

    void Push(float f, float g, int node)
    {
        if (heapCount == heap.Length) Array.Resize(ref heap, heap.Length * 2);
        var item = new HeapItem { f = f, g = g, node = node };
        int i = heapCount++;
        while (i > 0)
        {
            int p = (i - 1) >> 1;
            if (!Before(item, heap[p])) break;
            heap[i] = heap[p];
            i = p;
        }
        heap[i] = item;
    }

    HeapItem Pop()
    {
        var top = heap[0];
        var last = heap[--heapCount];
        int i = 0;
        while (true)
        {
            int l = 2 * i + 1;
            if (l >= heapCount) break;
            int r = l + 1;
            int m = r < heapCount && Before(heap[r], heap[l]) ? r : l;
            if (!Before(heap[m], last)) break;
            heap[i] = heap[m];
            i = m;
        }
        if (heapCount > 0) heap[i] = last;
        return top;
    }

    /// <summary>String pulling: from each corner, the farthest path cell in straight view over open cells
    /// becomes the next corner.</summary>
    void Smooth(int n, Vector3 from, Vector3 to, NavCorners result)
    {
        result.Add(from, pathBuf[0]);
        if (n == 1)
        {
            result.Add(to, pathBuf[0]);
            return;
        }
        var anchor = from;
        int ai = 0;
        while (true)
        {
            int last = ai;
            for (int k = ai + 1; k < n; k++)
            {
                var target = k == n - 1 ? to : Centre(pathBuf[k]);
                if (Walk(pathBuf[ai], anchor.X, anchor.Z, target.X, target.Z, true) != pathBuf[k]) break;
                last = k;
            }
            if (last == n - 1)
            {
                result.Add(to, pathBuf[n - 1]);
                return;
            }
            if (last == ai)
            {
                // An off-centre start or end can hide a diagonal neighbour: go through the cell centre.
                var c = Centre(pathBuf[ai]);
                if (anchor != c)
                {
                    anchor = c;
                    result.Add(c, pathBuf[ai]);
                    continue;
                }
                last = ai + 1;
            }
            ai = last;
            anchor = Centre(pathBuf[ai]);
            result.Add(anchor, pathBuf[ai]);
        }
    }

    /// <summary>Whether every leg of a path is still open from position p on span s onwards.</summary>
    internal bool StillOpen(int s, Vector3 p, NavCorners path, int next)
    {
        if (next >= path.count) return true;
        if (Walk(s, p.X, p.Z, path.points[next].X, path.points[next].Z, true) != path.spans[next]) return false;
        for (int k = next; k + 1 < path.count; k++)
        {
            var a = path.points[k];
            var b = path.points[k + 1];
            if (Walk(path.spans[k], a.X, a.Z, b.X, b.Z, true) != path.spans[k + 1]) return false;
        }
        return true;
    }
}
