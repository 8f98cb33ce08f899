using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// A picture made in code: RGBA bytes, row 0 at the bottom (texture coordinate v = 0). Pixel changes
/// reach the screen after <see cref="Apply"/>. A 0 x 0 texture is allowed: it has no pixels and draws nothing.
/// </summary>
public sealed class Texture2D
{
    public const int MaxSize = 4096;

    static Texture2D? whiteTexture;

    FilterMode filter = FilterMode.Bilinear;
    TextureWrapMode wrap = TextureWrapMode.Repeat;

    public string name = "";

    /// <summary>Bumped by Apply and by filter or wrap changes; the backend re-uploads when it moves.</summary>
    internal int version;

    internal object? gpu;

    public Texture2D(int width, int height)
    {
        bool empty = width == 0 && height == 0;
        if (!empty && (width <= 0 || height <= 0 || width > MaxSize || height > MaxSize))
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture is 1..{MaxSize} pixels on each side (or 0 x 0), not {width} x {height}.");
        this.width = width;
        this.height = height;
        pixels = new byte[width * height * 4];
    }

    /// <summary>A texture with every pixel set to the colour.</summary>
    public Texture2D(int width, int height, Vector4 fill) : this(width, height)
    {
        for (int i = 0; i < pixels.Length; i += 4) Write(i, fill);
    }

    /// <summary>One white pixel, shared: a plain rectangle when stretched (crosshair bars, panels). Do not edit it.</summary>
    public static Texture2D white => whiteTexture ??= new Texture2D(1, 1, Vector4.One) { name = "white" };

    public int width { get; }

    public int height { get; }

    /// <summary>Four bytes (red, green, blue, alpha) per pixel, row by row from the bottom.</summary>
    public byte[] pixels { get; }

    public FilterMode filterMode
    {
        get => filter;
        set { if (filter != value) { filter = value; version++; } }
    }

    public TextureWrapMode wrapMode
    {
        get => wrap;
        set { if (wrap != value) { wrap = value; version++; } }
    }

    public Vector4 GetPixel(int x, int y)
    {
        int i = Index(x, y);
        return new Vector4(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) / 255f;
    }

    public void SetPixel(int x, int y, Vector4 color)
    {
        int i = Index(x, y);
        Write(i, color);
    }

    /// <summary>Every pixel, row by row from the bottom.</summary>
    public Vector4[] GetPixels()
    {
        var result = new Vector4[width * height];
        for (int i = 0; i < result.Length; i++)
            result[i] = new Vector4(pixels[i * 4], pixels[i * 4 + 1], pixels[i * 4 + 2], pixels[i * 4 + 3]) / 255f;
        return result;
    }

    public void SetPixels(ReadOnlySpan<Vector4> colors)
    {
        if (colors.Length != width * height)
            throw new ArgumentException($"Expected {width * height} colours, got {colors.Length}.", nameof(colors));
        for (int i = 0; i < colors.Length; i++) Write(i * 4, colors[i]);
    }

    public void Apply() => version++;

    int Index(int x, int y)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside {width} x {height}.");
        return (y * width + x) * 4;
    }

    void Write(int i, Vector4 c)
    {
        pixels[i] = ToByte(c.X);
        pixels[i + 1] = ToByte(c.Y);
        pixels[i + 2] = ToByte(c.Z);
        pixels[i + 3] = ToByte(c.W);
    }

    internal static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    public override string ToString() => $"Texture2D '{name}' {width} x {height}";
}
