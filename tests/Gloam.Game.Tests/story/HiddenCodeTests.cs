/*
 * Tests the hidden codes on small stages, where timing and wrong input can be controlled exactly.
 * Activator, Rig, Selector and Cheat each build one component with its objects and store the host
 * in the shared field. Two kinds of input are kept apart: Tap, TypeKeys and Keys send key presses,
 * while Type sends typed characters. The tests cover the free camera code and its flight, the
 * weapon code, and the sequence cheats that share SequenceCheat.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Story;

public sealed class HiddenCodeTests : IDisposable
{
    const string FreeCameraCode = "ZULPOKMINBADGHSX";
    const string WeaponCode = "PLUMBIXVODRAS";

    HeadlessHost host = null!;

    public void Dispose()
    {
        Time.timeScale = 1f;
        // ObjectToggle's effect is this static setting at 8. Left in place, it would make that
        // cheat look applied in the next test before a key was pressed.
        QualitySettings.globalTextureMipmapLimit = 0;
        host.Dispose();
    }

    /// <summary>
    /// Without a FreeCamera the rig is a bare object that stays where the activator puts it. With
    /// one it can fly, which the leaving test needs.
    /// </summary>
    SecretCodeActivator Activator(bool withFreeCamera = false)
    {
        SecretCodeActivator code = null!;
        host = Stage.Run(() =>
        {
            code = Stage.Object("SecretCodeActivator").AddComponent<SecretCodeActivator>();
            code.object1 = Stage.Object("FreeCameraRig", active: false);
            if (withFreeCamera) code.object1.AddComponent<FreeCamera>();
            code.object2 = Stage.Object("Player");
            code.object3 = Stage.Object("MainCamera");
            code.object3.transform.position = new Vector3(1f, 2f, 3f);
            code.object4 = Stage.Object("Headlight", active: false);
            code.object5 = Stage.Object("Label", active: false);
        });
        host.StepSeconds(2f);
        return code;
    }

    void Tap(KeyCode key)
    {
        host.input.Tap(key);
        host.Step();
    }

    /// <summary>
    /// A letter takes framesBetween frames in all, one of them inside Tap, so the value must be at
    /// least 1.
    /// </summary>
    void TypeKeys(string letters, int framesBetween = 2)
    {
        foreach (char c in letters)
        {
            // The letter key codes have the values of the lower-case characters, so the upper-case
            // codes are lowered before the cast.
            Tap((KeyCode)char.ToLowerInvariant(c));
            host.Step(framesBetween - 1);
        }
    }

    [Fact]
    public void The_key_name_code_switches_from_the_player_to_the_rig_at_the_pose_of_the_pose_source()
    {
        var code = Activator();
        // The two leading Qs show that other keys before the code do no harm: only the latest
        // presses have to match.
        TypeKeys("QQ" + FreeCameraCode);
        Assert.True(code.object1.activeSelf);
        Assert.False(code.object2.activeSelf);
        Assert.Equal(new Vector3(1f, 2f, 3f), code.object1.transform.position);

        Tap(KeyCode.L);
        Tap(KeyCode.U);
        Assert.True(code.object4!.activeSelf && code.object5!.activeSelf);
        Tap(KeyCode.L);
        Assert.False(code.object4.activeSelf);
    }

    [Theory]
    [InlineData(64, true)]   // 1 s apart keeps the buffer
    [InlineData(65, false)]  // 1.016 s apart clears it before the key is added
    public void The_buffer_keeps_presses_at_most_a_second_apart(int framesApart, bool activated)
    {
        var code = Activator();
        // Frames of 1/64 s add up exactly, so the gap is exactly what it says.
        host.frameDelta = 1f / 64f;
        TypeKeys(FreeCameraCode[..^1]);
        // One frame was already stepped after the last letter and the next Tap steps another, so
        // the gap is framesApart exactly: 1 + 62 + 1 = 64 frames make 1 s, and 65 make 1.015625 s.
        host.Step(framesApart - 2);
        TypeKeys(FreeCameraCode[^1..]);
        Assert.Equal(activated, code.modeOn);
    }

    [Fact]
    public void A_pause_never_clears_the_buffer()
    {
        var code = Activator();
        TypeKeys(FreeCameraCode[..8]);
        Time.timeScale = 0f;
        // The buffer's age is counted in game time, which stands still here, so 600 frames between
        // the halves of the code do not clear it.
        host.Step(600);
        TypeKeys(FreeCameraCode[8..]);
        Assert.True(code.modeOn);
    }

    [Fact]
    public void A_mouse_click_inside_the_code_spoils_it()
    {
        var code = Activator();
        TypeKeys(FreeCameraCode[..5]);
        // The click falls between the fifth and sixth letters and breaks the run, so mouse buttons
        // count as presses for this code. The weapon code, read from typed characters, is not
        // disturbed by them.
        host.input.Click(0);
        host.Step();
        TypeKeys(FreeCameraCode[5..]);
        Assert.False(code.modeOn);
    }

    [Theory]
    [InlineData(KeyCode.Q, false)]
    [InlineData(KeyCode.E, true)]
    public void Leaving_with_Q_or_E_in_the_frame_the_rig_would_fly_and_the_code_must_be_typed_again(KeyCode key, bool playerMoved)
    {
        var code = Activator(withFreeCamera: true);
        var player = code.object2.transform;
        TypeKeys(FreeCameraCode);
        Assert.True(code.modeOn);
        // Moves the rig away from the camera's pose so that the player's final position tells
        // whether it was taken over.
        code.object1.transform.position = new Vector3(9f, 9f, 9f);
        code.object4!.SetActive(true);

        Tap(key);
        Assert.False(code.modeOn);
        Assert.False(code.object1.activeSelf);
        Assert.True(code.object2.activeSelf);
        Assert.False(code.object4.activeSelf);
        // The comparison is exact, so with E the player has to be moved before the rig flies in
        // that frame. With Q the player stays where it was.
        Assert.Equal(playerMoved, player.position == new Vector3(9f, 9f, 9f));

        // Typing again while it was on changed nothing; after leaving only the whole code works.
        TypeKeys(FreeCameraCode[^4..]);
        Assert.False(code.modeOn);
        TypeKeys(FreeCameraCode);
        Assert.True(code.modeOn);
    }

    FreeCamera Rig(float startPitch)
    {
        FreeCamera rig = null!;
        host = Stage.Run(() =>
        {
            rig = Stage.Object("FreeCameraRig").AddComponent<FreeCamera>();
            rig.transform.eulerAngles = new Vector3(startPitch, 0f, 0f);
        });
        return rig;
    }

    [Theory]
    [InlineData(350f, 90f)]
    [InlineData(30f, 30f)]
    public void The_starting_pitch_is_read_as_0_to_360_and_clamped_in_the_first_frame(float start, float pitch)
    {
        var rig = Rig(start);
        host.Step();
        var forward = rig.transform.forward;
        // Pitch is positive downwards, so the forward Y is minus its sine. A start of 350 is not
        // taken as -10 but clamped to 90, giving -1; a start of 30 stays and gives -0.5.
        Assert.Equal(-MathF.Sin(pitch * MathF.PI / 180f), forward.Y, 3);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
    }

    [Fact]
    public void Opposite_keys_cancel_and_a_diagonal_is_no_faster()
    {
        var rig = Rig(0f);
        host.Step();
        host.input.Press(KeyCode.W);
        host.input.Press(KeyCode.S);
        host.Step(30);
        // Exact equality, because opposite keys have to cancel fully and not leave a small drift.
        Assert.Equal(Vector3.Zero, rig.transform.position);

        host.input.Release(KeyCode.S);
        host.input.Press(KeyCode.E);
        host.StepSeconds(1f);
        host.input.Release(KeyCode.W);
        host.input.Release(KeyCode.E);
        // Forward and up together still cover 5 units in a second, about 3.54 on each axis.
        // Without normalising, the length would be about 7.07.
        Assert.Equal(5f, rig.transform.position.Length(), 1);
        Assert.True(rig.transform.position.Y > 3f);
    }

    Secret7 Selector(int count)
    {
        Secret7 selector = null!;
        host = Stage.Run(() =>
        {
            selector = Stage.Object("Secret7").AddComponent<Secret7>();
            selector.Text = Stage.Object("Secret7Text", active: false);
            // The list order decides the keys: Weapon1 is at index 0 and answers to the 1 key.
            for (int i = 1; i <= count; i++) selector.objects.Add(Stage.Object("Weapon" + i, active: false));
        });
        host.Step();
        return selector;
    }

    void Type(string text)
    {
        foreach (char c in text)
        {
            // Typing a letter also presses its key.
            host.input.Type(c.ToString());
            host.Step(2);
        }
    }

    [Fact]
    public void The_weapon_selector_unlocks_on_its_typed_code_whatever_clicks_come_between_and_then_keeps_one_weapon()
    {
        using var log = Log.Capture();
        var selector = Selector(5);
        Type("xx" + WeaponCode[..4]);
        host.input.Click(0);
        host.input.Tap(KeyCode.LeftShift);
        // Ten seconds between the two parts of the code show that this buffer has no time limit,
        // unlike the free camera's.
        host.Step(600);
        // Before the code is complete a number key selects nothing, and as it is tapped and not
        // typed it leaves the code unbroken.
        Tap(KeyCode.Alpha3);
        Assert.All(selector.objects, o => Assert.False(o.activeSelf));
        Type(WeaponCode[4..]);
        Assert.True(selector.Text.activeSelf);
        host.StepSeconds(2.1f);
        Assert.False(selector.Text.activeSelf);

        // Switched on behind the selector's back, so the next key shows that it turns off the
        // others whether or not it had turned them on.
        selector.objects[0].SetActive(true);
        Tap(KeyCode.Alpha3);
        Assert.Equal(new[] { false, false, true, false, false }, selector.objects.Select(o => o.activeSelf));
        Assert.Contains(log.entries, e => e.level == LogLevel.Info && e.text == "Object 3 activated, others deactivated.");
        // With five weapons the 6 and 9 keys have no entry and must leave the current choice
        // alone.
        Tap(KeyCode.Alpha6);
        Tap(KeyCode.Alpha9);
        Assert.True(selector.objects[2].activeSelf);

        // Two number keys in one frame: the higher one wins.
        host.input.Press(KeyCode.Alpha1);
        host.input.Press(KeyCode.Alpha4);
        host.Step();
        Assert.Equal(new[] { false, false, false, true, false }, selector.objects.Select(o => o.activeSelf));
    }

    /// <summary>
    /// These names pick the cases in Cheat. A name without its own case there falls to the default
    /// and would silently test Sercet5 again.
    /// </summary>
    public static TheoryData<string> Cheats => new() { "ObjectToggle", "Sercet2", "Sercet3", "Sercet4", "Sercet5" };

    (SequenceCheat cheat, Func<bool> applied) Cheat(string kind)
    {
        SequenceCheat cheat = null!;
        Func<bool> applied = null!;
        host = Stage.Run(() =>
        {
            var go = Stage.Object(kind);
            switch (kind)
            {
                case "ObjectToggle":
                    cheat = go.AddComponent<ObjectToggle>();
                    applied = () => QualitySettings.globalTextureMipmapLimit == 8;
                    break;
                case "Sercet2":
                    var room = go.AddComponent<Sercet2>();
                    room.ActiveObj = new[] { Stage.Object("HiddenRoom", active: false), Stage.Object("HiddenLamp", active: false) };
                    (cheat, applied) = (room, () => room.ActiveObj.All(o => o.activeSelf));
                    break;
                case "Sercet3":
                    var dark = go.AddComponent<Sercet3>();
                    dark.Offlight = Stage.Object("HouseLight");
                    (cheat, applied) = (dark, () => !dark.Offlight.activeSelf);
                    break;
                case "Sercet4":
                    var undying = go.AddComponent<Sercet4>();
                    undying.player = Stage.Object("Player");
                    // The health component needs its screens and player filled in, since it goes
                    // on running until the cheat disables it.
                    var health = undying.player.AddComponent<PlayerHealth>();
                    (health.hud, health.inv, health.deathScreen, health.player) = (Stage.Object("HUD"), Stage.Object("Inv"), Stage.Object("Death"), undying.player);
                    (cheat, applied) = (undying, () => !health.enabled);
                    break;
                default:
                    var hide = go.AddComponent<Sercet5>();
                    hide.UI = Stage.Object("UI");
                    (cheat, applied) = (hide, () => !hide.UI.activeSelf);
                    break;
            }
            cheat.Text = Stage.Object(kind + "Text", active: false);
        });
        host.Step();
        return (cheat, applied);
    }

    void Keys(IEnumerable<KeyCode> keys)
    {
        // A frame between presses, so a doubled key is pressed twice.
        foreach (var k in keys)
        {
            Tap(k);
            host.Step();
        }
    }

    [Theory]
    [MemberData(nameof(Cheats))]
    public void A_sequence_cheat_mistyped_at_its_fourth_key_restarts_from_the_first(string kind)
    {
        var (cheat, applied) = Cheat(kind);
        var keys = cheat.sequence;
        Keys(keys.Take(3));
        // Picks the first letter from A that is neither the expected fourth key nor the sequence's
        // first, so it is a plain mistake that could not be taken for a new start.
        var wrong = Enumerable.Range((int)KeyCode.A, 26).Select(k => (KeyCode)k).First(k => k != keys[3] && k != keys[0]);
        Tap(wrong);
        // Finishes the sequence as if nothing had happened; it must not apply, because the mistake
        // threw away the first three keys.
        Keys(keys.Skip(3));
        Assert.False(applied());

        // The mistyped key being the sequence's first does not count as a new start.
        Keys(keys.Take(3));
        // Where the fourth key equals the first, pressing it would be correct and no mistake.
        // Otherwise, with KNOTTYPIGBOXY, the keys are K, N, O, K and then N, O, T and so on;
        // counting the second K as a start would complete the code.
        if (keys[3] != keys[0])
        {
            Tap(keys[0]);
            Keys(keys.Skip(1));
            Assert.False(applied());
        }
        Keys(keys);
        Assert.True(applied());
        Assert.True(cheat.Text.activeSelf);
        // The message stays up for about two seconds, so it must be gone after 2.1.
        host.StepSeconds(2.1f);
        Assert.False(cheat.Text.activeSelf);
    }

    [Fact]
    public void After_the_undying_cheat_health_still_falls_but_no_death_screen_follows()
    {
        var (cheat, _) = Cheat("Sercet4");
        var health = ((Sercet4)cheat).player.GetComponent<PlayerHealth>()!;
        Assert.False(health.deathScreen.activeSelf);
        Keys(cheat.sequence);
        // The code is entered twice to show that it does not toggle: health stays disabled.
        Keys(cheat.sequence);
        Assert.False(health.enabled);
        // Well below zero, so only the disabled component explains why no death screen comes and
        // the HUD stays.
        health.health = -20f;
        host.Step(10);
        Assert.False(health.deathScreen.activeSelf);
        Assert.True(health.hud.activeSelf);
    }
}
