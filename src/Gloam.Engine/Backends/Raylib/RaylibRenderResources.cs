/*
 * Stores a GPU copy in each mesh's or texture's own gpu field and hands it out on demand. A copy
 * is current while its context matches the static context and its version matches the source's;
 * otherwise TryGetMesh or GetTexture uploads again. RaylibRenderer's constructor changes the
 * context, and copies from an earlier one are then replaced without being unloaded, because their
 * ids mean nothing in the new window. Calls need the window's GL context to be current.
 */
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;
using RlTexture = Raylib_cs.Texture2D;

namespace Gloam.Engine.Backends.Raylib;

/// <summary>GPU copies of our meshes and textures, uploaded once and again only when their version moves.</summary>
internal static unsafe class RaylibRenderResources
{
    sealed class GpuMesh
    {
        public RlMesh mesh;
        public int version = -1;
        public int context;
        /// <summary>
        /// True while mesh holds live buffers; it guards each unload, so nothing is freed twice.
        /// </summary>
        public bool valid;
        /// <summary>
        /// Limits the error to one per copy, even if later versions of the mesh are bad too.
        /// </summary>
        public bool reported;
    }

    sealed class GpuTexture
    {
        public RlTexture texture;
        /// <summary>
        /// Negative means nothing has been uploaded yet, so there is no texture to unload.
        /// </summary>
        public int version = -1;
        public int context;
    }

    /// <summary>Which window's GL context the handles belong to; a new window uploads everything again.</summary>
    internal static int context;

    /// <summary>The mesh's buffers, uploading on first use and after changes; false for a mesh that cannot be drawn.</summary>
    internal static bool TryGetMesh(Mesh mesh, out RlMesh result)
    {
        var g = mesh.gpu as GpuMesh;
        if (g == null || g.context != context)
        {
            g = new GpuMesh { context = context };
            mesh.gpu = g;
        }
        if (g.version != mesh.version)
        {
            if (g.valid) RL.UnloadMesh(g.mesh);
            g.valid = false;
            // Recorded even when the mesh turns out unusable, so a bad mesh is checked once per
            // version and not on every draw.
            g.version = mesh.version;
            if (mesh.IsConsistent(out var problem) && mesh.vertexCount > 0 && mesh.indices.Length > 0)
            {
                g.mesh = Upload(mesh);
                g.valid = true;
            }
            else if (!g.reported)
            {
                g.reported = true;
                Log.Error("The mesh '{0}' cannot be drawn: bad {1}.", mesh.name, mesh.vertexCount == 0 ? "vertices (none)" : problem);
            }
        }
        result = g.mesh;
        return g.valid;
    }

    /// <summary>Frees a mesh's buffers now (a static batch that emptied).</summary>
    internal static void Release(Mesh mesh)
    {
        // Buffers of another context are not unloaded: the same ids could belong to something else
        // in this one.
        if (mesh.gpu is GpuMesh { valid: true } g && g.context == context) RL.UnloadMesh(g.mesh);
        mesh.gpu = null;
    }

    static RlMesh Upload(Mesh mesh)
    {
        int n = mesh.vertexCount;
        var rm = new RlMesh(n, mesh.triangleCount);
        rm.AllocVertices();
        rm.AllocNormals();
        rm.AllocTexCoords();
        rm.AllocColors();
        rm.AllocIndices();
        mesh.vertices.AsSpan().CopyTo(rm.VerticesAs<Vector3>());
        var normals = rm.NormalsAs<Vector3>();
        // Normals that do not match the vertex count are replaced by straight up, and such texture
        // coordinates by zero.
        if (mesh.normals.Length == n) mesh.normals.AsSpan().CopyTo(normals);
        else normals.Fill(Vec3.Up);
        var uvs = rm.TexCoordsAs<Vector2>();
        if (mesh.uvs.Length == n) mesh.uvs.AsSpan().CopyTo(uvs);
        else uvs.Clear();
        var colors = rm.ColorsAs<Color>();
        var source = mesh.colors;
        for (int i = 0; i < n; i++)
        {
            var c = source != null ? source[i] : Vector4.One;
            colors[i] = new Color(Engine.Texture2D.ToByte(c.X), Engine.Texture2D.ToByte(c.Y), Engine.Texture2D.ToByte(c.Z), Engine.Texture2D.ToByte(c.W));
        }
        var indices = rm.IndicesAs<ushort>();
        var mi = mesh.indices;
        // Raylib's index buffers are 16 bits wide, so 65535 is the highest vertex an index can
        // name.
        for (int i = 0; i < mi.Length; i++) indices[i] = (ushort)mi[i];
        RL.UploadMesh(ref rm, false);
        return rm;
    }

    /// <summary>The texture on the GPU, uploading on first use and after Apply.</summary>
    internal static RlTexture GetTexture(Engine.Texture2D texture)
    {
        // An empty texture has nothing to upload; the default white pixel stands in for it.
        if (texture.width == 0)
            return new RlTexture { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var g = texture.gpu as GpuTexture;
        if (g == null || g.context != context)
        {
            g = new GpuTexture { context = context };
            texture.gpu = g;
        }
        if (g.version == texture.version) return g.texture;
        // Same size means the pixels can be replaced in place; going from 64 x 64 to 128 x 64
        // needs a new texture.
        bool fresh = g.version < 0 || g.texture.Width != texture.width || g.texture.Height != texture.height;
        if (fresh)
        {
            if (g.version >= 0) RL.UnloadTexture(g.texture);
            // The pixels stay pinned only while Raylib copies them to the GPU; the image borrows
            // managed memory and must not be unloaded.
            fixed (byte* p = texture.pixels)
            {
                var image = new Raylib_cs.Image { Data = p, Width = texture.width, Height = texture.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                g.texture = RL.LoadTextureFromImage(image);
            }
        }
        else
        {
            RL.UpdateTexture(g.texture, texture.pixels);
        }
        // Rebuilt after every upload, or the smaller levels would still show the old pixels.
        if (texture.filterMode != FilterMode.Point) RL.GenTextureMipmaps(ref g.texture);
        RL.SetTextureFilter(g.texture, texture.filterMode switch
        {
            FilterMode.Point => TextureFilter.Point,
            FilterMode.Bilinear => TextureFilter.Bilinear,
            _ => TextureFilter.Trilinear,
        });
        RL.SetTextureWrap(g.texture, texture.wrapMode == TextureWrapMode.Clamp ? TextureWrap.Clamp : TextureWrap.Repeat);
        g.version = texture.version;
        return g.texture;
    }
}
