namespace Gloam.Game;

/// <summary>A book; its flag is "Collect0".</summary>
public sealed class BookCollecting2 : BookCollector<BookCollecting2>
{
    protected override string flagKey => "Collect0";
}
