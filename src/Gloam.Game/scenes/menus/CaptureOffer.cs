using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// What shows when the laboratory's trap has caught the player: on a phone build with advertisements, the
/// continue offer (watch an advertisement to break free, or give up); everywhere else a plain panel with the
/// same two choices. Giving up starts the bad ending.
/// </summary>
internal static class CaptureOffer
{
    public static void Build(GameLevel level)
    {
        var panel = level.storyCanvas.Find("CapturePanel")?.gameObject;
        var badEnd = level.world.Find("Cutscenes/BAD_END")?.gameObject;
        if (panel == null || badEnd == null) return;

        if (GameVariant.phoneWithAds)
        {
            var offer = panel.AddComponent<RewardedAd>();
            offer.UIQ = Card(panel.transform, "ContinueOffer", "Watch an advertisement to break free?", out var watch, "Watch", out var giveUp);
            offer.UIQ.SetActive(false);
            offer.ShowAd = watch;
            offer.Back = giveUp;
            offer.BAD_END = badEnd;
            offer.CS = level.platform.MobileControls;
            return;
        }

        var plain = Card(panel.transform, "PlainCapture", "The cell is shut. Wait for a way out, or give up?", out var carryOn, "Continue", out var quit);
        carryOn.onClick.AddSetActive(panel, false);
        quit.onClick.AddSetActive(badEnd, true);
        quit.onClick.AddSetActive(panel, false);
        plain.AddComponent<HoldPlayerWhileShown>().controller = level.player.GetComponent<FirstPersonController>()!;
    }

    static GameObject Card(Transform parent, string name, string question, out Button yes, string yesCaption, out Button no)
    {
        var card = Ui.Panel(parent, name, UiSpot.Centre(0f, -120f), new Vector2(640f, 220f)).gameObject;
        Ui.Label(card.transform, "Question", question, UiSpot.Top(0f, -30f), new Vector2(580f, 60f), UiStyle.BodySize, TextAnchor.MiddleCenter);
        yes = Ui.Button(card.transform, "Capture" + yesCaption, yesCaption, UiSpot.Bottom(-150f, 40f), new Vector2(240f, 56f));
        no = Ui.Button(card.transform, "CaptureGiveUp", "Give up", UiSpot.Bottom(150f, 40f), new Vector2(240f, 56f));
        return card;
    }
}
