namespace Gloam.Engine;

public enum PrimitiveType
{
    Cube,
    Plane,
    Cylinder,
    Sphere,
    Capsule,
    Cone,
}
