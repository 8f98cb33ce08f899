/*
 * Builds the player's whole screen interface in code, as one canvas under the player, and returns
 * handles to the pieces that other code has to drive. Build works from the outside in: canvas
 * first, then its groups, then the elements inside each group, because every element needs its
 * parent's transform when it is made. The phone controls and the owned-item buttons start switched
 * off here, and nothing in this class switches them on. No input is wired either: the buttons, the
 * joystick and the look zone leave through Built for the caller to connect.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The player's canvas: heads-up display with the health bar, the interaction crosshair and the ammunition
/// label; the inventory; the death screen (a stand-in until the menus build the real one); the phone controls.
/// </summary>
internal static class PlayerCanvasBuilder
{
    /// <summary>
    /// The handles Build gives back. Each is required, so a field added here stops Build from
    /// compiling until its initializer sets it.
    /// </summary>
    internal sealed class Built
    {
        public required GameObject canvas, hud, inventory, crosshair, deathScreen, mobileControls;
        public required RectTransform lookZone;
        public required Joystick joystick;
        public required Button jump, run, crouch, flashlight, fire, takePistol, putAwayPistol;
        public required Image flashlightIcon;
        public required GameObject pistolButton, pistolHeld;
    }

    /// <summary>
    /// Makes a new canvas on each call and keeps no reference to it, so the returned Built is the
    /// way to reach its parts without searching by name.
    /// </summary>
    public static Built Build(Transform player)
    {
        var canvas = new GameObject("PlayerCanvas", player);
        canvas.AddComponent<Canvas>();
        var root = canvas.transform;

        var hud = Ui.Group(root, "HUD").transform;
        // Above the weapon's ammunition count, which is drawn at the bottom left.
        var fill = Ui.Bar(hud, "HealthBarFrame", UiSpot.BottomLeft(24f, 48f), new Vector2(260f, 16f),
            new Vector4(0.05f, 0.05f, 0.05f, 0.7f), new Vector4(0.62f, 0.08f, 0.07f, 0.9f), fillName: "HealthBar");
        // The component goes on the bar that Ui.Bar returns, named "HealthBar", and not on the
        // frame around it.
        fill.gameObject.AddComponent<HealthBar>();

        // Shown by interactions that want the hands free; the weapon hides while it is up.
        var crosshair = Ui.Icon(hud, "Crosshair", UiSpot.Centre(), UiStyle.Text, 6f, active: false).gameObject;

        // The heads-up ammunition text: its component comes with the heads-up display.
        Ui.Label(hud, "AmmoText", "", UiSpot.BottomRight(-24f, 20f), new Vector2(160f, 40f), 28, TextAnchor.MiddleRight);

        var inventory = Ui.Group(root, "Inventory");

        var death = Ui.Cover(root, "DeathScreen", new Vector4(0.18f, 0f, 0f, 0.88f));
        Ui.Label(death.transform, "Title", "You died", UiSpot.Centre(0f, 40f), new Vector2(800f, 90f), 64, TextAnchor.MiddleCenter);

        // The group starts inactive, so everything below stays hidden until it is switched on,
        // whatever its own active flag says.
        var mobile = Ui.Group(root, "MobileControls", active: false);
        var m = mobile.transform;
        // The two anchor points run from 40% of the width to the right edge over the full height,
        // which leaves the left 40% to the joystick.
        var lookZone = Ui.Area(m, "LookZone", new Vector2(0.4f, 0f), Vector2.One);

        var stick = Ui.Element(m, "Joystick", UiSpot.BottomLeft(60f, 90f), new Vector2(220f, 220f));
        Ui.Paint(stick, new Vector4(1f, 1f, 1f, 0.12f));
        var handle = Ui.Element(stick.transform, "Handle", UiSpot.Centre(), new Vector2(90f, 90f));
        // The handle takes no touches, so a finger put down on it reaches the painted base, which
        // carries the Joystick. The base is 220 across and the handle 90, so the handle can move
        // (220 - 90) / 2 = 65 from the centre before it crosses the edge.
        Ui.Paint(handle, new Vector4(1f, 1f, 1f, 0.3f)).raycastTarget = false;
        var joystick = stick.gameObject.AddComponent<Joystick>();
        joystick.handle = handle;

        // Offsets count from the bottom right corner, so a negative x moves left. Jump is 120 wide
        // at -40 and reaches -160; Crouch begins at -180, which leaves a gap of 20. Keep such gaps
        // when changing a size.
        var jump = Ui.TouchButton(m, "JumpButton", "Jump", UiSpot.BottomRight(-40f, 40f), new Vector2(120f, 120f));
        var crouch = Ui.TouchButton(m, "CrouchButton", "Crouch", UiSpot.BottomRight(-180f, 40f), new Vector2(100f, 100f));
        var run = Ui.TouchButton(m, "RunButton", "Run", UiSpot.BottomRight(-40f, 180f), new Vector2(100f, 100f));

        // Has no caption because the icon below stands in for it, and starts off apart from its
        // group, so showing the phone controls does not show it.
        var light = Ui.TouchButton(m, "FlashlightButton", "", UiSpot.BottomRight(-180f, 180f), new Vector2(100f, 100f), active: false);
        var icon = Ui.Icon(light.transform, "Icon", UiSpot.Centre(), Vector4.One);
        // Lets a touch on the icon fall through to the button under it.
        icon.raycastTarget = false;

        // A plain container, not a button: it shows or hides the pistol's controls together. Its
        // height of 260 is the Fire button's offset of 140 plus its size of 120.
        var pistolButton = Ui.Element(m, "PistolButton", UiSpot.BottomRight(-320f, 40f), new Vector2(120f, 260f), active: false);
        var take = Ui.TouchButton(pistolButton.transform, "TakePistolButton", "Pistol", UiSpot.BottomRight(0f, 0f), new Vector2(100f, 100f));
        // Groups what applies while the pistol is in hand. Holster has the same place and size as
        // the Pistol button, which lies outside this group, so code that shows this group has to
        // hide that button for the two not to overlap.
        var held = Ui.Group(pistolButton.transform, "PistolHeld", active: false);
        var fire = Ui.TouchButton(held.transform, "FireButton", "Fire", UiSpot.BottomRight(0f, 140f), new Vector2(120f, 120f));
        var putAway = Ui.TouchButton(held.transform, "PutAwayButton", "Holster", UiSpot.BottomRight(0f, 0f), new Vector2(100f, 100f));

        return new Built
        {
            canvas = canvas,
            hud = hud.gameObject,
            inventory = inventory,
            crosshair = crosshair,
            deathScreen = death,
            mobileControls = mobile,
            lookZone = lookZone,
            joystick = joystick,
            jump = jump,
            run = run,
            crouch = crouch,
            flashlight = light,
            fire = fire,
            takePistol = take,
            putAwayPistol = putAway,
            flashlightIcon = icon,
            pistolButton = pistolButton.gameObject,
            pistolHeld = held,
        };
    }
}
