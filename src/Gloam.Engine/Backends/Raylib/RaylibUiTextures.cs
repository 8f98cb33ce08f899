/*
 * Keeps a GPU texture for each UiTexture, in a Handle stored on the UiTexture itself. TryGet
 * returns it directly while the versions match; otherwise it flips the pixels into a shared buffer
 * and creates or updates the texture. Release unloads what the list recorded and clears the
 * handles, so a later TryGet uploads afresh.
 */
using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace Gloam.Engine.Backends.Raylib;

/// <summary>GPU copies of interface textures, uploaded on first use and again after their pixels change.</summary>
internal static class RaylibUiTextures
{
    sealed class Handle
    {
        public RlTexture texture;
        public int version;
    }

    static readonly List<UiTexture> uploaded = new();
    /// <summary>
    /// Shared by all uploads and only ever grows, so it can be longer than the current image; bytes
    /// past stride * height are leftovers.
    /// </summary>
    static byte[] flip = Array.Empty<byte>();

    /// <summary>The texture to draw, or false for an empty one.</summary>
    internal static unsafe bool TryGet(UiTexture t, out RlTexture texture)
    {
        texture = default;
        if (t.width == 0 || t.height == 0) return false;
        var h = t.backendHandle as Handle;
        if (h != null && h.version == t.version)
        {
            texture = h.texture;
            return true;
        }
        // Row 0 is the bottom row in memory and the top row on the GPU.
        int stride = t.width * 4;
        if (flip.Length < stride * t.height) flip = new byte[stride * t.height];
        var src = t.data;
        // With a height of 3, source row 0 lands in row 2 and row 1 stays in place.
        for (int y = 0; y < t.height; y++) src.Slice(y * stride, stride).CopyTo(flip.AsSpan((t.height - 1 - y) * stride, stride));
        fixed (byte* p = flip)
        {
            if (h == null)
            {
                uint id = Rlgl.LoadTexture(p, t.width, t.height, PixelFormat.UncompressedR8G8B8A8, 1);
                h = new Handle
                {
                    texture = new RlTexture { Id = id, Width = t.width, Height = t.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
                };
                Raylib_cs.Raylib.SetTextureFilter(h.texture, TextureFilter.Bilinear);
                t.backendHandle = h;
                uploaded.Add(t);
            }
            else Raylib_cs.Raylib.UpdateTexture(h.texture, p);
        }
        // Recorded only after the upload, so the next call with unchanged pixels takes the early
        // return.
        h.version = t.version;
        texture = h.texture;
        return true;
    }

    internal static void Release()
    {
        foreach (var t in uploaded)
        {
            if (t.backendHandle is Handle h) Raylib_cs.Raylib.UnloadTexture(h.texture);
            t.backendHandle = null;
        }
        uploaded.Clear();
    }
}
