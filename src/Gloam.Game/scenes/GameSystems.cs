/*
 * Creates the "Systems" and "World" roots and gathers the main components into the GameLevel it
 * returns. GameScene calls it before any other builder, because they all take that level and fill
 * or read it. The same post-processing profile is handed to the volume, the blur controller and
 * the platform selector.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The always-on systems of the "Game" scene, one object each under "Systems".</summary>
internal static class GameSystems
{
    public static GameLevel Build()
    {
        var systems = Groups.Add(null, "Systems").transform;
        var world = Groups.Add(null, "World").transform;

        var effects = Groups.Add(systems, "PostProcess");
        var profile = new PostProcessProfile();
        profile.AddSettings<AmbientOcclusion>();
        profile.AddSettings<MotionBlur>();
        profile.AddSettings<ColorGrading>();
        effects.AddComponent<PostProcessVolume>().profile = profile;
        effects.AddComponent<MotionBlurController>().postProcessProfile = profile;

        // Has to stay a direct child of "Systems": GameScene reaches that root as the parent of
        // this transform when it builds the ads.
        var platform = Groups.Add(systems, "PlatformSelector").AddComponent<PlatformSelector>();
        platform.profile = profile;
        // Runs once the selector has its profile and before the level is put together.
        GameVariant.Apply(platform);

        var level = new GameLevel
        {
            world = world,
            platform = platform,
            buttons = Groups.Add(systems, "InteractButtonManager").AddComponent<InteractButtonManager>(),
            objectStates = Groups.Add(systems, "ObjectStateSaver").AddComponent<ObjectStateSaver>(),
            goals = Groups.Add(systems, "GoalManager").AddComponent<GoalManager>(),
            continueGame = Groups.Add(systems, "SaveGame").AddComponent<SaveGame>(),
            newGame = Groups.Add(systems, "bcstart").AddComponent<bcstart>(),
        };
        level.goals.goals = GoalTexts.ToList();
        Groups.Add(systems, "DisableAudio").AddComponent<DisableAudio>();
        Groups.Add(systems, "Scenes").AddComponent<Scenes>();
        return level;
    }
}
