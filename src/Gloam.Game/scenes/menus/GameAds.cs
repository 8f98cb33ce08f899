using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// Where the "Game" scene shows advertisements and reports to analytics: an interstitial each time a
/// checkpoint says the game is saved or play goes on from one, the paid-for hint on the phone's hint button, the intro reported as it
/// starts, and the advertising layer (which gives way to the launch scene's when there is one).
/// </summary>
internal static class GameAds
{
    public static void Build(GameLevel level, Transform systems)
    {
        AdsCanvas.Build();
        Groups.Add(systems, "InterstitialAd").AddComponent<InterstitialAd>();
        var hint = Groups.Add(systems, "RewardedAdHint").AddComponent<RewardedAdHint>();

        var phoneControls = level.platform.MobileControls.transform;
        var hintButton = Ui.TouchButton(phoneControls, "HintButton", "Hint", UiSpot.Top(0f, -24f), new Vector2(140f, 64f));
        hintButton.onClick.AddListener(hint.ShowRewardedAd);

        foreach (var saved in level.playerCanvas.GetComponentsInChildren<Text>(true).Where(t => t.gameObject.name.StartsWith("SaveText", StringComparison.Ordinal)))
            saved.gameObject.AddComponent<InterstitialAdOnEnable>();
        // And when play goes on from a checkpoint, behind the black of the continue.
        level.storyCanvas.Find("bsstart")?.gameObject.AddComponent<InterstitialAdOnEnable>();

        level.world.FindDeep("CS1")?.gameObject.AddComponent<AnalyticsOnEnable>();
        CaptureOffer.Build(level);
    }
}
