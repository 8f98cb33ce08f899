using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Story;

/// <summary>Playing the game scene up to a story moment.</summary>
internal static class StoryPlay
{
    /// <summary>A fresh game scene, its first frame run.</summary>
    public static HeadlessHost Open()
    {
        Time.timeScale = 1f;
        AudioListener.volume = 1f;
        GameScenes.RegisterAll();
        var host = new HeadlessHost();
        host.LoadScene(GameScene.Name);
        host.Step();
        return host;
    }

    /// <summary>New game and the intro; with the tutorial, its first message read and closed: the player is in control in bed.</summary>
    public static GameObject Wake(HeadlessHost host, bool tutorial = false)
    {
        SceneLookup.NewGame(tutorial);
        host.StepSeconds(IntroCutscene.Length + 1.5f);
        if (tutorial)
        {
            SceneLookup.Named("EducationMove").transform.Find("Close")!.GetComponent<Button>()!.Click();
            host.Step();
        }
        host.StepSeconds(SceneLookup.Only<StartingScreen>().waitTime);
        return SceneLookup.Named("Player");
    }
}
