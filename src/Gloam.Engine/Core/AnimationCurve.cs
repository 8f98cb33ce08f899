/*
 * Gives a value for any time from a set of keys. The constructor and the keys setter both copy and
 * sort their input, and AddKey goes through the setter. Evaluate relies on that order to find the
 * segment around a time.
 */
namespace Gloam.Engine;

/// <summary>A curve through keys joined by cubic Hermite segments; clamped to its end values outside.</summary>
public sealed class AnimationCurve
{
    Keyframe[] keyArray;

    public AnimationCurve(params Keyframe[] keys)
    {
        keyArray = (Keyframe[])keys.Clone();
        Array.Sort(keyArray, static (a, b) => a.time.CompareTo(b.time));
    }

    public Keyframe[] keys
    {
        // Hands out a copy, so edits to the returned array reach the curve only when it is
        // assigned back.
        get => (Keyframe[])keyArray.Clone();
        set
        {
            keyArray = (Keyframe[])value.Clone();
            Array.Sort(keyArray, static (a, b) => a.time.CompareTo(b.time));
        }
    }

    public int length => keyArray.Length;

    public Keyframe this[int index] => keyArray[index];

    /// <summary>Time of the last key (0 for an empty curve).</summary>
    public float lastKeyTime => keyArray.Length == 0 ? 0f : keyArray[^1].time;

    public void AddKey(float time, float value)
    {
        var list = keyArray.ToList();
        list.Add(new Keyframe(time, value));
        keys = list.ToArray();
    }

    public float Evaluate(float t)
    {
        var k = keyArray;
        if (k.Length == 0) return 0f;
        if (k.Length == 1 || t <= k[0].time) return k[0].value;
        if (t >= k[^1].time) return k[^1].value;
        // Stops at the second-last key so that k[i + 1] exists. With keys at 0, 1 and 2, t = 1
        // picks the segment from 1 to 2.
        int i = 0;
        while (i < k.Length - 2 && t >= k[i + 1].time) i++;
        var a = k[i];
        var b = k[i + 1];
        float dt = b.time - a.time;
        if (dt <= 0f) return b.value;
        // An infinite tangent makes a step: the left value holds until the next key.
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent)) return a.value;
        // s runs from 0 to 1 across the segment. Tangents are slopes per unit of time, hence their
        // factor dt below.
        float s = (t - a.time) / dt;
        float s2 = s * s, s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * a.value + h10 * dt * a.outTangent + h01 * b.value + h11 * dt * b.inTangent;
    }

    /// <summary>A straight ramp from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        // Equal times would divide by zero, so the slope is then 0.
        float slope = t1 != t0 ? (v1 - v0) / (t1 - t0) : 0f;
        return new AnimationCurve(new Keyframe(t0, v0, 0f, slope), new Keyframe(t1, v1, slope, 0f));
    }

    /// <summary>An S-shaped ease from (t0, v0) to (t1, v1) with flat ends.</summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    public static AnimationCurve Constant(float t0, float t1, float v) =>
        new(new Keyframe(t0, v), new Keyframe(t1, v));
}
