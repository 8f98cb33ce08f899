using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// A ring of ready-made marks (holes, splashes, scorches): each <see cref="Place"/> moves the next mark of the ring to
/// the point, so the oldest mark is reused once all are out. Marks are child objects named
/// <see cref="markName"/>, small squares lying in their local x-z plane (their up axis is the surface
/// normal), hidden until first placed. A mark destroyed by someone else is made again when its turn comes.
/// </summary>
public sealed class DecalPool : Behaviour
{
    static Material? sharedMarkMaterial;

    public int poolSize = 24;
    public string markName = "Decal";

    /// <summary>Edge of a mark in metres.</summary>
    public float size = 0.1f;

    /// <summary>Lift off the surface along its normal, against flicker with the wall.</summary>
    public float surfaceOffset = 0.004f;

    /// <summary>The marks' material; none uses a shared soft dark spot.</summary>
    public Material? material;

    GameObject?[] marks = Array.Empty<GameObject?>();
    int next;

    /// <summary>Index in the ring of the mark the next <see cref="Place"/> moves.</summary>
    public int nextIndex => next;

    public int count => marks.Length;

    protected override void Awake() => EnsureMarks();

    /// <summary>Moves the next mark to the point with the rotation (its up axis along the surface normal) and shows it.</summary>
    public GameObject Place(Vector3 point, Quaternion rotation)
    {
        EnsureMarks();
        int i = next;
        next = (next + 1) % marks.Length;
        var mark = marks[i];
        if (mark == null) mark = marks[i] = MakeMark();
        var normal = Vector3.Transform(Vec3.Up, rotation);
        mark.transform.SetPositionAndRotation(point + normal * surfaceOffset, rotation);
        mark.SetActive(true);
        return mark;
    }

    /// <summary>The mark at a ring index (null when it was destroyed and not yet made again).</summary>
    public GameObject? GetMark(int index) => marks[index];

    void EnsureMarks()
    {
        int n = Math.Max(1, poolSize);
        if (marks.Length == n) return;
        var old = marks;
        marks = new GameObject?[n];
        for (int i = 0; i < n; i++) marks[i] = i < old.Length && old[i] != null ? old[i] : MakeMark();
        for (int i = n; i < old.Length; i++) if (old[i] != null) Destroy(old[i]);
        next %= n;
    }

    GameObject MakeMark()
    {
        var go = new GameObject(markName, transform);
        go.SetActive(false);
        go.transform.localScale = new Vector3(size / 10f, 1f, size / 10f); // the plane is 10 m across
        var r = go.AddComponent<MeshRenderer>();
        r.primitive = PrimitiveType.Plane;
        r.sharedMaterial = material ?? (sharedMarkMaterial ??= new Material("Mark")
        {
            mainTexture = SoftSpot(),
            alphaBlend = true,
        });
        return go;
    }

    static Texture2D SoftSpot()
    {
        var t = TextureSynth.Fill("Mark", 32, 32, (u, v) =>
        {
            float r = 2f * MathF.Sqrt((u - 0.5f) * (u - 0.5f) + (v - 0.5f) * (v - 0.5f));
            return new Vector4(0.05f, 0.05f, 0.05f, Math.Clamp(1f - r, 0f, 1f));
        });
        t.wrapMode = TextureWrapMode.Clamp;
        return t;
    }
}
