/*
 * Assembles the player's object tree and stores its parts in the fields of the level and its
 * components. Build makes the body, the eye and what hangs from them, then BuildCanvas adds the
 * screen panels, and BuildPhoneControls ends with the touch buttons. The steps depend on each
 * other through those fields: the phone controls read back the pistol and flashlight objects that
 * Build has stored.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The player: inactive in bed until the intro ends or a continue places it. Body, eye camera with the
/// reach volume in front of it, weapon holder, and the player's canvas (heads-up display, inventory,
/// pause menu, map, tutorial messages, phone controls).
/// </summary>
internal static class PlayerRig
{
    /// <summary>
    /// The level's continueGame, goals, platform and buttons must exist before this call, because
    /// their fields are written here. Code that reads level.player, such as Ambience.Build, has to
    /// run afterwards.
    /// </summary>
    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        var player = Groups.Add(null, "Player", Apartment.bedSpawn, active: false);
        player.tag = GameLevel.PlayerTag;
        player.layer = GameLayers.Player;
        var body = player.AddComponent<CharacterController>();
        // Half of 1.5 is 0.75, so a body centred at the bed spawn's height of 0.76 starts 1 cm
        // above the floor.
        body.height = 1.5f;
        body.radius = 0.3f;
        player.AddComponent<AudioSource>().playOnAwake = false;
        level.player = player;
        save.PlayerObject = player;

        var eye = Groups.Add(player.transform, "MainCamera", new Vector3(0f, 0.6f, 0f));
        eye.tag = "MainCamera";
        eye.AddComponent<Camera>();

        // Being a child of the eye, the volume turns with the view. Centred 0.9 m ahead with a
        // radius of 0.6, it covers 0.3 to 1.5 m in front of the eye.
        var reach = Groups.Add(eye.transform, "Reach", new Vector3(0f, 0f, 0.9f));
        reach.tag = ReachSensor.ReachTag;
        reach.layer = GameLayers.IgnoreRaycast;
        var sphere = reach.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.radius = 0.6f;
        // Two triggers only meet when one of them moves as a body.
        var carrier = reach.AddComponent<Rigidbody>();
        // Kinematic and without gravity, the body is carried by the camera instead of falling away
        // from it.
        carrier.isKinematic = true;
        carrier.useGravity = false;

        var weapons = Groups.Add(eye.transform, "WeaponHolder", new Vector3(0.25f, -0.25f, 0.4f));
        // This and FlashLightAccept start inactive and must be made before the canvas, which
        // passes both on to the platform.
        save.pistolInventory = Props.Add(weapons.transform, "pistolInventory", Vector3.Zero, new Vector3(0.05f, 0.12f, 0.22f), Props.Metal, active: false);
        save.FlashLightAccept = Groups.Add(player.transform, "FlashLightAccept", active: false);

        BuildCanvas(level, player.transform);
    }

    static void BuildCanvas(GameLevel level, Transform player)
    {
        var save = level.continueGame;
        var canvas = Ui.Screen(player, "PlayerCanvas").transform;
        level.playerCanvas = canvas;

        var hud = Ui.Group(canvas, "HUD");
        save.hud = hud;
        level.goals.goalText = Ui.Label(hud.transform, "GoalText", "", new Vector2(-400f, 320f), new Vector2(440f, 36f), 22);
        level.inventory = Ui.Group(canvas, "Inventory").transform;
        save.alleducation = Ui.Group(canvas, "AllEducation");

        var pause = Ui.Group(canvas, "PauseMenu");
        // The component sits on the outer group, and only the inner panel starts hidden; the map
        // below is built the same way.
        save.componentToDisable = pause.AddComponent<PanelStandIn>();
        Ui.Group(pause.transform, "Pause", active: false);

        var map = Ui.Group(canvas, "MapInventory");
        save.componentToDisable2 = map.AddComponent<PanelStandIn>();
        var mapPanel = Ui.Group(map.transform, "Map", active: false);
        level.platform.MapUI = Ui.Group(mapPanel.transform, "MapFrame").GetComponent<RectTransform>();

        BuildPhoneControls(level, canvas);
    }

    static void BuildPhoneControls(GameLevel level, Transform canvas)
    {
        var platform = level.platform;
        var controls = Ui.Group(canvas, "MobileControls", active: false);
        platform.MobileControls = controls;
        platform.mobileObjectsOn.Add(controls);

        var c = controls.transform;
        var size = new Vector2(110f, 110f);
        level.buttons.InteractButton = Ui.PushButton(c, "InteractButton", "Use", new Vector2(520f, -120f), size);
        level.buttons.CloseExamineButton = Ui.PushButton(c, "CloseExamineButton", "Close", new Vector2(520f, 260f), size);
        // Hidden on its own account, like the flashlight and gun buttons, so showing the controls
        // group does not reveal it.
        level.buttons.ThrowButton = Ui.PushButton(c, "ThrowButton", "Throw", new Vector2(400f, -120f), size, active: false);

        // Reads what Build stored earlier; called before that, it would pass on an unset field.
        platform.AcceptFlashlight = level.continueGame.FlashLightAccept;
        platform.FlashlightButton = Ui.PushButton(c, "FlashlightButton", "Light", new Vector2(520f, 20f), size, active: false).gameObject;
        platform.AcceptPistol = level.continueGame.pistolInventory;
        platform.PistolButton = Ui.PushButton(c, "PistolButton", "Gun", new Vector2(400f, 20f), size, active: false).gameObject;
    }
}
