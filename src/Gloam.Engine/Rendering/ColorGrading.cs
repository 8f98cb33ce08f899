using System.Numerics;

namespace Gloam.Engine;

/// <summary>Colour adjustments.</summary>
public sealed class ColorGrading : PostProcessEffect
{
    /// <summary>Per-channel gamma (x, y, z) and an overall offset (w) added to each: 1 and 0 leave the picture
    /// as it is, higher values brighten the mid-tones and lower values darken them.</summary>
    public PostProcessParameter<Vector4> gamma { get; } = new(new Vector4(1f, 1f, 1f, 0f));
}
