using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The two scene switches the code names, for button bindings.</summary>
public sealed class Scenes : Behaviour
{
    public const string Menu = "Menu";
    public const string Game = "Game";

    public void OpenMenu() => SceneManager.LoadScene(Menu);

    public void OpenGame() => SceneManager.LoadScene(Game);
}
