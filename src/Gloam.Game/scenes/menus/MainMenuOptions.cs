using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The main menu's display and control options: brightness, field of view, look sensitivity, screen
/// size and full screen behind an "Options" button of the menu canvas, the language on the menu itself. The
/// components go on <c>options</c>, which is on at load, so stored values apply with the scene.</summary>
internal static class MainMenuOptions
{
    internal sealed class Built
    {
        public required Slider sensitivity, fieldOfView, brightness;
        public required Text fieldOfViewNumber;
        public required Dropdown language;
    }

    /// <summary>In the title's column just above its last button, which moves down a row; alone in the middle when there is no column.</summary>
    static Button OptionsButton(Transform canvas)
    {
        var quit = canvas.FindDeep("Quit")?.gameObject.GetComponent<RectTransform>();
        if (quit == null || quit.transform.parent == null)
            return Ui.Button(canvas, "OptionsButton", "", UiSpot.Centre(0f, -120f), UiStyle.ButtonSize);
        var at = new UiSpot(quit.anchorMin, quit.anchoredPosition);
        var button = Ui.Button(quit.transform.parent, "OptionsButton", "", at, quit.sizeDelta);
        quit.anchoredPosition -= new Vector2(0f, quit.sizeDelta.Y + UiStyle.Gap);
        return button;
    }

    public static Built Build(GameLevel level, GameObject options)
    {
        var canvas = level.newGame.MainMenu.transform.Find("MenuCanvas")!;
        var open = Words.Both(OptionsButton(canvas), "Display and controls", "Экран и управление");
        // Over everything the menu canvas already holds.
        var cover = Ui.Cover(canvas, "OptionsScreen", UiStyle.Backdrop, active: false);
        open.onClick.AddSetActive(cover, true);

        // On the menu itself, so the stored language is loaded with the scene.
        var language = Ui.Dropdown(canvas, "Language", UiSpot.BottomRight(-40f, 40f), new Vector2(220f, 40f));
        Words.Both(Ui.Label(canvas, "LanguageCaption", "", UiSpot.BottomRight(-272f, 40f), new Vector2(160f, 40f), UiStyle.BodySize,
            TextAnchor.MiddleRight), "Language", "Язык");

        var panel = Ui.Panel(cover.transform, "OptionsPanel", UiSpot.Centre(), new Vector2(OptionRows.Width, 450f)).transform;
        var rows = new OptionRows(panel);
        rows.Heading("Options", "Параметры");
        var brightness = rows.Slider("Brightness", "Brightness", "Яркость", out var brightnessNumber);
        PauseMenu.Number(brightness, brightnessNumber, "0.00");
        var fieldOfView = rows.Slider("FieldOfView", "Field of view", "Поле зрения", out var fovNumber);
        var sensitivity = rows.Slider("Sensitivity", "Mouse sensitivity", "Чувствительность", out var sensitivityNumber);
        PauseMenu.Number(sensitivity, sensitivityNumber, "0.0");
        var resolution = rows.Dropdown("Resolution", "Screen size", "Размер экрана");
        var fullScreen = rows.Toggle("FullScreen", "Full screen", "Во весь экран", Screen.fullScreen);

        var screen = options.AddComponent<SettingsGame>();
        screen.resolutionDropdown = resolution;
        resolution.onValueChanged.AddListener(screen.SetResolution);
        resolution.onValueChanged.AddListener(_ => screen.SaveSettings());
        fullScreen.onValueChanged.AddListener(screen.SetFullscreen);

        var back = Words.Both(Ui.Button(panel, "OptionsBack", "", UiSpot.BottomRight(-UiStyle.Padding, UiStyle.Padding), UiStyle.SmallButtonSize),
            "Back", "Назад");
        back.onClick.AddSetActive(cover, false);

        return new Built
        {
            sensitivity = sensitivity,
            fieldOfView = fieldOfView,
            brightness = brightness,
            fieldOfViewNumber = fovNumber,
            language = language,
        };
    }
}
