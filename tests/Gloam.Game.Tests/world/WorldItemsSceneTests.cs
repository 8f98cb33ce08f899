/*
 * Runs the whole game scene headless from checkpoint 2 and plays its power, elevator, books,
 * notes, map and cubes through the real player. The constructor sets preferences, loads the scene
 * and waits out the continue, so a test starts with the player ready. StandAt and Press then drive
 * most steps, and results are read from named scene objects and preferences. Time scale is global
 * and outlives a scene, so it is reset on both sides of a test. The last test plays nothing: it
 * uses reflection to check the references of placed components.
 */
using System.Numerics;
using System.Reflection;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.World;

/// <summary>The things of the "Game" scene played through its real player: reach volume, keys and panels.</summary>
public sealed class WorldItemsSceneTests : IDisposable
{
    readonly HeadlessHost host;
    readonly GameObject player;

    public WorldItemsSceneTests()
    {
        // Static values may still hold what an earlier test left, such as a time scale of 0 from
        // an open map, which would stop scaled time during the wait below.
        Time.timeScale = 1f;
        AudioListener.volume = 1f;
        GameScenes.RegisterAll();
        host = new HeadlessHost();
        // The preferences are written before the scene loads, so that components reading them as
        // they start find checkpoint 2.
        Preferences.SetInt("Save", 2);
        Preferences.SetInt("Mode", 0);
        host.LoadScene(GameScene.Name);
        host.Step();
        SceneLookup.ContinueFrom(2);
        host.StepSeconds(4.05f);
        // Looked up only after the continue has run its course; the tests use this reference
        // throughout.
        player = SceneLookup.Named("Player");
    }

    public void Dispose()
    {
        // The map test ends with the map open and time stopped, so the scale has to be put back
        // here.
        Time.timeScale = 1f;
        host.Dispose();
    }

    /// <summary>Stands the player on a slab so its reach volume (0.6 up, 0.9 ahead of the body) covers the thing.</summary>
    void StandAt(string name)
    {
        var at = SceneLookup.Named(name).transform.position;
        // With no rotation, ahead is +Z, so the offset is taken off the thing's position. A thing
        // at (2, 1.5, 4) puts the body at (2, 0.9, 3.1).
        var body = at - new Vector3(0f, 0.6f, 0.9f);
        var slab = new GameObject("TestSlab");
        // The slab is 1 high, so its centre lies half a unit below the wanted surface, which is
        // 0.75 under the body. For a body at 0.9 the centre is at -0.35 and the top at 0.15.
        slab.transform.position = body - new Vector3(0f, 0.75f + 0.5f, 0f);
        slab.AddComponent<BoxCollider>().size = new Vector3(3f, 1f, 3f);
        player.transform.rotation = Quaternion.Identity;
        // The small lift keeps the body from starting inside the slab; the steps that follow let
        // it settle and the triggers register.
        player.transform.position = body + new Vector3(0f, 0.02f, 0f);
        host.Step(3);
    }

    /// <summary>
    /// The key is down for one frame and up for the next, so two calls in a row count as two
    /// presses.
    /// </summary>
    void Press(KeyCode key)
    {
        host.input.Press(key);
        host.Step();
        host.input.Release(key);
        host.Step();
    }

    [Fact]
    public void From_checkpoint_two_the_basement_is_powered_the_elevator_ridden_a_book_collected_and_a_note_read()
    {
        // Captures from the start, so the closing check covers errors logged at any stage of the
        // walk.
        using var log = Log.Capture();
        Assert.True(player.activeSelf);
        var lamp = SceneLookup.Named("LandingBulb");
        Assert.False(lamp.activeSelf);

        StandAt("BreakerBox");
        Assert.True(SceneLookup.Named("BreakerBoxPrompt").activeSelf);
        Press(KeyCode.E);
        Assert.True(lamp.activeSelf);
        Assert.False(SceneLookup.Named("BreakerBoxPrompt").activeSelf);

        // The lever drops the working elevator in; from the lobby it rides down to the laboratory.
        SceneLookup.Named("Elevator1").SetActive(true);
        host.Step();
        StandAt("Elevator1");
        Press(KeyCode.E);
        var black = SceneLookup.Named("blackhud");
        var pistol = SceneLookup.Only<Weapon>();
        Assert.True(pistol.showCrosshair);
        host.StepSeconds(3.1f);
        Assert.True(black.activeSelf);
        Assert.True(SceneLookup.Named("StopPause").activeSelf);
        // Nothing of the weapon's sights on the black of the ride.
        Assert.False(pistol.showCrosshair);
        host.StepSeconds(8f);
        Assert.False(black.activeSelf);
        Assert.True(pistol.showCrosshair);
        Assert.False(SceneLookup.Named("StopPause").activeSelf);
        var arrival = SceneLookup.Named("LabArrival").transform.position;
        // Height is left out, as the player may still be settling on the floor; X and Z must match
        // the arrival point.
        Assert.Equal(new Vector2(arrival.X, arrival.Z), new Vector2(player.transform.position.X, player.transform.position.Z));

        StandAt("Book8");
        Press(KeyCode.E);
        Assert.Equal(1, Preferences.GetInt("CollectedBooks"));
        // The numbers do not line up with the object names: Book8 is recorded as Collect7, and
        // below N6 opens the panel Note5 but is recorded as Note6.
        Assert.Equal(1, Preferences.GetInt("Collect7"));
        Assert.False(SceneLookup.Named("Book8").activeSelf);
        Assert.Equal("1/10", SceneLookup.Named("Count").GetComponent<Text>()!.text);
        Assert.True(SceneLookup.Named("BooksText").activeSelf);

        StandAt("N6");
        Press(KeyCode.E);
        var panel = SceneLookup.Named("Note5");
        Assert.True(panel.activeSelf);
        Assert.Equal(1, Preferences.GetInt("Note6"));
        // Reading switches the walking controller off, and closing the panel must switch it on
        // again or the player stays stuck.
        Assert.False(player.GetComponent<FirstPersonController>()!.enabled);
        Press(KeyCode.Q);
        Assert.False(panel.activeSelf);
        Assert.True(player.GetComponent<FirstPersonController>()!.enabled);
        Assert.DoesNotContain(log.entries, e => e.level == LogLevel.Error);
    }

    [Fact]
    public void Tab_opens_the_map_with_the_pieces_a_checkpoint_implies_and_refuses_while_a_note_is_open()
    {
        Press(KeyCode.Tab);
        Assert.True(SceneLookup.Named("Map").activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(SceneLookup.Named("map1inventory").activeInHierarchy);
        Assert.True(SceneLookup.Named("map2inventory").activeInHierarchy);
        Assert.False(SceneLookup.Named("map3Inventory").activeInHierarchy);
        // The map has stopped time, yet this press has to close it, so its input handling cannot
        // depend on scaled time.
        Press(KeyCode.Tab);
        Assert.False(SceneLookup.Named("Map").activeSelf);
        Assert.Equal(1f, Time.timeScale);

        foreach (var blocker in new[] { "Note3", "Pause", "Examine", "StopPause" })
        {
            var panel = SceneLookup.Named(blocker);
            panel.SetActive(true);
            Press(KeyCode.Tab);
            Assert.False(SceneLookup.Named("Map").activeSelf, blocker);
            // Each blocker is hidden again before the next, so a refusal is down to that one panel
            // alone.
            panel.SetActive(false);
        }
        // With every blocker gone the key works again, which rules out a map that had simply
        // stopped responding.
        Press(KeyCode.Tab);
        Assert.True(SceneLookup.Named("Map").activeSelf);
    }

    [Fact]
    public void The_cubes_a_checkpoint_puts_back_on_their_pads_light_the_lamps_and_open_the_greenhouse_gate_and_the_pond_returns_a_fallen_cube()
    {
        host.StepSeconds(1f);
        foreach (var lamp in new[] { "Pad1Lit", "Pad2Lit", "Pad3Lit" }) Assert.True(SceneLookup.Named(lamp).activeSelf, lamp);
        Assert.True(SceneLookup.Named("GateHinge").GetComponent<Animator>()!.GetBool("Gateopen"));

        var red = SceneLookup.Named("Cube2");
        red.transform.position = SceneLookup.Named("PondFloor").transform.position + new Vector3(0f, 0.4f, 0f);
        var home = SceneLookup.Named("Cube2Home").transform.position;
        bool returned = false;
        // Looks after every frame, for 60 at most, and stops at the first one that finds the cube
        // within 0.3 of its home.
        for (int i = 0; i < 60 && !returned; i++)
        {
            host.Step();
            returned = Vector3.Distance(home, red.transform.position) < 0.3f;
        }
        Assert.True(returned, $"{red.transform.position} never came back to {home}");
        // The cube returns to its home and not to its pad, so the lamp goes out and the gate's
        // open bool falls with it.
        Assert.False(SceneLookup.Named("Pad2Lit").activeSelf);
        Assert.False(SceneLookup.Named("GateHinge").GetComponent<Animator>()!.GetBool("Gateopen"));
    }

    /// <summary>
    /// Only kinds listed here are checked; a new placed component has to be added to be covered.
    /// </summary>
    static readonly Type[] PlacedKinds =
    {
        typeof(ExamineScript), typeof(infoitem), typeof(LookAtObjects), typeof(MapInventory), typeof(MapSoundScript), typeof(ButtonCC),
        typeof(PickUpKey), typeof(ReadNotes), typeof(TurnPowerOn), typeof(TurnPowerOff), typeof(LightSwitch), typeof(UseLight),
        typeof(BlinkingLamp), typeof(RecordPlayerMusic), typeof(UseGate), typeof(UseChaim), typeof(woodclose), typeof(CheckActiveObjects),
        typeof(ApartmentAllKeys), typeof(ATMItem), typeof(CollisionHandlerBlue), typeof(CollisionHandlerRed), typeof(CollisionHandlerYellow),
        typeof(tpcube), typeof(tpcube2), typeof(tpcube3), typeof(evelator), typeof(ladder2), typeof(ElevatorControllerBug), typeof(HealthPickUp),
        typeof(BookCollecting0), typeof(BookCollecting9),
    };

    [Fact]
    public void Every_placed_thing_has_each_reference_it_cannot_do_without()
    {
        var nullability = new NullabilityInfoContext();
        var missing = new List<string>();
        foreach (var kind in PlacedKinds)
        {
            // Inactive objects are searched too, and the exact type is compared, so a derived
            // component does not stand in for its base.
            var placed = EngineObject.FindObjectsOfType<Component>(true).Where(c => c.GetType() == kind).ToList();
            // Without this a kind missing from the scene would pass, having no fields to check.
            if (placed.Count == 0) missing.Add(kind.Name + " is placed nowhere");
            foreach (var component in placed)
                foreach (var f in kind.GetFields(BindingFlags.Public | BindingFlags.Instance))
                {
                    if (!typeof(EngineObject).IsAssignableFrom(f.FieldType)) continue;
                    // The declared nullability is the rule: a field marked with ? may stay empty,
                    // and only one declared non-null is required.
                    if (nullability.Create(f).WriteState != NullabilityState.NotNull) continue;
                    // The second test catches a destroyed object, which is not null to C# but
                    // converts to false. Gathering the names lets one run report every gap.
                    if (f.GetValue(component) is not EngineObject o || !o) missing.Add($"{component.gameObject.name}: {kind.Name}.{f.Name}");
                }
        }
        Assert.Empty(missing);
    }
}
