using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The scene "Game": the menu, the intro, every area and the endings are objects of this one scene.
/// Permanent roots: the systems, the main menu (active at load), the player (inactive), the story canvas
/// and the world with its areas.
/// </summary>
public static class GameScene
{
    public const string Name = Scenes.Game;

    public static void Build()
    {
        var level = GameSystems.Build();
        StoryCanvasRoot.Build(level);
        PlayerRig.Build(level);
        MainMenuRoot.Build(level);

        Apartment.Build(level);
        CutsceneSets.Build(level);
        BadEndingStage.Build(level);
        Estate.Build(level);
        House.Build(level);
        Basement.Build(level);
        Dungeon.Build(level);
        ElevatorLobby.Build(level);
        Laboratory.Build(level);
        Finale.Build(level);
        StoryStaging.Build(level);

        // A stored flag belongs to its list position: append only, never reorder. Only objects that a
        // new game wants off belong here.
        level.objectStates.objectsToSave.AddRange(new GameObject?[] { level.nightGroup, level.nightRoute, level.collapsedStairs });
    }
}
