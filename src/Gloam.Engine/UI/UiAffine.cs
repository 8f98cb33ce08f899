using System.Numerics;

namespace Gloam.Engine;

/// <summary>Scale then offset, from an element's own coordinates to canvas units (rect transforms do not rotate).</summary>
internal readonly struct UiAffine
{
    public readonly Vector2 offset;
    public readonly Vector2 scale;

    public UiAffine(Vector2 offset, Vector2 scale)
    {
        this.offset = offset;
        this.scale = scale;
    }

    public static UiAffine identity => new(Vector2.Zero, Vector2.One);

    public Vector2 Apply(Vector2 p) => offset + scale * p;

    public Rect Apply(Rect r)
    {
        var a = Apply(r.min);
        var b = Apply(r.max);
        return Rect.MinMaxRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>Back from canvas units; a zero scale maps everything to the offset's side of infinity, so callers test for it.</summary>
    public Vector2 Invert(Vector2 p) => new(scale.X == 0f ? float.NaN : (p.X - offset.X) / scale.X, scale.Y == 0f ? float.NaN : (p.Y - offset.Y) / scale.Y);

    /// <summary>This after scaling about a point of the element's own space.</summary>
    public UiAffine ScaledAbout(Vector2 point, Vector2 s) => new(offset + scale * (point - s * point), scale * s);
}
