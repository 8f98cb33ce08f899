/*
 * Checks that DisableAudio turns audio sources off when the scene starts and on again after a
 * tenth of a second of scaled time. Load builds one source that plays, one disabled by hand and
 * one on an inactive object; the tests step the host and read their enabled flags.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class DisableAudioTests : IDisposable
{
    readonly HeadlessHost host = new();
    AudioSource playing = null!, keptOff = null!, stored = null!;

    public DisableAudioTests() => Time.timeScale = 1f;

    public void Dispose()
    {
        Time.timeScale = 1f;
        host.Dispose();
    }

    void Load() => host.LoadScene(() =>
    {
        Stage.Object("Mute").AddComponent<DisableAudio>();
        playing = Stage.Object("Ambience").AddComponent<AudioSource>();
        keptOff = Stage.Object("Alarm").AddComponent<AudioSource>();
        keptOff.enabled = false;
        // Starts disabled on an inactive object, so if it is still off at the end, the switching
        // on has passed it by.
        stored = Stage.Object("Boxed", active: false).AddComponent<AudioSource>();
        stored.enabled = false;
    });

    [Fact]
    public void Every_source_on_an_active_object_is_off_for_a_tenth_of_a_second_then_on_even_one_kept_off()
    {
        Load();
        host.Step();
        Assert.False(playing.enabled);
        Assert.False(keptOff.enabled);

        // Stops on either side of 0.1 s of game time, whatever the frame length.
        host.StepUntil(() => Time.time >= 0.09f);
        Assert.False(playing.enabled);
        host.StepUntil(() => Time.time >= 0.11f);
        Assert.True(playing.enabled);
        Assert.True(keptOff.enabled);
        Assert.False(stored.enabled);
    }

    [Fact]
    public void At_time_scale_zero_the_scene_stays_silent_until_time_runs()
    {
        // Has to precede Load, so that time already stands still in the scene's first frame.
        Time.timeScale = 0f;
        Load();
        host.Step(120);
        Assert.False(playing.enabled);

        Time.timeScale = 1f;
        host.StepSeconds(0.12f);
        Assert.True(playing.enabled);
    }
}
