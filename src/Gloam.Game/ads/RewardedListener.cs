using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A rewarded advertisement as both rewarded components ask for it: listened to, shown once loaded,
/// every event but the close a log line; the close is the caller's.</summary>
internal static class RewardedListener
{
    public static IRewardedAd Request(Action<AdInfo> closed)
    {
        var ad = AdMediation.current.CreateRewarded(AdSettings.rewardedUnit);
        ad.Loaded += _ =>
        {
            if (ad.IsAdReady()) ad.ShowAd();
        };
        ad.LoadFailed += error => AdSettings.Say($"Received RewardedVideoOnAdLoadFailedEvent With Error: {error}");
        ad.Displayed += info => AdSettings.Say($"Received RewardedVideoOnAdDisplayedEvent With AdInfo: {info}");
        ad.DisplayFailed += (_, error) => AdSettings.Say($"Received RewardedVideoOnAdDisplayedFailedEvent With Error: {error}");
        ad.Rewarded += (info, reward) => AdSettings.Say($"Received RewardedVideoOnAdRewardedEvent With AdInfo: {info} and Reward: {reward}");
        ad.Clicked += info => AdSettings.Say($"Received RewardedVideoOnAdClickedEvent With AdInfo: {info}");
        ad.AdInfoChanged += info => AdSettings.Say($"Received RewardedVideoOnAdInfoChangedEvent With AdInfo {info}");
        ad.Closed += info =>
        {
            AdSettings.Say($"Received RewardedVideoOnAdClosedEvent With AdInfo: {info}");
            closed(info);
        };
        ad.Load();
        return ad;
    }
}
