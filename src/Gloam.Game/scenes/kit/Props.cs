/*
 * Builds simple props, each a single coloured primitive. Add makes the named object through
 * Groups.Add, sizes it and gives it a MeshRenderer; Item is the same call with a fixed small size
 * in Brass. Add attaches only that renderer, so a caller wanting more puts it on the returned
 * object.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Visible stand-ins built from primitives: items lying around, fittings, figures.</summary>
internal static class Props
{
    public static readonly Vector4 Brass = new(0.75f, 0.62f, 0.25f, 1f);
    public static readonly Vector4 Paper = new(0.86f, 0.83f, 0.74f, 1f);
    public static readonly Vector4 Wood = new(0.42f, 0.28f, 0.15f, 1f);
    public static readonly Vector4 Metal = new(0.45f, 0.47f, 0.5f, 1f);
    public static readonly Vector4 Red = new(0.8f, 0.1f, 0.08f, 1f);

    public static GameObject Add(Transform parent, string name, Vector3 at, Vector3 size, Vector4 color, bool active = true,
        PrimitiveType shape = PrimitiveType.Cube)
    {
        var go = Groups.Add(parent, name, at, active);
        // Size is applied as scale, so children inherit it: under an Item, a child's local x
        // offset of 1 spans 0.15.
        go.transform.localScale = size;
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.primitive = shape;
        mesh.color = color;
        return go;
    }

    /// <summary>A small item to pick up (a key, a map, a tool).</summary>
    public static GameObject Item(Transform parent, string name, Vector3 at, bool active = true) =>
        Add(parent, name, at, new Vector3(0.15f, 0.04f, 0.08f), Brass, active);
}
