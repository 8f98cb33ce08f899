/*
 * Drives the story triggers with hand-made enter and exit events, or by switching objects, and
 * checks which objects are active afterwards. Make builds one component inside Stage.Run, wires it
 * there and steps one frame, so a test begins with start-up already done; tests needing several
 * cooperating objects call Stage.Run themselves. Both ways leave the running host in the host
 * field, which later steps advance and Dispose releases. On, Off and Sound create the wired
 * objects in a known state, so that a change made by the trigger shows. The tutorial pause test
 * runs on a PlayerStage of its own instead.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;
using Gloam.Game.Tests.Player;

namespace Gloam.Game.Tests.Story;

public sealed class StoryTriggerTests : IDisposable
{
    /// <summary>
    /// Stays null until a test builds its stage; the tutorial pause test never sets it, hence the
    /// null-conditional call in Dispose.
    /// </summary>
    HeadlessHost host = null!;
    /// <summary>
    /// Created by a field initializer, so it exists before the test's host does. xUnit makes a new
    /// instance for each test case, so no body is shared between cases.
    /// </summary>
    readonly Collider player = Stage.Body(GameTags.Player);

    public void Dispose()
    {
        // The time scale is static and would carry over into the next test, for instance as 0 if
        // the tutorial test failed while paused.
        Time.timeScale = 1f;
        host?.Dispose();
    }

    /// <summary>
    /// Wiring happens inside the Stage.Run callback, before the one frame stepped here, so start-up
    /// code finds its fields filled. Call it once per test: a second call would overwrite host, and
    /// Dispose would then release only the later one.
    /// </summary>
    T Make<T>(Action<T> wire) where T : Behaviour, new()
    {
        T made = null!;
        host = Stage.Run(() =>
        {
            made = Stage.Object(typeof(T).Name).AddComponent<T>();
            wire(made);
        });
        host.Step();
        return made;
    }

    static GameObject On(string name) => Stage.Object(name);

    /// <summary>
    /// An object that starts inactive lets a test see the trigger switch it on; On serves the
    /// opposite case.
    /// </summary>
    static GameObject Off(string name) => Stage.Object(name, active: false);

    static AudioSource Sound(string name)
    {
        var s = Stage.Object(name).AddComponent<AudioSource>();
        s.clip = SoundBank.ambientNight;
        // With this left on, isPlaying could be true before the trigger acts, and the checks on it
        // would prove nothing.
        s.playOnAwake = false;
        return s;
    }

    /// <summary>A one-shot: its wiring, the objects it switches with the states it leaves them in.</summary>
    public sealed record OneShot(string name, Func<StoryTriggerTests, (Behaviour trigger, (GameObject go, bool state)[] effect)> build)
    {
        /// <summary>
        /// The generated record text would include the delegate too; the bare name keeps the theory
        /// cases easy to tell apart.
        /// </summary>
        public override string ToString() => name;
    }

    /// <summary>
    /// Member data has to be static, so each case holds a function that takes the test instance and
    /// builds only when the test runs, on that instance's own host. The returned pairs give the
    /// state expected after the first player entry.
    /// </summary>
    public static TheoryData<OneShot> OneShots => new()
    {
        new("EventLab", t =>
        {
            var c = t.Make<EventLab>(c => (c.OnObject, c.DoorLab1, c.DoorsLabFake) = (Off("On"), On("DoorLab1"), Off("Fake")));
            return (c, new[] { (c.DoorsLabFake, true), (c.OnObject, true), (c.DoorLab1, false) });
        }),
        new("edu1", t =>
        {
            var c = t.Make<edu1>(c => (c.On, c.Off) = (Off("Next"), On("First")));
            return (c, new[] { (c.On, true), (c.Off, false) });
        }),
        new("edu2", t =>
        {
            var c = t.Make<edu2>(c => (c.On, c.Off) = (Off("Next"), On("First")));
            return (c, new[] { (c.On, true), (c.Off, false) });
        }),
        new("EventLazer", t =>
        {
            var c = t.Make<EventLazer>(c => (c.ObjectOn, c.ObjectOff) = (Off("lazeron"), On("Lamp")));
            return (c, new[] { (c.ObjectOn, true), (c.ObjectOff, false) });
        }),
        new("Screamer2", t =>
        {
            var c = t.Make<Screamer2>(c => c.Off = On("Doll"));
            return (c, new[] { (c.Off, false) });
        }),
        new("Screamer3", t =>
        {
            var c = t.Make<Screamer3>(c => c.On = Off("Face"));
            return (c, new[] { (c.On, true) });
        }),
        new("Dialogue2", t =>
        {
            // The line is wired active, but Dialogue2 hides it during the frame Make steps. Its
            // state before the entry is therefore off, and the expected on is a real change.
            var c = t.Make<Dialogue2>(c => (c.textOB, c.ui) = (On("Line"), On("Ui")));
            return (c, new[] { (c.textOB, true), (c.ui, false) });
        }),
        new("TriggerExample1", t =>
        {
            var c = t.Make<TriggerExample1>(c => c.objectsToActive = new[] { Off("Seal1"), Off("Seal2") });
            // The expected pairs are derived from the wired array: two inactive seals give two
            // pairs, both expected on.
            return (c, c.objectsToActive.Select(o => (o, true)).ToArray());
        }),
        new("OffLightEventLab", t =>
        {
            // Three pairs of opposites, six objects in all. ChainSound is wired as well, but
            // whether it plays is not part of the checked effect.
            var c = t.Make<OffLightEventLab>(c =>
            {
                (c.RedLight, c.OffLight, c.BlockDoorsOn, c.OpenDoorsOff) = (Off("Red"), On("Light"), Off("Blockers"), On("Open"));
                (c.Onshield, c.Offshield, c.ChainSound) = (Off("ShieldOn"), On("ShieldOff"), Sound("Chains"));
            });
            return (c, new[] { (c.RedLight, true), (c.OffLight, false), (c.BlockDoorsOn, true), (c.OpenDoorsOff, false), (c.Onshield, true), (c.Offshield, false) });
        }),
    };

    /// <summary>
    /// Runs three entries against one trigger: a pick-up item that must change nothing, the player
    /// who must cause the whole effect, and the player again, who must cause none of it.
    /// </summary>
    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_one_shot_acts_on_the_first_player_entry_only(OneShot oneShot)
    {
        var (trigger, effect) = oneShot.build(this);
        // Taken after Make has stepped a frame, so it records the states start-up leaves, not
        // those the objects were wired with.
        var before = effect.Select(e => e.go.activeSelf).ToArray();

        Stage.Enter(trigger, Stage.Body(GameTags.PickUpItem));
        Assert.Equal(before, effect.Select(e => e.go.activeSelf));

        Stage.Enter(trigger, player);
        Assert.All(effect, e => Assert.Equal(e.state, e.go.activeSelf));

        // Puts every object back to its state before firing; otherwise a second firing would set
        // the states already there and go unnoticed. The extra second also catches a delayed
        // effect.
        for (int i = 0; i < effect.Length; i++) effect[i].go.SetActive(before[i]);
        Stage.Enter(trigger, player);
        host.StepSeconds(1f);
        Assert.Equal(before, effect.Select(e => e.go.activeSelf));
    }

    /// <summary>
    /// Brackets the hiding time from both sides: for 4.5 seconds the object must still show 4.4
    /// seconds after the entry and be gone at 4.6.
    /// </summary>
    [Theory]
    [InlineData("Screamer", 4.5f)]
    [InlineData("Dialogue", 4f)]
    [InlineData("TextEducation", 6f)]
    public void Scares_subtitles_and_tutorial_lines_hide_after_their_time(string kind, float seconds)
    {
        GameObject shown;
        AudioSource? sound = null;
        Behaviour trigger;
        switch (kind)
        {
            case "Screamer":
                var s = Make<Screamer>(c => (c.OnObject, c.keySound) = (Off("Static"), Sound("Hiss")));
                (trigger, shown, sound) = (s, s.OnObject, s.keySound);
                break;
            case "Dialogue":
                // Wired active on purpose, so the check below proves that Dialogue hides its line
                // at start. This case leaves sound null, which skips the sound check after the
                // entry.
                var d = Make<Dialogue>(c => c.textOB = On("Line"));
                (trigger, shown) = (d, d.textOB);
                Assert.False(shown.activeSelf);
                break;
            // Handles the "TextEducation" row, and would also take any new kind added without a
            // case of its own.
            default:
                var e = Make<TextEducation>(c => (c.textOB, c.SoundMessageText) = (Off("Tip"), Sound("Chime")));
                (trigger, shown, sound) = (e, e.textOB, e.SoundMessageText);
                break;
        }

        Stage.Enter(trigger, player);
        Assert.True(shown.activeSelf);
        if (sound != null) Assert.True(sound.isPlaying);
        host.StepSeconds(seconds - 0.1f);
        Assert.True(shown.activeSelf);
        host.StepSeconds(0.2f);
        Assert.False(shown.activeSelf);
    }

    [Fact]
    public void Dialogue2_hides_its_line_at_start_and_never_after_showing_it()
    {
        var d = Make<Dialogue2>(c => (c.textOB, c.ui) = (On("Line"), On("Ui")));
        Assert.False(d.textOB.activeSelf);
        Stage.Enter(d, player);
        // Far longer than the 4 to 6 seconds after which the timed lines hide, so a hide timer of
        // that order would show up here.
        host.StepSeconds(30f);
        Assert.True(d.textOB.activeSelf);
    }

    /// <summary>
    /// Enters twice. Hiding the previous line must happen both times, while clearing the hint and
    /// showing the own line belong to the first entry only.
    /// </summary>
    [Fact]
    public void A_skipping_subtitle_hides_the_previous_one_on_every_entry_and_clears_its_hint_once()
    {
        var d = Make<Dialogue>(c =>
        {
            (c.textOB, c.previoustextOB, c.ObjectHint) = (Off("Line2"), On("Line1"), On("HintMarker"));
            (c.skip, c.Hint) = (true, true);
        });
        Stage.Enter(d, player);
        Assert.False(d.previoustextOB!.activeSelf);
        Assert.False(d.ObjectHint!.activeSelf);
        Assert.True(d.textOB.activeSelf);

        // Outlasts the 4 seconds a Dialogue line stays up, so the line has hidden itself before
        // the second entry and the last check can tell whether that entry shows it again.
        host.StepSeconds(5f);
        // Both objects went off at the first entry; switching them on again lets the second entry
        // show which of them it still hides.
        d.previoustextOB.SetActive(true);
        d.ObjectHint.SetActive(true);
        Stage.Enter(d, player);
        Assert.False(d.previoustextOB.activeSelf);
        Assert.True(d.ObjectHint.activeSelf);
        Assert.False(d.textOB.activeSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void An_ambient_zone_switches_on_entering_and_off_leaving_only_as_its_flags_say(bool enter, bool exit)
    {
        var zone = Make<AmbientSounds>(c => (c.Ambient, c.Enter, c.Exit) = (Off("Wind"), enter, exit));
        Stage.Enter(zone, player);
        Assert.Equal(enter, zone.Ambient.activeSelf);
        // Forced on whatever the entry did, so that leaving has something to switch off. With
        // enter false and exit true, the zone goes off, on by hand, then off again.
        zone.Ambient.SetActive(true);
        Stage.Exit(zone, player);
        Assert.Equal(!exit, zone.Ambient.activeSelf);
    }

    [Fact]
    public void Zones_show_their_object_while_the_player_is_inside_and_repeat()
    {
        var gas = Make<BlockGas>(c => c.MessageGas = Off("GasWarning"));
        // Only the gas zone goes through Make; the others join the running stage. No frame is
        // stepped after that, so the results below come straight from the enter and exit calls.
        var fps = Stage.Object("HighFPS").AddComponent<HighFPS>();
        fps.objectFPS = Off("Shown");
        var key = Stage.Object("KeyTrigger").AddComponent<KeyTrigger>();
        key.objectFPS = Off("KeyShown");
        var swap = Stage.Object("OnOff").AddComponent<OnOffTriggerObject>();
        (swap.OnObject, swap.OffObject) = (Off("A"), On("B"));
        var end = Stage.Object("SoundsEventEND").AddComponent<SoundsEventEND>();
        end.Sound1 = Sound("Alarm");
        int raised = 0;
        var events = Stage.Object("TriggerEvent").AddComponent<TriggerEvent>();
        // Entered before the test gives it an event list: this must not throw. The listener is
        // added later, so raised still starts from 0.
        Stage.Enter(events, player);
        events.onTriggerEnter = new EventList();
        events.onTriggerEnter.AddListener(() => raised++);

        // The second round proves that the zones are not one-shots; raised must be 1 after the
        // first round's entries and 2 after the second's.
        for (int round = 1; round <= 2; round++)
        {
            foreach (var zone in new Behaviour[] { gas, fps, key, swap, end, events }) Stage.Enter(zone, player);
            Assert.True(gas.MessageGas.activeSelf && fps.objectFPS.activeSelf && key.objectFPS.activeSelf);
            Assert.True(swap.OnObject.activeSelf);
            Assert.False(swap.OffObject.activeSelf);
            Assert.True(end.Sound1.isPlaying);
            Assert.Equal(round, raised);

            foreach (var zone in new Behaviour[] { gas, fps, key, swap, end, events }) Stage.Exit(zone, player);
            Assert.False(gas.MessageGas.activeSelf || fps.objectFPS.activeSelf);
            // KeyTrigger differs from the other two: its object stays shown after the player
            // leaves.
            Assert.True(key.objectFPS.activeSelf);
            Assert.False(end.Sound1.isPlaying);
            // Switched on again by the test, so that the entry in round two has to switch it off
            // anew.
            swap.OffObject.SetActive(true);
        }
    }

    /// <summary>
    /// Without the key, the other object follows on, off, on. With it, the first activation
    /// switches the other on, deactivation leaves it on, and a later activation does not switch it
    /// on again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ObjectActivation_mirrors_its_state_or_with_ActiveSaveKey_only_switches_on_once(bool activeSaveKey)
    {
        GameObject own = null!, other = null!;
        host = Stage.Run(() =>
        {
            // Has to start inactive so that the test chooses the moment of first activation; Make
            // would create an active object.
            own = Stage.Object("Elevator1", active: false);
            var a = own.AddComponent<ObjectActivation>();
            other = Off("buttonfakeon");
            (a.otherObject, a.ActiveSaveKey) = (other, activeSaveKey);
        });
        host.Step();
        Assert.False(other.activeSelf);
        own.SetActive(true);
        Assert.True(other.activeSelf);
        own.SetActive(false);
        Assert.Equal(activeSaveKey, other.activeSelf);
        // In mirror mode it is already off here. With the key it is still on, and only by clearing
        // it can the next activation reveal a second switch-on.
        other.SetActive(false);
        own.SetActive(true);
        Assert.Equal(!activeSaveKey, other.activeSelf);
    }

    [Fact]
    public void Followers_answer_their_own_object_going_and_coming()
    {
        GameObject own = null!, other = null!, taken = null!, armed = null!;
        EventBase item = null!;
        host = Stage.Run(() =>
        {
            own = Stage.Object("Elevator1");
            // Wired active, yet off after the first frame, because ObjectDisOther keeps it
            // opposite to its own object: off while that one is there, on once it goes.
            other = On("button");
            own.AddComponent<ObjectDisOther>().otherObject = other;
            // Carries two components, so one deactivation has to trigger both: EventBase switches
            // its four objects and EventOfflightl switches on its trigger.
            taken = Stage.Object("padval");
            item = taken.AddComponent<EventBase>();
            (item.otherObject1, item.otherObject2, item.otherObject3, item.otherObjectOff) = (Off("Trigger1"), Off("B"), Off("C"), On("D"));
            armed = Off("Armed");
            taken.AddComponent<EventOfflightl>().trigger = armed;
        });
        host.Step();
        Assert.False(other.activeSelf);
        own.SetActive(false);
        Assert.True(other.activeSelf);

        Assert.False(item.otherObject1.activeSelf);
        taken.SetActive(false);
        Assert.True(item.otherObject1.activeSelf && item.otherObject2.activeSelf && item.otherObject3.activeSelf);
        Assert.False(item.otherObjectOff.activeSelf);
        Assert.True(armed.activeSelf);
    }

    [Fact]
    public void The_well_grate_is_told_to_open_every_frame_once_the_zombie_is_gone()
    {
        var watcher = Make<ObjectSwitcher>(c =>
        {
            c.Zombie = On("Zombie");
            c.zlock = Stage.Object("Grate").AddComponent<Animator>();
        });
        host.Step(3);
        Assert.False(watcher.zlock.GetBool(ObjectSwitcher.OpenParameter));
        watcher.Zombie.SetActive(false);
        host.Step();
        Assert.True(watcher.zlock.GetBool(ObjectSwitcher.OpenParameter));
        // Cleared by hand while the zombie stays gone. Seeing it set again after one frame shows
        // that the watcher writes it repeatedly, not only at the moment of the change.
        watcher.zlock.SetBool(ObjectSwitcher.OpenParameter, false);
        host.Step();
        Assert.True(watcher.zlock.GetBool(ObjectSwitcher.OpenParameter));
    }

    [Fact]
    public void The_movement_hint_follows_the_crosshair_every_frame()
    {
        // HowMoveObj starts off and Crosshair on, so the frame stepped in Make must already have
        // copied the active state across.
        var hint = Make<HowMove>(c => (c.HowMoveObj, c.Crosshair) = (Off("HowMove"), On("Crosshair")));
        Assert.True(hint.HowMoveObj.activeSelf);
        hint.Crosshair.SetActive(false);
        host.Step();
        Assert.False(hint.HowMoveObj.activeSelf);
    }

    /// <summary>
    /// Builds the trap for both tests below. Without a sound audioSource is null, the case in which
    /// a thrown prop must survive.
    /// </summary>
    TriggerExample Trap(bool withSound) => Make<TriggerExample>(c =>
    {
        c.objectsToDisable = new[] { On("Zombie"), On("ZombieHands") };
        c.audioSource = withSound ? Sound("Crash") : null;
        (c.Crosshair, c.Crosshair2) = (Off("CrosshairHolding"), On("CrosshairFree"));
        // These two calls reverse the states given by Off and On: the trap starts with Crosshair
        // shown and Crosshair2 hidden, so a swap can be seen.
        c.Crosshair.SetActive(true);
        c.Crosshair2.SetActive(false);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_prop_thrown_into_the_trap_fires_it_once_and_is_used_up_only_when_the_trap_has_a_sound(bool withSound)
    {
        var trap = Trap(withSound);
        var prop = Stage.Body(GameTags.PickUpItem);
        Stage.Enter(trap, prop);
        Assert.All(trap.objectsToDisable, o => Assert.False(o.activeSelf));
        host.Step(2);
        // The cast asks the engine whether the object still exists: it gives false once the prop
        // has been destroyed, which is expected only with a sound.
        Assert.Equal(!withSound, (bool)prop.gameObject);
        // Gives the crosshair swap time to happen. It goes together with using up the prop, so
        // without a sound the first crosshair must stay.
        host.StepSeconds(0.15f);
        Assert.Equal(withSound, trap.Crosshair2.activeSelf);
        Assert.Equal(!withSound, trap.Crosshair.activeSelf);

        // Switched on again so that a second firing by the player or by a fresh prop would show.
        foreach (var o in trap.objectsToDisable) o.SetActive(true);
        Stage.Enter(trap, player);
        Stage.Enter(trap, Stage.Body(GameTags.PickUpItem));
        Assert.All(trap.objectsToDisable, o => Assert.True(o.activeSelf));
    }

    [Fact]
    public void The_player_fires_the_trap_at_once_and_props_after_do_nothing()
    {
        var trap = Trap(withSound: true);
        Stage.Enter(trap, player);
        Assert.All(trap.objectsToDisable, o => Assert.False(o.activeSelf));
        Assert.True(trap.audioSource!.isPlaying);
        var prop = Stage.Body(GameTags.PickUpItem);
        Stage.Enter(trap, prop);
        // Twice the wait after which a thrown prop has swapped the crosshairs in the test above,
        // so a late reaction to this prop would be seen.
        host.StepSeconds(0.3f);
        Assert.True((bool)prop.gameObject);
        Assert.True(trap.Crosshair.activeSelf);
    }

    [Fact]
    public void The_tutorial_message_pauses_everything_until_it_is_closed()
    {
        // Brings its own host and is released by this using, which is why the host field stays
        // null in this test.
        using var stage = new PlayerStage();
        Education edu = null!;
        PlayerParts parts = null!;
        stage.Load(() =>
        {
            parts = PlayerBuilder.BuildParts(null, new System.Numerics.Vector3(0f, 1f, 0f));
            parts.Wire(stage.platform);
            edu = Stage.Object("Education").AddComponent<Education>();
            (edu.EducationMessage, edu.SoundMessage, edu.hud, edu.inv) = (Off("Message"), Sound("Chime"), On("HUD"), On("Inventory"));
            (edu.player, edu.OffPauseMap) = (parts.player, Off("OffPauseMap"));
        });
        stage.Step();
        var controller = parts.controller;

        Stage.Enter(edu, player);
        Assert.True(edu.EducationMessage.activeSelf && edu.OffPauseMap.activeSelf);
        Assert.False(edu.hud.activeSelf || edu.inv.activeSelf || controller.enabled);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        Assert.True(Cursor.visible);
        Assert.True(edu.SoundMessage.isPlaying);
        float before = Time.time;
        // With the time scale at 0, thirty frames must not advance Time.time. The cursor is
        // checked again afterwards, since code running each frame could have locked it.
        stage.Step(30);
        Assert.Equal(before, Time.time);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);

        // A second entry after closing does not bring it back.
        Time.timeScale = 0.5f;
        // The scale was just set to 0.5, so the 1 checked next shows that closing writes the
        // normal scale itself.
        edu.CloseEducation();
        Assert.Equal(1f, Time.timeScale);
        Assert.False(edu.EducationMessage.activeSelf || edu.OffPauseMap.activeSelf);
        Assert.True(edu.hud.activeSelf && edu.inv.activeSelf && controller.enabled);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        Assert.False(Cursor.visible);
        Stage.Enter(edu, player);
        Assert.False(edu.EducationMessage.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_lockdown_release_works_only_in_reach_and_only_once()
    {
        OffLightEventLab2 release = null!;
        Button button = null!;
        // Built without Make because the release needs a button manager and a button beside it on
        // the same stage.
        host = Stage.Run(() =>
        {
            var manager = Stage.Object("Buttons").AddComponent<InteractButtonManager>();
            button = Stage.Object("InteractButton").AddComponent<Button>();
            manager.InteractButton = button;
            release = Stage.Object("Release").AddComponent<OffLightEventLab2>();
            (release.RedLight, release.OffLight, release.BlockDoorsOn, release.OpenDoorsOff) = (On("Red"), Off("Light"), On("Blockers"), Off("Open"));
            (release.ChainSound, release.onText, release.mig, release.HintPoint) = (Sound("Chains"), On("Prompt"), On("mig"), On("Hint"));
            release.chain = Stage.Object("Chain").AddComponent<Animator>();
        });
        host.Step();
        Assert.False(release.onText.activeSelf);

        // Holds for one frame and releases for another, so both the press and its end are seen by
        // a frame before the checks.
        void Press()
        {
            host.HoldInteract();
            host.Step();
            host.ReleaseInteract();
            host.Step();
        }

        // Out of reach, neither the interact key nor a click on the button may release anything.
        Press();
        button.Click();
        host.Step();
        Assert.True(release.RedLight.activeSelf);
        Assert.False(release.chain.GetBool(OffLightEventLab2.OpenParameter));

        // A body tagged as the player is not enough: only the collider from Stage.Reach brings the
        // release within reach.
        Stage.Enter(release, Stage.Body(GameTags.Player));
        Press();
        Assert.True(release.RedLight.activeSelf);

        var reach = Stage.Reach();
        Stage.Enter(release, reach);
        Assert.True(release.onText.activeSelf);
        Press();
        Assert.False(release.RedLight.activeSelf || release.BlockDoorsOn.activeSelf || release.onText.activeSelf);
        Assert.True(release.OffLight.activeSelf && release.OpenDoorsOff.activeSelf);
        Assert.True(release.chain.GetBool(OffLightEventLab2.OpenParameter));
        Assert.False(release.mig.activeSelf || release.HintPoint.activeSelf);
        Assert.True(release.ChainSound.isPlaying);
        // No listener may be left on the button, so later clicks cannot reach this release.
        Assert.Equal(0, button.onClick.count);

        // Released for good: reach and presses change nothing any more.
        release.RedLight.SetActive(true);
        Stage.Exit(release, reach);
        Stage.Enter(release, reach);
        Assert.False(release.onText.activeSelf);
        Press();
        button.Click();
        host.Step();
        Assert.True(release.RedLight.activeSelf);
    }
}
