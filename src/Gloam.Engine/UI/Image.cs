using System.Numerics;

namespace Gloam.Engine;

/// <summary>A coloured or textured rectangle of the interface; can be partly filled (bars, timers).</summary>
public sealed class Image : Graphic
{
    float fill = 1f;

    /// <summary>The picture stretched over the rectangle, tinted by the colour; none (or an empty one) draws the plain colour.</summary>
    public Texture2D? sprite;

    public ImageType type = ImageType.Simple;

    public FillMethod fillMethod = FillMethod.Horizontal;

    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial360: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int fillOrigin;

    /// <summary>Radial fills turn clockwise as seen on screen; false turns the other way.</summary>
    public bool fillClockwise = true;

    /// <summary>0..1; values outside are clamped. Only a Filled image draws part of itself.</summary>
    public float fillAmount
    {
        get => fill;
        set => fill = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }
}
