using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The story's sound objects: one-shots its components play, and loops that sound while their
/// object is on.</summary>
internal static class StorySounds
{
    public static AudioSource OneShot(Transform parent, string name, AudioClip clip)
    {
        var source = Groups.Add(parent, name).AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = clip;
        return source;
    }

    public static GameObject Loop(Transform parent, string name, AudioClip clip, float volume, bool active = false)
    {
        var go = Groups.Add(parent, name, active: active);
        var source = go.AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = true;
        source.volume = volume;
        return go;
    }
}
