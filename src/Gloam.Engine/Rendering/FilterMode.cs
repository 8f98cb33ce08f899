namespace Gloam.Engine;

public enum FilterMode
{
    /// <summary>Nearest pixel, no mipmaps (crisp pixels, screen static).</summary>
    Point,
    /// <summary>Blends neighbouring pixels of the nearest mipmap level (the default: cheap on software rasterisers).</summary>
    Bilinear,
    /// <summary>Also blends between mipmap levels: smoother far away, dearer.</summary>
    Trilinear,
}
