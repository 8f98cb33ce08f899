using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.World;

/// <summary>
/// A small scene for the interactables: the platform component, the shared buttons and a real player, then
/// whatever a test builds. Store values given before the load are there for the components' first look.
/// </summary>
sealed class InteractionRig : IDisposable
{
    public HeadlessHost host { get; } = new();
    public PlatformSelector platform = null!;
    public InteractButtonManager buttons = null!;
    public PlayerParts player = null!;
    public readonly Collider reach;

    public InteractionRig()
    {
        Time.timeScale = 1f;
        reach = Stage.Reach();
    }

    public ScriptedInput input => host.input;

    public Button interactButton => buttons.InteractButton;

    public void Load(Action build, PlatformType mode = PlatformType.Windows)
    {
        host.LoadScene(() =>
        {
            var systems = new GameObject("Systems");
            platform = systems.AddComponent<PlatformSelector>();
            platform.selectedPlatform = mode;
            platform.MobileControls = new GameObject("MobileControls");
            buttons = systems.AddComponent<InteractButtonManager>();
            buttons.InteractButton = new GameObject("InteractButton").AddComponent<Button>();
            buttons.CloseExamineButton = new GameObject("CloseExamineButton").AddComponent<Button>();
            buttons.ThrowButton = new GameObject("ThrowButton").AddComponent<Button>();
            player = PlayerBuilder.BuildParts(null, new Vector3(0f, 1f, 0f));
            player.Wire(platform);
            build();
        });
        host.Step();
    }

    /// <summary>One press and release of the input button "Interact".</summary>
    public void Press(KeyCode key = KeyCode.E)
    {
        input.Press(key);
        host.Step();
        input.Release(key);
        host.Step();
    }

    public void Enter(Component volume) => Stage.Enter(volume, reach);

    public void Exit(Component volume) => Stage.Exit(volume, reach);

    public static GameObject Off(string name) => Stage.Object(name, active: false);

    public static GameObject On(string name) => Stage.Object(name);

    public void Dispose()
    {
        Time.timeScale = 1f;
        host.Dispose();
    }
}
