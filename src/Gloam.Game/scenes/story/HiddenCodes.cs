using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The typed codes' listeners, always on under "Systems", and what they unlock: the free-camera rig with
/// its headlight and label, the weapon selector's three weapons, and the sequence cheats' targets (a room
/// that appears in the flat, a light taken away, no more dying, no heads-up display).
/// </summary>
internal static class HiddenCodes
{
    public static void Build(GameLevel level, Transform systems)
    {
        var player = level.player;
        var eye = player.transform.FindDeep("MainCamera")!;
        var codes = Groups.Add(systems, "Codes").transform;
        var canvas = level.storyCanvas;

        var free = Groups.Add(codes, "SecretCodeActivator").AddComponent<SecretCodeActivator>();
        free.object1 = BuildRig(level);
        free.object2 = player;
        free.object3 = eye.gameObject;
        free.object4 = free.object1.transform.Find("Headlight")!.gameObject;
        free.object5 = free.object1.transform.Find("FreeCameraCanvas/FreeCameraLabel")!.gameObject;

        var selector = Groups.Add(codes, "Secret7").AddComponent<Secret7>();
        selector.Text = Confirmation(canvas, "Secret7Text", "Weapons unlocked: keys 1 to 3", "Оружие открыто: клавиши 1–3");
        selector.objects.AddRange(Weapons(level, eye));

        Cheat<ObjectToggle>(level, codes, "Blurry textures", "Размытые текстуры");
        Cheat<Sercet2>(level, codes, "A hidden room has opened in the flat", "В квартире открылась тайная комната")
            .ActiveObj = new[] { HiddenRoom(level) };
        // The normal difficulty's light where the settings have one; else the flashlight.
        Cheat<Sercet3>(level, codes, "Hardcore: the light is gone", "Хардкор: свет пропал")
            .Offlight = (level.world.FindDeep("Hardcorelight") ?? eye.Find("Flashlight")!).gameObject;
        Cheat<Sercet4>(level, codes, "You can no longer die", "Теперь вы не можете умереть").player = player;
        Cheat<Sercet5>(level, codes, "Interface hidden", "Интерфейс скрыт").UI = level.continueGame.hud;
    }

    static T Cheat<T>(GameLevel level, Transform codes, string english, string russian) where T : SequenceCheat, new()
    {
        var cheat = Groups.Add(codes, typeof(T).Name).AddComponent<T>();
        cheat.Text = Confirmation(level.storyCanvas, typeof(T).Name + "Text", english, russian);
        return cheat;
    }

    static GameObject Confirmation(Transform canvas, string name, string english, string russian) =>
        StoryLines.Line(canvas, name, english, russian, new Vector2(0f, 300f), new Vector2(900f, 50f), 30);

    // Flies from wherever the player looked, with a lamp (L) and a label (U) of its own.
    static GameObject BuildRig(GameLevel level)
    {
        var rig = Groups.Add(level.world, "FreeCameraRig", active: false);
        rig.AddComponent<Camera>().fieldOfView = 65f;
        rig.AddComponent<AudioListener>();
        rig.AddComponent<FreeCamera>();

        var lamp = Groups.Add(rig.transform, "Headlight", active: false).AddComponent<LightSource>();
        lamp.type = LightType.Spot;
        lamp.spotAngle = 70f;
        lamp.range = 25f;
        lamp.intensity = 1.8f;

        var canvas = Ui.Screen(rig.transform, "FreeCameraCanvas", 12).transform;
        StoryLines.Line(canvas, "FreeCameraLabel", "FREE CAMERA   Q back   E back here   L lamp", "СВОБОДНАЯ КАМЕРА   Q назад   E сюда   L фонарь",
            new Vector2(0f, 320f), new Vector2(900f, 40f), 22, active: true);
        return rig;
    }

    // The pistol the player can find, and two that exist only for the selector.
    static IEnumerable<GameObject> Weapons(GameLevel level, Transform eye)
    {
        yield return level.continueGame.pistolInventory;
        var holder = eye.Find("WeaponHolder")!;
        var dark = new Vector4(0.08f, 0.08f, 0.09f, 1f);
        var shotgun = Groups.Add(holder, "Shotgun", active: false).transform;
        Props.Add(shotgun, "Barrel", new Vector3(0f, 0.02f, 0.2f), new Vector3(0.04f, 0.04f, 0.6f), dark);
        Props.Add(shotgun, "Stock", new Vector3(0f, -0.02f, -0.15f), new Vector3(0.05f, 0.08f, 0.25f), Props.Wood);
        yield return shotgun.gameObject;
        var axe = Groups.Add(holder, "Axe", active: false).transform;
        Props.Add(axe, "Handle", new Vector3(0f, 0f, 0.1f), new Vector3(0.03f, 0.03f, 0.5f), Props.Wood);
        Props.Add(axe, "Blade", new Vector3(0f, 0.06f, 0.33f), new Vector3(0.02f, 0.14f, 0.1f), Props.Metal);
        yield return axe.gameObject;
    }

    // A lit nook in the flat's living room that is not there until the cheat opens it.
    static GameObject HiddenRoom(GameLevel level)
    {
        var living = level.world.FindDeep("LivingRoom")!;
        var room = Groups.Add(living, "HiddenRoom", new Vector3(8.3f, 0f, 0.6f), active: false).transform;
        Props.Add(room, "Pedestal", new Vector3(0f, 0.45f, 0f), new Vector3(0.5f, 0.9f, 0.5f), Props.Wood);
        Props.Add(room, "Idol", new Vector3(0f, 1.05f, 0f), new Vector3(0.18f, 0.3f, 0.18f), Props.Brass, shape: PrimitiveType.Sphere);
        ApartmentKit.PointLight(room, "Glow", new Vector3(0f, 1.6f, 0f), 3f, 1.2f, new Vector4(0.6f, 0.8f, 1f, 1f));
        return room.gameObject;
    }
}
