using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The always-on canvas for what shows while the player is off: the black panels, subtitles,
/// the capture panel and the end panels. It draws above the player's canvas.</summary>
internal static class StoryCanvasRoot
{
    public static void Build(GameLevel level)
    {
        var canvas = Ui.Screen(null, "StoryCanvas", 10).transform;
        level.storyCanvas = canvas;

        level.newGame.BlackScreen = Ui.Cover(canvas, "BlackScreen", Ui.Black, active: false);
        level.continueGame.bsstart = Ui.Cover(canvas, "bsstart", Ui.Black, active: false);
        Ui.Cover(canvas, "blackhud", Ui.Black, active: false);
        Ui.Group(canvas, "Subtitles");
        Ui.Group(canvas, "CapturePanel", active: false);
        Ui.Group(canvas, "EndPanels", active: false);
    }
}
