namespace Gloam.Engine;

/// <summary>Everything the drawing code looks at: enabled cameras, lights, volumes and renderers, and the static batches.</summary>
internal static class RenderWorld
{
    internal static readonly List<Camera> cameras = new();
    internal static readonly List<LightSource> lights = new();
    internal static readonly List<PostProcessVolume> volumes = new();

    /// <summary>Mesh renderers drawn one call each (moving objects, transparent surfaces).</summary>
    internal static readonly RendererSet dynamic = new();
    internal static readonly RendererSet lines = new();
    internal static readonly StaticBatcher batcher = new();

    internal static Material defaultMaterial = NewDefaultMaterial();

    static Material NewDefaultMaterial() => new("Default") { color = new System.Numerics.Vector4(0.8f, 0.8f, 0.8f, 1f) };

    internal static void Reset()
    {
        cameras.Clear();
        lights.Clear();
        volumes.Clear();
        dynamic.Clear();
        lines.Clear();
        batcher.Clear();
        batcher.retired.Clear();
        defaultMaterial = NewDefaultMaterial();
    }

    internal static void Register(Renderer r)
    {
        if (r is LineRenderer) lines.Add(r);
        else if (r is MeshRenderer && r.gameObject.isStatic && !r.movedSinceBatched) batcher.pending.Add(r);
        else dynamic.Add(r);
    }

    internal static void Unregister(Renderer r)
    {
        StaticBatcher.Detach(r);
        r.set?.Remove(r);
    }

    internal static void MaterialChanged(Renderer r) => Rebatch(r);

    internal static void MeshChanged(Renderer r) => Rebatch(r);

    internal static void TintChanged(Renderer r)
    {
        if (r.batch != null) r.batch.dirty = true;
    }

    // A batched renderer whose look changed goes back through placement at the next flush.
    static void Rebatch(Renderer r)
    {
        if (r.batch == null) return;
        StaticBatcher.Detach(r);
        batcher.pending.Add(r);
    }
}
