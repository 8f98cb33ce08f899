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
            // The first pass fills the voice pool; the second must reuse it.
            RunShots();
            long before = GC.GetAllocatedBytesForCurrentThread();
            RunShots();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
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
