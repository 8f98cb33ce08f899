/*
 * Checks the pause menu's effect on the clock, cursor, player controller, HUD, weapon holder and
 * camera, and the conditions under which its keys work. Build creates a complete menu with all
 * blocker objects inactive, and Run puts it on a headless host. Key then sends a press and steps
 * the frames that let the menu react. Escape is refused while a blocker is active, whereas Q and
 * direct calls to Pause and Resume do not look at the blockers.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Menus;

public class PauseGameTests
{
    /// <summary>
    /// These strings must equal public field names of PauseGame, because Build and Blocker look the
    /// fields up by reflection and a name without a field gives a null reference. Each entry also
    /// becomes one case of the blocker theory.
    /// </summary>
    static readonly string[] BlockerNames =
    {
        "Note", "OffPauseMap", "Examine", "AllOpenKeyPad", "Map", "CS", "KeyPad", "KeyPad1", "KeyPad2",
        "Note1", "Note2", "StopPause", "Note3", "Note4", "Note5",
    };

    public static TheoryData<string> Blockers()
    {
        var data = new TheoryData<string>();
        foreach (var name in BlockerNames) data.Add(name);
        return data;
    }

    static PauseGame Build()
    {
        var p = new GameObject("PauseMenu").AddComponent<PauseGame>();
        p.menu = new GameObject("Pause");
        p.Settings = new GameObject("PauseSettings");
        // The settings panel starts closed, so a test that needs it open switches it on itself.
        p.Settings.SetActive(false);
        p.ui = new GameObject("HUD");
        p.componentToDisable = UiStage.Controller();
        p.componentToDisable.enabled = true;
        p.targetCamera = new GameObject("Camera").AddComponent<Camera>();
        // 70 differs from the menu's 60 and from the stored 80 used below, so the value found
        // after a step tells where it came from.
        p.targetCamera.fieldOfView = 70f;
        p.Weapon = new GameObject("WeaponHolder");
        foreach (var name in BlockerNames)
        {
            var blocker = new GameObject(name);
            // A blocker left active here would make Escape do nothing in the other tests.
            blocker.SetActive(false);
            typeof(PauseGame).GetField(name)!.SetValue(p, blocker);
        }
        return p;
    }

    static HeadlessHost Run(out PauseGame pause, Action<HeadlessHost>? before = null)
    {
        PauseGame built = null!;
        var host = UiStage.Run(() => built = Build(), before: before);
        pause = built;
        return host;
    }

    static GameObject Blocker(PauseGame p, string name) => (GameObject)typeof(PauseGame).GetField(name)!.GetValue(p)!;

    /// <summary>A press, and a frame to let it go, so the next press is a new one.</summary>
    static void Key(HeadlessHost host, KeyCode key)
    {
        // The second frame matters: without the release, a following Tap of the same key would not
        // count as a new press.
        host.input.Tap(key);
        host.Step(2);
    }

    [Fact]
    public void Escape_pauses_everything_it_should_and_q_gives_it_back()
    {
        using var host = Run(out var p);
        // Build leaves the menu object active, so finding it inactive shows that the component
        // hides it at start.
        Assert.False(p.menu.activeSelf);

        Key(host, KeyCode.Escape);
        Assert.True(p.on && !p.off && p.menu.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.False(p.componentToDisable.enabled || p.ui.activeSelf || p.Weapon.activeSelf);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        Assert.True(Cursor.visible);
        Assert.Equal(PauseGame.MenuFieldOfView, p.targetCamera.fieldOfView);

        // Q has to undo each change Escape made: clock, controller, HUD, weapon, cursor lock and
        // cursor visibility.
        Key(host, KeyCode.Q);
        Assert.True(p.off && !p.on && !p.menu.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(p.componentToDisable.enabled && p.ui.activeSelf && p.Weapon.activeSelf);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        Assert.False(Cursor.visible);
    }

    [Theory]
    [MemberData(nameof(Blockers))]
    public void Escape_does_nothing_while_a_blocker_is_up(string blocker)
    {
        using var host = Run(out var p);
        Blocker(p, blocker).SetActive(true);
        Key(host, KeyCode.Escape);
        Assert.False(p.menu.activeSelf);
        Assert.Equal(1f, Time.timeScale);

        // The same press works once the blocker is gone, which proves that the blocker alone held
        // the menu shut.
        Blocker(p, blocker).SetActive(false);
        Key(host, KeyCode.Escape);
        Assert.True(p.menu.activeSelf);
    }

    [Fact]
    public void The_guard_a_keypad_raises_on_q_keeps_the_menu_shut_for_its_tenth_of_a_second()
    {
        using var host = Run(out var p);
        // What a keypad closing on its key does: the guard up, and down 0.1 s of game time later.
        p.StopPause!.SetActive(true);
        var keypad = new GameObject("Closer").AddComponent<GuardLowerer>();
        keypad.guard = p.StopPause;
        keypad.Invoke(nameof(GuardLowerer.Lower), 0.1f);

        // This press falls inside the 0.1 s delay and is lost. StepSeconds then runs the rest of
        // the delay, Lower switches the guard off, and the next press opens the menu.
        Key(host, KeyCode.Escape);
        Assert.False(p.menu.activeSelf);
        host.StepSeconds(0.1f);
        Key(host, KeyCode.Escape);
        Assert.True(p.menu.activeSelf);
    }

    [Fact]
    public void Q_only_resumes_an_open_menu_and_does_so_even_with_a_blocker_up()
    {
        using var host = Run(out var p);
        // The holder is switched off beforehand as a probe: if Q ran a resume with no menu open,
        // the holder would come back on.
        p.Weapon.SetActive(false);
        Key(host, KeyCode.Q);
        Assert.True(p.off);
        Assert.True(p.componentToDisable.enabled);
        Assert.False(p.Weapon.activeSelf);

        Key(host, KeyCode.Escape);
        // Raised after the menu has opened, so the blocker meets only the Q press, which must
        // still resume.
        p.Note3!.SetActive(true);
        Key(host, KeyCode.Q);
        Assert.True(p.off);
        Assert.Equal(1f, Time.timeScale);
        // The holder comes back whatever it was before.
        Assert.True(p.Weapon.activeSelf);
    }

    [Fact]
    public void The_view_stays_at_60_while_paused_and_takes_the_stored_value_on_resume()
    {
        using var host = Run(out var p);
        Key(host, KeyCode.Escape);
        // The field-of-view slider moved in the menu's settings.
        p.menu.SetActive(false);
        p.Settings.SetActive(true);
        // Writes 80 to the camera while paused; the next frame must put 60 back. The 80 in the
        // store is what resume applies later.
        p.targetCamera.fieldOfView = 80f;
        Preferences.SetFloat(CameraFOVSlider.FOVKey, 80f);
        host.Step();
        Assert.Equal(60f, p.targetCamera.fieldOfView);

        Key(host, KeyCode.Q);
        // Resume closes the settings panel too, even though the menu object itself was already
        // hidden.
        Assert.False(p.Settings.activeSelf);
        Assert.Equal(80f, p.targetCamera.fieldOfView);
    }

    [Fact]
    public void Without_a_stored_field_of_view_resume_leaves_the_menus_60()
    {
        using var host = Run(out var p);
        Key(host, KeyCode.Escape);
        // The camera began at 70, but with no stored key there is nothing to apply, so the 60 set
        // by Pause stays.
        p.Resume();
        Assert.Equal(60f, p.targetCamera.fieldOfView);
    }

    [Fact]
    public void A_button_may_pause_past_the_blockers_and_the_switched_off_menu_ignores_its_keys()
    {
        using var host = Run(out var p);
        p.Examine!.SetActive(true);
        // Called directly, as a button would, Pause opens the menu although Examine is active.
        p.Pause();
        Assert.True(p.on);
        p.Resume();

        // A checkpoint being restored switches the component off.
        p.Examine.SetActive(false);
        // A disabled component gets no per-frame update, so Escape is not read and off keeps the
        // value that Resume gave it.
        p.enabled = false;
        Key(host, KeyCode.Escape);
        Assert.True(p.off);
    }

    [Fact]
    public void In_phone_mode_the_on_screen_controls_go_with_the_menu()
    {
        PauseGame p = null!;
        using var host = UiStage.Run(() => p = Build(), PlatformType.Mobile);
        var controls = PlatformSelector.Instance.MobileControls;
        // Switched on first, so that Pause hiding the controls and Resume showing them are both
        // visible changes.
        controls.SetActive(true);
        p.Pause();
        Assert.False(controls.activeSelf);
        p.Resume();
        Assert.True(controls.activeSelf);
    }
}

/// <summary>Lowers a guard object by a delayed call, as the panels that raise it do.</summary>
public sealed class GuardLowerer : Behaviour
{
    public GameObject guard = null!;

    /// <summary>
    /// Reached by name through Invoke, so it must remain a method without parameters.
    /// </summary>
    public void Lower() => guard.SetActive(false);
}
