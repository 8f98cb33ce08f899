using System.Globalization;
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The main menu, active at load: a camera over the yard, the menu canvas and the menu-only creature
/// figure. Until the real menu exists its canvas holds plain buttons: new game, and the continue entry
/// of the stored checkpoint.
/// </summary>
internal static class MainMenuRoot
{
    public static void Build(GameLevel level)
    {
        var menu = Groups.Add(null, "MainMenu");
        var rig = Groups.Add(menu.transform, "MenuCameraRig", new Vector3(0f, 1.7f, -14f));
        rig.AddComponent<Camera>();

        var canvas = Ui.Screen(menu.transform, "MenuCanvas", 5).transform;
        Ui.Label(canvas, "Title", "GLOAM", UiSpot.Centre(0f, 220f), new Vector2(600f, 90f), 72, TextAnchor.MiddleCenter);
        // The label of the language option; the goal line follows what it reads.
        level.goals.languageText = Ui.Label(canvas, "LanguageLabel", "English", UiSpot.Centre(520f, -320f), new Vector2(200f, 32f), 20, active: false);

        var newGame = Ui.Button(canvas, "NewGame", "New game", UiSpot.Centre(0f, 40f), new Vector2(320f, 56f));
        newGame.onClick.AddBinding(level.newGame, nameof(bcstart.bcst));

        // The continue entry of the checkpoint fired last, as the settings panel will offer it.
        int stored = Preferences.GetInt(CheckPointSave.SaveKey);
        for (int n = 1; n <= 3; n++)
        {
            string number = n.ToString(CultureInfo.InvariantCulture);
            var entry = Ui.Button(canvas, "Continue" + number, "Continue from checkpoint " + number,
                UiSpot.Centre(0f, -40f), new Vector2(320f, 56f), active: stored == n);
            entry.onClick.AddBinding(level.continueGame, "StartSave" + number);
            entry.onClick.AddSetActive(menu, false);
        }

        var aiMenu = Groups.Add(menu.transform, "AIMenu");
        Props.Add(aiMenu.transform, "Figure", new Vector3(2f, 1.2f, -8f), new Vector3(0.35f, 2.4f, 0.25f), new Vector4(0.05f, 0.05f, 0.06f, 1f));

        level.newGame.MainMenu = menu;
        level.newGame.AIMenu = aiMenu;
    }
}
