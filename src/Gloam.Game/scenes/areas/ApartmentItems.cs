/*
 * Furnishes the built flat with things the player can take, read, look at or switch. Build finds
 * the room groups by path, so the flat's geometry must already stand. It hangs each object under
 * its room and hands it to the WorldItems helpers, which attach prompts, reach volumes and
 * messages. Television, RecordPlayer and Switch put together the devices that need several parts
 * wired to one component. The inventory icons of the three keys link this code to the exit:
 * ApartmentAllKeys receives them, and the marker it is given bears the name that
 * ApartmentDoors.Lock asks for.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// What lies about the flat: the note with the wardrobe code on the bedroom desk, the flashlight in the
/// wardrobe, the flat key, the car key and the phone (all three let the player leave), the first two books,
/// the photo in the hall to look at closely, the painting, a first-aid kit in the kitchen, the television,
/// the record player and two lamps on switches. Positions are in the flat's own coordinates.
/// </summary>
internal static class ApartmentItems
{
    public static void Build(WorldItems items)
    {
        var level = items.level;
        var save = items.save;
        // The room groups share the flat's origin, so the choice of room decides the parent and
        // not the offset. The ! adds no check at run time: a renamed room gives null here and
        // fails only where it is used.
        var bedroom = items.Area("Apartment").Find("ApartmentGeometry/Bedroom")!;
        var bathroom = items.Area("Apartment").Find("ApartmentGeometry/Bathroom")!;
        var kitchen = items.Area("Apartment").Find("ApartmentGeometry/Kitchen")!;
        var hall = items.Area("Apartment").Find("ApartmentGeometry/Hall")!;
        var living = items.Area("Apartment").Find("ApartmentGeometry/LivingRoom")!;

        // The code is typed into the text by hand. It must stay equal to
        // ApartmentDoors.WardrobeCode, or the note sends the player to the keypad with a wrong
        // number.
        items.Note(bedroom, 1, new Vector3(4.05f, 0.755f, 6.5f), 80f, "Scribbled on a receipt",
            "Moved the torch into the wardrobe so the cat stops chewing it.\n\n" +
            "The new lock takes 2714 - the month and day we met, backwards if you like.\n\n" +
            "Don't lose this one too.");
        // No position is given because the flashlight already exists on the save object;
        // ApartmentDoors moves it into the wardrobe's inactive inner group, out of reach until the
        // doors open.
        items.Key(save.FlashLight, save.FlashLightAccept, "Take the flashlight");

        items.Key(save.KeyC1, save.KeyC1Inventory, "Take the flat key", "Key1");
        // Pickup returns the object in the room together with its inventory icon. Both go to Key,
        // and the icon is used again below for the check on all three.
        var carKey = level.Pickup(living, "CarKey", new Vector3(1.45f, 0.44f, 2.1f), "CarKeyInventory");
        items.Key(carKey.item, carKey.icon, "Take the car key", "Key");
        var phone = level.Pickup(kitchen, "Phone", new Vector3(9.55f, 0.78f, 7.05f), "PhoneInventory");
        phone.item.transform.localScale = new Vector3(0.08f, 0.015f, 0.16f);
        items.Key(phone.item, phone.icon, "Take your phone", "Key2");

        var allKeys = Groups.Add(bedroom, "ApartmentAllKeys").AddComponent<ApartmentAllKeys>();
        // These are the same icon objects passed to Key above, not the things lying in the rooms.
        allKeys.CarKey = carKey.icon;
        allKeys.ApartmentKey = save.KeyC1Inventory;
        allKeys.Phone = phone.icon;
        // The name must match ApartmentDoors.AllKeysName, by which the flat door finds its marker.
        // It starts inactive, so the door begins locked.
        allKeys.ApartmentAllkey = Groups.Add(level.inventory, "ApartmentAllkey", active: false);
        // A message already on the story canvas is used, at whatever depth it sits; a new one is
        // made only if none is found.
        allKeys.Dial3Apartment = level.storyCanvas.FindDeep("Dial3Apartment")?.gameObject
            ?? items.Message("Dial3Apartment", "Keys, car key, phone. That's everything - time to go.");

        items.Book<BookCollecting0>(WorldItems.Spot(living, "BookPlace1", new Vector3(1.6f, 0.445f, 1.45f)), "Book1", 20f);
        items.Book<BookCollecting1>(WorldItems.Spot(bedroom, "BookPlace2", new Vector3(0.3f, 0.525f, 8.55f)), "Book2", -70f);

        var photo = hall.Find("Photo")!.gameObject;
        // Picture and writing are children, so their numbers are fractions of the card. At 0.6 of
        // its 0.02 thickness each is centred 0.012 from the middle, just beyond the face at 0.01,
        // and the opposite signs put them on opposite sides.
        var closeUp = Props.Add(hall, "PhotoCloseUp", photo.transform.localPosition, new Vector3(0.3f, 0.22f, 0.02f), Props.Wood);
        Props.Add(closeUp.transform, "Picture", new Vector3(0f, 0f, 0.6f), new Vector3(0.86f, 0.84f, 0.2f), new Vector4(0.55f, 0.5f, 0.42f, 1f));
        Props.Add(closeUp.transform, "Writing", new Vector3(0f, 0f, -0.6f), new Vector3(0.7f, 0.2f, 0.2f), Props.Paper);
        items.Examinable(photo, closeUp, "The two of us at the lake house. Something is written on the back.");

        items.Description(bedroom.Find("Painting")!.gameObject, "A harbour at dusk. The paint has cracked along the horizon.",
            new Vector3(0.8f, 1f, 0.8f));
        items.Description(living.Find("Bookshelf")!.gameObject, "Old paperbacks, mostly. One shelf is missing a book.",
            new Vector3(1f, 1.2f, 1.6f));

        // The kit belongs to the bathroom group, as its name says.
        items.FirstAid(WorldItems.Spot(bathroom, "FirstAidApartmentPlace", new Vector3(4.8f, 0.93f, 6.95f)), "FirstAidBathroom");

        Television(items, living);
        RecordPlayer(items, living);

        // Each lamp is made before its switch, which needs the finished object to hold on to.
        var kitchenLight = WorldItems.Lamp(kitchen, "CounterLight", new Vector3(8.6f, 1.35f, 8.4f), 3.5f, 0.9f);
        Switch(items, kitchen, "KitchenSwitch", new Vector3(7.08f, 1.2f, 5.65f), 0f, kitchenLight);
        var floorLamp = WorldItems.Lamp(living, "FloorLamp", new Vector3(0.4f, 1.5f, 3.6f), 5f, 1f);
        Props.Add(living, "FloorLampStand", new Vector3(0.4f, 0.72f, 3.6f), new Vector3(0.04f, 1.44f, 0.04f), Props.Metal, shape: PrimitiveType.Cylinder);
        Switch(items, living, "LivingRoomSwitch", new Vector3(3.3f, 1.2f, 3.93f), 180f, floorLamp);
    }

    /// <summary>A wall switch with its up and down rocker; the lamp starts off.</summary>
    static void Switch(WorldItems items, Transform room, string name, Vector3 at, float yaw, GameObject lamp)
    {
        var plate = Props.Add(room, name, at, new Vector3(0.08f, 0.12f, 0.02f), new Vector4(0.9f, 0.88f, 0.82f, 1f));
        plate.transform.localRotation = Quat.Euler(0f, yaw, 0f);
        var sw = WorldItems.Reachable<LightSwitch>(plate, new Vector3(0.6f, 0.6f, 0.6f));
        // Sizes are fractions of the plate: a depth of 1 is 0.02, centred 0.016 out, so the rocker
        // stands 0.016 proud of the plate's face.
        sw.onOB = Props.Add(plate.transform, "RockerUp", new Vector3(0f, 0.15f, -0.8f), new Vector3(0.35f, 0.3f, 1f), Props.Metal);
        sw.offOB = Props.Add(plate.transform, "RockerDown", new Vector3(0f, -0.15f, -0.8f), new Vector3(0.35f, 0.3f, 1f), Props.Metal);
        // Prompt and click are named after the switch, as in KitchenSwitchPrompt, so a distinct
        // switch name keeps them apart.
        sw.lightsText = items.Prompt(name + "Prompt", "Flip the switch");
        sw.lightOB = lamp;
        sw.switchClick = WorldItems.Source(room, name + "Click", SoundBank.switchClick);
    }

    /// <summary>The television: on at the start, showing static; switched off, its screen goes black.</summary>
    static void Television(WorldItems items, Transform living)
    {
        var tv = living.Find("Tv")!.gameObject;
        var screen = living.Find("TvScreen")!.GetComponent<MeshRenderer>()!;
        // A copy keeps these changes off anything else that shares the material. Unlit and white,
        // it shows its texture at full strength whatever the room's light.
        var material = new Material(screen.sharedMaterial ?? new Material("Screen")) { unlit = true, color = Vector4.One };
        screen.sharedMaterial = material;
        var glow = Groups.Add(living, "TvGlow", new Vector3(0.8f, 0.9f, 1.8f));
        var light = glow.AddComponent<LightSource>();
        light.range = 3.5f;
        light.intensity = 0.7f;
        light.color = new Vector4(0.7f, 0.8f, 1f, 1f);

        var use = WorldItems.Reachable<UseLight>(tv, new Vector3(1f, 1f, 1.4f));
        use.light = glow;
        use.onText = items.Prompt("TvOnPrompt", "Switch the television on");
        use.offText = items.Prompt("TvOffPrompt", "Switch the television off");
        use.TVChange = true;
        // This is the very instance the screen renders with, so a texture set on it appears on the
        // set.
        use.tvScreenMaterial = material;
        use.texture1 = ProceduralTextures.Static;
        use.texture2 = new Texture2D(4, 4, new Vector4(0.02f, 0.02f, 0.02f, 1f));
    }

    /// <summary>The record player turns and plays from the start; a press stops it, another starts it again.</summary>
    static void RecordPlayer(WorldItems items, Transform living)
    {
        var player = living.Find("RecordPlayer")!.gameObject;
        // One turn in 1.8 seconds is 33.3 turns a minute, the speed of a long-playing record. The
        // curve is linear and ends on a full turn, so the loop repeats without a jerk.
        var spin = new AnimationClip("Spin", loop: true).SetEulerCurves("", null, AnimationCurve.Linear(0f, 0f, 1.8f, 360f), null, relative: true);
        var controller = new AnimatorController("RecordPlayer").AddBool("play").AddBool("stop");
        var still = controller.AddState("Still");
        var turning = controller.AddState("Play", spin);
        // Each transition needs both flags to agree: play without stop to turn, stop without play
        // to rest. While the two are equal, neither fires and the current state holds, so both
        // must be changed for a switch.
        still.AddTransition(turning).If("play").IfNot("stop");
        turning.AddTransition(still).If("stop").IfNot("play");
        var animator = player.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;

        var music = WorldItems.Reachable<RecordPlayerMusic>(player, new Vector3(0.9f, 0.9f, 0.9f));
        var musico = WorldItems.Source(living, "RecordMusic", SoundBank.recordMusic, loop: true, volume: 0.6f);
        // The source hangs under the room, whose origin is the flat's, so it is moved to the
        // player by hand. Both have the same parent, which lets the local position be copied as it
        // is.
        musico.transform.localPosition = player.transform.localPosition;
        musico.playOnAwake = true;
        // RecordPlayerMusic gets the whole object and not the AudioSource; with playOnAwake set,
        // the music needs no press to begin.
        music.musico = musico.gameObject;
        music.rp = animator;
        music.onText = items.Prompt("RecordOnPrompt", "Play the record");
        music.offText = items.Prompt("RecordOffPrompt", "Stop the record");
    }
}
