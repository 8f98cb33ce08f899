/*
 * Checks that quality, render, frame-rate and screen settings give back what is written to them,
 * within their limits. The settings are static, so a test first makes a HeadlessHost and then
 * reads and writes the static properties while that host is alive. Values would leak from one test
 * into the next if a new host did not put the defaults back, which the first test shows for four
 * of them.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Rendering;

public class SettingsTests
{
    [Fact]
    public void Quality_and_render_settings_read_back_as_set_and_a_new_host_restores_defaults()
    {
        var sky = RenderSettings.CreateBlackSky();
        using (var host = new HeadlessHost())
        {
            QualitySettings.shadowCascades = 4;
            QualitySettings.shadowDistance = 500f;
            QualitySettings.globalTextureMipmapLimit = 3;
            QualitySettings.vSyncCount = 1;
            Application.targetFrameRate = 120;
            RenderSettings.fog = true;
            RenderSettings.fogDensity = 0.4f;
            RenderSettings.fogColor = new Vector4(0.1f, 0.2f, 0.3f, 1);
            RenderSettings.ambientLight = new Vector4(0.01f, 0.02f, 0.03f, 1);
            RenderSettings.skybox = sky;
            // A whole frame runs between writing and reading, so a frame that overwrote one of
            // these settings would fail the checks below.
            host.Step();

            Assert.Equal(4, QualitySettings.shadowCascades);
            Assert.Equal(500f, QualitySettings.shadowDistance);
            Assert.Equal(3, QualitySettings.globalTextureMipmapLimit);
            Assert.Equal(1, QualitySettings.vSyncCount);
            Assert.Equal(120, Application.targetFrameRate);
            Assert.True(RenderSettings.fog);
            Assert.Equal(0.4f, RenderSettings.fogDensity);
            Assert.Equal(new Vector4(0.1f, 0.2f, 0.3f, 1), RenderSettings.fogColor);
            Assert.Equal(new Vector4(0.01f, 0.02f, 0.03f, 1), RenderSettings.ambientLight);
            Assert.Same(sky, RenderSettings.skybox);
        }
        // Nothing is assigned in this block, so what is read comes from starting the second host:
        // the mip limit goes from 3 back to 0 and the frame rate from 120 back to -1.
        using (new HeadlessHost())
        {
            Assert.Equal(0, QualitySettings.globalTextureMipmapLimit);
            Assert.False(RenderSettings.fog);
            Assert.Null(RenderSettings.skybox);
            Assert.Equal(-1, Application.targetFrameRate);
        }
    }

    [Fact]
    public void A_negative_mip_limit_counts_as_full_size()
    {
        using var host = new HeadlessHost();
        QualitySettings.globalTextureMipmapLimit = -2;
        Assert.Equal(0, QualitySettings.globalTextureMipmapLimit);
    }

    [Fact]
    public void The_headless_screen_is_1280_by_720_and_takes_a_new_size()
    {
        using var host = new HeadlessHost();
        Assert.Equal(1280, Screen.width);
        Assert.Equal(720, Screen.height);
        Assert.Equal(new Resolution(1280, 720, 60), Screen.currentResolution);
        Assert.Equal(new[] { new Resolution(1280, 720, 60) }, Screen.resolutions);

        Screen.SetResolution(1440, 648, true);
        Assert.Equal((1440, 648, true), (Screen.width, Screen.height, Screen.fullScreen));
        Screen.fullScreen = false;
        Assert.False(Screen.fullScreen);
        // A zero width is not taken over: the 1440 of the call above stays.
        Screen.SetResolution(0, 600, false);
        Assert.Equal(1440, Screen.width);
        // The display does not change with the window.
        Assert.Equal(1280, Screen.currentResolution.width);
    }

    [Theory]
    [InlineData(0.6f, 0.6f)]
    [InlineData(0.1f, 0.25f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void Render_scale_is_kept_between_a_quarter_and_one(float set, float expected)
    {
        // The value is clamped: 0.1 rises to 0.25 and 2 drops to 1. NaN needs its own case because
        // it compares false with both limits, and it ends as 1, the full scale.
        using var host = new HeadlessHost();
        Screen.renderScale = set;
        Assert.Equal(expected, Screen.renderScale);
    }
}
