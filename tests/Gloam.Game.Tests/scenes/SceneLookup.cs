using Gloam.Engine;

namespace Gloam.Game.Tests;

internal static class SceneLookup
{
    /// <summary>The object of this name, active or not.</summary>
    public static GameObject Named(string name) =>
        EngineObject.FindObjectsOfType<Transform>(true).Single(t => t.name == name).gameObject;

    public static T Only<T>() where T : class => EngineObject.FindObjectsOfType<T>(true).Single();

    public static void Click(string buttonName) => Named(buttonName).GetComponent<Button>()!.Click();

    /// <summary>A new game the way a player starts one from the title: play, new game, no tutorial, normal mode.</summary>
    public static void NewGame(bool tutorial = false, bool normalMode = true)
    {
        foreach (var name in new[] { "Play", "NewGame", tutorial ? "TutorialYes" : "TutorialNo", normalMode ? "NormalModeButton" : "PracticeModeButton" })
            Click(name);
    }

    /// <summary>The title's play panel, then the continue entry of that checkpoint.</summary>
    public static void ContinueFrom(int checkpoint)
    {
        Click("Play");
        Click("Continue" + checkpoint.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
