using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// Meshes of the built-in shapes, centred on the origin: cube 1 m; plane 10 x 10 m facing up; quad 1 x 1 m
/// facing back (towards -z, so a camera looking forward sees it); cylinder and capsule 1 m wide and 2 m
/// tall; sphere 1 m across; cone 1 m wide and 1 m tall, its point up. Every face's texture runs 0..1.
/// </summary>
public static class PrimitiveMeshes
{
    const int Segments = 24;
    static readonly Mesh?[] shared = new Mesh?[Enum.GetValues<PrimitiveType>().Length];

    /// <summary>The shared mesh of a shape; do not edit it (build your own with the methods below).</summary>
    public static Mesh Get(PrimitiveType type)
    {
        int i = (int)type;
        if ((uint)i >= (uint)shared.Length) throw new ArgumentOutOfRangeException(nameof(type));
        return shared[i] ??= Create(type);
    }

    public static Mesh Create(PrimitiveType type) => type switch
    {
        PrimitiveType.Cube => Box(Vector3.One),
        PrimitiveType.Plane => Plane(10f, 10f),
        PrimitiveType.Cylinder => Cylinder(0.5f, 2f, Segments),
        PrimitiveType.Sphere => Sphere(0.5f, Segments, Segments / 2),
        PrimitiveType.Capsule => Capsule(0.5f, 2f, Segments, Segments / 2),
        PrimitiveType.Cone => Cone(0.5f, 1f, Segments),
        PrimitiveType.Quad => Quad(1f, 1f),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public static Mesh Box(Vector3 size)
    {
        var b = new Builder();
        var h = size * 0.5f;
        ReadOnlySpan<Vector3> faces = [Vec3.Right, Vec3.Left, Vec3.Up, Vec3.Down, Vec3.Forward, Vec3.Back];
        foreach (var n in faces)
        {
            var v = MathF.Abs(n.Y) > 0.5f ? new Vector3(0, 0, n.Y) : Vec3.Up;
            var u = Vector3.Cross(v, n);
            b.Quad(n * h, u * h, v * h, n);
        }
        return b.Build("Cube");
    }

    public static Mesh Plane(float width, float depth)
    {
        var b = new Builder();
        b.Quad(Vector3.Zero, new Vector3(-width * 0.5f, 0, 0), new Vector3(0, 0, depth * 0.5f), Vec3.Up);
        return b.Build("Plane");
    }

    public static Mesh Quad(float width, float height)
    {
        var b = new Builder();
        b.Quad(Vector3.Zero, new Vector3(-width * 0.5f, 0, 0), new Vector3(0, height * 0.5f, 0), Vec3.Back);
        return b.Build("Quad");
    }

    public static Mesh Cylinder(float radius, float height, int segments = Segments)
    {
        var b = new Builder();
        float y = height * 0.5f;
        b.Revolve(segments, [new(radius, -y, 1, 0, 0), new(radius, y, 1, 0, 1)]);
        b.Disc(radius, y, 1f, segments);
        b.Disc(radius, -y, -1f, segments);
        return b.Build("Cylinder");
    }

    public static Mesh Sphere(float radius, int segments = Segments, int rings = Segments / 2)
    {
        var b = new Builder();
        var profile = new ProfilePoint[rings + 1];
        for (int k = 0; k <= rings; k++)
        {
            float phi = -MathF.PI / 2 + MathF.PI * k / rings;
            profile[k] = new(radius * MathF.Cos(phi), radius * MathF.Sin(phi), MathF.Cos(phi), MathF.Sin(phi), k / (float)rings);
        }
        b.Revolve(segments, profile);
        return b.Build("Sphere");
    }

    /// <summary>A cylinder with round ends; height is end to end (at least the diameter).</summary>
    public static Mesh Capsule(float radius, float height, int segments = Segments, int rings = Segments / 2)
    {
        var b = new Builder();
        float c = MathF.Max(0f, height * 0.5f - radius);
        int half = Math.Max(1, rings / 2);
        var profile = new List<ProfilePoint>();
        float arc = MathF.PI * radius * 0.5f;
        float total = 2 * arc + 2 * c;
        for (int k = 0; k <= half; k++)
        {
            float phi = -MathF.PI / 2 + MathF.PI / 2 * k / half;
            profile.Add(new(radius * MathF.Cos(phi), -c + radius * MathF.Sin(phi), MathF.Cos(phi), MathF.Sin(phi), arc * k / half / total));
        }
        for (int k = 0; k <= half; k++)
        {
            float phi = MathF.PI / 2 * k / half;
            profile.Add(new(radius * MathF.Cos(phi), c + radius * MathF.Sin(phi), MathF.Cos(phi), MathF.Sin(phi), (arc + 2 * c + arc * k / half) / total));
        }
        b.Revolve(segments, profile.ToArray());
        return b.Build("Capsule");
    }

    public static Mesh Cone(float radius, float height, int segments = Segments)
    {
        var b = new Builder();
        float y = height * 0.5f;
        float len = MathF.Sqrt(height * height + radius * radius);
        float nr = height / len, ny = radius / len;
        b.Revolve(segments, [new(radius, -y, nr, ny, 0), new(0, y, nr, ny, 1)]);
        b.Disc(radius, -y, -1f, segments);
        return b.Build("Cone");
    }

    internal readonly record struct ProfilePoint(float r, float y, float nr, float ny, float v);

    sealed class Builder
    {
        readonly List<Vector3> pos = new();
        readonly List<Vector3> nrm = new();
        readonly List<Vector2> uv = new();
        readonly List<int> idx = new();

        /// <summary>A rectangle centre ± u ± v; (u, v, normal) is right-handed so the texture reads
        /// unmirrored from the front.</summary>
        public void Quad(Vector3 centre, Vector3 u, Vector3 v, Vector3 normal)
        {
            int i = pos.Count;
            ReadOnlySpan<(float a, float b)> corners = [(-1, -1), (1, -1), (1, 1), (-1, 1)];
            foreach (var (a, bb) in corners)
            {
                pos.Add(centre + u * a + v * bb);
                nrm.Add(normal);
                uv.Add(new Vector2((1f - a) * 0.5f, (bb + 1f) * 0.5f));
            }
            Triangle(i, i + 1, i + 2);
            Triangle(i, i + 2, i + 3);
        }

        /// <summary>Sweeps a profile of (radius, height) points around the y axis.</summary>
        public void Revolve(int segments, ProfilePoint[] profile)
        {
            int start = pos.Count;
            int row = segments + 1;
            foreach (var p in profile)
            {
                for (int j = 0; j <= segments; j++)
                {
                    float t = MathF.Tau * j / segments;
                    float c = MathF.Cos(t), s = MathF.Sin(t);
                    pos.Add(new Vector3(p.r * c, p.y, p.r * s));
                    nrm.Add(Vec3.Normalize(new Vector3(p.nr * c, p.ny, p.nr * s)));
                    uv.Add(new Vector2(j / (float)segments, p.v));
                }
            }
            for (int k = 0; k + 1 < profile.Length; k++)
            {
                for (int j = 0; j < segments; j++)
                {
                    int a = start + k * row + j, b = a + 1, c = a + row, d = c + 1;
                    Triangle(a, b, d);
                    Triangle(a, d, c);
                }
            }
        }

        /// <summary>A flat round cap at height y facing up (side 1) or down (side -1).</summary>
        public void Disc(float radius, float y, float side, int segments)
        {
            int centre = pos.Count;
            pos.Add(new Vector3(0, y, 0));
            nrm.Add(new Vector3(0, side, 0));
            uv.Add(new Vector2(0.5f, 0.5f));
            for (int j = 0; j <= segments; j++)
            {
                float t = MathF.Tau * j / segments;
                float c = MathF.Cos(t), s = MathF.Sin(t);
                pos.Add(new Vector3(radius * c, y, radius * s));
                nrm.Add(new Vector3(0, side, 0));
                uv.Add(new Vector2(0.5f + 0.5f * c * side, 0.5f + 0.5f * s));
            }
            for (int j = 0; j < segments; j++) Triangle(centre, centre + 1 + j, centre + 2 + j);
        }

        // Adds the triangle wound counter-clockwise as seen from the side its vertex normals face; drops
        // slivers (the poles of a sweep).
        void Triangle(int a, int b, int c)
        {
            var cross = Vector3.Cross(pos[b] - pos[a], pos[c] - pos[a]);
            if (cross.LengthSquared() < 1e-14f) return;
            var n = nrm[a] + nrm[b] + nrm[c];
            if (Vector3.Dot(cross, n) > 0) (b, c) = (c, b);
            idx.Add(a);
            idx.Add(b);
            idx.Add(c);
        }

        public Mesh Build(string name) => new(name)
        {
            vertices = pos.ToArray(),
            normals = nrm.ToArray(),
            uvs = uv.ToArray(),
            indices = idx.ToArray(),
        };
    }
}
