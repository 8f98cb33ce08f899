namespace Gloam.Game;

/// <summary>A book; its flag is "Collect9".</summary>
public sealed class BookCollecting9 : BookCollector<BookCollecting9>
{
    protected override string flagKey => "Collect9";
}
