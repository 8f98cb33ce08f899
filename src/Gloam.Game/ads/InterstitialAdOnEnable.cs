using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A full-screen advertisement each time its object is switched on; switching it off releases the advertisement.</summary>
public sealed class InterstitialAdOnEnable : Behaviour
{
    IInterstitialAd? interstitialAd;
    readonly InterstitialListener listener = new();

    protected override void Start() => listener.StartService();

    protected override void OnDestroy() => listener.StopListening();

    protected override void OnEnable()
    {
        if (AdSettings.adsOn) ShowInterstitialAd();
    }

    protected override void OnDisable()
    {
        interstitialAd?.Destroy();
    }

    /// <summary>An advertisement whatever the mode.</summary>
    public void ShowInterstitialAd()
    {
        var ad = interstitialAd = listener.Request();
        ad.Closed += info => AdSettings.Say($"Received InterstitialOnAdClosedEvent With AdInfo: {info}");
        ad.Load();
    }
}
