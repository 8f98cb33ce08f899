namespace Gloam.Game;

/// <summary>Whether the build shows advertisements (only ever in phone mode).</summary>
public enum ShowAds
{
    No = 0,
    Yes = 1,
}
