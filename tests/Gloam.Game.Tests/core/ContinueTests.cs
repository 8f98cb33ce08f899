/*
 * Checks how SaveGame continues from checkpoint 1, 2 or 3: the screen is covered at once, the
 * scene is set up after about one second, stored object flags are applied at about three and the
 * screen is uncovered at about four. Load builds the scene and fills the component's fields by
 * reflection, keeping the game objects by field name in a dictionary. The tests then call a start
 * method, step the host to a point on that timeline and compare the scene with the tables of
 * expected states.
 */
using System.Numerics;
using System.Reflection;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class ContinueTests : IDisposable
{
    /// <summary>The set-up table: the object, what the set-up does to it, and from which checkpoint on.</summary>
    static readonly (string field, bool on, int from)[] table =
    {
        ("FlashLight", false, 1), ("dialapart", false, 1), ("FlashLightAccept", true, 1), ("Dialog", false, 1),
        ("Trigger1", false, 2), ("Trigger2", false, 2), ("Education", false, 1), ("Education2", false, 1),
        ("KeyC1", false, 1), ("KeyC1Inventory", true, 1),
        ("lenta", false, 2), ("dialoghome", false, 2), ("lazer1", false, 2), ("lazer2", false, 2), ("lazeron", true, 2),
        ("doski", false, 2), ("alleducations", false, 2), ("alleducations2", false, 2),
        ("map1", false, 2), ("map1inventory", true, 2), ("map2", false, 2), ("map2inventory", true, 2),
        ("KeyC2", false, 2), ("KeyC2Inventory", true, 2), ("KeyHoz", false, 2), ("KeyHozInventory", true, 2),
        ("KeyGate", false, 2), ("KeyGateInventory", true, 2), ("KeySad", false, 2), ("KeySadInventory", true, 2),
        ("Saw", false, 2), ("SawInventory", true, 2), ("lom", false, 2), ("lomInventory", true, 2),
        ("padval", false, 2), ("padvalInventory", true, 2), ("save1", false, 2), ("BM2DoorKey", true, 2),
        ("save2", false, 3), ("keymaindoor", false, 3), ("keymaindoorInventory", true, 3),
        ("keydungeon1", false, 3), ("keydungeon1Inventory", true, 3), ("map3", false, 3), ("map3Inventory", true, 3),
        ("keyzal", false, 3), ("keyzalInventory", true, 3), ("opendooron", true, 3),
        ("keybedroom", false, 3), ("keybedroomInventory", true, 3), ("ElevatorNone", false, 3), ("Elevator1", true, 3),
        ("zombie", false, 3), ("button", false, 3), ("buttonfakeon", true, 3), ("pistol", false, 3), ("pistolInventory", true, 3),
        ("cubenoexit", true, 3), ("cubenoexit2", true, 3), ("lazershome", true, 3), ("karta1Inventory", true, 3),
        ("keybm", true, 3), ("dialogoff", false, 3),
    };

    /// <summary>
    /// From the given checkpoint on, the animator's "animate" flag must be true; before it, false.
    /// At checkpoint 2, for example, wkaf and iron animate and kletka does not.
    /// </summary>
    static readonly (string field, int from)[] animators = { ("wkaf", 1), ("iron", 2), ("kletka", 3) };

    // Switched by the timeline, or moved, rather than switched by the table.
    static readonly string[] otherObjects = { "ShowAI", "PlayerObject", "bsstart", "hud", "sounds", "alleducation", "Cube1", "Cube2", "Cube3" };

    /// <summary>
    /// An empty concrete component to put in fields typed as Behaviour; the tests need nothing from
    /// it but its enabled flag.
    /// </summary>
    sealed class Panel : Behaviour
    {
    }

    readonly HeadlessHost host = new();
    SaveGame save = null!;
    ObjectStateSaver saver = null!;
    Text goalLine = null!;
    /// <summary>
    /// Filled by WireEveryField with the GameObject fields, so table rows can be looked up by field
    /// name.
    /// </summary>
    readonly Dictionary<string, GameObject> named = new();

    /// <summary>
    /// Volume and time scale are static and outlive a host, so they are set before a test and put
    /// back in Dispose; otherwise a test that ends muted or paused would disturb the next one.
    /// </summary>
    public ContinueTests()
    {
        AudioListener.volume = 1f;
        Time.timeScale = 1f;
    }

    public void Dispose()
    {
        Time.timeScale = 1f;
        AudioListener.volume = 1f;
        host.Dispose();
    }

    void Load(int? mode = null, bool showAIAtLoad = true)
    {
        // Written before the scene loads, so the component finds the mode in place whenever it
        // reads it. With null the key is left unset, which is a case of its own.
        if (mode is int m) Preferences.SetInt("Mode", m);
        host.LoadScene(() =>
        {
            saver = Stage.Object("ObjectStateSaver").AddComponent<ObjectStateSaver>();
            var goals = Stage.Object("GoalManager").AddComponent<GoalManager>();
            goals.languageText = Stage.Object("Language").AddComponent<Text>();
            goals.languageText.text = "English";
            goalLine = goals.goalText = Stage.Object("GoalText").AddComponent<Text>();
            goalLine.text = "none yet";
            // Fifteen goals cover the highest index expected here, 11, and the number in the text
            // tells which index was shown.
            for (int i = 0; i < 15; i++) goals.goals.Add(new LocalizedGoal { englishText = "goal " + i, russianText = "цель " + i });

            save = Stage.Object("SaveGame").AddComponent<SaveGame>();
            WireEveryField(showAIAtLoad);
        });
        host.Step();
    }

    // Every reference of the component gets its own object, each starting opposite to what the set-up
    // makes of it so that every row shows.
    void WireEveryField(bool showAIAtLoad)
    {
        int marker = 0;
        foreach (var f in typeof(SaveGame).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (f.FieldType == typeof(GameObject))
            {
                // With no matching row, Find returns a default tuple whose field is null; the next
                // line relies on that to tell table objects from the rest.
                var row = Array.Find(table, r => r.field == f.Name);
                // FlashLight, which the set-up turns off, starts on; KeyC1Inventory, which it
                // turns on, starts off. Outside the table, PlayerObject and bsstart start off,
                // ShowAI follows the parameter and the others start on.
                bool startsOn = row.field != null ? !row.on : f.Name == "ShowAI" ? showAIAtLoad : f.Name != "PlayerObject" && f.Name != "bsstart";
                var go = Stage.Object(f.Name, startsOn);
                named[f.Name] = go;
                f.SetValue(save, go);
            }
            else if (f.FieldType == typeof(Animator))
                f.SetValue(save, Stage.Object(f.Name).AddComponent<Animator>());
            else if (f.FieldType == typeof(Transform))
            {
                var t = Stage.Object(f.Name).transform;
                // The marker counts up, giving (1, 0.8, -1), then (2, 0.8, -2) and so on. As no
                // two targets share a position, a teleport to the wrong one fails the comparison.
                t.position = new Vector3(++marker, 0.8f, -marker);
                // Turned 90 degrees, unlike the 30 the player gets in the timeline test, so a
                // copied rotation would be noticed.
                t.rotation = Quat.Euler(0f, 90f, 0f);
                f.SetValue(save, t);
            }
            else if (f.FieldType == typeof(Behaviour))
                f.SetValue(save, Stage.Object(f.Name).AddComponent<Panel>());
            else if (f.FieldType == typeof(List<GameObject?>))
                ((List<GameObject?>)f.GetValue(save)!).AddRange(new[] { Stage.Object(f.Name + "a"), Stage.Object(f.Name + "b") });
        }
    }

    void Start(int n)
    {
        switch (n)
        {
            case 1: save.StartSave1(); break;
            case 2: save.StartSave2(); break;
            default: save.StartSave3(); break;
        }
    }

    /// <summary>
    /// Since the wiring goes by reflection, a public GameObject field added to SaveGame fails here
    /// until it gets a table row or a place in otherObjects. Fields of other types are not checked.
    /// </summary>
    [Fact]
    public void Every_object_the_component_holds_is_covered_by_these_tests()
    {
        Load();
        var untouched = named.Keys.Where(k => !table.Any(r => r.field == k) && !otherObjects.Contains(k));
        Assert.Empty(untouched);
    }

    /// <summary>
    /// The steps add up to points just before and after each stage: 0.95 and 1.05 s for the set-up,
    /// 2.95 and 3.05 s for the stored flags, 3.95 and 4.05 s for uncovering.
    /// </summary>
    [Fact]
    public void The_timeline_covers_places_restores_and_uncovers_on_time()
    {
        Load();
        var player = save.PlayerObject;
        player.transform.rotation = Quat.Euler(0f, 30f, 0f);
        var facing = player.transform.rotation;
        saver.objectsToSave.Add(save.KeyC1Inventory);
        // The stored 0 contradicts the set-up, which turns KeyC1Inventory on at checkpoint 1. The
        // object must therefore be on after one second and off after three, which proves the order
        // of the two stages.
        Preferences.SetInt("saved_object_0", 0);

        save.StartSave1();
        Assert.True(save.bsstart.activeSelf);
        Assert.Equal(0f, AudioListener.volume);
        Assert.False(player.activeSelf);

        host.StepSeconds(0.95f);
        Assert.False(player.activeSelf);

        host.StepSeconds(0.1f);
        Assert.True(player.activeSelf);
        Assert.Equal(save.teleportPosition.position, player.transform.position);
        // The teleport takes over the target's position but leaves the player's own facing.
        Assert.Equal(facing, player.transform.rotation);
        Assert.False(save.componentToDisable.enabled);
        Assert.False(save.componentToDisable2.enabled);
        Assert.False(save.hud.activeSelf);
        Assert.False(save.sounds.activeSelf);
        Assert.False(save.alleducation.activeSelf);
        Assert.Equal("goal 3", goalLine.text);
        Assert.True(save.KeyC1Inventory.activeSelf);

        host.StepSeconds(1.9f);
        Assert.True(save.KeyC1Inventory.activeSelf);
        host.StepSeconds(0.1f);
        // The stored flag lands on top of the set-up.
        Assert.False(save.KeyC1Inventory.activeSelf);

        host.StepSeconds(0.9f);
        Assert.True(save.bsstart.activeSelf);
        Assert.False(save.componentToDisable.enabled);
        host.StepSeconds(0.1f);
        Assert.False(save.bsstart.activeSelf);
        Assert.Equal(1f, AudioListener.volume);
        Assert.True(save.hud.activeSelf);
        Assert.True(save.sounds.activeSelf);
        Assert.True(save.alleducation.activeSelf);
        Assert.True(save.componentToDisable.enabled);
        Assert.True(save.componentToDisable2.enabled);
    }

    /// <summary>
    /// Set-ups are cumulative: checkpoint n applies the rows whose from is n or lower, and the
    /// remaining rows must still be in their opposite starting state. At checkpoint 2, save1 is off
    /// while save2, which belongs to 3, is still on.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 6)]
    [InlineData(3, 11)]
    public void Each_checkpoint_applies_its_column_of_the_set_up(int n, int goal)
    {
        Load();
        // Taken before the start, because at checkpoint 1 the cubes must not have moved.
        var cubes = new[] { save.Cube1, save.Cube2, save.Cube3 }.Select(c => c.transform.position).ToArray();
        Start(n);
        // Just past the set-up at one second and well before the stored flags are applied at
        // three.
        host.StepSeconds(1.05f);

        foreach (var (field, on, from) in table)
            Assert.True(named[field].activeSelf == (n >= from ? on : !on), $"{field} at checkpoint {n}");
        foreach (var (field, from) in animators)
        {
            var animator = (Animator)typeof(SaveGame).GetField(field)!.GetValue(save)!;
            Assert.Equal(n >= from, animator.GetBool("animate"));
        }

        var targets = new[] { save.teleportPositioncube1, save.teleportPositioncube2, save.teleportPositioncube3 };
        var cubeObjects = new[] { save.Cube1, save.Cube2, save.Cube3 };
        for (int i = 0; i < 3; i++)
            Assert.Equal(n >= 2 ? targets[i].position : cubes[i], cubeObjects[i].transform.position);

        var spawn = n switch { 1 => save.teleportPosition, 2 => save.teleportPosition2, _ => save.teleportPosition3 };
        Assert.Equal(spawn.position, save.PlayerObject.transform.position);
        Assert.Equal("goal " + goal, goalLine.text);

        // List i goes off from checkpoint i + 1 on. With n = 2 the first two lists are off and the
        // third is still on.
        var lists = new[] { save.GoalSave1, save.GoalSave2, save.GoalSave3 };
        for (int i = 0; i < 3; i++)
            Assert.All(lists[i], o => Assert.Equal(n < i + 1, o!.activeSelf));
    }

    /// <summary>
    /// A missing mode counts as 0 and hides the entry, and 1 shows it. With another value such as 7
    /// the entry keeps its state from load, so that value is tried with both starting states.
    /// </summary>
    [Theory]
    [InlineData(null, true, false)]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(7, true, true)]
    [InlineData(7, false, false)]
    public void The_mode_shows_or_hides_the_creature_entry(int? mode, bool atLoad, bool expected)
    {
        Load(mode, atLoad);
        save.StartSave2();
        host.StepSeconds(1.05f);
        Assert.Equal(expected, save.ShowAI.activeSelf);
    }

    [Fact]
    public void Paused_time_holds_the_continue_black_and_silent()
    {
        Load();
        Time.timeScale = 0f;
        save.StartSave3();
        // Frames go by but scaled time does not, so even 300 of them must not reach the first
        // stage.
        host.Step(300);
        Assert.True(save.bsstart.activeSelf);
        Assert.Equal(0f, AudioListener.volume);
        Assert.False(save.PlayerObject.activeSelf);

        Time.timeScale = 1f;
        // None of the timeline was used up during the pause, so it takes its full four seconds
        // from here.
        host.StepSeconds(4.05f);
        Assert.False(save.bsstart.activeSelf);
        Assert.Equal(1f, AudioListener.volume);
    }
}
