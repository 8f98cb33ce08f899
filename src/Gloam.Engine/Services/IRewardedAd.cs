namespace Gloam.Engine;

/// <summary>An advertisement watched for a reward; the reward comes before it closes, if it was watched to the end.</summary>
public interface IRewardedAd : IAdObject
{
    event Action<AdInfo, AdReward>? Rewarded;
}
