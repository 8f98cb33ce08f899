using System.Numerics;
using static Gloam.Engine.Tests.Audio.AudioKit;

namespace Gloam.Engine.Tests.Audio;

public class AudioModuleTests
{
    /// <summary>Takes the mix without keeping it, as the device output does.</summary>
    sealed class DiscardingOutput : IAudioOutput
    {
        public float sum;

        public bool wantsSamples => true;

        public void Write(ReadOnlySpan<float> stereo) => sum += stereo[0];

        public void Close() { }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_frame_of_sound_allocates_nothing_once_the_voices_exist(bool rendered)
    {
        var shot = Constant(0.1f, 0.05f);
        var (host, source) = SceneWithSource(Constant(0.1f, 1f), loop: true, setUp: s =>
        {
            s.spatialBlend = 1f;
            s.transform.position = new Vector3(2f, 0f, 3f);
            AddListener("Ears", Vector3.Zero, "MainCamera");
        });
        using (host)
        {
            if (rendered) AudioModule.output = new DiscardingOutput();
            // The first pass fills the voice pool; later passes must reuse it. A one-off lazy set-up elsewhere in
            // the frame (first use of some cache) may land in any single pass, so the steady state is the
            // cheapest of a few passes.
            RunShots();
            long cheapest = long.MaxValue;
            for (int pass = 0; pass < 3 && cheapest > 0; pass++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                RunShots();
                cheapest = Math.Min(cheapest, GC.GetAllocatedBytesForCurrentThread() - before);
            }
            Assert.Equal(0, cheapest);
        }

        void RunShots()
        {
            for (int i = 0; i < 8; i++) source.PlayOneShot(shot);
            for (int i = 0; i < 120; i++)
            {
                if (i % 10 == 0) source.PlayOneShot(shot);
                AudioModule.Tick(1f / 60f);
            }
        }
    }

    [Fact]
    public void A_long_frame_is_mixed_in_full()
    {
        var (host, source) = SceneWithSource(Constant(0.5f, 5f));
        using (host)
        {
            var output = new CaptureOutput();
            AudioModule.output = output;
            AudioModule.Tick(0.5f);
            Assert.Equal(Rate / 2, output.framesWritten);
            Assert.InRange(source.time, 0.499f, 0.501f);
        }
    }
}
