using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A kind of surface (by tag, render material or physics material) and the pool of marks it gets.</summary>
public sealed class SmartBulletHoleGroup
{
    public string tag = "Everything";
    public Material? material;
    public PhysicMaterial? physicMaterial;
    public DecalPool? bulletHole;

    public SmartBulletHoleGroup() { }

    public SmartBulletHoleGroup(string t, Material? m, PhysicMaterial? pm, DecalPool? bh)
    {
        tag = t;
        material = m;
        physicMaterial = pm;
        bulletHole = bh;
    }
}
