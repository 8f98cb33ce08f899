namespace Gloam.Engine;

public enum LightType
{
    /// <summary>Shines in every direction from its position, fading out at its range.</summary>
    Point,
    /// <summary>A cone along the light's forward axis with a soft edge; fades out at its range.</summary>
    Spot,
    /// <summary>Parallel light along the forward axis from infinitely far away (a moon).</summary>
    Directional,
}
