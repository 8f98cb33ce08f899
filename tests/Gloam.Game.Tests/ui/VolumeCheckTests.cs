/*
 * Checks how two volume components write a stored preference into the AudioSource beside them: one
 * reads its key again on every frame, the other keeps what it read at the start until UpdateVolume
 * is called. Source builds the scene for a test, which then changes the stored value, steps a
 * frame and reads the volume again.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class VolumeCheckTests : IDisposable
{
    HeadlessHost host = null!;

    public void Dispose() => host.Dispose();

    AudioSource Source<T>() where T : Behaviour, new()
    {
        AudioSource source = null!;
        host = Stage.Run(() =>
        {
            var go = Stage.Object(typeof(T).Name);
            source = go.AddComponent<AudioSource>();
            // Starts at 0.9, which no test expects, so a later 0 shows that the component wrote
            // it.
            source.volume = 0.9f;
            go.AddComponent<T>();
        });
        host.Step();
        return source;
    }

    [Fact]
    public void Music_follows_the_stored_volume_every_frame_and_is_silent_without_one()
    {
        var source = Source<CheckMusicVolume>();
        Assert.Equal(0f, source.volume);
        Preferences.SetFloat("MusicVolume", 0.45f);
        host.Step();
        Assert.Equal(0.45f, source.volume);
    }

    [Fact]
    public void Effects_sources_take_the_unwritten_sfx_key_once_so_they_play_at_zero()
    {
        using var log = Log.Capture();
        var source = Source<CheckSFXVolume>();
        Assert.Equal(0f, source.volume);
        Assert.Contains(log.entries, e => e.level == LogLevel.Info && e.text == "0");
        Preferences.SetFloat("SFXVolume", 0.5f);
        host.Step();
        Assert.Equal(0f, source.volume);
        source.gameObject.GetComponent<CheckSFXVolume>()!.UpdateVolume();
        Assert.Equal(0.5f, source.volume);
    }
}
