using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// Keyed curves over time for an object and its descendants (a path "Child/Grandchild" from the animated
/// object; "" is the object itself), plus events that call methods by name. Clips are shared assets: every
/// animator that plays one resolves the paths on its own object.
/// </summary>
public sealed class AnimationClip
{
    internal readonly List<ClipTrack> tracks = new();
    internal AnimationEvent[] eventArray = Array.Empty<AnimationEvent>();
    internal int version;
    float explicitLength = -1f;

    public string name;

    /// <summary>Wraps back to the start at the end instead of holding the last pose.</summary>
    public bool loop;

    public AnimationClip(string name = "", bool loop = false)
    {
        this.name = name;
        this.loop = loop;
    }

    /// <summary>Seconds of one pass: the last key or event unless set. A clip set longer holds its last pose.</summary>
    public float length
    {
        get
        {
            if (explicitLength >= 0f) return explicitLength;
            float end = eventArray.Length == 0 ? 0f : eventArray[^1].time;
            foreach (var t in tracks) end = MathF.Max(end, t.endTime);
            return end;
        }
        set => explicitLength = MathF.Max(0f, value);
    }

    /// <summary>Copies of the events, in time order.</summary>
    public AnimationEvent[] events
    {
        get => eventArray.Select(e => e.Copy()).ToArray();
        set
        {
            eventArray = Array.Empty<AnimationEvent>();
            foreach (var e in value) AddEvent(e);
        }
    }

    /// <summary>Local position; a null curve leaves that axis at the object's own value. Relative curves are
    /// offsets along the object's own axes from where it stands.</summary>
    public AnimationClip SetPositionCurves(string path, AnimationCurve? x, AnimationCurve? y, AnimationCurve? z, bool relative = false) =>
        Put(new Vector3Track(new SlotKey(path, SlotKind.Position, null), x, y, z, relative));

    /// <summary>Local scale; relative curves multiply the object's own scale.</summary>
    public AnimationClip SetScaleCurves(string path, AnimationCurve? x, AnimationCurve? y, AnimationCurve? z, bool relative = false) =>
        Put(new Vector3Track(new SlotKey(path, SlotKind.Scale, null), x, y, z, relative));

    /// <summary>Local rotation from Euler angles in degrees (a null curve is 0); relative angles turn the
    /// object from its own rotation.</summary>
    public AnimationClip SetEulerCurves(string path, AnimationCurve? x, AnimationCurve? y, AnimationCurve? z, bool relative = false) =>
        Put(new EulerTrack(new SlotKey(path, SlotKind.Rotation, null), x, y, z, relative));

    /// <summary>Local rotation from keys, slerped between neighbours.</summary>
    public AnimationClip SetRotationKeys(string path, (float time, Quaternion rotation)[] keys, bool relative = false) =>
        Put(new QuaternionTrack(new SlotKey(path, SlotKind.Rotation, null), keys, relative));

    /// <summary>The object's own active flag; every key holds until the next (1 on, 0 off).</summary>
    public AnimationClip SetActiveCurve(string path, AnimationCurve curve) =>
        Put(new ActiveTrack(new SlotKey(path, SlotKind.Active, null), curve));

    /// <summary>A float field or property of a component by name, or one channel of a vector one ("color.a").</summary>
    public AnimationClip SetFloatCurve(string path, Type componentType, string member, AnimationCurve curve) =>
        Put(new FloatTrack(new SlotKey(path, SlotKind.Float, MemberFloatBinding.For(componentType, member)), curve));

    public AnimationClip SetFloatCurve<T>(string path, string member, AnimationCurve curve) where T : Component =>
        SetFloatCurve(path, typeof(T), member, curve);

    /// <summary>A float of a component through an accessor pair; clips using the same pair blend together.</summary>
    public AnimationClip SetFloatCurve<T>(string path, Func<T, float> get, Action<T, float> set, AnimationCurve curve) where T : Component =>
        Put(new FloatTrack(new SlotKey(path, SlotKind.Float, new DelegateFloatBinding<T>(get, set)), curve));

    /// <summary>Adds an event; events at the same time fire in the order added.</summary>
    public AnimationClip AddEvent(AnimationEvent e)
    {
        var copy = e.Copy();
        int i = eventArray.Length;
        while (i > 0 && eventArray[i - 1].time > copy.time) i--;
        var list = eventArray.ToList();
        list.Insert(i, copy);
        eventArray = list.ToArray();
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName, string stringParameter = "") =>
        AddEvent(new AnimationEvent(time, functionName, stringParameter));

    AnimationClip Put(ClipTrack track)
    {
        int i = tracks.FindIndex(t => t.key == track.key);
        if (i >= 0) tracks[i] = track;
        else tracks.Add(track);
        version++;
        return this;
    }
}
