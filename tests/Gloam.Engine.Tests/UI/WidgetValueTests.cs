/*
 * Checks how sliders, dropdowns, toggles and images settle the values given to them, and what
 * follows from it. A table-driven test counts change events: a case builds a widget and returns an
 * action, listeners are added afterwards, and only then does the action run. The remaining tests
 * set values directly and read back the settled value, the caption, the slider anchors or the
 * toggle's mark.
 */
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.UI;

public class WidgetValueTests
{
    /// <summary>A widget built in a scene, an action on it, and how many change events that must raise.</summary>
    public static TheoryData<string, Func<GameObject, Action>, int> Changes => new()
    {
        { "slider: new value", go => { var s = Slider(go); return () => s.value = 0.5f; }, 1 },
        { "slider: same value", go => { var s = Slider(go); s.value = 0.5f; return () => s.value = 0.5f; }, 0 },
        { "slider: clamped to the current value", go => { var s = Slider(go); s.value = 1f; return () => s.value = 7f; }, 0 },
        { "slider: rounded to the current value", go => { var s = Slider(go); s.maxValue = 10; s.wholeNumbers = true; s.value = 3; return () => s.value = 3.2f; }, 0 },
        { "slider: without notify", go => { var s = Slider(go); return () => s.SetValueWithoutNotify(0.7f); }, 0 },
        { "slider: a new limit moves the value", go => { var s = Slider(go); s.value = 0.9f; return () => s.maxValue = 0.5f; }, 1 },
        { "slider: a limit that keeps the value", go => { var s = Slider(go); s.value = 0.2f; return () => s.maxValue = 0.5f; }, 0 },
        { "dropdown: new value", go => { var d = Dropdown(go); return () => d.value = 2; }, 1 },
        { "dropdown: same value", go => { var d = Dropdown(go); d.value = 1; return () => d.value = 1; }, 0 },
        { "dropdown: clamped to the current value", go => { var d = Dropdown(go); d.value = 2; return () => d.value = 9; }, 0 },
        { "dropdown: below range clamps to 0", go => { var d = Dropdown(go); d.value = 1; return () => d.value = -4; }, 1 },
        { "dropdown: without notify", go => { var d = Dropdown(go); return () => d.SetValueWithoutNotify(2); }, 0 },
        { "toggle: flipped", go => { var t = Toggle(go); return () => t.isOn = true; }, 1 },
        { "toggle: same state", go => { var t = Toggle(go); t.isOn = true; return () => t.isOn = true; }, 0 },
        { "toggle: without notify", go => { var t = Toggle(go); return () => t.SetIsOnWithoutNotify(true); }, 0 },
    };

    /// <summary>
    /// The settled value decides, not the assigned one: with three options, 9 settles on index 2,
    /// so a dropdown already at 2 raises nothing, while -4 moves it from 1 to 0 and raises one
    /// event.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void Change_events_fire_only_when_the_clamped_value_changed(string name, Func<GameObject, Action> arrange, int expected)
    {
        using var host = new HeadlessHost();
        Action act = null!;
        // The arrange function runs here, so its own value changes come before any listener exists
        // and are not counted.
        host.LoadScene(() => act = arrange(new GameObject(name)));
        int events = 0;
        // A case builds one widget without telling its kind, so all three kinds are searched and
        // share one counter.
        foreach (var s in EngineObject.FindObjectsOfType<Slider>()) s.onValueChanged.AddListener(_ => events++);
        foreach (var d in EngineObject.FindObjectsOfType<Dropdown>()) d.onValueChanged.AddListener(_ => events++);
        foreach (var t in EngineObject.FindObjectsOfType<Toggle>()) t.onValueChanged.AddListener(_ => events++);

        act();

        Assert.Equal(expected, events);
    }

    static Slider Slider(GameObject go) => go.AddComponent<Slider>();

    /// <summary>
    /// Three options make 0 to 2 the valid indices, which the out-of-range cases in Changes rely
    /// on.
    /// </summary>
    static Dropdown Dropdown(GameObject go)
    {
        var d = go.AddComponent<Dropdown>();
        d.AddOptions(new[] { "a", "b", "c" });
        return d;
    }

    static Toggle Toggle(GameObject go) => go.AddComponent<Toggle>();

    /// <summary>
    /// NaN settles on 0, the minimum here, and 4.6 rounds to 5 with whole numbers. Limits given in
    /// reverse, 10 and 2, still let 5 through.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, false, 1.5f, 1f)]
    [InlineData(0f, 1f, false, -3f, 0f)]
    [InlineData(0f, 1f, false, float.NaN, 0f)]
    [InlineData(2f, 10f, true, 4.6f, 5f)]
    [InlineData(2f, 10f, true, 0f, 2f)]
    [InlineData(10f, 2f, false, 5f, 5f)]
    public void Slider_values_are_clamped_to_the_range_and_rounded_with_whole_numbers(float min, float max, bool whole, float set, float expected)
    {
        using var host = new HeadlessHost();
        var s = new GameObject("S").AddComponent<Slider>();
        s.minValue = min;
        s.maxValue = max;
        s.wholeNumbers = whole;
        // The value goes in last, so the result does not depend on how setting the limits moved
        // the starting value.
        s.value = set;
        Assert.Equal(expected, s.value);
    }

    /// <summary>
    /// NaN needs its own case because ordered comparisons with it are false, so a plain pair of
    /// range checks would let it through.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_is_clamped(float set, float expected)
    {
        using var host = new HeadlessHost();
        var image = new GameObject("I").AddComponent<Image>();
        image.fillAmount = set;
        Assert.Equal(expected, image.fillAmount);
    }

    [Fact]
    public void The_dropdown_caption_shows_the_chosen_option_text_exactly()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("D");
        var caption = new GameObject("Caption").AddComponent<Text>();
        var d = go.AddComponent<Dropdown>();
        // The caption is attached before there are options, so AddOptions itself has to write the
        // text for index 0.
        d.captionText = caption;
        d.AddOptions(new[] { "640x360", "1920x1080 60Hz", "Русский" });
        Assert.Equal("640x360", caption.text);

        d.value = 2;
        Assert.Equal("Русский", caption.text);

        // Leaving out the event must not leave out the caption, or a value set silently would
        // still show the old text.
        d.SetValueWithoutNotify(1);
        Assert.Equal("1920x1080 60Hz", caption.text);

        // Clearing from index 1 puts the value back to 0, so the options added next show their
        // first entry without a new choice.
        d.ClearOptions();
        Assert.Equal("", caption.text);
        Assert.Equal(0, d.value);

        d.AddOptions(new[] { "English", "Русский" });
        Assert.Equal("English", caption.text);
    }

    [Fact]
    public void Slider_fill_and_handle_follow_the_value()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("S");
        var s = go.AddComponent<Slider>();
        s.fillRect = new GameObject("Fill").AddComponent<RectTransform>();
        s.handleRect = new GameObject("Handle").AddComponent<RectTransform>();
        // Over a range of 0 to 4, the value 1 is the fraction 0.25: the fill stretches from 0 to
        // it, while both handle anchors meet on it.
        s.maxValue = 4;
        s.value = 1;
        Assert.Equal(0f, s.fillRect.anchorMin.X);
        Assert.Equal(0.25f, s.fillRect.anchorMax.X);
        Assert.Equal(0.25f, s.handleRect.anchorMin.X);
        Assert.Equal(0.25f, s.handleRect.anchorMax.X);
    }

    [Fact]
    public void A_toggle_shows_its_mark_only_while_on()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("T").AddComponent<Toggle>();
        t.graphic = new GameObject("Check").AddComponent<Image>();
        t.isOn = true;
        Assert.True(t.graphic.enabled);
        // The silent setter still has to hide the mark; it only leaves out the event.
        t.SetIsOnWithoutNotify(false);
        Assert.False(t.graphic.enabled);
    }
}
