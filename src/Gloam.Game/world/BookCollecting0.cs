namespace Gloam.Game;

/// <summary>A book; its flag is "Collect3".</summary>
public sealed class BookCollecting0 : BookCollector<BookCollecting0>
{
    protected override string flagKey => "Collect3";
}
