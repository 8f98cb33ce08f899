using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// Keeps static geometry merged per material and per cell of the world, so a level of thousands of boxes
/// draws in a few tens of calls and each cell can be culled on its own. Changes (renderers switched on or
/// off, material or mesh swaps, moves) are gathered during the frame and applied before drawing.
/// </summary>
internal sealed class StaticBatcher
{
    readonly record struct Key(Material material, int x, int y, int z);

    /// <summary>Edge of a batching cell in metres: about a room, so each draw carries only the lights
    /// near it (lights cost far more per pixel than draw calls on software rasterisers).</summary>
    internal float cellSize = 8f;

    internal readonly RendererSet pending = new();
    internal readonly List<StaticBatch> batches = new();
    readonly Dictionary<Key, StaticBatch> open = new();

    /// <summary>Meshes of batches that emptied out; the backend frees their buffers.</summary>
    internal readonly List<Mesh> retired = new();

    internal void Clear()
    {
        pending.Clear();
        foreach (var b in batches)
        {
            for (int i = b.members.count - 1; i >= 0; i--) b.Remove(b.members[i]);
            retired.Add(b.mesh);
        }
        batches.Clear();
        open.Clear();
    }

    internal void Flush(RendererSet dynamic)
    {
        // A static object that moved no longer matches its batch: draw it on its own from now on.
        for (int b = 0; b < batches.Count; b++)
        {
            var batch = batches[b];
            for (int i = batch.members.count - 1; i >= 0; i--)
            {
                var r = batch.members[i];
                if (!r.baked || r.transform.version == r.bakedVersion) continue;
                batch.Remove(r);
                r.movedSinceBatched = true;
                dynamic.Add(r);
            }
        }

        for (int i = pending.count - 1; i >= 0; i--)
        {
            var r = (MeshRenderer)pending[i];
            pending.Remove(r);
            Place(r, dynamic);
        }

        for (int b = batches.Count - 1; b >= 0; b--)
        {
            var batch = batches[b];
            if (!batch.dirty) continue;
            if (batch.members.count == 0)
            {
                batches.RemoveAt(b);
                foreach (var kv in open)
                {
                    if (!ReferenceEquals(kv.Value, batch)) continue;
                    open.Remove(kv.Key);
                    break;
                }
                retired.Add(batch.mesh);
                continue;
            }
            batch.Rebuild();
        }
    }

    void Place(MeshRenderer r, RendererSet dynamic)
    {
        var mesh = r.drawMesh;
        var material = r.drawMaterial;
        if (material.isTransparent || !mesh.IsConsistent(out _) || mesh.vertexCount == 0)
        {
            // Transparent surfaces are sorted one by one; broken meshes are reported by the drawing code.
            dynamic.Add(r);
            return;
        }
        var centre = Vector3.Transform(mesh.boundsCenter, r.transform.localToWorldMatrix) / cellSize;
        var key = new Key(material, (int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Y), (int)MathF.Floor(centre.Z));
        if (!open.TryGetValue(key, out var batch) || batch.vertexTotal + mesh.vertexCount > Mesh.MaxDrawableVertices)
        {
            batch = new StaticBatch(material);
            batches.Add(batch);
            open[key] = batch;
        }
        batch.Add(r);
    }

    /// <summary>Takes a batched renderer out (switched off, material or mesh swapped).</summary>
    internal static void Detach(Renderer r) => r.batch?.Remove(r);
}
