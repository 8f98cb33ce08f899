using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The death screen's buttons: load a named scene, or quit.</summary>
public sealed class DeathScreenButtons : Behaviour
{
    public void DeathMenuButton(string levelname)
    {
        SceneManager.LoadScene(levelname);
        Time.timeScale = 1f;
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
    }

    public void QuitGame() => Application.Quit();
}
