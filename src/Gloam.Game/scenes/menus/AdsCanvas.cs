using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The advertising layer over everything, built in both scenes: the backdrop that hides the game, the game's
/// own fallback posters, and the panel the advertisement service shows its advertisements on. The first
/// scene's copy lives on through the run; a later scene's removes itself.
/// </summary>
internal static class AdsCanvas
{
    static readonly (string name, string title, string line)[] Posters =
    {
        ("FallbackAdNight", "GLOAM", "Something walks the house at night. Don't let it see you."),
        ("FallbackAdFlashlight", "GLOAM", "Keep the torch charged. Keep the doors shut."),
    };

    public static FallbackAdManager Build()
    {
        var root = Ui.Screen(null, "AdsCanvas", sortingOrder: 100);
        var manager = root.AddComponent<FallbackAdManager>();
        manager.CameraADS = Ui.Cover(root.transform, "CameraADS", new Vector4(0f, 0f, 0f, 1f), active: false);
        manager.fallbackAdObjects = Posters.Select(p =>
        {
            var panel = Poster(root.transform, p.name, p.title, p.line, active: false);
            var ad = panel.AddComponent<FallbackAd>();
            var close = Ui.Button(panel.transform, "Close", "Close", UiSpot.TopRight(-30f, -30f), new Vector2(160f, 50f));
            close.onClick.AddListener(ad.CloseFallbackAd);
            return (GameObject?)panel;
        }).ToArray();

        var shown = Poster(root.transform, "HouseAd", "GLOAM", "A horror adventure in one long night. Tap to find out more.", active: true);
        var presenter = root.AddComponent<HouseAdPresenter>();
        presenter.panel = shown;
        presenter.poster = shown.transform.Find("Picture")!.gameObject.AddComponent<Button>();
        presenter.close = Ui.Button(shown.transform, "Close", "Close", UiSpot.TopRight(-30f, -30f), new Vector2(160f, 50f));
        presenter.countdown = Ui.Label(shown.transform, "Countdown", "", UiSpot.TopLeft(30f, -30f), new Vector2(300f, 40f), UiStyle.BodySize);
        return manager;
    }

    /// <summary>A full-screen poster of the game: the night sky, the title, a line, and the mark that it is an advertisement.</summary>
    static GameObject Poster(Transform parent, string name, string title, string line, bool active)
    {
        var panel = Ui.Cover(parent, name, new Vector4(0.02f, 0.02f, 0.03f, 1f), active);
        var picture = Ui.Paint(Ui.Area(panel.transform, "Picture", Vector2.Zero, Vector2.One, inset: 110f), new Vector4(0.55f, 0.6f, 0.8f, 1f));
        picture.sprite = ProceduralTextures.NightSky;
        Ui.Label(panel.transform, "Title", title, UiSpot.Centre(0f, 60f), new Vector2(900f, 120f), 96, TextAnchor.MiddleCenter);
        Ui.Label(panel.transform, "Line", line, UiSpot.Centre(0f, -40f), new Vector2(1000f, 40f), UiStyle.BodySize, TextAnchor.MiddleCenter);
        Ui.Label(panel.transform, "Badge", "Advertisement", UiSpot.Bottom(0f, 50f), new Vector2(400f, 30f), UiStyle.SmallSize, TextAnchor.MiddleCenter)
            .color = UiStyle.TextDim;
        return panel;
    }
}
