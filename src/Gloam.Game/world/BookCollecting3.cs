namespace Gloam.Game;

/// <summary>A book; its flag is "Collect2".</summary>
public sealed class BookCollecting3 : BookCollector<BookCollecting3>
{
    protected override string flagKey => "Collect2";
}
