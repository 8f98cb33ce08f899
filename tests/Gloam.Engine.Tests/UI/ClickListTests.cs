/*
 * Checks which listeners a button's click list calls, in what order and under what conditions. The
 * tests build their buttons inside LoadScene on a headless host, add listeners afterwards, then
 * send pointer input through the UiFixture helpers or call Click on the button itself. Pointer
 * positions count from the bottom left, so (120, 110) falls on a button placed at (100, 100).
 * Results are gathered in a list when order matters and in a counter when only the number of calls
 * does.
 */
using Gloam.Engine.Backends.Headless;
using static Gloam.Engine.Tests.UI.UiFixture;

namespace Gloam.Engine.Tests.UI;

public class ClickListTests
{
    sealed class Counter : Behaviour
    {
        public readonly List<string> calls = new();

        public void A() => calls.Add("A");

        public void B() => calls.Add("B");
    }

    [Fact]
    public void A_pointer_click_calls_duplicates_in_order_and_removing_drops_every_equal_entry()
    {
        using var host = new HeadlessHost();
        Button button = null!;
        Counter counter = null!;
        host.LoadScene(() =>
        {
            var canvas = Canvas();
            button = Button(canvas.transform, "Button", 100, 100);
            counter = new GameObject("Counter").AddComponent<Counter>();
        });
        button.onClick.AddListener(counter.A);
        button.onClick.AddListener(counter.B);
        // The same method is added a second time on purpose: the list keeps both entries, and each
        // is called at its own place, giving A, B, A.
        button.onClick.AddListener(counter.A);

        Click(host, 120, 110);
        Assert.Equal(new[] { "A", "B", "A" }, counter.calls);

        counter.calls.Clear();
        // One call drops both entries for A. The argument is a new delegate, which matches the
        // stored ones because delegates with the same target and method compare equal.
        button.onClick.RemoveListener(counter.A);
        Click(host, 120, 110);
        Assert.Equal(new[] { "B" }, counter.calls);
    }

    [Fact]
    public void A_click_calls_the_list_as_it_was_when_the_click_began()
    {
        using var host = new HeadlessHost();
        Button button = null!;
        host.LoadScene(() => button = Button(Canvas().transform, "Button", 100, 100));
        var calls = new List<string>();
        void Late() => calls.Add("late");
        void Second() => calls.Add("second");
        // This listener edits the list while the click is running. Second is removed but still
        // runs in this click, and Late has to wait for the next one.
        button.onClick.AddListener(() =>
        {
            calls.Add("first");
            button.onClick.AddListener(Late);
            button.onClick.RemoveListener(Second);
        });
        button.onClick.AddListener(Second);

        Click(host, 120, 110);
        Assert.Equal(new[] { "first", "second" }, calls);

        calls.Clear();
        // The lambda adds Late once more here, but only the entry from the first click is called,
        // so "late" appears once.
        Click(host, 120, 110);
        Assert.Equal(new[] { "first", "late" }, calls);
    }

    [Fact]
    public void A_click_needs_down_and_up_over_the_same_button_and_an_interactable_one()
    {
        using var host = new HeadlessHost();
        Button a = null!, b = null!;
        host.LoadScene(() =>
        {
            var canvas = Canvas();
            a = Button(canvas.transform, "A", 100, 100);
            b = Button(canvas.transform, "B", 300, 100);
        });
        int clicksA = 0, clicksB = 0;
        a.onClick.AddListener(() => clicksA++);
        b.onClick.AddListener(() => clicksB++);

        // Down on A and up over B counts for neither button.
        Press(host, 120, 110);
        MoveTo(host, 320, 110);
        Release(host);
        Assert.Equal((0, 0), (clicksA, clicksB));

        a.interactable = false;
        Click(host, 120, 110);
        Assert.Equal(0, clicksA);
        // Calling Click from code obeys interactable as well, so no pointer is needed to see it
        // refused.
        a.Click();
        Assert.Equal(0, clicksA);
    }

    [Fact]
    public void Clicks_work_at_time_scale_zero()
    {
        using var host = new HeadlessHost();
        Button button = null!;
        host.LoadScene(() => button = Button(Canvas().transform, "Button", 100, 100));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        Time.timeScale = 0f;

        Click(host, 120, 110);

        Assert.Equal(1, clicks);
        Assert.Equal(0f, Time.deltaTime);
    }

    [Fact]
    public void A_copied_button_has_a_click_list_of_its_own()
    {
        using var host = new HeadlessHost();
        Button original = null!;
        host.LoadScene(() => original = Button(Canvas().transform, "Button", 100, 100));
        int clicks = 0;
        original.onClick.AddListener(() => clicks++);

        var copy = EngineObject.Instantiate(original, original.transform.parent);
        // The amounts tell the lists apart: a shared list would give 11 instead of 1.
        copy.onClick.AddListener(() => clicks += 10);
        original.Click();

        Assert.Equal(1, clicks);
        Assert.NotSame(original.onClick, copy.onClick);
    }
}
