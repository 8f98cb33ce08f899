/*
 * Saves a checkpoint number, loads the game scene, continues from the title menu and lets ten
 * seconds pass, then compares where the player stands with the spawn and with the bounds of the
 * room's floor slab. Time scale and volume are static, so the constructor and Dispose both set
 * them to 1.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

/// <summary>A continue from checkpoints 2 and 3 puts the player on solid ground in the checkpoint's room.</summary>
public sealed class LowerLevelCheckpointTests : IDisposable
{
    readonly HeadlessHost host = new();

    public LowerLevelCheckpointTests()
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

    [Theory]
    [InlineData(2, "BasementLanding")]
    [InlineData(3, "ElevatorLobby")]
    public void A_continue_stands_the_player_on_the_floor_of_the_checkpoint_room(int checkpoint, string room)
    {
        // Capturing starts before the load, so an error logged while the scene is built fails the
        // test too.
        using var log = Log.Capture();
        Preferences.SetInt("Save", checkpoint);
        host.LoadScene(GameScene.Name);
        host.Step();
        SceneLookup.ContinueFrom(checkpoint);
        host.StepSeconds(10f);

        var player = SceneLookup.Named("Player");
        Assert.True(player.activeInHierarchy);
        var at = player.transform.position;
        var spawn = SceneLookup.Named("save" + checkpoint + "Spawn").transform.position;
        Assert.True(MathF.Abs(at.Y - spawn.Y) <= 0.1f, $"the player stands at {at}, the spawn is at {spawn}");

        var floor = SceneLookup.Named(room).transform.Find("Floor")!;
        var half = floor.lossyScale / 2f;
        var c = floor.position;
        Assert.InRange(at.X, c.X - half.X, c.X + half.X);
        Assert.InRange(at.Z, c.Z - half.Z, c.Z + half.Z);
        // The player's position lies above its feet, so its height over the slab's top (centre
        // plus half height) may be up to 1.5 m.
        Assert.InRange(at.Y - (c.Y + half.Y), 0f, 1.5f);
        Assert.DoesNotContain(log.entries, e => e.level == LogLevel.Error);
    }
}
