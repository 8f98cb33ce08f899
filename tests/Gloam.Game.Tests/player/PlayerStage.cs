using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Player;

/// <summary>Small scenes for the player's components: the platform component, then whatever a test adds.</summary>
sealed class PlayerStage : IDisposable
{
    public const float Frame = 1f / 60f;

    public HeadlessHost host { get; } = new(Frame);

    public ScriptedInput input => host.input;

    public PlatformSelector platform { get; private set; } = null!;

    /// <summary>Loads a scene holding the platform component in the given mode, then what <paramref name="build"/> makes.</summary>
    public void Load(Action build, PlatformType mode = PlatformType.Windows)
    {
        host.LoadScene(() =>
        {
            var systems = new GameObject("Systems");
            platform = systems.AddComponent<PlatformSelector>();
            platform.selectedPlatform = mode;
            platform.MobileControls = new GameObject("NoMobileControls");
            build();
        });
    }

    /// <summary>The real player, standing at the origin, nothing given yet.</summary>
    public PlayerParts LoadPlayer(PlatformType mode = PlatformType.Windows)
    {
        PlayerParts parts = null!;
        Load(() =>
        {
            parts = PlayerBuilder.BuildParts(null, new Vector3(0f, 1f, 0f));
            parts.Wire(platform);
        }, mode);
        return parts;
    }

    /// <summary>A bare weapon with its defaults, changed by <paramref name="setup"/>.</summary>
    public Weapon LoadWeapon(Action<Weapon> setup, PlatformType mode = PlatformType.Windows)
    {
        Weapon weapon = null!;
        Load(() =>
        {
            weapon = new GameObject("Gun").AddComponent<Weapon>();
            setup(weapon);
        }, mode);
        return weapon;
    }

    public void Step(int frames = 1) => host.Step(frames);

    public int StepUntil(Func<bool> condition, int maxFrames = 2000) => host.StepUntil(condition, maxFrames);

    public void Dispose() => host.Dispose();
}
