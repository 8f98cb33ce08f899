namespace Gloam.Engine;

/// <summary>Darkening in creases and corners; drawn as a soft shade towards the corners of the picture.</summary>
public sealed class AmbientOcclusion : PostProcessEffect
{
    /// <summary>0 (none) to 4.</summary>
    public PostProcessParameter<float> intensity { get; } = new(0f);
}
