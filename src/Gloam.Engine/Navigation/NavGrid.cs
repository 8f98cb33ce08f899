using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// The walkable area over one group of touching boxes: a 2.5D grid of cells, each column holding the floor spans an
/// agent can stand on (several where floors lie above one another), linked to the spans of the eight
/// neighbouring columns that lie within a step. Obstacles block spans at run time by counting.
/// </summary>
internal sealed partial class NavGrid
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

    /// <summary>Flood-fill scratch for the regions and the landmarks.</summary>
    readonly int[] stack;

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
}
