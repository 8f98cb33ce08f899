using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The player's canvas: heads-up display with the health bar, the interaction crosshair and the ammunition
/// label; the inventory; the death screen (a stand-in until the menus build the real one); the phone controls.
/// </summary>
internal static class PlayerCanvasBuilder
{
    internal sealed class Built
    {
        public required GameObject canvas, hud, inventory, crosshair, deathScreen, mobileControls;
        public required RectTransform lookZone;
        public required Joystick joystick;
        public required Button jump, run, crouch, flashlight, fire, takePistol, putAwayPistol;
        public required Image flashlightIcon;
        public required GameObject pistolButton, pistolHeld;
    }

    static readonly Vector2 BottomLeft = new(0f, 0f);
    static readonly Vector2 BottomRight = new(1f, 0f);
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static Built Build(Transform player)
    {
        var canvas = new GameObject("PlayerCanvas", player);
        canvas.AddComponent<Canvas>();
        var root = canvas.transform;

        var hud = PlayerUi.Full(root, "HUD");
        // Above the weapon's ammunition count, which is drawn at the bottom left.
        var barFrame = PlayerUi.Element(hud.transform, "HealthBarFrame", BottomLeft, new Vector2(24f, 48f), new Vector2(260f, 16f));
        PlayerUi.Panel(barFrame, new Vector4(0.05f, 0.05f, 0.05f, 0.7f));
        var bar = PlayerUi.Full(barFrame.transform, "HealthBar");
        var fill = PlayerUi.Panel(bar, new Vector4(0.62f, 0.08f, 0.07f, 0.9f));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        bar.gameObject.AddComponent<HealthBar>();

        // Shown by interactions that want the hands free; the weapon hides while it is up.
        var crosshair = PlayerUi.Element(hud.transform, "Crosshair", Centre, Vector2.Zero, new Vector2(6f, 6f), active: false);
        PlayerUi.Panel(crosshair, PlayerUi.TextColor);

        // The heads-up ammunition text: its component comes with the heads-up display.
        var ammo = PlayerUi.Element(hud.transform, "AmmoText", BottomRight, new Vector2(-24f, 20f), new Vector2(160f, 40f));
        PlayerUi.Label(ammo, "", 28, TextAnchor.MiddleRight);

        var inventory = PlayerUi.Full(root, "Inventory");

        var death = PlayerUi.Full(root, "DeathScreen");
        PlayerUi.Panel(death, new Vector4(0.18f, 0f, 0f, 0.88f));
        PlayerUi.Label(PlayerUi.Element(death.transform, "Title", Centre, new Vector2(0f, 40f), new Vector2(800f, 90f)), "You died", 64);

        var mobile = PlayerUi.Full(root, "MobileControls", active: false);
        var m = mobile.transform;
        var lookZone = PlayerUi.Stretch(m, "LookZone", new Vector2(0.4f, 0f), Vector2.One);

        var stick = PlayerUi.Element(m, "Joystick", BottomLeft, new Vector2(60f, 90f), new Vector2(220f, 220f));
        PlayerUi.Panel(stick, new Vector4(1f, 1f, 1f, 0.12f));
        var handle = PlayerUi.Element(stick.transform, "Handle", Centre, Vector2.Zero, new Vector2(90f, 90f));
        PlayerUi.Panel(handle, new Vector4(1f, 1f, 1f, 0.3f)).raycastTarget = false;
        handle.anchorMin = handle.anchorMax = handle.pivot = Centre;
        var joystick = stick.gameObject.AddComponent<Joystick>();
        joystick.handle = handle;

        var jump = PlayerUi.Button(m, "JumpButton", "Jump", BottomRight, new Vector2(-40f, 40f), 120f);
        var crouch = PlayerUi.Button(m, "CrouchButton", "Crouch", BottomRight, new Vector2(-180f, 40f), 100f);
        var run = PlayerUi.Button(m, "RunButton", "Run", BottomRight, new Vector2(-40f, 180f), 100f);

        var light = PlayerUi.Button(m, "FlashlightButton", "", BottomRight, new Vector2(-180f, 180f), 100f, active: false);
        var icon = PlayerUi.Panel(PlayerUi.Element(light.transform, "Icon", Centre, Vector2.Zero, new Vector2(48f, 48f)), Vector4.One);
        icon.raycastTarget = false;

        var pistolButton = PlayerUi.Element(m, "PistolButton", BottomRight, new Vector2(-320f, 40f), new Vector2(120f, 260f), active: false);
        var take = PlayerUi.Button(pistolButton.transform, "TakePistolButton", "Pistol", BottomRight, Vector2.Zero, 100f);
        var held = PlayerUi.Stretch(pistolButton.transform, "PistolHeld", Vector2.Zero, Vector2.One, active: false);
        var fire = PlayerUi.Button(held.transform, "FireButton", "Fire", BottomRight, new Vector2(0f, 140f), 120f);
        var putAway = PlayerUi.Button(held.transform, "PutAwayButton", "Holster", BottomRight, Vector2.Zero, 100f);

        return new Built
        {
            canvas = canvas,
            hud = hud.gameObject,
            inventory = inventory.gameObject,
            crosshair = crosshair.gameObject,
            deathScreen = death.gameObject,
            mobileControls = mobile.gameObject,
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
            pistolHeld = held.gameObject,
        };
    }
}
