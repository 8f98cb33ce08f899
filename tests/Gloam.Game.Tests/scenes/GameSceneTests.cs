/*
 * Loads the complete game scene on a headless host for each test and checks its wiring, triggers,
 * checkpoints, menus and the trips to and from the launch scene. Tests find live objects by name
 * or type through SceneLookup, change them or send input, then step the host so the scene can
 * react before the assertions. The time scale, audio volume and stored preferences are reached
 * through static members, so their values must be set before the load that depends on them. The
 * restart test swaps in a second host, and Dispose then releases both.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class GameSceneTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the restart test replaces it halfway through.
    /// </summary>
    HeadlessHost host;
    /// <summary>
    /// Stays null except in the restart test, which parks the first host here so that it is still
    /// disposed.
    /// </summary>
    HeadlessHost? before;

    public GameSceneTests()
    {
        // These two are static and outlive a test, so one that ended paused or muted would
        // otherwise affect the next.
        Time.timeScale = 1f;
        AudioListener.volume = 1f;
        GameScenes.RegisterAll();
        host = Load(new HeadlessHost());
    }

    public void Dispose()
    {
        host.Dispose();
        before?.Dispose();
    }

    /// <summary>
    /// Steps one frame after loading so that tests meet a scene that has already run. It can be
    /// called again on a live host to rebuild the scene, as the stored-checkpoint test does, and
    /// returns its argument so that it fits in an assignment.
    /// </summary>
    static HeadlessHost Load(HeadlessHost h)
    {
        h.LoadScene(GameScene.Name);
        h.Step();
        return h;
    }

    /// <summary>
    /// Each type becomes a test case of its own, and must occur exactly once in the scene, since
    /// the test looks it up with Single.
    /// </summary>
    public static TheoryData<Type> WiredComponents => new()
    {
        typeof(SaveGame), typeof(bcstart), typeof(PlatformSelector), typeof(InteractButtonManager), typeof(GoalManager),
        typeof(CheckPointSave1), typeof(CheckPointSave2), typeof(CheckPointSave3),
        typeof(UISettingsManager), typeof(UIMenuManager), typeof(UISettingsManagerPlay),
    };

    [Theory]
    [MemberData(nameof(WiredComponents))]
    public void Every_reference_of_the_systems_is_wired(Type type)
    {
        // Inactive objects are searched too, and the exact type is compared, so a subclass does
        // not stand in for its base.
        var component = EngineObject.FindObjectsOfType<Component>(true).Single(c => c.GetType() == type);
        foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = f.GetValue(component);
            // The field's declared type decides whether it is checked, so an unset reference is
            // caught although its value is null. The object's own truth value must hold as well as
            // its not being null.
            if (typeof(EngineObject).IsAssignableFrom(f.FieldType)) Assert.True(value is EngineObject o && o, $"{type.Name}.{f.Name}");
            // Entries that are not engine objects need only be non-null, and an empty list passes.
            if (value is IList list)
                foreach (var entry in list) Assert.True(entry is not null && (entry is not EngineObject o || o), $"an entry of {type.Name}.{f.Name}");
        }
    }

    [Fact]
    public void M_switches_the_game_scenes_motion_blur_on_and_off()
    {
        var profile = SceneLookup.Only<PostProcessVolume>().profile;
        Assert.NotNull(profile);
        Assert.True(profile.TryGetSettings<MotionBlur>(out var blur));
        Assert.NotNull(blur);
        // Hides the field of the same name. Reading the starting value lets the test hold whether
        // the profile begins with blur on or off; the second tap must bring that value back.
        bool before = blur.enabled.value;
        host.input.Tap(KeyCode.M);
        host.Step(2);
        Assert.Equal(!before, blur.enabled.value);
        host.input.Tap(KeyCode.M);
        host.Step(2);
        Assert.Equal(before, blur.enabled.value);
    }

    [Fact]
    public void The_object_state_list_holds_only_objects_a_new_game_wants_off()
    {
        var list = SceneLookup.Only<ObjectStateSaver>().objectsToSave;
        // Compares order as well as names, so adding, removing or reordering an entry fails here.
        Assert.Equal(new[] { "NightGroup", "NightRoute", "CollapsedStairs" }, list.Select(o => o!.name));
        Assert.All(list, o => Assert.False(o!.activeSelf));
    }

    [Theory]
    [InlineData("save1", 1)]
    [InlineData("save2", 2)]
    [InlineData("save3", 3)]
    public void A_checkpoint_spawns_beyond_its_trigger_which_the_continue_switches_off(string name, int n)
    {
        var save = SceneLookup.Only<SaveGame>();
        var trigger = SceneLookup.Named(name);
        var spawn = n switch { 1 => save.teleportPosition, 2 => save.teleportPosition2, _ => save.teleportPosition3 };
        var apart = spawn.position - trigger.transform.position;
        // Height is left out: only the distance across the ground must be 1.5, so offsets of 0.9
        // in X and 1.2 in Z would pass.
        Assert.Equal(1.5f, new Vector2(apart.X, apart.Z).Length(), 3);
        var list = n switch { 1 => save.GoalSave1, 2 => save.GoalSave2, _ => save.GoalSave3 };
        // The continue works from this list, so a trigger missing from it would not be switched
        // off.
        Assert.Contains(trigger, list);
    }

    [Fact]
    public void Every_trigger_volume_is_on_the_layer_rays_ignore()
    {
        var triggers = EngineObject.FindObjectsOfType<Collider>(true).Where(c => c.isTrigger).ToArray();
        // Assert.All passes on an empty collection, so this keeps the test from succeeding without
        // having checked a trigger.
        Assert.NotEmpty(triggers);
        Assert.All(triggers, c => Assert.Equal(GameLayers.IgnoreRaycast, c.gameObject.layer));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_menu_offers_the_continue_of_the_stored_checkpoint(int stored)
    {
        // The constructor has already loaded the scene, so it is loaded again for the menu to take
        // up the new value. With 2 stored only Continue2 may show; with 0, none of the three.
        Preferences.SetInt("Save", stored);
        Load(host);
        for (int n = 1; n <= 3; n++) Assert.Equal(n == stored, SceneLookup.Named("Continue" + n).activeSelf);
    }

    [Fact]
    public void New_game_then_checkpoint_one_then_continue_after_a_restart()
    {
        // Opened before the new game and read at the very end, so errors from before and after the
        // restart both count.
        using var log = Log.Capture();
        // New game asks about the tutorial and the mode before it starts.
        SceneLookup.NewGame();
        host.StepSeconds(1.1f);
        Assert.False(SceneLookup.Named("MainMenu").activeSelf);
        Assert.True(SceneLookup.Named("CS1").activeSelf);
        Assert.False(SceneLookup.Named("BlackScreen").activeSelf);

        // The intro's end wakes the player; then the player steps into checkpoint 1.
        var player = SceneLookup.Named("Player");
        // Tutorials off, as the stored setting can have them, so no message waits to be read.
        SceneLookup.Named("Education").SetActive(false);
        player.SetActive(true);
        host.Step();
        // Confirms the save text is off beforehand, so its appearance below can be put down to
        // entering the trigger.
        Assert.False(SceneLookup.Named("SaveText1").activeSelf);
        player.transform.position = SceneLookup.Named("save1").transform.position;
        host.Step(3);
        Assert.True(SceneLookup.Named("SaveText1").activeSelf);

        // The old host must be put aside before the field is overwritten, or Dispose could no
        // longer reach it.
        before = host;
        host = Load(Stage.Restart(host));
        Assert.Equal(1, Preferences.GetInt("Save"));
        // The default of -1 tells a key that was never written from a stored 0, so this proves
        // that the states were saved as well as that they are off.
        for (int i = 0; i < 3; i++) Assert.Equal(0, Preferences.GetInt("saved_object_" + i, -1));

        SceneLookup.ContinueFrom(1);
        Assert.False(SceneLookup.Named("MainMenu").activeSelf);
        Assert.True(SceneLookup.Named("bsstart").activeSelf);
        host.StepSeconds(4.05f);

        // Looked up again because the earlier reference belongs to the scene before the restart.
        player = SceneLookup.Named("Player");
        Assert.True(player.activeSelf);
        // Placed at the spawn, standing on the drive: it neither falls nor sinks.
        var spawn = SceneLookup.Named("save1Spawn").transform.position;
        Assert.Equal(new Vector2(spawn.X, spawn.Z), new Vector2(player.transform.position.X, player.transform.position.Z));
        Assert.InRange(player.transform.position.Y, spawn.Y - 0.1f, spawn.Y + 0.1f);
        Assert.Equal("Get into the house", SceneLookup.Named("GoalText").GetComponent<Text>()!.text);
        Assert.False(SceneLookup.Named("bsstart").activeSelf);
        Assert.True(SceneLookup.Named("HUD").activeSelf);
        Assert.Equal(1f, AudioListener.volume);
        Assert.DoesNotContain(log.entries, e => e.level == LogLevel.Error);
    }

    /// <summary>
    /// Adds nothing to Interactable, so the test below sees the base class's behaviour alone.
    /// </summary>
    sealed class Lamp : Interactable
    {
    }

    [Fact]
    public void The_player_reach_volume_brings_an_interactable_into_reach_and_out_again()
    {
        var lamp = Volumes.Add(SceneLookup.Named("World").transform, "Lamp", new Vector3(0f, 1.4f, -20f), new Vector3(0.5f, 0.5f, 0.5f))
            .AddComponent<Lamp>();
        var player = SceneLookup.Named("Player");
        player.SetActive(true);
        // Eye at 0.6 above the body, reach 0.9 in front of it.
        player.transform.position = new Vector3(0f, 0.8f, -20.9f);
        // The numbers meet at the lamp's centre: 0.8 + 0.6 gives its height of 1.4, and -20.9 +
        // 0.9 gives its Z of -20.
        host.Step(3);
        Assert.True(lamp.inReach);
        Assert.Equal(1, InteractButtonManager.Instance.InteractButton.onClick.count);

        player.transform.position = new Vector3(0f, 0.8f, -25f);
        host.Step(3);
        Assert.False(lamp.inReach);
        // Leaving must take the listener off again, or the button would still act on a lamp out of
        // reach.
        Assert.Equal(0, InteractButtonManager.Instance.InteractButton.onClick.count);
    }

    [Fact]
    public void The_launch_scene_leads_into_the_game_and_its_audio_manager_comes_along()
    {
        host.LoadScene(MenuScene.Name);
        host.Step();
        // Held across the scene changes so that identity can be compared, not just the presence of
        // some manager.
        var manager = AudioManager.Instance;
        SceneLookup.Only<Scenes>().OpenGame();
        host.Step(2);
        Assert.Equal(GameScene.Name, SceneManager.GetActiveScene().name);
        Assert.False(manager.isDestroyed);
        Assert.Same(manager, AudioManager.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<PlatformSelector>(true));

        SceneLookup.Only<Scenes>().OpenMenu();
        host.Step(2);
        Assert.Equal(MenuScene.Name, SceneManager.GetActiveScene().name);

        // Back and forth: every visit to the launch scene builds a manager, and only the first one stays.
        for (int i = 0; i < 3; i++)
        {
            SceneLookup.Only<Scenes>().OpenGame();
            host.Step(2);
            SceneLookup.Only<Scenes>().OpenMenu();
            host.Step(2);
        }
        Assert.Same(manager, Assert.Single(EngineObject.FindObjectsOfType<AudioManager>(true)));
        Assert.Same(manager, AudioManager.Instance);
    }

    [Fact]
    public void The_pause_menu_and_the_map_know_every_panel_that_keeps_them_shut()
    {
        string[] blockers = { "Note", "OffPauseMap", "Examine", "AllOpenKeyPad", "Map", "CS", "KeyPad", "KeyPad1", "KeyPad2", "Note1", "Note2", "StopPause", "Note3", "Note4", "Note5" };
        var pause = SceneLookup.Only<PauseGame>();
        var map = SceneLookup.Only<MapInventory>();
        // Gathers every gap before asserting, so one failure names them all.
        var missing = new List<string>();
        foreach (var name in blockers)
        {
            // The names are looked up as public fields by reflection, so a renamed field is
            // reported as missing just like an empty one.
            if (typeof(PauseGame).GetField(name)?.GetValue(pause) is not GameObject p || !p) missing.Add("pause " + name);
            // Each screen is blocked by the other: where the pause menu has a Map field, the map
            // has one called Pause.
            var mapName = name == "Map" ? "Pause" : name;
            if (typeof(MapInventory).GetField(mapName)?.GetValue(map) is not GameObject m || !m) missing.Add("map " + mapName);
        }
        Assert.True(missing.Count == 0, "not wired: " + string.Join(", ", missing));
    }
}
