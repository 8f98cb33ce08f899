namespace Gloam.Engine;

/// <summary>Yielded from a routine: resume once the condition no longer holds.</summary>
public sealed class WaitWhile
{
    public readonly Func<bool> predicate;

    public WaitWhile(Func<bool> predicate) => this.predicate = predicate;
}
