/*
 * Holds materials, line points and a reusable set of marks. A Renderer hands out its shared
 * Material or a private copy made on the first read of material. LineRenderer keeps points in a
 * buffer that never shrinks, DecalPool creates marks when one is placed, and an extension property
 * ties a Material to a MeshRenderer through a side table.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Gloam.Engine;

// Temporary: the members the player needs from rendering before that area lands. The file goes then.

// ---- rendering

public sealed class Material
{
    readonly Dictionary<string, Vector4> colors = new(StringComparer.Ordinal);

    public string name = "";

    public Material() { }

    public Material(string name) => this.name = name;

    /// <summary>
    /// Copies the colour entries, so a later SetColor on either material leaves the other
    /// unchanged.
    /// </summary>
    public Material(Material source)
    {
        name = source.name;
        foreach (var (k, v) in source.colors) colors[k] = v;
    }

    public Vector4 color
    {
        get => GetColor("_Color");
        set => SetColor("_Color", value);
    }

    public void SetColor(string property, Vector4 value) => colors[property] = value;

    public Vector4 GetColor(string property) => colors.TryGetValue(property, out var c) ? c : Vector4.One;
}

public abstract class Renderer : Behaviour
{
    Material? shared;
    Material? own;

    public Material? sharedMaterial
    {
        get => shared;
        set
        {
            shared = value;
            own = null;
        }
    }

    public Material material
    {
        // The first read clones the shared material, so tinting the result does not affect its
        // other users; the clone is kept until either setter clears it.
        get => own ??= shared != null ? new Material(shared) : new Material("Default");
        set
        {
            shared = value;
            own = null;
        }
    }
}

public sealed class LineRenderer : Renderer
{
    Vector3[] points = new Vector3[4];
    int count;

    public float startWidth = 0.1f;
    public float endWidth = 0.1f;
    public bool useWorldSpace = true;

    public int positionCount
    {
        get => count;
        set
        {
            // At least doubles: from 4 slots, asking for 5 gives 8 and asking for 20 gives 20. A
            // smaller count keeps the buffer.
            if (value > points.Length) Array.Resize(ref points, Math.Max(value, points.Length * 2));
            count = value;
        }
    }

    public void SetPosition(int index, Vector3 position) => points[index] = position;

    public Vector3 GetPosition(int index) => points[index];

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        // Must come first: CopyTo throws when the buffer is shorter than the span.
        positionCount = positions.Length;
        positions.CopyTo(points);
    }
}

/// <summary>A ring of ready-made marks made as children; each placement moves the next one.</summary>
public sealed class DecalPool : Behaviour
{
    public int poolSize = 24;
    public string markName = "Decal";
    public float size = 0.1f;

    readonly List<GameObject> marks = new();
    int next;

    public int count => marks.Count;

    public GameObject? GetMark(int index) => marks[index];

    public GameObject Place(Vector3 point, Quaternion rotation)
    {
        // Raising poolSize later adds marks on the next call; lowering it removes none. The
        // minimum of 1 keeps the modulo below from dividing by zero.
        while (marks.Count < Math.Max(1, poolSize))
        {
            var go = new GameObject(markName, transform);
            go.SetActive(false);
            go.transform.localScale = new Vector3(size / 10f, 1f, size / 10f);
            go.AddComponent<MeshRenderer>().primitive = PrimitiveType.Plane;
            marks.Add(go);
        }
        var mark = marks[next];
        // With 24 marks, 23 wraps to 0, so the 25th placement moves the first mark again.
        next = (next + 1) % marks.Count;
        mark.transform.SetPositionAndRotation(point, rotation);
        mark.SetActive(true);
        return mark;
    }
}

public static class MeshRendererStandIn
{
    static readonly ConditionalWeakTable<MeshRenderer, Material> materials = new();

    extension(MeshRenderer renderer)
    {
        public Material? sharedMaterial
        {
            get => materials.TryGetValue(renderer, out var m) ? m : null;
            set
            {
                // Add throws on a key already present, so the old entry goes first; null only
                // removes.
                materials.Remove(renderer);
                if (value != null) materials.Add(renderer, value);
            }
        }
    }
}
