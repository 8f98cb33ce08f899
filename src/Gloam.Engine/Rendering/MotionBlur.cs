namespace Gloam.Engine;

/// <summary>A short blend of recent frames while the view moves.</summary>
public sealed class MotionBlur : PostProcessEffect
{
    /// <summary>How long the shutter stays open, in degrees of a frame (0..360): longer smears more.</summary>
    public PostProcessParameter<float> shutterAngle { get; } = new(270f);

    /// <summary>Kept for the settings; the blend uses the previous frame only.</summary>
    public PostProcessParameter<int> sampleCount { get; } = new(10);
}
