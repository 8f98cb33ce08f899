/*
 * Checks that presses and releases of keys, mouse buttons and named buttons show for one frame,
 * and holds for as long as they last. Tests queue events on the rig's script, run frames and then
 * read the static Input, since a scripted event has no effect before the next frame. xUnit creates
 * a new instance per test case, so the rig resets Input around each one. The last test uses a
 * headless host instead, to see a press from inside the update hooks.
 */
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests;

public sealed class KeyInputTests : IDisposable
{
    readonly InputRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Down_and_up_are_true_only_in_the_frame_of_the_change_and_holding_is_no_new_press()
    {
        rig.script.Press(KeyCode.Space);
        rig.Frame();
        Assert.True(Input.GetKey(KeyCode.Space));
        Assert.True(Input.GetKeyDown(KeyCode.Space));
        Assert.True(Input.GetButtonDown("Jump"));
        Assert.True(Input.anyKeyDown);
        Assert.False(Input.GetKeyUp(KeyCode.Space));

        // No new script call is needed here: the script keeps Space in the snapshot until Release,
        // so the key stays held while its edge is gone.
        rig.Frames(3);
        Assert.True(Input.GetKey(KeyCode.Space));
        Assert.False(Input.GetKeyDown(KeyCode.Space));
        Assert.False(Input.GetButtonDown("Jump"));
        Assert.True(Input.anyKey);
        Assert.False(Input.anyKeyDown);

        rig.script.Release(KeyCode.Space);
        rig.Frame();
        Assert.False(Input.GetKey(KeyCode.Space));
        Assert.True(Input.GetKeyUp(KeyCode.Space));
        Assert.True(Input.GetButtonUp("Jump"));
        Assert.False(Input.anyKey);

        rig.Frame();
        Assert.False(Input.GetKeyUp(KeyCode.Space));
    }

    [Fact]
    public void Mouse_buttons_have_the_same_edges_and_count_as_keys()
    {
        rig.script.MouseDown(1);
        rig.Frame();
        Assert.True(Input.GetMouseButtonDown(1));
        Assert.True(Input.GetKeyDown(KeyCode.Mouse1));
        Assert.True(Input.GetButtonDown("Fire2"));
        Assert.True(Input.anyKeyDown);

        rig.Frame();
        Assert.True(Input.GetMouseButton(1));
        Assert.False(Input.GetMouseButtonDown(1));

        rig.script.MouseUp(1);
        rig.Frame();
        Assert.True(Input.GetMouseButtonUp(1));
        Assert.False(Input.GetMouseButton(1));
        Assert.False(Input.GetMouseButton(0));
        // An index outside the mouse buttons answers false instead of throwing.
        Assert.False(Input.GetMouseButton(-1));
        Assert.False(Input.GetMouseButton(99));
    }

    [Fact]
    public void Taps_are_one_frame_each_and_two_taps_are_two_presses()
    {
        // Both taps are queued before a frame runs and play as down, up, down, up. Without the
        // released frame between them the key would look held, and the second press would have no
        // edge.
        rig.script.Tap(KeyCode.E);
        rig.script.Tap(KeyCode.E);
        var downs = new List<bool>();
        var held = new List<bool>();
        for (int i = 0; i < 5; i++)
        {
            rig.Frame();
            downs.Add(Input.GetButtonDown("Interact"));
            held.Add(Input.GetKey(KeyCode.E));
        }
        Assert.Equal(new[] { true, false, true, false, false }, downs);
        Assert.Equal(new[] { true, false, true, false, false }, held);
    }

    [Fact]
    public void Hold_keeps_the_key_down_for_that_many_frames()
    {
        // The count includes the pressing frame: 3 gives frames 0, 1 and 2 held and frame 3
        // released.
        rig.script.Hold(KeyCode.LeftShift, 3);
        var held = new List<bool>();
        for (int i = 0; i < 5; i++)
        {
            rig.Frame();
            held.Add(Input.GetKey(KeyCode.LeftShift));
        }
        Assert.Equal(new[] { true, true, true, false, false }, held);
    }

    [Theory]
    [InlineData("a", KeyCode.A)]
    [InlineData("q", KeyCode.Q)]
    [InlineData("z", KeyCode.Z)]
    [InlineData("1", KeyCode.Alpha1)]
    [InlineData("0", KeyCode.Alpha0)]
    [InlineData("[1]", KeyCode.Keypad1)]
    [InlineData("escape", KeyCode.Escape)]
    [InlineData("tab", KeyCode.Tab)]
    [InlineData("space", KeyCode.Space)]
    [InlineData("return", KeyCode.Return)]
    [InlineData("backspace", KeyCode.Backspace)]
    [InlineData("left shift", KeyCode.LeftShift)]
    [InlineData("right shift", KeyCode.RightShift)]
    [InlineData("left ctrl", KeyCode.LeftControl)]
    [InlineData("right ctrl", KeyCode.RightControl)]
    [InlineData("left alt", KeyCode.LeftAlt)]
    [InlineData("up", KeyCode.UpArrow)]
    [InlineData("left", KeyCode.LeftArrow)]
    [InlineData("f1", KeyCode.F1)]
    [InlineData("f15", KeyCode.F15)]
    [InlineData("mouse 0", KeyCode.Mouse0)]
    [InlineData("/", KeyCode.Slash)]
    [InlineData("[/]", KeyCode.KeypadDivide)]
    public void KeyNamesFindTheirKey(string name, KeyCode key)
    {
        // Pressing by code and reading by name proves the mapping. Names in brackets, such as [1]
        // and [/], mean the keypad.
        rig.script.Press(key);
        rig.Frame();
        Assert.True(Input.GetKey(name));
        Assert.True(Input.GetKeyDown(name));
        rig.script.Release(key);
        rig.Frame();
        Assert.True(Input.GetKeyUp(name));
    }

    [Fact]
    public void The_top_row_digit_is_not_the_keypad_digit()
    {
        rig.script.Press(KeyCode.Keypad1);
        rig.Frame();
        Assert.False(Input.GetKey("1"));
        Assert.True(Input.GetKey("[1]"));
    }

    /// <summary>
    /// The first item is a label for the failure message. The lambdas return object so that bool
    /// and float lookups can share one theory.
    /// </summary>
    public static TheoryData<string, Func<string, object>> UnknownNameLookups => new()
    {
        { "key", n => Input.GetKeyDown(n) },
        { "axis", n => Input.GetAxis(n) },
        { "axis raw", n => Input.GetAxisRaw(n) },
        { "button", n => Input.GetButton(n) },
    };

    [Theory]
    [MemberData(nameof(UnknownNameLookups))]
    public void An_unknown_name_is_reported_once_per_name_and_answers_nothing(string kind, Func<string, object> lookUp)
    {
        // Left Shift is really held, so a key lookup that loosely matched "Shift" to "left shift"
        // would answer true and fail.
        rig.script.Press(KeyCode.LeftShift);
        rig.Frame();
        using var cap = Log.Capture();
        for (int i = 0; i < 3; i++)
        {
            var answer = lookUp("Shift");
            Assert.True(answer is false or 0f, kind);
        }
        lookUp("Sprint");
        // Three lookups of Shift give one error and the lookup of Sprint gives another, hence 2.
        Assert.Equal(2, cap.Count(LogLevel.Error));
        Assert.Contains("'Shift'", cap.entries[0].text);
    }

    [Fact]
    public void Key_codes_run_keyboard_first_then_mouse_in_ascending_order()
    {
        var all = Enum.GetValues<KeyCode>();
        // Enum.GetValues sorts by unsigned value, so this equality also rules out negative codes.
        Assert.Equal(all.OrderBy(k => (int)k), all);
        // GetValues repeats a value for an alias, so two names sharing one code would make the
        // distinct count smaller.
        Assert.Equal(all.Length, all.Select(k => (int)k).Distinct().Count());
        Assert.True(KeyCode.LeftShift < KeyCode.LeftControl);
        var mouse = all.Where(k => k.ToString().StartsWith("Mouse", StringComparison.Ordinal)).ToArray();
        Assert.Equal(7, mouse.Length);
        Assert.All(all.Except(mouse), k => Assert.True(k < KeyCode.Mouse0, k.ToString()));

        // Numbers and names pair up by position, so an entry added to one array needs its partner
        // at the same place in the other. They pin the ends of runs: A = 97 to Z = 122 are the
        // character codes of the lower-case letters, and Mouse0 = 323 to Mouse6 = 329 are the
        // seven counted above.
        Assert.Equal(
            new[] { 0, 8, 9, 13, 27, 32, 48, 57, 97, 122, 127, 256, 265, 273, 274, 275, 276, 282, 296, 300, 303, 304, 305, 306, 307, 308, 323, 329 },
            new[]
            {
                KeyCode.None, KeyCode.Backspace, KeyCode.Tab, KeyCode.Return, KeyCode.Escape, KeyCode.Space,
                KeyCode.Alpha0, KeyCode.Alpha9, KeyCode.A, KeyCode.Z, KeyCode.Delete, KeyCode.Keypad0, KeyCode.Keypad9,
                KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.RightArrow, KeyCode.LeftArrow, KeyCode.F1, KeyCode.F15,
                KeyCode.Numlock, KeyCode.RightShift, KeyCode.LeftShift, KeyCode.RightControl, KeyCode.LeftControl,
                KeyCode.RightAlt, KeyCode.LeftAlt, KeyCode.Mouse0, KeyCode.Mouse6,
            }.Select(k => (int)k));
    }

    [Fact]
    public void Typed_text_lasts_one_frame_and_taps_its_keys()
    {
        // The text arrives unchanged, while its Latin letters and its digit also tap their keys
        // whatever the case: "A" and "b" press KeyCode.A and KeyCode.B. The space is text alone
        // and leaves the Space key up.
        rig.script.Type("Ab1 ж");
        rig.Frame();
        Assert.Equal("Ab1 ж", Input.inputString);
        Assert.True(Input.GetKeyDown(KeyCode.A));
        Assert.True(Input.GetKeyDown(KeyCode.B));
        Assert.True(Input.GetKeyDown(KeyCode.Alpha1));
        Assert.False(Input.GetKey(KeyCode.Space));

        rig.Frame();
        Assert.Equal("", Input.inputString);
        Assert.False(Input.GetKey(KeyCode.A));
    }

    [Fact]
    public void Reset_forgets_held_keys_so_the_next_frame_is_a_fresh_press()
    {
        rig.script.Press(KeyCode.W);
        rig.Frames(2);
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;

        Input.Reset();
        Assert.False(Input.GetKey(KeyCode.W));
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        Assert.True(Cursor.visible);

        // The script was not reset and still holds W. Input has forgotten the frames before, so
        // the same held key counts as newly pressed.
        rig.Frame();
        Assert.True(Input.GetKeyDown(KeyCode.W));
    }

    sealed class DownRecorder : Behaviour
    {
        public readonly List<(int frame, string hook, bool down)> seen = new();

        protected override void FixedUpdate() => seen.Add((Time.frameCount, "step", Input.GetKeyDown(KeyCode.E)));

        protected override void Update() => seen.Add((Time.frameCount, "frame", Input.GetKeyDown(KeyCode.E)));

        protected override void LateUpdate() => seen.Add((Time.frameCount, "late", Input.GetKeyDown(KeyCode.E)));
    }

    [Fact]
    public void In_a_host_every_step_and_hook_of_the_frame_sees_the_press_and_the_next_frame_does_not()
    {
        using var host = new HeadlessHost(frameDelta: 0.05f);
        DownRecorder rec = null!;
        host.LoadScene(() => rec = new GameObject("rec").AddComponent<DownRecorder>());
        host.Step();

        host.input.Tap(KeyCode.E);
        host.Step();
        // Read before the next Step moves the counter on.
        int pressFrame = Time.frameCount;
        host.Step();

        var inPressFrame = rec.seen.Where(s => s.frame == pressFrame).ToList();
        // Assert.All below passes on an empty list and can't notice an absent hook, so this makes
        // sure that a fixed step really ran in the press frame.
        Assert.Contains(inPressFrame, s => s.hook == "step");
        Assert.All(inPressFrame, s => Assert.True(s.down, s.hook));
        Assert.All(rec.seen.Where(s => s.frame != pressFrame), s => Assert.False(s.down, $"{s.hook} in frame {s.frame}"));
    }
}
