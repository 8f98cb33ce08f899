using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The small pictures of the heads-up display, drawn once at build: lamp, pistol, hint ring.</summary>
internal static class HudIcons
{
    const int Size = 32;

    public static readonly Vector4 Lit = new(1f, 0.92f, 0.62f, 1f);
    public static readonly Vector4 Unlit = new(0.42f, 0.41f, 0.4f, 0.8f);

    /// <summary>A round lamp with a short handle below it.</summary>
    public static Texture2D Lamp() => Draw((x, y) =>
        Inside(x, y, 16f, 20f, 9f) || (x is >= 13 and <= 18 && y is >= 2 and <= 12));

    /// <summary>A pistol seen from the side: slide, grip and trigger guard.</summary>
    public static Texture2D Pistol() => Draw((x, y) =>
        (x is >= 3 and <= 29 && y is >= 19 and <= 25) || (x is >= 6 and <= 13 && y is >= 5 and <= 19)
        || (x is >= 14 and <= 18 && y is >= 14 and <= 16));

    /// <summary>A ring with a dot: the hint marker.</summary>
    public static Texture2D Ring() => Draw((x, y) =>
    {
        float d = Distance(x, y, 16f, 16f);
        return (d >= 11f && d <= 15f) || d <= 4f;
    });

    static Texture2D Draw(Func<int, int, bool> shape)
    {
        var texture = new Texture2D(Size, Size, Vector4.Zero);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                if (shape(x, y)) texture.SetPixel(x, y, Vector4.One);
        texture.Apply();
        return texture;
    }

    static float Distance(int x, int y, float cx, float cy)
    {
        float dx = x + 0.5f - cx, dy = y + 0.5f - cy;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    static bool Inside(int x, int y, float cx, float cy, float r) => Distance(x, y, cx, cy) <= r;
}
