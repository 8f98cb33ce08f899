/*
 * Checks the frame rate counter, which averages over half-second intervals, keeps the lowest and
 * highest average and shows whole numbers. Run builds the host directly so that a test can choose
 * the frame length, and the rate follows from it.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Menus;

public class ShowFPSTests
{
    static HeadlessHost Run(out ShowFPS counter, float frameDelta = 1f / 60f)
    {
        ShowFPS built = null!;
        var host = new HeadlessHost(frameDelta);
        host.LoadScene(() => built = new GameObject("FPS").AddComponent<ShowFPS>());
        host.Step();
        counter = built;
        return host;
    }

    [Fact]
    public void Every_half_second_the_average_rate_and_its_extremes_are_taken()
    {
        using var host = Run(out var c, 1f / 50f);
        Assert.Equal(30, c.labelStyle!.fontSize);
        host.StepSeconds(0.6f);
        Assert.Equal(50f, c._currentFps, 1);
        Assert.Equal("FPS: 50\nMIN: 50\nMAX: 50", c.VisibleLabel());

        // The first interval at the new rate still holds frames of the old one.
        host.frameDelta = 1f / 25f;
        // 1.2 s is long enough for a full interval made only of 25 fps frames. The minimum then
        // falls to 25, while the maximum keeps the earlier 50.
        host.StepSeconds(1.2f);
        Assert.Equal(25, ShowFPS.Whole(c._minFps));
        Assert.Equal(50, ShowFPS.Whole(c._maxFps));
    }

    [Fact]
    public void At_time_scale_0_it_draws_nothing_and_its_sum_stays_a_number()
    {
        using var host = Run(out var c);
        host.StepSeconds(0.6f);
        // Game time stands still for 40 frames. A division of 0 by 0 would put NaN into the sum,
        // and NaN would survive every later addition.
        Time.timeScale = 0f;
        host.Step(40);
        Assert.Null(c.VisibleLabel());
        Time.timeScale = 1f;
        host.StepSeconds(0.6f);
        Assert.False(float.IsNaN(c._currentFps));
        Assert.NotNull(c.VisibleLabel());
    }

    /// <summary>
    /// 59.9 is cut to 59, not rounded to 60, and rates beyond the int range stop at its ends.
    /// </summary>
    [Theory]
    [InlineData(59.9f, 59)]
    [InlineData(float.MaxValue, int.MaxValue)]
    [InlineData(-float.MaxValue, int.MinValue)]
    public void Rates_show_truncated_and_saturating(float rate, int shown) => Assert.Equal(shown, ShowFPS.Whole(rate));
}
