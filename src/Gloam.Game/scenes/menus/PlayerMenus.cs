using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The menus and heads-up pieces of the "Game" scene that need the whole level built first: the pause
/// menu's blockers, the display and control options with their controls in both menus, the tool icons and
/// ammunition, the hint marker and its targets, the frame counter, the death screen's buttons and the
/// starting overlay.
/// </summary>
internal static class PlayerMenus
{
    /// <summary>Hint targets in the order the goals come, each by the names its place may carry.</summary>
    static readonly string[][] HintTargets =
    {
        new[] { "N1", "NoteN1" }, new[] { "Wardrobe" }, new[] { "CarKey" }, new[] { "Phone" }, new[] { "FlatDoor" },
        new[] { "OuterGate" }, new[] { "CubePads", "ColourCubePads" }, new[] { "padval" }, new[] { "BasementDoor" },
        new[] { "LandingBox" }, new[] { "Cage", "CageKeypad" }, new[] { "Pistol", "PistolPickup" }, new[] { "Lever", "ElevatorLever" },
        new[] { "LobbyKeypad" }, new[] { "ReleaseSwitch" }, new[] { "GateSwitch" }, new[] { "MainDoor" },
    };

    public static void Build(GameLevel level)
    {
        var parts = level.playerParts;
        var pause = level.pauseMenu;
        WireBlockers(level, pause.pause);

        var systems = level.platform.transform.parent!;
        var options = Groups.Add(systems, "DisplayOptions");
        var main = MainMenuOptions.Build(level, options);

        var sensitivity = options.AddComponent<SensitivityController>();
        sensitivity.fpsController = parts.controller;
        sensitivity.menuSlider = main.sensitivity;
        sensitivity.pauseSlider = pause.sensitivity;

        var fov = options.AddComponent<CameraFOVSlider>();
        fov.targetCamera = parts.camera;
        fov.fovSlider = main.fieldOfView;
        fov.fovSliderPause = pause.fieldOfView;
        fov.fovText = main.fieldOfViewNumber;
        fov.fovTextPause = pause.fieldOfViewNumber;
        main.fieldOfView.onValueChanged.AddListener(fov.ChangeFOV);
        pause.fieldOfView.onValueChanged.AddListener(fov.ChangeFOV);

        foreach (var slider in new[] { main.brightness, pause.brightness })
        {
            var gamma = options.AddComponent<GammaController>();
            gamma.postProcessProfile = level.platform.profile;
            gamma.gammaSlider = slider;
        }
        main.language.gameObject.AddComponent<LanguageSelector>();
        pause.language.gameObject.AddComponent<LanguageSelector>();
        // The goal line follows the language the main menu's option shows.
        level.goals.languageText = main.language.captionText!;

        // The title frees the cursor whatever the last scene left it as.
        var rig = level.newGame.MainMenu.transform.FindDeep("MenuCameraRig") ?? level.newGame.MainMenu.transform;
        rig.gameObject.AddComponent<mainmenu>();

        var post = systems.Find("PostProcess");
        if (post != null) post.gameObject.AddComponent<PostProcessToggle>().postProcessVolume = post.gameObject.GetComponent<PostProcessVolume>();

        // On the player's canvas, where the settings look for it.
        var frameCounter = Groups.Add(level.playerCanvas, "FPS", active: false);
        frameCounter.AddComponent<ShowFPS>();

        BuildHud(level, parts);
        BuildHints(level, systems);
        BuildDeathScreen(parts);
        BuildStartingOverlay(level);
    }

    /// <summary>The panels that keep the pause menu closed, found by the names the level gives them.</summary>
    static void WireBlockers(GameLevel level, PauseGame pause)
    {
        var canvas = level.playerCanvas;
        GameObject? On(string name) => canvas.FindDeep(name)?.gameObject;
        pause.Note = On("Note");
        pause.Note1 = On("Note1");
        pause.Note2 = On("Note2");
        pause.Note3 = On("Note3");
        pause.Note4 = On("Note4");
        pause.Note5 = On("Note5");
        pause.KeyPad = On("KeyPad");
        pause.KeyPad1 = On("KeyPad1");
        pause.KeyPad2 = On("KeyPad2");
        pause.AllOpenKeyPad = On("AllOpenKeyPad");
        pause.Examine = On("Examine");
        pause.Map = On("Map");
        pause.CS = level.world.FindDeep("CS1")?.gameObject ?? FindRoot("CutsceneSets")?.FindDeep("CS1")?.gameObject;
    }

    static Transform? FindRoot(string name)
    {
        foreach (var t in EngineObject.FindObjectsOfType<Transform>(true))
            if (t.parent == null && t.name == name) return t;
        return null;
    }

    static void BuildHud(GameLevel level, PlayerParts parts)
    {
        var hud = parts.hud.transform;
        var icons = Ui.Element(hud, "ToolIcons", UiSpot.TopRight(-24f, -20f), new Vector2(60f, 60f)).transform;
        var lamp = HudIcons.Lamp();
        var lit = Ui.Icon(icons, "FlashlightOn", UiSpot.Centre(), HudIcons.Lit, 44f);
        lit.sprite = lamp;
        var unlit = Ui.Icon(icons, "FlashlightOff", UiSpot.Centre(), HudIcons.Unlit, 44f);
        unlit.sprite = lamp;

        var ammo = hud.Find("AmmoText")!.gameObject;
        var pistolIcon = Ui.Icon(ammo.transform, "PistolIcon", UiSpot.Left(-56f, 0f), UiStyle.Text, 40f);
        pistolIcon.sprite = HudIcons.Pistol();
        var show = ammo.AddComponent<ShowAmmo>();
        show.script1Instance = parts.weapon;
        show.Ammo = ammo.GetComponent<Text>()!;

        var h = parts.hud.AddComponent<HUD>();
        h.flashLightON = lit.gameObject;
        h.flashLightOFF = unlit.gameObject;
        h.flashLightOB = parts.flashlight.flashlight;
        // The pistol in hand shows its count; the build has no rifle or knife.
        h.glock = ammo;
        h.glockOB = parts.pistol;
    }

    static void BuildHints(GameLevel level, Transform systems)
    {
        var icons = Ui.Group(level.playerCanvas, "HintIcons").GetComponent<RectTransform>()!;
        var prefab = Ui.Icon(icons.transform, "HintIcon", UiSpot.BottomLeft(0f, 0f), UiStyle.Accent, 44f, active: false);
        prefab.sprite = HudIcons.Ring();
        prefab.raycastTarget = false;
        prefab.rectTransform!.pivot = new Vector2(0.5f, 0.5f);

        var hints = Groups.Add(systems, "HintManager").AddComponent<HintManager>();
        hints.canvas = icons;
        hints.iconPrefab = prefab;
        hints.cam = level.playerParts.camera;
        foreach (var names in HintTargets)
        {
            Transform? place = null;
            foreach (var name in names) place ??= level.world.FindDeep(name);
            if (place == null) continue;
            // The marker goes with its place: when the place goes, so does the hint.
            hints.targets.Add(Markers.Add(place, "HintMarker", Vector3.Zero).gameObject);
        }
    }

    static void BuildDeathScreen(PlayerParts parts)
    {
        var death = parts.deathScreen.transform;
        var title = death.Find("Title")?.GetComponent<Text>();
        if (title != null) Words.Both(title, "You died", "Вы погибли");
        var buttons = parts.deathScreen.AddComponent<DeathScreenButtons>();
        var again = Words.Both(Ui.Button(death, "TryAgain", "", UiSpot.Centre(0f, -60f), UiStyle.ButtonSize), "Try again", "Попробовать снова");
        again.onClick.AddBinding(buttons, nameof(DeathScreenButtons.DeathMenuButton), Scenes.Game);
        var quit = Words.Both(Ui.Button(death, "DeathQuit", "", UiSpot.Centre(0f, -130f), UiStyle.ButtonSize), "Quit", "Выйти");
        quit.onClick.AddBinding(buttons, nameof(DeathScreenButtons.QuitGame));
    }

    /// <summary>While movement is held after waking, the controls are shown once.</summary>
    static void BuildStartingOverlay(GameLevel level)
    {
        var holder = Groups.Add(level.playerCanvas, "StartingScreen");
        var overlay = Ui.Cover(level.playerCanvas, "StartingOverlay", new Vector4(0f, 0f, 0f, 0.45f), active: false);
        Words.Both(Ui.Label(overlay.transform, "Controls", "", UiSpot.Bottom(0f, 120f), new Vector2(1000f, 80f), UiStyle.BodySize, TextAnchor.MiddleCenter),
            "WASD to move · E to use · F flashlight · H hint · Esc pause",
            "WASD — идти · E — использовать · F — фонарик · H — подсказка · Esc — пауза");
        var starting = holder.AddComponent<StartingScreen>();
        starting.startingScreen = overlay;
        starting.waitTime = 1.5f;
    }
}
