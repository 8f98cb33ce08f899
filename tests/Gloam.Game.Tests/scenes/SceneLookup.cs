using Gloam.Engine;

namespace Gloam.Game.Tests;

internal static class SceneLookup
{
    /// <summary>The object of this name, active or not.</summary>
    public static GameObject Named(string name) =>
        EngineObject.FindObjectsOfType<Transform>(true).Single(t => t.name == name).gameObject;

    public static T Only<T>() where T : class => EngineObject.FindObjectsOfType<T>(true).Single();

    public static void Click(string buttonName) => Named(buttonName).GetComponent<Button>()!.Click();
}
