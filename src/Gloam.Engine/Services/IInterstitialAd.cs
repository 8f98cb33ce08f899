namespace Gloam.Engine;

/// <summary>A full-screen advertisement between moments of play.</summary>
public interface IInterstitialAd : IAdObject
{
    /// <summary>Releases the advertisement; it raises nothing more.</summary>
    void Destroy();
}
