using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Box trigger volumes on the layer that rays ignore.</summary>
internal static class Volumes
{
    /// <summary>A trigger box of this size centred at <paramref name="at"/>.</summary>
    public static GameObject Add(Transform parent, string name, Vector3 at, Vector3 size, bool active = true)
    {
        var go = Groups.Add(parent, name, at, active);
        go.layer = GameLayers.IgnoreRaycast;
        Box(go, Vector3.Zero, size);
        return go;
    }

    /// <summary>A further trigger box on the same object, offset from its origin.</summary>
    public static BoxCollider Box(GameObject go, Vector3 center, Vector3 size)
    {
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.center = center;
        box.size = size;
        return box;
    }
}
