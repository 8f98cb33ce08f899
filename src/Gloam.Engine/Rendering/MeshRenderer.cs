namespace Gloam.Engine;

/// <summary>Draws a primitive with a colour at its object's placement (scaled by the object's scale).</summary>
public sealed class MeshRenderer : Behaviour
{
    public PrimitiveType primitive = PrimitiveType.Cube;
    public System.Numerics.Vector4 color = new(1f, 1f, 1f, 1f);
}
