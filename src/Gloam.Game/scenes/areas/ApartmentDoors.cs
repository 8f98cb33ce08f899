using System.Numerics;
using Gloam.Engine;
using F = Gloam.Game.ApartmentKit.Finishes;

namespace Gloam.Game;

/// <summary>
/// What opens and moves in the apartment: the bathroom and kitchen doors off the hall, the flat door that wants the keys,
/// the bedroom wardrobe behind its code (note N1), the flashlight's batteries on the inventory grid, and
/// cushions, bottles and a shoe box to carry about. Placed in the apartment's own coordinates.
/// </summary>
internal static class ApartmentDoors
{
    public const string WardrobeCode = "2714";

    /// <summary>The watched marker that stands for all three of the flat's keys held at once.</summary>
    public const string AllKeysName = "ApartmentAllkey";

    public static void Build(GameLevel level)
    {
        var geometry = level.world.Find("Apartment/ApartmentGeometry")!;
        var hall = geometry.Find("Hall")!;

        // The hall's north wall: the bathroom and kitchen doors swing into their rooms (the kitchen's stops short
        // of the table). The bedroom's doorway stays open: the room is too tight for a leaf to swing clear of the
        // desk, and one swung into the narrow hall would bar it.
        Interior(level, hall, "BathroomDoor", new Vector3(5.75f, 0f, 5.5f), 0.9f, 95f);
        Interior(level, hall, "KitchenDoor", new Vector3(10f, 0f, 5.5f), 1f, 85f);

        Wardrobe(level, geometry.Find("Bedroom")!);
        Batteries(level);
        CarriedThings(level, geometry);
    }

    static void Interior(GameLevel level, Transform room, string name, Vector3 threshold, float width, float swing)
    {
        DoorsKit.Plain(level, DoorsKit.Hinged(room, name, threshold, 0f, width, ApartmentKit.DoorHeight, F.PaleWood, swing: swing), name);
    }

    /// <summary>The way out: locked until all three keys are held (the marker the items pass puts up); its first
    /// opening starts the drive.</summary>
    public static void Lock(GameLevel level)
    {
        var vestibule = level.world.Find("Apartment/ApartmentGeometry/Vestibule")!;
        // The working door takes the place of the painted-shut leaf the flat is drawn with.
        EngineObject.Destroy(vestibule.Find("FlatDoorLeaf")?.gameObject);
        EngineObject.Destroy(vestibule.Find("FlatDoorHandle")?.gameObject);

        // Under the flat door's own group, where the drive's starter looks for the lock.
        var doorway = vestibule.Find("FlatDoor");
        var at = doorway != null ? Vector3.Zero : ApartmentArea.FlatDoorway;
        var built = DoorsKit.Hinged(doorway ?? vestibule, "EntranceDoor", at, 90f, 1f, ApartmentKit.DoorHeight, F.DarkWood, DoorsKit.HingedKind.Locked);
        DoorsKit.Locked(level, built, "FlatDoor", DoorsKit.Icon(level, AllKeysName), "Locked. I need the keys, my phone and the car key.",
            "Заперто. Нужны ключи, телефон и ключ от машины.");
    }

    /// <summary>The wardrobe opens on its code: the solid cabinet becomes a shell with a shelf and two doors.</summary>
    static void Wardrobe(GameLevel level, Transform bedroom)
    {
        var animator = level.continueGame.wkaf;
        var wardrobe = animator.transform;
        foreach (var part in new[] { "Body", "Seam", "KnobLeft", "KnobRight" }) EngineObject.Destroy(wardrobe.Find(part)?.gameObject);

        var size = new Vector3(1.2f, 2f, 0.6f);
        const float wall = 0.04f;
        ApartmentKit.Box(wardrobe, "Back", new Vector3(0f, size.Y / 2f, -size.Z / 2f + wall / 2f), new Vector3(size.X, size.Y, wall), F.PaleWood);
        ApartmentKit.Box(wardrobe, "SideLeft", new Vector3(-size.X / 2f + wall / 2f, size.Y / 2f, 0f), new Vector3(wall, size.Y, size.Z), F.PaleWood);
        ApartmentKit.Box(wardrobe, "SideRight", new Vector3(size.X / 2f - wall / 2f, size.Y / 2f, 0f), new Vector3(wall, size.Y, size.Z), F.PaleWood);
        ApartmentKit.Box(wardrobe, "Top", new Vector3(0f, size.Y - wall / 2f, 0f), new Vector3(size.X, wall, size.Z), F.PaleWood);
        ApartmentKit.Box(wardrobe, "Bottom", new Vector3(0f, wall / 2f, 0f), new Vector3(size.X, wall, size.Z), F.PaleWood);
        // The flashlight lies on this shelf.
        ApartmentKit.Box(wardrobe, "Shelf", new Vector3(0f, 0.86f, 0f), new Vector3(size.X - 2f * wall, wall, size.Z - wall), F.PaleWood);

        var clip = new AnimationClip("Wardrobe doors");
        foreach (var (side, sign) in new[] { ("Left", -1f), ("Right", 1f) })
        {
            var hinge = Groups.Add(wardrobe, "Door" + side + "Hinge", new Vector3(sign * size.X / 2f, 0f, size.Z / 2f)).transform;
            var leaf = ApartmentKit.Box(hinge, "Door" + side, new Vector3(-sign * size.X / 4f, size.Y / 2f, 0.015f),
                new Vector3(size.X / 2f - 0.01f, size.Y - 0.02f, 0.03f), F.PaleWood);
            leaf.isStatic = false;
            var knob = ApartmentKit.Box(hinge, "Knob" + side, new Vector3(-sign * (size.X / 2f - 0.06f), size.Y * 0.55f, 0.045f),
                new Vector3(0.025f, 0.025f, 0.025f), F.Brass, solid: false);
            knob.isStatic = false;
            clip.SetEulerCurves(hinge.name, null, AnimationCurve.EaseInOut(0f, 0f, 1.2f, sign * 110f), null, relative: true);
        }
        // What lies inside comes into reach only as the doors open, or the flashlight could be taken through them.
        var inside = Groups.Add(wardrobe, "Inside", active: false).transform;
        level.continueGame.FlashLight.transform.SetParent(inside, true);
        clip.SetActiveCurve(inside.name, ClipBuilder.Steps((0f, 1f)));
        animator.runtimeAnimatorController = ControllerBuilder.Door(clip, Keypad.AnimateParameter, closedBool: null);

        var pad = KeypadsKit.Panel<Keypad>(level, "KeyPad", WardrobeCode);
        pad.ANI = animator;
        pad.animate = true;
        // In front of the wardrobe, in the wardrobe's own frame (it faces into the room).
        KeypadsKit.Point(level, wardrobe, "WardrobeKeypad", new Vector3(0f, 1f, 0.7f), new Vector3(1.4f, 2f, 1f), pad.keypadOB);
    }

    /// <summary>Taking the flashlight puts a stack of batteries on the inventory grid (shown with the map).</summary>
    static void Batteries(GameLevel level)
    {
        var under = level.playerCanvas.FindDeep("Map") ?? level.inventory;
        var rect = Ui.Element(under, "InventoryGrid", UiSpot.BottomRight(-24f, 24f), new Vector2(280f, 140f));
        var grid = rect.gameObject.AddComponent<InventoryGrid>();
        grid.slotCount = 8;
        var batteries = rect.gameObject.AddComponent<DoorC1>();
        batteries.DoorC1Key = new[] { new InventoryItem("Batteries", 10) };
        batteries.item1 = level.continueGame.FlashLight;
    }

    static void CarriedThings(GameLevel level, Transform flat)
    {
        var hud = DoorsKit.CarryHud(level);
        var eye = level.player.transform.Find("MainCamera")!;
        var living = flat.Find("LivingRoom")!;
        var kitchen = flat.Find("Kitchen")!;
        var hall = flat.Find("Hall")!;

        DoorsKit.PickupZone(living, "PU1LivingRoom", new Vector3(4.5f, 1.3f, 2f), new Vector3(9f, 2.6f, 4f));
        DoorsKit.PickupZone(kitchen, "PU1Kitchen", new Vector3(9.5f, 1.3f, 7.25f), new Vector3(5f, 2.6f, 3.5f));
        DoorsKit.PickupZone(hall, "PU1Hall", new Vector3(4.5f, 1.3f, 4.75f), new Vector3(9f, 2.6f, 1.5f));

        var cushion = new ApartmentKit.Finish("Cushion", new Vector4(0.55f, 0.18f, 0.16f, 1f), ProceduralTextures.Noise, 4f);
        DoorsKit.Carriable(living, "Cushion1", new Vector3(2.75f, 0.55f, 1.3f), new Vector3(0.4f, 0.14f, 0.4f), cushion, hud, eye, 0.4f);
        DoorsKit.Carriable(living, "Cushion2", new Vector3(2.75f, 0.55f, 2.3f), new Vector3(0.4f, 0.14f, 0.4f), cushion, hud, eye, 0.4f);

        var glass = new ApartmentKit.Finish("Bottle", new Vector4(0.16f, 0.38f, 0.22f, 1f));
        DoorsKit.Carriable(kitchen, "Bottle1", new Vector3(9.1f, 0.89f, 6.8f), new Vector3(0.08f, 0.28f, 0.08f), glass, hud, eye, 0.5f);
        DoorsKit.Carriable(kitchen, "Bottle2", new Vector3(9.5f, 0.89f, 7f), new Vector3(0.08f, 0.28f, 0.08f), glass, hud, eye, 0.5f);

        var card = new ApartmentKit.Finish("Cardboard", new Vector4(0.62f, 0.48f, 0.3f, 1f), ProceduralTextures.Noise, 3f);
        DoorsKit.Carriable(hall, "CardboardBox", new Vector3(7.5f, 0.16f, 4.5f), new Vector3(0.4f, 0.3f, 0.35f), card, hud, eye, 1.2f);
    }
}
