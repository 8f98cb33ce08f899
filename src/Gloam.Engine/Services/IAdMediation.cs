namespace Gloam.Engine;

/// <summary>The advertisement service: started with the account's application key, it hands out one
/// advertisement object per request for an advertisement unit.</summary>
public interface IAdMediation
{
    event Action<AdSdkConfiguration>? SdkInitializationCompleted;
    event Action<AdError>? SdkInitializationFailed;

    /// <summary>Checks the service is wired into the build; logs what it finds.</summary>
    void ValidateIntegration();

    /// <summary>Starts the service; may be called more than once, and nothing needs to wait for it.</summary>
    void Initialize(string applicationKey);

    IInterstitialAd CreateInterstitial(string adUnitIdentifier);

    IRewardedAd CreateRewarded(string adUnitIdentifier);
}
