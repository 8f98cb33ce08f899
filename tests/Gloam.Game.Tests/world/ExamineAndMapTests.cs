/*
 * Drives an examinable photo and the map screen in a small headless scene, and checks what each
 * does to the time scale, the cursor, the heads-up display and the player controller. Load comes
 * first in each test: it builds both components inside the rig's scene load and fills the fields
 * used later. The two components share one pause object, and the examine panel also serves as one
 * of the map's blockers. Tests then send input and step the host, because the results are read
 * only after a frame has run.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests.World;

public sealed class ExamineAndMapTests : IDisposable
{
    readonly InteractionRig rig = new();
    ExamineScript examine = null!;
    MapInventory map = null!;
    GameObject pause = null!;

    public void Dispose() => rig.Dispose();

    void Load(PlatformType mode = PlatformType.Windows) => rig.Load(() =>
    {
        pause = InteractionRig.Off("Pause");
        var photo = Stage.Object("Photo");
        photo.transform.position = new Vector3(3f, 1f, 0f);
        photo.AddComponent<MeshRenderer>();
        examine = photo.AddComponent<ExamineScript>();
        examine.Hud = rig.player.hud;
        examine.player = rig.player.controller;
        examine.targetObject = Markers.Add(Stage.Object("Camera").transform, "ViewPoint", new Vector3(0f, 0f, 0.5f));
        examine.InteractText = InteractionRig.Off("ExamineText");
        examine.ExamineUI = InteractionRig.Off("ExamineUI");
        examine.Pause = pause;
        examine.aboutText = InteractionRig.Off("About");
        examine.speedx = examine.speedy = 2f;
        examine.targetobject = Stage.Object("CloseUp");
        examine.target = examine.targetobject.transform;

        map = Stage.Object("MapInventory").AddComponent<MapInventory>();
        map.menu = Stage.Object("Map");
        map.ui = rig.player.hud;
        map.componentToDisable = rig.player.controller;
        map.Weapon = rig.player.weaponHolder;
        // These fields are filled by name through reflection, so a renamed field makes GetField
        // return null and the load throws. Each one gets its own inactive object, which leaves the
        // map unblocked at the start.
        foreach (var f in new[] { "Note", "Note1", "Note2", "Note3", "Note4", "Note5", "KeyPad", "KeyPad1", "KeyPad2", "CS",
                     "StopPause", "AllOpenKeyPad", "OffPauseMap" })
            typeof(MapInventory).GetField(f)!.SetValue(map, InteractionRig.Off(f));
        // Pause and Examine reuse the photo's objects instead of new ones, so both scripts look at
        // the same state.
        map.Pause = pause;
        map.Examine = examine.ExamineUI;
    }, mode);

    /// <summary>
    /// The step between press and release gives one frame that sees both the held button and the
    /// movement. The second step lets the release register before the next drag begins.
    /// </summary>
    void Drag(Vector2 pixels)
    {
        rig.input.MouseDown(0);
        rig.input.MoveMouse(pixels);
        rig.host.Step();
        rig.input.MouseUp(0);
        rig.host.Step();
    }

    [Fact]
    public void A_press_under_the_pause_menu_opens_the_view_once_the_menu_closes()
    {
        Load();
        rig.Enter(examine);
        pause.SetActive(true);
        // Press also releases the key, so when the view opens after the menu closes it does so
        // from a remembered press, not a held key.
        rig.Press();
        Assert.False(examine.isExaming);

        pause.SetActive(false);
        rig.host.Step();
        Assert.True(examine.isExaming);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(examine.ExamineUI.activeSelf);
        Assert.False(examine.Hud.activeSelf);
        Assert.False(rig.player.controller.enabled);
        Assert.False(examine.GetComponent<MeshRenderer>()!.enabled);
        Assert.Equal(examine.targetObject.position, examine.target.position);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
    }

    [Fact]
    public void The_view_turns_at_time_scale_zero_stops_at_360_upright_and_keeps_its_angles_for_the_next_look()
    {
        Load();
        rig.Enter(examine);
        rig.Press();
        Assert.Equal(0f, Time.timeScale);

        // Forty drags add up to 4000 pixels on each axis, far enough to run into the vertical stop
        // and to carry the horizontal angle beyond a full turn.
        for (int i = 0; i < 40; i++) Drag(new Vector2(100f, -100f));
        Assert.Equal(360f, MathF.Abs(examine.rooty));
        Assert.True(MathF.Abs(examine.rootx) > 360f, "the horizontal turn has no limit");
        var angles = (examine.rootx, examine.rooty);
        // Moving the mouse without the button held does not turn it.
        rig.input.MoveMouse(new Vector2(30f, 30f));
        rig.host.Step();
        Assert.Equal(angles, (examine.rootx, examine.rooty));

        rig.input.Tap(KeyCode.Q);
        rig.host.Step(2);
        Assert.False(examine.isExaming);
        Assert.Equal(1f, Time.timeScale);
        // This is the photo's own position from Load: closing puts the close-up object where the
        // photo stands.
        Assert.Equal(new Vector3(3f, 1f, 0f), examine.target.position);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        Assert.False(examine.InteractText.activeSelf);

        // Still in reach: a new press opens it again, at the angles it had.
        rig.Press();
        Assert.True(examine.isExaming);
        Assert.Equal(angles, (examine.rootx, examine.rooty));
        // The vertical angle is the pitch and the horizontal one the negated yaw. A quaternion and
        // its negative are the same rotation, hence the absolute dot product; 0.9999 leaves about
        // 1.6 degrees of slack.
        var expected = Quat.Euler(angles.rooty, -angles.rootx, 0f);
        Assert.True(MathF.Abs(Quaternion.Dot(expected, examine.target.rotation)) > 0.9999f);
    }

    [Fact]
    public void On_a_phone_the_close_button_ends_the_view_and_the_cursor_stays_free()
    {
        Load(PlatformType.Mobile);
        rig.Enter(examine);
        rig.interactButton.Click();
        rig.host.Step();
        Assert.True(examine.isExaming);
        Assert.False(rig.platform.MobileControls.activeSelf);
        // One listener while the view is open and none after it closes, so repeated looks cannot
        // pile up handlers on the shared button.
        Assert.Equal(1, rig.buttons.CloseExamineButton.onClick.count);

        rig.buttons.CloseExamineButton.Click();
        rig.host.Step();
        Assert.False(examine.isExaming);
        Assert.True(rig.platform.MobileControls.activeSelf);
        Assert.Equal(0, rig.buttons.CloseExamineButton.onClick.count);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
    }

    /// <summary>
    /// Each row is the name of a MapInventory field, looked up by reflection below, not the name of
    /// a scene object.
    /// </summary>
    [Theory]
    [InlineData("Note")]
    [InlineData("OffPauseMap")]
    [InlineData("Examine")]
    [InlineData("AllOpenKeyPad")]
    [InlineData("Pause")]
    [InlineData("CS")]
    [InlineData("KeyPad2")]
    [InlineData("StopPause")]
    [InlineData("Note5")]
    public void Tab_does_not_open_the_map_while_a_blocker_is_up(string blocker)
    {
        Load();
        ((GameObject)typeof(MapInventory).GetField(blocker)!.GetValue(map)!).SetActive(true);
        rig.input.Tap(KeyCode.Tab);
        rig.host.Step(2);
        Assert.False(map.menu.activeSelf);
        Assert.True(map.off);
    }

    [Fact]
    public void Tab_opens_and_pauses_and_closes_even_when_a_blocker_came_up_meanwhile()
    {
        Load();
        // Load builds the menu active, so finding it hidden here shows that the map puts it away
        // at the start.
        Assert.False(map.menu.activeSelf);
        rig.input.Tap(KeyCode.Tab);
        rig.host.Step(2);
        Assert.True(map.on);
        Assert.True(map.menu.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.False(rig.player.weaponHolder.activeSelf);
        Assert.False(rig.player.controller.enabled);

        // StopPause is one of the blockers that keep the map from opening. Raised while the map is
        // open, it must not hold it there, or the player would be stuck at time scale zero.
        map.StopPause.SetActive(true);
        rig.input.Tap(KeyCode.Tab);
        rig.host.Step(2);
        Assert.False(map.menu.activeSelf);
        Assert.True(map.off);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(rig.player.weaponHolder.activeSelf);
        Assert.True(rig.player.controller.enabled);
    }

    [Fact]
    public void A_switched_off_map_ignores_tab()
    {
        Load();
        map.enabled = false;
        rig.input.Tap(KeyCode.Tab);
        rig.host.Step(2);
        Assert.False(map.menu.activeSelf);
    }
}
