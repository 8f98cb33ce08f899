/*
 * Merges static meshes that share a material into one world-space mesh. StaticBatcher adds and
 * removes members, which only marks the batch dirty; its Flush then calls Rebuild once per dirty
 * batch, or retires the mesh if no members remain. Rebuild stores each member's transform version,
 * which a later Flush compares to find objects that moved.
 */
using System.Numerics;

namespace Gloam.Engine;

/// <summary>Static mesh renderers of one material in one cell of the world, merged into one mesh in world space.</summary>
internal sealed class StaticBatch
{
    internal readonly Material material;
    internal readonly RendererSet members = new();
    internal readonly Mesh mesh = new("Static batch");
    internal bool dirty;

    /// <summary>Vertices of the members, kept under the drawable limit of one mesh.</summary>
    internal int vertexTotal;

    internal StaticBatch(Material material) => this.material = material;

    internal Vector3 min => mesh.boundsMin;

    internal Vector3 max => mesh.boundsMax;

    internal void Add(MeshRenderer r)
    {
        members.Add(r);
        r.batch = this;
        // Flush skips unbaked members in its movement check, so the stale bakedVersion is not
        // compared before Rebuild stores a new one.
        r.baked = false;
        r.bakedVertexCount = r.drawMesh.vertexCount;
        vertexTotal += r.bakedVertexCount;
        dirty = true;
    }

    internal void Remove(Renderer r)
    {
        if (!ReferenceEquals(r.batch, this)) return;
        members.Remove(r);
        r.batch = null;
        r.baked = false;
        // Subtracts the count stored for this renderer, not its current mesh's, so the total stays
        // balanced when the mesh was swapped.
        vertexTotal -= r.bakedVertexCount;
        dirty = true;
    }

    /// <summary>Merges the members' meshes at their current placements.</summary>
    internal void Rebuild()
    {
        dirty = false;
        int vc = 0, ic = 0;
        for (int i = 0; i < members.count; i++)
        {
            var m = ((MeshRenderer)members[i]).drawMesh;
            vc += m.vertexCount;
            ic += m.indices.Length;
        }
        vertexTotal = vc;
        var pos = new Vector3[vc];
        var nrm = new Vector3[vc];
        var uv = new Vector2[vc];
        var col = new Vector4[vc];
        var idx = new int[ic];
        int vo = 0, io = 0;
        for (int i = 0; i < members.count; i++)
        {
            var r = (MeshRenderer)members[i];
            var t = r.transform;
            var m = r.drawMesh;
            var w = t.localToWorldMatrix;
            Matrix4x4.Invert(w, out var inv);
            // The inverse transpose keeps normals perpendicular under uneven scale: with scale (2,
            // 1, 1), normal (1, 1, 0) becomes (0.5, 1, 0) before normalising.
            var nm = Matrix4x4.Transpose(inv);
            bool mirrored = w.GetDeterminant() < 0f;
            var tint = r.color;
            var mv = m.vertices;
            var mn = m.normals;
            var mu = m.uvs;
            var mc = m.colors;
            for (int k = 0; k < mv.Length; k++)
            {
                pos[vo + k] = Vector3.Transform(mv[k], w);
                nrm[vo + k] = Vec3.Normalize(Vector3.TransformNormal(mn.Length > k ? mn[k] : Vec3.Up, nm));
                uv[vo + k] = mu.Length > k ? mu[k] : Vector2.Zero;
                col[vo + k] = mc != null ? tint * mc[k] : tint;
            }
            var mi = m.indices;
            for (int k = 0; k + 2 < mi.Length; k += 3)
            {
                // Indices shift by the vertices already merged: with vo = 24, triangle 0, 1, 2
                // becomes 24, 25, 26, or 24, 26, 25 when mirrored.
                idx[io + k] = vo + mi[k];
                // A mirroring scale turns the winding over; turn it back.
                idx[io + k + 1] = vo + mi[mirrored ? k + 2 : k + 1];
                idx[io + k + 2] = vo + mi[mirrored ? k + 1 : k + 2];
            }
            io += mi.Length - mi.Length % 3;
            vo += mv.Length;
            r.baked = true;
            r.bakedVersion = t.version;
            r.bakedVertexCount = mv.Length;
        }
        // Leftover indices that form no whole triangle were not copied: a mesh with 7 advances io
        // by 6, so the unused tail is cut.
        if (io != idx.Length) Array.Resize(ref idx, io);
        mesh.vertices = pos;
        mesh.normals = nrm;
        mesh.uvs = uv;
        mesh.colors = col;
        mesh.indices = idx;
    }
}
