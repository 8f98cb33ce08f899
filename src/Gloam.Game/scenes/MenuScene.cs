using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The launch scene "Menu": the systems that outlive it (the effects volume) and the way into
/// "Game". Until the loading screen exists, a plain button loads the game.</summary>
public static class MenuScene
{
    public const string Name = Scenes.Menu;

    public static void Build()
    {
        var systems = Groups.Add(null, "Systems").transform;
        Groups.Add(systems, "PlatformSelector").AddComponent<PlatformSelector>();
        // A root of its own: surviving scene loads takes the whole root along.
        Groups.Add(null, "AudioManager").AddComponent<AudioManager>();
        Groups.Add(systems, "DisableAudio").AddComponent<DisableAudio>();
        var scenes = Groups.Add(systems, "Scenes").AddComponent<Scenes>();

        Groups.Add(null, "LoadingCamera").AddComponent<Camera>();
        var canvas = Ui.Screen(null, "LoadingCanvas").transform;
        Ui.Label(canvas, "Title", "GLOAM", UiSpot.Centre(0f, 160f), new Vector2(600f, 90f), 72, TextAnchor.MiddleCenter);
        Ui.Button(canvas, "Play", "Play", UiSpot.Centre(0f, -120f), new Vector2(320f, 56f))
            .onClick.AddBinding(scenes, nameof(Scenes.OpenGame));
    }
}
