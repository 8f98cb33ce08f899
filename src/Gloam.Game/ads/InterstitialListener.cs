using Gloam.Engine;

namespace Gloam.Game;

/// <summary>What both interstitial components do alike: start the service listening to its start, and make
/// an advertisement that shows once loaded and falls back to a panel when it fails.</summary>
internal sealed class InterstitialListener
{
    IAdMediation? listened;

    public void StartService()
    {
        listened = AdMediation.current;
        listened.SdkInitializationCompleted += Completed;
        listened.SdkInitializationFailed += Failed;
        AdSettings.StartService();
    }

    public void StopListening()
    {
        if (listened == null) return;
        listened.SdkInitializationCompleted -= Completed;
        listened.SdkInitializationFailed -= Failed;
        listened = null;
    }

    static void Completed(AdSdkConfiguration config) => AdSettings.Say($"Received SdkInitializationCompletedEvent with Config: {config}");

    static void Failed(AdError error) => AdSettings.Say($"Received SdkInitializationFailedEvent with Error: {error}");

    /// <summary>A new advertisement, listened to but not yet loaded; closing is the caller's to handle.</summary>
    public IInterstitialAd Request()
    {
        var ad = AdMediation.current.CreateInterstitial(AdSettings.interstitialUnit);
        ad.Loaded += _ =>
        {
            if (ad.IsAdReady()) ad.ShowAd();
        };
        ad.LoadFailed += _ => FallbackAdManager.Instance.ShowRandomFallbackAd();
        ad.DisplayFailed += (_, _) => FallbackAdManager.Instance.ShowRandomFallbackAd();
        ad.Displayed += info => AdSettings.Say($"Received InterstitialOnAdDisplayedEvent With AdInfo: {info}");
        ad.Clicked += info => AdSettings.Say($"Received InterstitialOnAdClickedEvent With AdInfo: {info}");
        ad.AdInfoChanged += info => AdSettings.Say($"Received InterstitialOnAdInfoChangedEvent With AdInfo: {info}");
        return ad;
    }
}
