namespace Gloam.Engine;

public sealed partial class GameObject
{
    /// <summary>Called for every object made by <see cref="CreatePrimitive"/>; physics adds the shape's collider here.</summary>
    internal static Action<GameObject, PrimitiveType>? primitiveCreated;

    /// <summary>Geometry that never moves: its mesh renderers are merged into the static batches.</summary>
    public bool isStatic { get; set; }

    /// <summary>A new object named after the shape with a mesh renderer of it using the engine's default
    /// material (shared by every such object), and, with physics, its collider.</summary>
    public static GameObject CreatePrimitive(PrimitiveType type)
    {
        var go = new GameObject(type.ToString());
        var r = go.AddComponent<MeshRenderer>();
        r.primitive = type;
        r.sharedMaterial = RenderWorld.defaultMaterial;
        primitiveCreated?.Invoke(go, type);
        return go;
    }
}
