/*
 * Checks how ObjectStateSaver writes the active flags of its listed objects to Preferences,
 * applies them again three seconds after LoadState, and clears them. Run builds a list that mixes
 * active, inactive, null and destroyed entries, and has to be called before anything else. The
 * tests restart the host to see what was saved and step it to see what was applied.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class ObjectStateSaverTests : IDisposable
{
    HeadlessHost host = null!;
    ObjectStateSaver saver = null!;
    readonly List<GameObject?> objects = new();

    public void Dispose() => host.Dispose();

    /// <summary>Twelve entries: 0, 4 and 8 inactive, 5 active under an inactive parent, 3 null, 7 destroyed.</summary>
    void Run(int count = 12)
    {
        host = Stage.Run(() =>
        {
            saver = Stage.Object("ObjectStateSaver").AddComponent<ObjectStateSaver>();
            var hidden = Stage.Object("HiddenParent", active: false);
            for (int i = 0; i < count; i++)
                objects.Add(i == 3 ? null : Stage.Object("Object" + i, active: i % 4 != 0, parent: i == 5 ? hidden.transform : null));
            saver.objectsToSave.AddRange(objects);
        });
        // Entry 7 is destroyed only after it was listed, and the step lets the destruction take
        // effect, so the list keeps a reference to a dead object. The guard skips this for the
        // empty list.
        if (count > 7)
        {
            EngineObject.Destroy(objects[7]);
            host.Step();
        }
    }

    [Fact]
    public void Save_writes_each_entry_under_its_list_position_and_stores_at_once()
    {
        Run();
        // A value no save would write: finding 7 again shows that the null entry's key was left
        // alone.
        Preferences.SetInt("saved_object_3", 7);
        saver.SaveState();

        using var next = Stage.Restart(host);
        for (int i = 0; i < 12; i++)
        {
            // Entry 5 is expected as 1 although its parent is inactive, because an object's own
            // flag is stored, not its visibility in the hierarchy. Entry 7 is destroyed and gets
            // no key, hence the fallback of -1.
            int expected = i switch { 3 => 7, 7 => -1, _ => i % 4 == 0 ? 0 : 1 };
            Assert.Equal(expected, Preferences.GetInt("saved_object_" + i, -1));
        }
        // Positions are written without padding, and nothing is written past the last entry, 11.
        Assert.False(Preferences.HasKey("saved_object_00"));
        Assert.False(Preferences.HasKey("saved_object_12"));
    }

    [Fact]
    public void An_empty_list_writes_nothing_and_does_not_save()
    {
        Run(count: 0);
        // Set without saving, so its absence after the restart proves that neither call saved.
        Preferences.SetInt("Save", 2);
        saver.SaveState();
        saver.ResetAllObjects();
        using var next = Stage.Restart(host);
        Assert.False(Preferences.HasKey("Save"));
        Assert.False(Preferences.HasKey("saved_object_0"));
    }

    [Fact]
    public void Load_applies_stored_flags_after_three_seconds_and_leaves_entries_without_a_key()
    {
        Run();
        Preferences.SetInt("saved_object_0", 1);  // inactive, stored on
        Preferences.SetInt("saved_object_1", 0);  // active, stored off
        Preferences.SetInt("saved_object_2", 2);  // any other value is off
        Preferences.SetInt("saved_object_3", 1);  // null entry
        // 4 (inactive) and 6 (active) have no key.
        saver.LoadState();

        // 2.9 s and then 3.1 s bracket the moment when the flags are applied.
        host.StepSeconds(2.9f);
        Assert.False(objects[0]!.activeSelf);
        Assert.True(objects[1]!.activeSelf);

        host.StepSeconds(0.2f);
        Assert.True(objects[0]!.activeSelf);
        Assert.False(objects[1]!.activeSelf);
        Assert.False(objects[2]!.activeSelf);
        Assert.False(objects[4]!.activeSelf);
        Assert.True(objects[6]!.activeSelf);
        // Loading must not create keys for entries that had none.
        Assert.False(Preferences.HasKey("saved_object_4"));
    }

    [Fact]
    public void Reset_switches_every_entry_off_stores_zero_and_saves_at_once()
    {
        Run();
        // The null entry's stored 1 has to survive the reset, since null and destroyed entries are
        // passed over and their places in the numbering kept.
        Preferences.SetInt("saved_object_3", 1);
        saver.ResetAllObjects();
        foreach (var o in objects)
            if (o) Assert.False(o.activeSelf);

        using var next = Stage.Restart(host);
        Assert.Equal(0, Preferences.GetInt("saved_object_0", -1));
        Assert.Equal(0, Preferences.GetInt("saved_object_11", -1));
        Assert.Equal(1, Preferences.GetInt("saved_object_3", -1));
        Assert.False(Preferences.HasKey("saved_object_7"));
    }
}
