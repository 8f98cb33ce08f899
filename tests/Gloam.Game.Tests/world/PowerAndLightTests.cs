/*
 * Checks breaker power, wall and television switches, the record player and self-running lights in
 * small scenes built by an InteractionRig. A scene is built inside rig.Load, where references are
 * assigned before the components are first read by a test. Input then arrives by entering a
 * trigger, pressing the interact input or clicking the on-screen button, and a stepped frame lets
 * the components react. The breaker tests share LoadPower and the fields it fills; the others
 * build their own objects.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests.World;

/// <summary>
/// A new instance, and so a new rig, serves each test; the fields below stay null until LoadPower
/// has run.
/// </summary>
public sealed class PowerAndLightTests : IDisposable
{
    readonly InteractionRig rig = new();

    public void Dispose() => rig.Dispose();

    TurnPowerOn box = null!;
    TurnPowerOff zone = null!, onceZone = null!;
    GameObject[] lamps = null!;
    Collider body = null!;

    /// <summary>
    /// Must be called before any of the power fields are used. Neither zone is handed its breaker
    /// box here: the box carries the name in TurnPowerOn.ObjectName, and the first test checks that
    /// a zone ends up holding it.
    /// </summary>
    void LoadPower() => rig.Load(() =>
    {
        box = Stage.Object(TurnPowerOn.ObjectName).AddComponent<TurnPowerOn>();
        // Two lamps start active and one inactive, so finding all three dark after loading shows
        // the box set them, not that they were made that way.
        lamps = new[] { Stage.Object("Lamp1"), Stage.Object("Lamp2"), InteractionRig.Off("Lamp3") };
        box.lights.AddRange(lamps);
        box.text = Stage.Object("BreakerText");
        zone = Stage.Object("PowerCut").AddComponent<TurnPowerOff>();
        onceZone = Stage.Object("PowerCutOnce").AddComponent<TurnPowerOff>();
        onceZone.destroyAfterUse = true;
        body = Stage.Body(GameTags.Player);
    });

    [Fact]
    public void The_lamps_start_off_and_one_use_lights_them_all_in_the_same_frame()
    {
        LoadPower();
        Assert.All(lamps, l => Assert.False(l.activeSelf));
        Assert.False(box.text.activeSelf);
        // The zone must point at this very object; an equal-looking box elsewhere would leave
        // these lamps lit on a cut.
        Assert.Same(box.gameObject, zone.breakerBox);

        rig.Enter(box);
        Assert.True(box.text.activeSelf);
        rig.interactButton.Click();
        rig.host.Step();
        Assert.True(box.powerIsOn);
        Assert.All(lamps, l => Assert.True(l.activeSelf));
        Assert.False(box.text.activeSelf);
        // Using the box clears its reach flag although the player never left the trigger, which is
        // why the prompt stays hidden afterwards.
        Assert.False(box.inReach);
    }

    [Fact]
    public void The_box_forces_its_lamps_to_the_power_state_every_frame()
    {
        LoadPower();
        // Switched on from outside while the power is off, the lamp is dark again one frame later.
        // Code that wants a lamp lit has to change powerIsOn, not the lamp.
        lamps[0].SetActive(true);
        rig.host.Step();
        Assert.False(lamps[0].activeSelf);

        box.powerIsOn = true;
        rig.host.Step();
        // The same rule the other way round: with power on, a lamp switched off is lit again by
        // the next frame.
        lamps[1].SetActive(false);
        rig.host.Step();
        Assert.True(lamps[1].activeSelf);
    }

    [Fact]
    public void A_cut_zone_turns_the_lamps_off_and_the_prompt_comes_back_only_on_a_fresh_entry()
    {
        LoadPower();
        rig.Enter(box);
        rig.Press();
        Assert.True(lamps[0].activeSelf);

        // The reach volume is not the body.
        Stage.Enter(zone, rig.reach);
        rig.host.Step();
        Assert.True(box.powerIsOn);

        Stage.Enter(zone, body);
        rig.host.Step();
        Assert.All(lamps, l => Assert.False(l.activeSelf));
        // The player still stands at the box, yet the cut does not bring the prompt back; leaving
        // and entering again does.
        Assert.False(box.text.activeSelf);

        rig.Exit(box);
        rig.Enter(box);
        Assert.True(box.text.activeSelf);
    }

    [Fact]
    public void A_zone_that_removes_itself_cuts_once_the_other_cuts_on_every_entry()
    {
        LoadPower();
        // This entry comes with the power already off. It must not use the zone up, since the next
        // entry still has to cut.
        Stage.Enter(zone, body);
        box.powerIsOn = true;
        Stage.Enter(zone, body);
        // No frame is stepped between entry and check, so the cut has to happen in the trigger
        // call itself.
        Assert.False(box.powerIsOn);

        box.powerIsOn = true;
        Stage.Enter(onceZone, body);
        Assert.False(box.powerIsOn);
        rig.host.Step();
        // An engine object converts to false once destroyed, and the frame stepped before lets the
        // removal take effect.
        Assert.False(onceZone);
    }

    [Fact]
    public void Keyboard_only_switches_ignore_the_on_screen_button()
    {
        LightSwitch wall = null!;
        RecordPlayerMusic record = null!;
        rig.Load(() =>
        {
            wall = Stage.Object("LightSwitch").AddComponent<LightSwitch>();
            wall.onOB = Stage.Object("SwitchUp");
            wall.offOB = Stage.Object("SwitchDown");
            wall.lightsText = InteractionRig.Off("SwitchText");
            // The light is made on and the music off, the reverse of what each component should
            // show after loading, so the checks below prove that both apply their own starting
            // state.
            wall.lightOB = Stage.Object("CeilingLight");
            record = Stage.Object("RecordPlayer").AddComponent<RecordPlayerMusic>();
            record.musico = InteractionRig.Off("Music");
            record.onText = Stage.Object("PlayText");
            record.offText = Stage.Object("StopText");
            record.rp = record.gameObject.AddComponent<Animator>();
        });
        Assert.False(wall.lightOB.activeSelf);
        Assert.True(wall.offOB.activeSelf);
        Assert.True(record.musico.activeSelf);
        Assert.True(record.rp.GetBool("play"));

        rig.Enter(wall);
        rig.Enter(record);
        Assert.True(wall.lightsText.activeSelf);
        Assert.True(record.offText.activeSelf);
        // No listener on the button means a click cannot reach either switch; the click that
        // follows confirms that nothing changes.
        Assert.Equal(0, rig.interactButton.onClick.count);
        rig.interactButton.Click();
        rig.host.Step(2);
        Assert.False(wall.lightOB.activeSelf);
        Assert.True(record.Music);

        // Both triggers were entered, so one press works the switch and the record player
        // together: the light goes on as the music stops.
        rig.Press();
        Assert.True(wall.lightOB.activeSelf);
        Assert.True(wall.onOB.activeSelf);
        Assert.False(wall.offOB.activeSelf);
        Assert.False(record.musico.activeSelf);
        Assert.True(record.onText.activeSelf);
        Assert.True(record.rp.GetBool("stop"));
        // The two bools have to be opposites; leaving "play" set beside "stop" would give the
        // animator two conflicting orders.
        Assert.False(record.rp.GetBool("play"));

        // A second press without leaving toggles both back, so reach is kept after use here,
        // unlike at the breaker box.
        rig.Press();
        Assert.False(wall.lightOB.activeSelf);
        Assert.True(record.musico.activeSelf);
    }

    [Fact]
    public void The_television_switch_swaps_the_shared_screen_picture_for_every_screen()
    {
        var lit = new Texture2D(2, 2);
        var dark = new Texture2D(2, 2);
        var screen = new Material("Screen");
        UseLight tv = null!;
        MeshRenderer a = null!, b = null!;
        rig.Load(() =>
        {
            tv = Stage.Object("Tv").AddComponent<UseLight>();
            tv.light = InteractionRig.Off("TvGlow");
            tv.onText = Stage.Object("TvOn");
            tv.offText = Stage.Object("TvOff");
            tv.TVChange = true;
            tv.tvScreenMaterial = screen;
            tv.texture1 = lit;
            tv.texture2 = dark;
            a = Stage.Object("ScreenA").AddComponent<MeshRenderer>();
            b = Stage.Object("ScreenB").AddComponent<MeshRenderer>();
            // Both renderers hold the same material instance, so a texture swapped on it shows on
            // both. Giving one its own copy would cut it off from the switch.
            a.sharedMaterial = b.sharedMaterial = screen;
        });
        Assert.True(tv.light.activeSelf);
        Assert.Same(lit, a.sharedMaterial!.mainTexture);
        Assert.False(tv.offText.activeSelf);

        rig.Enter(tv);
        Assert.True(tv.offText.activeSelf);
        // This switch does answer the on-screen button; the later press checks the input route as
        // well.
        rig.interactButton.Click();
        rig.host.Step();
        Assert.False(tv.light.activeSelf);
        Assert.True(tv.onText.activeSelf);
        Assert.Same(dark, a.sharedMaterial.mainTexture);
        Assert.Same(dark, b.sharedMaterial!.mainTexture);

        rig.Press();
        Assert.True(tv.light.activeSelf);
        Assert.Same(lit, b.sharedMaterial.mainTexture);
    }

    [Fact]
    public void Ambient_lights_blink_and_mirror_as_told()
    {
        ObjectController flip = null!;
        BlinkingLight blink = null!;
        BlinkingLamp lamp = null!;
        LightController mirror = null!;
        GameObject lampObject = null!;
        rig.Load(() =>
        {
            flip = Stage.Object("Flip").AddComponent<ObjectController>();
            flip.toggleKey = KeyCode.L;
            flip.objectsToToggle.AddRange(new[] { Stage.Object("A"), InteractionRig.Off("B") });
            var bulb = Stage.Object("Bulb");
            bulb.AddComponent<LightSource>();
            blink = bulb.AddComponent<BlinkingLight>();
            blink.blinkDuration = 0.01f;
            lampObject = Stage.Object("LampObject");
            lamp = Stage.Object("Lamp").AddComponent<BlinkingLamp>();
            lamp.lampObject = lampObject;
            // Equal limits leave no room for chance: the lamp changes every 0.5 seconds and the
            // test can time it.
            lamp.minBlinkInterval = lamp.maxBlinkInterval = 0.5f;
            mirror = Stage.Object("Mirror").AddComponent<LightController>();
            mirror.On = InteractionRig.Off("MirrorOn");
            mirror.Off = Stage.Object("MirrorOff");
        });

        rig.input.Tap(KeyCode.L);
        rig.host.Step();
        // One key press flips each object from its own state, so the active one goes off and the
        // inactive one on; they are not set to a common value.
        Assert.Equal(new[] { false, true }, flip.objectsToToggle.Select(o => o!.activeSelf));

        // A frame longer than the period toggles once, not twice.
        var light = blink.GetComponent<LightSource>()!;
        // The state is read first because frames have already run, and only the change over one
        // frame is certain.
        bool before = light.enabled;
        rig.host.Step();
        Assert.NotEqual(before, light.enabled);

        // The waits add up to 0.45, 0.55 and 1.05 seconds, plus the few frames already run: before
        // the first change, after it, and after the second. Extra frames stepped earlier would eat
        // into the 0.05 margin.
        rig.host.StepSeconds(0.45f);
        Assert.True(lampObject.activeSelf);
        rig.host.StepSeconds(0.1f);
        Assert.False(lampObject.activeSelf);
        rig.host.StepSeconds(0.5f);
        Assert.True(lampObject.activeSelf);

        Assert.True(mirror.On.activeSelf);
        mirror.enabled = false;
        // The swap is checked with no frame between, so it must come from the disabling itself and
        // not from a later update.
        Assert.False(mirror.On.activeSelf);
        Assert.True(mirror.Off.activeSelf);
    }
}
