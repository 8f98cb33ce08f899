/*
 * Drives the three checkpoint components through a headless scene in which Run builds an
 * ObjectStateSaver, two objects for it to list and one checkpoint per number. The tests enter a
 * checkpoint's trigger with a body, then read the shared Preferences. Stage.Restart is used where
 * a test must tell values that were really saved from values that were only set. Run has to come
 * first in a test, because it creates the host that Dispose releases.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class CheckpointTests : IDisposable
{
    HeadlessHost host = null!;
    /// <summary>
    /// Slot 0 stays null, so that index n holds checkpoint n.
    /// </summary>
    readonly CheckPointSave[] checkpoints = new CheckPointSave[4];
    GameObject night = null!, route = null!;
    public void Dispose() => host.Dispose();

    Collider Run(bool withObjects = true)
    {
        host = Stage.Run(() =>
        {
            var saver = Stage.Object("ObjectStateSaver").AddComponent<ObjectStateSaver>();
            night = Stage.Object("NightGroup");
            route = Stage.Object("NightRoute", active: false);
            // List order decides the keys: the active night object is saved as saved_object_0 = 1,
            // the inactive route as saved_object_1 = 0.
            if (withObjects) saver.objectsToSave.AddRange(new[] { night, route });
            checkpoints[1] = Make<CheckPointSave1>("save1");
            checkpoints[2] = Make<CheckPointSave2>("save2");
            checkpoints[3] = Make<CheckPointSave3>("save3");
        });
        host.Step();
        return Stage.Body("Player");
    }

    static T Make<T>(string name) where T : CheckPointSave, new()
    {
        var c = Stage.Object(name).AddComponent<T>();
        c.SaveText = Stage.Object(name + "Text");
        return c;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_player_entering_stores_the_number_and_the_object_states_at_once_and_shows_the_message(int n)
    {
        var body = Run();
        var checkpoint = checkpoints[n];
        Assert.False(checkpoint.SaveText.activeSelf);

        Stage.Enter(checkpoint, body);
        Assert.False(checkpoint.off);
        Assert.True(checkpoint.SaveText.activeSelf);
        // 4.9 s and then 5.1 s bracket the moment, about five seconds after entry, when the
        // message goes away.
        host.StepSeconds(4.9f);
        Assert.True(checkpoint.SaveText.activeSelf);
        host.StepSeconds(0.2f);
        Assert.False(checkpoint.SaveText.activeSelf);

        using var next = Stage.Restart(host);
        Assert.Equal(n, Preferences.GetInt("Save"));
        Assert.Equal(1, Preferences.GetInt("saved_object_0", -1));
        Assert.Equal(0, Preferences.GetInt("saved_object_1", -1));
    }

    [Fact]
    public void A_checkpoint_fires_once_and_only_for_the_player()
    {
        var body = Run();
        Stage.Enter(checkpoints[1], Stage.Body("Reach", trigger: true));
        Assert.True(checkpoints[1].off);
        Assert.False(Preferences.HasKey("Save"));

        Stage.Enter(checkpoints[1], body);
        // Both values are moved away from what a second firing would write: it would put 1 back
        // into Save and, with the route now on, 1 into saved_object_1.
        route.SetActive(true);
        Preferences.SetInt("Save", 0);
        Stage.Enter(checkpoints[1], body);
        Assert.Equal(0, Preferences.GetInt("Save"));
        Assert.Equal(0, Preferences.GetInt("saved_object_1"));
    }

    [Fact]
    public void An_earlier_checkpoint_fired_later_lowers_the_stored_number()
    {
        var body = Run();
        Stage.Enter(checkpoints[3], body);
        Stage.Enter(checkpoints[1], body);
        Assert.Equal(1, Preferences.GetInt("Save"));
    }

    [Fact]
    public void With_no_listed_objects_the_number_waits_for_the_next_save()
    {
        // The saver does not save for an empty list, so the number is readable in memory but gone
        // after the restart.
        var body = Run(withObjects: false);
        Stage.Enter(checkpoints[2], body);
        Assert.Equal(2, Preferences.GetInt("Save"));
        using var next = Stage.Restart(host);
        Assert.False(Preferences.HasKey("Save"));
    }
}
