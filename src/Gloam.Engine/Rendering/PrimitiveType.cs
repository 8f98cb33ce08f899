namespace Gloam.Engine;

/// <summary>Built-in shapes; see <see cref="PrimitiveMeshes"/> for their sizes.</summary>
public enum PrimitiveType
{
    Cube,
    Plane,
    Cylinder,
    Sphere,
    Capsule,
    Cone,
    Quad,
}
