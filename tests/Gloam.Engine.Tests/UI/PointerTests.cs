/*
 * Drives the mouse and touches through a headless host and checks which element receives them and
 * how the widgets respond. Scenes are built in LoadScene and listeners added afterwards. Mouse
 * tests use the UiFixture helpers, while touch tests set host.input themselves and then call
 * host.Step, which makes the input take effect. Positions are meant from the bottom left, and
 * TopLeft turns them over for the scripted input. Widgets that are dragged keep the pointer from
 * press to release, so the order of press, move and release matters throughout.
 */
using System.Numerics;
using Gloam.Engine.Backends.Headless;
using static Gloam.Engine.Tests.UI.UiFixture;

namespace Gloam.Engine.Tests.UI;

public class PointerTests
{
    [Fact]
    public void The_frontmost_element_under_the_pointer_takes_it()
    {
        using var host = new HeadlessHost();
        Button front = null!;
        host.LoadScene(() =>
        {
            // Created first but sorted above the main canvas.
            var top = Canvas("Top", sortingOrder: 1);
            Button(top.transform, "OtherCanvas", 600, 100);
            var main = Canvas("Main");
            Button(main.transform, "Back", 100, 100);
            // Created after Back in the same canvas, so it lies in front where the two overlap,
            // from x 150 on.
            front = Button(main.transform, "Front", 150, 100);
            Button(main.transform, "UnderOtherCanvas", 600, 100);
            // A picture the pointer passes through.
            At(main.transform, "Decoration", 0, 0, 1280, 720).gameObject.AddComponent<Image>().raycastTarget = false;
        });
        var clicks = new List<string>();
        foreach (var b in EngineObject.FindObjectsOfType<Button>()) { var n = b.name; b.onClick.AddListener(() => clicks.Add(n)); }

        Click(host, 170, 110); // both buttons
        Click(host, 120, 110); // only the back one
        Click(host, 620, 110); // the canvas above wins
        // With Front gone, the same point that hit it before must now reach Back.
        front.gameObject.SetActive(false);
        Click(host, 170, 110);
        Click(host, 20, 20);   // nothing

        Assert.Equal(new[] { "Front", "Back", "OtherCanvas", "Back" }, clicks);
    }

    [Theory]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(640, 360, 0.5f)]
    public void Pointers_hit_scaled_canvases_where_the_elements_are_drawn(int width, int height, float unit)
    {
        using var host = new HeadlessHost();
        UiScreen.width = width;
        UiScreen.height = height;
        Button button = null!;
        host.LoadScene(() => button = Button(Canvas().transform, "Button", 100, 100, 100, 40));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        // The button spans 100 to 200 canvas units, so 190 hits and 210 misses at either scale. At
        // 1.5 its right edge is at pixel 300, and the clicks fall on 285 and 315.
        Click(host, 190 * unit, 130 * unit);
        Click(host, 210 * unit, 130 * unit);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_hit_on_a_label_reaches_the_button_it_belongs_to()
    {
        using var host = new HeadlessHost();
        Button button = null!;
        host.LoadScene(() =>
        {
            button = Button(Canvas().transform, "Button", 100, 100, 200, 60);
            // The label covers x 110 to 290 and y 110 to 150, so the click at (150, 130) lands on
            // the text and has to be passed up to its parent.
            var label = At(button.transform, "Label", 10, 10, 180, 40).gameObject.AddComponent<Text>();
            label.text = "Применить";
        });
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        Click(host, 150, 130);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_disabled_button_still_blocks_what_lies_behind()
    {
        using var host = new HeadlessHost();
        Button back = null!, front = null!;
        host.LoadScene(() =>
        {
            var canvas = Canvas();
            back = Button(canvas.transform, "Back", 100, 100);
            front = Button(canvas.transform, "Front", 100, 100);
        });
        int clicks = 0;
        back.onClick.AddListener(() => clicks++);
        front.onClick.AddListener(() => clicks += 10);
        // Disabling the component stops its own clicks but leaves the object in the way of the
        // pointer. A result of 1 would mean that Back was reached, and 10 that Front still fired.
        front.enabled = false;

        Click(host, 120, 110);

        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// Logs the five kinds of pointer event into one list, so that their order relative to each
    /// other can be checked and not just their number.
    /// </summary>
    sealed class Recorder : Behaviour, IPointerEnterReceiver, IPointerExitReceiver, IPointerDownReceiver, IPointerUpReceiver, IPointerClickReceiver
    {
        public readonly List<string> events = new();

        public void OnPointerEnter(PointerEventData e) => events.Add("enter");

        public void OnPointerExit(PointerEventData e) => events.Add("exit");

        public void OnPointerDown(PointerEventData e) => events.Add("down");

        public void OnPointerUp(PointerEventData e) => events.Add("up");

        public void OnPointerClick(PointerEventData e) => events.Add("click");
    }

    [Fact]
    public void Receivers_hear_enter_down_up_click_and_exit_in_order_and_up_even_after_leaving()
    {
        using var host = new HeadlessHost();
        Recorder r = null!;
        host.LoadScene(() => r = At(Canvas().transform, "Area", 100, 100, 100, 100).gameObject.AddComponent<Recorder>());

        MoveTo(host, 150, 150);
        MoveTo(host, 160, 150); // still inside: nothing new
        Press(host, 160, 150);
        Release(host);
        // The second press leaves the area before it is released. The exit is reported at once,
        // the up still goes to the element that was pressed, and no click follows.
        Press(host, 160, 150);
        MoveTo(host, 500, 500);
        Release(host);

        Assert.Equal(new[] { "enter", "down", "up", "click", "down", "exit", "up" }, r.events);
    }

    [Fact]
    public void An_inactive_object_gets_no_pointer_events()
    {
        using var host = new HeadlessHost();
        Recorder r = null!;
        host.LoadScene(() =>
        {
            r = At(Canvas().transform, "Area", 100, 100, 100, 100).gameObject.AddComponent<Recorder>();
            // Switched off before the pointer arrives, so not even an enter may be heard.
            r.gameObject.SetActive(false);
        });

        MoveTo(host, 150, 150);
        Click(host, 150, 150);

        Assert.Empty(r.events);
    }

    [Fact]
    public void Pointer_event_trigger_entries_run_for_their_own_type()
    {
        using var host = new HeadlessHost();
        PointerEventTrigger trigger = null!;
        host.LoadScene(() => trigger = At(Canvas().transform, "Left", 0, 0, 100, 100).gameObject.AddComponent<PointerEventTrigger>());
        int dir = 0;
        // One entry is built by hand and put in the list, the other is added through AddListener;
        // both ways must lead to a call.
        var down = new PointerTriggerEntry(PointerEventType.PointerDown);
        down.callback.AddListener(_ => dir = -1);
        trigger.entries.Add(down);
        trigger.AddListener(PointerEventType.PointerUp, _ => dir = 0);

        Press(host, 50, 50);
        Assert.Equal(-1, dir);
        // A frame in which the button is merely held must not run the up entry, so dir stays at
        // -1.
        host.Step();
        Assert.Equal(-1, dir);
        Release(host);
        Assert.Equal(0, dir);
    }

    [Fact]
    public void Touches_press_widgets_and_hover_only_while_they_touch()
    {
        using var host = new HeadlessHost();
        Recorder r = null!;
        host.LoadScene(() => r = At(Canvas().transform, "Area", 100, 100, 100, 100).gameObject.AddComponent<Recorder>());
        host.input.SetMousePosition(TopLeft(host, 150, 150)); // left out while a touch is present

        // The touch begins and ends in separate steps, so down and up are seen in different
        // frames, like a real tap.
        host.input.Touch(7, TopLeft(host, 150, 150), TouchPhase.Began);
        host.Step();
        host.input.Touch(7, TopLeft(host, 150, 150), TouchPhase.Ended);
        // Moves the mouse away before the touch ends. Left at (150, 150), it could hover over the
        // area again once the finger is gone and add events after the exit.
        host.input.SetMousePosition(TopLeft(host, 900, 900));
        host.Step();

        Assert.Equal(new[] { "enter", "down", "up", "click", "exit" }, r.events);
    }

    [Fact]
    public void Button_tint_follows_hover_press_and_interactable()
    {
        using var host = new HeadlessHost();
        Button b = null!;
        host.LoadScene(() => b = Button(Canvas().transform, "Button", 100, 100));
        // The graphic's tint carries the state colour of the button, so the test can follow the
        // state by reading it after each step.
        var g = b.targetGraphic!;

        host.Step();
        Assert.Equal(b.colors.normalColor, g.tint);
        MoveTo(host, 120, 110);
        Assert.Equal(b.colors.highlightedColor, g.tint);
        Press(host, 120, 110);
        Assert.Equal(b.colors.pressedColor, g.tint);
        // The button is still held down here, but the pressed colour is shown only while the
        // pointer is over it.
        MoveTo(host, 500, 500);
        Assert.Equal(b.colors.normalColor, g.tint);
        Release(host);
        b.interactable = false;
        host.Step();
        Assert.Equal(b.colors.disabledColor, g.tint);
        // The drawn colour is the product of the graphic's own colour and the tint, channel by
        // channel, so a change of state leaves color as it was set.
        Assert.Equal(g.color * b.colors.disabledColor, g.drawColor);
    }

    [Fact]
    public void Dragging_on_a_slider_sets_its_value_and_keeps_following_outside_its_rectangle()
    {
        using var host = new HeadlessHost();
        Slider s = null!;
        host.LoadScene(() =>
        {
            var rt = At(Canvas().transform, "Slider", 100, 100, 200, 20);
            rt.gameObject.AddComponent<Image>();
            s = rt.gameObject.AddComponent<Slider>();
            s.maxValue = 100;
            s.wholeNumbers = true;
        });
        var seen = new List<float>();
        s.onValueChanged.AddListener(seen.Add);

        // The slider runs from x 100 to 300 for values 0 to 100, so x 150 gives 50 / 200 = 25 and
        // x 250 gives 75. The press alone sets the value, before any movement.
        Press(host, 150, 110);
        Assert.Equal(25f, s.value);
        MoveTo(host, 250, 110);
        Assert.Equal(75f, s.value);
        // Outside the rectangle in both directions, yet the drag still belongs to the slider and
        // the value stops at its maximum.
        MoveTo(host, 900, 400);
        Assert.Equal(100f, s.value);
        // The value is already 100, so this move reports nothing. The move after the release
        // crosses the slider at x 120 and must not set it either, which leaves three reports.
        MoveTo(host, 901, 400);
        Release(host);
        MoveTo(host, 120, 110);

        Assert.Equal(new[] { 25f, 75f, 100f }, seen);
    }

    [Fact]
    public void A_dropdown_opens_on_click_chooses_a_row_and_a_click_elsewhere_only_closes_it()
    {
        using var host = new HeadlessHost();
        Dropdown d = null!;
        Button behind = null!, elsewhere = null!;
        host.LoadScene(() =>
        {
            var canvas = Canvas();
            // Lies exactly where the opened rows will hang, from y 300 to 360, to show that the
            // list takes clicks before the scene below it.
            behind = Button(canvas.transform, "Behind", 100, 300, 200, 60);
            elsewhere = Button(canvas.transform, "Elsewhere", 900, 100);
            var rt = At(canvas.transform, "Dropdown", 100, 400, 200, 40);
            rt.gameObject.AddComponent<Image>();
            d = rt.gameObject.AddComponent<Dropdown>();
            d.captionText = At(rt.transform, "Caption", 0, 0, 200, 40).gameObject.AddComponent<Text>();
            d.AddOptions(new[] { "Низкое", "Среднее", "Высокое" });
        });
        int clicks = 0;
        behind.onClick.AddListener(() => clicks++);
        elsewhere.onClick.AddListener(() => clicks++);
        var chosen = new List<int>();
        d.onValueChanged.AddListener(chosen.Add);

        Click(host, 150, 420);
        Assert.True(d.isExpanded);
        // Rows hang below the dropdown, 40 units each: row 1 spans 320..360, over the button behind.
        Assert.Equal(new Rect(100, 320, 200, 40), DropdownList.Row(d, 1));
        // Choosing a row does three things at once: it closes the list, sets the value and copies
        // the option's text to the caption.
        Click(host, 150, 340);
        Assert.False(d.isExpanded);
        Assert.Equal(1, d.value);
        Assert.Equal("Среднее", d.captionText!.text);

        Click(host, 150, 420);
        // The point is on the Elsewhere button, but while the list is open a click outside it is
        // used up by closing it, so that button isn't clicked.
        Click(host, 920, 110);
        Assert.False(d.isExpanded);

        Click(host, 150, 420);
        // A second click on the dropdown itself closes the list without choosing.
        Click(host, 150, 420);
        Assert.False(d.isExpanded);

        // Three openings give one report, because closing without a choice doesn't count as a
        // change.
        Assert.Equal(new[] { 1 }, chosen);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_dropdown_near_the_bottom_opens_upwards()
    {
        using var host = new HeadlessHost();
        Dropdown d = null!;
        host.LoadScene(() =>
        {
            var rt = At(Canvas().transform, "Dropdown", 100, 20, 200, 40);
            d = rt.gameObject.AddComponent<Dropdown>();
            d.AddOptions(new[] { "a", "b", "c" });
        });

        // Only 20 units are free below, too few for three rows of 40, so the list stands on the
        // dropdown's top edge at 20 + 40 = 60. Row 0 is still the highest, at 60 + 2 * 40 = 140.
        // The rows can be asked for without opening the list.
        Assert.Equal(new Rect(100, 140, 200, 40), DropdownList.Row(d, 0));
        Assert.Equal(new Rect(100, 60, 200, 40), DropdownList.Row(d, 2));
    }

    [Fact]
    public void A_toggle_flips_on_click()
    {
        using var host = new HeadlessHost();
        Toggle t = null!;
        host.LoadScene(() =>
        {
            var rt = At(Canvas().transform, "Toggle", 100, 100, 30, 30);
            rt.gameObject.AddComponent<Image>();
            t = rt.gameObject.AddComponent<Toggle>();
        });
        var seen = new List<bool>();
        t.onValueChanged.AddListener(seen.Add);

        // The toggle starts switched off, so the first click reports true and the second false.
        Click(host, 110, 110);
        Click(host, 110, 110);

        Assert.Equal(new[] { true, false }, seen);
    }

    [Fact]
    public void A_touch_zone_reports_presses_that_start_inside_and_their_movement_this_frame()
    {
        using var host = new HeadlessHost();
        TouchZone zone = null!;
        // Covers the right half of a 1280 by 720 canvas, so a finger at x 800 starts inside it and
        // one at x 100 outside.
        host.LoadScene(() => zone = At(Canvas().transform, "Look", 640, 0, 640, 720).gameObject.AddComponent<TouchZone>());

        host.input.Touch(3, TopLeft(host, 800, 300), TouchPhase.Began);
        host.Step();
        Assert.True(zone.isPressed);
        Assert.True(zone.pressedThisFrame);
        // A finger that has just landed has no earlier position, so its first frame counts as no
        // movement.
        Assert.Equal(Vector2.Zero, zone.delta);

        host.input.Touch(3, TopLeft(host, 830, 290), TouchPhase.Moved);
        host.input.Touch(4, TopLeft(host, 100, 100), TouchPhase.Began);
        host.Step();
        // Finger 3 went from (800, 300) to (830, 290), and the delta counts upwards as positive,
        // hence -10. Finger 4 adds nothing, as it landed outside.
        Assert.Equal(new Vector2(30, -10), zone.delta);
        Assert.False(zone.pressedThisFrame);

        // The second finger slides in from outside: it does not count.
        host.input.Touch(4, TopLeft(host, 700, 100), TouchPhase.Moved);
        // Finger 3 rests in this step, so a delta other than zero could only come from finger 4,
        // which has jumped 600 pixels.
        host.Step();
        Assert.Equal(Vector2.Zero, zone.delta);
        Assert.Equal(1, zone.pressCount);

        host.input.Touch(3, TopLeft(host, 830, 290), TouchPhase.Ended);
        host.input.Touch(4, TopLeft(host, 700, 100), TouchPhase.Ended);
        host.Step();
        Assert.False(zone.isPressed);
    }

    [Fact]
    public void A_joystick_drags_a_direction_of_length_at_most_one_from_its_centre()
    {
        using var host = new HeadlessHost();
        Joystick stick = null!;
        RectTransform handle = null!;
        host.LoadScene(() =>
        {
            // Puts the centre at (200, 200) and leaves a radius of 100, the numbers behind the
            // directions below.
            var rt = At(Canvas().transform, "Stick", 100, 100, 200, 200);
            stick = rt.gameObject.AddComponent<Joystick>();
            handle = new GameObject("Handle", rt.transform).AddComponent<RectTransform>();
            stick.handle = handle;
        });

        // The press is 50 to the right of the centre, half the radius. The direction follows from
        // the press itself, without a drag first.
        Press(host, 250, 200);
        Assert.Equal(new Vector2(0.5f, 0f), stick.direction);
        // 700 to the right is far past the rim, so the direction is cut to length 1 and the handle
        // stops 100 units from the centre.
        MoveTo(host, 900, 200);
        Assert.Equal(new Vector2(1f, 0f), stick.direction);
        Assert.Equal(new Vector2(100f, 0f), handle.anchoredPosition);
        // The offset (100, 100) is about 141 long, so it is shortened to 1 as a vector. Both parts
        // become the root of 0.5, about 0.707, instead of staying at 1.
        MoveTo(host, 300, 300);
        Assert.Equal(MathF.Sqrt(0.5f), stick.Horizontal, 4);
        Assert.Equal(MathF.Sqrt(0.5f), stick.Vertical, 4);
        // Letting go brings the direction back to zero, so a released stick doesn't go on
        // steering.
        Release(host);
        Assert.Equal(Vector2.Zero, stick.direction);

        Press(host, 900, 600);
        MoveTo(host, 200, 200);
        Assert.Equal(Vector2.Zero, stick.direction);
    }

    [Theory]
    [InlineData(30f, 40f, 100f, 0f, 0.3f, 0.4f)]
    [InlineData(300f, 400f, 100f, 0f, 0.6f, 0.8f)]
    [InlineData(-200f, 0f, 50f, 0f, -1f, 0f)]
    [InlineData(5f, 0f, 100f, 0.1f, 0f, 0f)]
    [InlineData(20f, 0f, 100f, 0.1f, 0.2f, 0f)]
    public void Joystick_directions_are_clamped_to_the_unit_circle(float dx, float dy, float radius, float deadZone, float ex, float ey)
    {
        // The offset (300, 400) is 500 long against a radius of 100, so it is shortened to (0.6,
        // 0.8) with its direction kept. An offset of 5 gives 0.05, which is under the dead zone of
        // 0.1 and becomes zero. An offset of 20 gives 0.2 and stays 0.2, so values beyond the dead
        // zone aren't stretched.
        var d = Joystick.Shape(new Vector2(dx, dy), radius, deadZone);
        Assert.Equal(ex, d.X, 5);
        Assert.Equal(ey, d.Y, 5);
        // The small margin allows for rounding when a long offset is shortened to the unit circle.
        Assert.True(d.Length() <= 1f + 1e-6f);
    }

    // Scripted input speaks window pixels from the top left; these tests think bottom left.
    static Vector2 TopLeft(HeadlessHost host, float x, float y) => new(x, host.input.screenHeight - y);
}
