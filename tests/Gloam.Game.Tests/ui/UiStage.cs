using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Menus;

/// <summary>Small scenes for the menu and display components: the platform component, then what a test adds.</summary>
internal static class UiStage
{
    public static HeadlessHost Run(Action build, PlatformType mode = PlatformType.Windows, HeadlessHost? on = null, Action<HeadlessHost>? before = null)
    {
        var host = on ?? new HeadlessHost();
        before?.Invoke(host);
        host.LoadScene(() =>
        {
            var platform = new GameObject("PlatformSelector").AddComponent<PlatformSelector>();
            platform.selectedPlatform = mode;
            platform.MobileControls = new GameObject("MobileControls");
            build();
        });
        // Start hooks run at the head of the first frame.
        host.Step();
        return host;
    }

    public static Slider Slider(string name = "Slider") => new GameObject(name).AddComponent<Slider>();

    public static Text Label(string name = "Label") => new GameObject(name).AddComponent<Text>();

    /// <summary>A player controller that never runs: its object stays off.</summary>
    public static FirstPersonController Controller()
    {
        var go = new GameObject("Player");
        go.SetActive(false);
        return go.AddComponent<FirstPersonController>();
    }
}
