using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Registers every scene the game can load, by name.</summary>
public static class GameScenes
{
    /// <summary>The scene the executable opens without --scene.</summary>
    public static string first => TestRoom.Name;

    public static void RegisterAll()
    {
        SceneManager.Register(TestRoom.Name, TestRoom.Build);
        ApartmentScene.Register();
    }
}
