/*
 * Builds a small headless scene for a test: platform selector, interact buttons and a reach
 * collider around whatever the build callback adds. Construction does all the setup and steps one
 * frame, after which the test drives it with Press and Step and disposes it to end the host. The
 * static helpers make single-component objects to fill references with.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.World;

/// <summary>A scene with the platform component and the shared buttons, then whatever a test builds.</summary>
internal sealed class WorldStage : IDisposable
{
    public readonly HeadlessHost host = new(Stage.Frame);
    /// <summary>
    /// These are assigned while the scene loads, so they are set once the constructor returns.
    /// </summary>
    public PlatformSelector platform = null!;
    public InteractButtonManager buttons = null!;
    public GameObject mobileControls = null!;
    public readonly Collider reach;

    public WorldStage(Action build, PlatformType mode = PlatformType.Windows)
    {
        host.LoadScene(() =>
        {
            var systems = new GameObject("Systems");
            platform = systems.AddComponent<PlatformSelector>();
            // The mode is chosen before build runs, so a test can try another platform by passing
            // it in.
            platform.selectedPlatform = mode;
            mobileControls = new GameObject("MobileControls");
            platform.MobileControls = mobileControls;
            buttons = systems.AddComponent<InteractButtonManager>();
            buttons.InteractButton = new GameObject("InteractButton").AddComponent<Button>();
            buttons.CloseExamineButton = new GameObject("CloseExamineButton").AddComponent<Button>();
            buttons.ThrowButton = new GameObject("ThrowButton").AddComponent<Button>();
            buttons.ThrowButton.gameObject.SetActive(false);
            // Runs last, so that the objects a test adds join a scene that already has its systems
            // and buttons.
            build();
        });
        reach = Stage.Reach();
        // One frame is run here so that tests begin after the components' first update.
        host.Step();
    }

    public ScriptedInput input => host.input;

    public void Step(int frames = 1) => host.Step(frames);

    /// <summary>One press of the input button "Interact", and the frame after it.</summary>
    public void Press()
    {
        host.HoldInteract();
        host.Step();
        host.ReleaseInteract();
        host.Step();
    }

    public void Dispose() => host.Dispose();

    public static AudioSource Sound(string name)
    {
        var source = new GameObject(name).AddComponent<AudioSource>();
        // Kept silent at the start, so a source found playing was started by the code under test.
        source.playOnAwake = false;
        source.clip = SoundBank.switchClick;
        return source;
    }

    /// <summary>A bare animator: it keeps whatever bools it is given.</summary>
    public static Animator Animator(string name) => new GameObject(name).AddComponent<Animator>();

    public static BoxCollider Leaf(string name) => new GameObject(name).AddComponent<BoxCollider>();
}
