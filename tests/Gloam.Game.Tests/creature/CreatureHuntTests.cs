using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Creature;

/// <summary>The creature at night in the game scene, continued from checkpoint 2 in normal mode: it is let loose,
/// sees the player down the hall, chases, loses the player behind a locked door, gives up, looks about and walks
/// its round again; and when it reaches the player, its hands take the player's life.</summary>
public sealed class CreatureHuntTests : IDisposable
{
    readonly HeadlessHost host;
    readonly GameObject player;
    readonly Antagonis creature;

    public CreatureHuntTests()
    {
        Time.timeScale = 1f;
        AudioListener.volume = 1f;
        // The creature's draws (its round, its blows) the same every run.
        Dice.Seed(7);
        GameScenes.RegisterAll();
        host = new HeadlessHost();
        Preferences.SetInt("Save", 2);
        Preferences.SetInt("Mode", 1);
        host.LoadScene(GameScene.Name);
        host.Step();
        SceneLookup.ContinueFrom(2);
        host.StepSeconds(6f);
        player = SceneLookup.Named("Player");
        creature = SceneLookup.Only<Antagonis>();
    }

    public void Dispose() => host.Dispose();

    void Put(GameObject who, Vector3 feet, float yawDegrees)
    {
        who.transform.position = feet;
        who.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
    }

    [Fact]
    public void It_hunts_the_player_it_sees_loses_them_behind_a_locked_door_then_waits_and_walks_its_round_again()
    {
        Assert.True(creature.gameObject.activeInHierarchy, "the continue in normal mode lets the creature loose");

        // Down the entrance hall, the creature at its south end looking north at the player.
        Put(creature.gameObject, new Vector3(0f, 0f, 5.6f), 0f);
        Put(player, new Vector3(0f, 0.8f, 11.4f), 180f);
        host.StepSeconds(0.7f);
        Assert.Equal(AntagonisMove.Chase, creature.antagonisMove);
        Assert.True(creature.canSeePlayer);
        host.StepSeconds(0.4f);
        Assert.True(creature.transform.position.Z > 6.3f, "it runs at the player");

        // Behind the bedroom's locked door upstairs.
        Put(player, new Vector3(4.75f, 3.8f, 12.5f), 0f);
        host.StepSeconds(3f);
        Assert.Equal(AntagonisMove.Chase, creature.antagonisMove);
        Assert.False(creature.canSeePlayer);
        host.StepSeconds(4f);
        Assert.Equal(AntagonisMove.Wait, creature.antagonisMove);
        host.StepSeconds(5.5f);
        Assert.Equal(AntagonisMove.Patrol, creature.antagonisMove);
        Assert.True(player.activeInHierarchy);
        Assert.Equal(100f, player.GetComponent<PlayerHealth>()!.health);
    }

    [Fact]
    public void When_it_reaches_the_player_its_hands_bring_the_death_screen()
    {
        Put(creature.gameObject, new Vector3(0f, 0f, 6f), 0f);
        Put(player, new Vector3(0f, 0.8f, 7.2f), 180f);
        var health = player.GetComponent<PlayerHealth>()!;
        host.StepUntil(() => health.health <= 0f, 60 * 30);
        Assert.True(health.health <= 0f, $"health still {health.health}");
        host.Step(3);
        Assert.True(health.deathScreen.activeInHierarchy);
    }

    [Fact]
    public void The_dungeon_zombie_grabs_and_hurts_a_player_who_walks_into_its_arms()
    {
        var zombie = SceneLookup.Named("zombie");
        var health = player.GetComponent<PlayerHealth>()!;
        host.StepSeconds(1f);
        var at = zombie.transform.position;
        Put(player, at + new Vector3(0.7f, 0.8f, 0f), -90f);
        host.StepSeconds(4f);
        Assert.True(health.health < 100f, $"the zombie stood by at {zombie.transform.position}, the player at {player.transform.position}");
    }
}
