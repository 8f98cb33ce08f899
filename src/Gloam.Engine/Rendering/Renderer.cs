namespace Gloam.Engine;

/// <summary>
/// Something drawn in the 3D view: a mesh renderer or a line renderer. Switching it or its object off hides it.
/// <see cref="material"/> gives this renderer its own copy on first access; <see cref="sharedMaterial"/> is
/// the material as assigned, shared with every renderer that uses it.
/// </summary>
public abstract class Renderer : Behaviour
{
    Material? assigned;
    bool ownsMaterial;

    // Which drawing list holds this renderer now (dynamic, waiting to be batched, lines, or a static batch).
    internal RendererSet? set;
    internal int slot = -1;
    internal StaticBatch? batch;
    internal bool baked;
    internal int bakedVersion;
    internal int bakedVertexCount;
    internal bool movedSinceBatched;

    public Material? sharedMaterial
    {
        get => assigned;
        set
        {
            if (ReferenceEquals(assigned, value)) return;
            assigned = value;
            ownsMaterial = false;
            RenderWorld.MaterialChanged(this);
        }
    }

    /// <summary>This renderer's own material: a copy of the shared one made on first access.</summary>
    public Material material
    {
        get
        {
            if (!ownsMaterial || assigned == null)
            {
                var copy = assigned == null ? new Material("Default") : new Material(assigned);
                copy.name = (assigned?.name ?? "Default") + " (Instance)";
                assigned = copy;
                ownsMaterial = true;
                RenderWorld.MaterialChanged(this);
            }
            return assigned;
        }
        set => sharedMaterial = value;
    }

    /// <summary>The material drawn with: the assigned one or the engine's plain white one.</summary>
    internal Material drawMaterial => assigned ?? RenderWorld.defaultMaterial;

    protected override void OnEnable() => RenderWorld.Register(this);

    protected override void OnDisable() => RenderWorld.Unregister(this);

    protected override void OnCloned(Component original)
    {
        set = null;
        slot = -1;
        batch = null;
        movedSinceBatched = false;
        // The copy shares the original's material until it asks for its own.
        ownsMaterial = false;
        if (original is Renderer r) gameObject.isStatic = r.gameObject.isStatic;
    }
}
