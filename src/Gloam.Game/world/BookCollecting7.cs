namespace Gloam.Game;

/// <summary>A book; its flag is "Collect7".</summary>
public sealed class BookCollecting7 : BookCollector<BookCollecting7>
{
    protected override string flagKey => "Collect7";
}
