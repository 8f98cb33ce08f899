namespace Gloam.Engine;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>The whole rectangle.</summary>
    Simple,

    /// <summary>The part given by the fill amount, method and origin (bars, timers).</summary>
    Filled,
}
