namespace Gloam.Game;

/// <summary>A book; its flag is "Collect6".</summary>
public sealed class BookCollecting6 : BookCollector<BookCollecting6>
{
    protected override string flagKey => "Collect6";

    protected override bool playsSound => false;
}
