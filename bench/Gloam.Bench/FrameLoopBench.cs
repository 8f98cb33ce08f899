/*
 * Times a headless host's step: setup fills one scene and runs it in, each measured call advances
 * that same scene, and cleanup disposes the shared host.
 */
using BenchmarkDotNet.Attributes;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Bench;

/// <summary>One frame of the loop over 5,000 objects with 10,000 behaviours, half of them with a frame hook.</summary>
public class FrameLoopBench
{
    sealed class Ticking : Behaviour
    {
        public float acc;

        protected override void Update() => acc += Time.deltaTime;
    }

    /// <summary>
    /// Overrides nothing, so it adds to the behaviour count without adding an Update call.
    /// </summary>
    sealed class Idle : Behaviour
    {
    }

    HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        host.LoadScene(() =>
        {
            for (int i = 0; i < 5000; i++)
            {
                var go = new GameObject("Object" + i);
                go.AddComponent<Ticking>();
                go.AddComponent<Idle>();
            }
        });
        // Steps taken here fall outside the measurement, keeping the new objects' first frames out
        // of it.
        host.Step(200);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame() => host.Step();
}
