namespace Gloam.Engine;

/// <summary>Yielded from a routine: resume after the next fixed step.</summary>
public sealed class WaitForFixedUpdate
{
}
