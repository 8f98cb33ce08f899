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
        foreach (var _ in BuildInSlices()) { }
    }

    /// <summary>The same scene a slice at a time, so the loading screen keeps drawing while it is built.</summary>
    public static System.Collections.IEnumerable BuildInSlices()
    {
        var level = GameSystems.Build();
        StoryCanvasRoot.Build(level);
        yield return null;
        PlayerRig.Build(level);
        yield return null;
        MainMenuRoot.Build(level);
        yield return null;

        Apartment.Build(level);
        yield return null;
        CutsceneSets.Build(level);
        BadEndingStage.Build(level);
        Estate.Build(level);
        yield return null;
        House.Build(level);
        yield return null;
        Basement.Build(level);
        yield return null;
        Dungeon.Build(level);
        yield return null;
        ElevatorLobby.Build(level);
        Laboratory.Build(level);
        yield return null;
        Finale.Build(level);
        CreatureRound.Build(level);
        Ambience.Build(level);
        Arcade.Build(level, level.world, new System.Numerics.Vector3(12.5f, 0f, 0.5f), yaw: 90f);
        WorldDoors.Build(level);
        WorldItems.Place(level);
        WorldDoors.Lock(level);

        // A stored flag belongs to its list position: append only, never reorder. Only objects that a
        // new game wants off belong here.
        level.objectStates.objectsToSave.AddRange(new GameObject?[] { level.nightGroup, level.nightRoute, level.collapsedStairs });
        yield return null;
        PlayerMenus.Build(level);
        WorldItems.WireMapBlockers(level);
        MainMenuRoot.Finish(level);
        MenuWords.Translate(level.newGame.MainMenu.transform, level.playerCanvas, level.storyCanvas);
        GameAds.Build(level, level.platform.transform.parent!);
        StoryStaging.Build(level);
    }
}
