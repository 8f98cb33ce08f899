/*
 * Checks that HeadlessHost.SetDisplay changes what the static Screen reports, and that a new host
 * resets it. The first host sits in its own block so that it is disposed before the next one
 * starts.
 */
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Rendering;

public class HeadlessDisplayTests
{
    [Fact]
    public void A_headless_run_can_pretend_another_display_and_a_new_run_starts_from_the_default()
    {
        using (var host = new HeadlessHost())
        {
            host.SetDisplay(new Resolution(2400, 1080, 60), new Resolution(640, 360, 60), new Resolution(2400, 1080, 60));
            Assert.Equal(new Resolution(2400, 1080, 60), Screen.currentResolution);
            Assert.Equal(2, Screen.resolutions.Length);
            Assert.Equal(1280, Screen.width);

            // With no further resolutions given, the list holds just the current one.
            host.SetDisplay(new Resolution(800, 600, 50));
            Assert.Equal(new[] { new Resolution(800, 600, 50) }, Screen.resolutions);
        }
        using var next = new HeadlessHost();
        Assert.Equal(new Resolution(1280, 720, 60), Screen.currentResolution);
    }
}
