using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.World;

/// <summary>The game scene continued from a checkpoint through the menu, with the player awake, and ways to stand
/// the player somewhere and press keys.</summary>
internal sealed class ContinuedGame : IDisposable
{
    public readonly HeadlessHost host = new();
    public GameObject player = null!;

    public ContinuedGame()
    {
        Time.timeScale = 1f;
        AudioListener.volume = 1f;
        GameScenes.RegisterAll();
    }

    public void Dispose()
    {
        Time.timeScale = 1f;
        AudioListener.volume = 1f;
        host.Dispose();
    }

    /// <summary>Continues from <paramref name="checkpoint"/> in practice mode (the creature stays away).</summary>
    public void Continue(int checkpoint)
    {
        Preferences.SetInt("Save", checkpoint);
        Preferences.SetInt("Mode", 0);
        host.LoadScene(GameScene.Name);
        host.Step();
        SceneLookup.ContinueFrom(checkpoint);
        host.StepSeconds(6f);
        player = SceneLookup.Named("Player");
        Assert.True(player.activeInHierarchy);
    }

    /// <summary>Stands the player <paramref name="away"/> from a point on the floor, facing it.</summary>
    public void StandBefore(Vector3 floorPoint, Vector3 away)
    {
        var at = floorPoint + away;
        player.transform.position = new Vector3(at.X, floorPoint.Y + 0.77f, at.Z);
        player.transform.rotation = Quat.Euler(0f, MathF.Atan2(-away.X, -away.Z) * GMath.Rad2Deg, 0f);
        host.StepSeconds(0.4f);
    }

    public void Tap(KeyCode key)
    {
        host.input.Tap(key);
        host.Step();
    }

    public static T On<T>(string name) where T : Component => SceneLookup.Named(name).GetComponent<T>()!;
}
