/*
 * Checks the teleport, capture, collapse, finale and ending components one at a time on a small
 * stage built from bare objects. Each test wires its component inside the Stage.Run callback,
 * usually after Common has made the creature, bed and yard, then steps once so the component can
 * start. Stage.Enter delivers a trigger entry directly, and stepping the host plays whatever
 * follows. To prove that something happens once, the tests undo its effect, enter again and check
 * that it stays undone.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Story;

public sealed class RestartSequenceTests : IDisposable
{
    /// <summary>
    /// Assigned by each test through Stage.Run, since the set-up differs from test to test; Dispose
    /// relies on that having happened.
    /// </summary>
    HeadlessHost host = null!;
    NavMeshAgent agent = null!;
    GameObject creature = null!;
    Transform bed = null!, yard = null!;

    public void Dispose() => host.Dispose();

    static GameObject On(string name) => Stage.Object(name);

    static GameObject Off(string name) => Stage.Object(name, active: false);

    /// <summary>
    /// Bed and yard lie apart from each other and from the origin, where new stage objects start,
    /// so a matching position proves a move. It has to run before the fields it fills are copied
    /// into a component.
    /// </summary>
    void Common()
    {
        creature = Stage.Object("Creature");
        agent = creature.AddComponent<NavMeshAgent>();
        bed = Stage.Object("GuestBed").transform;
        bed.position = new Vector3(2f, 3.8f, 12f);
        yard = Stage.Object("YardMarker").transform;
        yard.position = new Vector3(-10f, 0f, -10f);
    }

    TeleportAndActivateObject Night()
    {
        // Declared outside the callback so that the wired component can be returned once the stage
        // is running.
        TeleportAndActivateObject t = null!;
        host = Stage.Run(() =>
        {
            Common();
            // The objects wired below start in the state opposite to their first expected switch,
            // so each first change shows up as an edge.
            t = Stage.Object("Trigger1").AddComponent<TeleportAndActivateObject>();
            (t.teleportPosition, t.AItp, t.AI, t.aiAgent) = (bed, yard, creature, agent);
            (t.objectToActivate, t.objectToActivate2, t.PlayerObject, t.OffObject) = (Off("Flash"), On("Music2"), On("Player"), On("DayGroup"));
            (t.CS, t.EventNight, t.EventNightOff, t.MusicOff) = (Off("CS3"), Off("NightGroup"), On("DayEvents"), On("Music"));
            (t.Pun, t.fix, t.skin, t.skin2) = (Off("Pun"), Off("fix"), On("skin"), Off("skin2"));
        });
        host.Step();
        return t;
    }

    [Fact]
    public void The_night_restart_runs_its_timeline_once_and_moves_the_player_object_whichever_player_collider_came_in()
    {
        var t = Night();
        // Tagged as the player but a different object from PlayerObject, which lets the test tell
        // which of the two gets moved.
        var stranger = Stage.Body(GameTags.Player);
        var log = new List<(float time, string what)>();
        var start = Time.time;
        var watched = new (string name, GameObject go)[]
        {
            ("flash", t.objectToActivate), ("music2", t.objectToActivate2), ("player", t.PlayerObject), ("day", t.OffObject),
            ("cs", t.CS), ("night", t.EventNight), ("dayEvents", t.EventNightOff), ("music", t.MusicOff),
            ("pun", t.Pun), ("fix", t.fix), ("skin", t.skin), ("skin2", t.skin2),
        };
        var last = watched.Select(w => w.go.activeSelf).ToArray();

        Stage.Enter(t, stranger);
        // No step has run since the entry, so the move, the stopped agent and the swapped skins
        // must all happen inside the trigger call.
        Assert.Equal(bed.position, t.PlayerObject.transform.position);
        Assert.Equal(Vector3.Zero, stranger.transform.position);
        Assert.True(agent.isStopped);
        Assert.True(t.skin2.activeSelf);
        Assert.False(t.skin.activeSelf);
        // Taken again after the entry, so the skin swap just checked is not logged as part of the
        // timeline.
        last = watched.Select(w => w.go.activeSelf).ToArray();

        bool agentReleasedAtNight = false;
        for (int frame = 0; frame < 60 * 23; frame++)
        {
            // A second entry in the middle of the sequence; if it started the timeline over, extra
            // switches would appear in the log.
            if (frame == 60 * 2) Stage.Enter(t, stranger);
            // At two seconds the creature has been placed once and not yet a second time. Moving
            // it to the origin means the yard check after the loop can pass only through the later
            // placement.
            if (frame == 60 * 2) creature.transform.position = Vector3.Zero;
            host.Step();
            for (int i = 0; i < watched.Length; i++)
            {
                bool now = watched[i].go.activeSelf;
                if (now == last[i]) continue;
                log.Add((MathF.Round((Time.time - start) * 10f) / 10f, watched[i].name + (now ? " on" : " off")));
                last[i] = now;
            }
            // Read in the frames where the night group is on, to catch the agent being let go at
            // the night's start or later.
            if (!agentReleasedAtNight && t.EventNight.activeSelf) agentReleasedAtNight = !agent.isStopped;
        }
        Assert.True(agentReleasedAtNight);
        Assert.Equal(yard.position, creature.transform.position);

        // The expected times count from the entry and are rounded to tenths. Both lists are sorted
        // by time and text, because switches of one frame are logged in the order of the watched
        // array.
        Assert.Equal(new (float, string)[]
        {
            (1.3f, "flash on"), (1.3f, "music2 off"), (1.3f, "day off"), (1.3f, "night on"), (1.3f, "dayEvents off"),
            (1.3f, "music off"), (1.3f, "pun on"), (1.3f, "fix on"),
            (2.3f, "pun off"), (2.3f, "skin on"), (2.3f, "skin2 off"),
            (3.3f, "flash off"), (3.3f, "player off"), (3.3f, "cs on"), (3.3f, "music on"),
            (4.3f, "music2 on"),
            (21.3f, "fix off"),
        }.OrderBy(e => e.Item1).ThenBy(e => e.Item2), log.OrderBy(e => e.time).ThenBy(e => e.what));
    }

    [Fact]
    public void The_creature_is_placed_twice_a_second_apart()
    {
        var t = Night();
        Stage.Enter(t, Stage.Body(GameTags.Player));
        // Just past the switch at 1.3 seconds, when the first placement has been made.
        host.StepSeconds(1.35f);
        Assert.Equal(yard.position, creature.transform.position);
        creature.transform.position = new Vector3(5f, 0f, 5f);
        // Now at 1.85 seconds, between the two placements, so the creature must stay where the
        // test put it.
        host.StepSeconds(0.5f);
        Assert.Equal(new Vector3(5f, 0f, 5f), creature.transform.position);
        // Now at 2.45 seconds, past the second placement at about 2.3, which brings it back to the
        // yard.
        host.StepSeconds(0.6f);
        Assert.Equal(yard.position, creature.transform.position);
    }

    [Fact]
    public void The_capture_moves_whoever_came_in_never_switches_the_player_off_and_raises_the_chain_at_the_next_pass()
    {
        TeleportAndActivateObjectNight5 t = null!;
        host = Stage.Run(() =>
        {
            Common();
            t = Stage.Object("Capture").AddComponent<TeleportAndActivateObjectNight5>();
            (t.teleportPosition, t.AItp, t.AI, t.aiAgent) = (bed, yard, creature, agent);
            (t.objectToActivate, t.objectToActivate2, t.PlayerObject, t.OffObject) = (Off("Flash"), On("Music2"), On("Player"), On("LabLights"));
            (t.chain, t.MusicOff, t.Pun, t.skin, t.skin2) = (Off("CapturePanel"), On("Music"), Off("Pun"), On("skin"), Off("skin2"));
        });
        host.Step();
        var body = Stage.Body(GameTags.Player);
        Stage.Enter(t, body);
        Assert.Equal(bed.position, body.transform.position);
        // The reverse of the night restart: here the entering body moves and PlayerObject stays at
        // the origin.
        Assert.Equal(Vector3.Zero, t.PlayerObject!.transform.position);

        host.StepUntil(() => t.Pun.activeSelf);
        // Pun and the chain must not come on in the same pass; the chain follows exactly one step
        // later.
        Assert.False(t.chain.activeSelf);
        host.Step();
        Assert.True(t.chain.activeSelf);
        // The checks at 1.5 and 2.1 seconds bracket the moment at which Pun goes off and the skin
        // returns.
        host.StepSeconds(1.5f);
        Assert.True(t.Pun.activeSelf);
        host.StepSeconds(0.6f);
        Assert.False(t.Pun.activeSelf);
        Assert.True(t.skin.activeSelf);
        // The night restart switches its player off at 3.3 seconds; running far beyond that shows
        // that the capture leaves its own on.
        host.StepSeconds(20f);
        Assert.True(t.PlayerObject.activeSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Teleport_and_switch_moves_the_entering_object_once_and_switches_one_of_its_objects_on(int choices)
    {
        TeleportAndActivateObject3 t = null!;
        host = Stage.Run(() =>
        {
            Common();
            t = Stage.Object("Trigger3").AddComponent<TeleportAndActivateObject3>();
            (t.teleportPosition, t.AItp, t.AI) = (bed, yard, creature);
            (t.OffObject, t.OffObject2, t.OffObject3) = (On("A"), On("B"), On("C"));
            // Zero choices gives an empty array, which the component has to accept without
            // failing.
            t.OnObjects = Enumerable.Range(0, choices).Select(i => Off("Ambush" + i)).ToArray();
        });
        host.Step();
        var body = Stage.Body(GameTags.Player);
        Stage.Enter(t, body);
        Assert.Equal(bed.position, body.transform.position);
        Assert.False(t.OffObject.activeSelf || t.OffObject2.activeSelf || t.OffObject3.activeSelf);
        // One object comes on whenever there is a choice: the expected count is 0, 1 and 1 for 0,
        // 1 and 3 choices. Which one is left open.
        Assert.Equal(Math.Min(choices, 1), t.OnObjects.Count(o => o.activeSelf));
        Assert.Equal(yard.position, creature.transform.position);

        // Undoes the switch and the move, so a second run of the trigger would show in either of
        // them.
        t.OffObject.SetActive(true);
        body.transform.position = Vector3.Zero;
        Stage.Enter(t, body);
        host.StepSeconds(2f);
        Assert.True(t.OffObject.activeSelf);
        Assert.Equal(Vector3.Zero, body.transform.position);
    }

    [Fact]
    public void The_stair_collapse_drops_the_entering_player_and_swaps_the_stairs_once()
    {
        TeleportAndActivateObject2 t = null!;
        host = Stage.Run(() =>
        {
            Common();
            t = Stage.Object("Trigger2").AddComponent<TeleportAndActivateObject2>();
            (t.teleportPosition, t.AItp, t.AI) = (bed, yard, creature);
            (t.OffObject, t.OffObject2, t.OffObject3, t.OnObject) = (On("StairsIntact"), On("B"), On("C"), Off("CollapsedStairs"));
        });
        host.Step();
        var body = Stage.Body(GameTags.Player);
        // A body with the AI tag goes in first and must leave the stairs standing, which also must
        // not use up the single collapse.
        Stage.Enter(t, Stage.Body(GameTags.AI));
        Assert.True(t.OffObject.activeSelf);
        Stage.Enter(t, body);
        Assert.Equal(bed.position, body.transform.position);
        Assert.False(t.OffObject.activeSelf);
        Assert.True(t.OnObject.activeSelf);
        // Hidden again by hand, so that a repeated collapse would bring it back into view.
        t.OnObject.SetActive(false);
        Stage.Enter(t, body);
        Assert.False(t.OnObject.activeSelf);
    }

    [Fact]
    public void The_finale_set_up_fires_at_load_when_its_object_is_on_and_never_again()
    {
        StartEnd end = null!;
        GameObject own = null!;
        host = Stage.Run(() =>
        {
            Common();
            own = Stage.Object("ENDPosition");
            end = own.AddComponent<StartEnd>();
            (end.AItp, end.AI) = (yard, creature);
            (end.OffObject, end.OffObject2, end.OffObject3) = (On("lazershome"), On("cubenoexit"), On("NightBlocker"));
        });
        // No entry is delivered here: the first step alone has to set up the finale.
        host.Step();
        Assert.False(end.OffObject.activeSelf || end.OffObject2.activeSelf || end.OffObject3.activeSelf);
        Assert.Equal(yard.position, creature.transform.position);

        end.OffObject.SetActive(true);
        // Switching the object off and on enables the component again, which must not repeat the
        // set-up.
        own.SetActive(false);
        own.SetActive(true);
        Assert.True(end.OffObject.activeSelf);
    }

    [Fact]
    public void The_creature_s_entry_shows_it_once_and_drops_the_music_for_two_seconds()
    {
        ShowAI show = null!;
        host = Stage.Run(() =>
        {
            Common();
            // Hidden before the stage runs, so that the entry is what makes it appear.
            creature.SetActive(false);
            show = Stage.Object("ShowAI").AddComponent<ShowAI>();
            (show.AI, show.MusicOff) = (creature, On("Music"));
        });
        host.Step();
        Stage.Enter(show, Stage.Body(GameTags.Player));
        Assert.True(creature.activeSelf);
        Assert.False(show.MusicOff.activeSelf);
        // Checks at 1.9 and 2.1 seconds bracket the two-second silence without depending on the
        // exact frame it ends.
        host.StepSeconds(1.9f);
        Assert.False(show.MusicOff.activeSelf);
        host.StepSeconds(0.2f);
        Assert.True(show.MusicOff.activeSelf);
        // Hidden once more, so a second showing would be visible after the next entry.
        creature.SetActive(false);
        Stage.Enter(show, Stage.Body(GameTags.Player));
        Assert.False(creature.activeSelf);
    }

    [Fact]
    public void The_ending_events_show_hide_and_move_the_player_and_the_creature()
    {
        using var log = Log.Capture();
        host = Stage.Run(Common);
        var player = Stage.Object("Player", active: false);
        var standIn = Stage.Object("StandIn", active: false);
        var cs = Stage.Object("BAD_END");
        // All three components share one object, as receivers of messages sent to it; the
        // different method names pick out which one acts.
        var shown = cs.AddComponent<badendevent>();
        (shown.On, shown.PlayerOb, shown.tp) = (standIn, player, bed);
        var hidden = cs.AddComponent<newbadendevent>();
        (hidden.PlayerOb, hidden.tp) = (player, yard);
        var away = cs.AddComponent<MinusPlayer>();
        (away.AI, away.AItp) = (creature, yard);

        // SendMessage finds the method by its name, so the handlers are reached without a direct
        // call, and they take effect before any step runs.
        cs.SendMessage(nameof(badendevent.MyAnimationEvent1), "show");
        Assert.True(standIn.activeSelf && player.activeSelf);
        Assert.Equal(bed.position, player.transform.position);
        cs.SendMessage(nameof(newbadendevent.Newbe), "hide");
        Assert.False(player.activeSelf);
        // The yard differs from the bed the player was just moved to, so this shows a second move
        // and not a leftover position.
        Assert.Equal(yard.position, player.transform.position);
        cs.SendMessage(nameof(MinusPlayer.HideAI), "away");
        Assert.Equal(yard.position, creature.transform.position);
        // Of the three handlers just the first writes a line with this prefix; filtering by it
        // keeps other log output from upsetting the comparison.
        Assert.Equal(new[] { AnimationEventLog.Prefix + "show" },
            log.entries.Where(e => e.text.StartsWith(AnimationEventLog.Prefix, StringComparison.Ordinal)).Select(e => e.text));
    }

    [Fact]
    public void The_plain_teleport_places_and_turns_every_time_and_random_placement_uses_a_spawn_point()
    {
        tppl tp = null!;
        ObjectRandomSpawn1 spawn = null!;
        host = Stage.Run(() =>
        {
            Common();
            // Turned away from the identity rotation, so that the teleport's turning can be told
            // from its moving.
            bed.rotation = Quat.Euler(new Vector3(0f, 90f, 0f));
            tp = Stage.Object("tpplTrigger").AddComponent<tppl>();
            tp.teleportPosition = bed;
            spawn = Stage.Object("Spawner").AddComponent<ObjectRandomSpawn1>();
            spawn.oB = Stage.Object("Doll").transform;
            spawn.spawnPoints = new[] { bed, yard };
        });
        host.Step();
        // The pick is random, so either spawn point is accepted; the doll's starting place at the
        // origin is not.
        Assert.Contains(spawn.oB.position, new[] { bed.position, yard.position });
        var body = Stage.Body(GameTags.Player);
        // Two rounds, with position and rotation reset in each: unlike the triggers that fire
        // once, this one has to work again on the second entry.
        for (int i = 0; i < 2; i++)
        {
            body.transform.position = Vector3.Zero;
            body.transform.rotation = Quaternion.Identity;
            Stage.Enter(tp, body);
            Assert.Equal(bed.position, body.transform.position);
            // The angle is read back from a quaternion, so it is compared to two decimals and not
            // exactly.
            Assert.Equal(90f, body.transform.eulerAngles.Y, 2);
        }
    }
}
