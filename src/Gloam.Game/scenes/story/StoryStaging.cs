using Gloam.Engine;

namespace Gloam.Game;

/// <summary>What the story adds once every area stands: the typed codes and what they unlock, and the
/// story's triggers placed in the areas.</summary>
internal static class StoryStaging
{
    public static void Build(GameLevel level)
    {
        // The systems' root holds the new-game component.
        var systems = level.newGame.transform.parent!;
        HiddenCodes.Build(level, systems);
        DriveStory.Build(level);
        NightStory.Build(level);
        LabStory.Build(level);
        EndingsStory.Build(level);
        EstateStory.Build(level);

        // The tutorial messages keep the pause menu and the map shut through the guard those watch.
        var guard = level.playerCanvas.FindDeep("OffPauseMap")?.gameObject ?? Ui.Group(level.playerCanvas, "OffPauseMap", active: false);
        foreach (var message in level.world.GetComponentsInChildren<Education>(true)) message.OffPauseMap = guard;
    }
}
