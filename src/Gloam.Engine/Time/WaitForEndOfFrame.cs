namespace Gloam.Engine;

/// <summary>Yielded from a routine: resume at the end of this frame's after-frame hooks.</summary>
public sealed class WaitForEndOfFrame
{
}
