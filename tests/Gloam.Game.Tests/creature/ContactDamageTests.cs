/*
 * Checks what contacts do: damage volumes lower the player's health, and a door animates for the
 * creature. One more test covers the menu event that moves the creature to a marker. The
 * constructor makes a player with a collider, an audio source and a disabled health component;
 * Volume then adds a configured hurting volume of the wanted type. Contacts are sent by message
 * through Stage, so no physics movement is needed, and results are read from health, the animator
 * or the log.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Creature;

/// <summary>The hurting volumes and the doors the creature opens.</summary>
public sealed class ContactDamageTests : IDisposable
{
    readonly HeadlessHost host;
    readonly GameObject player;
    readonly PlayerHealth health;

    public ContactDamageTests()
    {
        Time.timeScale = 1f;
        // A local carries the player out of the callback, since a readonly field cannot be
        // assigned inside a lambda.
        GameObject made = null!;
        host = Stage.Run(() =>
        {
            made = new GameObject("Player") { tag = GameTags.Player };
            made.AddComponent<AudioSource>();
            made.AddComponent<CapsuleCollider>();
        });
        player = made;
        // Only the number is of interest here, not the death screen it leads to.
        health = player.AddComponent<PlayerHealth>();
        health.enabled = false;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Equal min and max make the random part a fixed number. The step at the end gives the volume
    /// a frame with its settings in place before a test sends a contact.
    /// </summary>
    T Volume<T>(bool random, bool set, float min, float max) where T : PlayerContactDamage, new()
    {
        var volume = Stage.Object("Hands").AddComponent<T>();
        volume.player = player;
        volume.randomDamage = random;
        volume.setDamage = set;
        volume.minDamage = min;
        volume.maxDamage = max;
        volume.sounds = new[] { new AudioClip("hit1", new float[64]), new AudioClip("hit2", new float[64]) };
        host.Step();
        return volume;
    }

    /// <summary>
    /// The random part is 10, as min and max are both 10, and the set part is 25; the flags choose
    /// which are added, so both together take 35.
    /// </summary>
    [Theory]
    [InlineData(true, true, 35f)]
    [InlineData(true, false, 10f)]
    [InlineData(false, true, 25f)]
    [InlineData(false, false, 0f)]
    public void One_touch_takes_the_random_and_the_set_damage_as_flagged(bool random, bool set, float taken)
    {
        var hands = Volume<EnemyDamage>(random, set, 10f, 10f);
        Stage.Enter(hands, player.GetComponent<Collider>()!);
        Assert.Equal(100f - taken, health.health, 3);
        // The source starts without a clip, so a clip being present shows that a hit sound was
        // chosen, and none may be chosen when no damage is taken.
        Assert.Equal(taken > 0f, player.GetComponent<AudioSource>()!.clip != null);
    }

    [Fact]
    public void Someone_else_walking_in_is_not_hurt_and_costs_the_player_nothing()
    {
        var hands = Volume<EnemyDamage>(true, true, 10f, 10f);
        Stage.Enter(hands, Stage.Body("Untagged"));
        Assert.Equal(100f, health.health);
    }

    [Fact]
    public void The_zombie_takes_a_hundred_in_four_steps_of_contact_and_the_count_goes_below_zero()
    {
        var hands = Volume<EnemyDamageZombie>(false, true, 0f, 0f);
        var body = player.GetComponent<Collider>()!;
        Stage.Enter(hands, body);
        // Entering alone costs nothing; the damage comes from staying. Each stay message takes 25,
        // so four bring 100 to 0 and a fifth gives -25, as the count is not held at zero.
        Assert.Equal(100f, health.health);
        for (int i = 0; i < 4; i++) hands.gameObject.SendMessage("OnTriggerStay", body);
        Assert.Equal(0f, health.health, 3);
        hands.gameObject.SendMessage("OnTriggerStay", body);
        Assert.Equal(-25f, health.health, 3);
    }

    [Fact]
    public void A_creature_door_opens_for_the_creature_only_and_shuts_when_it_leaves()
    {
        var door = Stage.Object("Door").AddComponent<Animator>();
        // Closed starts out true, so the checks below see both flags change on opening and change
        // back on leaving.
        door.runtimeAnimatorController = new AnimatorController("Door").AddBool("Open").AddBool("Closed", true);
        var controller = door.gameObject.AddComponent<DoorController>();
        controller.doorAnimator = door;
        host.Step();
        // Capturing starts after the first step, so that messages from starting up are not in the
        // list compared at the end.
        using var log = Log.Capture();

        Stage.Enter(controller, Stage.Body(GameTags.Player));
        Assert.False(door.GetBool("Open"));
        var creature = Stage.Body(GameTags.AI);
        Stage.Enter(controller, creature);
        Assert.True(door.GetBool("Open"));
        Assert.False(door.GetBool("Closed"));
        Stage.Exit(controller, creature);
        Assert.False(door.GetBool("Open"));
        Assert.True(door.GetBool("Closed"));
        // Keeps only trimmed info lines that begin with "AI ". Exactly two, in this order, also
        // shows that the player's contact logged no opening.
        Assert.Equal(new[] { "AI Open Door", "AI Closed Door" }, log.entries.Where(e => e.level == LogLevel.Info).Select(e => e.text.Trim()).Where(t => t.StartsWith("AI ")).ToArray());
    }

    [Fact]
    public void The_menu_event_parks_the_creature_at_its_marker_and_keeps_its_facing()
    {
        var parker = Stage.Object("Intro").AddComponent<Aitpmenu>();
        parker.AI = Stage.Object("Creature");
        // The marker keeps its default rotation while the creature is turned by one radian, so
        // copying the marker's rotation by mistake would be noticed.
        parker.AI.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        parker.AItp = Stage.Object("Marker").transform;
        parker.AItp.position = new Vector3(4f, 0f, -9f);
        parker.AITPMenu("anything");
        Assert.Equal(new Vector3(4f, 0f, -9f), parker.AI.transform.position);
        Assert.Equal(Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f), parker.AI.transform.rotation);
    }
}
