using System.Numerics;

namespace Gloam.Engine;

/// <summary>Clips for the common animations of the scenes, each in one call.</summary>
public static class ClipBuilder
{
    /// <summary>Turns about the object's own up axis from where it stands by <paramref name="degrees"/> over
    /// <paramref name="seconds"/>, easing in and out, then holds. Fits any door however it is placed.</summary>
    public static AnimationClip DoorSwing(float degrees, float seconds, string path = "") =>
        new AnimationClip("Door swing").SetEulerCurves(path, null, AnimationCurve.EaseInOut(0f, 0f, seconds, degrees), null, relative: true);

    /// <summary>Moves along the object's own axes by <paramref name="offset"/> over <paramref name="seconds"/>,
    /// easing in and out, then holds.</summary>
    public static AnimationClip SlidingDoor(Vector3 offset, float seconds, string path = "")
    {
        AnimationCurve? Axis(float v) => v == 0f ? null : AnimationCurve.EaseInOut(0f, 0f, seconds, v);
        var clip = new AnimationClip("Sliding door").SetPositionCurves(path, Axis(offset.X), Axis(offset.Y), Axis(offset.Z), relative: true);
        clip.length = seconds;
        return clip;
    }

    /// <summary>A path through key points at their times: local positions on a smooth curve through every
    /// point, rotations slerped from key to key. Holds the last key at the end.</summary>
    public static AnimationClip CameraPath(string path, params (float time, Vector3 position, Quaternion rotation)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A path needs at least one key.", nameof(keys));
        var k = keys.OrderBy(x => x.time).ToArray();
        var clip = new AnimationClip("Camera path")
            .SetPositionCurves(path, Smooth(k, static p => p.X), Smooth(k, static p => p.Y), Smooth(k, static p => p.Z))
            .SetRotationKeys(path, k.Select(x => (x.time, x.rotation)).ToArray());
        return clip;
    }

    /// <summary>Switches the object at <paramref name="path"/> on for <paramref name="onSeconds"/>, then off
    /// for <paramref name="offSeconds"/>, over and over.</summary>
    public static AnimationClip Blink(string path, float onSeconds, float offSeconds)
    {
        var clip = new AnimationClip("Blink", loop: true).SetActiveCurve(path, Steps((0f, 1f), (onSeconds, 0f)));
        clip.length = onSeconds + offSeconds;
        return clip;
    }

    /// <summary>A light flicking between two intensities: <paramref name="onIntensity"/> for
    /// <paramref name="onSeconds"/>, then <paramref name="offIntensity"/> for <paramref name="offSeconds"/>, over and over.</summary>
    public static AnimationClip BlinkLight(string path, float onSeconds, float offSeconds, float onIntensity, float offIntensity = 0f)
    {
        var clip = new AnimationClip("Blink light", loop: true)
            .SetFloatCurve<LightSource>(path, static l => l.intensity, static (l, v) => l.intensity = v, Steps((0f, onIntensity), (onSeconds, offIntensity)));
        clip.length = onSeconds + offSeconds;
        return clip;
    }

    /// <summary>A straight ramp of one float of a component, such as an image's alpha:
    /// <c>Fade&lt;Image&gt;(i =&gt; i.color.W, (i, a) =&gt; i.color.W = a, 0f, 1f, 2f)</c>.</summary>
    public static AnimationClip Fade<T>(Func<T, float> get, Action<T, float> set, float from, float to, float seconds, string path = "") where T : Component =>
        new AnimationClip("Fade").SetFloatCurve(path, get, set, AnimationCurve.Linear(0f, from, seconds, to));

    /// <summary>A curve that holds each value until the next key.</summary>
    public static AnimationCurve Steps(params (float time, float value)[] keys) =>
        new(keys.Select(k => new Keyframe(k.time, k.value, float.PositiveInfinity, float.PositiveInfinity)).ToArray());

    // Hermite keys with tangents from the neighbours (a Catmull-Rom curve), flat at both ends so the
    // camera eases out of the first point and into the last.
    static AnimationCurve Smooth((float time, Vector3 position, Quaternion rotation)[] k, Func<Vector3, float> axis)
    {
        var frames = new Keyframe[k.Length];
        for (int i = 0; i < k.Length; i++)
        {
            float slope = 0f;
            if (i > 0 && i < k.Length - 1)
            {
                float span = k[i + 1].time - k[i - 1].time;
                if (span > 0f) slope = (axis(k[i + 1].position) - axis(k[i - 1].position)) / span;
            }
            frames[i] = new Keyframe(k[i].time, axis(k[i].position), slope, slope);
        }
        return new AnimationCurve(frames);
    }
}
