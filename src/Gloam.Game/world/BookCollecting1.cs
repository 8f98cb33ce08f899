namespace Gloam.Game;

/// <summary>A book; its flag is "Collect1".</summary>
public sealed class BookCollecting1 : BookCollector<BookCollecting1>
{
    protected override string flagKey => "Collect1";
}
