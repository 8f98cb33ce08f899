/*
 * Builds the launch canvas and hands its parts to a LoadingScreen component, which is given the
 * name of the scene to load. Only the backdrop and title start visible; the prompt, bar,
 * percentage and consent panel are created hidden and stored in the component's fields for it to
 * show. The consent and policy panels switch between each other through their own buttons, and
 * only Accept calls back into the component.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The launch scene's canvas: the title, the privacy consent with its accept button and the policy behind its
/// link, the press-to-continue prompt, and the bar with its percentage while "Game" loads.
/// </summary>
internal static class LoadingCanvas
{
    /// <summary>
    /// Shown to players as a statement of fact, so it has to match what the game records. Change
    /// the Russian text with it.
    /// </summary>
    const string PolicyEnglish =
        "Gloam keeps a short record of play on this computer: when the game starts and which scenes you reach. " +
        "It is written to a local file, never sent anywhere, and holds nothing about you. " +
        "Deleting the game's data folder removes it.";

    const string PolicyRussian =
        "Gloam ведёт на этом компьютере короткую запись игры: когда игра запущена и до каких сцен вы дошли. " +
        "Она пишется в локальный файл, никуда не отправляется и не содержит ничего о вас. " +
        "Удаление папки с данными игры стирает её.";

    /// <summary>
    /// Stores the scene name and returns the component; no loading starts in this method.
    /// </summary>
    public static LoadingScreen Build(string sceneToLoad)
    {
        var canvas = Ui.Screen(null, "LoadingCanvas").transform;
        // Created first so that it lies behind everything added later.
        Ui.Cover(canvas, "Backdrop", new Vector4(0.015f, 0.015f, 0.02f, 1f));
        Ui.Label(canvas, "Title", "GLOAM", UiSpot.Centre(0f, 200f), new Vector2(800f, 100f), UiStyle.TitleSize, TextAnchor.MiddleCenter);

        var screen = canvas.gameObject.AddComponent<LoadingScreen>();
        screen.sceneToLoad = sceneToLoad;

        // Placed at the same spot as the loading bar, so showing both would overlap them. The text
        // is empty here because SimplePlatformText is given the label to fill.
        var prompt = Ui.Label(canvas, "PressSpace", "", UiSpot.Centre(0f, -120f), new Vector2(900f, 80f), UiStyle.BodySize, TextAnchor.MiddleCenter,
            active: false);
        prompt.color = UiStyle.TextDim;
        prompt.gameObject.AddComponent<SimplePlatformText>().uiText = prompt;
        screen.PressSpace = prompt.gameObject;

        var bar = Ui.Slider(canvas, "LoadingBar", UiSpot.Centre(0f, -120f), new Vector2(560f, 18f), active: false);
        // The bar only displays progress, so the player must not be able to drag it.
        bar.interactable = false;
        // Hide the handle before clearing the reference: once handleRect is null, the bar no
        // longer leads to the object.
        bar.handleRect!.gameObject.SetActive(false);
        bar.handleRect = null;
        // The component gets both the slider, for its value, and the slider's object, for
        // switching it on.
        screen.loadingSlider = bar;
        screen.Slider = bar.gameObject;

        var percent = Ui.Label(canvas, "LoadingText", "0%", UiSpot.Centre(0f, -160f), new Vector2(200f, 40f), UiStyle.BodySize,
            TextAnchor.MiddleCenter, active: false);
        screen.loadingText = percent;
        screen.Text = percent.gameObject;

        screen.PPPanel = BuildConsent(canvas, screen);
        return screen;
    }

    /// <summary>
    /// Builds two panels of the same size in the same place and returns only the consent one. The
    /// policy is reached just through the link, and each switch hides one panel before showing the
    /// other.
    /// </summary>
    static GameObject BuildConsent(Transform canvas, LoadingScreen screen)
    {
        var panel = Ui.Panel(canvas, "PPPanel", UiSpot.Centre(0f, -90f), new Vector2(760f, 330f), active: false).transform;
        // Hands out positions from the top down, so the order of the Next calls is the order on
        // screen. The height passed to Next matches the label's own, here 44 and then 110.
        var column = new UiColumn();
        Words.Both(Ui.Label(panel, "Heading", "", column.Next(44f), new Vector2(700f, 44f), UiStyle.HeadingSize),
            "Privacy", "Конфиденциальность");
        Words.Both(Ui.Label(panel, "Body", "", column.Next(110f), new Vector2(700f, 110f), UiStyle.SmallSize),
            "Before you play: the game keeps a small local record of play (no personal data, nothing leaves this computer). " +
            "Accept to continue.",
            "Перед игрой: игра ведёт небольшую локальную запись игры (без личных данных, ничего не покидает этот компьютер). " +
            "Примите, чтобы продолжить.");

        var policy = Ui.Panel(canvas, "PrivacyPolicy", UiSpot.Centre(0f, -90f), new Vector2(760f, 330f), active: false).transform;
        // A fresh column, because the first has already moved past its heading and body.
        var policyColumn = new UiColumn();
        Words.Both(Ui.Label(policy, "Heading", "", policyColumn.Next(44f), new Vector2(700f, 44f), UiStyle.HeadingSize),
            "Privacy policy", "Политика конфиденциальности");
        Words.Both(Ui.Label(policy, "Body", "", policyColumn.Next(150f), new Vector2(700f, 150f), UiStyle.SmallSize),
            PolicyEnglish, PolicyRussian);
        // Words.Both returns the button it was given, which lets the result be wired up below.
        var back = Words.Both(Ui.Button(policy, "Back", "", UiSpot.BottomRight(-28f, 28f), UiStyle.SmallButtonSize), "Back", "Назад");
        back.onClick.AddSetActive(policy.gameObject, false);
        back.onClick.AddSetActive(panel.gameObject, true);

        var accept = Words.Both(Ui.Button(panel, "Accept", "", UiSpot.BottomRight(-28f, 28f), new Vector2(220f, 54f)), "Accept", "Принять");
        // Accept does not hide the panel itself; what follows is up to Button_Apply.
        accept.onClick.AddBinding(screen, nameof(LoadingScreen.Button_Apply));
        // The policy opens here in the game: nothing is fetched.
        var link = Words.Both(Ui.Button(panel, "PolicyLink", "", UiSpot.BottomLeft(28f, 28f), new Vector2(260f, 54f)),
            "Privacy policy", "Политика конфиденциальности");
        // The reverse of the policy's Back button; change the two pairs together, or a player
        // could be left with neither panel.
        link.onClick.AddSetActive(panel.gameObject, false);
        link.onClick.AddSetActive(policy.gameObject, true);
        return panel.gameObject;
    }
}
