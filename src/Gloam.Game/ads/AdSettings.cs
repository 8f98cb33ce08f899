using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The advertisement account's application key and the two advertisement units. They are settings, not
/// code: each can be replaced through the environment ($GLOAM_ADS_APP_KEY, $GLOAM_ADS_INTERSTITIAL_UNIT,
/// $GLOAM_ADS_REWARDED_UNIT), and the values below are what the build uses otherwise.
/// </summary>
public static class AdSettings
{
    public static string applicationKey => Setting("GLOAM_ADS_APP_KEY", "7b9f0c4e1");

    public static string interstitialUnit => Setting("GLOAM_ADS_INTERSTITIAL_UNIT", "kpmrdoyfungsl7ct");

    public static string rewardedUnit => Setting("GLOAM_ADS_REWARDED_UNIT", "hzelw2kdumx8pa5s");

    /// <summary>The tag that begins every advertising log line.</summary>
    public const string LogTag = "[Ads]";

    /// <summary>Advertisements run only in a phone build that shows them.</summary>
    public static bool adsOn =>
        PlatformSelector.Instance is { } p && p && p.selectedPlatform == PlatformType.Mobile && p.selectedShowAds == ShowAds.Yes;

    static string Setting(string variable, string fallback)
    {
        string? value = Environment.GetEnvironmentVariable(variable);
        return string.IsNullOrWhiteSpace(value) ? fallback : value.Trim();
    }

    /// <summary>Every advertising component starts the service before its first frame, whatever the mode.</summary>
    internal static void StartService()
    {
        var service = AdMediation.current;
        service.ValidateIntegration();
        service.Initialize(applicationKey);
    }

    internal static void Say(string text) => Log.Info("{0} {1}", LogTag, text);
}
