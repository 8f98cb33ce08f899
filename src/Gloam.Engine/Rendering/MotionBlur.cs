namespace Gloam.Engine;

/// <summary>A short blend of recent frames while the view moves.</summary>
public sealed class MotionBlur : PostProcessEffect
{
}
