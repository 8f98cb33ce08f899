namespace Gloam.Engine;

/// <summary>Darkening in creases and corners.</summary>
public sealed class AmbientOcclusion : PostProcessEffect
{
}
