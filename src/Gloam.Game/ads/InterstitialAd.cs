using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A full-screen advertisement at a scripted moment; when none can be loaded or shown, a fallback panel takes its place.</summary>
public sealed class InterstitialAd : Behaviour
{
    IInterstitialAd? interstitialAd;
    readonly InterstitialListener listener = new();

    protected override void Start() => listener.StartService();

    protected override void OnDestroy() => listener.StopListening();

    /// <summary>An advertisement, when this build shows them.</summary>
    public void ShowAd()
    {
        if (AdSettings.adsOn) ShowInterstitialAd();
    }

    /// <summary>An advertisement whatever the mode.</summary>
    public void ShowInterstitialAd()
    {
        var ad = interstitialAd = listener.Request();
        ad.Closed += info =>
        {
            AdSettings.Say($"Received InterstitialOnAdClosedEvent With AdInfo: {info}");
            interstitialAd?.Destroy();
        };
        ad.Load();
    }
}
