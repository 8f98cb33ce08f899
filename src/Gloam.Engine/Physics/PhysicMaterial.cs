namespace Gloam.Engine;

/// <summary>Surface properties shared by the colliders that use it; two colliders share one only when they hold
/// the same instance.</summary>
public sealed class PhysicMaterial
{
    public string name = "";
    public float dynamicFriction = 0.6f;
    public float staticFriction = 0.6f;

    /// <summary>0 keeps no energy on impact, 1 bounces back fully.</summary>
    public float bounciness;

    public PhysicMaterial() { }

    public PhysicMaterial(string name) => this.name = name;

    internal PhysicMaterial Copy() => new(name + " (Instance)")
    {
        dynamicFriction = dynamicFriction,
        staticFriction = staticFriction,
        bounciness = bounciness,
    };

    public override string ToString() => name;
}
