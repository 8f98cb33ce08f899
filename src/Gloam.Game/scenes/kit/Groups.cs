using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Named empty objects that hold others: areas, rooms, content switched as one.</summary>
internal static class Groups
{
    public static GameObject Add(Transform? parent, string name, Vector3 at = default, bool active = true)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = at;
        if (!active) go.SetActive(false);
        return go;
    }
}
