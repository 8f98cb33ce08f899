using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The main menu, active at load and far from the level: the camera rig with the menu manager and its two
/// views (the title view, and the settings view the camera glides to), the menu set it looks at, the menu
/// canvas with its settings panel, the loading panel, the menu music and the interface sounds. The menu's
/// settings panel also owns the scene's look: fog, sky and the main light.
/// </summary>
internal static class MainMenuRoot
{
    public static readonly Vector3 Origin = new(-200f, 0f, 0f);
    static readonly (Vector3 position, Quaternion rotation) TitleView = (new Vector3(-1.3f, 1.55f, 0f), Quat.Euler(-4f, 10f, 0f));
    static readonly (Vector3 position, Quaternion rotation) SettingsView = (new Vector3(1.6f, 1.25f, 2.4f), Quat.Euler(-10f, 38f, 0f));
    const float MoveSeconds = 1.4f;

    public static void Build(GameLevel level)
    {
        SceneLook();
        var menu = Groups.Add(null, "MainMenu", Origin);
        var root = menu.transform;

        var rig = Groups.Add(root, "MenuCameraRig", TitleView.position);
        rig.transform.localRotation = TitleView.rotation;
        var camera = rig.AddComponent<Camera>();
        camera.farClipPlane = 40f;
        rig.AddComponent<Animator>().runtimeAnimatorController = CameraViews();
        var manager = rig.AddComponent<UIMenuManager>();
        manager.themeController = MenuLook.Presets();
        manager.hoverSound = Sound(root, "HoverSound", SoundBank.menuHover, 1f);
        manager.sliderSound = Sound(root, "SliderSound", SoundBank.menuHover, 1.6f);
        manager.swooshSound = Sound(root, "SwooshSound", SoundBank.menuClick, 0.55f);

        var (aiMenu, lampLight) = MenuSet.Build(root);
        var mainLight = Groups.Add(level.world, "MainLight");
        mainLight.transform.rotation = Quat.Euler(50f, -30f, 0f);
        var moon = mainLight.AddComponent<LightSource>();
        moon.type = LightType.Directional;
        moon.color = new Vector4(0.55f, 0.62f, 0.85f, 1f);
        moon.intensity = 0.35f;

        var canvas = Ui.Screen(root, "MenuCanvas", 5);
        manager.mainCanvas = canvas;
        var settings = canvas.AddComponent<UISettingsManager>();
        canvas.AddComponent<ExtraLinks>();
        // The label of the language option; the goal line follows what it reads.
        level.goals.languageText = Ui.Label(canvas.transform, "LanguageLabel", "English", UiSpot.Centre(520f, -320f), new Vector2(200f, 32f), 20,
            active: false);

        var openSettings = MainMenuPanels.Build(canvas.transform, manager, settings, level);
        var settingsView = MenuSettingsPanel.Build(canvas.transform, manager, settings, level.platform);
        MainMenuPanels.OpenSettingsFrom(openSettings, manager, settingsView);
        Loading(root, manager);

        settings.platform = UISettingsManager.Platform.Desktop;
        settings.mainlight = mainLight;
        settings.Hardcorelight = lampLight;
        settings.camera = level.player.GetComponentsInChildren<Camera>(includeInactive: true)[0];
        settings.Normal = ProceduralTextures.CreateNightSky();
        settings.Black = RenderSettings.CreateBlackSky();
        settings.postProcessProfile = level.platform.profile!;
        var music = Sound(root, "MenuMusic", SoundBank.menuMusic, 1f, loop: true);
        music.gameObject.AddComponent<CheckMusicVolume>();
        settings.MenuMusic = music.gameObject;
        settings.EffectsMusic = Sound(root, "MenuAmbience", SoundBank.ambientNight, 1f, loop: true).gameObject;

        level.newGame.MainMenu = menu;
        level.newGame.AIMenu = aiMenu;
    }

    /// <summary>Fog and sky on; the settings panel sets how thick and which sky.</summary>
    static void SceneLook()
    {
        RenderSettings.fog = true;
        RenderSettings.fogColor = new Vector4(0.035f, 0.04f, 0.055f, 1f);
        RenderSettings.ambientLight = new Vector4(0.05f, 0.05f, 0.065f, 1f);
    }

    static AnimatorController CameraViews()
    {
        var toSettings = ClipBuilder.CameraPath("", (0f, TitleView.position, TitleView.rotation), (MoveSeconds, SettingsView.position, SettingsView.rotation));
        var toTitle = ClipBuilder.CameraPath("", (0f, SettingsView.position, SettingsView.rotation), (MoveSeconds, TitleView.position, TitleView.rotation));
        var controller = new AnimatorController("MenuCamera").AddFloat("Animate");
        var title = controller.AddState("Title", ClipBuilder.CameraPath("", (0f, TitleView.position, TitleView.rotation)));
        var moveOut = controller.AddState("ToSettings", toSettings);
        var moveBack = controller.AddState("ToTitle", toTitle);
        title.AddTransition(moveOut).Greater("Animate", 0.5f);
        moveOut.AddTransition(moveBack).Less("Animate", 0.5f);
        moveBack.AddTransition(moveOut).Greater("Animate", 0.5f);
        return controller;
    }

    static AudioSource Sound(Transform parent, string name, AudioClip clip, float pitch, bool loop = false)
    {
        var source = Groups.Add(parent, name).AddComponent<AudioSource>();
        source.clip = clip;
        source.pitch = pitch;
        source.loop = loop;
        source.playOnAwake = loop;
        source.spatialBlend = 0f;
        return source;
    }

    /// <summary>Once the whole level stands: the settings that reach into it (the tutorial at the bed, the
    /// creature's entry, the frame counter of the systems, the display options' button), and the pause menu's settings panel.</summary>
    public static void Finish(GameLevel level)
    {
        var settings = level.newGame.MainMenu.GetComponentsInChildren<UISettingsManager>(includeInactive: true)[0];
        settings.Education = level.continueGame.Education;
        settings.ShowAI = level.continueGame.ShowAI;
        settings.FPS = level.platform.transform.parent!.Find("FPS")?.gameObject
            ?? Ui.Label(level.storyCanvas, "FPS", "", UiSpot.TopRight(-16f, -12f), new Vector2(120f, 28f), UiStyle.SmallSize, TextAnchor.UpperRight,
                active: false).gameObject;
        MainMenuPanels.TakeOptions(settings.transform);
        MenuLook.HoverSounds(settings.transform, level.newGame.MainMenu.GetComponentsInChildren<UIMenuManager>(includeInactive: true)[0]);
        level.platform.profile!.TryGetSettings<MotionBlur>(out var blur);
        InGameSettingsPanel.Build(level, settings, blur);
    }

    static void Loading(Transform root, UIMenuManager manager)
    {
        var screen = Ui.Screen(root, "MenuLoading", 20).transform;
        var panel = Ui.Cover(screen, "LoadingMenu", UiStyle.Black, active: false);
        manager.loadingMenu = panel;
        Ui.Label(panel.transform, "LoadingTitle", "Loading", UiSpot.Centre(0f, 60f), new Vector2(600f, 60f), UiStyle.HeadingSize, TextAnchor.MiddleCenter);
        var bar = Ui.Slider(panel.transform, "LoadingBar", UiSpot.Centre(0f, 0f), new Vector2(600f, 20f));
        bar.interactable = false;
        manager.loadingBar = bar;
        manager.loadPromptText = Ui.Label(panel.transform, "LoadPrompt", "", UiSpot.Centre(0f, -60f), new Vector2(600f, 40f), UiStyle.BodySize,
            TextAnchor.MiddleCenter);
        manager.userPromptKey = KeyCode.Space;
        manager.waitForInput = true;
    }
}
