using System.Numerics;

namespace Gloam.Engine;

/// <summary>A coloured or textured rectangle of the interface; can be partly filled (bars, timers).</summary>
public sealed class Image : Behaviour
{
    public Vector4 color = new(1f, 1f, 1f, 1f);
    float fill = 1f;

    /// <summary>0..1; values outside are clamped.</summary>
    public float fillAmount
    {
        get => fill;
        set => fill = Math.Clamp(value, 0f, 1f);
    }
}
