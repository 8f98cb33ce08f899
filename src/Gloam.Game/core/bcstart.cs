using System.Globalization;
using Gloam.Engine;

namespace Gloam.Game;

#pragma warning disable CS8981 // the class keeps the name the scene binds to

/// <summary>The main menu's new game: cover the screen, reset the checkpoint, note and key flags and every
/// listed object state, then a second later hide the menu and start the intro. Books and the cheat-code
/// reward are left alone.</summary>
public sealed class bcstart : Behaviour
{
    const int NoteCount = 12;
    const int NumberedKeyCount = 6;

    public GameObject MainMenu = null!;
    public GameObject CS = null!;
    public GameObject AIMenu = null!;
    public GameObject BlackScreen = null!;

    public void bcst()
    {
        Invoke(nameof(StartPlus), 1f);
        BlackScreen.SetActive(true);
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;

        Preferences.SetInt(CheckPointSave.SaveKey, 0);
        for (int i = 1; i <= NoteCount; i++) Preferences.SetInt("Note" + i.ToString(CultureInfo.InvariantCulture), 0);
        Preferences.SetInt("Key", 0);
        for (int i = 1; i <= NumberedKeyCount; i++) Preferences.SetInt("Key" + i.ToString(CultureInfo.InvariantCulture), 0);

        // Its save stores the zeros above at once as well.
        ObjectStateSaver.Instance.ResetAllObjects();
    }

    public void StartPlus()
    {
        MainMenu.SetActive(false);
        AIMenu.SetActive(false);
        CS.SetActive(true);
        BlackScreen.SetActive(false);
    }
}
