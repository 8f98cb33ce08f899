/*
 * Checks two code keypads, the point in the world that opens a panel, and the overlay that goes
 * with it. The point, the newer keypad and the overlay watcher are all given the same panel
 * object, so its active state is what links them. Build comes first in each test and fills the
 * fields. Some tests call the keypad's methods directly; others open the panel with a contact and
 * a press, then step frames so that the components can react to it.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests.World;

public sealed class KeypadTests : IDisposable
{
    /// <summary>
    /// Null until Build has run; Dispose depends on it.
    /// </summary>
    WorldStage stage = null!;
    NewKeypad pad = null!;
    Keypad oldPad = null!;
    OpenKeyPad point = null!;
    OffNewKP overlayOff = null!;
    GameObject pause = null!;
    FirstPersonController controller = null!;

    public void Dispose() => stage.Dispose();

    void Build(PlatformType mode = PlatformType.Windows)
    {
        stage = new WorldStage(() =>
        {
            var parts = PlayerBuilder.BuildParts(null, new System.Numerics.Vector3(0f, 1f, -20f));
            controller = parts.controller;
            pause = Stage.Object("Pause", active: false);
            // Built active, yet the tests find it closed before the first press, so it is put away
            // during the load.
            var panel = Stage.Object("AllOpenKeyPadPanel");
            var overlay = Stage.Object("AllOpenKeyPad", active: false);

            pad = new GameObject("LobbyKeypad").AddComponent<NewKeypad>();
            Wire(pad, parts, panel);
            pad.AllActiveKeyPad = overlay;
            pad.OpenDoor = Stage.Object("opendooron", active: false);

            oldPad = new GameObject("WardrobeKeypad").AddComponent<Keypad>();
            // The older keypad gets a panel of its own, so opening the shared one does not open it
            // too.
            Wire(oldPad, parts, Stage.Object("KeyPad"));
            // The older keypad is given its code here. The newer one keeps the code it comes with,
            // which the theory below shows to be 80264.
            oldPad.answer = "2714";
            oldPad.ANI = WorldStage.Animator("wkaf");
            oldPad.animate = true;

            point = new GameObject("KeypadPoint").AddComponent<OpenKeyPad>();
            point.keypadOB = panel;
            point.keypadText = Stage.Object("PressE", active: false);
            point.Pause = pause;

            overlayOff = new GameObject("OffNewKP").AddComponent<OffNewKP>();
            overlayOff.keypadob = panel;
            overlayOff.allkp = overlay;
        }, mode);
    }

    /// <summary>
    /// Player, display and inventory come from the same parts for both keypads. The guard, weapon,
    /// flashlight, text and sounds are made anew on each call, so a check on one keypad is not
    /// disturbed by the other.
    /// </summary>
    static void Wire(CodeKeypad k, PlayerParts parts, GameObject panel)
    {
        k.player = parts.player;
        k.keypadOB = panel;
        k.hud = parts.hud;
        k.inv = parts.inventory;
        k.StopPause = Stage.Object("StopPause", active: false);
        k.Weapon = Stage.Object("WeaponStandIn");
        k.FlashLigthAccept = Stage.Object("FlashlightStandIn");
        k.textOB = new GameObject("Display").AddComponent<Text>();
        k.button = WorldStage.Sound("Button");
        k.correct = WorldStage.Sound("Correct");
        k.wrong = WorldStage.Sound("Wrong");
    }

    /// <summary>
    /// Each character becomes a digit by subtracting '0'. With an empty string the loop does
    /// nothing and Execute judges an empty display.
    /// </summary>
    void Type(CodeKeypad k, string digits)
    {
        foreach (char c in digits) k.Number(c - '0');
        k.Execute();
        stage.Step();
    }

    void OpenPanel()
    {
        Stage.Enter(point, stage.reach);
        stage.Press();
        Assert.True(pad.keypadOB.activeSelf);
        // The extra frame gives the keypad time to respond to the panel that the point has just
        // opened.
        stage.Step();
    }

    /// <summary>
    /// Besides the right code, the rows try one digit too many, one too few and none at all, so
    /// neither a matching start nor a partial entry may pass.
    /// </summary>
    [Theory]
    [InlineData("80264", true)]
    [InlineData("802641", false)]
    [InlineData("8026", false)]
    [InlineData("", false)]
    public void Enter_compares_the_display_with_the_code_exactly_and_only_the_right_code_unlocks_the_door(string typed, bool right)
    {
        Build();
        Type(pad, typed);
        Assert.Equal(right ? "Right" : "", pad.textOB.text);
        Assert.Equal(right, pad.correct.isPlaying);
        Assert.Equal(!right, pad.wrong.isPlaying);
        Assert.Equal(right, pad.OpenDoor.activeSelf);
        // The click belongs to the digits: with nothing typed, Execute sounds only the wrong tone.
        Assert.Equal(typed.Length > 0, pad.button.isPlaying);
    }

    [Fact]
    public void Digits_typed_after_the_right_code_make_a_wrong_entry_but_the_door_stays_unlocked()
    {
        Build();
        Type(pad, "80264");
        pad.Number(1);
        // The success word is ordinary display text, so the next digit is appended to it. "Right1"
        // does not equal the code, and Execute treats it as a wrong entry.
        Assert.Equal("Right1", pad.textOB.text);
        pad.Execute();
        stage.Step();
        Assert.Equal("", pad.textOB.text);
        Assert.True(pad.wrong.isPlaying);
        Assert.True(pad.OpenDoor.activeSelf);

        pad.Number(4);
        pad.Clear();
        Assert.Equal("", pad.textOB.text);
    }

    [Fact]
    public void The_display_grows_without_limit()
    {
        Build();
        for (int i = 0; i < 200; i++) pad.Number(i % 10);
        Assert.Equal(200, pad.textOB.text.Length);
    }

    [Fact]
    public void The_older_keypad_drives_its_animator_on_the_right_code_and_says_so_once()
    {
        Build();
        using var log = Log.Capture();
        Type(oldPad, "2714");
        // The animator flag stays set over these thirty frames, so a message written on each frame
        // would show up as many entries.
        stage.Step(30);
        Assert.True(oldPad.ANI.GetBool("animate"));
        Assert.Single(log.entries, e => e.text == "its open");
    }

    [Fact]
    public void An_open_panel_holds_the_player_still_with_a_free_cursor_and_no_heads_up_display_and_its_overlay_up()
    {
        Build();
        OpenPanel();
        Assert.True(pad.on);
        Assert.False(controller.enabled);
        Assert.False(pad.hud.activeSelf);
        Assert.False(pad.inv.activeSelf);
        Assert.False(pad.Weapon.activeSelf);
        Assert.False(pad.FlashLigthAccept.activeSelf);
        Assert.True(Cursor.visible);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        Assert.True(pad.AllActiveKeyPad.activeSelf);
        Assert.False(point.Interact);
    }

    [Fact]
    public void Closing_by_q_raises_the_pause_guard_for_a_tenth_of_a_second_and_gives_everything_back()
    {
        Build();
        OpenPanel();
        stage.input.Tap(KeyCode.Q);
        stage.Step();
        // Taken after the frame that closed the panel, as the starting point for timing the guard.
        float closed = Time.time;
        Assert.False(pad.keypadOB.activeSelf);
        Assert.False(pad.on);
        Assert.True(controller.enabled);
        Assert.True(pad.hud.activeSelf);
        Assert.True(pad.inv.activeSelf);
        Assert.True(pad.Weapon.activeSelf);
        Assert.True(pad.FlashLigthAccept.activeSelf);
        Assert.True(pad.StopPause.activeSelf);
        stage.Step();
        Assert.False(pad.AllActiveKeyPad.activeSelf);

        // The limit of 60 frames ends the wait if the guard never drops. The range around 0.1
        // seconds allows for the timer ending on a whole frame.
        stage.host.StepUntil(() => !pad.StopPause.activeSelf, 60);
        Assert.InRange(Time.time - closed, 0.09f, 0.12f);
    }

    [Fact]
    public void Closing_by_the_exit_button_raises_no_pause_guard()
    {
        Build();
        OpenPanel();
        pad.Exit();
        stage.Step();
        Assert.False(pad.keypadOB.activeSelf);
        Assert.True(controller.enabled);
        Assert.True(pad.hud.activeSelf);
        Assert.False(pad.StopPause.activeSelf);
        // The panel is already shut, so Q has nothing to close and must not raise the guard late.
        stage.input.Tap(KeyCode.Q);
        stage.Step(2);
        Assert.False(pad.StopPause.activeSelf);
    }

    [Fact]
    public void A_press_while_the_pause_menu_is_up_waits_for_it_to_close_and_leaving_reach_drops_it()
    {
        Build();
        pause.SetActive(true);
        Stage.Enter(point, stage.reach);
        stage.Press();
        stage.Step(10);
        Assert.False(pad.keypadOB.activeSelf);
        // The press is kept in Interact while the menu is up, which is why the panel opens below
        // without another one.
        Assert.True(point.Interact);

        pause.SetActive(false);
        stage.Step();
        Assert.True(pad.keypadOB.activeSelf);
        pad.Exit();

        pause.SetActive(true);
        // The reach has not left since the first entry, so this press counts and is kept as
        // before. The exit then clears it, and closing the menu opens nothing.
        stage.Press();
        Stage.Exit(point, stage.reach);
        pause.SetActive(false);
        stage.Step(5);
        Assert.False(pad.keypadOB.activeSelf);
        Assert.False(point.Interact);
        Assert.False(point.keypadText.activeSelf);
    }

    [Fact]
    public void In_phone_mode_the_on_screen_controls_stay_hidden_while_the_panel_is_open_whatever_shows_them()
    {
        Build(PlatformType.Mobile);
        Stage.Enter(point, stage.reach);
        // On the phone the press arrives through the button's click event instead of a key.
        stage.buttons.InteractButton.onClick.Invoke();
        stage.Step(2);
        Assert.True(pad.keypadOB.activeSelf);
        Assert.False(stage.mobileControls.activeSelf);

        // Stands for any other code that shows the controls while the panel is open. One frame
        // later they must be hidden again, so hiding them once on opening would not be enough.
        stage.platform.EnableMobileControls();
        stage.Step();
        Assert.False(stage.mobileControls.activeSelf);

        pad.Exit();
        stage.Step();
        Assert.True(stage.mobileControls.activeSelf);
    }
}
