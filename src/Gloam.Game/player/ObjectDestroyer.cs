using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Removes bullet marks that have come to hang under this object.</summary>
public sealed class ObjectDestroyer : Behaviour
{
    protected override void Update()
    {
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (IsBulletMark(child.name)) Destroy(child);
        }
    }

    static bool IsBulletMark(string name) =>
        name is "bullet_hole12" or "bullet_hole13" or "bullet_hole12(Clone)" or "bullet_hole13(Clone)";
}
