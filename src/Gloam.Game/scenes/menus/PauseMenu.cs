/*
 * Builds the pause menu and its settings panel and wires their buttons to a PauseGame component
 * added to the root. Both covers start hidden, and the Settings and Back buttons swap one for the
 * other. Build returns the component with the option controls, because the settings behind them
 * are connected later by PlayerMenus, which also fills in the panels that block pausing. Number is
 * a separate helper that keeps a text in step with a slider.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The pause menu on the player's canvas: the "Pause" panel (resume, settings, main menu, quit), the
/// "PauseSettings" panel with the look, view, brightness and language options, and the two guard objects
/// other panels raise to keep it closed.
/// </summary>
internal static class PauseMenu
{
    /// <summary>
    /// The controls that later wiring needs. PlayerMenus links these sliders to the same setting
    /// components as the main menu's, so both menus drive one value. Every member is required, so a
    /// new one must also be set at the end of Build.
    /// </summary>
    internal sealed class Built
    {
        public required PauseGame pause;
        public required Slider sensitivity, fieldOfView, brightness;
        public required Text fieldOfViewNumber;
        public required Dropdown language;
    }

    /// <summary>
    /// Reads the player canvas from the level and the HUD, controller, camera and weapon holder
    /// from the parts, so the player has to be built first.
    /// </summary>
    public static Built Build(GameObject root, GameLevel level, PlayerParts parts)
    {
        var canvas = level.playerCanvas;
        var pause = root.AddComponent<PauseGame>();
        pause.ui = parts.hud;
        pause.componentToDisable = parts.controller;
        pause.targetCamera = parts.camera;
        pause.Weapon = parts.weaponHolder;
        // Both guards start inactive, so neither holds the menu closed until another panel raises
        // it.
        pause.StopPause = Groups.Add(canvas, "StopPause", active: false);
        pause.OffPauseMap = Groups.Add(canvas, "OffPauseMap", active: false);

        var menu = Ui.Cover(root.transform, "Pause", UiStyle.Backdrop, active: false);
        pause.menu = menu;
        var settings = Ui.Cover(root.transform, "PauseSettings", UiStyle.Backdrop, active: false);
        pause.Settings = settings;

        var panel = Ui.Panel(menu.transform, "PausePanel", UiSpot.Centre(), new Vector2(400f, 380f)).transform;
        var column = new UiColumn(x: 30f);
        Words.Both(Ui.Label(panel, "Heading", "", column.Next(44f), new Vector2(340f, 44f), UiStyle.HeadingSize), "Paused", "Пауза");
        var resume = Words.Both(Ui.Button(panel, "PauseResume", "", column.Next(54f), UiStyle.ButtonSize), "Resume", "Продолжить");
        // The method is bound by name, and nameof makes a rename of the handler carry through to
        // here.
        resume.onClick.AddBinding(pause, nameof(PauseGame.Resume));
        pause.resume = resume.gameObject;
        var openSettings = Words.Both(Ui.Button(panel, "PauseSettingsButton", "", column.Next(54f), UiStyle.ButtonSize), "Settings", "Настройки");
        // Hiding one cover and showing the other in the same click keeps the two from overlapping;
        // Back does the reverse.
        openSettings.onClick.AddSetActive(menu, false);
        openSettings.onClick.AddSetActive(settings, true);
        // A scene load keeps the time scale: give the clock back first.
        var mainMenu = Words.Both(Ui.Button(panel, "PauseMainMenu", "", column.Next(54f), UiStyle.ButtonSize), "Main menu", "Главное меню");
        mainMenu.onClick.AddBinding(pause, nameof(PauseGame.TimeSc));
        mainMenu.onClick.AddListener(() => SceneManager.LoadScene(Scenes.Game));
        var quit = Words.Both(Ui.Button(panel, "PauseQuit", "", column.Next(54f), UiStyle.ButtonSize), "Quit", "Выйти");
        quit.onClick.AddBinding(pause, nameof(PauseGame.Exit));
        pause.quit = quit.gameObject;

        var options = Ui.Panel(settings.transform, "SettingsPanel", UiSpot.Centre(), new Vector2(OptionRows.Width, 400f)).transform;
        var rows = new OptionRows(options);
        rows.Heading("Settings", "Настройки");
        var sensitivity = rows.Slider("PauseSensitivity", "Mouse sensitivity", "Чувствительность", out var sensitivityNumber);
        Number(sensitivity, sensitivityNumber, "0.0");
        // Unlike its neighbours, this number gets no Number call: the text is returned as
        // fieldOfViewNumber and handed to CameraFOVSlider, which would otherwise share the label
        // with a second writer.
        var fieldOfView = rows.Slider("PauseFieldOfView", "Field of view", "Поле зрения", out var fovNumber);
        var brightness = rows.Slider("PauseBrightness", "Brightness", "Яркость", out var brightnessNumber);
        Number(brightness, brightnessNumber, "0.00");
        var language = rows.Dropdown("PauseLanguage", "Language", "Язык");
        var back = Words.Both(Ui.Button(options, "PauseBack", "", UiSpot.BottomRight(-UiStyle.Padding, UiStyle.Padding), UiStyle.SmallButtonSize),
            "Back", "Назад");
        back.onClick.AddSetActive(settings, false);
        back.onClick.AddSetActive(menu, true);

        return new Built
        {
            pause = pause,
            sensitivity = sensitivity,
            fieldOfView = fieldOfView,
            brightness = brightness,
            fieldOfViewNumber = fovNumber,
            language = language,
        };
    }

    /// <summary>Shows a slider's value beside it as it moves.</summary>
    public static void Number(Slider slider, Text number, string format)
    {
        // The invariant culture keeps a decimal point whatever the system's language: 0.5 with
        // "0.00" reads "0.50", not "0,50".
        void Show(float v) => number.text = v.ToString(format, System.Globalization.CultureInfo.InvariantCulture);
        // The listener runs only on a change, so without this first call the number would stay
        // blank until the slider moved.
        Show(slider.value);
        slider.onValueChanged.AddListener(Show);
    }
}
