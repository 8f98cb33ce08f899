using System.Numerics;
using Gloam.Engine;

namespace Gloam.Engine.Tests.Animation;

/// <summary>Collects what the engine logs while a test runs.</summary>
sealed class LogCapture : IDisposable
{
    readonly TextWriter previous = Console.Out;
    readonly StringWriter writer = new();

    public LogCapture() => Console.SetOut(writer);

    public string text => writer.ToString();

    public int Count(string fragment)
    {
        int n = 0, at = 0;
        var s = text;
        while ((at = s.IndexOf(fragment, at, StringComparison.Ordinal)) >= 0) { n++; at += fragment.Length; }
        return n;
    }

    public void Dispose() => Console.SetOut(previous);
}

/// <summary>Receives animation events and writes down what it got, in order.</summary>
sealed class EventLog : Behaviour
{
    public readonly List<string> calls = new();

    void Mark(string data) => calls.Add("Mark:" + data);

    void Other(string data) => calls.Add("Other:" + data);

    void NoArgument() => calls.Add("NoArgument");

    void SwitchOff(string data)
    {
        calls.Add("SwitchOff:" + data);
        gameObject.SetActive(false);
    }
}

/// <summary>A second receiver with one of the same method names.</summary>
sealed class SecondLog : Behaviour
{
    public readonly List<string> calls = new();

    public void Mark(string data) => calls.Add("Second:" + data);
}

/// <summary>Counts event calls without allocating, for the allocation check.</summary>
sealed class Tally : Behaviour
{
    public int count;

    void Tick(string data) => count++;
}

static class AnimationKit
{
    public static float Yaw(Transform t) => Quat.ToEuler(t.localRotation).Y;

    /// <summary>A clip holding one local position: a pose for the float-blend tests.</summary>
    public static AnimationClip Pose(Vector3 p, string path = "") =>
        new AnimationClip("Pose").SetPositionCurves(path,
            AnimationCurve.Constant(0f, 1f, p.X), AnimationCurve.Constant(0f, 1f, p.Y), AnimationCurve.Constant(0f, 1f, p.Z));

    /// <summary>A one-second clip with events and nothing else.</summary>
    public static AnimationClip Events(bool loop, float length, params (float time, string fn, string data)[] events)
    {
        var clip = new AnimationClip("Events", loop) { length = length };
        foreach (var e in events) clip.AddEvent(e.time, e.fn, e.data);
        return clip;
    }
}
