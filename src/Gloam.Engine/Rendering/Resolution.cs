/*
 * Holds a display mode as a value compared field by field, so Screen.SetActual can tell whether
 * the reported mode differs from the stored one and replaces its mode list only then.
 */
namespace Gloam.Engine;

/// <summary>A display mode: size in pixels and refresh rate in hertz.</summary>
public struct Resolution : IEquatable<Resolution>
{
    public int width;
    public int height;
    public int refreshRate;

    public Resolution(int width, int height, int refreshRate)
    {
        this.width = width;
        this.height = height;
        this.refreshRate = refreshRate;
    }

    public readonly bool Equals(Resolution other) => width == other.width && height == other.height && refreshRate == other.refreshRate;

    public override readonly bool Equals(object? obj) => obj is Resolution r && Equals(r);

    /// <summary>
    /// Mixes the same three fields that Equals compares, so equal modes hash alike.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(width, height, refreshRate);

    public static bool operator ==(Resolution a, Resolution b) => a.Equals(b);

    public static bool operator !=(Resolution a, Resolution b) => !a.Equals(b);

    public override readonly string ToString() => $"{width} x {height} @ {refreshRate}Hz";
}
