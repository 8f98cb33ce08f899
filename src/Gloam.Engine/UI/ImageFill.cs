using System.Numerics;

namespace Gloam.Engine;

/// <summary>The filled part of an image as triangles in the unit square (x right, y up), three points each.</summary>
internal static class ImageFill
{
    internal static void Triangles(Image image, List<Vector2> tris) =>
        Triangles(image.type, image.fillMethod, image.fillOrigin, image.fillClockwise, image.fillAmount, tris);

    internal static void Triangles(ImageType type, FillMethod method, int origin, bool clockwise, float amount, List<Vector2> tris)
    {
        tris.Clear();
        if (type != ImageType.Filled || amount >= 1f)
        {
            Quad(tris, 0f, 0f, 1f, 1f);
            return;
        }
        if (!(amount > 0f)) return;
        switch (method)
        {
            case FillMethod.Horizontal:
                if (Wrap(origin, 2) == 0) Quad(tris, 0f, 0f, amount, 1f);
                else Quad(tris, 1f - amount, 0f, 1f, 1f);
                break;
            case FillMethod.Vertical:
                if (Wrap(origin, 2) == 0) Quad(tris, 0f, 0f, 1f, amount);
                else Quad(tris, 0f, 1f - amount, 1f, 1f);
                break;
            default:
                Radial(tris, Wrap(origin, 4), clockwise, amount);
                break;
        }
    }

    static int Wrap(int v, int n) => ((v % n) + n) % n;

    static void Quad(List<Vector2> tris, float x0, float y0, float x1, float y1)
    {
        tris.Add(new Vector2(x0, y0));
        tris.Add(new Vector2(x1, y0));
        tris.Add(new Vector2(x1, y1));
        tris.Add(new Vector2(x0, y0));
        tris.Add(new Vector2(x1, y1));
        tris.Add(new Vector2(x0, y1));
    }

    static void Radial(List<Vector2> tris, int origin, bool clockwise, float amount)
    {
        // Start straight down, right, up or left from the centre; clockwise on screen is a falling angle with y up.
        float start = origin switch { 0 => -MathF.PI / 2f, 1 => 0f, 2 => MathF.PI / 2f, _ => MathF.PI };
        float sign = clockwise ? -1f : 1f;
        float sweep = amount * MathF.Tau;
        var centre = new Vector2(0.5f, 0.5f);
        var prev = Boundary(start);
        for (int k = 0; k < 4; k++)
        {
            // The square's corners lie 45° past each axis the sweep starts from.
            float corner = MathF.PI / 4f + k * MathF.PI / 2f;
            if (corner >= sweep) break;
            var p = Boundary(start + sign * corner);
            Fan(tris, centre, prev, p);
            prev = p;
        }
        Fan(tris, centre, prev, Boundary(start + sign * sweep));
    }

    static void Fan(List<Vector2> tris, Vector2 c, Vector2 a, Vector2 b)
    {
        tris.Add(c);
        tris.Add(a);
        tris.Add(b);
    }

    /// <summary>Where a ray from the centre at an angle leaves the unit square.</summary>
    static Vector2 Boundary(float angle)
    {
        var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        float m = MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return new Vector2(0.5f, 0.5f) + d / m * 0.5f;
    }
}
