/*
 * Checks that a latch turns presses and releases arriving between frames into one up or down state
 * per frame. Each comma-separated part is fed in, then Frame is read once, since reading moves the
 * latch on. "prpr,,,," has five parts and reads 10100: the second click waits until an up frame
 * has separated it from the first.
 */
using Gloam.Engine.Backends.Raylib;

namespace Gloam.Engine.Tests;

public sealed class ClickLatchTests
{
    // Each step: the events between two frames ('p' press, 'r' release), then the state the frame reads.
    [Theory]
    [InlineData("held then let go", "p,,,r,", "11100")]
    [InlineData("a click inside one frame", "pr,,", "100")]
    [InlineData("two quick clicks in two frames", "pr,pr,,,", "10100")]
    [InlineData("two clicks inside one frame", "prpr,,,,", "10100")]
    [InlineData("let go and pressed again inside one frame", "p,rp,,,r,", "101100")]
    [InlineData("a flood of clicks is three at most", "prprprprpr,,,,,,,", "10101000")]
    [InlineData("nothing", ",,", "000")]
    public void Every_press_shows_as_an_up_to_down_change(string what, string events, string expected)
    {
        var latch = new ClickLatch();
        var seen = new System.Text.StringBuilder();
        foreach (var between in events.Split(','))
        {
            foreach (char c in between)
            {
                if (c == 'p') latch.Press();
                else latch.Release();
            }
            seen.Append(latch.Frame() ? '1' : '0');
        }
        Assert.True(expected == seen.ToString(), $"{what}: expected {expected}, read {seen}");
    }
}
