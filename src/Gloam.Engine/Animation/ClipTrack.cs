using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// One animated value of a clip. A sample is up to four floats (a vector, a quaternion, a flag or a float);
/// <c>rest</c> is the target's own value, used by relative tracks and by axes a track leaves alone.
/// </summary>
internal abstract class ClipTrack
{
    internal readonly SlotKey key;

    protected ClipTrack(SlotKey key) => this.key = key;

    internal abstract float endTime { get; }

    internal abstract void Sample(float t, Span<float> value, ReadOnlySpan<float> rest, Quaternion restRotation);

    protected static float End(AnimationCurve? c) => c == null ? 0f : c.lastKeyTime;
}

/// <summary>A value driven by up to three curves, one per axis; a missing curve leaves its axis alone.</summary>
internal abstract class AxisCurvesTrack : ClipTrack
{
    protected readonly AnimationCurve? x, y, z;
    protected readonly bool relative;

    protected AxisCurvesTrack(SlotKey key, AnimationCurve? x, AnimationCurve? y, AnimationCurve? z, bool relative) : base(key)
    {
        this.x = x;
        this.y = y;
        this.z = z;
        this.relative = relative;
    }

    internal override float endTime => MathF.Max(End(x), MathF.Max(End(y), End(z)));
}

/// <summary>Local position or scale from up to three curves.</summary>
internal sealed class Vector3Track : AxisCurvesTrack
{
    internal Vector3Track(SlotKey key, AnimationCurve? x, AnimationCurve? y, AnimationCurve? z, bool relative) : base(key, x, y, z, relative) { }

    internal override void Sample(float t, Span<float> value, ReadOnlySpan<float> rest, Quaternion restRotation)
    {
        var r = new Vector3(rest[0], rest[1], rest[2]);
        Vector3 v;
        if (!relative)
        {
            v = new Vector3(x?.Evaluate(t) ?? r.X, y?.Evaluate(t) ?? r.Y, z?.Evaluate(t) ?? r.Z);
        }
        else if (key.kind == SlotKind.Scale)
        {
            v = r * new Vector3(x?.Evaluate(t) ?? 1f, y?.Evaluate(t) ?? 1f, z?.Evaluate(t) ?? 1f);
        }
        else
        {
            // Offsets follow the object's own axes, so one sliding clip fits every placement.
            var d = new Vector3(x?.Evaluate(t) ?? 0f, y?.Evaluate(t) ?? 0f, z?.Evaluate(t) ?? 0f);
            v = r + Vector3.Transform(d, restRotation);
        }
        value[0] = v.X;
        value[1] = v.Y;
        value[2] = v.Z;
    }
}

/// <summary>Local rotation from Euler-angle curves in degrees.</summary>
internal sealed class EulerTrack : AxisCurvesTrack
{
    internal EulerTrack(SlotKey key, AnimationCurve? x, AnimationCurve? y, AnimationCurve? z, bool relative) : base(key, x, y, z, relative) { }

    internal override void Sample(float t, Span<float> value, ReadOnlySpan<float> rest, Quaternion restRotation)
    {
        var q = Quat.Euler(x?.Evaluate(t) ?? 0f, y?.Evaluate(t) ?? 0f, z?.Evaluate(t) ?? 0f);
        if (relative) q = new Quaternion(rest[0], rest[1], rest[2], rest[3]) * q;
        Write(value, q);
    }

    internal static void Write(Span<float> value, Quaternion q)
    {
        value[0] = q.X;
        value[1] = q.Y;
        value[2] = q.Z;
        value[3] = q.W;
    }
}

/// <summary>Local rotation from quaternion keys, slerped between neighbours.</summary>
internal sealed class QuaternionTrack : ClipTrack
{
    readonly float[] times;
    readonly Quaternion[] rotations;
    readonly bool relative;

    internal QuaternionTrack(SlotKey key, (float time, Quaternion rotation)[] keys, bool relative) : base(key)
    {
        var sorted = keys.OrderBy(k => k.time).ToArray();
        times = sorted.Select(k => k.time).ToArray();
        rotations = sorted.Select(k => Quaternion.Normalize(k.rotation)).ToArray();
        this.relative = relative;
    }

    internal override float endTime => times.Length == 0 ? 0f : times[^1];

    internal override void Sample(float t, Span<float> value, ReadOnlySpan<float> rest, Quaternion restRotation)
    {
        if (times.Length == 0) return;
        Quaternion q;
        if (t <= times[0]) q = rotations[0];
        else if (t >= times[^1]) q = rotations[^1];
        else
        {
            int i = 0;
            while (t >= times[i + 1]) i++;
            float span = times[i + 1] - times[i];
            q = Quaternion.Slerp(rotations[i], rotations[i + 1], span > 0f ? (t - times[i]) / span : 1f);
        }
        if (relative) q = new Quaternion(rest[0], rest[1], rest[2], rest[3]) * q;
        EulerTrack.Write(value, q);
    }
}

/// <summary>An object's own active flag: each key holds until the next (values above 0.5 mean on).</summary>
internal sealed class ActiveTrack : ClipTrack
{
    readonly AnimationCurve curve;

    internal ActiveTrack(SlotKey key, AnimationCurve curve) : base(key) => this.curve = curve;

    internal override float endTime => curve.lastKeyTime;

    internal override void Sample(float t, Span<float> value, ReadOnlySpan<float> rest, Quaternion restRotation)
    {
        int n = curve.length;
        if (n == 0) return;
        float v = curve[0].value;
        for (int i = 1; i < n; i++)
        {
            var k = curve[i];
            if (k.time > t) break;
            v = k.value;
        }
        value[0] = v > 0.5f ? 1f : 0f;
    }
}

/// <summary>A float of a component.</summary>
internal sealed class FloatTrack : ClipTrack
{
    readonly AnimationCurve curve;

    internal FloatTrack(SlotKey key, AnimationCurve curve) : base(key) => this.curve = curve;

    internal override float endTime => curve.lastKeyTime;

    internal override void Sample(float t, Span<float> value, ReadOnlySpan<float> rest, Quaternion restRotation) =>
        value[0] = curve.Evaluate(t);
}
