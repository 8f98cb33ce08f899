/*
 * Drives the menu by switching panel objects on and off. Start puts the panels into their opening
 * state and copies the chosen preset into the shared theme data, which themed elements read. After
 * that the public methods act one call at a time: the menu switches go through Switch and Set, the
 * settings tabs through ShowTab or ShowSubTab, which both clear everything first. LoadScene hands
 * over to a coroutine that polls the load once per frame and decides when the new scene may take
 * over.
 */
using System.Collections;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The main menu: its panels and settings tabs, the colour theme, the camera's two views (the animator float
/// "Animate": 0 the title view, 1 the settings view), the interface sounds, quitting, and loading a named
/// scene behind the loading panel. The load holds the new scene back at 0.9 until, when
/// <see cref="waitForInput"/> is set, the prompt key goes down.
/// </summary>
public sealed class UIMenuManager : Behaviour
{
    const string AnimateParameter = "Animate";
    // The engine's load stops at 0.9 while activation is held; the bar counts to 0.95.
    const float ReadyProgress = 0.9f;
    const float BarScale = 0.95f;

    public Animator CameraObject = null!;

    public GameObject mainMenu = null!, firstMenu = null!, playMenu = null!, extraplayMenu = null!, exitMenu = null!;
    public GameObject? extrasMenu, UpdatesMenu;
    public GameObject Education = null!;

    public Theme theme = Theme.custom1;
    public int themeIndex;
    public ThemedUIData themeController = null!;

    public GameObject mainCanvas = null!;

    public GameObject PanelGame = null!, PanelVideo = null!, PanelControls = null!, PanelKeyBindings = null!;
    public GameObject PanelMovement = null!, PanelCombat = null!, PanelGeneral = null!;
    public GameObject lineGame = null!, lineVideo = null!, lineControls = null!, lineKeyBindings = null!;
    public GameObject lineMovement = null!, lineCombat = null!, lineGeneral = null!;

    public bool waitForInput = true;
    public GameObject loadingMenu = null!;
    public Slider loadingBar = null!;
    public Text loadPromptText = null!;
    public KeyCode userPromptKey;

    public AudioSource hoverSound = null!, sliderSound = null!, swooshSound = null!;

    protected override void Start()
    {
        // Takes the Animator from this object, replacing whatever was assigned to the field
        // before; Position1 and Position2 write to it.
        CameraObject = GetComponent<Animator>()!;
        playMenu.SetActive(false);
        extraplayMenu.SetActive(false);
        exitMenu.SetActive(false);
        Education.SetActive(false);
        extrasMenu?.SetActive(false);
        UpdatesMenu?.SetActive(false);
        firstMenu.SetActive(true);
        mainMenu.SetActive(true);
        SetThemeColors();
    }

    /// <summary>
    /// Copies the preset picked by the theme field into the current colours. Changing the field
    /// alone shows nothing until this runs again.
    /// </summary>
    public void SetThemeColors()
    {
        ThemeColors colors;
        switch (theme)
        {
            case Theme.custom1: colors = themeController.custom1; break;
            case Theme.custom2: colors = themeController.custom2; break;
            case Theme.custom3: colors = themeController.custom3; break;
            default:
                Log.Info("Invalid theme selected.");
                // Leaves before any write, so an undefined value keeps both the colours and
                // themeIndex of the last valid theme.
                return;
        }
        themeController.currentColor = colors.graphic;
        themeController.textColor = colors.text;
        themeIndex = (int)theme;
    }

    // Which panels each switch shows (true), hides (false) or leaves alone (null), in the order
    // main menu, play, second play, quit, tutorial, extras, updates.
    public void PlayCampaign() => Switch(null, true, false, false, false, false, false);

    public void ExtraPlayCampaign() => Switch(null, false, true, false, false, false, false);

    public void PlayCampaignMobile() => Switch(false, true, false, false, false, false, null);

    public void ReturnMenu() => Switch(true, false, false, false, false, false, false);

    public void AreYouSure() => Switch(null, false, false, true, false, false, false);

    /// <summary>
    /// Null for the tutorial leaves it as it was, whereas AreYouSure hides it.
    /// </summary>
    public void AreYouSureMobile() => Switch(false, false, false, true, null, false, false);

    public void EducationSure() => Switch(null, false, null, null, true, false, false);

    public void ExtrasMenu() => Switch(null, false, false, false, false, true, false);

    public void UpdatesMenuButton() => Switch(null, false, false, false, false, false, true);

    public void DisablePlayCampaign() => playMenu.SetActive(false);

    public void Position1() => CameraObject.SetFloat(AnimateParameter, 0f);

    public void Position2()
    {
        // The play panel goes off before the camera turns to the settings view; Position1 does not
        // bring it back.
        DisablePlayCampaign();
        CameraObject.SetFloat(AnimateParameter, 1f);
    }

    /// <summary>
    /// Clears all the tabs and sub-tabs with their markers, so callers need to turn on only what
    /// they want, and must do so afterwards.
    /// </summary>
    public void DisablePanels()
    {
        foreach (var panel in new[] { PanelGame, PanelVideo, PanelControls, PanelKeyBindings, PanelMovement, PanelCombat, PanelGeneral })
            panel.SetActive(false);
        foreach (var line in new[] { lineGame, lineVideo, lineControls, lineKeyBindings, lineMovement, lineCombat, lineGeneral })
            line.SetActive(false);
    }

    public void GamePanel() => ShowTab(PanelGame, lineGame);

    public void VideoPanel() => ShowTab(PanelVideo, lineVideo);

    public void ControlsPanel() => ShowTab(PanelControls, lineControls);

    /// <summary>Opens on its movement sub-tab, both markers shown.</summary>
    public void KeyBindingsPanel()
    {
        DisablePanels();
        MovementPanel();
        // These two come after MovementPanel, because the DisablePanels inside it would switch the
        // key-bindings marker off again.
        PanelKeyBindings.SetActive(true);
        lineKeyBindings.SetActive(true);
    }

    public void MovementPanel() => ShowSubTab(PanelMovement, lineMovement);

    public void CombatPanel() => ShowSubTab(PanelCombat, lineCombat);

    public void GeneralPanel() => ShowSubTab(PanelGeneral, lineGeneral);

    public void PlayHover() => PlayFromStart(hoverSound);

    public void PlaySFXHover() => PlayFromStart(sliderSound);

    public void PlaySwoosh() => PlayFromStart(swooshSound);

    public void QuitGame() => Application.Quit();

    /// <summary>
    /// A null or empty name is ignored; otherwise the load runs as a coroutine, so the menu keeps
    /// drawing meanwhile.
    /// </summary>
    public void LoadScene(string scene)
    {
        if (string.IsNullOrEmpty(scene)) return;
        StartCoroutine(LoadAsynchronously(scene));
    }

    IEnumerator LoadAsynchronously(string scene)
    {
        var operation = SceneManager.LoadSceneAsync(scene);
        // An unknown name is reported by the scene manager; the menu stays as it is.
        if (operation == null) yield break;
        // Held back before the first yield, so even a very quick load cannot activate until the
        // loop below allows it.
        operation.allowSceneActivation = false;
        mainCanvas.SetActive(false);
        loadingMenu.SetActive(true);
        while (!operation.isDone)
        {
            // At progress 0.45 the bar shows about 0.47, and at the held 0.9 about 0.947. Once
            // activation lets progress reach 1, the quotient is about 1.05, hence the clamp.
            loadingBar.value = Math.Clamp(operation.progress / BarScale, 0f, 1f);
            if (operation.progress >= ReadyProgress && waitForInput)
            {
                loadPromptText.text = "Press " + userPromptKey.ToString().ToUpperInvariant() + " to continue";
                // Overrides the 0.947 computed above, so the bar looks full while the prompt
                // waits.
                loadingBar.value = 1f;
                // GetKeyDown is true only in the frame the key goes down, so a press made before
                // the load reached 0.9 does not count.
                if (Input.GetKeyDown(userPromptKey)) operation.allowSceneActivation = true;
            }
            else if (operation.progress >= ReadyProgress) operation.allowSceneActivation = true;
            // Gives the frame back to the engine; without it the loop would spin inside one frame
            // and neither the load nor the input could advance.
            yield return null;
        }
    }

    /// <summary>
    /// Each argument has three states. PlayCampaign, for example, passes null for the main menu,
    /// which stays as it is, true for the play panel and false for the other five.
    /// </summary>
    void Switch(bool? main, bool? play, bool? extraPlay, bool? exit, bool? education, bool? extras, bool? updates)
    {
        Set(mainMenu, main);
        Set(playMenu, play);
        Set(extraplayMenu, extraPlay);
        Set(exitMenu, exit);
        Set(Education, education);
        Set(extrasMenu, extras);
        Set(UpdatesMenu, updates);
    }

    /// <summary>
    /// The pattern matches only a flag that has a value, so null changes nothing; a panel that is
    /// not assigned, as the optional extras and updates may be, is skipped.
    /// </summary>
    static void Set(GameObject? panel, bool? on)
    {
        if (panel != null && on is bool value) panel.SetActive(value);
    }

    void ShowTab(GameObject panel, GameObject line)
    {
        DisablePanels();
        panel.SetActive(true);
        line.SetActive(true);
    }

    /// <summary>
    /// A sub-tab sits within the key-bindings panel, so that panel has to come back on after the
    /// clearing or the sub-tab would have no surroundings.
    /// </summary>
    void ShowSubTab(GameObject panel, GameObject line)
    {
        DisablePanels();
        PanelKeyBindings.SetActive(true);
        panel.SetActive(true);
        line.SetActive(true);
    }

    /// <summary>
    /// Stopping first makes a sound that is still playing start over, so quick repeated hovers each
    /// begin at the start of the clip.
    /// </summary>
    static void PlayFromStart(AudioSource source)
    {
        source.Stop();
        source.Play();
    }
}
