/*
 * Builds small canvases with the Ui helpers inside a LoadScene callback, steps a frame, and checks
 * the result in screen pixels. One test compares an element's rectangle with corners worked out by
 * hand for several anchors; the other moves and presses the scripted mouse over a button. Both
 * assume a screen of 1280 × 720.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class UiKitTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The panel's own corner is at ((1280 - 400) / 2, (720 - 300) / 2) = (440, 210). For
    /// TopLeft(24,-20) the element therefore starts at x 464, and at y 510 - 20 - 40 = 450, its top
    /// edge being 20 below the panel's.
    /// </summary>
    public static TheoryData<string, float, float, float, float> Spots => new()
    {
        // spot, then the expected bottom-left corner of a 100 × 40 element inside a 400 × 300 panel centred on the 1280 × 720 screen
        { "TopLeft(24,-20)", 440 + 24, 210 + 300 - 20 - 40, 100, 40 },
        { "BottomRight(-10,10)", 440 + 400 - 10 - 100, 210 + 10, 100, 40 },
        { "Centre(0,50)", 640 - 50, 360 + 50 - 20, 100, 40 },
        { "Top(0,-8)", 640 - 50, 210 + 300 - 8 - 40, 100, 40 },
    };

    /// <summary>
    /// Any text not listed becomes Top(0,-8), so a new row in Spots needs its own case here or it
    /// is measured against the wrong spot.
    /// </summary>
    static UiSpot Parse(string spot) => spot switch
    {
        "TopLeft(24,-20)" => UiSpot.TopLeft(24, -20),
        "BottomRight(-10,10)" => UiSpot.BottomRight(-10, 10),
        "Centre(0,50)" => UiSpot.Centre(0, 50),
        _ => UiSpot.Top(0, -8),
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void A_spot_puts_the_matching_point_of_the_element_at_the_offset_from_that_point_of_the_parent(string spot, float x, float y, float w, float h)
    {
        RectTransform element = null!;
        // The callback hands the element out through the captured variable, which is null until
        // the scene has been built.
        host.LoadScene(() =>
        {
            var canvas = Ui.Screen(null, "Canvas").transform;
            var panel = Ui.Panel(canvas, "Panel", UiSpot.Centre(), new Vector2(400, 300)).transform;
            element = Ui.Element(panel, "Element", Parse(spot), new Vector2(100, 40));
        });
        host.Step();

        var r = element.screenRect;
        // Exact comparison works because the sizes and offsets give whole pixels.
        Assert.Equal(new Vector4(x, y, w, h), new Vector4(r.x, r.y, r.width, r.height));
    }

    [Fact]
    public void A_menu_button_answers_the_pointer_once_per_click_and_its_buttons_share_the_canvas_click_source()
    {
        Button first = null!, second = null!;
        int clicks = 0;
        host.LoadScene(() =>
        {
            var canvas = Ui.Screen(null, "Canvas").transform;
            var panel = Ui.Panel(canvas, "Panel", UiSpot.Centre(), new Vector2(400, 300)).transform;
            first = Ui.Button(panel, "First", "First", UiSpot.TopLeft(20, -20), UiStyle.ButtonSize);
            second = Ui.Button(canvas, "Second", "Second", UiSpot.BottomLeft(20, 20), UiStyle.SmallButtonSize);
            first.onClick.AddListener(() => clicks++);
        });
        host.Step();

        var centre = first.rectTransform!.screenRect.center;
        // Canvas y counts from the bottom and mouse y from the top, hence 720 minus y; the number
        // must match the host's screen height.
        host.input.SetMousePosition(new Vector2(centre.X, 720 - centre.Y));
        // A frame with the pointer resting and no button down lets hovering be checked apart from
        // the click.
        host.Step();
        Assert.True(first.isHovered);
        Assert.False(second.isHovered);
        host.input.MouseDown(0);
        host.Step();
        host.input.MouseUp(0);
        host.Step();

        Assert.Equal(1, clicks);
        var a = first.GetComponent<UiClickSound>()!;
        var b = second.GetComponent<UiClickSound>()!;
        // The first button sits in a panel and the second directly on the canvas, yet both must
        // use the one source on the canvas object.
        Assert.Same(a.source, b.source);
        Assert.Equal("Canvas", a.source.gameObject.name);
        Assert.Equal("First", first.transform.Find("Text")!.GetComponent<Text>()!.text);
    }
}
