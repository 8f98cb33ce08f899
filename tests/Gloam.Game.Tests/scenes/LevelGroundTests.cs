using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

/// <summary>The level holds the player up: a continue lands on the floor of its room, and nothing drawn like a
/// floor is only a picture.</summary>
public sealed class LevelGroundTests : IDisposable
{
    readonly HeadlessHost host;

    public LevelGroundTests()
    {
        Time.timeScale = 1f;
        GameScenes.RegisterAll();
        host = new HeadlessHost();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, "Driveway")]
    [InlineData(2, "BasementLanding")]
    [InlineData(3, "LobbyShell")]
    public void A_continue_stands_the_player_on_the_floor_of_the_checkpoint_room(int checkpoint, string room)
    {
        Preferences.SetInt("Save", checkpoint);
        host.LoadScene(GameScene.Name);
        host.Step();
        var spawn = SceneLookup.Named("save" + checkpoint + "Spawn").transform.position;
        SceneLookup.ContinueFrom(checkpoint);
        host.StepSeconds(10f);

        var player = SceneLookup.Named("Player").transform.position;
        Assert.True(MathF.Abs(player.Y - spawn.Y) <= 0.1f, $"the player stands at {player}, the spawn is at {spawn}");
        Assert.True(LevelRooms.Holds(room, player - new Vector3(0f, 0.75f, 0f)), $"the player at {player} is not in {room}");
    }

    [Fact]
    public void Every_floor_the_player_sees_is_solid_underfoot()
    {
        host.LoadScene(GameScene.Name);
        host.Step();
        var unheld = new List<string>();
        foreach (var r in EngineObject.FindObjectsOfType<MeshRenderer>(false))
        {
            var t = r.transform;
            // The main menu's set is only looked at, never walked.
            if (t.root.name == "MainMenu") continue;
            if (r.primitive != PrimitiveType.Cube || Vector3.Dot(t.up, Vector3.UnitY) < 0.999f) continue;
            var size = Vector3.Abs(t.lossyScale);
            // A slab one could stand on: wide, flat and within reach of a jump from a floor.
            if (size.X < 0.6f || size.Z < 0.6f || size.Y > 0.35f) continue;
            var top = t.position + new Vector3(0f, size.Y / 2f, 0f);
            if (Physics.Raycast(top + new Vector3(0f, 0.02f, 0f), -Vector3.UnitY, 0.3f, ~0, QueryTriggerInteraction.Ignore)) continue;
            // A fitting under a ceiling (a vent, a lamp's plate) is not underfoot.
            var bottom = t.position - new Vector3(0f, size.Y / 2f, 0f);
            if (Physics.Raycast(bottom - new Vector3(0f, 0.02f, 0f), Vector3.UnitY, 0.3f, ~0, QueryTriggerInteraction.Ignore)) continue;
            unheld.Add($"{Path(t)} at {top}");
        }
        Assert.True(unheld.Count == 0, "Floors with nothing solid under them:\n" + string.Join("\n", unheld));
    }

    static string Path(Transform t) => t.parent == null ? t.name : Path(t.parent) + "/" + t.name;
}
