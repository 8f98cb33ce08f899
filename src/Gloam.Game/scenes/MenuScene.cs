using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The launch scene "Menu": the systems that outlive it (the effects volume), the free cursor, and the
/// loading screen with the consent that leads into "Game".</summary>
public static class MenuScene
{
    public const string Name = Scenes.Menu;

    public static void Build()
    {
        var systems = Groups.Add(null, "Systems").transform;
        GameVariant.Apply(Groups.Add(systems, "PlatformSelector").AddComponent<PlatformSelector>());
        // A root of its own: surviving scene loads takes the whole root along.
        Groups.Add(null, "AudioManager").AddComponent<AudioManager>();
        Groups.Add(systems, "DisableAudio").AddComponent<DisableAudio>();
        Groups.Add(systems, "Scenes").AddComponent<Scenes>();
        Groups.Add(systems, "ShowPlayerCursor").AddComponent<ShowPlayerCursor>();
        Groups.Add(systems, "GameLaunchDetector").AddComponent<GameLaunchDetector>();
        AdsCanvas.Build();

        Groups.Add(null, "LoadingCamera").AddComponent<Camera>();
        LoadingCanvas.Build(Scenes.Game);
    }
}
