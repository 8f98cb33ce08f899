using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The main menu's display and control options: language, brightness, field of view, look
/// sensitivity, screen size and full screen, behind an "Options" button of the menu canvas.</summary>
internal static class MainMenuOptions
{
    internal sealed class Built
    {
        public required Slider sensitivity, fieldOfView, brightness;
        public required Text fieldOfViewNumber;
        public required Dropdown language;
    }

    public static Built Build(GameLevel level)
    {
        var canvas = level.newGame.MainMenu.transform.Find("MenuCanvas")!;
        var cover = Ui.Cover(canvas, "OptionsScreen", UiStyle.Backdrop, active: false);
        var open = Words.Both(Ui.Button(canvas, "OptionsButton", "", UiSpot.Centre(0f, -120f), new Vector2(320f, 56f)), "Options", "Параметры");
        open.onClick.AddSetActive(cover, true);

        var panel = Ui.Panel(cover.transform, "OptionsPanel", UiSpot.Centre(), new Vector2(OptionRows.Width, 500f)).transform;
        var rows = new OptionRows(panel);
        rows.Heading("Options", "Параметры");
        var language = rows.Dropdown("Language", "Language", "Язык");
        var brightness = rows.Slider("Brightness", "Brightness", "Яркость", out var brightnessNumber);
        PauseMenu.Number(brightness, brightnessNumber, "0.00");
        var fieldOfView = rows.Slider("FieldOfView", "Field of view", "Поле зрения", out var fovNumber);
        var sensitivity = rows.Slider("Sensitivity", "Mouse sensitivity", "Чувствительность мыши", out var sensitivityNumber);
        PauseMenu.Number(sensitivity, sensitivityNumber, "0.0");
        var resolution = rows.Dropdown("Resolution", "Screen size", "Размер экрана");
        var fullScreen = rows.Toggle("FullScreen", "Full screen", "Во весь экран", Screen.fullScreen);

        var screen = panel.gameObject.AddComponent<SettingsGame>();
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
