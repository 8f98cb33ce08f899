/*
 * Builds the title screen's object tree once and leaves the behaviour to the components its
 * buttons call. Build fills FirstMenu with the button column and the hidden side panels, and
 * stores the panel objects in UIMenuManager, which receives most clicks by method name. A new game
 * runs from Play through the tutorial question to the mode question, whose answer calls
 * level.newGame; a continue entry calls level.continueGame directly. MainMenuRoot calls Build
 * first, then OpenSettingsFrom when the settings view exists, and TakeOptions from Finish, once
 * the whole level stands.
 */
using System.Globalization;
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The title screen: the title and its column of buttons at the left, over the menu set; the play panel
/// with the continue entry of the stored checkpoint and the new game; the tutorial and mode questions that
/// start it; the quit question; the extras with the credits, the web pages and the cheat-code button.
/// </summary>
internal static class MainMenuPanels
{
    /// <summary>
    /// Left edge shared by the tagline, the hardcore label and the button column; the title sits 6
    /// further left, at 84.
    /// </summary>
    const float ColumnX = 90f;
    /// <summary>
    /// The common size; Extras adds 120 to the width and 90 to the height, which makes 580 by 470.
    /// </summary>
    static readonly Vector2 SidePanel = new(460f, 380f);
    /// <summary>
    /// The side panels share this one spot, so two of them active at once would cover each other.
    /// </summary>
    static readonly UiSpot SidePanelSpot = UiSpot.Left(480f, -30f);

    /// <summary>Builds the title screen and returns its settings button.</summary>
    public static Button Build(Transform canvas, UIMenuManager menu, UISettingsManager settings, GameLevel level)
    {
        // Hiding this group hides the button column and an open side panel together, which is how
        // the settings view takes over the screen. TakeOptions looks up FirstMenu, MainButtons and
        // OptionsSlot as text, so those names must change in both places.
        var first = Ui.Group(canvas, "FirstMenu");
        menu.firstMenu = first;
        var f = first.transform;
        var main = Ui.Group(f, "MainButtons");
        menu.mainMenu = main;
        var m = main.transform;
        MenuLook.Themed(Ui.Label(m, "Title", "GLOAM", UiSpot.TopLeft(ColumnX - 6f, -70f), new Vector2(600f, 96f), UiStyle.TitleSize).gameObject,
            menu.themeController, text: true);
        Ui.Label(m, "Tagline", "Something is waiting past the fence.", UiSpot.TopLeft(ColumnX, -168f), new Vector2(600f, 30f), UiStyle.SmallSize)
            .color = UiStyle.TextDim;
        // Spots count downwards in negative y, while the column's start is given as a positive
        // 250. The tagline ends at 168 + 30 = 198, the hardcore label fills 200 to 230, and the
        // buttons begin below that.
        var column = new UiColumn(ColumnX, 250f, gap: 14f);
        Bind(Ui.Button(m, "Play", "Play", column.Next(UiStyle.ButtonSize.Y), UiStyle.ButtonSize), menu, nameof(UIMenuManager.PlayCampaign));
        // Left unbound, because the view it opens is not built yet; the button is returned so that
        // OpenSettingsFrom can wire it later.
        var openSettings = Ui.Button(m, "SettingsButton", "Settings", column.Next(UiStyle.ButtonSize.Y), UiStyle.ButtonSize);
        // The display options' button takes this place once the options are built.
        Ui.Element(m, "OptionsSlot", column.Next(UiStyle.ButtonSize.Y), UiStyle.ButtonSize);
        Bind(Ui.Button(m, "Extras", "Extras", column.Next(UiStyle.ButtonSize.Y), UiStyle.ButtonSize), menu, nameof(UIMenuManager.ExtrasMenu));
        Bind(Ui.Button(m, "Updates", "What's new", column.Next(UiStyle.ButtonSize.Y), UiStyle.ButtonSize), menu, nameof(UIMenuManager.UpdatesMenuButton));
        Bind(Ui.Button(m, "Quit", "Quit", column.Next(UiStyle.ButtonSize.Y), UiStyle.ButtonSize), menu, nameof(UIMenuManager.AreYouSure));
        // Built active and handed to the settings manager, since nothing in this class switches it
        // on or off by itself.
        var hardcore = Ui.Label(m, "HardcoreCap", "HARDCORE", UiSpot.TopLeft(ColumnX, -200f), new Vector2(300f, 30f), UiStyle.SmallSize);
        hardcore.color = UiStyle.Accent;
        settings.HardcoreCap = hardcore.gameObject;

        // The side panels hang beside MainButtons, not inside it, so the button column and a panel
        // can be switched separately.
        PlayPanel(f, menu, settings, level);
        TutorialQuestion(f, menu, settings);
        ModeQuestion(f, menu, settings, level);
        QuitQuestion(f, menu);
        // ExtraLinks must already sit on the canvas: a missing component would reach Extras as
        // null and become the target of the link buttons.
        Extras(f, menu, canvas.gameObject.GetComponent<ExtraLinks>()!);
        Updates(f, menu);
        return openSettings;
    }

    /// <summary>The display options' button joins the title column, and the language choice the title
    /// screen, so neither shows over the side panels or the settings view.</summary>
    public static void TakeOptions(Transform canvas)
    {
        // Needs Build to have run, as the column is found by its path and used without a null
        // check.
        var buttons = canvas.Find("FirstMenu/MainButtons")!;
        if (canvas.Find("OptionsButton") is { } options)
        {
            // Passing false keeps the local layout values instead of the place on screen; the
            // lines below then replace those values.
            options.SetParent(buttons.Find("OptionsSlot"), false);
            var rect = options.gameObject.GetComponent<RectTransform>()!;
            // Anchors on the slot's corners, with no offset and no extra size, make the button
            // exactly as large as the slot, whatever size it was made with. A sizeDelta left over
            // from before would be added on top of the slot's size.
            rect.anchorMin = Vector2.Zero;
            rect.anchorMax = Vector2.One;
            rect.pivot = new Vector2(0.5f, 0.5f);
            rect.anchoredPosition = Vector2.Zero;
            rect.sizeDelta = Vector2.Zero;
        }
        // These two keep their own spots, now measured from MainButtons; a name that is not found
        // is skipped.
        foreach (var name in new[] { "Language", "LanguageCaption" })
            if (canvas.Find(name) is { } part) part.SetParent(buttons, false);
    }

    /// <summary>The title's settings button glides the camera to the settings view and opens it on its first tab.</summary>
    public static void OpenSettingsFrom(Button open, UIMenuManager menu, GameObject settingsView)
    {
        // The order of the bindings is the order of the click: camera and swoosh first, then the
        // title gives way to the settings view, and GamePanel comes last to bring back the first
        // tab in case another was left open. The manager sits on the camera rig, outside
        // FirstMenu, so hiding that group does not switch it off. The value of menu.firstMenu is
        // read here, while wiring, so Build must have set it.
        open.onClick.AddBinding(menu, nameof(UIMenuManager.Position2));
        open.onClick.AddBinding(menu, nameof(UIMenuManager.PlaySwoosh));
        open.onClick.AddSetActive(menu.firstMenu, false);
        open.onClick.AddSetActive(settingsView, true);
        open.onClick.AddBinding(menu, nameof(UIMenuManager.GamePanel));
    }

    /// <summary>
    /// The panel is built in its no-save state: the NoSave label shows and the three checkpoint
    /// buttons are hidden. The settings manager is given the four objects, so the swap can be made
    /// there.
    /// </summary>
    static void PlayPanel(Transform parent, UIMenuManager menu, UISettingsManager settings, GameLevel level)
    {
        var panel = Side(parent, "PlayMenu", "Play", out var rows);
        menu.playMenu = panel;
        var p = panel.transform;
        // The continue entry: one of the four stands in this row.
        var entry = rows.Next(UiStyle.ButtonSize.Y);
        // The spot was taken from the column once and is used four times; a rows.Next for each
        // button would spread them over separate rows and push the new game button down.
        var noSave = Ui.Label(p, "NoSave", "No saved game yet.", entry, new Vector2(400f, 54f), UiStyle.BodySize, TextAnchor.MiddleLeft);
        noSave.color = UiStyle.TextDim;
        settings.NoSave = noSave.gameObject;
        var saves = new GameObject[3];
        for (int n = 1; n <= 3; n++)
        {
            string number = n.ToString(CultureInfo.InvariantCulture);
            var button = Ui.Button(p, "Continue" + number, "Continue: checkpoint " + number, entry, new Vector2(400f, 54f), active: false);
            // The method name is put together at run time, from StartSave1 to StartSave3, so the
            // compiler does not notice when one of those methods is renamed.
            button.onClick.AddBinding(level.continueGame, "StartSave" + number);
            // The manager's parent is the MainMenu root, so this closes the whole menu, its camera
            // and sounds included, after the save has been started. The parent is read now, so the
            // rig must already be attached.
            button.onClick.AddSetActive(menu.transform.parent!.gameObject, false);
            saves[n - 1] = button.gameObject;
        }
        (settings.Save1, settings.Save2, settings.Save3) = (saves[0], saves[1], saves[2]);
        // The step between rows follows UiStyle.ButtonSize.Y while the button is 54 high, so the
        // two should be changed together to keep the gap.
        Bind(Ui.Button(p, "NewGame", "New game", rows.Next(UiStyle.ButtonSize.Y), new Vector2(400f, 54f)), menu, nameof(UIMenuManager.EducationSure));
        Back(p, menu, nameof(UIMenuManager.ReturnMenu));
    }

    static void TutorialQuestion(Transform parent, UIMenuManager menu, UISettingsManager settings)
    {
        var panel = Side(parent, "EducationQuestion", "Show the tutorial?", out var rows);
        menu.Education = panel;
        var p = panel.transform;
        Ui.Label(p, "EducationHint", "Short hints on moving, looking and using things, shown as you go.", rows.Next(54f), new Vector2(400f, 54f),
            UiStyle.SmallSize).color = UiStyle.TextDim;
        // Both answers lead to the same next step and differ in the settings handler, which runs
        // first. The Tutorial row of the settings view uses the same two handlers.
        foreach (var (name, caption, handler) in new[]
                 {
                     ("TutorialYes", "Yes, show me", nameof(UISettingsManager.EducationOn)),
                     ("TutorialNo", "No, I know the way", nameof(UISettingsManager.EducationOff)),
                 })
        {
            var button = Ui.Button(p, name, caption, rows.Next(UiStyle.ButtonSize.Y), new Vector2(400f, 54f));
            button.onClick.AddBinding(settings, handler);
            button.onClick.AddBinding(menu, nameof(UIMenuManager.ExtraPlayCampaign));
        }
        // Back retraces one step: from here to the play panel, and from the mode question to this
        // one.
        Back(p, menu, nameof(UIMenuManager.PlayCampaign));
    }

    static void ModeQuestion(Transform parent, UIMenuManager menu, UISettingsManager settings, GameLevel level)
    {
        var panel = Side(parent, "ModeQuestion", "Choose a mode", out var rows);
        menu.extraplayMenu = panel;
        var p = panel.transform;
        foreach (var (name, caption, hint, handler) in new[]
                 {
                     ("NormalModeButton", "Normal", "The creature hunts you.", nameof(UISettingsManager.NormalMode)),
                     ("PracticeModeButton", "Practice", "Explore in peace: the creature stays away.", nameof(UISettingsManager.PracticeMode)),
                 })
        {
            var button = Ui.Button(p, name, caption, rows.Next(UiStyle.ButtonSize.Y), new Vector2(400f, 54f));
            button.onClick.AddBinding(settings, handler);
            // Comes second so that the mode is already set when the new game is started.
            button.onClick.AddBinding(level.newGame, nameof(bcstart.bcst));
            // The hint takes a row of 22 but is 24 high, so it reaches 2 into the gap of 12 that
            // follows.
            Ui.Label(p, name + "Hint", hint, rows.Next(22f), new Vector2(400f, 24f), UiStyle.SmallSize).color = UiStyle.TextDim;
        }
        Back(p, menu, nameof(UIMenuManager.EducationSure));
    }

    /// <summary>
    /// Has no Back button, because Stay calls the same ReturnMenu that Back would.
    /// </summary>
    static void QuitQuestion(Transform parent, UIMenuManager menu)
    {
        var panel = Side(parent, "ExitMenu", "Quit the game?", out var rows);
        menu.exitMenu = panel;
        var p = panel.transform;
        Bind(Ui.Button(p, "QuitYes", "Quit", rows.Next(UiStyle.ButtonSize.Y), new Vector2(400f, 54f)), menu, nameof(UIMenuManager.QuitGame));
        Bind(Ui.Button(p, "QuitNo", "Stay", rows.Next(UiStyle.ButtonSize.Y), new Vector2(400f, 54f)), menu, nameof(UIMenuManager.ReturnMenu));
    }

    static void Extras(Transform parent, UIMenuManager menu, ExtraLinks links)
    {
        // Larger than the panels made by Side and laid out at fixed offsets instead of rows, so a
        // new part has to be checked by hand against its neighbours.
        var panel = Ui.Panel(parent, "ExtrasMenu", SidePanelSpot, new Vector2(SidePanel.X + 120f, SidePanel.Y + 90f), active: false).transform;
        menu.extrasMenu = panel.gameObject;
        Ui.Label(panel, "ExtrasTitle", "Extras", UiSpot.TopLeft(UiStyle.Padding, -UiStyle.Padding), new Vector2(400f, 40f), UiStyle.HeadingSize);
        Ui.Label(panel, "Credits", "A game by Bellquarry.\nMade with a small engine of our own.\nThank you for playing in the dark.",
            UiSpot.TopLeft(UiStyle.Padding, -84f), new Vector2(520f, 90f), UiStyle.SmallSize).color = UiStyle.TextDim;
        var pages = new (string name, string caption, string method)[]
        {
            ("DiscordLink", "Discord", nameof(ExtraLinks.Discord)),
            ("TelegramLink", "Telegram", nameof(ExtraLinks.Telegram)),
            ("SkyfinchLink", "Skyfinch", nameof(ExtraLinks.Skyfinch)),
            ("PrivacyLink", "Privacy", nameof(ExtraLinks.privacy)),
        };
        // Two links to a row: i % 2 picks the column, 250 wide plus a gap of 12, and i / 2 the
        // row, 46 high plus a gap of 10. Link 3 lands in the second column at -246 and ends at
        // -292. A fifth link would start at -302 and run into the codes button at -308.
        for (int i = 0; i < pages.Length; i++)
            Ui.Button(panel, pages[i].name, pages[i].caption, UiSpot.TopLeft(UiStyle.Padding + (i % 2) * 262f, -190f - (i / 2) * 56f),
                new Vector2(250f, 46f)).onClick.AddBinding(links, pages[i].method);

        // The reward for all ten books; shown once they are found.
        var codes = Ui.Label(panel, "CheatCodeText", "Typed codes unlock hidden modes. The books hold the hints.",
            UiSpot.TopLeft(UiStyle.Padding, -358f), new Vector2(520f, 30f), UiStyle.SmallSize, active: false);
        // The preference is read once, while the menu is built: 1 shows the button, and another
        // value leaves it hidden until something else activates it.
        var cheat = Ui.Button(panel, "ButtonCheatCodeMenu", "Codes", UiSpot.TopLeft(UiStyle.Padding, -308f), new Vector2(250f, 46f),
            active: Preferences.GetInt("ButtonCheatCode") == 1);
        cheat.onClick.AddSetActive(codes.gameObject, true);

        var back = Ui.Button(panel, "ExtrasBack", "Back", UiSpot.BottomRight(-UiStyle.Padding, UiStyle.Padding), UiStyle.SmallButtonSize);
        back.onClick.AddBinding(menu, nameof(UIMenuManager.ReturnMenu));
        var reload = Ui.Button(panel, "ExtrasRestart", "Start screen", UiSpot.BottomLeft(UiStyle.Padding, UiStyle.Padding), new Vector2(200f, 42f));
        // Scenes.Menu is stored with the binding and handed to LoadScene as its argument.
        reload.onClick.AddBinding(menu, nameof(UIMenuManager.LoadScene), Scenes.Menu);
    }

    static void Updates(Transform parent, UIMenuManager menu)
    {
        var panel = Side(parent, "UpdatesMenu", "What's new", out var rows);
        menu.UpdatesMenu = panel;
        // Row and label share the height of 120 and must grow together for a longer list; the text
        // now ends at 90 + 120 = 210 of the panel's 380.
        Ui.Label(panel.transform, "UpdatesText",
            "- Settings for shadows, textures and view distance\n- A practice mode without the creature\n- Continue from any of three checkpoints",
            rows.Next(120f), new Vector2(400f, 120f), UiStyle.SmallSize).color = UiStyle.TextDim;
        Back(panel.transform, menu, nameof(UIMenuManager.ReturnMenu));
    }

    /// <summary>A panel to the right of the title column, with its heading; its rows start under the heading.</summary>
    static GameObject Side(Transform parent, string name, string heading, out UiColumn rows)
    {
        // Starts hidden, so each caller stores the returned object in a field of the menu manager,
        // which needs it to open the panel.
        var panel = Ui.Panel(parent, name, SidePanelSpot, SidePanel, active: false);
        Ui.Label(panel.transform, name + "Heading", heading, UiSpot.TopLeft(UiStyle.Padding, -UiStyle.Padding), new Vector2(400f, 40f), UiStyle.HeadingSize);
        rows = new UiColumn(UiStyle.Padding, 90f, gap: 12f);
        return panel.gameObject;
    }

    /// <summary>
    /// Named after its panel, as in PlayMenuBack, which keeps the Back buttons apart by name.
    /// </summary>
    static void Back(Transform panel, UIMenuManager menu, string method) =>
        Bind(Ui.Button(panel, panel.gameObject.name + "Back", "Back", UiSpot.BottomRight(-UiStyle.Padding, UiStyle.Padding), UiStyle.SmallButtonSize),
            menu, method);

    /// <summary>
    /// Callers pass nameof, so a renamed handler shows up when compiling and not as a dead name in
    /// the binding.
    /// </summary>
    static void Bind(Button button, Component target, string method) => button.onClick.AddBinding(target, method);
}
