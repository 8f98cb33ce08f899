namespace Gloam.Game;

/// <summary>A book; its flag is "Collect8".</summary>
public sealed class BookCollecting8 : BookCollector<BookCollecting8>
{
    protected override string flagKey => "Collect8";
}
