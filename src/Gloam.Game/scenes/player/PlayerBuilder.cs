/*
 * Assembles the player object by object and returns the pieces other builders need as PlayerParts.
 * BuildParts goes from the body to the eye camera, then hangs the reach volume, weapon and
 * flashlight on the eye so that they follow the view. The canvas is built before the flashlight,
 * the controller and the health, since each of them is given widgets from it. Small helpers tune
 * the controller, set layers and make the switch sounds and button pictures.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The player: a capsule body tagged "Player" with the controller, health and footsteps; the eye camera with
/// the reach volume in front of it, the weapon holder with the pistol and the flashlight; and the player's canvas.
/// </summary>
public static class PlayerBuilder
{
    /// <summary>Eye height above the body's centre.</summary>
    public const float CameraHeight = 0.6f;

    /// <summary>Builds the player at a body position (the capsule's centre) facing <paramref name="yaw"/> degrees.</summary>
    public static GameObject Build(Transform? parent, Vector3 position, float yaw = 0f, bool active = true) =>
        BuildParts(parent, position, yaw, active).player;

    /// <summary>
    /// The position is local to the parent and marks the middle of a capsule 1.5 high, so the feet
    /// are 0.75 below it: for a floor at 0, pass a height of 0.75. The eye then stands 0.6 above
    /// the middle, 1.35 above the floor.
    /// </summary>
    public static PlayerParts BuildParts(Transform? parent, Vector3 position, float yaw = 0f, bool active = true)
    {
        var player = new GameObject("Player", parent) { tag = GameTags.Player, layer = GameLayers.Player };
        player.transform.localPosition = position;
        player.transform.localRotation = Quat.Euler(0f, yaw, 0f);
        // Switched off before any component is added, so the whole player is assembled on an
        // inactive object.
        if (!active) player.SetActive(false);

        var body = player.AddComponent<CharacterController>();
        body.height = 1.5f;
        body.radius = 0.3f;
        body.stepOffset = 0.3f;
        player.AddComponent<AudioSource>().playOnAwake = false;

        var eye = new GameObject("MainCamera", player.transform) { tag = GameTags.MainCamera };
        eye.transform.localPosition = new Vector3(0f, CameraHeight, 0f);
        var camera = eye.AddComponent<Camera>();
        camera.fieldOfView = 65f;
        // The property takes a bit mask, not a layer number: layer 3 would become 8. The weapon
        // model and the torch are put on this layer, so a new held item needs it too.
        camera.overlayLayers = 1 << GameLayers.Held;
        eye.AddComponent<AudioListener>();

        var reach = BuildReach(eye.transform);

        var holder = new GameObject("WeaponHolder", eye.transform);
        holder.transform.localPosition = new Vector3(0.2f, -0.21f, 0.45f);
        var weapon = PlayerWeaponBuilder.Build(holder.transform, eye.transform, out var pistol);

        // Only the models: the shots' sparks and shells are copied into the world and belong to it.
        OnHeldLayer(weapon.weaponModel!.transform);

        // Made here rather than in BuildFlashlight because it is needed twice: AddonFL receives it
        // there, and PlayerParts hands it to other builders.
        var flashLightAccept = new GameObject("FlashLightAccept", player.transform);
        flashLightAccept.SetActive(false);
        var ui = PlayerCanvasBuilder.Build(player.transform);
        var flashlight = BuildFlashlight(player, eye.transform, flashLightAccept, ui);

        var controller = player.AddComponent<FirstPersonController>();
        Tune(controller);
        controller.cameraTouchZone = ui.lookZone;
        controller.mobileControls = ui.mobileControls;
        controller.joystickController = ui.joystick;
        controller.jumpButton = ui.jump;
        controller.runButton = ui.run;
        controller.crouchButton = ui.crouch;
        player.AddComponent<SurfaceFootsteps>().controller = controller;

        var health = player.AddComponent<PlayerHealth>();
        health.hud = ui.hud;
        health.inv = ui.inventory;
        health.deathScreen = ui.deathScreen;
        health.player = player;

        var offWeapon = player.AddComponent<OffWeapon>();
        offWeapon.Weapon = holder;
        offWeapon.Crosshair = ui.crosshair;

        // The handler sits on the pistol button's object. What it gets as ButtonRemove is the
        // pistolHeld object, while the click that puts the pistol away comes from the
        // putAwayPistol button. Firing bypasses it and goes straight to the weapon.
        var take = ui.pistolButton.AddComponent<TakePistol>();
        take.Pistol = pistol;
        take.ButtonTake = ui.takePistol.gameObject;
        take.ButtonRemove = ui.pistolHeld;
        ui.takePistol.onClick.AddListener(take.ButtonTakePistol);
        ui.putAwayPistol.onClick.AddListener(take.ButtonRemovePistol);
        ui.fire.onClick.AddListener(weapon.PistolButton);

        return new PlayerParts
        {
            player = player,
            controller = controller,
            health = health,
            camera = camera,
            reach = reach,
            weaponHolder = holder,
            pistol = pistol,
            weapon = weapon,
            flashLightAccept = flashLightAccept,
            flashlight = flashlight,
            canvas = ui.canvas,
            hud = ui.hud,
            inventory = ui.inventory,
            crosshair = ui.crosshair,
            deathScreen = ui.deathScreen,
            mobileControls = ui.mobileControls,
            flashlightButton = ui.flashlight.gameObject,
            pistolButton = ui.pistolButton,
        };
    }

    /// <summary>
    /// Overwrites the controller's own defaults, so movement is adjusted here and not in
    /// FirstPersonController. Running is about twice walking speed, 4.5 against 2.2.
    /// </summary>
    static void Tune(FirstPersonController c)
    {
        c.m_WalkSpeed = 2.2f;
        c.m_RunSpeed = 4.5f;
        c.m_RunstepLenghten = 0.7f;
        c.m_JumpSpeed = 4f;
        c.m_StickToGroundForce = 10f;
        c.m_GravityMultiplier = 2f;
        c.m_StepInterval = 5f;
        c.m_UseHeadBob = true;
        c.m_HeadBob.HorizontalBobRange = 0.04f;
        c.m_HeadBob.VerticalBobRange = 0.05f;
        c.m_HeadBob.VerticaltoHorizontalRatio = 2f;
        c.m_JumpBob.BobDuration = 0.15f;
        c.m_JumpBob.BobAmount = 0.1f;
        c.m_FootstepSounds = SoundBank.Footsteps("wood");
        c.m_JumpSound = SoundBank.jump;
        c.m_LandSound = SoundBank.land;
    }

    /// <summary>The sphere that interactables feel the player by, just in front of the eyes.</summary>
    static GameObject BuildReach(Transform eye)
    {
        var reach = new GameObject("Reach", eye) { tag = GameTags.Reach, layer = GameLayers.IgnoreRaycast };
        // With a radius of 0.6 around a centre 0.9 ahead, the sphere covers from 0.3 to 1.5 in
        // front of the eyes. Changing either number moves both limits of what the player can
        // reach.
        reach.transform.localPosition = new Vector3(0f, 0f, 0.9f);
        var sphere = reach.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.radius = 0.6f;
        // Two triggers only meet when one of them is a moving body.
        var carrier = reach.AddComponent<Rigidbody>();
        // Kinematic and without gravity, the sphere stays fixed to the eye instead of falling or
        // being pushed away.
        carrier.isKinematic = true;
        carrier.useGravity = false;
        return reach;
    }

    /// <summary>The flashlight's objects, off until it is taken; its switch sounds; its on-screen button.</summary>
    static Flashlight BuildFlashlight(GameObject player, Transform eye, GameObject accept, PlayerCanvasBuilder.Built ui)
    {
        // The flashlight has two levels. This outer object carries the Flashlight component and is
        // handed to AddonFL as the whole; the beam beneath it is what the component holds as its
        // light, and what the HUD watches for its icon.
        var all = new GameObject("Flashlight", eye);
        all.transform.localPosition = new Vector3(-0.16f, -0.16f, 0.25f);
        all.SetActive(false);

        var beam = new GameObject("Spotlight", all.transform);
        var light = beam.AddComponent<LightSource>();
        light.type = LightType.Spot;
        light.spotAngle = 48f;
        light.color = new Vector4(1f, 0.95f, 0.82f, 1f);
        light.intensity = 2.4f;
        light.range = 16f;
        beam.AddComponent<FlashlightSway>();
        var torch = new GameObject("Torch", beam.transform);
        // Sits just behind the light's origin. The quarter turn about X lays the cylinder's long Y
        // axis along the beam, so the 0.07 scale is its length and 0.035 its thickness.
        torch.transform.localPosition = new Vector3(0f, 0f, -0.06f);
        torch.transform.localRotation = Quat.Euler(90f, 0f, 0f);
        torch.transform.localScale = new Vector3(0.035f, 0.07f, 0.035f);
        // Set directly because the torch has no children; this puts it in the camera's overlay
        // together with the weapon model.
        torch.layer = GameLayers.Held;
        var torchMesh = torch.AddComponent<MeshRenderer>();
        torchMesh.primitive = PrimitiveType.Cylinder;
        torchMesh.color = new Vector4(0.1f, 0.1f, 0.11f, 1f);

        // Both sounds hang from the player and not from the flashlight object, so they do not go
        // inactive along with it. AddonFL receives the objects themselves, and Flashlight receives
        // the audio sources on them.
        var soundOn = SwitchSound(player.transform, "FlashlightOnSound", 1.1f);
        var soundOff = SwitchSound(player.transform, "FlashlightOffSound", 0.85f);

        var flashlight = all.AddComponent<Flashlight>();
        flashlight.flashlight = beam;
        flashlight.turnOn = soundOn.GetComponent<AudioSource>()!;
        flashlight.turnOff = soundOff.GetComponent<AudioSource>()!;
        flashlight.flashlightbutton = ui.flashlight;
        flashlight.targetImage = ui.flashlightIcon;
        flashlight.OnSprite = Icon(new Vector4(1f, 0.93f, 0.6f, 1f));
        flashlight.OffSprite = Icon(new Vector4(0.45f, 0.45f, 0.45f, 1f));
        // The flashlight starts off, so the button is given the grey lamp now; otherwise it would
        // have no lamp picture until something else set one.
        ui.flashlightIcon.sprite = flashlight.OffSprite;
        ui.flashlight.onClick.AddListener(flashlight.FlashlightSwitch);

        var addon = player.AddComponent<AddonFL>();
        addon.flashlightaccept = accept;
        addon.flashlightall = all;
        addon.SoundOn = soundOn;
        addon.SoundOff = soundOff;
        return flashlight;
    }

    /// <summary>
    /// A layer belongs to a single object and is not inherited, so the whole tree is walked,
    /// inactive children included. Parts attached to the model later have to be given the layer
    /// separately.
    /// </summary>
    static void OnHeldLayer(Transform t)
    {
        t.gameObject.layer = GameLayers.Held;
        for (int i = 0; i < t.childCount; i++) OnHeldLayer(t.GetChild(i));
    }

    /// <summary>
    /// Both switch sounds play the same click, told apart only by pitch: 1.1 for on, 0.85 for off.
    /// The object starts inactive and the source does not play by itself.
    /// </summary>
    static GameObject SwitchSound(Transform player, string name, float pitch)
    {
        var go = new GameObject(name, player);
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = SoundBank.flashlightClick;
        source.pitch = pitch;
        return go;
    }

    /// <summary>A round lamp picture for the on-screen flashlight button.</summary>
    static Texture2D Icon(Vector4 color)
    {
        const int size = 32;
        var icon = new Texture2D(size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Measures from the middle of the pixel to the middle of the picture: x runs from
                // -15.5 at column 0 to 15.5 at column 31. Without the half, the disc would sit off
                // centre.
                float dx = x - size / 2 + 0.5f, dy = y - size / 2 + 0.5f;
                // Comparing squares avoids a root. Near the middle row, column 3 lies 12.5 away
                // and is painted while column 2 at 13.5 is not, so the disc is 26 pixels wide with
                // a border of 3. Pixels outside it are not written here.
                if (dx * dx + dy * dy <= 13f * 13f) icon.SetPixel(x, y, color);
            }
        // Sends the written pixels to the texture, once after the loops and not for each pixel.
        icon.Apply();
        return icon;
    }
}
