using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// "Apartment": the apartment on its own with the player awake beside the bed, holding the flashlight and the
/// pistol, for trying the player out. "ApartmentPhone" is the same in phone mode, the mouse standing in for a finger.
/// </summary>
public static class ApartmentScene
{
    public const string Name = "Apartment";
    public const string PhoneName = "ApartmentPhone";

    public static void Register()
    {
        SceneManager.Register(Name, () => Build(PlatformType.Windows));
        SceneManager.Register(PhoneName, () => Build(PlatformType.Mobile));
    }

    public static PlayerParts Build(PlatformType platform)
    {
        // On a desktop the mouse stands in for the finger, so the phone scheme can be played there.
        Input.simulateTouchWithMouse = platform == PlatformType.Mobile;

        // Night: rooms without a lamp are dark, and a little fog closes the view.
        RenderSettings.fog = true;
        RenderSettings.fogDensity = 0.07f;
        RenderSettings.fogColor = new Vector4(0.02f, 0.02f, 0.03f, 1f);
        RenderSettings.ambientLight = new Vector4(0.03f, 0.03f, 0.04f, 1f);

        var systems = new GameObject("Systems");
        var selector = systems.AddComponent<PlatformSelector>();
        selector.selectedPlatform = platform;
        var buttons = systems.AddComponent<InteractButtonManager>();

        var effects = new GameObject("PostProcessing");
        var profile = new PostProcessProfile();
        profile.AddSettings<MotionBlur>();
        effects.AddComponent<PostProcessVolume>().profile = profile;
        effects.AddComponent<MotionBlurController>().postProcessProfile = profile;

        var flat = ApartmentArea.Build(null).flat;
        PlayerWeaponBuilder.BuildBulletHolePool();

        var spawn = flat.TransformPoint(ApartmentArea.BedSpawn);
        var parts = PlayerBuilder.BuildParts(null, spawn, ApartmentArea.BedSpawnYaw);
        parts.Wire(selector);
        selector.mobileObjectsOn.Add(parts.mobileControls);
        parts.GiveFlashlight();
        parts.GivePistol();

        // The shared interaction buttons live with the phone controls.
        var m = parts.mobileControls.transform;
        buttons.InteractButton = Ui.TouchButton(m, "InteractButton", "Use", UiSpot.BottomRight(-40f, 320f), new Vector2(100f, 100f));
        buttons.CloseExamineButton = Ui.TouchButton(m, "CloseExamineButton", "Close", UiSpot.TopRight(-40f, -40f), new Vector2(100f, 100f), active: false);
        buttons.ThrowButton = Ui.TouchButton(m, "ThrowButton", "Throw", UiSpot.BottomRight(-180f, 320f), new Vector2(100f, 100f), active: false);
        return parts;
    }
}
