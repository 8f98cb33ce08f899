using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// Leaving the flat. The flat door opens with the flat's keys; its first opening starts CS2, the drive:
/// the player is put at the estate's driveway at once and switched off, a night road rolls past the car's
/// windscreen with two lines of thought, and at its end (or on a double press of E) "ResumePlay" hands
/// control back at the driveway.
/// </summary>
internal static class DriveStory
{
    public const float CS2Length = 13f;

    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        var doorway = StoryAnchors.Find(level, "FlatDoor");
        var starter = StoryAnchors.Find(level, "CSApartment");
        var driveway = StoryAnchors.Find(level, "tppl");
        var sets = StoryAnchors.Find(level, "Cutscenes");
        if (doorway == null || starter == null || driveway == null || sets == null) return;

        // The flat's one keyed door is its way out.
        var door = StoryAnchors.Find(level, "Apartment")?.GetComponentInChildren<DoorsWithLock>(true) ?? FlatDoor(level, doorway);
        var cs = BuildCS2(level, sets);
        var resume = ResumePlay(level, cs);
        cs.GetComponent<ENDCS>()!.On = resume;
        // The skip listens from the first second on, so the press that opened the door and a quick second
        // one cannot resume play before the player has been switched off for the drive.
        var skip = cs.transform.Find("Skip")!.gameObject.AddComponent<CS2Skip>();
        (skip.On, skip.Off) = (resume, cs);

        // The whole vestibule and the end of the hall: wherever the player can reach the door from.
        var teleport = Volumes.Add(doorway, "tpplFlatDoor", new Vector3(-2.1f, 1.3f, 0f), new Vector3(4.2f, 2.6f, 5.5f), active: false);
        teleport.AddComponent<tppl>().teleportPosition = driveway;

        var start = starter.gameObject.AddComponent<CSApartment>();
        start.DoorsWithLock = door;
        (start.CS, start.Player, start.tppl) = (cs, level.player, teleport);
        start.OnAmbient = StorySounds.Loop(level.world, "EstateAmbience", SoundBank.ambientNight, 0.35f);
        start.Dial1 = cs.transform.Find("CS2Canvas/Dial1")!.gameObject;
        start.key1 = save.KeyC1Inventory;
        start.key2 = StoryAnchors.Optional(level, "CarKeyInventory")?.gameObject ?? save.KeyC1Inventory;
        start.key3 = StoryAnchors.Optional(level, "PhoneInventory")?.gameObject ?? save.KeyC1Inventory;
        start.componentToDisable = save.componentToDisable;
        start.offcs05 = true;
    }

    // The flat door as the lock sees it: the apartment's own leaf stays where it is, since the drive
    // starts the moment it first opens.
    static DoorsWithLock FlatDoor(GameLevel level, Transform doorway)
    {
        var save = level.continueGame;
        var go = Volumes.Add(doorway, "FlatDoorLock", new Vector3(-0.8f, 1f, 0f), new Vector3(1.6f, 2f, 1.8f));
        var leaf = Groups.Add(go.transform, "Leaf", new Vector3(0.8f, 0.05f, 0f));
        var stop = leaf.AddComponent<BoxCollider>();
        stop.size = new Vector3(0.06f, 2.1f, 1f);
        var door = go.AddComponent<DoorsWithLock>();
        door.door = leaf.AddComponent<Animator>();
        door.boxCollider = stop;
        door.KeyINV = StoryAnchors.Optional(level, "ApartmentAllkey")?.gameObject ?? save.KeyC1Inventory;
        door.openText = StoryLines.Line(level.playerCanvas, "FlatDoorLocked", "Locked. I need the keys, my phone and the car key.",
            "Заперто. Нужны ключи, телефон и ключ от машины.", new Vector2(0f, -120f), new Vector2(900f, 40f), 24);
        door.ocText = StoryLines.Line(level.playerCanvas, "FlatDoorOpen", "E  Open the door", "E  Открыть дверь",
            new Vector2(0f, -120f), new Vector2(600f, 40f), 24);
        door.doorSound = StorySounds.OneShot(go.transform, "DoorSound", SoundBank.doorOpen);
        door.lockedSound = StorySounds.OneShot(go.transform, "LockedSound", SoundBank.lockRattle);
        return door;
    }

    // Play resumes: the player on again and in control, with the heads-up display back.
    static GameObject ResumePlay(GameLevel level, GameObject cs)
    {
        var save = level.continueGame;
        var resume = Groups.Add(level.world, "ResumePlay", active: false);
        var bug = resume.AddComponent<MinusBug>();
        (bug.player, bug.On, bug.Off) = (level.player, level.player, cs);
        (bug.noteUI, bug.hud, bug.inv) = (Groups.Add(resume.transform, "NoNote", active: false), save.hud, level.inventory.gameObject);
        // The holder, not the pistol: play resumes without handing the player a weapon.
        bug.Weapon = level.player.transform.FindDeep("WeaponHolder")!.gameObject;
        bug.FlashLightAccept = save.FlashLightAccept;
        bug.Text = cs.transform.Find("CS2Canvas/Dial2")!.gameObject;
        return resume;
    }

    static GameObject BuildCS2(GameLevel level, Transform sets)
    {
        var cs = Groups.Add(sets, "CS2", new Vector3(20f, 0f, 0f), active: false);
        level.continueGame.GoalSave1.Add(cs);
        var car = Groups.Add(cs.transform, "Car").transform;
        CutsceneKit.Eye(car, "CS2Camera", new Vector3(-0.35f, 1.2f, 0f), 60f);
        var dark = new Vector4(0.05f, 0.05f, 0.06f, 1f);
        Props.Add(car, "Dashboard", new Vector3(0f, 0.95f, 0.75f), new Vector3(1.5f, 0.25f, 0.4f), dark);
        Props.Add(car, "Wheel", new Vector3(-0.35f, 0.92f, 0.6f), new Vector3(0.36f, 0.03f, 0.36f), dark, shape: PrimitiveType.Cylinder)
            .transform.localRotation = Quat.Euler(70f, 0f, 0f);
        Props.Add(car, "Roof", new Vector3(0f, 1.65f, 0.1f), new Vector3(1.5f, 0.05f, 1.6f), dark);
        Props.Add(car, "PillarLeft", new Vector3(-0.75f, 1.35f, 0.85f), new Vector3(0.06f, 0.6f, 0.06f), dark);
        Props.Add(car, "PillarRight", new Vector3(0.75f, 1.35f, 0.85f), new Vector3(0.06f, 0.6f, 0.06f), dark);
        var beams = Groups.Add(car, "Headlights", new Vector3(0f, 0.7f, 1.6f)).AddComponent<LightSource>();
        (beams.type, beams.spotAngle, beams.range, beams.intensity) = (LightType.Spot, 55f, 40f, 4f);
        beams.transform.localRotation = Quat.Euler(8f, 0f, 0f);
        // The moon over the wood, travelling with the car.
        var moon = Groups.Add(car, "Moon", new Vector3(2f, 9f, 8f)).AddComponent<LightSource>();
        (moon.range, moon.intensity, moon.color) = (30f, 0.7f, new Vector4(0.55f, 0.65f, 0.9f, 1f));
        beams.color = new Vector4(1f, 0.95f, 0.8f, 1f);
        var dash = Groups.Add(car, "DashGlow", new Vector3(0f, 1.1f, 0.5f)).AddComponent<LightSource>();
        (dash.range, dash.intensity, dash.color) = (1.2f, 0.5f, new Vector4(0.4f, 0.7f, 1f, 1f));

        Road(cs.transform);

        var canvas = Ui.Screen(cs.transform, "CS2Canvas", 11).transform;
        StoryLines.Subtitle(canvas, "Dial1", "Three hours to the estate. I hope the old key still fits the gate.",
            "Три часа до усадьбы. Надеюсь, старый ключ всё ещё подходит к воротам.");
        StoryLines.Subtitle(canvas, "Dial2", "Uncle never told anyone what he kept in that house.",
            "Дядя никому не говорил, что он хранил в том доме.");
        StoryLines.Line(canvas, "SkipHint", "Press E twice to skip", "Дважды нажмите E, чтобы пропустить",
            new Vector2(500f, 320f), new Vector2(400f, 30f), 18, active: true);
        Ui.Cover(canvas, "Fade", Ui.Black);
        Groups.Add(cs.transform, "Skip", active: false);

        StorySounds.Loop(cs.transform, "Engine", SoundBank.elevatorHum, 0.4f, active: true);
        var end = cs.AddComponent<ENDCS>();
        (end.Off, end.PlayerObject) = (cs, level.player);

        // The car moves along the road; everything else stands still.
        var clip = ClipBuilder.CameraPath("Car",
            (0f, Vector3.Zero, Quaternion.Identity),
            (CS2Length - 2f, new Vector3(0f, 0f, 120f), Quaternion.Identity),
            (CS2Length, new Vector3(1.5f, 0f, 130f), Quat.Euler(0f, 25f, 0f)));
        clip.SetActiveCurve("CS2Canvas/Dial1", ClipBuilder.Steps((0f, 0f), (0.5f, 1f), (5f, 0f)))
            .SetActiveCurve("CS2Canvas/Dial2", ClipBuilder.Steps((0f, 0f), (5.5f, 1f), (10f, 0f)))
            .SetActiveCurve("Skip", ClipBuilder.Steps((0f, 0f), (1f, 1f)))
            .SetActiveCurve("CS2Canvas/SkipHint", ClipBuilder.Steps((0f, 0f), (1f, 1f)))
            .Fade("CS2Canvas/Fade", 1f, CS2Length - 1.2f, CS2Length - 0.1f)
            .AddEvent(CS2Length, nameof(ENDCS.MyAnimationEvent), "arrived");
        clip.length = CS2Length;
        cs.AddComponent<Animator>().runtimeAnimatorController = ControllerBuilder.Single(clip);
        return cs;
    }

    // A straight road through a dark wood, lined with posts that catch the headlights.
    static void Road(Transform cs)
    {
        var road = Groups.Add(cs, "Road").transform;
        // In stretches, so the lights that travel with the car reach the road near it.
        for (int i = 0; i < 17; i++)
        {
            float z = -10f + 10f * i;
            Props.Add(road, "Asphalt" + i, new Vector3(0f, -0.02f, z), new Vector3(7f, 0.04f, 10f), new Vector4(0.16f, 0.16f, 0.17f, 1f));
            Props.Add(road, "Verge" + i, new Vector3(0f, -0.06f, z), new Vector3(40f, 0.04f, 10f), new Vector4(0.08f, 0.13f, 0.06f, 1f));
        }
        var bark = new Vector4(0.16f, 0.11f, 0.07f, 1f);
        var leaves = new Vector4(0.04f, 0.09f, 0.05f, 1f);
        for (int i = 0; i < 34; i++)
        {
            float z = 4f + i * 4.5f;
            float side = i % 2 == 0 ? -1f : 1f;
            float x = side * (5.5f + (i * 7 % 5) * 0.8f);
            var tree = Groups.Add(road, "Tree" + i, new Vector3(x, 0f, z)).transform;
            Props.Add(tree, "Trunk", new Vector3(0f, 2f, 0f), new Vector3(0.35f, 2f, 0.35f), bark, shape: PrimitiveType.Cylinder);
            Props.Add(tree, "Crown", new Vector3(0f, 5f, 0f), new Vector3(2.6f, 3.4f, 2.6f), leaves, shape: PrimitiveType.Sphere);
            Props.Add(road, "Post" + i, new Vector3(side * 3.8f, 0.5f, z + 2f), new Vector3(0.1f, 1f, 0.1f), Props.Paper);
        }
        Props.Add(road, "Gate", new Vector3(4f, 1.2f, 134f), new Vector3(4f, 2.4f, 0.2f), Props.Metal);
    }
}
