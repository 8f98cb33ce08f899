using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The game's surface pictures, generated in code on first use and kept for the whole run (the game
/// ships no image files). Every surface texture tiles seamlessly. Share them; do not edit their pixels.
/// </summary>
public static class ProceduralTextures
{
    static ProceduralTextures()
    {
        TextureLibrary.Register("Noise", MakeNoise);
        TextureLibrary.Register("Wood", MakeWood);
        TextureLibrary.Register("Tiles", MakeTiles);
        TextureLibrary.Register("Wallpaper", MakeWallpaper);
        TextureLibrary.Register("Concrete", MakeConcrete);
        TextureLibrary.Register("Grass", MakeGrass);
        TextureLibrary.Register("Static", MakeStatic);
        TextureLibrary.Register("Night sky", MakeNightSky);
        TextureLibrary.Register("Bullet hole", MakeBulletHole);
    }

    /// <summary>Makes sure the game's textures are known to the engine's library (the game calls this at start).</summary>
    public static void Register() { }

    public static Texture2D Noise => TextureLibrary.Get("Noise");

    /// <summary>Planks running along u with grain and seams.</summary>
    public static Texture2D Wood => TextureLibrary.Get("Wood");

    /// <summary>Four by four pale tiles with grout.</summary>
    public static Texture2D Tiles => TextureLibrary.Get("Tiles");

    /// <summary>Faded vertical stripes with a small pattern.</summary>
    public static Texture2D Wallpaper => TextureLibrary.Get("Wallpaper");

    public static Texture2D Concrete => TextureLibrary.Get("Concrete");

    public static Texture2D Grass => TextureLibrary.Get("Grass");

    /// <summary>Grey snow of a dead screen (point-filtered; move its texture offset to make it flicker).</summary>
    public static Texture2D Static => TextureLibrary.Get("Static");

    /// <summary>A panorama (longitude across, latitude up) of a dark sky with stars, for the sky material.</summary>
    public static Texture2D NightSky => TextureLibrary.Get("Night sky");

    /// <summary>A dark round mark fading out at its rim (alpha), for bullet marks.</summary>
    public static Texture2D BulletHole => TextureLibrary.Get("Bullet hole");

    public static Texture2D White => Texture2D.white;

    /// <summary>Makes every texture now, so that the first frames do not wait for them.</summary>
    public static void GenerateAll() => TextureLibrary.GenerateAll();

    /// <summary>A new night-sky material: a dark blue panorama with stars.</summary>
    public static Material CreateNightSky() => new("Night sky")
    {
        mainTexture = NightSky,
        unlit = true,
    };

    static Material? bulletMark;

    /// <summary>The material every bullet mark shares.</summary>
    public static Material bulletMarkMaterial => bulletMark ??= new Material("Bullet mark")
    {
        mainTexture = BulletHole,
        alphaBlend = true,
        color = new Vector4(1f, 1f, 1f, 1f),
    };

    static Vector4 Rgb(float r, float g, float b) => new(r, g, b, 1f);

    static Vector4 Mix(Vector4 a, Vector4 b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);

    static Texture2D MakeNoise() => TextureSynth.Fill("Noise", 256, 256, (u, v) =>
    {
        float n = TextureSynth.Fractal(u, v, 8, 5, 11);
        return Rgb(n, n, n);
    });

    static Texture2D MakeWood() => TextureSynth.Fill("Wood", 256, 256, (u, v) =>
    {
        const int planks = 8;
        float pv = v * planks;
        int plank = (int)pv;
        float across = pv - plank;
        // Each plank has its own shade and grain offset; grain runs along u.
        float shade = TextureSynth.Hash(plank, 3, 7);
        float grain = TextureSynth.Fractal(u + shade, (plank + across) / planks, 2, 4, 23);
        float rings = 0.5f + 0.5f * MathF.Sin((grain * 18f + across * 3f) * MathF.PI);
        var light = Rgb(0.55f, 0.36f, 0.2f);
        var dark = Rgb(0.3f, 0.18f, 0.09f);
        var c = Mix(dark, light, 0.35f + 0.4f * rings * (0.6f + 0.4f * shade));
        float seam = MathF.Min(across, 1f - across);
        if (seam < 0.025f) c *= 0.45f;
        // One butt joint per plank and tile, staggered from plank to plank.
        float endSeam = MathF.Abs(((u + shade) % 1f) - 0.5f);
        if (endSeam < 0.003f) c *= 0.55f;
        c.W = 1f;
        return c;
    });

    static Texture2D MakeTiles() => TextureSynth.Fill("Tiles", 256, 256, (u, v) =>
    {
        const int n = 4;
        float tu = u * n, tv = v * n;
        int iu = (int)tu, iv = (int)tv;
        float fu = tu - iu, fv = tv - iv;
        float edge = MathF.Min(MathF.Min(fu, 1 - fu), MathF.Min(fv, 1 - fv));
        float dirt = TextureSynth.Fractal(u, v, 8, 4, 31);
        if (edge < 0.04f) return Mix(Rgb(0.42f, 0.4f, 0.36f), Rgb(0.25f, 0.23f, 0.2f), dirt);
        float tint = 0.9f + 0.08f * TextureSynth.Hash(iu, iv, 5);
        var c = Rgb(0.82f, 0.84f, 0.8f) * tint;
        // A slight bevel at the tile rim.
        if (edge < 0.08f) c *= 0.92f;
        c = Mix(c, Rgb(0.6f, 0.58f, 0.5f), (dirt - 0.45f) * 0.8f);
        c.W = 1f;
        return c;
    });

    static Texture2D MakeWallpaper() => TextureSynth.Fill("Wallpaper", 256, 256, (u, v) =>
    {
        float stripe = 0.5f + 0.5f * MathF.Cos(u * 8 * MathF.Tau);
        var a = Rgb(0.55f, 0.5f, 0.36f);
        var b = Rgb(0.42f, 0.45f, 0.34f);
        var c = Mix(a, b, stripe > 0.7f ? 1f : 0f);
        // Small diamonds in the broad stripes.
        float du = MathF.Abs((u * 8 % 1f) - 0.5f), dv = MathF.Abs((v * 8 % 1f) - 0.5f);
        if (stripe <= 0.7f && du + dv < 0.12f) c = Mix(c, Rgb(0.62f, 0.56f, 0.4f), 0.8f);
        float stain = TextureSynth.Fractal(u, v, 4, 5, 41);
        c *= 0.8f + 0.3f * stain;
        c.W = 1f;
        return c;
    });

    static Texture2D MakeConcrete() => TextureSynth.Fill("Concrete", 256, 256, (u, v) =>
    {
        float n = TextureSynth.Fractal(u, v, 4, 6, 51);
        float speck = TextureSynth.Hash((int)(u * 256), (int)(v * 256), 52);
        float g = 0.42f + 0.25f * (n - 0.5f) + (speck > 0.97f ? -0.12f : 0f) + (speck < 0.02f ? 0.08f : 0f);
        return Rgb(g, g * 0.99f, g * 0.96f);
    });

    static Texture2D MakeGrass() => TextureSynth.Fill("Grass", 256, 256, (u, v) =>
    {
        float n = TextureSynth.Fractal(u, v, 8, 5, 61);
        float blades = TextureSynth.Value(u * 128, v * 32, 128, 62);
        float g = 0.25f + 0.35f * n + 0.2f * blades;
        return Rgb(g * 0.45f, g, g * 0.3f);
    });

    static Texture2D MakeStatic()
    {
        var t = TextureSynth.Fill("Static", 128, 128, (u, v) =>
        {
            float n = TextureSynth.Hash((int)(u * 128), (int)(v * 128), 71);
            float line = 0.85f + 0.15f * MathF.Sin(v * 128 * MathF.PI);
            float g = n * line;
            return Rgb(g, g, g);
        });
        t.filterMode = FilterMode.Point;
        return t;
    }

    static Texture2D MakeNightSky()
    {
        var t = TextureSynth.Fill("Night sky", 1024, 512, (u, v) =>
        {
            // v: 0 straight down, 0.5 the horizon, 1 straight up.
            float up = Math.Clamp((v - 0.5f) * 2f, -1f, 1f);
            var horizon = Rgb(0.07f, 0.08f, 0.12f);
            var zenith = Rgb(0.01f, 0.015f, 0.04f);
            var c = up >= 0 ? Mix(horizon, zenith, MathF.Sqrt(up)) : Mix(horizon, Rgb(0.02f, 0.02f, 0.03f), -up * 3f);
            float cloud = TextureSynth.Fractal(u, v, 6, 5, 81);
            c += Rgb(0.03f, 0.03f, 0.04f) * MathF.Max(0, cloud - 0.5f) * (up > 0 ? 1 : 0);
            if (up > 0.05f)
            {
                int sx = (int)(u * 1024), sy = (int)(v * 512);
                float s = TextureSynth.Hash(sx, sy, 82);
                if (s > 0.996f)
                {
                    float bright = 0.5f + 0.5f * TextureSynth.Hash(sx, sy, 83);
                    c = Mix(c, Rgb(0.9f, 0.92f, 1f), bright * MathF.Min(1f, up * 4f));
                }
            }
            c.W = 1f;
            return c;
        });
        t.wrapMode = TextureWrapMode.Repeat;
        t.filterMode = FilterMode.Bilinear;
        return t;
    }

    static Texture2D MakeBulletHole()
    {
        var t = TextureSynth.Fill("Bullet hole", 64, 64, (u, v) =>
        {
            float dx = u - 0.5f, dy = v - 0.5f;
            float r = MathF.Sqrt(dx * dx + dy * dy) * 2f;
            float jag = 0.08f * TextureSynth.Value(MathF.Atan2(dy, dx) * 3f + 10f, 0.5f, 19, 91);
            float core = r < 0.28f + jag ? 1f : 0f;
            float ring = Math.Clamp(1f - (r - 0.28f) / 0.7f, 0f, 1f);
            float a = MathF.Max(core, ring * ring * 0.8f);
            float g = core > 0 ? 0.03f : 0.12f + 0.1f * (1 - ring);
            return new Vector4(g, g * 0.95f, g * 0.9f, a);
        });
        t.wrapMode = TextureWrapMode.Clamp;
        return t;
    }
}
