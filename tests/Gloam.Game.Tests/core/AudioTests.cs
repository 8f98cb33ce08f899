/*
 * Checks the effects volume from storage to the sources that follow it. Run builds a scene with a
 * manager, records the announced values in a list and steps once; a test may add objects to the
 * scene or name a data directory to start from. Tests then set the volume and compare the manager,
 * the preferences, the list and a listening source. Two of them also destroy the listener or the
 * manager to see that the link between them ends properly.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class AudioTests : IDisposable
{
    HeadlessHost host = null!;
    HeadlessHost? writer;
    AudioManager manager = null!;
    readonly List<float> announced = new();

    public void Dispose()
    {
        host.Dispose();
        // Disposed last, because the main host may be running on this one's data directory.
        writer?.Dispose();
    }

    void Run(Action? more = null, string? dataDirectory = null)
    {
        host = Stage.Run(() =>
        {
            manager = Stage.Object("AudioManager").AddComponent<AudioManager>();
            more?.Invoke();
        }, dataDirectory);
        // Subscribed after the scene is built, so the list holds only what is announced from here
        // on.
        manager.OnVolumeChanged += announced.Add;
        host.Step();
    }

    [Fact]
    public void Without_a_stored_volume_it_is_one_and_nothing_is_written()
    {
        Run();
        Assert.Equal(1f, manager.EffectsVolume);
        Assert.False(Preferences.HasKey("EffectsVolume"));
    }

    [Fact]
    public void The_stored_volume_is_read_at_creation()
    {
        // Preferences go to the host that is current, so this one stores and saves the value, and
        // Run then opens a second host on the same directory.
        writer = new HeadlessHost();
        Preferences.SetFloat("EffectsVolume", 0.25f);
        Preferences.Save();
        Run(dataDirectory: writer.dataDirectory);
        Assert.Equal(0.25f, manager.EffectsVolume);
    }

    [Fact]
    public void The_same_volume_twice_writes_and_announces_once_and_waits_for_a_save()
    {
        Run();
        manager.SetEffectsVolume(0.5f);
        // With the key gone, a second write of the same value would show by bringing it back.
        Preferences.DeleteKey("EffectsVolume");
        manager.SetEffectsVolume(0.5f);
        Assert.Equal(new[] { 0.5f }, announced);
        Assert.False(Preferences.HasKey("EffectsVolume"));

        manager.SetEffectsVolume(0.75f);
        // A restarted game sees only what was saved; 0.75 was set without a save, so the key is
        // missing.
        using var next = Stage.Restart(host);
        Assert.False(Preferences.HasKey("EffectsVolume"));
    }

    /// <summary>
    /// The tolerance is a millionth of the size of the values: at 100 it is 0.0001, so a difference
    /// of 0.00005 is ignored, while at 1 a difference of 0.000002 counts.
    /// </summary>
    public static TheoryData<float, float, bool> Changes => new()
    {
        { 1f, 1.0000005f, false },          // under one part in a million
        { 1f, 1.000002f, true },
        { 100f, 100.00005f, false },        // the tolerance grows with the values
        { 0f, float.Epsilon, false },       // the floor near zero
        { 0f, float.Epsilon * 8f, true },   // exactly at the floor is a change
        { 0.5f, 1.5f, true },               // out of range is passed on as it is
        { 0.5f, -1f, true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_a_real_change_is_stored_and_announced(float current, float value, bool changes)
    {
        Run();
        manager.SetEffectsVolume(current);
        announced.Clear();
        // Stored by hand, since setting a volume equal to the present 1 writes nothing and the
        // unchanged rows need a value to read back.
        Preferences.SetFloat("EffectsVolume", current);

        manager.SetEffectsVolume(value);
        Assert.Equal(changes ? value : current, manager.EffectsVolume);
        Assert.Equal(changes ? value : current, Preferences.GetFloat("EffectsVolume"));
        Assert.Equal(changes ? 1 : 0, announced.Count);
    }

    [Fact]
    public void A_listening_source_follows_the_volume_from_its_first_frame_until_it_is_destroyed()
    {
        Run();
        manager.SetEffectsVolume(0.4f);
        // Created after the volume was set, so it missed the announcement and has to read 0.4 from
        // the manager by itself.
        var late = Stage.Object("Radio");
        var source = late.AddComponent<AudioSource>();
        late.AddComponent<CheckEffectsVolume>();
        host.Step();
        Assert.Equal(0.4f, source.volume);

        manager.SetEffectsVolume(0.6f);
        Assert.Equal(0.6f, source.volume);

        EngineObject.Destroy(late);
        host.Step();
        manager.SetEffectsVolume(0.2f);
        // Still 0.6 and not 0.2: the destroyed listener no longer receives announcements.
        Assert.Equal(0.6f, source.volume);
    }

    [Fact]
    public void A_listening_source_outliving_the_manager_is_torn_down_quietly()
    {
        CheckEffectsVolume listener = null!;
        Run(() =>
        {
            var radio = Stage.Object("Radio");
            radio.AddComponent<AudioSource>();
            listener = radio.AddComponent<CheckEffectsVolume>();
        });
        // The manager goes first, so the listener's own teardown has to cope with there being no
        // instance.
        EngineObject.Destroy(manager.gameObject);
        host.Step();
        Assert.True(AudioManager.Instance is null, "the manager is gone, not merely marked dead");
        using var log = Log.Capture();
        EngineObject.Destroy(listener.gameObject);
        host.Step();
        Assert.True(listener.isDestroyed);
        Assert.Equal(0, log.Count(LogLevel.Error));
    }

    [Fact]
    public void The_manager_outlives_a_scene_change()
    {
        Run();
        // The next scene has no manager of its own, so the instance found afterwards can only be
        // the first one.
        SceneManager.Register("Next", () => Stage.Object("Floor"));
        SceneManager.LoadScene("Next");
        host.Step(2);
        Assert.Equal("Next", SceneManager.GetActiveScene().name);
        Assert.False(manager.isDestroyed);
        Assert.Same(manager, AudioManager.Instance);
    }
}
