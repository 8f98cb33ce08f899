namespace Gloam.Engine;

/// <summary>Yielded from a routine: resume once the condition holds (tested once per frame).</summary>
public sealed class WaitUntil
{
    public readonly Func<bool> predicate;

    public WaitUntil(Func<bool> predicate) => this.predicate = predicate;
}
