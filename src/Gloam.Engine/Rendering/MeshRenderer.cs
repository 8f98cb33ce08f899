using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// Draws a mesh with a material at its object's placement. The mesh is <see cref="mesh"/>, or the shared
/// mesh of <see cref="primitive"/> when none is set. On an object marked static it is merged into the
/// static batches at the first frame (and whenever it is switched on later); a static object that moves
/// afterwards is drawn on its own from then on.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    PrimitiveType shape = PrimitiveType.Cube;
    Mesh? ownMesh;
    Vector4 tint = Vector4.One;

    public PrimitiveType primitive
    {
        get => shape;
        set
        {
            if (shape == value) return;
            shape = value;
            if (ownMesh == null) RenderWorld.MeshChanged(this);
        }
    }

    public Mesh? mesh
    {
        get => ownMesh;
        set
        {
            if (ReferenceEquals(ownMesh, value)) return;
            ownMesh = value;
            RenderWorld.MeshChanged(this);
        }
    }

    /// <summary>This renderer's colour, multiplied into its material's; cheap, and keeps the material shared.</summary>
    public Vector4 color
    {
        get => tint;
        set
        {
            if (tint == value) return;
            tint = value;
            RenderWorld.TintChanged(this);
        }
    }

    internal Mesh drawMesh => ownMesh ?? PrimitiveMeshes.Get(shape);
}
