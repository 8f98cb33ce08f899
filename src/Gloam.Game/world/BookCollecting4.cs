namespace Gloam.Game;

/// <summary>A book; its flag is "Collect4".</summary>
public sealed class BookCollecting4 : BookCollector<BookCollecting4>
{
    protected override string flagKey => "Collect4";
}
