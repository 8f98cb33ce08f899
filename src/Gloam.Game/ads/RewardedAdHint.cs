using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The hint button of a build with advertisements: an advertisement first, the hint once it closes.</summary>
public sealed class RewardedAdHint : Behaviour
{
    IRewardedAd? rewardedVideoAd;

    protected override void Start() => AdSettings.StartService();

    public void ShowRewardedAd()
    {
        if (!AdSettings.adsOn)
        {
            HintManager.Instance.OnHintButton();
            return;
        }
        rewardedVideoAd = RewardedListener.Request(_ => HintManager.Instance.OnHintButton());
    }

    internal IRewardedAd? current => rewardedVideoAd;
}
