/*
 * Checks the built-in primitive meshes, normal calculation, mesh validation and texture pixel
 * storage. Nothing here needs a headless host, since meshes and textures are plain data.
 * AssertFrontFacing holds the winding rule the primitives must meet: a triangle's edge cross
 * product points against its vertex normals.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Engine.Tests.Rendering;

public class MeshTests
{
    /// <summary>Every triangle winds counter-clockwise seen from the side its vertex normals face, so
    /// the left-handed cross product of its edges points against them.</summary>
    internal static void AssertFrontFacing(Mesh mesh)
    {
        var v = mesh.vertices;
        var n = mesh.normals;
        var ix = mesh.indices;
        // Without this an empty mesh would pass, because the loop would never run.
        Assert.True(ix.Length > 0);
        for (int i = 0; i < ix.Length; i += 3)
        {
            var cross = Vector3.Cross(v[ix[i + 1]] - v[ix[i]], v[ix[i + 2]] - v[ix[i]]);
            // The three vertex normals are summed because on curved shapes they differ; the sum
            // stands for the side the triangle faces. Its length does not matter, as just the sign
            // of the dot product is used. A triangle without area gives 0 and fails too.
            var normal = n[ix[i]] + n[ix[i + 1]] + n[ix[i + 2]];
            Assert.True(Vector3.Dot(cross, normal) < 0, $"Triangle {i / 3} of {mesh.name} faces the wrong way.");
        }
    }

    /// <summary>
    /// Expected bounds of each primitive. The flat shapes have a zero extent along their normal: y
    /// for the plane, z for the quad.
    /// </summary>
    public static TheoryData<PrimitiveType, Vector3> Sizes => new()
    {
        { PrimitiveType.Cube, new Vector3(1, 1, 1) },
        { PrimitiveType.Plane, new Vector3(10, 0, 10) },
        { PrimitiveType.Quad, new Vector3(1, 1, 0) },
        { PrimitiveType.Cylinder, new Vector3(1, 2, 1) },
        { PrimitiveType.Sphere, new Vector3(1, 1, 1) },
        { PrimitiveType.Capsule, new Vector3(1, 2, 1) },
        { PrimitiveType.Cone, new Vector3(1, 1, 1) },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Primitives_have_their_sizes_unit_normals_uvs_and_outward_faces(PrimitiveType type, Vector3 size)
    {
        var mesh = PrimitiveMeshes.Get(type);
        Assert.True(mesh.IsConsistent(out var problem), problem);
        Assert.True(Vector3.Distance(size, mesh.boundsSize) < 1e-3f, $"{type}: {mesh.boundsSize}");
        // The bounds must be centred on the origin, because the outward check below uses a vertex
        // position as its direction from the centre.
        Assert.True(mesh.boundsCenter.Length() < 1e-3f);
        Assert.All(mesh.normals, nn => Assert.Equal(1f, nn.Length(), 3));
        Assert.All(mesh.uvs, uv => Assert.InRange(uv.X, 0f, 1f));
        Assert.Equal(mesh.vertexCount, mesh.uvs.Length);
        AssertFrontFacing(mesh);
        // Outward: on a closed shape every normal points away from the centre.
        if (type is not (PrimitiveType.Plane or PrimitiveType.Quad))
            for (int i = 0; i < mesh.vertexCount; i++)
                Assert.True(Vector3.Dot(mesh.vertices[i], mesh.normals[i]) > 0, $"{type} vertex {i}");
    }

    [Fact]
    public void The_quad_faces_a_camera_looking_forward_and_the_plane_faces_up()
    {
        Assert.All(PrimitiveMeshes.Get(PrimitiveType.Quad).normals, n => Assert.Equal(Vec3.Back, n));
        Assert.All(PrimitiveMeshes.Get(PrimitiveType.Plane).normals, n => Assert.Equal(Vec3.Up, n));
    }

    [Fact]
    public void Recalculated_normals_follow_the_winding()
    {
        var mesh = new Mesh("Tri")
        {
            vertices = [new Vector3(0, 0, 0), new Vector3(0, 1, 0), new Vector3(1, 0, 0)],
            indices = [0, 1, 2],
        };
        // The edges are (0, 1, 0) and (1, 0, 0), whose cross product is (0, 0, -1). The normal
        // points the other way, to +z.
        mesh.RecalculateNormals();
        // Seen from -z the triangle runs up, then right: clockwise, so its front faces +z.
        Assert.All(mesh.normals, n => Assert.Equal(Vec3.Forward, n));
        Assert.Equal(new Vector3(1, 1, 0), mesh.boundsSize);
    }

    [Theory]
    [InlineData(new[] { 0, 1 }, "multiple of 3")]
    [InlineData(new[] { 0, 1, 5 }, "out of range")]
    public void Broken_meshes_are_recognised(int[] indices, string problem)
    {
        // The mesh has three vertices, so valid indices are 0 to 2. The first row has two indices,
        // which is no whole triangle; the second names vertex 5.
        var mesh = new Mesh { vertices = new Vector3[3], indices = indices };
        Assert.False(mesh.IsConsistent(out var why));
        Assert.Contains(problem, why);
    }

    [Fact]
    public void Texture_pixels_round_trip_with_row_zero_at_the_bottom()
    {
        var t = new Texture2D(4, 2);
        t.SetPixel(3, 1, new Vector4(1, 0, 0, 1));
        Assert.Equal(new Vector4(1, 0, 0, 1), t.GetPixel(3, 1));
        // Four bytes per pixel, row by row from the bottom: pixel (3, 1) is number 1 * 4 + 3 = 7,
        // so its red byte is at 28.
        Assert.Equal(255, t.pixels[(1 * 4 + 3) * 4]);
        // The version changing on Apply is how a reader can tell that the pixels are new.
        int before = t.version;
        t.Apply();
        Assert.NotEqual(before, t.version);
        Assert.Throws<ArgumentOutOfRangeException>(() => t.GetPixel(4, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Texture2D(0, 8));
        // A 4 x 2 texture takes 8 pixels, so an array of 3 is refused.
        Assert.Throws<ArgumentException>(() => t.SetPixels(new Vector4[3]));
    }
}
