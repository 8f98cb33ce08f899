using System.Diagnostics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Bench;

/// <summary>One frame of the loop over 5,000 objects with 10,000 behaviours, half of them with a frame hook.</summary>
public sealed class FrameLoopBench : IBenchmark
{
    public string Name => "frame";

    sealed class Ticking : Behaviour
    {
        public float acc;

        protected override void Update() => acc += Time.deltaTime;
    }

    sealed class Idle : Behaviour
    {
    }

    public void Run()
    {
        using var host = new HeadlessHost();
        host.LoadScene(() =>
        {
            for (int i = 0; i < 5000; i++)
            {
                var go = new GameObject("Object" + i);
                go.AddComponent<Ticking>();
                go.AddComponent<Idle>();
            }
        });
        host.Step(200); // warm up
        const int frames = 2000;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        host.Step(frames);
        sw.Stop();
        long after = GC.GetAllocatedBytesForCurrentThread();
        Console.WriteLine($"frame_us_per_frame {sw.Elapsed.TotalMilliseconds * 1000.0 / frames:F1}");
        Console.WriteLine($"frame_bytes_per_frame {(after - before) / (double)frames:F1}");
    }
}
