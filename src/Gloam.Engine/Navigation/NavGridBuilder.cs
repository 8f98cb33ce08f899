/*
 * Build assigns a cluster index to every walkable box through Clusters, then runs BuildCluster
 * once per index. BuildCluster still reads the whole box list, because blocking boxes and boxes of
 * other clusters can bury or obstruct a floor. Its passes depend on their order: boxes go into
 * buckets, columns yield floor heights, straight links join floors, and diagonals are derived from
 * the finished straight links. Spans are numbered column by column, and the colStart, y and links
 * arrays handed to NavGrid share that numbering.
 */
namespace Gloam.Engine;

/// <summary>
/// Turns level boxes into walkable grids: walkable boxes that touch form one grid each (per area), every
/// box counts as solid, a floor cell is kept where its top is level enough and nothing solid reaches into
/// the agent's upright cylinder above it, and neighbouring cells join where their heights differ by a step
/// at most.
/// </summary>
internal static class NavGridBuilder
{
    /// <summary>
    /// Edge of a bucket in columns. Filling and lookup both divide column indices by it, so they
    /// must use the same value.
    /// </summary>
    const int BucketCells = 8;
    const long MaxColumns = 1L << 24;

    /// <summary>
    /// The solid stretch one or more merged boxes fill along a column's centre line; walkable
    /// speaks only for the surface at high.
    /// </summary>
    struct Interval
    {
        public float low, high;
        public bool walkable;
    }

    internal static List<NavGrid> Build(List<NavBox> boxes, NavMeshBuildSettings settings)
    {
        settings.Validate();
        var grids = new List<NavGrid>();
        var cluster = Clusters(boxes, settings);
        int clusterCount = 0;
        // Indices run from 0 without gaps, so the highest plus one is the count; with no walkable
        // box it stays 0 and the result is an empty list.
        foreach (var c in cluster) clusterCount = Math.Max(clusterCount, c + 1);
        for (int k = 0; k < clusterCount; k++)
        {
            // Null means the cluster was too large or kept no floor, so there can be fewer grids
            // than clusters.
            var g = BuildCluster(boxes, cluster, k, settings);
            if (g != null) grids.Add(g);
        }
        return grids;
    }

    /// <summary>Cluster index per box: walkable boxes of one area whose bounds touch share an index;
    /// boxes that only block get -1.</summary>
    static int[] Clusters(List<NavBox> boxes, NavMeshBuildSettings settings)
    {
        int n = boxes.Count;
        var root = new int[n];
        for (int i = 0; i < n; i++) root[i] = i;
        // Union-find lookup that points entries at their grandparent on the way up, keeping later
        // lookups short.
        int Find(int i)
        {
            while (root[i] != i) i = root[i] = root[root[i]];
            return i;
        }
        var order = new List<int>();
        for (int i = 0; i < n; i++)
            if (boxes[i].walkable) order.Add(i);
        order.Sort((a, b) => boxes[a].min.X.CompareTo(boxes[b].min.X));
        // Slack for touching: gaps of up to one cell sideways or one step in height still join two
        // boxes.
        float m = settings.cellSize, mv = settings.stepHeight;
        for (int oa = 0; oa < order.Count; oa++)
        {
            var a = boxes[order[oa]];
            for (int ob = oa + 1; ob < order.Count; ob++)
            {
                var b = boxes[order[ob]];
                // Boxes are sorted by min.X, so once one starts too far right all later ones do
                // too; without the sort this break would lose pairs.
                if (b.min.X > a.max.X + m) break;
                if (a.area != b.area) continue;
                // Only bounds are compared, so boxes in one cluster may still end up unlinked; the
                // cell links decide that later.
                if (b.min.Z > a.max.Z + m || b.max.Z < a.min.Z - m || b.min.Y > a.max.Y + mv || b.max.Y < a.min.Y - mv) continue;
                int ra = Find(order[oa]), rb = Find(order[ob]);
                if (ra != rb) root[ra] = rb;
            }
        }
        var result = new int[n];
        var index = new Dictionary<int, int>();
        for (int i = 0; i < n; i++)
        {
            if (!boxes[i].walkable) { result[i] = -1; continue; }
            int r = Find(i);
            // Count is read before the entry is added, so clusters are numbered 0, 1, 2 in order
            // of first appearance in the box list.
            if (!index.TryGetValue(r, out int c)) index[r] = c = index.Count;
            result[i] = c;
        }
        return result;
    }

    static NavGrid? BuildCluster(List<NavBox> boxes, int[] cluster, int k, NavMeshBuildSettings st)
    {
        float cell = st.cellSize;
        float minX = float.PositiveInfinity, minZ = float.PositiveInfinity, minY = float.PositiveInfinity;
        float maxX = float.NegativeInfinity, maxZ = float.NegativeInfinity, maxY = float.NegativeInfinity;
        for (int i = 0; i < boxes.Count; i++)
        {
            if (cluster[i] != k) continue;
            var b = boxes[i];
            minX = Math.Min(minX, b.min.X); minZ = Math.Min(minZ, b.min.Z); minY = Math.Min(minY, b.min.Y);
            maxX = Math.Max(maxX, b.max.X); maxZ = Math.Max(maxZ, b.max.Z); maxY = Math.Max(maxY, b.max.Y);
        }
        // Snap the origin to the cell size so grids built from the same boxes always line up the same way.
        float x0 = MathF.Floor(minX / cell) * cell - cell, z0 = MathF.Floor(minZ / cell) * cell - cell;
        // With cells of 0.25 and bounds from 1.1 to 3.1, x0 is 0.75 and the width is 10 + 1 = 11
        // columns, leaving a margin on both sides.
        long w = (long)MathF.Ceiling((maxX - x0) / cell) + 1, d = (long)MathF.Ceiling((maxZ - z0) / cell) + 1;
        // Multiplied as long, so a huge area is rejected here before the casts to int could
        // overflow.
        if (w * d > MaxColumns)
        {
            Log.Error("Navigation: a walkable area of {0:F0} x {1:F0} m is too large for cells of {2} m; it was left out.", maxX - minX, maxZ - minZ, cell);
            return null;
        }
        int width = (int)w, depth = (int)d;

        // A radius of 0.5 with cells of 0.2 gives 0.4; a radius of 0.1 would give 0, so half a
        // cell, 0.1, is used.
        float erosion = Math.Max(st.agentRadius - cell * 0.5f, cell * 0.5f);
        // Starts above both a step and the rise of the steepest allowed slope across the erosion
        // distance, or stairs and ramps would block themselves. Erosion 0.4 at 45 degrees rises
        // 0.4, which outweighs a step of 0.3.
        float clearFrom = Math.Max(st.stepHeight, erosion * MathF.Tan(st.maxSlope * GMath.Deg2Rad)) + 1e-3f;
        float clearTo = st.agentHeight - 1e-3f;
        float minUp = MathF.Cos(st.maxSlope * GMath.Deg2Rad) - 1e-4f;

        // Boxes near the cluster, bucketed by column blocks so each column tests only its neighbours.
        int bw = (width + BucketCells - 1) / BucketCells, bd = (depth + BucketCells - 1) / BucketCells;
        var buckets = new List<int>?[bw * bd];
        for (int i = 0; i < boxes.Count; i++)
        {
            var b = boxes[i];
            if (b.max.Y < minY - st.agentHeight || b.min.Y > maxY + st.agentHeight) continue;
            // Widened by erosion because a wall beside a column can reach into its cylinder
            // without covering its centre.
            int i0 = (int)MathF.Floor((b.min.X - erosion - x0) / cell), i1 = (int)MathF.Floor((b.max.X + erosion - x0) / cell);
            int j0 = (int)MathF.Floor((b.min.Z - erosion - z0) / cell), j1 = (int)MathF.Floor((b.max.Z + erosion - z0) / cell);
            // Must come before the clamping: -3 / 8 is 0 in integer division, so a box left of the
            // grid would land in the first bucket.
            if (i1 < 0 || j1 < 0 || i0 >= width || j0 >= depth) continue;
            int bi0 = Math.Max(0, i0) / BucketCells, bi1 = Math.Min(width - 1, i1) / BucketCells;
            int bj0 = Math.Max(0, j0) / BucketCells, bj1 = Math.Min(depth - 1, j1) / BucketCells;
            for (int bj = bj0; bj <= bj1; bj++)
                for (int bi = bi0; bi <= bi1; bi++)
                    (buckets[bj * bw + bi] ??= new List<int>()).Add(i);
        }

        var colStart = new int[width * depth + 1];
        var ys = new List<float>();
        var intervals = new List<Interval>();
        for (int j = 0; j < depth; j++)
        {
            float cz = z0 + (j + 0.5f) * cell;
            for (int i = 0; i < width; i++)
            {
                int c = j * width + i;
                // Set before any early continue, so an empty column gets an empty range from
                // colStart[c] to colStart[c + 1].
                colStart[c] = ys.Count;
                var bucket = buckets[(j / BucketCells) * bw + i / BucketCells];
                if (bucket == null) continue;
                float cx = x0 + (i + 0.5f) * cell;
                intervals.Clear();
                foreach (int bi in bucket)
                {
                    var b = boxes[bi];
                    if (cx < b.min.X || cx > b.max.X || cz < b.min.Z || cz > b.max.Z) continue;
                    if (!b.CrossVertical(cx, cz, out float lo, out float hi, out float up)) continue;
                    // Boxes of other clusters stay in as solids but never offer a floor to this
                    // grid.
                    intervals.Add(new Interval { low = lo, high = hi, walkable = cluster[bi] == k && up >= minUp });
                }
                if (intervals.Count == 0) continue;
                intervals.Sort(static (a, b) => a.low.CompareTo(b.low));
                int s = 0;
                while (s < intervals.Count)
                {
                    var cur = intervals[s++];
                    // Joins solids that overlap or touch, relying on the sort by low. The highest
                    // top decides walkability: a floor from 0 to 0.1 under a blocking crate from
                    // 0.1 to 1 becomes one solid up to 1 with no floor. Tops level within 1e-4
                    // must all be walkable.
                    while (s < intervals.Count && intervals[s].low <= cur.high + 1e-3f)
                    {
                        var nx = intervals[s++];
                        if (nx.high > cur.high + 1e-4f) { cur.high = nx.high; cur.walkable = nx.walkable; }
                        else if (nx.high >= cur.high - 1e-4f) { cur.high = Math.Max(cur.high, nx.high); cur.walkable &= nx.walkable; }
                    }
                    if (!cur.walkable) continue;
                    float floor = cur.high;
                    bool clear = true;
                    foreach (int bi in bucket)
                        if (boxes[bi].ReachesCylinder(cx, cz, erosion, floor + clearFrom, floor + clearTo)) { clear = false; break; }
                    // Merged solids are disjoint and rise, so the floors of a column are stored
                    // from lowest to highest.
                    if (clear) ys.Add(floor);
                }
            }
        }
        colStart[width * depth] = ys.Count;
        if (ys.Count == 0) return null;

        var y = ys.ToArray();
        var links = new int[y.Length * 8];
        // Zero is a valid span index, so missing links need -1.
        Array.Fill(links, -1);
        float step = st.stepHeight + 1e-3f;
        for (int j = 0; j < depth; j++)
            for (int i = 0; i < width; i++)
            {
                int c = j * width + i;
                for (int s = colStart[c]; s < colStart[c + 1]; s++)
                    for (int dir = 0; dir < 4; dir++)
                    {
                        int ni = i + NavGrid.dirX[dir], nj = j + NavGrid.dirZ[dir];
                        if (ni < 0 || nj < 0 || ni >= width || nj >= depth) continue;
                        int nc = nj * width + ni, best = -1;
                        float bestD = step;
                        for (int t = colStart[nc]; t < colStart[nc + 1]; t++)
                        {
                            float dy = MathF.Abs(y[t] - y[s]);
                            // Starting from the step limit rejects larger differences, and the
                            // closest floor wins. On a tie the later, higher one is taken: from
                            // 1.0, floors at 0.75 and 1.25 give 1.25.
                            if (dy <= bestD) { bestD = dy; best = t; }
                        }
                        links[s * 8 + dir] = best;
                    }
            }
        // A diagonal exists where both ways round the corner arrive at the same span.
        for (int s = 0; s < y.Length; s++)
            for (int dd = 0; dd < 4; dd++)
            {
                // The order of dd has to match the NE, NW, SW, SE constants, since the link is
                // stored at 4 + dd.
                int a = dd == 0 || dd == 3 ? NavGrid.E : NavGrid.W;
                int b = dd < 2 ? NavGrid.N : NavGrid.S;
                int sa = links[s * 8 + a], sb = links[s * 8 + b];
                // NavGrid.Step indexes blocked with both straight links of a diagonal without
                // checking for -1, so a diagonal must never exist without them.
                if (sa < 0 || sb < 0) continue;
                int t1 = links[sa * 8 + b], t2 = links[sb * 8 + a];
                if (t1 >= 0 && t1 == t2) links[s * 8 + 4 + dd] = t1;
            }
        return new NavGrid(st, x0, z0, width, depth, colStart, y, links, erosion, clearFrom);
    }
}
