using System.Numerics;

namespace Gloam.Engine;

/// <summary>Tools for pictures made in code: a parallel fill by texture coordinate, and deterministic value
/// noise that tiles with a given period.</summary>
public static class TextureSynth
{
    /// <summary>A new texture whose every pixel is the colour at its centre's texture coordinate (0..1 each way).
    /// Rows are filled in parallel, so the colour function must be a pure function of the coordinate.</summary>
    public static Texture2D Fill(string name, int width, int height, Func<float, float, Vector4> color)
    {
        var t = new Texture2D(width, height) { name = name };
        var px = new Vector4[width * height];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++) px[y * width + x] = color((x + 0.5f) / width, (y + 0.5f) / height);
        });
        t.SetPixels(px);
        t.Apply();
        return t;
    }

    public static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            uint h = (uint)x * 374761393u + (uint)y * 668265263u + (uint)seed * 2246822519u;
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0x1000000;
        }
    }

    /// <summary>Smooth noise in 0..1 at (x, y) on a lattice that repeats every period cells.</summary>
    public static float Value(float x, float y, int period, int seed)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        int xa = Mod(x0, period), xb = Mod(x0 + 1, period), ya = Mod(y0, period), yb = Mod(y0 + 1, period);
        float a = Hash(xa, ya, seed), b = Hash(xb, ya, seed), c = Hash(xa, yb, seed), d = Hash(xb, yb, seed);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    /// <summary>Octaves of noise for a texture coordinate u, v in 0..1 that tiles at the texture's edges.</summary>
    public static float Fractal(float u, float v, int basePeriod, int octaves, int seed)
    {
        float sum = 0, amp = 0.5f, norm = 0;
        int period = basePeriod;
        for (int o = 0; o < octaves; o++)
        {
            sum += amp * Value(u * period, v * period, period, seed + o * 101);
            norm += amp;
            amp *= 0.5f;
            period *= 2;
        }
        return sum / norm;
    }

    static int Mod(int a, int m)
    {
        int r = a % m;
        return r < 0 ? r + m : r;
    }
}
