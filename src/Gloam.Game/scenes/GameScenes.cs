using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Registers every scene the game can load, by name.</summary>
public static class GameScenes
{
    /// <summary>The scene the executable opens without --scene.</summary>
    public static string first => MenuScene.Name;

    public static void RegisterAll()
    {
        SoundBank.Register();
        ProceduralTextures.Register();
        SceneManager.Register(TestRoom.Name, TestRoom.Build);
        SceneManager.Register(MenuScene.Name, MenuScene.Build);
        SceneManager.Register(GameScene.Name, GameScene.BuildInSlices);
        ApartmentScene.Register();
    }
}
