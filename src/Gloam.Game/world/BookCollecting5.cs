namespace Gloam.Game;

/// <summary>A book; its flag is "Collect5".</summary>
public sealed class BookCollecting5 : BookCollector<BookCollecting5>
{
    protected override string flagKey => "Collect5";

    protected override bool playsSound => false;
}
