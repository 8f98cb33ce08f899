/*
 * Drives the cutscene helper components on small sets of objects built in code. A test creates its
 * objects inside Stage.Run, keeps the returned host in the shared field, then advances frames and
 * reads which objects are active. Key presses go in through host.input, trigger entries through
 * Stage.Enter, and animation events through an Animator clip or straight through SendMessage.
 * Frame counts assume 60 frames a second, so 15 frames are 0.25 s.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Story;

public sealed class CutsceneControlTests : IDisposable
{
    /// <summary>
    /// Null until a test builds its stage. Dispose dereferences it, so a test has to assign it
    /// before it ends.
    /// </summary>
    HeadlessHost host = null!;

    public void Dispose()
    {
        // Time.timeScale is static, so the zero set by the standstill test would otherwise carry
        // over into the next test.
        Time.timeScale = 1f;
        host.Dispose();
    }

    /// <summary>
    /// Sets On hidden and Off showing, so a skip is visible as the two swapping. The component is
    /// created in the callback and returned afterwards, which relies on Stage.Run having run the
    /// callback before it returns.
    /// </summary>
    CS2Skip Skip()
    {
        CS2Skip skip = null!;
        host = Stage.Run(() =>
        {
            skip = Stage.Object("Skip").AddComponent<CS2Skip>();
            skip.On = Stage.Object("ResumePlay", active: false);
            skip.Off = Stage.Object("CS2");
        });
        return skip;
    }

    /// <summary>
    /// A press costs one frame, because the tap is only seen once the host steps. Callers subtract
    /// that frame when they space two presses.
    /// </summary>
    void TapE()
    {
        host.input.Tap(KeyCode.E);
        host.Step();
    }

    [Theory]
    [InlineData(15, true)]   // 0.25 s
    [InlineData(19, false)]  // just over 0.3 s
    [InlineData(60, false)]
    public void Two_presses_of_E_skip_only_when_less_than_0_3_s_of_game_time_apart(int framesApart, bool skipped)
    {
        var skip = Skip();
        // A lone press before 0.3 s of game time already counts as the second of a pair, so a
        // second has to pass first or the opening tap would skip by itself.
        host.StepSeconds(1f);
        TapE();
        Assert.True(skip.Off.activeSelf);
        // TapE steps one frame itself, so the presses end up exactly framesApart apart: 14 + 1 =
        // 15 frames, 0.25 s, skips, while 18 + 1 = 19 frames, about 0.317 s, does not.
        host.Step(framesApart - 1);
        TapE();
        Assert.Equal(skipped, skip.On.activeSelf);
        Assert.Equal(!skipped, skip.Off.activeSelf);
    }

    [Fact]
    public void A_slow_second_press_starts_a_new_pair_that_a_quick_third_completes()
    {
        var skip = Skip();
        host.StepSeconds(1f);
        TapE();
        // The second press comes 31 frames, about 0.52 s, after the first and is too slow. The
        // third follows it by 10 frames, about 0.17 s, and can only skip if the slow press was
        // remembered as a new first one.
        host.StepSeconds(0.5f);
        TapE();
        Assert.False(skip.On.activeSelf);
        host.Step(9);
        TapE();
        Assert.True(skip.On.activeSelf);
    }

    [Fact]
    public void While_time_stands_still_any_second_press_skips()
    {
        var skip = Skip();
        host.StepSeconds(1f);
        Time.timeScale = 0f;
        TapE();
        // At normal speed these frames would be two seconds, but with timeScale at 0 they add
        // nothing to game time, so the gap between the presses stays under 0.3 s.
        host.Step(120);
        TapE();
        Assert.True(skip.On.activeSelf);
        Assert.False(skip.Off.activeSelf);
    }

    [Fact]
    public void A_single_press_before_0_3_s_of_game_time_counts_as_the_second_of_a_pair()
    {
        var skip = Skip();
        // Guards the premise: on an older stage the tap below would be an ordinary first press and
        // skip nothing.
        Assert.True(Time.time < 0.3f);
        TapE();
        Assert.True(skip.On.activeSelf);
    }

    [Fact]
    public void Every_entry_into_the_end_of_the_night_switches_the_area_and_moves_the_player_again()
    {
        cs3 end = null!;
        host = Stage.Run(() =>
        {
            end = Stage.Object("cs3").AddComponent<cs3>();
            end.objectsToOn = Stage.Object("NightRoute", active: false);
            end.objectsToOff = Stage.Object("CS3");
            end.objectsToOff2 = Stage.Object("GuestBedPose");
            end.AIFake = Stage.Object("AIFake", active: false);
            end.teleportPosition = Stage.Object("Wake").transform;
            end.teleportPosition.position = new Vector3(3f, 4f, 5f);
        });
        var player = Stage.Body(GameTags.Player);
        // The state is put back by hand before each entry, so a component that worked only once
        // would fail the second pass, leaving the player at zero instead of (3, 4, 5).
        for (int entry = 0; entry < 2; entry++)
        {
            player.transform.position = Vector3.Zero;
            end.objectsToOn.SetActive(false);
            end.objectsToOff.SetActive(true);
            end.objectsToOff2.SetActive(true);
            end.AIFake.SetActive(false);
            Stage.Enter(end, player);
            Assert.True(end.objectsToOn.activeSelf);
            Assert.False(end.objectsToOff.activeSelf);
            Assert.False(end.objectsToOff2.activeSelf);
            Assert.True(end.AIFake.activeSelf);
            Assert.Equal(new Vector3(3f, 4f, 5f), player.transform.position);
        }

        Stage.Enter(end, Stage.Body(GameTags.PickUpItem));
        Assert.True(end.AIFake.activeSelf);
    }

    [Fact]
    public void The_laboratory_recording_is_hidden_at_start_and_starts_once_on_the_first_player_entry()
    {
        TriggerCS5 trigger = null!;
        host = Stage.Run(() =>
        {
            trigger = Stage.Object("TriggerCS5").AddComponent<TriggerCS5>();
            trigger.CS5 = Stage.Object("CS5");
            trigger.Player = Stage.Object("Player");
        });
        // CS5 is created active and the component hides it when it starts, which takes a frame.
        host.Step();
        Assert.False(trigger.CS5.activeSelf);

        // An entry by something other than the player must neither start the recording nor use up
        // its single start, which the player's entry just after still gets.
        Stage.Enter(trigger, Stage.Body("Reach", trigger: true));
        Assert.False(trigger.CS5.activeSelf);
        Stage.Enter(trigger, Stage.Body(GameTags.Player));
        Assert.True(trigger.CS5.activeSelf);
        Assert.False(trigger.Player.activeSelf);

        // Both objects are put back by hand, so a second start would show as both of them flipping
        // again.
        trigger.CS5.SetActive(false);
        trigger.Player.SetActive(true);
        Stage.Enter(trigger, Stage.Body(GameTags.Player));
        Assert.False(trigger.CS5.activeSelf);
        Assert.True(trigger.Player.activeSelf);
    }

    [Fact]
    public void A_clip_s_events_reach_every_receiver_of_their_name_on_the_animated_object()
    {
        using var log = Log.Capture();
        AudioSource first = null!, second = null!;
        GameObject off = null!, on = null!, player = null!, camera = null!;
        Transform marker = null!;
        host = Stage.Run(() =>
        {
            // Stays inactive until its components, references and Animator are in place, so
            // nothing runs with half-filled fields before SetActive(true).
            var cs = Stage.Object("Cutscene", active: false);
            first = Stage.Object("Sound1").AddComponent<AudioSource>();
            first.clip = SoundBank.ambientNight;
            // With playOnAwake off, a sound found playing later was started by a clip event and
            // not by its own activation.
            first.playOnAwake = false;
            second = Stage.Object("Sound2").AddComponent<AudioSource>();
            second.clip = SoundBank.ambientNight;
            second.playOnAwake = false;
            off = Stage.Object("Off");
            on = Stage.Object("On", active: false);
            player = Stage.Object("Player");
            camera = Stage.Object("EndCamera", active: false);
            marker = Stage.Object("Marker").transform;
            marker.position = new Vector3(7f, 0f, 7f);

            cs.AddComponent<SoundCS1>().Sound1 = first;
            // One event, two answers: the second sound starts as the first stops.
            cs.AddComponent<SoundCS2>().Sound1 = second;
            cs.AddComponent<StopSoundCS>().Sound1 = first;
            var swap = cs.AddComponent<MyObjectScript1>();
            (swap.Off, swap.On, swap.PlayerOb, swap.tp) = (off, on, player, marker);
            cs.AddComponent<OnCamera>().On = camera;

            // Events are bound by method name, and some methods share a name with another class:
            // the first event calls the method SoundCS2 on the SoundCS1 component, the second
            // calls SoundCS3 on the SoundCS2 component.
            var clip = new AnimationClip { name = "Test", length = 2f }
                .AddEvent(0.2f, nameof(SoundCS1.SoundCS2), "first sound")
                .AddEvent(0.6f, nameof(SoundCS2.SoundCS3), "swap sounds")
                .AddEvent(1f, nameof(MyObjectScript1.MyAnimationEvent1), "swap and move")
                .AddEvent(1.4f, nameof(OnCamera.Newbe2), "camera");
            cs.AddComponent<Animator>().runtimeAnimatorController = ControllerBuilder.Single(clip);
            cs.SetActive(true);
        });

        // Steps of 0.4 s put the checks at 0.4, 0.8, 1.2 and 1.6 s, each 0.2 s behind its event at
        // 0.2, 0.6, 1 and 1.4 s.
        host.StepSeconds(0.4f);
        Assert.True(first.isPlaying);
        host.StepSeconds(0.4f);
        Assert.False(first.isPlaying);
        Assert.True(second.isPlaying);
        host.StepSeconds(0.4f);
        Assert.False(off.activeSelf);
        Assert.True(on.activeSelf);
        Assert.Equal(new Vector3(7f, 0f, 7f), player.transform.position);
        host.StepSeconds(0.4f);
        Assert.True(camera.activeSelf);

        var lines = log.entries.Where(e => e.text.StartsWith(AnimationEventLog.Prefix, StringComparison.Ordinal)).Select(e => e.text).ToList();
        // "swap sounds" stands twice because both components that answer that event log it. The
        // list has no "camera" line, so OnCamera must switch its object without logging under this
        // prefix.
        Assert.Equal(new[]
        {
            AnimationEventLog.Prefix + "first sound",
            AnimationEventLog.Prefix + "swap sounds",
            AnimationEventLog.Prefix + "swap sounds",
            AnimationEventLog.Prefix + "swap and move",
        }, lines);
    }

    [Fact]
    public void The_switching_receivers_act_on_every_event_in_their_order()
    {
        GameObject[] objects = null!;
        host = Stage.Run(() => objects = Enumerable.Range(0, 7).Select(i => Stage.Object("O" + i, active: i < 4)).ToArray());
        var cs = Stage.Object("Cutscene");
        var four = cs.AddComponent<MyObjectScript2>();
        (four.Off, four.Off1, four.Off2, four.Off3, four.On, four.On1, four.On2) =
            (objects[0], objects[1], objects[2], objects[3], objects[4], objects[5], objects[6]);
        var end = cs.AddComponent<ENDCS>();
        var player = Stage.Object("Player", active: false);
        (end.Off, end.On, end.PlayerObject) = (objects[4], objects[0], player);
        var t = cs.AddComponent<EventS1True>();
        t.On = objects[1];
        var f = cs.AddComponent<EventS1False>();
        f.Off = objects[6];
        var cs2 = cs.AddComponent<CS2>();
        cs2.On = objects[2];

        // The second round starts from the same state as the first and must end the same way, so a
        // receiver that acts only once fails here.
        for (int round = 0; round < 2; round++)
        {
            foreach (var o in objects.Take(4)) o.SetActive(true);
            foreach (var o in objects.Skip(4)) o.SetActive(false);
            player.SetActive(false);

            // SendMessage calls the receivers by method name directly, so no clip or Animator is
            // involved and the order of events is the order of these calls.
            cs.SendMessage(nameof(MyObjectScript2.MyAnimationEvent2), "four off, three on");
            Assert.Equal(new[] { false, false, false, false, true, true, true }, objects.Select(o => o.activeSelf));
            // Each message from here on reverses something: objects 0, 1 and 2 were just switched
            // off, 4 and 6 just switched on, and the player is still off. No assertion below can
            // pass on leftover state.
            cs.SendMessage(nameof(ENDCS.MyAnimationEvent), "end");
            Assert.False(objects[4].activeSelf);
            Assert.True(objects[0].activeSelf);
            Assert.True(player.activeSelf);
            cs.SendMessage(nameof(EventS1True.MyAnimationEventTrue), "on");
            cs.SendMessage(nameof(EventS1False.MyAnimationEventFalse), "off");
            cs.SendMessage(nameof(CS2.MyAnimationEventcs2), "cs2");
            Assert.True(objects[1].activeSelf);
            Assert.False(objects[6].activeSelf);
            Assert.True(objects[2].activeSelf);
        }
    }

    /// <summary>
    /// Gives componentToDisable something with an enabled flag to watch, without bringing in a real
    /// pause menu.
    /// </summary>
    sealed class PauseStandIn : Behaviour
    {
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_drive_starts_once_when_the_flat_door_first_opens_and_only_while_armed(bool armed)
    {
        CSApartment start = null!;
        DoorsWithLock door = null!;
        host = Stage.Run(() =>
        {
            door = Stage.Object("FlatDoor").AddComponent<DoorsWithLock>();
            door.KeyINV = Stage.Object("ApartmentAllkey", active: false);
            start = Stage.Object("CSApartment").AddComponent<CSApartment>();
            start.DoorsWithLock = door;
            (start.CS, start.Player, start.OnAmbient, start.Dial1) = (Stage.Object("CS2", active: false), Stage.Object("Player"),
                Stage.Object("Ambient", active: false), Stage.Object("Dial1", active: false));
            (start.tppl, start.key1, start.key2, start.key3) = (Stage.Object("tppl", active: false), Stage.Object("CarKeyIcon"),
                Stage.Object("KeyC1Inventory"), Stage.Object("PhoneIcon"));
            start.componentToDisable = Stage.Object("PauseMenu").AddComponent<PauseStandIn>();
            start.offcs05 = armed;
        });
        host.Step(10);
        Assert.False(start.CS.activeSelf);

        // Sets the lock's result directly, so the test depends on how CSApartment watches the door
        // and not on keys or reach.
        door.unlocked = true;
        host.Step();
        Assert.Equal(armed, start.CS.activeSelf);
        Assert.Equal(armed, start.tppl.activeSelf);
        Assert.Equal(!armed, start.componentToDisable.enabled);
        Assert.True(start.Player.activeSelf);
        // Unarmed, nothing has started, so there is no handover left to check.
        if (!armed) return;

        // Brackets the delayed handover: the player's destination object is still on 0.45 s after
        // the opening frame and off by 0.55 s, together with the key icons and the player.
        host.StepSeconds(0.45f);
        Assert.True(start.tppl.activeSelf);
        host.StepSeconds(0.1f);
        Assert.False(start.tppl.activeSelf || start.key1.activeSelf || start.key2.activeSelf || start.key3.activeSelf || start.Player.activeSelf);
        Assert.True(start.Dial1.activeSelf && start.OnAmbient.activeSelf && start.componentToDisable.enabled);

        // Closing and opening the door again later starts nothing.
        start.CS.SetActive(false);
        door.unlocked = false;
        // A frame with the door locked lets the component see it closed, so the next line is a
        // fresh opening and not the old one continuing.
        host.Step();
        door.unlocked = true;
        host.StepSeconds(1f);
        Assert.False(start.CS.activeSelf);
    }
}
