using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// A picture for images, icons and immediate-mode drawing, made of RGBA pixels in memory. Row 0 is the
/// bottom row. The window backend uploads it on first use and again after a pixel changed.
/// </summary>
public sealed class UiTexture
{
    static UiTexture? whiteTexture;

    readonly byte[] pixels;

    /// <summary>Bumped by every pixel change so the backend knows to upload again.</summary>
    internal int version;

    /// <summary>The backend's handle for the uploaded copy.</summary>
    internal object? backendHandle;

    public int width { get; }

    public int height { get; }

    public string name { get; set; } = "";

    /// <summary>A texture of transparent black pixels; 0 × 0 is allowed and draws nothing.</summary>
    public UiTexture(int width, int height) : this(width, height, Vector4.Zero) { }

    public UiTexture(int width, int height, Vector4 fill)
    {
        if (width < 0 || height < 0) throw new ArgumentOutOfRangeException(width < 0 ? nameof(width) : nameof(height), "A texture size cannot be negative.");
        if ((long)width * height > 64L * 1024 * 1024) throw new ArgumentOutOfRangeException(nameof(width), "A texture may hold at most 64 million pixels.");
        this.width = width;
        this.height = height;
        pixels = new byte[width * height * 4];
        if (fill != Vector4.Zero)
            for (int i = 0; i < width * height; i++) Write(i, fill);
    }

    /// <summary>One white pixel: a plain rectangle when stretched (crosshair bars, panels).</summary>
    public static UiTexture white => whiteTexture ??= new UiTexture(1, 1, Vector4.One) { name = "white" };

    public Vector4 GetPixel(int x, int y)
    {
        int i = Index(x, y) * 4;
        return new Vector4(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) / 255f;
    }

    public void SetPixel(int x, int y, Vector4 color)
    {
        Write(Index(x, y), color);
        version++;
    }

    /// <summary>Every pixel, row by row from the bottom; the span must hold width × height colours.</summary>
    public void SetPixels(ReadOnlySpan<Vector4> colors)
    {
        if (colors.Length != width * height) throw new ArgumentException($"Expected {width * height} colours, got {colors.Length}.", nameof(colors));
        for (int i = 0; i < colors.Length; i++) Write(i, colors[i]);
        version++;
    }

    /// <summary>The RGBA bytes, row by row from the bottom.</summary>
    internal ReadOnlySpan<byte> data => pixels;

    int Index(int x, int y)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) lies outside a {width} × {height} texture.");
        return y * width + x;
    }

    void Write(int index, Vector4 c)
    {
        int i = index * 4;
        pixels[i] = ToByte(c.X);
        pixels[i + 1] = ToByte(c.Y);
        pixels[i + 2] = ToByte(c.Z);
        pixels[i + 3] = ToByte(c.W);
    }

    static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
