using System.Numerics;

namespace Gloam.Engine;

// A* over the spans and string pulling of the result.
internal sealed partial class NavGrid
{
    // Search scratch, reused by every query.
    readonly float[] gScore;
    readonly int[] parent;
    readonly int[] seen;
    readonly int[] closed;
    int searchId;

    /// <summary>Cells the last search expanded (the benchmark reports it).</summary>
    internal int lastExpanded;
    readonly PriorityQueue<int, SearchKey> open = new(256);
    int[] pathBuf = new int[256];

    /// <summary>Lower f first; on ties the deeper node, which keeps the search on one of the many equal grid paths.</summary>
    readonly record struct SearchKey(float f, float g) : IComparable<SearchKey>
    {
        public int CompareTo(SearchKey other) => f != other.f ? f.CompareTo(other.f) : other.g.CompareTo(g);
    }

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
        open.Clear();
        gScore[start] = 0f;
        seen[start] = id;
        parent[start] = -1;
        open.Enqueue(start, new SearchKey(Heuristic(start, gi, gj), 0f));
        float diagCost = cell * Sqrt2;
        while (open.TryDequeue(out int s, out var key))
        {
            if (closed[s] == id || key.g > gScore[s]) continue;
            closed[s] = id;
            lastExpanded++;
            if (s == goal) return Reconstruct(goal);
            for (int d = 0; d < 8; d++)
            {
                int t = Step(s, d);
                if (t < 0 || closed[t] == id) continue;
                float g = key.g + (d < 4 ? cell : diagCost);
                if (seen[t] == id && g >= gScore[t]) continue;
                seen[t] = id;
                gScore[t] = g;
                parent[t] = s;
                open.Enqueue(t, new SearchKey(g + Heuristic(t, gi, gj), g));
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
