using System.Numerics;

namespace Gloam.Engine;

/// <summary>Colour adjustments; the gamma override brightens or darkens the whole picture.</summary>
public sealed class ColorGrading : PostProcessEffect
{
    public PostProcessParameter<Vector4> gamma { get; } = new(new Vector4(1f, 1f, 1f, 0f));
}
